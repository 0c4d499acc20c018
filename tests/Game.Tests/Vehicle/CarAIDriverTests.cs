/*
 * Checks that the AI driver steers a police car to a fixed point and keeps up with a moving one.
 * Each test builds the car, adds the driver and gives it a goal through SetTarget or the target
 * transform; the driver then works the car while the world steps.
 */
using Game.Vehicle;

namespace Game.Tests.Vehicle;

[Collection(nameof(CarAIDriverTests))]
public class CarAIDriverTests
{
    [Theory]
    [InlineData(40f, 120f)]
    [InlineData(-60f, 30f)]
    [InlineData(10f, -50f)]
    public void Drives_to_a_point_ahead_aside_or_behind_and_stops_there(float x, float z)
    {
        CarAIDriver driver = null!;
        var world = new DriveWorld(() =>
        {
            var car = CarRig.Build(CarTuning.Police, Vector3.Zero);
            driver = car.gameObject.AddComponent<CarAIDriver>();
            driver.SetTarget(new Vector3(x, 0, z));
        });
        // Arrival alone is not enough: the car must also be nearly still, so one that races
        // through the point does not pass.
        float took = world.RunUntil(() => driver.arrived && driver.car!.speed < 1f, 40f);
        Assert.True(took < 40f, $"still at {driver.transform.position}");
        var offset = driver.transform.position - new Vector3(x, 0, z);
        Assert.True(new Vector2(offset.X, offset.Z).Length() < driver.arriveDistance + 1f);
    }

    [Fact]
    public void Follows_a_moving_target_and_backs_out_of_a_wall()
    {
        CarAIDriver driver = null!;
        GameObject quarry = null!;
        var world = new DriveWorld(() =>
        {
            // The wall's near face is at z = 7.5 and spans 3 m to each side, straight between the
            // car and its quarry.
            DriveWorld.Wall(new Vector3(0, 1, 8), new Vector3(6, 2, 1));
            var car = CarRig.Build(CarTuning.Police, Vector3.Zero);
            driver = car.gameObject.AddComponent<CarAIDriver>();
            quarry = new GameObject("Jeep");
            quarry.transform.position = new Vector3(0, 0, 40);
            driver.target = quarry.transform;
        });
        for (int i = 0; i < 60 * 30; i++)
        {
            // Over 1800 steps the quarry swings out to x = 30 and back to about 4 while z grows
            // from 40 to 100.
            quarry.transform.position = new Vector3(30f * MathF.Sin(i / 600f), 0, 40f + i / 30f);
            world.Host.Step();
        }
        Assert.True(Vector3.Distance(driver.transform.position, quarry.transform.position) < 12f, $"police at {driver.transform.position}, jeep at {quarry.transform.position}");
    }
}
