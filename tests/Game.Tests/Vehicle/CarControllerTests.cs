/*
 * Drives cars built from the tuning sets through a simulated world and checks rest height, top
 * speed, braking, steering, walls and ramps. Each test builds its world first, which sets the car
 * field, then writes throttle and steering and lets time pass. RunUntil stops at a condition or a
 * time limit, and the checks after it read the car's state.
 */
using Game.Vehicle;

namespace Game.Tests.Vehicle;

[Collection(nameof(CarControllerTests))]
public class CarControllerTests
{
    private CarController _car = null!;

    private DriveWorld Taxi(Action? more = null) => new(() =>
    {
        _car = CarRig.Build(CarTuning.Taxi, Vector3.Zero);
        more?.Invoke();
    });

    /// <summary>
    /// Names are passed instead of tunings, so each case shows up readably in the results;
    /// SpecNamed turns them back, with Taxi as the answer for every name it does not list.
    /// </summary>
    public static TheoryData<string> Vehicles => new() { "Taxi", "Bus", "Jeep", "Tractor", "Police" };

    private static CarTuning SpecNamed(string name) => name switch
    {
        "Bus" => CarTuning.Bus,
        "Jeep" => CarTuning.Jeep,
        "Tractor" => CarTuning.Tractor,
        "Police" => CarTuning.Police,
        _ => CarTuning.Taxi,
    };

    [Theory]
    [MemberData(nameof(Vehicles))]
    public void Every_vehicle_rests_level_at_ride_height_and_drives_straight(string name)
    {
        var world = new DriveWorld(() => _car = CarRig.Build(SpecNamed(name), Vector3.Zero));
        // The car is given time to settle on its springs, so the height and the grounded wheels
        // are those at rest.
        world.Host.RunFor(2.0);
        Assert.InRange(_car.transform.position.Y, -0.05f, 0.05f);
        Assert.True(_car.body!.velocity.Length() < 0.05f);
        Assert.True(_car.frontLeft!.isGrounded && _car.rearRight!.isGrounded);

        _car.throttle = 1f;
        world.Host.RunFor(6.0);
        Assert.True(_car.speed > 0.5f * _car.topSpeed, $"{name} at {_car.speed} km/h");
        Assert.InRange(_car.transform.position.X, -0.3f, 0.3f);
        Assert.InRange(_car.transform.position.Y, -0.1f, 0.1f);
    }

    [Fact]
    public void Full_throttle_reaches_top_speed_and_no_more()
    {
        var world = Taxi();
        _car.throttle = 1f;
        float peak = 0f;
        float toHundred = world.RunUntil(() => _car.speed >= 100f, 30f);
        for (int i = 0; i < 60 * 20; i++)
        {
            world.Host.Step();
            peak = MathF.Max(peak, _car.speed);
        }
        // If 100 km/h is never reached, the time comes out near the 30 s limit and fails the upper
        // bound.
        Assert.InRange(toHundred, 5f, 20f);
        Assert.InRange(peak, 0.93f * _car.topSpeed, 1.01f * _car.topSpeed);
        Assert.InRange(MathF.Abs(_car.transform.position.X), 0f, 0.5f);
    }

    [Fact]
    public void Braking_from_a_hundred_stops_in_a_car_like_distance_then_reverses_slowly()
    {
        var world = Taxi();
        _car.throttle = 1f;
        world.RunUntil(() => _car.speed >= 100f, 30f);
        float start = _car.transform.position.Z;
        // The same input brakes while the car rolls forward and reverses it afterwards, so it is
        // simply held on for the second half.
        _car.throttle = -1f;
        world.RunUntil(() => _car.forwardSpeed < 0.3f, 10f);
        float distance = _car.transform.position.Z - start;
        // 100 km/h is 27.8 m/s, so stopping within 24 to 36 m means an average braking of about 16
        // to 11 m/s².
        Assert.InRange(distance, 24f, 36f);

        world.Host.RunFor(8.0);
        Assert.True(_car.forwardSpeed < 0f);
        Assert.InRange(_car.speed, 0.9f * _car.reverseSpeed, 1.01f * _car.reverseSpeed);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(-1f)]
    public void Steering_turns_the_car_towards_its_side(float steer)
    {
        var world = Taxi();
        _car.throttle = 0.5f;
        world.Host.RunFor(3.0);
        _car.steering = steer;
        world.Host.RunFor(1.5);
        float yaw = Mathf.DeltaAngle(0f, _car.transform.eulerAngles.Y);
        // Multiplying by the steering sign lets one check serve both sides: a left turn to 330
        // degrees folds to -30, and times -1 gives 30.
        Assert.True(yaw * steer > 20f, $"yaw {yaw}");
        Assert.Equal(0f, _car.transform.eulerAngles.X, 1);
    }

    [Fact]
    public void Driving_into_a_wall_at_top_speed_stops_the_car_at_the_wall()
    {
        var world = Taxi(() => DriveWorld.Wall(new Vector3(0, 2, 400), new Vector3(30, 4, 0.3f)));
        _car.throttle = 1f;
        world.RunUntil(() => _car.speed >= 115f, 40f);
        Assert.True(_car.transform.position.Z < 380f, "the run-up was too short");
        for (int i = 0; i < 60 * 10; i++)
        {
            world.Host.Step();
            // Checked at every step because 115 km/h is about 0.53 m in a sixtieth of a second,
            // more than the wall's 0.3 m, so a car could jump through between two steps. The 2.25
            // m reaches from the car's position to its nose.
            Assert.True(_car.transform.position.Z + 2.25f < 399.9f, $"in the wall at {_car.transform.position}");
        }
        Assert.True(_car.speed < 3f);
    }

    [Fact]
    public void A_car_climbs_a_ramp_nose_up_with_its_wheels_on_it()
    {
        var world = Taxi(() => DriveWorld.Ramp(10f, 12f));
        _car.throttle = 0.6f;
        world.RunUntil(() => _car.transform.position.Z > 35f, 20f);
        float pitch = Mathf.DeltaAngle(0f, _car.transform.eulerAngles.X);
        Assert.True(pitch is > -13f and < -11f, $"pitch {pitch} at {_car.transform.position} speed {_car.speed}");
        // The ramp starts at z = 10 and rises at 12 degrees, so at z = 35 its surface is 25 × tan
        // 12°, about 5.3 m up.
        float surface = (_car.transform.position.Z - 10f) * MathF.Tan(12f * Mathf.Deg2Rad);
        Assert.InRange(_car.transform.position.Y, surface - 0.3f, surface + 0.3f);
        Assert.True(_car.frontLeft!.isGrounded && _car.rearRight!.isGrounded);
        Assert.True(_car.speed > 20f);
    }
}
