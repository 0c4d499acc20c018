/*
 * Measures the taxi's acceleration, coasting, turning and behaviour at kerbs and walls, and holds
 * each figure to a range. Each test builds a world through Taxi and mostly lets the car settle for
 * a second before driving. The condition given to RunUntil often does more than test: it also sets
 * the controls or checks the speed at every step. Measured figures go to the test output, so a
 * failed range can be judged by its number.
 */
using Game.Vehicle;
using Xunit.Abstractions;

namespace Game.Tests.Vehicle;

/// <summary>
/// The taxi's handling figures on flat ground, the numbers a player feels: how fast it gets going, how far it
/// rolls with the pedals up, and how tight it turns at town and at main-road speed.
/// </summary>
[Collection(nameof(CarHandlingTests))]
public class CarHandlingTests(ITestOutputHelper output)
{
    private CarController _car = null!;

    private DriveWorld Taxi(Action? more = null) => new(() =>
    {
        _car = CarRig.Build(CarTuning.Taxi, Vector3.Zero);
        more?.Invoke();
    });

    [Fact]
    public void Zero_to_a_hundred_takes_a_lively_city_cars_time()
    {
        var world = Taxi();
        world.Host.RunFor(1.0);
        _car.throttle = 1f;
        float seconds = world.RunUntil(() => _car.speed >= 100f, 30f);
        output.WriteLine($"0-100 km/h: {seconds:F1} s");
        Assert.InRange(seconds, 6f, 10f);
    }

    [Fact]
    public void Letting_go_at_fifty_stops_within_twenty_metres_and_never_gains_speed()
    {
        var world = Taxi();
        world.Host.RunFor(1.0);
        _car.throttle = 1f;
        world.RunUntil(() => _car.speed >= 50f, 20f);
        _car.throttle = 0f;
        float start = _car.transform.position.Z, last = _car.speed;
        float seconds = world.RunUntil(() =>
        {
            // Checked at every step against the step before, with 0.05 km/h to spare for jitter;
            // comparing only start and end would miss a short gain.
            Assert.True(_car.speed <= last + 0.05f, $"sped up to {_car.speed} km/h with no throttle");
            last = _car.speed;
            return _car.speed < 0.5f;
        }, 30f);
        float distance = _car.transform.position.Z - start;
        output.WriteLine($"coasting from 50 km/h: {distance:F1} m in {seconds:F1} s");
        Assert.InRange(distance, 8f, 20f);
    }

    [Theory]
    [InlineData(10f, 8f, 13f)]
    [InlineData(60f, 40f, 80f)]
    public void Full_lock_turning_circle_eases_with_speed(float kmh, float minDiameter, float maxDiameter)
    {
        var world = Taxi();
        world.Host.RunFor(1.0);
        float diameter = TurningCircle(world, kmh);
        output.WriteLine($"turning circle at {kmh} km/h: {diameter:F1} m");
        Assert.InRange(diameter, minDiameter, maxDiameter);
    }

    [Theory]
    [InlineData(20f)]
    [InlineData(50f)]
    public void A_kerb_is_a_step_that_costs_speed_and_never_launches_the_car(float kmh)
    {
        // A pavement slab kerb high across the way, from z = 30 on.
        var world = Taxi(() => DriveWorld.Wall(new Vector3(0, 0.06f, 60f), new Vector3(40, 0.12f, 60)));
        // The slab is 60 m long around z = 60 and 0.12 m high, so its front edge is at z = 30 and
        // the car has that run-up to settle and reach its speed.
        world.Host.RunFor(1.0);
        world.RunUntil(() =>
        {
            // The throttle follows the missing speed: 1 km/h short gives 0.5, 2 or more give full
            // throttle, and too much speed brakes. It stops at z = 24, ahead of the edge.
            _car.throttle = Math.Clamp((kmh - _car.speed) * 0.5f, -1f, 1f);
            return _car.transform.position.Z > 24f;
        }, 20f);
        Assert.InRange(_car.speed, kmh - 3f, kmh + 3f);
        // From here the car only coasts, so any gain in speed could come only from the kerb
        // itself.
        _car.throttle = 0f;
        float before = _car.speed, last = before, highest = 0f;
        world.RunUntil(() =>
        {
            Assert.True(_car.speed <= last + 0.05f, $"gained speed at z {_car.transform.position.Z}: {last} -> {_car.speed}");
            last = _car.speed;
            highest = MathF.Max(highest, _car.transform.position.Y);
            return _car.transform.position.Z > 36f || _car.speed < 0.5f;
        }, 10f);
        output.WriteLine($"kerb at {kmh} km/h: {before:F1} -> {_car.speed:F1} km/h, highest {highest:F2} m");
        // Resting on the slab already lifts the car by 0.12 m, which leaves 0.18 m for bounce.
        Assert.True(highest < 0.3f, $"jumped to {highest} m");
        // At least 15 percent has to go: from 50 km/h the car must drop below 42.5.
        Assert.True(_car.speed < before * 0.85f, $"kept {_car.speed} of {before} km/h");
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(-1f)]
    public void Steered_against_a_wall_the_car_pivots_off_it_without_reversing(float steer)
    {
        var world = Taxi(() => DriveWorld.Wall(new Vector3(0, 1.5f, 6f), new Vector3(30, 3, 0.4f)));
        world.Host.RunFor(1.0);
        // The throttle stays at 0.6 to the end, so the car keeps pushing at the wall, whose near
        // face is at z = 5.8, and has to turn without backing away.
        _car.throttle = 0.6f;
        world.Host.RunFor(3.0);
        Assert.True(_car.speed < 3f, "the car should be at the wall");
        _car.steering = steer;
        world.Host.RunFor(3.0);
        float yaw = Mathf.DeltaAngle(0f, _car.transform.eulerAngles.Y);
        output.WriteLine($"yaw after 3 s against the wall: {yaw:F0}");
        Assert.True(yaw * steer > 45f, $"yaw {yaw}");
    }

    // A held key and full lock, from rest or from main-road speed, settles at a corner speed and turns inside a street.
    [Theory]
    [InlineData(0f)]
    [InlineData(60f)]
    public void Held_throttle_at_full_lock_settles_at_corner_speed_and_turns_within_a_street(float entryKmh)
    {
        var world = Taxi();
        world.Host.RunFor(1.0);
        _car.throttle = 1f;
        // An entry speed of 0 is met at once, so that case starts its turn from rest.
        world.RunUntil(() => _car.speed >= entryKmh, 20f);
        float settle = world.RunUntil(() =>
        {
            _car.steering = 1f;
            _car.throttle = _car.CornerThrottle(1f, 1f);
            // The band is entered from below when starting at rest and from above when coming in
            // at 60 km/h.
            return _car.speed < 26f && _car.speed > 15f;
        }, 10f);
        float minX = float.MaxValue, maxX = float.MinValue, slowest = float.MaxValue, fastest = 0f;
        for (int i = 0; i < 60 * 12; i++)
        {
            _car.throttle = _car.CornerThrottle(1f, 1f);
            world.Host.Step();
            // The first 4 of the 12 seconds are left out, so the settling does not widen the
            // measured speeds or circle.
            if (i < 60 * 4) continue;
            (slowest, fastest) = (MathF.Min(slowest, _car.speed), MathF.Max(fastest, _car.speed));
            minX = MathF.Min(minX, _car.transform.position.X);
            maxX = MathF.Max(maxX, _car.transform.position.X);
        }
        output.WriteLine($"held W + full lock from {entryKmh} km/h: corner speed in {settle:F1} s, {slowest:F1}-{fastest:F1} km/h, circle {maxX - minX:F1} m");
        Assert.InRange(settle, 0f, 4f);
        Assert.InRange(slowest, 15f, 26f);
        Assert.InRange(fastest, 15f, 26f);
        Assert.InRange(maxX - minX, 6f, 13f);
    }

    /// <summary>Holds the speed with the throttle, steers full right, and measures the circle the car drives.</summary>
    private float TurningCircle(DriveWorld world, float kmh)
    {
        _car.throttle = 1f;
        world.RunUntil(() => _car.speed >= kmh, 20f);
        _car.steering = 1f;
        float minX = float.MaxValue, maxX = float.MinValue;
        // Of 30 seconds the first 8 are skipped while the turn settles. The other 22 must cover a
        // whole lap for the X spread to equal the diameter: at 60 km/h that is about 367 m,
        // against some 251 m around an 80 m circle.
        for (int i = 0; i < 60 * 30; i++)
        {
            _car.throttle = Math.Clamp((kmh - _car.speed) * 0.5f, -1f, 1f);
            world.Host.Step();
            if (i < 60 * 8) continue;
            minX = MathF.Min(minX, _car.transform.position.X);
            maxX = MathF.Max(maxX, _car.transform.position.X);
        }
        return maxX - minX;
    }
}
