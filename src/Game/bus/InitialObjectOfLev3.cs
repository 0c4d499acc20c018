using Game.Progress;
using Game.Shell;
using Platform;

namespace Game.Bus;

/// <summary>
/// The opening of bus level 3 (the fourth): a scripted scene seen from its own camera for 10 s, with the
/// normal play objects hidden; its mover sets off at 6 s.
/// </summary>
public sealed class InitialObjectOfLev3 : MonoBehaviour
{
    public GameObject? InitialCam;
    public GameObject?[] ObjectsToHideFirst = [];
    public GameObject? FightingObjects;
    public MoveScript? MoveScript;

    public const int Level = 3;
    public const float MoveAt = 6f, EndAt = 10f;

    /// <summary>The bus level chosen, not the taxi task: the taxi list's "SelectedTask" says nothing about bus levels.</summary>
    protected override void Awake()
    {
        _ = PlayerPrefs.GetInt(PrefKeys.SelectedBus);
        if (LevelLockManager.CurrentLevNO != Level)
        {
            gameObject.SetActive(false);
            return;
        }
        Invoke(nameof(Move), MoveAt);
        gameObject.SetActive(true);
        foreach (var go in ObjectsToHideFirst) SceneObjects.Hide(go);
        SceneObjects.Show(FightingObjects);
        SceneObjects.Show(InitialCam);
        Invoke(nameof(OriginalObjectsEnable), EndAt);
    }

    public void Move() => MoveScript?.Move();

    public void OriginalObjectsEnable()
    {
        Time.timeScale = 1f;
        foreach (var go in ObjectsToHideFirst) SceneObjects.Show(go);
        SceneObjects.Hide(FightingObjects);
        SceneObjects.Hide(InitialCam);
        gameObject.SetActive(false);
    }
}
