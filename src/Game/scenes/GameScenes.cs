using Platform;

namespace Game.Scenes;

/// <summary>Registers every scene's builder, in build order.</summary>
public static class GameScenes
{
    private static readonly Dictionary<string, Action> Builders = new();

    public static SceneRegistry CreateRegistry()
    {
        var registry = new SceneRegistry();
        foreach (var name in SceneNames.All)
            registry.Register(name, Builders.TryGetValue(name, out var build) ? build : () => { });
        registry.Register(RenderTestScene.Name, RenderTestScene.Build);
        registry.Register(Preview.CityPreviewScene.Name, Preview.CityPreviewScene.Build);
        return registry;
    }
}
