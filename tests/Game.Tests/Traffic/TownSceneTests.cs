using Game.Progress;
using Game.Scenes;
using Game.Tests.Shell;
using Game.Traffic;
using Game.Vehicle;

namespace Game.Tests.Traffic;

/// <summary>The town's life in the taxi city: how busy it is, and how it meets the player's taxi.</summary>
public class TownSceneTests
{
    private static HeadlessHost Taxi(TrafficDensity? setting)
    {
        ClassWideState.Reset();
        var host = new HeadlessHost(GameScenes.CreateRegistry());
        Rng.Seed(9);
        if (setting is { } chosen) TownDensity.Setting = chosen;
        PlayerPrefs.SetInt(PrefKeys.FreeMode, 1);
        host.Load(GameScenes.GameplayDuplicate);
        host.Step();
        return host;
    }

    [Theory]
    [InlineData(null, 26, 56)]
    [InlineData(TrafficDensity.Light, 12, 30)]
    [InlineData(TrafficDensity.Busy, 44, 90)]
    [InlineData(TrafficDensity.Off, 0, 0)]
    public void The_taxi_city_is_normally_busy_and_the_setting_makes_it_busier_quieter_or_empty(TrafficDensity? setting, int cars, int people)
    {
        Taxi(setting);
        var life = EngineObject.FindObjectOfType<TownLife>();
        Assert.Equal(cars, life?.Traffic.ActiveCount ?? 0);
        Assert.Equal(people, life?.People.ActiveCount ?? 0);
    }

    /// <summary>A car stands just ahead of the taxi in its lane and the taxi drives into it.</summary>
    [Fact]
    public void Driving_the_taxi_into_a_car_pushes_both_apart_like_solid_cars_and_costs_nothing()
    {
        var host = Taxi(TrafficDensity.Light);
        var life = EngineObject.FindObjectOfType<TownLife>()!;
        var taxi = GameObject.Find("PlayerTaxi")!.GetComponent<CarController>()!;
        var sim = life.Traffic;
        var (link, _, lateral) = Locate(sim.Streets, taxi.transform.position, taxi.transform.forward);
        // The taxi starts just short of a crossing: the car stands a little way past it.
        var ahead = sim.Streets.Next(link, Turn.Straight);
        int car = sim.Add(ahead, 6f, lateral);
        Assert.True(car >= 0);
        sim.Cars[car].Cruise = 0f;
        int coins = PlayerPrefs.GetInt(PrefKeys.Coins);
        taxi.GetComponent<CarKeyboardInput>()!.enabled = false;
        (taxi.handbrake, taxi.throttle) = (false, 1f);
        float pushed = 0f, fastest = 0f, slowedTo = float.PositiveInfinity;
        var body = taxi.GetComponent<Rigidbody>()!;
        var size = CarTuning.Taxi.BodySize;
        for (int frame = 0; frame < 240; frame++)
        {
            host.Step();
            ref var c = ref sim.Cars[car];
            pushed = MathF.Max(pushed, c.Knock.Length());
            if (c.Knock == Vector3.Zero) fastest = MathF.Max(fastest, body.velocity.Length());
            else slowedTo = MathF.Min(slowedTo, body.velocity.Length());
            // The taxi met a solid car: never more than a few centimetres into it.
            var forward = Vector3.Normalize(taxi.transform.forward with { Y = 0f });
            var taxiBox = new Footprint(taxi.transform.position with { Y = 0f }, forward, size.Z / 2f, size.X / 2f);
            Assert.False(taxiBox.Overlaps(c.Footprint, -0.15f), $"the taxi drove into the car at {c.Position}");
        }
        Assert.True(pushed > 0.15f, $"the car was pushed only {pushed:0.00} m");
        Assert.True(slowedTo < fastest - 2f, $"the taxi went from {fastest:0.0} m/s to no slower than {slowedTo:0.0} m/s: it met nothing solid");
        host.RunFor(2);
        Assert.Equal(coins, PlayerPrefs.GetInt(PrefKeys.Coins));
        Assert.Equal(0, MoneyHandler.coinsSub);
    }

    [Fact]
    public void Sounding_the_taxis_horn_turns_the_people_nearby_round()
    {
        var host = Taxi(TrafficDensity.Busy);
        var life = EngineObject.FindObjectOfType<TownLife>()!;
        var taxi = GameObject.Find("PlayerTaxi")!.transform;
        var people = life.People;
        // Somebody on the pavement beside the taxi, to be sure of one within earshot.
        int block = Enumerable.Range(0, 25).MinBy(b => Vector3.Distance(life.plan!.Layout.Block(b / 5, b % 5).Center(), taxi.position));
        for (int p = 0; p < 40; p += 4) people.Add(block, p, dir: 1);
        host.Step(10);
        host.Press(KeyCode.H);
        host.Step(5);
        for (int i = 0; i < people.People.Length; i++)
        {
            ref var p = ref people.People[i];
            if (!p.Active) continue;
            float away = Vector3.Distance(p.Position, taxi.position);
            if (away < 30f) Assert.True(p.LookFor > 0f, $"someone {away:0} m off did not look round");
            if (away > 40f) Assert.True(p.LookFor <= 0f, $"someone {away:0} m off looked round");
        }
    }

    /// <summary>
    /// Each town's traffic over a busy minute never touches the ground it keeps off: the taxi city's station lots and
    /// parked cars, the bus town's stop bays, the delivery ride's ring and the recipients' forecourts.
    /// </summary>
    [Theory]
    [InlineData(GameScenes.GameplayDuplicate, TrafficDensity.Busy, 44)]
    [InlineData(GameScenes.GamePlay, TrafficDensity.Busy, 44)]
    // The snowy town is smaller and usually quiet: busy there is one step up from its light.
    [InlineData(GameScenes.Gameplay, TrafficDensity.Busy, 17)]
    public void No_car_ever_enters_a_bay_a_stop_or_a_ring(string scene, TrafficDensity setting, int cars)
    {
        ClassWideState.Reset();
        var host = new HeadlessHost(GameScenes.CreateRegistry());
        Rng.Seed(4);
        TownDensity.Setting = setting;
        PlayerPrefs.SetInt(PrefKeys.FreeMode, 1);
        host.Load(scene);
        host.Step();
        var life = EngineObject.FindObjectOfType<TownLife>()!;
        Assert.Equal(cars, life.Traffic.ActiveCount);
        Assert.NotEmpty(life.plan!.Signals!.posts);
        var areas = life.plan.KeepOut.Select(a => new Footprint(a.Center(), Vector3.UnitZ, a.Depth / 2f, a.Width / 2f)).ToArray();
        for (int frame = 0; frame < 60 * 60; frame++)
        {
            host.Step();
            foreach (var car in life.Traffic.Cars)
                if (car.Active)
                    foreach (var area in areas)
                        if (car.Footprint.Overlaps(area)) Assert.Fail($"a car drove into kept-out ground at {car.Position} in \"{scene}\"");
        }
    }

    /// <summary>The link a car at <paramref name="position"/> heading <paramref name="forward"/> is on, how far along and across.</summary>
    internal static (int Link, float S, float Lateral) Locate(StreetNetwork streets, Vector3 position, Vector3 forward)
    {
        for (int l = 0; l < streets.Links.Length; l++)
        {
            var link = streets.Links[l];
            var (s, lateral) = link.Local(position);
            if (s >= 0f && s <= link.Length && lateral >= 0f && lateral <= StreetNetwork.BoxHalf && Vector3.Dot(link.Direction, forward) > 0.9f) return (l, s, lateral);
        }
        throw new InvalidOperationException($"nothing drives at {position}");
    }
}
