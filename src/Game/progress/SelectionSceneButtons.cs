using Game.Shell;
using Platform;

namespace Game.Progress;

/// <summary>
/// The delivery level grid: locks every level from "UnlockedLevelsCount" on, remembers the level picked (level 0
/// until one is), and opens it, the main menu or the store.
/// </summary>
public sealed class SelectionSceneButtons : MonoBehaviour
{
    public GameObject?[] LevelButtonStyleParents = [];
    public int SelectedLevelButtonStyle;
    public GameObject[] LevelButtons = [];

    public const int LevelCount = 10;

    private GameObject? LevelButtonsParent;
    private int TotalLevels;
    private int UnlockedLevelsCount;
    private int sLevelNo;
    private bool NotUsed;

    public int SelectedLevel => sLevelNo;

    protected override void Start()
    {
        SelectedLevelButtonStyle = DOLVGameplaySettings.Instance.ButtonsTypeInLevelSelectionIndex;
        PlayerPrefs.SetInt(PrefKeys.TotalLevels, LevelCount);
        NotUsed = Array.TrueForAll(LevelButtonStyleParents, p => p == null);
        if (NotUsed) return;
        foreach (var style in LevelButtonStyleParents) style?.SetActive(false);
        LevelButtonsParent = SelectedLevelButtonStyle >= 0 && SelectedLevelButtonStyle < LevelButtonStyleParents.Length
            ? LevelButtonStyleParents[SelectedLevelButtonStyle] : null;
        if (LevelButtonsParent == null) return;
        LevelButtonsParent.SetActive(true);
        TotalLevels = PlayerPrefs.GetInt(PrefKeys.TotalLevels);
        Debug.Log("Getting Total Levels " + TotalLevels);
        UnlockedLevelsCount = PlayerPrefs.GetInt(PrefKeys.UnlockedLevelsCount);
        if (UnlockedLevelsCount == 0)
        {
            UnlockedLevelsCount = 1;
            PlayerPrefs.SetInt(PrefKeys.UnlockedLevelsCount, 1);
        }
        var grid = LevelButtonsParent.transform;
        LevelButtons = new GameObject[grid.childCount];
        for (int i = 0; i < LevelButtons.Length; i++) LevelButtons[i] = grid.GetChild(i).gameObject;
        // A grid with fewer buttons than levels locks what it has instead of reading past its end.
        for (int i = 0; i < Math.Min(TotalLevels, LevelButtons.Length); i++)
        {
            var button = LevelButtons[i].GetComponent<LevelSelectionButton>();
            if (i < UnlockedLevelsCount) button?.UnlockButton();
            else button?.LockButton();
            // Every level before the newest open one was finished to open the next.
            button?.MarkDone(i + 1 < UnlockedLevelsCount);
        }
    }

    public void LevelDidSelected(int n) => sLevelNo = n;

    public void NextButtonPressed()
    {
        // Until this write the choice lives only in the field.
        PlayerPrefs.SetInt(PrefKeys.SelectedLevel, sLevelNo);
        // This name opens the delivery scene; GamePlay, with a capital P, is the bus scene.
        DOLVApplication.LoadLevel(Scenes.GameScenes.Gameplay);
    }

    public void BackButtonPress() => DOLVApplication.LoadLevel(Scenes.GameScenes.MainMenu);

    public void StoreButtonPressed()
    {
        PlayerPrefs.SetString(PrefKeys.StoreBackScene, Scenes.GameScenes.LevelSelection);
        DOLVApplication.LoadLevel(Scenes.GameScenes.Store);
    }

    public void ProductsPurchaseButtonPressed()
    {
        PlayerPrefs.SetString(PrefKeys.ProductBackScene, Scenes.GameScenes.MainMenu);
        DOLVApplication.LoadLevel(Scenes.GameScenes.ProductPurchase);
    }
}
