using Game.Progress;
using Game.Scenes;
using Platform;

namespace Game.Shell;

/// <summary>The framework's scene change through the loading scene, and the run-wide main-menu counter.</summary>
public static class DOLVApplication
{
    /// <summary>The time scale while a pause screen or an exit dialogue is up: game time crawls rather than stops.</summary>
    public const float HeldTimeScale = 0.01f;

    /// <summary>Main-menu displays in this run; the rate-us rule reads it. Never reset while the app runs.</summary>
    public static int MainMenuDisplayCount;

    /// <summary>Remembers the target and opens the loading scene, which loads it with a progress display.</summary>
    public static void LoadLevel(string name)
    {
        PlayerPrefs.SetString(PrefKeys.SceneToLoadName, name);
        SceneManager.LoadScene(GameScenes.LoadingAnimated);
    }
}
