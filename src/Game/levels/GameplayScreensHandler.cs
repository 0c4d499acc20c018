using Game.Ads;
using Game.Progress;
using Game.Shell;
using Platform;

namespace Game.Levels;

/// <summary>
/// The pause, level-complete, level-failed and gift-card screens of a delivery level, the time scale while they
/// show, the unlock of the next level and the scene changes behind restart, home and next. The scene hands it
/// its screens. Nothing runs per frame.
/// </summary>
public sealed class GameplayScreensHandler : MonoBehaviour
{
    public static GameplayScreensHandler? Instance;

    public GameObject? PauseScreen;
    public GameObject? GCScreen;
    public GameObject? GFScreen;
    public GameObject? RandomCardScreen;
    public bool GiveCardOnLevelComplete;

    /// <summary>The time scale of the pause and fail screens.</summary>
    public const float HeldTimeScale = DOLVApplication.HeldTimeScale;

    protected override void Start()
    {
        Instance = this;
        GCScreen?.SetActive(false);
        PauseScreen?.SetActive(false);
        GFScreen?.SetActive(false);
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    public void PauseButtonPressed()
    {
        Time.timeScale = HeldTimeScale;
        if (PauseScreen == null || PauseScreen.activeSelf) return;
        PauseScreen.SetActive(true);
        // A pause in the ring or over the hand-over is the player stopping to look: no ad over the hold or the cheer.
        if (!LevelEndStopPoint.AnyUnderway()) AdInitializer.ShowGamePausedAdd();
    }

    public void ResumeButtonPressed()
    {
        Time.timeScale = 1f;
        if (PauseScreen != null && PauseScreen.activeSelf) PauseScreen.SetActive(false);
    }

    public void LevelDidCompletedNonStatic() => LevelDidCompleted();

    public static void LevelDidCompleted()
    {
        Time.timeScale = 1f;
        if (Instance == null) return;
        if (Instance.GiveCardOnLevelComplete && Instance.RandomCardScreen != null)
        {
            Instance.RandomCardScreen.SetActive(true);
            return;
        }
        ShowLevelCompleteScreen();
    }

    /// <summary>Unlocks one more level when the highest open one is finished, then shows the complete screen, once.</summary>
    public static void ShowLevelCompleteScreen()
    {
        var screen = Instance?.GCScreen;
        if (screen == null || screen.activeSelf) return;
        int unlocked = PlayerPrefs.GetInt(PrefKeys.UnlockedLevelsCount);
        int selected = PlayerPrefs.GetInt(PrefKeys.SelectedLevel);
        int total = PlayerPrefs.GetInt(PrefKeys.TotalLevels);
        if (selected + 1 == unlocked && selected + 1 < total) PlayerPrefs.SetInt(PrefKeys.UnlockedLevelsCount, unlocked + 1);
        screen.SetActive(true);
        AdInitializer.ShowGameCompleteScreenAdd();
    }

    /// <summary>For the gift card screen to call once the gift has been handed out.</summary>
    public void GiftDidGivenNonStatic()
    {
        Debug.Log("Gift Did Given Non Static");
        RandomCardScreen?.SetActive(false);
        ShowLevelCompleteScreen();
    }

    public void LevelDidFailedNonStatic() => LevelDidFailed();

    public static void LevelDidFailed()
    {
        var screen = Instance?.GFScreen;
        if (screen == null || screen.activeSelf) return;
        screen.SetActive(true);
        Time.timeScale = HeldTimeScale;
        AdInitializer.ShowGameFaillScreenAdd();
    }

    public void RestartButtonPressed()
    {
        Time.timeScale = 1f;
        DOLVApplication.LoadLevel(Scenes.GameScenes.Gameplay);
    }

    public void HomeButtonPressed()
    {
        Time.timeScale = 1f;
        DOLVApplication.LoadLevel(Scenes.GameScenes.MainMenu);
        AdInitializer.ShowBackToMainMenuScreenAdd();
    }

    public void NextLevelButtonPressed()
    {
        int selected = PlayerPrefs.GetInt(PrefKeys.SelectedLevel);
        int total = PlayerPrefs.GetInt(PrefKeys.TotalLevels);
        if (selected < total - 1) PlayerPrefs.SetInt(PrefKeys.SelectedLevel, selected + 1);
        RestartButtonPressed();
    }
}
