using Game.Progress;
using Platform;

namespace Game.Taxi;

/// <summary>The arrival scene of a task: the recipient's animation plays, confetti bursts, then the task completion step runs.</summary>
public sealed class RecieveAnimPlay : MonoBehaviour
{
    public Animator anim = null!;
    public List<GameObject> ActiveItems = new();
    public List<GameObject> deactiveItems = new();
    public GameObject confetti = null!;
    public GameObject LevelCompleteScreen = null!;
    public GameObject BlackOut = null!;

    private int LevelNo;
    private bool _celebrated;

    protected override void Start()
    {
        LevelNo = PlayerPrefs.GetInt(PrefKeys.SelectedTask);
        BlackOut.SetActive(true);
        Invoke(nameof(playAnimAtStart), 0.5f);
    }

    private void playAnimAtStart()
    {
        BlackOut.SetActive(false);
        PlayAnim();
    }

    private void PlayAnim() => StageObjects.SwapIn(deactiveItems, ActiveItems);

    protected override void Update()
    {
        // The recipient stays in "HandsUp"; one burst and one completion per arrival.
        if (_celebrated || !anim.GetCurrentAnimatorStateInfo(0).IsName("HandsUp")) return;
        _celebrated = true;
        confetti.SetActive(true);
        Invoke(nameof(LevelCompleteScreenShow), 2.5f);
    }

    private void LevelCompleteScreenShow() => TaskCompletion.LevelCompleteScreenShow(LevelNo, LevelCompleteScreen);
}
