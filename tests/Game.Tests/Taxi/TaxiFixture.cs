namespace Game.Tests.Taxi;

/// <summary>Hosts one hand-built scene on a clock of 1/64 s frames (exact in binary, so 320 frames are exactly 5 s).</summary>
internal static class TaxiFixture
{
    public const double Frame = 1.0 / 64.0;
    public const int FramesPerSecond = 64;

    /// <summary><paramref name="prefs"/> runs on the fresh engine before the scene loads (saved progress).</summary>
    public static HeadlessHost Host(Action build, Action? prefs = null)
    {
        ClassWideState.Reset();
        var scenes = new SceneRegistry();
        scenes.Register("Test", build);
        var host = new HeadlessHost(scenes, Frame);
        Rng.Seed(5);
        prefs?.Invoke();
        return host.Load("Test");
    }

    public static void Seconds(this HeadlessHost host, double seconds) => host.Step((int)Math.Round(seconds * FramesPerSecond));

    public static GameObject Off(string name)
    {
        var o = new GameObject(name);
        o.SetActive(false);
        return o;
    }

    public static List<GameObject> Objects(string prefix, int count, bool active = false) =>
        Enumerable.Range(0, count).Select(i => active ? new GameObject(prefix + i) : Off(prefix + i)).ToList();

    public static Text Label(string name) => new GameObject(name).AddComponent<Text>();

    /// <summary>A state machine whose state a test sets with <c>Play</c>.</summary>
    public static Animator Animator(string name, params string[] states) => TestAnimators.Make(new GameObject(name), states);
}
