using Game.Ads;
using Game.Scenes;
using Game.Shell;

namespace Game.Tests.Shell;

/// <summary>Headless runs of the shell's scenes on a 1/64 s clock, starting from what a fresh run of the app has.</summary>
internal static class ShellFixture
{
    public const double Frame = 1.0 / 64.0;

    /// <summary>The game's own scenes; <paramref name="prefs"/> runs on the fresh engine before the first scene loads.</summary>
    public static HeadlessHost Game(string firstScene, Action? prefs = null) => Start(GameScenes.CreateRegistry(), firstScene, prefs);

    /// <summary>Scenes built by the test (each registered name with its builder; null builds nothing).</summary>
    public static HeadlessHost Scenes(string firstScene, params (string Name, Action? Build)[] scenes)
    {
        var registry = new SceneRegistry();
        foreach (var (name, build) in scenes) registry.Register(name, build ?? (() => { }));
        return Start(registry, firstScene, null);
    }

    private static HeadlessHost Start(SceneRegistry registry, string firstScene, Action? prefs)
    {
        ClassWideState.Reset();
        // As after the start-of-run daily reward check, so its dialogue does not cover the menu; reward tests clear it.
        AdInitializer.DailyRewardCheck = true;
        var host = new HeadlessHost(registry, Frame);
        // Each run keeps its files (the ads' cached settings) in a folder of its own, never the player's.
        host.Engine.SetPersistentDataPath(TestRunFolder.NewFolder("shell-test-"));
        prefs?.Invoke();
        // The privacy notice of the shipped ad settings is the ads tests' business; here it would cover the menus.
        if (!PlayerPrefs.HasKey(global::Game.Progress.PrefKeys.PrivacyPolicy)) PlayerPrefs.SetInt(global::Game.Progress.PrefKeys.PrivacyPolicy, 1);
        return host.Load(firstScene);
    }

    /// <summary>The main menu until the ad networks are up, then <paramref name="scene"/> through the loading scene, as a player gets there.</summary>
    public static HeadlessHost FromTheMenuInto(string scene, Action? prefs = null) => MenuWithAds(prefs).Into(scene);

    /// <summary>The main menu, run until the ad networks are up.</summary>
    public static HeadlessHost MenuWithAds(Action? prefs = null)
    {
        var host = Game(GameScenes.MainMenu, () =>
        {
            PlayerPrefs.SetInt(global::Game.Progress.PrefKeys.FirstTimeLaunch, 1);
            prefs?.Invoke();
        });
        if (!host.RunUntil(() => AdInitializer.initialized, 200)) throw new InvalidOperationException("the ad networks never started");
        return host;
    }

    /// <summary>Goes to <paramref name="scene"/> through the loading scene and runs its first frame.</summary>
    public static HeadlessHost Into(this HeadlessHost host, string scene)
    {
        DOLVApplication.LoadLevel(scene);
        if (!host.RunUntil(() => host.Scene() == scene, 64 * 20)) throw new InvalidOperationException($"{scene} never loaded");
        host.Step();
        return host;
    }

    public static void Seconds(this HeadlessHost host, double seconds) => host.Step((int)Math.Round(seconds / Frame));

    public static string Scene(this HeadlessHost host) => host.Engine.ActiveScene.name;

    public static void Press(this HeadlessHost host, KeyCode key)
    {
        host.Input.Press(key);
        host.Step();
        host.Input.Release(key);
        host.Step();
    }

    public static T Find<T>() where T : class => EngineObject.FindObjectOfType<T>() ?? throw new InvalidOperationException($"no {typeof(T).Name} in the scene");

    /// <summary>Clicks a widget's centre with the simulated mouse (move, press, release: a frame each).</summary>
    public static void Click(this HeadlessHost host, Component widget)
    {
        var c = ((RectTransform)widget.transform).GetScreenRect().center;
        host.Input.MoveMouse(c.X, c.Y);
        host.Step();
        host.Input.PressMouse();
        host.Step();
        host.Input.ReleaseMouse();
        host.Step();
    }
}
