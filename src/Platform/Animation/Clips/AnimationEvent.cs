namespace Platform;

/// <summary>A call by name to the animator's object when playback passes <see cref="time"/> (clip seconds).</summary>
public readonly record struct AnimationEvent(float time, string functionName);
