using Game.Vehicle;

namespace Game.Tests.Vehicle;

public class ChaseCameraTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Follows_from_behind_and_above_and_stays_in_front_of_a_wall(bool wallBehind)
    {
        ChaseCamera chase = null!;
        CarController car = null!;
        var world = new DriveWorld(() =>
        {
            car = CarRig.Build(CarTuning.Taxi, Vector3.Zero);
            if (wallBehind) DriveWorld.Wall(new Vector3(0, 3, -4.5f), new Vector3(20, 6, 0.5f));
            chase = new GameObject("Camera").AddComponent<ChaseCamera>();
            chase.target = car.transform;
        });
        world.Host.RunFor(1.0);
        var offset = chase.transform.position - car.transform.position;
        if (wallBehind) Assert.InRange(offset.Z, -4.2f, -1f);
        else Assert.Equal(-chase.distance, offset.Z, 1);
        Assert.True(offset.Y > 1f);
        Assert.True(chase.transform.forward.Z > 0.9f);
    }

    [Fact]
    public void Backed_against_a_wall_the_camera_looks_over_the_roof_instead_of_sinking_into_it()
    {
        ChaseCamera chase = null!;
        CarController car = null!;
        var world = new DriveWorld(() =>
        {
            car = CarRig.Build(CarTuning.Taxi, Vector3.Zero);
            DriveWorld.Wall(new Vector3(0, 3, -2.9f), new Vector3(20, 6, 0.5f));
            chase = new GameObject("Camera").AddComponent<ChaseCamera>();
            chase.target = car.transform;
        });
        world.Host.RunFor(1.0);
        var roof = car.GetComponent<Collider>()!.bounds.max.Y;
        Assert.True(chase.transform.position.Y > roof + 0.5f, $"camera at {chase.transform.position.Y}, roof at {roof}");
        Assert.True(chase.transform.forward.Z > 0.5f);
    }

    [Fact]
    public void A_camera_mounted_on_the_nose_stays_ahead_of_the_car_at_speed()
    {
        ChaseCamera chase = null!;
        CarController car = null!;
        var world = new DriveWorld(() =>
        {
            car = CarRig.Build(CarTuning.Taxi, Vector3.Zero);
            chase = new GameObject("Camera").AddComponent<ChaseCamera>();
            chase.target = car.transform;
            chase.distance = -2.4f;
            chase.height = 1.1f;
        });
        world.Host.Input.Press(KeyCode.W);
        car.gameObject.AddComponent<CarKeyboardInput>();
        world.Host.RunFor(3.0);
        Assert.True(car.speed > 30f, $"taxi at {car.speed} km/h");
        Assert.Equal(2.4f, chase.transform.position.Z - car.transform.position.Z, 1);
    }
}
