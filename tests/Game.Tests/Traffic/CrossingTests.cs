/*
 * Sends cars towards crossing (1, 1) of a street network and checks on each step of the simulation
 * who is in the box. Two measures are used: InCrossing, the simulation's own mark, gives the
 * moment a car goes, and InBox works out from the car's position whether its centre is inside. A
 * car counts as gone once its Link is no longer the road it came in on.
 */
using Game.Traffic;

namespace Game.Tests.Traffic;

/// <summary>Crossings without signals: first come, first through; ways that cross or merge never share the box.</summary>
public class CrossingTests
{
    /// <summary>
    /// Two cars come up to the crossing from roads at right angles; <paramref name="firstHeading"/>'s is nearer and
    /// arrives first. The other waits at its line until the first has cleared the box.
    /// </summary>
    [Theory]
    [InlineData(0, 1, (int)Turn.Straight, (int)Turn.Straight)]
    [InlineData(1, 0, (int)Turn.Straight, (int)Turn.Straight)]
    [InlineData(0, 3, (int)Turn.Left, (int)Turn.Straight)]
    [InlineData(2, 1, (int)Turn.Straight, (int)Turn.Left)]
    public void A_car_yields_at_a_crossing_to_the_one_that_came_first(int firstHeading, int secondHeading, int firstTurn, int secondTurn)
    {
        var street = new Street();
        // At a speed of 8 the first car needs 1.5 seconds for its 12 metres and the second 3 for
        // its 24, so the order of arrival is clear.
        int first = street.CarComing(1, 1, firstHeading, before: 12f, speed: 8f, (Turn)firstTurn, Lane(firstTurn));
        int second = street.CarComing(1, 1, secondHeading, before: 24f, speed: 8f, (Turn)secondTurn, Lane(secondTurn));
        // NaN stands for not yet entered, so each time is recorded once, at the first step in the
        // crossing.
        float firstIn = float.NaN, secondIn = float.NaN;
        street.Run(14f, () =>
        {
            ref var a = ref street.Traffic.Cars[first];
            ref var b = ref street.Traffic.Cars[second];
            Assert.False(InBox(street, a) && InBox(street, b), "both cars were in the box at once");
            if (float.IsNaN(firstIn) && a.InCrossing) firstIn = street.Traffic.Time;
            if (float.IsNaN(secondIn) && b.InCrossing) secondIn = street.Traffic.Time;
            street.AssertNoOverlaps();
        });
        // Checked before the comparison, which is false for NaN and would report the wrong reason.
        Assert.False(float.IsNaN(secondIn), "the second car never went");
        Assert.True(secondIn > firstIn + 1f, "the second car did not wait its turn");
        Assert.True(street.Traffic.Cars[first].Link != street.Into(1, 1, firstHeading), "the first car never went");
        Assert.True(street.Traffic.Cars[second].Link != street.Into(1, 1, secondHeading));
    }

    [Fact]
    public void Cars_from_opposite_roads_going_straight_on_cross_together()
    {
        var street = new Street();
        // Distance and speed are the same, so neither car comes first and only their paths decide.
        int north = street.CarComing(1, 1, 0, before: 10f, speed: 8f);
        int south = street.CarComing(1, 1, 2, before: 10f, speed: 8f);
        bool together = false;
        street.Run(8f, () =>
        {
            together |= street.Traffic.Cars[north].InCrossing && street.Traffic.Cars[south].InCrossing;
            street.AssertNoOverlaps();
        });
        Assert.True(together, "one waited for the other for nothing");
    }

    [Fact]
    public void Four_cars_arriving_at_once_all_get_through_one_way_at_a_time_without_touching()
    {
        var street = new Street();
        // Left turns from all four roads cut across each other, and equal distances make a tie
        // that must still be resolved.
        var cars = Enumerable.Range(0, 4).Select(h => street.CarComing(1, 1, h, before: 15f, speed: 8f, Turn.Left, StreetNetwork.InnerLane)).ToArray();
        street.Run(30f, () =>
        {
            Assert.True(cars.Count(c => InBox(street, street.Traffic.Cars[c])) <= 1, "two left turns shared the box");
            street.AssertNoOverlaps();
        });
        for (int h = 0; h < 4; h++) Assert.NotEqual(street.Into(1, 1, h), street.Traffic.Cars[cars[h]].Link);
    }

    private static float Lane(int turn) => (Turn)turn == Turn.Left ? StreetNetwork.InnerLane : StreetNetwork.KerbLane;

    /// <summary>The car's centre inside the box of crossing (1, 1).</summary>
    private static bool InBox(Street street, in TrafficCar car)
    {
        // Height is left out, and a car with only its nose over the edge does not count.
        var d = car.Position - street.Streets.Crossings[street.Streets.NodeAt(1, 1)].Centre;
        return MathF.Abs(d.X) < StreetNetwork.BoxHalf && MathF.Abs(d.Z) < StreetNetwork.BoxHalf;
    }
}
