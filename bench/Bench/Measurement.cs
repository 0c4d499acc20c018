using System.Diagnostics;

namespace Bench;

/// <summary>Timing and allocation of a repeated action, and the one-line report every group prints.</summary>
public static class Measurement
{
    /// <summary>Mean time and managed bytes per run, after half a second of warm-up so the JIT has settled.</summary>
    public static (double Ns, double Bytes) Measure(int runs, Action run)
    {
        var warmUp = Stopwatch.StartNew();
        while (warmUp.ElapsedMilliseconds < 500) run();
        GC.Collect();
        // A timestamp, not a stopwatch: making one inside the bracket would count its own bytes.
        long before = GC.GetAllocatedBytesForCurrentThread();
        long start = Stopwatch.GetTimestamp();
        for (int i = 0; i < runs; i++) run();
        var elapsed = Stopwatch.GetElapsedTime(start);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        return (elapsed.TotalNanoseconds / runs, (double)allocated / runs);
    }

    public static void Report(string group, string figure, double value, string unit) =>
        Console.WriteLine($"{group,-5} {figure,-44} {value,12:0.0} {unit}");

    /// <summary>The middle value of those that are numbers; NaN when none is.</summary>
    public static double Median(List<double> values)
    {
        var sorted = values.Where(v => !double.IsNaN(v)).OrderBy(v => v).ToList();
        return sorted.Count == 0 ? double.NaN : sorted[sorted.Count / 2];
    }
}
