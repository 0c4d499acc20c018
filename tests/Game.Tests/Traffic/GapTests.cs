using Game.Traffic;

namespace Game.Tests.Traffic;

/// <summary>A car keeps a safe gap to whatever is ahead in its lane, however that brakes.</summary>
public class GapTests
{
    [Theory]
    [InlineData(11f, 18f)]
    [InlineData(11f, 8f)]
    [InlineData(6f, 8f)]
    public void A_car_keeps_its_gap_behind_a_car_that_brakes_hard(float speed, float headStart)
    {
        var street = new Street();
        int link = street.Into(1, 1, 0);
        int leader = street.Traffic.Add(link, 30f, StreetNetwork.KerbLane, speed, Turn.Straight);
        int follower = street.Traffic.Add(link, 30f - headStart, StreetNetwork.KerbLane, speed, Turn.Straight);
        street.Traffic.Cars[leader].Cruise = street.Traffic.Cars[follower].Cruise = speed;
        float least = float.PositiveInfinity;
        street.Run(8f, () =>
        {
            // A second in, the leader stands on its brakes.
            if (street.Traffic.Time > 1f) street.Traffic.Cars[leader].Cruise = 0f;
            least = MathF.Min(least, Street.Gap(street.Traffic.Cars[follower].Footprint, street.Traffic.Cars[leader].Footprint));
            street.AssertNoOverlaps();
        });
        Assert.True(street.Traffic.Cars[leader].Speed < 0.6f, "the leader should be down to a crawl");
        Assert.True(least >= 1f, $"the follower came within {least:0.00} m");
        Assert.InRange(Street.Gap(street.Traffic.Cars[follower].Footprint, street.Traffic.Cars[leader].Footprint), 1.5f, 5f);
    }

    /// <summary>The player's car ahead: standing, rolling slowly, braking from speed, or pulling in from the side.</summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(3f, 0f)]
    [InlineData(10f, 8f)]
    public void A_car_keeps_its_gap_behind_the_player_and_never_drives_into_them(float playerSpeed, float playerBraking)
    {
        var street = new Street();
        int link = street.Into(1, 1, 0);
        var l = street.Streets.Links[link];
        int car = street.Traffic.Add(link, 4f, StreetNetwork.KerbLane, 11f, Turn.Straight);
        street.Traffic.Cars[car].Cruise = 11f;
        float at = 35f, v = playerSpeed, least = float.PositiveInfinity;
        street.Player(l.Point(at, StreetNetwork.KerbLane), l.Direction, l.Direction * v);
        street.Run(10f, () =>
        {
            if (street.Traffic.Time > 1f) v = MathF.Max(0f, v - playerBraking * Street.Dt);
            at += v * Street.Dt;
            street.Player(l.Point(at, StreetNetwork.KerbLane), l.Direction, l.Direction * v);
            least = MathF.Min(least, Street.Gap(street.Traffic.Cars[car].Footprint, street.Traffic.Obstacles[0].Footprint));
            street.AssertNoOverlaps();
        });
        Assert.True(least >= 1f, $"the car came within {least:0.00} m of the player");
        if (playerSpeed == 0f || playerBraking > 0f)
            Assert.InRange(Street.Gap(street.Traffic.Cars[car].Footprint, street.Traffic.Obstacles[0].Footprint), 1.5f, 5f);
    }

    [Fact]
    public void A_player_pulling_across_in_front_is_never_driven_into()
    {
        var street = new Street();
        int link = street.Into(1, 1, 0);
        var l = street.Streets.Links[link];
        int car = street.Traffic.Add(link, 10f, StreetNetwork.KerbLane, 11f, Turn.Straight);
        // The player comes out of a side turning straight across the lane, a few metres ahead.
        var from = l.Point(24f, 10f);
        street.Run(4f, () =>
        {
            from -= l.Right * (6f * Street.Dt);
            street.Player(from, -l.Right, -l.Right * 6f);
            street.AssertNoOverlaps();
        });
        Assert.True(street.Traffic.Cars[car].S > 10f);
    }

    /// <summary>Pushed up against the player's car by a knock: a car moves off it, and never further into it.</summary>
    [Theory]
    [InlineData(-4.3f, true)]
    [InlineData(4.3f, false)]
    public void A_car_pressed_against_the_player_drives_off_but_never_further_in(float playerAhead, bool drivesOff)
    {
        var street = new Street();
        int link = street.Into(1, 1, 0);
        var l = street.Streets.Links[link];
        int car = street.Traffic.Add(link, 20f, StreetNetwork.KerbLane, 0f, Turn.Straight);
        // The two boxes overlap by a few centimetres, as after a knock.
        street.Player(l.Point(20f + playerAhead, StreetNetwork.KerbLane), l.Direction, stillFor: 0f);
        Assert.True(street.Traffic.Cars[car].Footprint.Overlaps(street.Traffic.Obstacles[0].Footprint));
        street.Run(3f);
        float moved = street.Traffic.Cars[car].S - 20f;
        if (drivesOff) Assert.True(moved > 3f, $"the car moved only {moved:0.00} m off the player");
        else Assert.True(moved < 0.01f, $"the car pressed {moved:0.00} m further into the player");
    }
}
