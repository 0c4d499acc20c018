using System.Globalization;
using Game.Scenes;
using Game.Scenes.Common;
using Game.Traffic;
using Platform;
using static Bench.Measurement;

namespace Bench;

/// <summary>
/// The town's life: a step of the traffic and the crowd on their own (per car, per person), the headless frame with
/// the town empty and busy, and in a window (needs xvfb-run -a -s "-screen 0 1280x720x24") the taxi and bus frames
/// at each density against the same scene's bare loop, each in a process of its own; then, as the fair figure, each
/// scene's frame with its town alive against the same frames with the town switched off, in alternating rounds of
/// one process (the machine's load, which moves between processes, cancels out).
/// </summary>
public static class TrafficBench
{
    public const string ChildFlag = "--traffic-ab";
    private const int Rounds = 10, FramesPerRound = 40;

    private static readonly string[] Scenes = [GameScenes.GameplayDuplicate, GameScenes.GamePlay];

    public static void Run()
    {
        Steps();
        foreach (var scene in Scenes) Headless(scene);
        if (!WindowHost.HasDisplay)
        {
            Console.WriteLine("traffic: no display, window frames skipped (run under xvfb-run)");
            return;
        }
        foreach (var scene in Scenes) Windowed(scene);
        foreach (var scene in Scenes)
            foreach (var density in TownDensity.Names.Skip(1)) Child([ChildFlag, scene, density]);
    }

    /// <summary>The child's side: the scene at <paramref name="density"/>, its frames with the town alive and with it switched off.</summary>
    public static int RunAlternating(string scene, string density)
    {
        if (BenchWindow.Open("traffic", GameScenes.CreateRegistry(), GameScenes.MainMenu, qualityLevel: null) is not { } host) return 1;
        TownDensity.Setting = (TrafficDensity)Array.IndexOf(TownDensity.Names, density);
        SceneManager.LoadScene(scene);
        host.Step();
        host.Step();
        BenchDriver.HoldKeyDriven();
        for (int i = 0; i < 3000 && host.Engine.Time.time < 20f; i++) host.Step();
        host.Engine.Display.SetTargetFrameRate(0);
        host.Engine.Display.SetVSyncCount(0);
        var life = EngineObject.FindObjectOfType<TownLife>()!;
        var drawn = life.GetComponentsInChildren<InstancedRenderer>();
        void Alive(bool on)
        {
            life.enabled = on;
            foreach (var r in drawn) r.enabled = on;
        }
        var alive = new List<double>();
        var empty = new List<double>();
        for (int round = 0; round < Rounds; round++)
        {
            Alive(true);
            Timed(host.Step, alive);
            Alive(false);
            Timed(host.Step, empty);
        }
        double aliveMs = Median(alive), emptyMs = Median(empty);
        Report("traffic", $"\"{scene}\" window frame, {density} town, median", aliveMs, "ms");
        Report("traffic", "  same frames with the town switched off", emptyMs, "ms");
        Report("traffic", $"  {density} town over the town off", (aliveMs / emptyMs - 1.0) * 100.0, "%");
        host.Close();
        return 0;
    }

    /// <summary>A round of frames, each timed; the first after a switch is not counted, it settles the change.</summary>
    private static void Timed(Action frame, List<double> into)
    {
        frame();
        for (int i = 0; i < FramesPerRound; i++)
        {
            long start = System.Diagnostics.Stopwatch.GetTimestamp();
            frame();
            into.Add(System.Diagnostics.Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
    }

    private static void Child(string[] args)
    {
        string self = Environment.GetCommandLineArgs()[0];
        var psi = new System.Diagnostics.ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true, RedirectStandardError = true };
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet" && self.EndsWith(".dll", StringComparison.OrdinalIgnoreCase)) psi.ArgumentList.Add(self);
        foreach (var a in args) psi.ArgumentList.Add(a);
        using var child = System.Diagnostics.Process.Start(psi)!;
        child.ErrorDataReceived += (_, _) => { };
        child.BeginErrorReadLine();
        while (child.StandardOutput.ReadLine() is { } line) Console.WriteLine(line);
        child.WaitForExit();
        if (child.ExitCode != 0) Console.WriteLine($"traffic {string.Join(' ', args)}: the run failed (exit {child.ExitCode})");
    }

    /// <summary>The scene's steady headless frame with the town empty and busy (at least 40 cars and 80 people), its player driving.</summary>
    private static void Headless(string scene)
    {
        double Frame(TrafficDensity density)
        {
            var host = new HeadlessHost(GameScenes.CreateRegistry());
            TownDensity.Setting = density;
            host.Load(scene);
            host.Step(2);
            BenchDriver.HoldKeyDriven();
            host.Step(300);
            var (ns, bytes) = Measure(600, () => host.Step());
            Report("traffic", $"\"{scene}\" headless frame, traffic {density}", ns / 1e3, "us");
            Report("traffic", "  allocated per steady frame", bytes, "bytes");
            return ns / 1e3;
        }
        double off = Frame(TrafficDensity.Off), busy = Frame(TrafficDensity.Busy);
        Report("traffic", "  busy town adds per frame", busy - off, "us");
    }

    /// <summary>
    /// The scene in a window at each density, each in a process of its own against the scene's bare loop (which
    /// draws the town without its life); the machine's speed moves between processes, so each density's frame over
    /// its own bare loop is set against Off's.
    /// </summary>
    private static void Windowed(string scene)
    {
        var overBare = new Dictionary<string, double>();
        foreach (var density in TownDensity.Names)
        {
            var lines = SceneBench.RunChild(scene, traffic: density);
            var frame = lines.FirstOrDefault(l => l.Contains("frame, median", StringComparison.Ordinal));
            var bare = lines.FirstOrDefault(l => l.Contains("bare loop, median", StringComparison.Ordinal));
            if (frame != null && bare != null) overBare[density] = Value(frame) / Value(bare);
        }
        if (!overBare.TryGetValue("Off", out double off)) return;
        foreach (var (density, ratio) in overBare) Report("traffic", $"\"{scene}\" frame over bare, {density} over Off's", (ratio / off - 1.0) * 100.0, "%");
    }

    /// <summary>The figure of a report line (the number before its unit).</summary>
    private static double Value(string line)
    {
        var parts = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        return double.Parse(parts[^2], CultureInfo.InvariantCulture);
    }

    /// <summary>The simulations alone on the taxi town's streets with signals at its middle: 40 cars, then 80 people with them.</summary>
    private static void Steps()
    {
        const int carCount = 40, peopleCount = 80;
        var layout = new CityLayout();
        var streets = new StreetNetwork(layout);
        var board = new SignalBoard(streets.Crossings.Length);
        for (int i = 2; i <= 3; i++)
            for (int j = 2; j <= 3; j++) board.Signal(streets.NodeAt(i, j), 5f * i);
        var lots = layout.DefaultStations().Select(s => s.Lot).ToList();
        var cars = new TrafficSim(streets, board, carCount, 1, lots.Select(l => new KeepOut(l)).ToList());
        var people = new PedestrianSim(cars, peopleCount, 2, lots);
        cars.People = people;
        cars.Populate(carCount);
        for (int i = 0; i < 500; i++) cars.Step(0.02f);
        var (carsNs, carsBytes) = Measure(5000, () => cars.Step(0.02f));
        Report("traffic", $"step of {cars.ActiveCount} cars", carsNs / 1e3, "us");
        Report("traffic", "  per car", carsNs / 1e3 / cars.ActiveCount, "us");
        Report("traffic", "  allocated per step", carsBytes, "bytes");
        people.Populate(peopleCount, outOfSight: false);
        for (int i = 0; i < 500; i++) people.Step(0.02f);
        var (peopleNs, peopleBytes) = Measure(5000, () => people.Step(0.02f));
        Report("traffic", $"step of {people.ActiveCount} people", peopleNs / 1e3, "us");
        Report("traffic", "  per person", peopleNs / 1e3 / people.ActiveCount, "us");
        Report("traffic", "  allocated per step", peopleBytes, "bytes");
        var (bothNs, _) = Measure(5000, () =>
        {
            cars.Step(0.02f);
            people.Step(0.02f);
        });
        Report("traffic", $"step of {cars.ActiveCount} cars and {people.ActiveCount} people", bothNs / 1e3, "us");
    }
}
