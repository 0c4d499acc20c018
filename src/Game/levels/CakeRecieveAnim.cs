using Game.Taxi;
using Platform;

namespace Game.Levels;

/// <summary>
/// The hand-over at the recipient: after a short blackout the arrival objects swap in; once the recipient cheers
/// ("HandsUp") the confetti bursts, the second character gets excited, and 3 s later the level completes, once.
/// </summary>
public sealed class CakeRecieveAnim : MonoBehaviour
{
    public Animator? anim;
    public Animator? Anna;
    public List<GameObject> ActiveItems = new();
    public List<GameObject> deactiveItems = new();
    public GameObject? confetti;
    public GameObject? BlackOut;
    public LevelHandler? gp;

    public const string HandsUpState = "HandsUp";
    public const string ExcitedParameter = "Excited";
    private const float CompleteDelay = 3f;

    // The recipient stays in "HandsUp" for many frames; one hand-over pays one reward.
    private bool _handedOver;

    protected override void Start()
    {
        gp = FindObjectOfType<LevelHandler>();
        BlackOut?.SetActive(true);
        Invoke(nameof(playAnimAtStart), 0.5f);
    }

    private void playAnimAtStart()
    {
        BlackOut?.SetActive(false);
        StageObjects.SwapIn(deactiveItems, ActiveItems);
    }

    protected override void Update()
    {
        if (_handedOver || anim == null || !anim.GetCurrentAnimatorStateInfo(0).IsName(HandsUpState)) return;
        _handedOver = true;
        confetti?.SetActive(true);
        Anna?.SetBool(ExcitedParameter, true);
        Invoke(nameof(LevelCompleteScreenShow), CompleteDelay);
    }

    private void LevelCompleteScreenShow() => gp?.LevelComplete();
}
