namespace Platform;

/// <summary>A state of a layer: the clip it plays (none: a still state one second long) and where it may go next.</summary>
public sealed class AnimatorState
{
    private readonly List<AnimatorStateTransition> _transitions = new();

    internal AnimatorState(string name, AnimationClip? motion, int index)
    {
        this.name = name;
        this.motion = motion;
        this.index = index;
    }

    public string name { get; }
    public AnimationClip? motion { get; }
    public float speed { get; set; } = 1f;
    public IReadOnlyList<AnimatorStateTransition> transitions => _transitions;

    internal int index { get; }

    /// <summary>Playback length in clip seconds.</summary>
    internal float length => motion is { length: > 0f } clip ? clip.length : 1f;

    internal bool isLooping => motion?.isLooping ?? false;

    /// <summary>Transitions are tried in the order they were added; the first that can fire wins.</summary>
    public AnimatorStateTransition AddTransition(AnimatorState destination)
    {
        var transition = new AnimatorStateTransition(destination);
        _transitions.Add(transition);
        return transition;
    }
}
