/*
 * Plays one layer by keeping an index into its states and a clock for the current one. Advance
 * moves the clock and fires clip events, TakeTransition tests the compiled transitions against the
 * parameter values, and Sample poses the tree at the clock's time. Until EnterDefault or Enter
 * picks a state the index is -1 and these calls do nothing. Clips and transitions are laid out by
 * state index at construction, so a state added to the layer later has no slot here.
 */
namespace Platform;

/// <summary>One animator's run of one layer: the current state, its play time and the layer's clips bound to the tree.</summary>
internal sealed class LayerPlayback
{
    public readonly AnimatorControllerLayer layer;
    private readonly BoundClip?[] _clips;
    private readonly CompiledTransition[][] _transitions;
    private readonly CompiledTransition[] _anyState;
    private int _current = -1;
    /// <summary>
    /// In clip seconds and not wrapped on loops: 3 on a looping 2-second clip gives a normalized
    /// time of 1.5.
    /// </summary>
    private float _time;
    private bool _justEntered;

    public LayerPlayback(AnimatorController controller, AnimatorControllerLayer layer, Transform root, Dictionary<AnimationClip, BoundClip> shared)
    {
        this.layer = layer;
        var states = layer.states;
        _clips = new BoundClip?[states.Count];
        _transitions = new CompiledTransition[states.Count][];
        for (int i = 0; i < states.Count; i++)
        {
            if (states[i].motion is { } clip)
            {
                // The caller's dictionary lets states and layers that use the same clip share one
                // binding.
                if (!shared.TryGetValue(clip, out var bound)) shared[clip] = bound = new BoundClip(clip, root);
                _clips[i] = bound;
            }
            _transitions[i] = CompiledTransition.Compile(states[i].transitions, controller);
        }
        _anyState = CompiledTransition.Compile(layer.anyStateTransitions, controller);
    }

    private AnimatorState? Current => _current >= 0 ? layer.states[_current] : null;

    public void EnterDefault()
    {
        if (layer.defaultState is { } state) Enter(state.index, 0f);
        else _current = -1;
    }

    public void Enter(int state, float time)
    {
        _current = state;
        _time = time;
        _justEntered = true;
    }

    public void Advance(float seconds, Animator owner)
    {
        if (Current is not { } state) return;
        float from = _time;
        _time += seconds * state.speed;
        bool inclusive = _justEntered;
        // Cleared before the events fire, so if a handler enters a state, the flag set by that
        // Enter survives for the next Advance.
        _justEntered = false;
        _clips[_current]?.FireEvents(from, _time, inclusive, owner.gameObject);
    }

    /// <summary>Moves to the first state a transition allows; true if it moved.</summary>
    public bool TakeTransition(bool[] values)
    {
        if (Current is not { } state) return false;
        // The length falls back to 1 without a clip of positive length, so this never divides by
        // zero.
        float normalized = _time / state.length;
        foreach (var t in _anyState)
        {
            if (t.destination == _current && !t.canTransitionToSelf) continue;
            if (t.CanFire(values, normalized, state.isLooping)) return Fire(t, values);
        }
        foreach (var t in _transitions[_current])
            if (t.CanFire(values, normalized, state.isLooping)) return Fire(t, values);
        return false;
    }

    private bool Fire(CompiledTransition t, bool[] values)
    {
        // Clears only the triggers this transition tested; others stay set and can still fire a
        // later one.
        t.ConsumeTriggers(values);
        Enter(t.destination, 0f);
        return true;
    }

    public void Sample()
    {
        if (_current >= 0) _clips[_current]?.Sample(_time);
    }

    public AnimatorStateInfo Info(float animatorSpeed)
    {
        if (Current is not { } state) return default;
        return new AnimatorStateInfo(layer.name, state.name, _time / state.length, state.length, state.speed * animatorSpeed, state.isLooping);
    }
}
