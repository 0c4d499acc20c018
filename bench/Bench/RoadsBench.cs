/*
 * Builds three street graphs and, for each, times repeated FindRoute calls through Measurement,
 * then prints the mean time and bytes per search.
 */
using Game.Scenes.Common;
using Game.Wayfinding;
using Platform;

namespace Bench;

/// <summary>Route search over the game's street graphs, between fixed pairs of points spread over each.</summary>
public static class RoadsBench
{
    public static void Run()
    {
        Routes("taxi and bus city", new CityLayout().Roads(), 200f);
        Routes("delivery town", new CityLayout(4).Roads(), 180f);
        Routes("16 x 16 block city", new CityLayout(16).Roads(), 700f);
    }

    private static void Routes(string graph, RoadGraph roads, float half)
    {
        // The fixed seed gives the same points on each run, so figures compare.
        var random = new Random(7);
        var ends = Enumerable.Range(0, 64)
            .Select(_ => new Vector3((float)(random.NextDouble() * 2 - 1) * half, 0f, (float)(random.NextDouble() * 2 - 1) * half))
            .ToArray();
        // Allocated before the timing and shared by the searches, so its creation isn't counted.
        var route = new List<Vector3>(roads.MaxRoutePoints);
        int i = 0;
        var (ns, bytes) = Measurement.Measure(20_000, () =>
        {
            // Run 0 pairs points 0 and 3, run 1 pairs 1 and 10; the indices differ by 6i + 3,
            // which is odd, so never a multiple of 64.
            roads.FindRoute(ends[i % ends.Length], ends[(i * 7 + 3) % ends.Length], route, out _);
            i++;
        });
        Measurement.Report("roads", $"route across the {graph} ({roads.NodeCount} crossings)", ns, "ns");
        Measurement.Report("roads", "  allocated per route", bytes, "bytes");
    }
}
