using Game.Sounds;
using Game.Vehicle;
using Platform;

namespace Game.Shell;

/// <summary>What every scene has, built before the scene's own objects so it wakes first: F5 for full screen, F12
/// for a screenshot, and the stored volumes put in force before anything plays. A scene starts at normal speed:
/// it never inherits the pause or the slow motion the scene before was left in.</summary>
internal static class SceneBasics
{
    public static GameObject Build()
    {
        Time.timeScale = 1f;
        var basics = new GameObject("SceneBasics");
        basics.AddComponent<StoredVolumes>();
        basics.AddComponent<FullScreenOption>();
        // Shots at the window's own size: four times over is a slow, huge file for a player's F12.
        basics.AddComponent<ScreenShotScript>().resolutionX = 1;
        return basics;
    }

    /// <summary>Once the scene is built: every button, drop-down, slider and toggle in it clicks when used.</summary>
    public static void Finish(GameObject basics)
    {
        if (basics.Scene is not { } scene) return;
        var effects = AudioMixer.Default.FindMatchingGroups("Effects").FirstOrDefault();
        foreach (var root in scene.GetRootGameObjects()) ClickSounds.Fit(root, SynthClips.ButtonClick, effects);
    }
}
