using Xunit.Abstractions;

namespace Game.Tests.Vehicle.Handling;

/// <summary>
/// The keys at a slow frame rate (a loaded machine drawing in software runs at 8-20 frames a second) answer as they
/// do at full speed: a key let go stops pushing or turning from the next physics step, not a frame later, and the
/// brakes, the steering and the swap from backing to driving off are the same.
/// </summary>
public class FrameRateTests(ITestOutputHelper output)
{
    public static TheoryData<string, int> Cases
    {
        get
        {
            var cases = new TheoryData<string, int>();
            foreach (string ride in new[] { Rides.Taxi, Rides.Bus, Rides.Jeep, Rides.Bike, Rides.Tractor, Rides.Harvester })
                foreach (int fps in new[] { 64, 12 })
                    cases.Add(ride, fps);
            return cases;
        }
    }

    private static KeyRide Open(string ride, int fps)
    {
        var r = Rides.Open(ride);
        r.Host.FrameSeconds = 1.0 / fps;
        return r;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void W_let_go_and_S_pressed_act_from_the_next_step_at_any_frame_rate(string ride, int fps)
    {
        float pace = Rides.TestSpeed(ride);
        var (metres, rising) = Open(ride, fps).LiftOff(pace);
        float stop = Open(ride, fps).Brake(pace);
        output.WriteLine($"{ride} at {fps} fps: W let go at {pace:F0} km/h rolls {metres:F1} m (rising {rising:F2} s); S stops in {stop:F1} m");
        Assert.InRange(rising, 0f, 0.05f);
        Assert.InRange(metres, 0f, 20f);
        Assert.InRange(stop, 0f, 12f);
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_steering_key_let_go_stops_the_turn_within_a_third_of_a_second(string ride, int fps)
    {
        var (held, after, settle) = Open(ride, fps).SteerRelease(MathF.Min(25f, Rides.TestSpeed(ride)));
        output.WriteLine($"{ride} at {fps} fps: D held 1 s turned {held:F0} degrees, {after:F1} more after it came up, the turn stopped in {settle:F2} s");
        Assert.True(held > 20f, $"turned only {held:F0} degrees");
        Assert.InRange(after, -1f, 9f);
        Assert.InRange(settle, 0f, 0.35f);
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void W_after_backing_stops_the_roll_back_within_half_a_second(string ride, int fps)
    {
        var (stopped, forward) = Open(ride, fps).DriveOffAfterBacking(1.5f);
        output.WriteLine($"{ride} at {fps} fps: after 1.5 s of S, W stops the roll back in {stopped:F2} s and rolls forward at 1 m/s in {forward:F2} s");
        Assert.InRange(stopped, 0f, 0.5f);
        Assert.InRange(forward, 0f, 1f);
    }
}
