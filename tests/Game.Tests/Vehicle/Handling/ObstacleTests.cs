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
        { Rides.Bus, "Tree" },
        { Rides.Bus, "Body" },
        { Rides.Jeep, "Tree" },
        { Rides.Bike, "Pine" },
        { Rides.Bike, "StreetLight" },
        { Rides.Tractor, "Tree" },
        { Rides.Tractor, "Wall" },
        { Rides.Harvester, "Rail" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Driven_into_a_post_or_a_corner_off_its_middle_the_vehicle_slides_off_and_drives_on(string ride, string obstacle)
    {
        var r = Rides.Open(ride);
        var approach = r.ApproachOffCentre(obstacle);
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
