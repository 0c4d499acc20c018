using Game.Progress;
using Platform;

namespace Game.Taxi;

/// <summary>The completion card's buttons: the next open task in this scene, or the main menu.</summary>
public sealed class TaskCompleteButtons : MonoBehaviour
{
    public string taskScene = "";
    public string menuScene = "";

    public void NextTask()
    {
        int next = Math.Min(PlayerPrefs.GetInt(PrefKeys.SelectedTask) + 1, PlayerPrefs.GetInt(PrefKeys.LockFrom));
        PlayerPrefs.SetInt(PrefKeys.SelectedTask, next);
        SceneManager.LoadScene(taskScene);
    }

    public void MainMenu() => SceneManager.LoadScene(menuScene);
}
