using Game.Progress;
using Game.Scenes;
using Game.Shell;
using Platform;

namespace Game.Bus;

/// <summary>
/// The bus level list: a scrolling row of level buttons, those below "UnlockedLevels" open, the rest locked.
/// The chosen level is class-wide, for the bus scene that follows.
/// </summary>
public sealed class LevelLockManager : MonoBehaviour
{
    public static int CurrentLevNO;

    /// <summary>One per level; child 0 of each is its lock overlay.</summary>
    public GameObject?[] buttons = [];
    public GameObject? scrolVeiw;
    public GameObject? LoadingScreen;
    public Scrollbar? viewSlider;
    public float slideValue;

    protected override void Awake()
    {
        SceneObjects.Hide(LoadingScreen);
        SceneObjects.Hide(scrolVeiw);
    }

    /// <summary>Every button of the list is handled, so the sixth level (free play) can open as the others do.</summary>
    protected override void Start()
    {
        SceneObjects.Show(scrolVeiw);
        int u = PlayerPrefs.GetInt(PrefKeys.UnlockedLevels);
        Debug.Log("from prefs we got " + u);
        if (u == 0) PlayerPrefs.SetInt(PrefKeys.UnlockedLevels, 1);
        u = PlayerPrefs.GetInt(PrefKeys.UnlockedLevels);
        for (int i = 0; i < buttons.Length; i++)
        {
            var entry = buttons[i];
            if (entry == null) continue;
            if (i < u)
            {
                Debug.Log("Unlocked Level No " + i);
                if (entry.transform.childCount > 0) Destroy(entry.transform.GetChild(0).gameObject);
            }
            else
            {
                Debug.Log("Locked Level No " + i);
                if (entry.GetComponent<Button>() is { } button) button.interactable = false;
            }
        }
    }

    public void startLevel(int levelNumber)
    {
        CurrentLevNO = levelNumber;
        FreePlayModeManagerScript.isFreePlayMode = levelNumber == ObjectiveManager.FreePlayLevel;
        SceneObjects.Show(LoadingScreen);
        Jeep.PlayerPositionManager.currentLevel = levelNumber;
        SceneManager.LoadScene(GameScenes.GamePlay);
    }

    public void backToMain() => SceneManager.LoadScene(GameScenes.MainMenu);

    public void moveLeft()
    {
        if (viewSlider != null) viewSlider.value += slideValue;
    }

    public void moveRight()
    {
        if (viewSlider != null) viewSlider.value -= slideValue;
    }

    /// <summary>Finishing level <paramref name="level"/> opens the one after it (the list's mark only ever grows).</summary>
    public static void CompleteLevel(int level)
    {
        if (PlayerPrefs.GetInt(PrefKeys.UnlockedLevels) < level + 2) PlayerPrefs.SetInt(PrefKeys.UnlockedLevels, level + 2);
    }
}
