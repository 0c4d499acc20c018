using System.Diagnostics;
using Game.Progress;
using Game.Scenes;
using Platform;
using Raylib_cs;
using static Bench.Measurement;

namespace Bench;

/// <summary>
/// One scene in a process of its own, at each quality level asked for (the one a first start picks on this
/// machine when none is), in one window: past the scene's opening, each level gets its render scale (the renderer's
/// own choice, settled over a couple of seconds and then held) and its two yardsticks, the lean loop
/// (<see cref="LeanScene"/>: the same picture the cheapest plain way) and today's bare loop (<see cref="BareScene"/>:
/// the engine's own drawing choices replayed without its objects). Then rounds that take each level in turn: the
/// engine's frames, the lean loop's, the bare loop's. Per level: the median frame of each, the engine's over each,
/// managed bytes per steady engine frame; the machine's load before and after; the peak resident memory.
/// </summary>
internal static class SceneRun
{
    private const int Rounds = 10, FramesPerRound = 40, MaxWarmUpFrames = 3000, SettleFrames = 180;
    private const float WarmUpSeconds = 20f;

    /// <summary>How a scene's player gets moving once it has loaded, and the frame that keeps it moving (the engine's step unless the scene needs more).</summary>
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

    /// <summary>One quality level's yardsticks and figures.</summary>
    private sealed class Level(int quality, float scale, string look, LeanScene lean, BareScene bare)
    {
        public readonly int Quality = quality;
        public readonly float Scale = scale;
        public readonly string Look = look;
        public readonly LeanScene Lean = lean;
        public readonly BareScene Bare = bare;
        // Room for every round up front: a list growing inside a timed round would count as the engine's bytes.
        public readonly List<double> Engine = new(Rounds * FramesPerRound), LeanFrames = new(Rounds * FramesPerRound), BareFrames = new(Rounds * FramesPerRound);
        public long Bytes;
    }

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
        var display = host.Engine.Display;
        // A scene may cap its frame rate (the menu asks for 60): measured uncapped, the figures show the work.
        display.SetTargetFrameRate(0);
        display.SetVSyncCount(0);
        double sceneAlone = BenchWindow.PeakResidentMegabytes();
        var levels = options.Qualities.Select(q => Prepare(host, step, scene, q ?? display.QualityLevel, options)).ToList();

        string loadBefore = LoadAverage();
        for (int round = 0; round < Rounds; round++)
        {
            foreach (var level in levels)
            {
                Use(display, level.Quality, level.Scale);
                for (int i = 0; i < 3; i++) step();
                level.Bytes += Frames(step, level.Engine, round == 0);
                Frames(level.Lean.Frame, level.LeanFrames, round == 0);
                Frames(level.Bare.Frame, level.BareFrames, round == 0);
            }
        }
        string loadAfter = LoadAverage();
        foreach (var level in levels) Print(scene, level, host);
        Console.WriteLine($"scene   machine load (1, 5, 15 min) before / after: {loadBefore} / {loadAfter}");
        foreach (var level in levels)
        {
            level.Lean.Unload();
            level.Bare.Unload();
        }
        host.Close();
        Report("scene", "  peak resident memory, scene alone", sceneAlone, "MB");
        Report("scene", "  peak resident memory, with the loops", BenchWindow.PeakResidentMegabytes(), "MB");
        return 0;
    }

    /// <summary>The level switched on, its render scale left to the renderer until it settles and then held, and its yardsticks built from the scene as it then stands.</summary>
    private static Level Prepare(WindowHost host, Action step, string scene, int quality, BenchOptions options)
    {
        var display = host.Engine.Display;
        Use(display, quality, options.Scale ?? 0f);
        for (int i = 0; i < SettleFrames; i++) step();
        float scale = options.Scale ?? host.Render.RenderScale;
        Use(display, quality, scale);
        string look = $"{DisplaySettings.QualityNames[quality]}, {Smoothing(host)}, {Raylib.GetScreenWidth()}x{Raylib.GetScreenHeight()} at {scale:0.###}"
            + (options.Traffic is { } traffic ? $", traffic {traffic}" : "");
        string? stem = options.Shots is { } folder ? Path.Combine(folder, $"{scene}-{quality}-{options.Width}") : null;
        // The loops draw the scene as this frame left it: a picture of each, side by side, shows they match.
        if (stem != null)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(stem)!);
            host.Render.CaptureScreenshot(stem + "-engine.png", 1);
        }
        step();
        var lean = new LeanScene(host) { ShotPath = stem + "-lean.png" };
        var bare = new BareScene(host) { ShotPath = stem + "-bare.png" };
        if (stem == null) (lean.ShotPath, bare.ShotPath) = (null, null);
        return new Level(quality, scale, look, lean, bare);
    }

    private static void Use(DisplaySettings display, int quality, float scale)
    {
        if (display.QualityLevel != quality) display.SetQualityLevel(quality, true);
        if (display.RenderScale != scale) display.SetRenderScale(scale);
    }

    private static void Print(string scene, Level level, WindowHost host)
    {
        double engineMs = Median(level.Engine), leanMs = Median(level.LeanFrames), bareMs = Median(level.BareFrames);
        Report("scene", $"\"{scene}\" ({level.Look}) frame, median", engineMs, "ms");
        Report("scene", "  lean loop, same picture, median", leanMs, "ms");
        Report("scene", "  scene / lean", engineMs / leanMs, "x");
        Report("scene", "  today's bare loop, median", bareMs, "ms");
        Report("scene", "  scene / today's bare", engineMs / bareMs, "x");
        Report("scene", "  allocated per steady frame", (double)level.Bytes / (level.Engine.Count - FramesPerRound), "bytes");
        Report("scene", "  shapes the lean loop holds, UI calls", level.Lean.Shapes, $"+ {level.Lean.UiCalls}");
    }

    /// <summary>How the frame's edges are smoothed: by the window's multisampling, by the edge filter, or not.</summary>
    private static string Smoothing(WindowHost host) =>
        !QualityLook.Current.antiAliasing ? "sharp edges" : host.Render.EdgeFilter ? "edge filter" : "4x MSAA";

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
