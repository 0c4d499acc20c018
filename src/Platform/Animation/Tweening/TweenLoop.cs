namespace Platform;

public enum TweenLoop
{
    /// <summary>Plays once and stays at the end.</summary>
    Once,
    /// <summary>Jumps back to the start and plays again, for ever.</summary>
    Restart,
    /// <summary>Plays forwards, then backwards, for ever.</summary>
    PingPong,
}

/// <summary>Progress of a tween: the eased 0..1 fraction for an elapsed time.</summary>
public static class TweenTiming
{
    public static float Progress(float elapsed, float duration, TweenLoop loop, Ease ease)
    {
        if (duration <= 0f) return 1f;
        float t = loop switch
        {
            TweenLoop.Restart => Mathf.Repeat(elapsed, duration) / duration,
            TweenLoop.PingPong => Mathf.PingPong(elapsed, duration) / duration,
            _ => elapsed / duration,
        };
        return Easing.Evaluate(ease, t);
    }
}
