using System.Globalization;
using Game.Shell;
using Platform;

namespace Game.Bus;

/// <summary>The level-start panel: the level number and the level's objective, shown one second after the level starts.</summary>
public sealed class ObjectiveManager : MonoBehaviour
{
    public GameObject? objectiveMenu;
    public Text? levelNumber;
    public Text? levelObj;
    private int num;

    /// <summary>The objective of each bus level, by level index, spelt as the game has always shown it.</summary>
    public static readonly IReadOnlyList<string> Objectives =
    [
        "Move Towards The Spot Shown In The Map To Pick The Passengers.",
        "Shift The Passengers fROM Public Point To The Destination.",
        "Pick The Passengers From House and Drop Them To The Beach.",
        "Move The Passengers From Bus Stop To The Destination Shown In The Map.",
        "Shift The Passengers From One Bus Stop To The Other.",
        "Free Play Mode Active.",
    ];

    public const int FreePlayLevel = 5;

    protected override void Awake() => SceneObjects.Hide(objectiveMenu);

    protected override void Start()
    {
        objectiveSetter(LevelLockManager.CurrentLevNO);
        num = LevelLockManager.CurrentLevNO + 1;
        if (levelNumber != null) levelNumber.text = "Level " + num.ToString(CultureInfo.InvariantCulture);
        Invoke(nameof(showObjectives), 1f);
    }

    public void objectiveSetter(int levelNum)
    {
        if (levelNum < 0 || levelNum >= Objectives.Count) return;
        if (levelObj != null) levelObj.text = Objectives[levelNum];
        if (levelNum == FreePlayLevel && levelNumber != null) levelNumber.gameObject.SetActive(false);
    }

    public void showObjectives() => SceneObjects.Show(objectiveMenu);

    public void hideObjectives() => SceneObjects.Hide(objectiveMenu);
}
