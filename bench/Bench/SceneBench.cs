using System.Diagnostics;
using Game.Levels;
using Game.Progress;
using Game.Scenes;
using Platform;
using Raylib_cs;
using static Bench.Measurement;

namespace Bench;

/// <summary>
/// The game scenes a player spends the most time in, each in a fresh process (so each has its own peak memory),
/// at each quality level asked for (the one a first start picks on this machine by default) and window size.
/// In alternating rounds in the same window: the engine's frame, the lean loop (<see cref="LeanScene"/>: the same
/// picture the cheapest plain way) and today's bare loop (<see cref="BareScene"/>: the engine's own drawing
/// choices replayed without its objects); median frame of each, the engine's frame over each, managed bytes per
/// steady engine frame, the machine's load and the peak resident memory. Needs a display: run under
/// xvfb-run -a -s "-screen 0 1280x720x24" (a 1920x1080 screen for --size 1920x1080).
/// </summary>
public static class SceneBench
{
    public const string ChildFlag = "--one-scene";
    private static readonly string[] Scenes = [GameScenes.GameplayDuplicate, GameScenes.MainMenu, GameScenes.TestDrive, GameScenes.CityPreview,
        GameScenes.Ocean, GameScenes.Farm, GameScenes.JeepLevel, GameScenes.GamePlay, GameScenes.Gameplay];
    private const int Rounds = 10, FramesPerRound = 40, MaxWarmUpFrames = 3000;
    private const float WarmUpSeconds = 20f;

    /// <summary>
    /// How a scene's player gets moving once it has loaded, and the frame that keeps it moving (the engine's step
    /// unless the scene needs more).
    /// </summary>
    private static readonly Dictionary<string, Func<WindowHost, Action>> Drivers = new()
    {
        [GameScenes.JeepLevel] = host =>
        {
            JeepBench.DriveTheLoop();
            return host.Step;
        },
        [GameScenes.Gameplay] = host =>
        {
            var ride = DeliveryBench.Ride.Start(host.Step);
            return () => ride.Frame(host.Step);
        },
    };

    /// <summary>Scenes that read a choice from the store when they load: opened from the menu once it is made.</summary>
    private static readonly Dictionary<string, Action> Choices = new() { [GameScenes.Gameplay] = () => PlayerPrefs.SetInt(PrefKeys.SelectedLevel, 1) };

    public static void Run()
    {
        if (!WindowHost.HasDisplay)
        {
            Console.WriteLine("scene: no display, skipped (run under xvfb-run)");
            return;
        }
        var options = BenchOptions.Current;
        foreach (var scene in options.Scenes.Count > 0 ? options.Scenes : Scenes)
            foreach (var quality in options.Qualities)
                RunChild(scene, quality, options.Width, options.Height, options.Shots);
    }

    /// <summary>One scene's figures from a process of its own, printed as they come; its lines are returned.</summary>
    internal static List<string> RunChild(string scene, int? quality = null, int width = 1280, int height = 720, string? shots = null, string? traffic = null)
    {
        string self = Environment.GetCommandLineArgs()[0];
        var psi = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true, RedirectStandardError = true };
        // Under "dotnet Bench.dll" the child needs the dll; the apphost that "dotnet run" starts takes none.
        bool viaDotnet = Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet";
        if (viaDotnet && self.EndsWith(".dll", StringComparison.OrdinalIgnoreCase)) psi.ArgumentList.Add(self);
        psi.ArgumentList.Add(ChildFlag);
        psi.ArgumentList.Add(scene);
        if (quality is { } level)
        {
            psi.ArgumentList.Add("--quality");
            psi.ArgumentList.Add(level.ToString());
        }
        psi.ArgumentList.Add("--size");
        psi.ArgumentList.Add($"{width}x{height}");
        if (shots != null)
        {
            psi.ArgumentList.Add("--shots");
            psi.ArgumentList.Add(shots);
        }
        if (traffic != null)
        {
            psi.ArgumentList.Add("--traffic");
            psi.ArgumentList.Add(traffic);
        }
        using var child = Process.Start(psi)!;
        child.ErrorDataReceived += (_, _) => { };
        child.BeginErrorReadLine();
        var lines = new List<string>();
        while (child.StandardOutput.ReadLine() is { } line)
        {
            Console.WriteLine(line);
            lines.Add(line);
        }
        child.WaitForExit();
        if (child.ExitCode != 0) Console.WriteLine($"scene {scene}: the run failed (exit {child.ExitCode})");
        return lines;
    }

    /// <summary>The child's side: one scene, then the process ends.</summary>
    public static int RunOne(string scene, List<string> args)
    {
        if (BenchOptions.Parse(args) is not { } options) return 2;
        bool chosen = Choices.ContainsKey(scene) || options.Traffic != null;
        var first = chosen ? GameScenes.MainMenu : scene;
        if (BenchWindow.Open("scene", GameScenes.CreateRegistry(), first, options.Qualities[0], options.Width, options.Height) is not { } host) return 1;
        if (chosen)
        {
            Choices.GetValueOrDefault(scene)?.Invoke();
            if (options.Traffic is { } density) Game.Traffic.TownDensity.Setting = density;
            SceneManager.LoadScene(scene);
            host.Step();
        }
        Action step = host.Step;
        // Past the scenes' opening animations and presentations, into the frame a player sees for minutes.
        for (int i = 0; i < MaxWarmUpFrames && host.Engine.Time.time < WarmUpSeconds; i++)
        {
            if (i == 2) step = Drivers.TryGetValue(scene, out var drive) ? drive(host) : Default(host);
            step();
        }
        // A scene may cap its frame rate (the menu asks for 60): measured uncapped, the figures show the work.
        host.Engine.Display.SetTargetFrameRate(0);
        host.Engine.Display.SetVSyncCount(0);
        string? stem = options.Shots is { } folder ? Path.Combine(folder, $"{scene}-{host.Engine.Display.QualityLevel}-{options.Width}") : null;
        // The loops draw the scene as this frame left it: a picture of each, side by side, shows they match.
        if (stem != null)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(stem)!);
            host.Render.CaptureScreenshot(stem + "-engine.png", 1);
        }
        step();
        double sceneAlone = BenchWindow.PeakResidentMegabytes();
        var lean = new LeanScene(host) { ShotPath = stem + "-lean.png" };
        var bare = new BareScene(host) { ShotPath = stem + "-bare.png" };
        if (stem == null) (lean.ShotPath, bare.ShotPath) = (null, null);
        var engineFrames = new List<double>(Rounds * FramesPerRound);
        var leanFrames = new List<double>(Rounds * FramesPerRound);
        var bareFrames = new List<double>(Rounds * FramesPerRound);
        string loadBefore = LoadAverage();
        long bytes = 0;
        for (int round = 0; round < Rounds; round++)
        {
            bytes += Frames(step, engineFrames, round == 0);
            Frames(lean.Frame, leanFrames, round == 0);
            Frames(bare.Frame, bareFrames, round == 0);
        }
        double engineMs = Median(engineFrames), leanMs = Median(leanFrames), bareMs = Median(bareFrames);
        var display = host.Engine.Display;
        string look = $"{DisplaySettings.QualityNames[display.QualityLevel]}, {(Raylib.IsWindowState(ConfigFlags.Msaa4xHint) ? "4x MSAA" : "no MSAA")}, {Raylib.GetScreenWidth()}x{Raylib.GetScreenHeight()}"
            + (options.Traffic is { } traffic ? $", traffic {traffic}" : "");
        Report("scene", $"\"{scene}\" ({look}) frame, median", engineMs, "ms");
        Report("scene", "  lean loop, same picture, median", leanMs, "ms");
        Report("scene", "  scene / lean", engineMs / leanMs, "x");
        Report("scene", "  today's bare loop, median", bareMs, "ms");
        Report("scene", "  scene / today's bare", engineMs / bareMs, "x");
        Report("scene", "  allocated per steady frame", (double)bytes / (engineFrames.Count - FramesPerRound), "bytes");
        Report("scene", "  shapes drawn (engine, last frame)", host.Render.MeshesDrawn, "shapes");
        Report("scene", "  shapes the lean loop holds, UI calls", lean.Shapes, $"+ {lean.UiCalls}");
        Console.WriteLine($"scene   machine load (1, 5, 15 min) before / after: {loadBefore} / {LoadAverage()}");
        lean.Unload();
        bare.Unload();
        host.Close();
        Report("scene", "  peak resident memory, scene alone", sceneAlone, "MB");
        Report("scene", "  peak resident memory, with both loops", BenchWindow.PeakResidentMegabytes(), "MB");
        return 0;
    }

    private static Action Default(WindowHost host)
    {
        BenchDriver.HoldKeyDriven();
        return host.Step;
    }

    private static string LoadAverage() => File.Exists("/proc/loadavg") ? string.Join(' ', File.ReadAllText("/proc/loadavg").Split(' ').Take(3)) : "?";

    /// <summary>Times each frame of a round; the managed bytes of the round (the first round's are not counted, it may still warm up).</summary>
    private static long Frames(Action frame, List<double> into, bool first)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < FramesPerRound; i++)
        {
            long start = Stopwatch.GetTimestamp();
            frame();
            into.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
        return first ? 0 : GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
