namespace Platform;

/// <summary>A parameter that must hold the given value (a trigger: must be set) for a transition to fire.</summary>
public readonly record struct AnimatorCondition(string parameter, bool value);

/// <summary>
/// A move to another state, taken at once when every condition holds and, with an exit time, once the
/// source state has played that far (normalised: 1 is one full play of its clip).
/// </summary>
public sealed class AnimatorStateTransition
{
    private readonly List<AnimatorCondition> _conditions = new();

    internal AnimatorStateTransition(AnimatorState destination) => destinationState = destination;

    public AnimatorState destinationState { get; }
    public IReadOnlyList<AnimatorCondition> conditions => _conditions;
    public bool hasExitTime { get; set; }
    public float exitTime { get; set; } = 1f;

    /// <summary>For transitions from any state: whether one may restart the state already playing.</summary>
    public bool canTransitionToSelf { get; set; }

    public AnimatorStateTransition AddCondition(string parameter, bool value)
    {
        _conditions.Add(new AnimatorCondition(parameter, value));
        return this;
    }

    public AnimatorStateTransition When(string parameter, bool value = true) => AddCondition(parameter, value);

    public AnimatorStateTransition AfterExitTime(float normalizedTime = 1f)
    {
        hasExitTime = true;
        exitTime = normalizedTime;
        return this;
    }
}
