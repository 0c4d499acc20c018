/*
 * Awake hides both panels and reads the stored flag, and Start opens the first panel if that flag
 * is 0. Dismissing the first panel stores 1 and opens the second, which closes without storing
 * anything.
 */
using Game.Progress;
using Platform;

namespace Game.Shell;

/// <summary>The first-run help: two panels in turn, shown until the first one has been dismissed once.</summary>
public sealed class MainMenuHelp : MonoBehaviour
{
    public GameObject? trainSelectionHelp;
    public GameObject? EnvirmentHelp;
    private int FirstTimeLaunch;

    protected override void Awake()
    {
        SceneObjects.Hide(trainSelectionHelp);
        SceneObjects.Hide(EnvirmentHelp);
        // A key never stored reads as 0, which counts as a first run.
        FirstTimeLaunch = PlayerPrefs.GetInt(PrefKeys.FirstTimeLaunch);
    }

    protected override void Start()
    {
        if (FirstTimeLaunch == 0) showTrainSelectionHelp();
    }

    public void showTrainSelectionHelp() => SceneObjects.Show(trainSelectionHelp);

    public void showEnirmentHelp() => SceneObjects.Show(EnvirmentHelp);

    public void hideTrainSelectionHelp()
    {
        // A repeated call, with the panel already hidden, must not reopen the second panel.
        if (trainSelectionHelp == null || !trainSelectionHelp.activeSelf) return;
        trainSelectionHelp.SetActive(false);
        PlayerPrefs.SetInt(PrefKeys.FirstTimeLaunch, 1);
        showEnirmentHelp();
    }

    public void hideEnirmentHelp() => SceneObjects.Hide(EnvirmentHelp);
}
