namespace Platform;

/// <summary>The engine's clock state for one run; <see cref="Time"/> reads the current engine's.</summary>
public sealed class EngineTime
{
    public float timeScale = 1f;
    public float fixedDeltaTime = 0.02f;
    /// <summary>A frame never advances game time by more than this, so a stall does not run hundreds of steps.</summary>
    public float maximumDeltaTime = 1f / 3f;

    public float deltaTime { get; internal set; }
    public float unscaledDeltaTime { get; internal set; }
    public double time { get; internal set; }
    public double unscaledTime { get; internal set; }
    public double fixedTime { get; internal set; }
    public long frameCount { get; internal set; }
    public double sceneStartTime { get; internal set; }
    internal bool inFixedStep;
    internal double fixedAccumulator;

    /// <summary>Advances by one frame of <paramref name="unscaledSeconds"/> of real time; game time stands still while <paramref name="held"/>.</summary>
    internal void Advance(double unscaledSeconds, bool held = false)
    {
        float raw = (float)Math.Max(0, unscaledSeconds);
        unscaledDeltaTime = raw;
        unscaledTime += raw;
        float scaled = held ? 0f : Math.Min(raw, maximumDeltaTime) * Math.Max(0f, timeScale);
        deltaTime = scaled;
        time += scaled;
        fixedAccumulator += scaled;
        frameCount++;
    }
}
