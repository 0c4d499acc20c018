using System.Diagnostics;
using Game.Scenes;
using Platform;
using Raylib_cs;
using static Bench.Measurement;

namespace Bench;

/// <summary>
/// The game scenes a player spends the most time in, each in a fresh process (so each has its own peak
/// memory) at the quality a first start picks on this machine, drawn by the engine and by <see cref="BareScene"/>
/// in alternating rounds in the same window: median frame of each, their ratio, managed bytes per steady engine
/// frame and the peak resident memory. Needs a display: run under xvfb-run -a -s "-screen 0 1280x720x24".
/// </summary>
public static class SceneBench
{
    public const string ChildFlag = "--one-scene";
    private static readonly string[] Scenes = [GameScenes.GameplayDuplicate, GameScenes.MainMenu, GameScenes.TestDrive, GameScenes.CityPreview, GameScenes.Ocean, GameScenes.Farm];
    private const int Rounds = 10, FramesPerRound = 40, MaxWarmUpFrames = 3000;
    private const float WarmUpSeconds = 20f;
    /// <summary>Scenes whose player vehicle needs more than a steady pedal to keep moving through the level.</summary>
    private static readonly Dictionary<string, Action> Drivers = new() { [GameScenes.JeepLevel] = JeepBench.DriveTheLoop };

    public static void Run()
    {
        if (!WindowHost.HasDisplay)
        {
            Console.WriteLine("scene: no display, skipped (run under xvfb-run)");
            return;
        }
        Console.WriteLine($"scene machine load (1, 5, 15 min): {File.ReadAllText("/proc/loadavg").Trim()}");
        foreach (var scene in Scenes) RunChild(scene);
    }

    /// <summary>One scene's figures from a process of its own.</summary>
    internal static void RunChild(string scene)
    {
        string self = Environment.GetCommandLineArgs()[0];
        var psi = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true, RedirectStandardError = true };
        // Under "dotnet Bench.dll" the child needs the dll; the apphost that "dotnet run" starts takes none.
        bool viaDotnet = Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet";
        if (viaDotnet && self.EndsWith(".dll", StringComparison.OrdinalIgnoreCase)) psi.ArgumentList.Add(self);
        psi.ArgumentList.Add(ChildFlag);
        psi.ArgumentList.Add(scene);
        using var child = Process.Start(psi)!;
        child.ErrorDataReceived += (_, _) => { };
        child.BeginErrorReadLine();
        while (child.StandardOutput.ReadLine() is { } line) Console.WriteLine(line);
        child.WaitForExit();
        if (child.ExitCode != 0) Console.WriteLine($"scene {scene}: the run failed (exit {child.ExitCode})");
    }

    /// <summary>The child's side: one scene, then the process ends.</summary>
    public static int RunOne(string scene)
    {
        if (BenchWindow.Open("scene", GameScenes.CreateRegistry(), scene, qualityLevel: null) is not { } host) return 1;
        // Past the scenes' opening animations and presentations, into the frame a player sees for minutes.
        for (int i = 0; i < MaxWarmUpFrames && host.Engine.Time.time < WarmUpSeconds; i++)
        {
            if (i == 2) (Drivers.GetValueOrDefault(scene) ?? BenchDriver.HoldKeyDriven)();
            host.Step();
        }
        // A scene may cap its frame rate (the menu asks for 60): measured uncapped, the figures show the work.
        host.Engine.Display.SetTargetFrameRate(0);
        host.Engine.Display.SetVSyncCount(0);
        host.Step();
        double sceneAlone = BenchWindow.PeakResidentMegabytes();
        var bare = new BareScene(host);
        var engineFrames = new List<double>(Rounds * FramesPerRound);
        var bareFrames = new List<double>(Rounds * FramesPerRound);
        long bytes = 0;
        for (int round = 0; round < Rounds; round++)
        {
            bytes += Frames(host.Step, engineFrames, round == 0);
            Frames(bare.Frame, bareFrames, round == 0);
        }
        double engineMs = Median(engineFrames), bareMs = Median(bareFrames);
        string name = $"\"{scene}\"";
        var display = host.Engine.Display;
        string quality = $"{DisplaySettings.QualityNames[display.QualityLevel]}{(Raylib.IsWindowState(ConfigFlags.Msaa4xHint) ? ", 4x MSAA" : ", no MSAA")}";
        Report("scene", $"{name} frame, median ({quality})", engineMs, "ms");
        Report("scene", $"  bare Raylib frame, same work, median", bareMs, "ms");
        Report("scene", $"  scene / bare", engineMs / bareMs, "x");
        Report("scene", $"  allocated per steady frame", (double)bytes / (engineFrames.Count - FramesPerRound), "bytes");
        Report("scene", $"  shapes drawn (engine, last frame)", host.Render.MeshesDrawn, "shapes");
        Report("scene", $"  shapes the bare loop holds, UI calls", bare.Shapes, $"+ {bare.UiCalls}");
        bare.Unload();
        host.Close();
        Report("scene", $"  peak resident memory, scene alone", sceneAlone, "MB");
        Report("scene", $"  peak resident memory, with the bare loop", BenchWindow.PeakResidentMegabytes(), "MB");
        return 0;
    }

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
