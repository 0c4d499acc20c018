/*
 * Measures each ride's acceleration, stopping, turning, reversing and wall escape, and writes the
 * figures as one table row to the test output, with no limits asserted.
 */
using Xunit.Abstractions;

namespace Game.Tests.Vehicle.Handling;

public class HandlingFiguresTests(ITestOutputHelper output)
{
    [Theory]
    [MemberData(nameof(Rides.All), MemberType = typeof(Rides))]
    public void Figures(string ride)
    {
        float pace = Rides.TestSpeed(ride);
        // Every measurement opens a ride of its own, so speed and position left by one cannot
        // colour the next.
        float zeroTo = Rides.Open(ride).TimeTo(pace);
        var (lift, rise) = Rides.Open(ride).LiftOff(pace);
        float brake = Rides.Open(ride).Brake(pace);
        var slow = Rides.Open(ride).Circle(6f);
        // The fast circle is capped at the ride's own test speed, so slower vehicles are not asked
        // for 40 km/h.
        var fast = Rides.Open(ride).Circle(MathF.Min(40f, pace));
        float reverse = Rides.Open(ride).Reverse(3f);
        float wall = Rides.Open(ride).WallEscape(null);
        float wallSteer = Rides.Open(ride).WallEscape(KeyCode.D);
        output.WriteLine($"| {ride} | {pace:F0} | {zeroTo:F1} s | {lift:F1} m, rise {rise:F2} s | {brake:F1} m | {slow.Metres:F1} m | {fast.Metres:F1} m at {fast.Kmh:F0} | {reverse:F1} m | {wall:F1} s / {wallSteer:F1} s |");
    }
}
