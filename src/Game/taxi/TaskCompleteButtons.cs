using Game.Progress;
using Game.Shell;
using Platform;

namespace Game.Taxi;

/// <summary>The completion card's buttons: the next open task in this scene, or the main menu, both through the loading screen.</summary>
public sealed class TaskCompleteButtons : MonoBehaviour
{
    public string taskScene = "";
    public string menuScene = "";

    public void NextTask()
    {
        int next = Math.Min(PlayerPrefs.GetInt(PrefKeys.SelectedTask) + 1, PlayerPrefs.GetInt(PrefKeys.LockFrom));
        PlayerPrefs.SetInt(PrefKeys.SelectedTask, next);
        DOLVApplication.LoadLevel(taskScene);
    }

    public void MainMenu() => DOLVApplication.LoadLevel(menuScene);
}
