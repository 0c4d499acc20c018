using Game.Shell;
using Platform;

namespace Game.Scenes.Shell;

/// <summary>What every scene has, built before the scene's own objects so it wakes first: F5 for full screen, and
/// the stored volumes put in force before anything plays.</summary>
internal static class SceneBasics
{
    public static void Build()
    {
        var basics = new GameObject("SceneBasics");
        basics.AddComponent<StoredVolumes>();
        basics.AddComponent<FullScreenOption>();
    }
}
