namespace Platform;

/// <summary>
/// Runs the real loop with no window on a clock that only moves when told to: every frame is
/// <see cref="FrameSeconds"/> of real time. Tests and <c>--headless</c> use it. Sound runs silent.
/// Making a host makes its engine current on this thread; so do <see cref="Load"/> and every step. Its random
/// numbers start from a fixed seed, so a run repeats exactly (a window's run draws a new one each time).
/// </summary>
public sealed class HeadlessHost
{
    public const int Seed = 20270103;

    public HeadlessHost(SceneRegistry? scenes = null, double frameSeconds = 1.0 / 60.0)
    {
        Engine = new Engine(scenes ?? new SceneRegistry()) { Random = new Random(Seed) };
        FrameSeconds = frameSeconds;
        EngineModules.Install(Engine, Input, new UiModule(), new AudioModule(), drawing: null);
        Engine.MakeCurrent();
    }

    public Engine Engine { get; }

    /// <summary>The keyboard, mouse and gamepad the test drives; read at the start of each frame.</summary>
    public SimulatedInput Input { get; } = new();

    public double FrameSeconds { get; set; }

    /// <summary>Opens a scene at once, with its objects awake.</summary>
    public HeadlessHost Load(string scene)
    {
        Engine.MakeCurrent();
        Engine.LoadSceneNow(scene);
        return this;
    }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames && !Engine.QuitRequested; i++) Engine.Frame(FrameSeconds);
    }

    /// <summary>Runs frames until <paramref name="realSeconds"/> of real time have passed.</summary>
    public void RunFor(double realSeconds) => Step((int)Math.Ceiling(realSeconds / FrameSeconds - 1e-9));

    /// <summary>Runs frames until the condition holds; false if it still doesn't after <paramref name="maxFrames"/>.</summary>
    public bool RunUntil(Func<bool> condition, int maxFrames = 100_000)
    {
        for (int i = 0; i < maxFrames; i++)
        {
            if (condition()) return true;
            Step();
        }
        return condition();
    }
}
