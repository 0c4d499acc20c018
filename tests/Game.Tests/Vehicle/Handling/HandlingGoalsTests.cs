using Game.Vehicle;
using Xunit.Abstractions;

namespace Game.Tests.Vehicle.Handling;

/// <summary>
/// What a keyboard player feels in every vehicle, on the vehicle's own scene with the keys alone: it slows firmly
/// when W is let go, S stops it short and then backs it, it turns tight at walking pace and wider at speed, and
/// it never stays stuck against a wall.
/// </summary>
public class HandlingGoalsTests(ITestOutputHelper output)
{
    [Theory]
    [MemberData(nameof(Rides.All), MemberType = typeof(Rides))]
    public void Letting_go_of_W_stops_within_twenty_metres_and_the_speed_never_rises_after(string ride)
    {
        float pace = Rides.TestSpeed(ride);
        float seconds = Rides.Open(ride).TimeTo(pace);
        var (metres, rising) = Rides.Open(ride).LiftOff(pace);
        output.WriteLine($"{ride}: 0-{pace:F0} km/h {seconds:F1} s; W let go: {metres:F1} m to a stop, speed rose for {rising:F2} s");
        Assert.InRange(seconds, 0f, 8f);
        Assert.InRange(metres, 0f, 20f);
        // At most the one physics step that was already under way when the key came up.
        Assert.InRange(rising, 0f, 0.05f);
    }

    [Theory]
    [MemberData(nameof(Rides.All), MemberType = typeof(Rides))]
    public void S_or_Space_stops_within_twelve_metres_and_S_then_backs_two_metres_in_three_seconds(string ride)
    {
        float pace = Rides.TestSpeed(ride);
        float stop = Rides.Open(ride).Brake(pace);
        float space = Rides.Open(ride).Brake(pace, KeyCode.Space);
        float back = Rides.Open(ride).Reverse(3f);
        output.WriteLine($"{ride}: from {pace:F0} km/h S stops in {stop:F1} m, Space in {space:F1} m; 3 s of S from rest backs {back:F1} m");
        Assert.InRange(stop, 0f, 12f);
        Assert.InRange(space, 0f, 12f);
        Assert.True(back >= 2f, $"backed {back:F1} m");
    }

    [Theory]
    [MemberData(nameof(Rides.All), MemberType = typeof(Rides))]
    public void The_turn_is_tight_at_walking_pace_and_wider_at_speed(string ride)
    {
        var slow = Rides.Open(ride).Circle(6f);
        var fast = Rides.Open(ride).Circle(MathF.Min(40f, Rides.TestSpeed(ride)));
        output.WriteLine($"{ride}: turning circle {slow.Metres:F1} m at {slow.Kmh:F0} km/h, {fast.Metres:F1} m at {fast.Kmh:F0} km/h");
        Assert.InRange(slow.Metres, 3f, 12f);
        Assert.True(fast.Metres > slow.Metres, $"{fast.Metres:F1} m at speed");
    }

    [Theory]
    [MemberData(nameof(Rides.All), MemberType = typeof(Rides))]
    public void Driven_slowly_into_a_wall_S_or_S_and_a_steering_key_gets_a_metre_away_within_three_seconds(string ride)
    {
        float straight = Rides.Open(ride).WallEscape(null);
        float steered = Rides.Open(ride).WallEscape(KeyCode.A);
        output.WriteLine($"{ride}: a metre off the wall with S in {straight:F1} s, with S and A in {steered:F1} s");
        Assert.InRange(straight, 0f, 3f);
        Assert.InRange(steered, 0f, 3f);
    }

    [Fact]
    public void The_bike_held_at_W_and_D_from_forty_settles_into_a_circle_and_keeps_its_rider()
    {
        var r = Rides.Open(Rides.Bike);
        r.TimeTo(40f);
        var bike = r.Vehicle.GetComponent<BikeController>()!;
        r.Hold(KeyCode.D, true);
        float fastest = 0f, steepest = 0f;
        r.Run(() =>
        {
            (fastest, steepest) = (MathF.Max(fastest, r.Kmh), MathF.Max(steepest, MathF.Abs(bike.lean)));
            return bike.crash;
        }, 10f);
        output.WriteLine($"W + D from 40 km/h: fastest {fastest:F0} km/h, steepest lean {steepest:F0} degrees, {r.Kmh:F0} km/h after 10 s");
        Assert.False(bike.crash);
        Assert.InRange(fastest, 0f, 45f);
        Assert.InRange(r.Kmh, 10f, 30f);
    }
}
