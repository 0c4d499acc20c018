using Game.Scenes.Common;
using Game.Traffic;

namespace Game.Tests.Traffic;

/// <summary>The town's people: on the pavements, over the crossings on their green, out of the way of cars.</summary>
public class PedestrianTests
{
    /// <summary>
    /// A crowd and traffic in a town whose four middle crossings have signals: nobody is ever on a signalled
    /// crosswalk while the road they cross may go, and nobody on the road is ever touched by a car.
    /// </summary>
    [Fact]
    public void People_cross_a_signalled_road_only_while_it_shows_red_and_cars_never_touch_them()
    {
        var street = new Street(cars: 14, people: 60, signalOffset: 3f, signalled: [(1, 1), (1, 2), (2, 1), (2, 2)]);
        street.Traffic.Populate(14);
        street.People.Populate(60, outOfSight: false);
        int signalledCrossings = 0, others = 0;
        var started = new bool[60];
        street.Run(240f, () =>
        {
            var people = street.People.People;
            for (int i = 0; i < people.Length; i++)
            {
                ref var p = ref people[i];
                bool crossing = p.Active && p.Mode == Stroll.Crossing;
                if (crossing && street.Signals.IsSignalled(p.Node))
                {
                    Assert.Equal(Aspect.Red, street.Signals.AspectFor(p.Node, p.Arm, street.Traffic.Time));
                    if (!started[i]) signalledCrossings++;
                }
                else if (crossing && !started[i]) others++;
                started[i] = crossing;
                if (!p.OnRoad) continue;
                var body = new Footprint(p.Position, p.Forward, PedestrianSim.Radius, PedestrianSim.Radius);
                for (int c = 0; c < street.Traffic.Cars.Length; c++)
                    Assert.False(street.Traffic.Cars[c].Active && street.Traffic.Cars[c].Footprint.Overlaps(body), $"a car ran into someone at {p.Position}");
            }
        });
        Assert.True(signalledCrossings > 10, $"only {signalledCrossings} crossings at the signals");
        Assert.True(others > 10, $"only {others} crossings elsewhere");
    }

    [Fact]
    public void People_keep_to_the_pavements_and_off_the_station_forecourts()
    {
        var layout = new CityLayout(3);
        var lots = new[] { layout.Station("A", 0, 0, BlockSide.North).Lot, layout.Station("B", 1, 1, BlockSide.East).Lot };
        var street = new Street(cars: 0, people: 40, keepOut: lots);
        street.People.Populate(40, outOfSight: false);
        street.Run(180f, () =>
        {
            foreach (var p in street.People.People)
            {
                if (!p.Active) continue;
                Assert.All(lots, lot => Assert.False(lot.Contains(p.Position.X, p.Position.Z), $"someone walked onto a forecourt at {p.Position}"));
                if (p.Mode != Stroll.Crossing) Assert.False(street.Streets.OnCarriageway(p.Position), $"someone walked in the road at {p.Position}");
            }
        });
    }

    /// <summary>The player drives along the pavement at someone: they step back out of its way, untouched, and walk on after.</summary>
    [Theory]
    [InlineData(4f)]
    [InlineData(1.5f)]
    public void A_person_steps_back_from_a_car_on_the_pavement(float carSpeed)
    {
        var street = new Street(cars: 0, people: 1);
        var block = street.Layout.Block(1, 1);
        // Walking east along the south pavement of the middle block, the car coming west along the same pavement.
        int person = street.People.Add(1 * 3 + 1, 30f, dir: 1);
        var start = street.People.People[person].Position;
        var car = new Vector3(start.X + 14f, 0f, block.MinZ + 1.5f);
        float least = float.PositiveInfinity;
        street.Run(6f, () =>
        {
            car.X -= carSpeed * Street.Dt;
            street.Player(car, -Vector3.UnitX, -Vector3.UnitX * carSpeed);
            ref var p = ref street.People.People[person];
            var box = street.Traffic.Obstacles[0].Footprint;
            least = MathF.Min(least, Distance(box, p.Position));
            Assert.False(box.Overlaps(new Footprint(p.Position, p.Forward, PedestrianSim.Radius - 0.05f, PedestrianSim.Radius - 0.05f)), $"the car went through them at {street.Traffic.Time} p {p.Position} off {p.Offset} car {box.Centre} mode {p.Mode} onroad {p.OnRoad} start {start}");
        });
        Assert.True(least > 0f);
        // Once the car has gone, they make their way back to their line and on.
        street.Traffic.ObstacleCount = 0;
        float p0 = street.People.People[person].P;
        street.Run(8f);
        Assert.Equal(Vector3.Zero, street.People.People[person].Offset);
        Assert.NotEqual(p0, street.People.People[person].P);
    }

    [Fact]
    public void People_near_a_horn_stop_and_look_round_at_it_and_those_far_off_do_not()
    {
        var street = new Street(cars: 0, people: 2);
        int near = street.People.Add(1 * 3 + 1, 10f, dir: 1);
        int far = street.People.Add(0, 10f, dir: 1);
        street.Run(1f);
        var horn = street.People.People[near].Position + new Vector3(0f, 0f, -12f);
        var farFrom = street.People.People[far].P;
        street.People.Honked(horn);
        float p0 = street.People.People[near].P;
        street.Run(1f);
        ref var n = ref street.People.People[near];
        Assert.Equal(p0, n.P);
        Assert.True(Vector3.Dot(n.Forward, Vector3.Normalize(horn - n.Position)) > 0.9f, "they did not turn to the horn");
        Assert.NotEqual(farFrom, street.People.People[far].P);
        // A moment later they walk on.
        street.Run(2f);
        Assert.NotEqual(p0, street.People.People[near].P);
    }

    /// <summary>
    /// Someone sets off west over the road going north from crossing (1, 1); a car coming from the west to turn left
    /// into that road waits until they are off its half of it.
    /// </summary>
    [Fact]
    public void A_car_waits_for_someone_on_the_crosswalk_it_turns_across()
    {
        var street = new Street(cars: 1, people: 1);
        int person = street.People.Add(1 * 3 + 1, 0f, dir: 1);
        Assert.True(street.People.WaitToCross(ref street.People.People[person], corner: 0, northSouthRoad: true));
        street.Run(0.5f);
        Assert.Equal(Stroll.Crossing, street.People.People[person].Mode);
        int car = street.CarComing(1, 1, 1, before: 15f, speed: 8f, Turn.Left, StreetNetwork.InnerLane);
        int intoLink = street.Traffic.Cars[car].NextLink;
        var into = street.Streets.Links[intoLink];
        bool waited = false, wasIn = false, turned = false;
        street.Run(25f, () =>
        {
            ref var p = ref street.People.People[person];
            ref var c = ref street.Traffic.Cars[car];
            bool onItsHalf = p.Mode == Stroll.Crossing && into.Local(p.Position).Lateral > -1f;
            Assert.False(c.InCrossing && !wasIn && onItsHalf, "the car turned in while they were on its half of the road");
            waited |= onItsHalf && c.Speed < 1f;
            turned |= c.Link == intoLink;
            wasIn = c.InCrossing;
        });
        Assert.True(waited, "the car never slowed for them");
        Assert.True(turned, "the car never made its turn");
    }

    private static float Distance(in Footprint box, Vector3 point)
    {
        var d = point - box.Centre;
        float along = MathF.Abs(Vector3.Dot(d, box.Forward)) - box.HalfLength, across = MathF.Abs(Vector3.Dot(d, box.Right)) - box.HalfWidth;
        return MathF.Sqrt(MathF.Max(0f, along) * MathF.Max(0f, along) + MathF.Max(0f, across) * MathF.Max(0f, across));
    }
}
