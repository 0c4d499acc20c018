using Xunit.Abstractions;

namespace Game.Tests.Vehicle.Handling;

/// <summary>
/// Posts, trees and corners of the real scenes, driven into off-centre at town pace with W held: the vehicle
/// slides off and drives on past instead of staying wedged.
/// </summary>
public class ObstacleTests(ITestOutputHelper output)
{
    public static TheoryData<string, string> Cases => new()
    {
        { Rides.Taxi, "TrafficLight" },
        { Rides.Taxi, "StreetLight" },
        { Rides.Taxi, "Tree" },
        { Rides.Taxi, "Body" },
        { Rides.Taxi, "CanopyPost" },
        { Rides.Taxi, "Pillar" },
        { Rides.Bus, "Tree" },
        { Rides.Bus, "Body" },
        { Rides.Jeep, "Tree" },
        { Rides.Bike, "Pine" },
        { Rides.Bike, "StreetLight" },
        { Rides.Tractor, "Tree" },
        { Rides.Tractor, "Wall" },
        { Rides.Harvester, "Rail" },
    };

    /// <summary>The city's posts, hit square in the middle as a car drifting off the road meets them.</summary>
    public static TheoryData<string, string> Posts => new()
    {
        { Rides.Taxi, "TrafficLight" },
        { Rides.Taxi, "StreetLight" },
        { Rides.Taxi, "Tree" },
        { Rides.Bus, "Tree" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Driven_into_a_post_or_a_corner_off_its_middle_the_vehicle_slides_off_and_drives_on(string ride, string obstacle) => SlidesOff(ride, obstacle, deadOn: false);

    [Theory]
    [MemberData(nameof(Posts))]
    public void Driven_into_a_post_dead_on_the_vehicle_slides_off_it_too(string ride, string obstacle) => SlidesOff(ride, obstacle, deadOn: true);

    private void SlidesOff(string ride, string obstacle, bool deadOn)
    {
        var r = Rides.Open(ride);
        var approach = r.ApproachOffCentre(obstacle, deadOn);
        Assert.True(approach.HasValue, $"no clear way at a {obstacle} for the {ride}");
        float? past = r.Run(() =>
        {
            r.Hold(KeyCode.W, r.Kmh < 12f);
            return r.Along(approach.Value) > approach.Value.Beyond;
        }, 6f + approach.Value.Beyond / 2.5f);
        output.WriteLine($"{ride} into a {obstacle}: {(past is { } s ? $"past it in {s:F1} s" : $"stuck {r.Along(approach.Value):F1} of {approach.Value.Beyond:F1} m along")}");
        Assert.NotNull(past);
    }
}
