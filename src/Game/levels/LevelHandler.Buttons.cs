using Game.Progress;
using Game.Shell;
using Platform;

namespace Game.Levels;

/// <summary>The level's outcome and the buttons it forwards to the screens handler.</summary>
public sealed partial class LevelHandler
{
    /// <summary>
    /// Update schedules this by name through Invoke; a repeat does nothing while the fail screen is
    /// showing.
    /// </summary>
    public void LevelFailed() => GameplayScreensHandler.Instance?.LevelDidFailedNonStatic();

    /// <summary>Shows the completion and pays the level's reward, on every call; the unlock and the reward are one
    /// store transaction.</summary>
    public void LevelComplete()
    {
        using (PlayerPrefs.Transaction())
        {
            GameplayScreensHandler.Instance?.LevelDidCompletedNonStatic();
            MainBalances.AddCoins(Current?.RewardPoints ?? 0);
        }
    }

    public void PauseButtonPressed()
    {
        GameplayScreensHandler.Instance?.PauseButtonPressed();
        SoundController.instance?.ButtonSound();
    }

    public void ResumeButtonPressed()
    {
        GameplayScreensHandler.Instance?.ResumeButtonPressed();
        SoundController.instance?.ButtonSound();
    }

    public void RestartButtonPressed()
    {
        GameplayScreensHandler.Instance?.RestartButtonPressed();
        SoundController.instance?.ButtonSound();
    }

    public void HomeButtonPressed()
    {
        GameplayScreensHandler.Instance?.HomeButtonPressed();
        SoundController.instance?.ButtonSound();
    }

    public void NextButtonPressed()
    {
        // The stored selection stops at the last level: with 10 levels, 8 becomes 9, but 9 stays
        // and replays.
        GameplayScreensHandler.Instance?.NextLevelButtonPressed();
        SoundController.instance?.ButtonSound();
    }
}
