using System.Diagnostics;
using Platform;

namespace Bench;

/// <summary>What the drawn benchmark groups share: a window opened for measuring, frame timing, peak memory.</summary>
public static class BenchWindow
{
    /// <summary>
    /// A window on <paramref name="firstScene"/> with no frame cap, no vertical sync and the given quality level
    /// (1: no multisampling, no shadows; null: the level a first start picks on this machine); null, after saying
    /// why, where there is no display or no window.
    /// </summary>
    public static WindowHost? Open(string group, SceneRegistry scenes, string firstScene, int? qualityLevel = 1, int width = 1280, int height = 720)
    {
        if (!WindowHost.HasDisplay)
        {
            Console.WriteLine($"{group}: no display, window figures skipped (run under xvfb-run)");
            return null;
        }
        var host = new WindowHost(scenes, new WindowOptions { Title = $"{group} bench", Width = width, Height = height });
        host.Engine.Display.SetTargetFrameRate(0);
        host.Engine.Display.SetVSyncCount(0);
        if (qualityLevel is { } level) host.Engine.Display.SetQualityLevel(level, true);
        if (host.Open(firstScene)) return host;
        Console.WriteLine($"{group}: the window could not be opened, skipped");
        return null;
    }

    /// <summary>Mean milliseconds and managed bytes per frame over <paramref name="frames"/> frames, after a short warm-up.</summary>
    public static (double Ms, double Bytes) FrameTime(Action frame, int frames, int warmUp = 20)
    {
        for (int i = 0; i < warmUp; i++) frame();
        GC.Collect();
        var watch = new Stopwatch();
        long before = GC.GetAllocatedBytesForCurrentThread();
        watch.Start();
        for (int i = 0; i < frames; i++) frame();
        watch.Stop();
        return (watch.Elapsed.TotalMilliseconds / frames, (double)(GC.GetAllocatedBytesForCurrentThread() - before) / frames);
    }

    /// <summary>The process's peak resident set (VmHWM), in megabytes; NaN where /proc is missing.</summary>
    public static double PeakResidentMegabytes() => StatusMegabytes("VmHWM:");

    /// <summary>The process's resident set now (VmRSS), in megabytes; NaN where /proc is missing.</summary>
    public static double ResidentMegabytes() => StatusMegabytes("VmRSS:");

    private static double StatusMegabytes(string field)
    {
        const string status = "/proc/self/status";
        if (!File.Exists(status)) return double.NaN;
        foreach (var line in File.ReadLines(status))
            if (line.StartsWith(field, StringComparison.Ordinal))
                return double.Parse(line.AsSpan(field.Length).Trim().TrimEnd("kB").Trim()) / 1024.0;
        return double.NaN;
    }
}
