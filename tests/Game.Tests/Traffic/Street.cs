using Game.Scenes.Common;
using Game.Traffic;

namespace Game.Tests.Traffic;

/// <summary>
/// A small town (three blocks a side) for the traffic's rules: its streets, signals where a test puts them, the
/// cars and people a test places, stepped on a hand-driven 50 Hz clock.
/// </summary>
internal sealed class Street
{
    public const float Dt = 0.02f;
    public readonly CityLayout Layout = new(3);
    public readonly StreetNetwork Streets;
    public readonly SignalBoard Signals;
    public readonly TrafficSim Traffic;
    public readonly PedestrianSim People;

    public Street(int cars = 8, int people = 0, IReadOnlyList<GroundRect>? keepOut = null, float signalOffset = 0f, params (int I, int J)[] signalled)
    {
        Streets = new StreetNetwork(Layout);
        Signals = new SignalBoard(Streets.Crossings.Length);
        foreach (var (i, j) in signalled) Signals.Signal(Streets.NodeAt(i, j), signalOffset);
        keepOut ??= [];
        Traffic = new TrafficSim(Streets, Signals, cars, seed: 3, keepOut.Select(k => new KeepOut(k)).ToList());
        People = new PedestrianSim(Traffic, people, seed: 4, keepOut);
        Traffic.People = People;
    }

    /// <summary>The link that arrives at crossing (i, j) heading <paramref name="heading"/>.</summary>
    public int Into(int i, int j, int heading) => Streets.Crossings[Streets.NodeAt(i, j)].In[heading];

    public float Line(int link) => Streets.Links[link].Length - StreetNetwork.StopBack;

    /// <summary>A car <paramref name="before"/> metres short of its stop line at crossing (i, j), heading that way at <paramref name="speed"/>.</summary>
    public int CarComing(int i, int j, int heading, float before, float speed, Turn turn = Turn.Straight, float lateral = StreetNetwork.KerbLane)
    {
        int link = Into(i, j, heading);
        int car = Traffic.Add(link, Line(link) - before, lateral, speed, turn);
        Assert.True(car >= 0, "no room for the car");
        Traffic.Cars[car].Cruise = MathF.Max(speed, 9f);
        return car;
    }

    public void Step()
    {
        Traffic.Step(Dt);
        People.Step(Dt);
    }

    /// <summary>Steps for <paramref name="seconds"/>, calling <paramref name="each"/> after every step.</summary>
    public void Run(float seconds, Action? each = null)
    {
        for (int n = (int)MathF.Round(seconds / Dt); n > 0; n--)
        {
            Step();
            each?.Invoke();
        }
    }

    /// <summary>The player's vehicle, a taxi-sized box, at <paramref name="centre"/>.</summary>
    public void Player(Vector3 centre, Vector3 forward, Vector3 velocity = default, float stillFor = 0f, float halfLength = 2.25f, float halfWidth = 0.9f)
    {
        Traffic.Obstacles[0] = new Obstacle { Footprint = new Footprint(centre, forward, halfLength, halfWidth), Velocity = velocity, StillFor = stillFor };
        Traffic.ObstacleCount = 1;
    }

    /// <summary>Metres from one car's nose to the tail of a car or box ahead of it on the same straight.</summary>
    public static float Gap(in Footprint behind, in Footprint ahead) =>
        Vector3.Dot(ahead.Centre - behind.Centre, behind.Forward) - behind.HalfLength - ahead.Reach(behind.Forward);

    public void AssertNoOverlaps()
    {
        var cars = Traffic.Cars;
        for (int a = 0; a < cars.Length; a++)
        {
            if (!cars[a].Active) continue;
            for (int b = a + 1; b < cars.Length; b++)
                Assert.False(cars[b].Active && cars[a].Footprint.Overlaps(cars[b].Footprint), $"cars {a} and {b} overlap at {cars[a].Position}");
            for (int k = 0; k < Traffic.ObstacleCount; k++)
                Assert.False(cars[a].Footprint.Overlaps(Traffic.Obstacles[k].Footprint), $"car {a} drove into the player at {cars[a].Position}");
        }
    }
}
