using Game.Scenes;
using Platform;
using static Bench.Measurement;

namespace Bench;

/// <summary>
/// The taxi scene loaded again and again in a window: the resident set once the first loads have warmed the
/// driver's caches against after the last shows whether a load leaves anything behind (GPU buffers of its
/// textures above all).
/// </summary>
public static class ReloadBench
{
    private const int Loads = 200, Settle = 20, FramesPerLoad = 3;

    public static void Run()
    {
        var host = BenchWindow.Open("reload", GameScenes.CreateRegistry(), GameScenes.GameplayDuplicate);
        if (host == null) return;
        double settled = 0;
        var watch = System.Diagnostics.Stopwatch.StartNew();
        for (int load = 1; load <= Loads; load++)
        {
            SceneManager.LoadScene(GameScenes.GameplayDuplicate);
            for (int f = 0; f < FramesPerLoad; f++) host.Step();
            if (load == Settle) settled = Resident();
        }
        double last = Resident();
        host.Close();
        Report("reload", $"resident after {Settle} taxi scene loads", settled, "MB");
        Report("reload", $"resident after {Loads} taxi scene loads", last, "MB");
        Report("reload", $"growth over loads {Settle}..{Loads}", last - settled, "MB");
        Report("reload", "  per load", (last - settled) / (Loads - Settle) * 1024, "kB");
        Report("reload", "  time per load (3 frames)", watch.Elapsed.TotalMilliseconds / Loads, "ms");
    }

    private static double Resident()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return BenchWindow.ResidentMegabytes();
    }
}
