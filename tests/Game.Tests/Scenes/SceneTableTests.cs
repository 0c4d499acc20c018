using Game.Scenes;
using Game.Tests.Shell;

namespace Game.Tests.Scenes;

public sealed class SceneTableTests
{
    public static TheoryData<string, int> Rows()
    {
        var rows = new TheoryData<string, int>();
        for (int i = 0; i < GameScenes.Table.Count; i++) rows.Add(GameScenes.Table[i].Name, i);
        return rows;
    }

    [Theory]
    [MemberData(nameof(Rows))]
    public void Every_registered_scene_builds_objects_under_its_name_and_row_number(string name, int buildIndex)
    {
        var host = ShellFixture.Game(name);
        var scene = host.Engine.ActiveScene;
        Assert.Equal(name, scene.name);
        Assert.Equal(buildIndex, scene.buildIndex);
        Assert.True(scene.rootCount > 0, $"{name} built nothing");
    }

    [Fact]
    public void The_opening_scene_is_first_and_the_main_menu_second()
    {
        var registry = GameScenes.CreateRegistry();
        Assert.Equal(GameScenes.Opening, registry.NameOf(0));
        Assert.Equal(GameScenes.MainMenu, registry.NameOf(1));
    }
}
