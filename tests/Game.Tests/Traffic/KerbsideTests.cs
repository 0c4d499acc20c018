using Game.Scenes.Common;
using Game.Traffic;

namespace Game.Tests.Traffic;

/// <summary>Bays, stops, rings and parked vehicles in the kerb lane: the traffic goes round them, never into them.</summary>
public class KerbsideTests
{
    /// <summary>A kerb-lane area on the first stretch north of crossing (1, 0): its middle across the road and its size.</summary>
    private static GroundRect InKerbLane(Street street, float lateral, float width, float from, float to)
    {
        var l = street.Streets.Links[street.Into(1, 1, 0)];
        var a = l.Point(from, lateral - width / 2f);
        var b = l.Point(to, lateral + width / 2f);
        return new GroundRect(MathF.Min(a.X, b.X), MathF.Min(a.Z, b.Z), MathF.Max(a.X, b.X), MathF.Max(a.Z, b.Z));
    }

    [Theory]
    // A bus stop bay and a parked car are passed in the inner lane; the delivery ring takes both lanes, so the far side's.
    [InlineData(BusStopLateral, 4.6f, 24f, StreetNetwork.InnerLane)]
    [InlineData(5.7f, 2.4f, 5.1f, StreetNetwork.InnerLane)]
    [InlineData(5f, 8f, 8f, -StreetNetwork.InnerLane)]
    public void A_car_goes_round_a_bay_by_the_other_lane_and_back_without_ever_entering_it(float lateral, float width, float length, float passedIn)
    {
        var probe = new Street();
        var area = InKerbLane(probe, lateral, width, 30f, 30f + length);
        var street = new Street(keepOut: [area]);
        int link = street.Into(1, 1, 0);
        int car = street.Traffic.Add(link, 4f, StreetNetwork.KerbLane, 10f, Turn.Straight);
        float innermost = StreetNetwork.KerbLane;
        street.Run(12f, () =>
        {
            ref var c = ref street.Traffic.Cars[car];
            Assert.False(Touches(c.Footprint, area), $"the car drove into the kept-out area at {c.Position}");
            if (c.Link == link) innermost = MathF.Min(innermost, c.Lateral);
        });
        Assert.InRange(innermost, passedIn - 0.01f, passedIn + 0.5f);
        // Past it, back in the kerb lane, and on along the next street.
        Assert.NotEqual(link, street.Traffic.Cars[car].Link);
    }

    private const float BusStopLateral = CityLayout.RoadWidth / 2f - CityLayout.LaneWidth / 2f;

    [Fact]
    public void With_both_lanes_kept_out_and_traffic_coming_the_other_way_the_car_waits_short_of_the_bay()
    {
        var probe = new Street();
        var kerb = InKerbLane(probe, 5f, 4f, 30f, 40f);
        var inner = InKerbLane(probe, 1.75f, 3f, 30f, 40f);
        var street = new Street(keepOut: [kerb, inner]);
        int car = street.Traffic.Add(street.Into(1, 1, 0), 4f, StreetNetwork.KerbLane, 10f, Turn.Straight);
        // A stream coming south on the far side, so going round on the wrong side is never clear.
        var oncoming = street.Into(1, 1, 2);
        for (int k = 0; k < 3; k++) street.Traffic.Cars[street.Traffic.Add(street.Streets.Reverse(street.Into(1, 1, 0)), 10f + 20f * k, StreetNetwork.KerbLane, 8f, Turn.Straight)].Cruise = 8f;
        Assert.True(oncoming >= 0);
        street.Run(7f, () => Assert.False(Touches(street.Traffic.Cars[car].Footprint, kerb) || Touches(street.Traffic.Cars[car].Footprint, inner)));
        Assert.True(street.Traffic.Cars[car].Speed < 0.3f);
        Assert.InRange(30f - street.Traffic.Cars[car].S - TrafficSim.HalfLength, 0.5f, 10f);
    }

    /// <summary>The player's taxi left standing across both lanes: cars go round by the far side once nothing comes, not before.</summary>
    [Fact]
    public void A_car_goes_round_the_players_parked_taxi_by_the_far_side_only_when_nothing_comes_the_other_way()
    {
        var street = new Street();
        int link = street.Into(1, 1, 0);
        var l = street.Streets.Links[link];
        int car = street.Traffic.Add(link, 2f, StreetNetwork.KerbLane, 10f, Turn.Straight);
        int reverse = street.Streets.Reverse(link);
        int oncoming = street.Traffic.Add(reverse, 2f, StreetNetwork.KerbLane, 6f, Turn.Straight);
        street.Traffic.Cars[oncoming].Cruise = 6f;
        float pulledOutAt = float.NaN;
        street.Run(22f, () =>
        {
            street.Player(l.Point(32f, 3.5f), l.Direction, stillFor: 10f);
            ref var c = ref street.Traffic.Cars[car];
            ref var o = ref street.Traffic.Cars[oncoming];
            bool oncomingAhead = o.Active && o.Link == reverse && l.Length - o.S > c.S - 10f;
            if (c.Lateral < 0f) Assert.False(oncomingAhead && MathF.Abs(l.Length - o.S - c.S) < 40f, "pulled out into oncoming traffic");
            if (c.Lateral < 0f && float.IsNaN(pulledOutAt)) pulledOutAt = street.Traffic.Time;
            street.AssertNoOverlaps();
        });
        var cc = street.Traffic.Cars[car];
        Assert.False(float.IsNaN(pulledOutAt), "the car never went round the taxi");
        // Not before the car coming the other way had passed.
        Assert.True(pulledOutAt > 10f);
        Assert.NotEqual(link, cc.Link);
    }

    private static bool Touches(in Footprint car, GroundRect area)
    {
        var box = new Footprint(area.Center(), Vector3.UnitZ, area.Depth / 2f, area.Width / 2f);
        return car.Overlaps(box);
    }
}
