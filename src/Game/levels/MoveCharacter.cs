using Game.Controls;
using Game.Progress;
using Platform;

namespace Game.Levels;

/// <summary>
/// The walker of level 0's opening: walks its navigation agent to <see cref="DestinationPosition"/>, stands idle,
/// and 1.2 s later asks the level controller for the objective panel; Enter skips straight to the panel.
/// </summary>
public sealed class MoveCharacter : MonoBehaviour
{
    public LevelHandler? level;
    public Transform? DestinationPosition;
    public bool reachedAtDestination;
    public GameObject?[] ItemsToDeactivate = [];

    private NavMeshAgent? Agent;
    private Animator? Controller;
    private bool _ordered;

    public const string IdleParameter = "Idle";
    private const float ObjectiveDelay = 1.2f;
    private const float ArrivalSlack = 0.001f;

    protected override void Awake() => level = FindObjectOfType<LevelHandler>();

    protected override void Start()
    {
        foreach (var item in ItemsToDeactivate) item?.SetActive(false);
        Controller = GetComponent<Animator>();
        Agent = GetComponent<NavMeshAgent>();
    }

    protected override void Update()
    {
        if (Agent == null || DestinationPosition == null) return;
        // Enter ends the opening at once, so a player who has seen it rides straight off.
        if (!reachedAtDestination && Input.GetActionDown(StandardActions.Submit))
        {
            reachedAtDestination = true;
            Agent.Warp(DestinationPosition.position);
            Controller?.SetBool(IdleParameter, true);
            ShowObjective();
            return;
        }
        if (Agent.isActiveAndEnabled)
        {
            Agent.SetDestination(DestinationPosition.position);
            // Logged when the order is given, not on every frame of the level.
            if (!_ordered) Debug.Log("Setting agent destintion");
            _ordered = true;
        }
        // A hair of slack: the agent halts at its stopping distance give or take float rounding.
        if (Agent.hasPath && Agent.remainingDistance <= Agent.stoppingDistance + ArrivalSlack && !reachedAtDestination)
        {
            reachedAtDestination = true;
            Reached();
        }
    }

    public void Reached()
    {
        Controller?.SetBool(IdleParameter, true);
        Invoke(nameof(ShowObjective), ObjectiveDelay);
    }

    public void ShowObjective()
    {
        level?.ShowObjective(PlayerPrefs.GetInt(PrefKeys.SelectedLevel));
        foreach (var item in ItemsToDeactivate) item?.SetActive(true);
    }
}
