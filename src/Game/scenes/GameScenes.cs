using Platform;

namespace Game.Scenes;

/// <summary>Registers every scene's builder, in build order.</summary>
public static class GameScenes
{
    private static readonly Dictionary<string, Action> Builders = new(Shell.ShellScenes.All.ToDictionary(s => s.Name, s => s.Build))
    {
        [SceneNames.GameplayDuplicate] = Taxi.TaxiScene.Build,
    };

    public static SceneRegistry CreateRegistry()
    {
        var registry = new SceneRegistry();
        foreach (var name in SceneNames.All)
            registry.Register(name, Builders.TryGetValue(name, out var build) ? build : () => { });
        registry.Register(RenderTestScene.Name, RenderTestScene.Build);
        registry.Register(UiTestScene.Name, UiTestScene.Build);
        registry.Register(TestDriveScene.Name, TestDriveScene.Build);
        registry.Register(Preview.CityPreviewScene.Name, Preview.CityPreviewScene.Build);
        return registry;
    }
}
