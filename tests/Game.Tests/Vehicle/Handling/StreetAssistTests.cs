using Xunit.Abstractions;

namespace Game.Tests.Vehicle.Handling;

/// <summary>
/// A taxi or a bus on its city street, set off a few degrees from the street's direction as a turn ended a moment
/// early or late leaves it, then W alone: it comes round onto the street instead of running onto the kerb. A held
/// steering key still turns it, and a car well across the street (taking a corner) is left to the player.
/// </summary>
public class StreetAssistTests(ITestOutputHelper output)
{
    public static TheoryData<string> Cars => new() { Rides.Taxi, Rides.Bus };

    /// <summary>Set <paramref name="off"/> degrees right of the street at the ride's spot, then W (and <paramref name="steer"/>) held for <paramref name="seconds"/>: degrees off the street and metres sideways after.</summary>
    private static (float Off, float Sideways) WFrom(KeyRide r, float off, float seconds, KeyCode? steer = null)
    {
        r.Restart();
        float street = r.Vehicle.eulerAngles.Y;
        var start = r.Vehicle.position;
        var along = r.Vehicle.forward;
        r.Vehicle.rotation = Rotation.Euler(0f, street + off, 0f);
        r.Hold(KeyCode.W, true);
        if (steer is { } key) r.Hold(key, true);
        r.Run(() => false, seconds);
        var moved = r.Vehicle.position - start;
        float sideways = Vector3.Dot(moved, new Vector3(along.Z, 0f, -along.X));
        return (Mathf.DeltaAngle(street, r.Vehicle.eulerAngles.Y), sideways);
    }

    [Theory]
    [MemberData(nameof(Cars))]
    public void W_alone_brings_a_car_a_few_degrees_off_back_along_the_street(string ride)
    {
        var (off, sideways) = WFrom(Rides.Open(ride), 7f, 6f);
        output.WriteLine($"{ride}: 7 degrees off, after 6 s of W {off:F1} degrees off, {sideways:F1} m to the side");
        Assert.InRange(off, -1f, 1f);
        Assert.InRange(sideways, -1.5f, 1.5f);
    }

    [Theory]
    [MemberData(nameof(Cars))]
    public void A_held_key_turns_as_ever_and_a_car_across_the_street_is_left_alone(string ride)
    {
        var (steered, _) = WFrom(Rides.Open(ride), 5f, 2.5f, KeyCode.A);
        var (across, _) = WFrom(Rides.Open(ride), 30f, 3f);
        output.WriteLine($"{ride}: 5 degrees right and A held 2.5 s: {steered:F0} degrees; 30 degrees off and W alone 3 s: {across:F1}");
        Assert.True(steered < -15f, $"A turned it to {steered:F0} degrees");
        Assert.InRange(across, 29f, 31f);
    }
}
