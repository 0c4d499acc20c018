using Game.Progress;
using Platform;

namespace Game.Bus;

/// <summary>
/// The mission list beside the bus level list: one description panel per level, the highlighted one shown, with
/// its text on the label and a lock notice for a level that is not open yet.
/// </summary>
public sealed class SelectionSceneHandler : MonoBehaviour
{
    private int SelectedLevelNo = 1;

    /// <summary>The highlighted level, for the list's start button.</summary>
    public int selectedLevel => SelectedLevelNo;
    public GameObject? MissionsGO;
    public GameObject? ButtonsGO;
    public GameObject[] LevelMissions = [];
    public GameObject[] Buttons = [];
    public GameObject?[] ButtonLocks = [];
    public string[] LevelMissionTexts = [];
    public Text? LevelMissionLabel;
    public GameObject? LockText;

    private static readonly Color LockedPanel = new(1f, 1f, 1f, 50f / 255f);
    private static readonly Color LockedLabel = new(1f, 1f, 1f, 20f / 255f);

    protected override void Start()
    {
        LevelMissions = Children(MissionsGO);
        foreach (var mission in LevelMissions) mission.SetActive(false);
        Buttons = Children(ButtonsGO);
        ButtonLocks = Buttons.Select(b => b.transform.childCount > 0 ? b.transform.GetChild(0).gameObject : null).ToArray();
        for (int i = 0; i < Buttons.Length; i++)
        {
            bool locked = !IsOpen(i);
            ButtonLocks[i]?.SetActive(locked);
            if (locked && i < LevelMissions.Length && LevelMissions[i].GetComponent<Image>() is { } image) image.color = LockedPanel;
        }
        SelectLevelNo(0);
    }

    /// <summary>
    /// Open as on the level list beside it (below "UnlockedLevels"): one rule for the one key, so no description
    /// shows a level as open that its button will not start.
    /// </summary>
    public static bool IsOpen(int level) => level < Math.Max(1, PlayerPrefs.GetInt(PrefKeys.UnlockedLevels));

    public void SelectLevelNo(int lNo)
    {
        if (SelectedLevelNo >= 0 && SelectedLevelNo < LevelMissions.Length) LevelMissions[SelectedLevelNo].SetActive(false);
        SelectedLevelNo = lNo;
        if (lNo >= 0 && lNo < LevelMissions.Length) LevelMissions[lNo].SetActive(true);
        bool locked = !IsOpen(lNo);
        if (LevelMissionLabel != null)
        {
            LevelMissionLabel.color = locked ? LockedLabel : Color.white;
            if (lNo >= 0 && lNo < LevelMissionTexts.Length) LevelMissionLabel.text = LevelMissionTexts[lNo];
        }
        LockText?.SetActive(locked);
    }

    public void LevelDidSelected(int lNo) => SelectLevelNo(lNo);

    public void NextButtonPressed() => PlayerPrefs.SetInt(PrefKeys.SelectedLevel, SelectedLevelNo);

    public void BackButtonPressed() { }

    private static GameObject[] Children(GameObject? parent)
    {
        if (parent == null) return [];
        var t = parent.transform;
        var list = new GameObject[t.childCount];
        for (int i = 0; i < list.Length; i++) list[i] = t.GetChild(i).gameObject;
        return list;
    }
}
