using Game.Vehicle;
using Xunit.Abstractions;

namespace Game.Tests.Vehicle;

/// <summary>
/// The bus on the town's 14 m two-way streets: a right turn from the kerb lane taken with held keys (throttle
/// and full lock, eased by the corner throttle) must not run wide onto the cross street's far kerb.
/// </summary>
[Collection(nameof(BusHandlingTests))]
public class BusHandlingTests(ITestOutputHelper output)
{
    private CarController _bus = null!;

    [Theory]
    // Rolling in, the bus ends on the cross street's near half (7 m); at town speed short of its far lanes.
    [InlineData(0f, 7f)]
    [InlineData(30f, 10.5f)]
    public void A_held_key_right_turn_from_the_kerb_lane_stays_off_the_cross_streets_far_kerb(float entryKmh, float reach)
    {
        var world = new DriveWorld(() => _bus = CarRig.Build(CarTuning.Bus, Vector3.Zero));
        world.Host.RunFor(1.0);
        _bus.throttle = 1f;
        world.RunUntil(() => _bus.speed >= entryKmh, 20f);
        var start = RearAxle();
        float sideways = 0f, ahead = 0f;
        float seconds = world.RunUntil(() =>
        {
            _bus.steering = 1f;
            _bus.throttle = _bus.CornerThrottle(1f, 1f);
            var offset = RearAxle() - start;
            (sideways, ahead) = (MathF.Abs(offset.X), offset.Z);
            return Vector3.Dot(_bus.transform.forward, Vector3.UnitZ) <= 0f;
        }, 20f);
        output.WriteLine($"right turn from {entryKmh} km/h: 90 degrees in {seconds:F1} s, rear axle {ahead:F1} m on, {sideways:F1} m across");
        // Measured from the rear wheels as they reach the cross street.
        Assert.InRange(ahead, 0f, reach);
        Assert.InRange(sideways, 0f, 9f);
    }

    private Vector3 RearAxle() => _bus.transform.position - _bus.transform.forward * (CarTuning.Bus.Wheelbase / 2f);
}
