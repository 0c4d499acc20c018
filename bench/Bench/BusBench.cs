using Game.Bus;
using Game.Scenes;
using Game.Vehicle;
using Platform;
using static Bench.Measurement;

namespace Bench;

/// <summary>
/// The bus level "GamePlay": a steady headless frame with the bus rolling round a bend past its first stop (time
/// and allocations), and the level frame against a bare Raylib loop with the scene bench's rules
/// (needs xvfb-run -a -s "-screen 0 1280x720x24").
/// </summary>
public static class BusBench
{
    public static void Run()
    {
        Headless();
        if (WindowHost.HasDisplay) SceneBench.RunChild(GameScenes.GamePlay);
        else Console.WriteLine("bus: no display, window frame skipped (run under xvfb-run)");
    }

    private static void Headless()
    {
        var host = new HeadlessHost(GameScenes.CreateRegistry());
        host.Engine.MakeCurrent();
        host.Load(GameScenes.GamePlay);
        host.Step(2);
        var bus = EngineObject.FindObjectOfType<BusRoute>()!.bus!.GetComponent<CarController>()!;
        BenchDriver.Hold(bus);
        host.Step(200);
        var (ns, bytes) = Measure(400, () => host.Step());
        Report("bus", "headless frame, bus driving", ns / 1e6, "ms");
        Report("bus", "  allocated per steady frame", bytes, "bytes");
    }
}
