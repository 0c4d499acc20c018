using Game.Progress;
using Game.Shell;
using Platform;

namespace Game.Taxi;

/// <summary>
/// The completion card: what the shift ended with and where the wallet goes (it is set to a fixed sum, and from
/// there keeps whatever the tasks earn, a task left or restarted too, until one is finished), and its buttons: the next open task in this scene, or the main menu, both through the loading screen.
/// </summary>
public sealed class TaskCompleteButtons : MonoBehaviour
{
    public string taskScene = "";
    public string menuScene = "";
    public Text? result;

    /// <summary>Written once, as the card comes up.</summary>
    public void ShowShift(int takings, int nextShift, bool nextTaskOpened)
    {
        if (result == null) return;
        result.text = string.Create(System.Globalization.CultureInfo.InvariantCulture,
            $"This shift ends with {takings} in the taxi wallet.\nThe wallet is now {nextShift}; fares stay in it until a task is finished.{(nextTaskOpened ? "\nThe next task is open." : "")}");
    }

    public void NextTask()
    {
        int next = Math.Min(PlayerPrefs.GetInt(PrefKeys.SelectedTask) + 1, PlayerPrefs.GetInt(PrefKeys.LockFrom));
        PlayerPrefs.SetInt(PrefKeys.SelectedTask, next);
        DOLVApplication.LoadLevel(taskScene);
    }

    public void MainMenu() => DOLVApplication.LoadLevel(menuScene);
}
