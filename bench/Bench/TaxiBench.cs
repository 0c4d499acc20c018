using Game.Scenes;
using Game.Vehicle;
using Platform;
using static Bench.Measurement;

namespace Bench;

/// <summary>
/// The taxi scene "Gameplay Duplicate" with the taxi driving: a steady headless frame (time and allocations).
/// The drawn frame against a fair bare loop is in the scenes group.
/// </summary>
public static class TaxiBench
{
    public static void Run()
    {
        var host = new HeadlessHost(GameScenes.CreateRegistry());
        host.Load(GameScenes.GameplayDuplicate);
        BenchDriver.Hold(EngineObject.FindObjectOfType<CarController>()!);
        host.Step(600);
        var (ns, bytes) = Measure(600, () => host.Step());
        Report("taxi", "headless frame, taxi driving", ns / 1e6, "ms");
        Report("taxi", "  allocated per steady frame", bytes, "bytes");
    }
}
