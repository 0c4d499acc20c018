using Game.Traffic;

namespace Game.Tests.Traffic;

/// <summary>Cars at a signalled crossing: they wait at their stop line through red, and go on green.</summary>
public class SignalStopTests
{
    // With this offset the north-south roads show red from the start, for 18 s.
    private const float RedAtStart = 20f;

    [Theory]
    [InlineData((int)Turn.Straight, 10f)]
    [InlineData((int)Turn.Right, 10f)]
    [InlineData((int)Turn.Left, 10f)]
    [InlineData((int)Turn.Straight, 0f)]
    public void A_car_stops_at_red_and_goes_on_green(int turn, float speed)
    {
        var street = new Street(signalOffset: RedAtStart, signalled: (1, 1));
        int node = street.Streets.NodeAt(1, 1);
        float lateral = (Turn)turn == Turn.Left ? StreetNetwork.InnerLane : StreetNetwork.KerbLane;
        int car = street.CarComing(1, 1, heading: 0, before: 45f, speed, (Turn)turn, lateral);
        int link = street.Traffic.Cars[car].Link, next = street.Traffic.Cars[car].NextLink;
        float line = street.Line(link);
        float greenAt = float.NaN, movedAt = float.NaN;
        street.Run(30f, () =>
        {
            ref var c = ref street.Traffic.Cars[car];
            bool green = street.Signals.AspectFor(node, 0, street.Traffic.Time) == Aspect.Green;
            if (green && float.IsNaN(greenAt)) greenAt = street.Traffic.Time;
            if (!green) Assert.True(!c.InCrossing && c.Link == link && c.S <= line + 1e-3f, $"the car went past its stop line on {street.Signals.AspectFor(node, 0, street.Traffic.Time)}");
            if (c.InCrossing && float.IsNaN(movedAt)) movedAt = street.Traffic.Time;
        });
        Assert.InRange(greenAt, 17.9f, 18.1f);
        // It waited right at the line, and left soon after the green came.
        Assert.InRange(movedAt - greenAt, 0f, 4f);
        Assert.Equal(next, street.Traffic.Cars[car].Link);
    }

    [Fact]
    public void Waiting_at_red_the_car_stands_just_behind_its_line_with_its_nose_clear_of_the_crosswalk()
    {
        var street = new Street(signalOffset: RedAtStart, signalled: (1, 1));
        int car = street.CarComing(1, 1, heading: 0, before: 40f, speed: 11f);
        street.Run(12f);
        ref var c = ref street.Traffic.Cars[car];
        Assert.True(c.Speed < 0.05f);
        Assert.InRange(street.Line(c.Link) - c.S, 0f, 1.5f);
        Assert.True(c.S + TrafficSim.HalfLength < street.Streets.Links[c.Link].Length - StreetNetwork.CrosswalkInset - PedestrianSim.Radius);
    }

    /// <summary>Amber stops a car that can stop in time; one too close to stop goes on through.</summary>
    [Theory]
    [InlineData(40f, false)]
    [InlineData(25f, false)]
    [InlineData(6f, true)]
    [InlineData(2f, true)]
    public void Amber_stops_a_car_that_can_stop_and_lets_one_too_close_go_on(float metresWhenAmber, bool goesOn)
    {
        // North-south turns amber half a second in.
        var street = new Street(signalOffset: SignalCycle.Green - 0.5f, signalled: (1, 1));
        int car = street.CarComing(1, 1, heading: 0, before: metresWhenAmber + 5f, speed: 10f);
        street.Traffic.Cars[car].Cruise = 10f;
        bool entered = false;
        street.Run(6f, () => entered |= street.Traffic.Cars[car].InCrossing || street.Traffic.Cars[car].Link != street.Into(1, 1, 0));
        Assert.Equal(goesOn, entered);
    }
}
