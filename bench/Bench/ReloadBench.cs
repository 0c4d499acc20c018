using Game.Scenes;
using Platform;
using static Bench.Measurement;

namespace Bench;

/// <summary>
/// Every scene loaded again and again in one window (RELOAD_SCENES=A,B picks some; RELOAD_LOADS sets how often,
/// 100 by default): the resident set and the managed heap halfway, once the first loads have warmed the
/// allocator's and the driver's caches (a scene's first dozens of loads still grow them), against after the last,
/// show whether a load leaves anything behind (GPU buffers, meshes, textures).
/// </summary>
public static class ReloadBench
{
    private const int FramesPerLoad = 3;

    public static void Run()
    {
        var registry = GameScenes.CreateRegistry();
        var scenes = Environment.GetEnvironmentVariable("RELOAD_SCENES") is { Length: > 0 } chosen
            ? chosen.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries).ToList()
            : registry.Names.ToList();
        int loads = int.TryParse(Environment.GetEnvironmentVariable("RELOAD_LOADS"), out int n) && n >= 10 ? n : 100;
        int settle = loads / 2;
        var host = BenchWindow.Open("reload", registry, scenes[0]);
        if (host == null) return;
        foreach (string scene in scenes)
        {
            var (resident, managed) = (0.0, 0.0);
            var watch = System.Diagnostics.Stopwatch.StartNew();
            for (int load = 1; load <= loads; load++)
            {
                SceneManager.LoadScene(scene);
                for (int f = 0; f < FramesPerLoad; f++) host.Step();
                if (load == settle) (resident, managed) = Memory();
            }
            var (lastResident, lastManaged) = Memory();
            int counted = loads - settle;
            Report("reload", $"{scene}: resident after {settle} / {loads} loads", lastResident, $"MB (from {resident:0.0})");
            Report("reload", $"{scene}:   resident per load", (lastResident - resident) / counted * 1024, "kB");
            Report("reload", $"{scene}:   managed per load", (lastManaged - managed) / counted * 1024, "kB");
            Report("reload", $"{scene}:   time per load ({FramesPerLoad} frames)", watch.Elapsed.TotalMilliseconds / loads, "ms");
        }
        host.Close();
    }

    private static (double Resident, double Managed) Memory()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return (BenchWindow.ResidentMegabytes(), GC.GetTotalMemory(true) / (1024.0 * 1024.0));
    }
}
