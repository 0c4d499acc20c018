using Game.Progress;
using Platform;

namespace Game.Taxi;

/// <summary>
/// The end of a taxi task: completing the highest open task (0 to 8) opens the next one, the wallet is set to
/// exactly 100 for the next shift (for good: the wallet on screen takes the 100 too) and the completion screen
/// shows, saying what the shift ended with. The station and then its arrival scene both run the step, so the
/// unlock is taken once per run of the scene: a task chosen above "lockFrom" must not open two tasks.
/// </summary>
public static class TaskCompletion
{
    public const int LastTaskThatUnlocks = 8;
    public const int WalletAfterTask = 100;

    private static readonly WeakReference<Scene?> UnlockedIn = new(null), EndedIn = new(null);
    private static int _takings;

    public static void LevelCompleteScreenShow(int levelNo, GameObject levelCompleteScreen)
    {
        // A second run of the step finds the wallet already reset: the shift ended with what the first run saw.
        var ending = SceneManager.GetActiveScene();
        if (!(EndedIn.TryGetTarget(out var ended) && ended == ending))
        {
            _takings = MoneyHandler.coins;
            EndedIn.SetTarget(ending);
        }
        bool opened;
        // The unlock and the wallet's new shift are one store transaction.
        using (PlayerPrefs.Transaction())
        {
            int lockFrom = PlayerPrefs.GetInt(PrefKeys.LockFrom);
            Debug.Log("LevelNo " + levelNo);
            var scene = SceneManager.GetActiveScene();
            bool unlockedHere = UnlockedIn.TryGetTarget(out var done) && done == scene;
            opened = unlockedHere;
            if (!unlockedHere && levelNo <= LastTaskThatUnlocks && levelNo >= lockFrom)
            {
                lockFrom += 1;
                PlayerPrefs.SetInt(PrefKeys.LockFrom, lockFrom);
                UnlockedIn.SetTarget(scene);
                opened = true;
                Debug.Log("lockFrom ++ ");
            }
            Debug.Log("lockFrom " + PlayerPrefs.GetInt(PrefKeys.LockFrom));
            Wallet.StartShiftWith(WalletAfterTask);
        }
        levelCompleteScreen.GetComponent<TaskCompleteButtons>()?.ShowShift(_takings, WalletAfterTask, opened);
        levelCompleteScreen.SetActive(true);
    }
}
