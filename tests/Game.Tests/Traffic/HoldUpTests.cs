using Game.Traffic;

namespace Game.Tests.Traffic;

/// <summary>A car held up for long honks at whoever holds it up; one stuck for long is quietly put back elsewhere, out of sight.</summary>
public class HoldUpTests
{
    /// <summary>The player's vehicle stands across the whole road ahead: no way round.</summary>
    private static int Blocked(Street street)
    {
        int link = street.Into(1, 1, 0);
        var l = street.Streets.Links[link];
        street.Player(l.Point(40f, 0f), l.Right, stillFor: 30f, halfLength: 7f, halfWidth: 1f);
        return street.Traffic.Add(link, 10f, StreetNetwork.KerbLane, 8f, Turn.Straight);
    }

    [Fact]
    public void A_car_held_up_by_the_player_honks_after_a_few_seconds_and_now_and_then_after()
    {
        var street = new Street();
        Blocked(street);
        var honks = new List<float>();
        street.Run(25f, () =>
        {
            if (street.Traffic.HonkCount > 0) honks.Add(street.Traffic.Time);
        });
        Assert.InRange(honks.Count, 2, 5);
        Assert.InRange(honks[0], 4f, 9f);
        for (int k = 1; k < honks.Count; k++) Assert.InRange(honks[k] - honks[k - 1], 5f, 9.1f);
    }

    [Fact]
    public void Cars_waiting_at_a_red_light_do_not_honk()
    {
        var street = new Street(signalOffset: 20f, signalled: (1, 1));
        street.CarComing(1, 1, 0, before: 30f, speed: 8f);
        street.CarComing(1, 1, 0, before: 45f, speed: 8f);
        int honks = 0;
        street.Run(17f, () => honks += street.Traffic.HonkCount);
        Assert.Equal(0, honks);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void A_stuck_car_is_taken_away_only_out_of_sight(bool seen, bool staysPut)
    {
        var street = new Street();
        street.Traffic.InSight = (_, _) => seen;
        int car = Blocked(street);
        street.Run(TrafficSim.StuckSeconds + 10f);
        ref var c = ref street.Traffic.Cars[car];
        bool stillThere = c.Active && c.Link == street.Into(1, 1, 0) && c.S < 40f;
        Assert.Equal(staysPut, stillThere);
        Assert.Equal(staysPut ? 0 : 1, street.Traffic.Respawns);
        // Put back, it is somewhere nobody sees, with the same number of cars in town.
        Assert.Equal(1, street.Traffic.ActiveCount);
    }
}
