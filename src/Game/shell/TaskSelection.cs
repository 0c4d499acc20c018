using Game.Progress;
using Platform;

namespace Game.Shell;

/// <summary>
/// The taxi task list: tasks up to "lockFrom" are open and show their star group (earned stars in yellow),
/// later ones show their lock; a task before "lockFrom" has been finished and wears its done mark. Choosing an
/// open task shows the spinner, which starts the taxi scene.
/// </summary>
public sealed class TaskSelection : MonoBehaviour
{
    public GameObject?[] Tasks = [];
    public GameObject?[] LevelStars = [];
    public GameObject?[] DoneMarks = [];
    public GameObject? BlackOut;
    public GameObject? LoadingSpin;
    public GameObject? BusSelection;
    public GameObject? MainMenu;
    public GameObject? GameSounds;
    private int lockFrom;

    protected override void Start()
    {
        SceneObjects.Hide(BusSelection);
        for (int i = 0; i < Tasks.Length; i++)
        {
            lockFrom = PlayerPrefs.GetInt(PrefKeys.LockFrom);
            var stars = i < LevelStars.Length ? LevelStars[i] : null;
            bool locked = i > lockFrom;
            LockOverlay(Tasks[i])?.SetActive(locked);
            stars?.SetActive(!locked);
            if (!locked && stars != null) ColourEarnedStars(stars, PlayerPrefs.GetInt(PrefKeys.Star(i)));
            if (i < DoneMarks.Length) DoneMarks[i]?.SetActive(i < lockFrom);
        }
    }

    public void SelectLevelNum(int LNum) => PlayerPrefs.SetInt(PrefKeys.SelectedTask, LNum);

    /// <summary>Free drive or the task chain for the next taxi scene; a task chosen after a free drive must not stay free.</summary>
    public void SelectFreeMode(bool on) => PlayerPrefs.SetInt(PrefKeys.FreeMode, on ? 1 : 0);

    /// <summary>The city without the chain: free mode, then the spinner as for a task.</summary>
    public void FreeDrive()
    {
        SelectFreeMode(true);
        ResumeTask();
        gameObject.SetActive(false);
    }

    public void SelectBus(GameObject bus)
    {
        if (LockOverlay(bus) is { activeSelf: true }) return;
        SceneObjects.SendButtonClick(GameSounds);
        SceneObjects.Show(BlackOut);
        SceneObjects.Show(LoadingSpin);
        gameObject.SetActive(false);
    }

    public void ResumeTask()
    {
        SceneObjects.SendButtonClick(GameSounds);
        SceneObjects.Show(BlackOut);
        SceneObjects.Show(LoadingSpin);
    }

    public void Close()
    {
        SceneObjects.SendButtonClick(GameSounds);
        gameObject.SetActive(false);
        SceneObjects.Show(MainMenu);
    }

    /// <summary>Child 1 of a task entry is its lock overlay.</summary>
    private static GameObject? LockOverlay(GameObject? task) =>
        task != null && task.transform.childCount > 1 ? task.transform.GetChild(1).gameObject : null;

    private static void ColourEarnedStars(GameObject group, int earned)
    {
        int n = Math.Min(earned, group.transform.childCount);
        for (int s = 0; s < n; s++)
            if (group.transform.GetChild(s).gameObject.GetComponent<Image>() is { } star) star.color = Color.yellow;
    }
}
