using Game.Progress;
using Platform;

namespace Game.Taxi;

/// <summary>
/// The end of a taxi task: completing the highest open task (0 to 8) opens the next one, the wallet is set to
/// exactly 100 and the completion screen shows. The station and then its arrival scene both run the step, so
/// the unlock is taken once per run of the scene: a task chosen above "lockFrom" must not open two tasks.
/// </summary>
public static class TaskCompletion
{
    public const int LastTaskThatUnlocks = 8;
    public const int WalletAfterTask = 100;

    private static readonly WeakReference<Scene?> UnlockedIn = new(null);

    public static void LevelCompleteScreenShow(int levelNo, GameObject levelCompleteScreen)
    {
        // The unlock and the wallet's new shift are one store transaction.
        using (PlayerPrefs.Transaction())
        {
            int lockFrom = PlayerPrefs.GetInt(PrefKeys.LockFrom);
            Debug.Log("LevelNo " + levelNo);
            var scene = SceneManager.GetActiveScene();
            bool unlockedHere = UnlockedIn.TryGetTarget(out var done) && done == scene;
            if (!unlockedHere && levelNo <= LastTaskThatUnlocks && levelNo >= lockFrom)
            {
                lockFrom += 1;
                PlayerPrefs.SetInt(PrefKeys.LockFrom, lockFrom);
                UnlockedIn.SetTarget(scene);
                Debug.Log("lockFrom ++ ");
            }
            Debug.Log("lockFrom " + PlayerPrefs.GetInt(PrefKeys.LockFrom));
            PlayerPrefs.SetInt(PrefKeys.Coins, WalletAfterTask);
        }
        levelCompleteScreen.SetActive(true);
    }
}
