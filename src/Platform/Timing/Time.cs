/*
 * Forwards to the EngineTime of Engine.Current, looked up on each access, so no clock state is
 * kept here.
 */
namespace Platform;

/// <summary>Game time of the current engine. Inside a physics step <see cref="deltaTime"/> is the fixed step.</summary>
public static class Time
{
    private static EngineTime T => Engine.Current.Time;

    public static float timeScale
    {
        get => T.timeScale;
        // A negative scale is stored as 0, at which Advance stops time while unscaledTime runs on.
        set => T.timeScale = Math.Max(0f, value);
    }

    public static float deltaTime => T.inFixedStep ? T.fixedDeltaTime : T.deltaTime;
    public static float unscaledDeltaTime => T.unscaledDeltaTime;
    public static float fixedDeltaTime
    {
        get => T.fixedDeltaTime;
        // Keeps the step positive: 0 is stored as 0.001.
        set => T.fixedDeltaTime = Math.Max(0.001f, value);
    }

    public static float time => (float)T.time;
    public static float unscaledTime => (float)T.unscaledTime;
    public static float realtimeSinceStartup => (float)T.unscaledTime;
    public static float fixedTime => (float)T.fixedTime;
    /// <summary>
    /// Subtracting as doubles before the cast keeps short spans precise late in a long run.
    /// </summary>
    public static float timeSinceLevelLoad => (float)(T.time - T.sceneStartTime);
    public static int frameCount => (int)T.frameCount;
}
