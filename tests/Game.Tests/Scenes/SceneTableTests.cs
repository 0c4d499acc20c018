/*
 * Loads each scene listed in GameScenes.Table and checks that it builds something, carries the
 * right name and number, and uses the game's theme. Rows turns the table into theory data, so a
 * scene added to the table is covered without touching the tests.
 */
using Game.Scenes;
using Game.Scenes.Common;
using Game.Tests.Shell;

namespace Game.Tests.Scenes;

public sealed class SceneTableTests
{
    /// <summary>
    /// Pairs each name with its position in the table, which is the build index the loaded scene
    /// must report.
    /// </summary>
    public static TheoryData<string, int> Rows()
    {
        var rows = new TheoryData<string, int>();
        for (int i = 0; i < GameScenes.Table.Count; i++) rows.Add(GameScenes.Table[i].Name, i);
        return rows;
    }

    [Theory]
    [MemberData(nameof(Rows))]
    public void Every_registered_scene_builds_objects_in_the_game_style_under_its_name_and_row_number(string name, int buildIndex)
    {
        var host = ShellFixture.Game(name);
        var scene = host.Engine.ActiveScene;
        Assert.Equal(name, scene.name);
        Assert.Equal(buildIndex, scene.buildIndex);
        Assert.True(scene.rootCount > 0, $"{name} built nothing");
        // A canvas made without the game's theme would draw its widgets in the engine's neutral look.
        var plain = EngineObject.FindObjectsOfType<Canvas>().Where(c => c.theme != Style.Theme).Select(c => c.gameObject.name);
        Assert.Empty(plain);
    }

    [Fact]
    public void The_opening_scene_is_first_and_the_main_menu_second()
    {
        var registry = GameScenes.CreateRegistry();
        // Numbers 0 and 1 are fixed by position, so reordering the table's first rows breaks this.
        Assert.Equal(GameScenes.Opening, registry.NameOf(0));
        Assert.Equal(GameScenes.MainMenu, registry.NameOf(1));
    }
}
