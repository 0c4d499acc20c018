using Game.Scenes.Common;
using Game.Traffic;
using static Bench.Measurement;

namespace Bench;

/// <summary>
/// The town's life: a step of the traffic and the crowd on their own (per car, per person), and the taxi and bus
/// frames with the density at Off, Light, Normal and Busy, each against the same scene's bare loop in a window
/// (needs xvfb-run -a -s "-screen 0 1280x720x24").
/// </summary>
public static class TrafficBench
{
    public const string DensityFlag = "--traffic";

    public static void Run()
    {
        Steps();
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
