using Game.Progress;
using Platform;

namespace Game.Taxi;

/// <summary>
/// The end of a taxi task: completing the highest open task (0 to 8) opens the next one, the wallet is set to
/// exactly 100 and the completion screen shows. Repeating it changes nothing more.
/// </summary>
public static class TaskCompletion
{
    public const int LastTaskThatUnlocks = 8;
    public const int WalletAfterTask = 100;

    public static void LevelCompleteScreenShow(int levelNo, GameObject levelCompleteScreen)
    {
        int lockFrom = PlayerPrefs.GetInt(PrefKeys.LockFrom);
        Debug.Log("LevelNo " + levelNo);
        if (levelNo <= LastTaskThatUnlocks && levelNo >= lockFrom)
        {
            lockFrom += 1;
            PlayerPrefs.SetInt(PrefKeys.LockFrom, lockFrom);
            Debug.Log("lockFrom ++ ");
        }
        Debug.Log("lockFrom " + PlayerPrefs.GetInt(PrefKeys.LockFrom));
        PlayerPrefs.SetInt(PrefKeys.Coins, WalletAfterTask);
        levelCompleteScreen.SetActive(true);
    }
}
