/*
 * Turns a layer's transitions into index-based copies that are tested against a bool array without
 * searching by name. Compile builds them, CanFire tests one without changing anything, and
 * ConsumeTriggers clears its triggers once the caller takes it. The array must follow the order of
 * the controller's parameters. Settings are copied, so later edits to a source transition have no
 * effect here.
 */
namespace Platform;

/// <summary>A transition with its parameters looked up once, for stepping without name lookups.</summary>
internal sealed class CompiledTransition
{
    private readonly (int parameter, bool value, bool trigger)[] _conditions;

    private CompiledTransition(AnimatorStateTransition source, AnimatorController controller)
    {
        destination = source.destinationState.index;
        hasExitTime = source.hasExitTime;
        exitTime = source.exitTime;
        canTransitionToSelf = source.canTransitionToSelf;
        _conditions = new (int, bool, bool)[source.conditions.Count];
        for (int i = 0; i < _conditions.Length; i++)
        {
            var c = source.conditions[i];
            int index = controller.IndexOfParameter(c.parameter);
            if (index < 0) Debug.LogWarning($"Parameter '{c.parameter}' does not exist.");
            bool trigger = index >= 0 && controller.parameters[index].type == AnimatorControllerParameterType.Trigger;
            // A trigger waits for true even if its condition was written with false. An unknown
            // name keeps index -1, which makes CanFire refuse every time.
            _conditions[i] = (index, trigger || c.value, trigger);
        }
    }

    public int destination { get; }
    public bool hasExitTime { get; }
    public float exitTime { get; }
    public bool canTransitionToSelf { get; }

    public static CompiledTransition[] Compile(IReadOnlyList<AnimatorStateTransition> transitions, AnimatorController controller)
    {
        var compiled = new CompiledTransition[transitions.Count];
        for (int i = 0; i < compiled.Length; i++) compiled[i] = new CompiledTransition(transitions[i], controller);
        return compiled;
    }

    public bool CanFire(bool[] values, float normalizedTime, bool looping)
    {
        if (hasExitTime && !ExitReached(normalizedTime, looping)) return false;
        foreach (var (parameter, value, _) in _conditions)
            if (parameter < 0 || values[parameter] != value) return false;
        return true;
    }

    public void ConsumeTriggers(bool[] values)
    {
        // The trigger flag is set only for a parameter that was found, so the index needs no check
        // here.
        foreach (var (parameter, _, trigger) in _conditions)
            if (trigger) values[parameter] = false;
    }

    /// <summary>On a looping state an exit time below 1 comes round again in every loop.</summary>
    private bool ExitReached(float normalizedTime, bool looping)
    {
        if (!looping || exitTime >= 1f) return normalizedTime >= exitTime;
        // With exitTime 0.75, a time of 0.5 waits and 0.8 passes; 1.1 passes too, although its
        // fraction is 0.1, because a full loop is done.
        return normalizedTime - MathF.Floor(normalizedTime) >= exitTime || normalizedTime >= 1f;
    }
}
