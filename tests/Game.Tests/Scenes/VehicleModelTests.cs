/*
 * Checks the taxi's visual model against its driving rig. Both are built in one small scene, the
 * wheel positions are read before and after the controller takes over the wheel meshes, and each
 * door and the boot is then looked up as a hinged part.
 */
using Game.Scenes.Common;
using Game.Vehicle;

namespace Game.Tests.Scenes;

[Collection(nameof(VehicleModelTests))]
public sealed class VehicleModelTests
{
    [Fact]
    public void The_taxi_wheels_sit_where_the_rig_puts_them_and_its_doors_and_boot_are_hinged_parts()
    {
        CarController? car = null;
        VehicleModel? model = null;
        var registry = new SceneRegistry();
        registry.Register("Garage", () =>
        {
            var ground = new GameObject("Ground");
            // The box is 1 high, so a centre at -0.5 puts its top face at y = 0.
            ground.transform.position = new Vector3(0, -0.5f, 0);
            ground.AddComponent<BoxCollider>().size = new Vector3(100, 1, 100);
            car = CarRig.Build(CarTuning.Taxi, Vector3.Zero);
            model = VehicleModels.Taxi(car.transform);
        });
        // Loading runs the factory above, which fills car and model; before this line both are
        // null.
        var host = new HeadlessHost(registry).Load("Garage");
        // ToArray fixes the built positions now, before DriveWheels and the steps can move the
        // wheels.
        var built = new[] { model!.WheelFrontLeft, model.WheelFrontRight, model.WheelRearLeft, model.WheelRearRight }.Select(w => w.position).ToArray();
        model.DriveWheels(car!);
        host.Step(90);
        var placed = new[] { car!.frontLeftModel!, car.frontRightModel!, car.rearLeftModel!, car.rearRightModel! }.Select(w => w.position).ToArray();
        for (int i = 0; i < 4; i++)
            Assert.True(Vector3.Distance(built[i], placed[i]) < 0.06f, $"wheel {i} built at {built[i]} but driven at {placed[i]}");

        foreach (var part in new[] { VehicleModels.DoorFrontLeft, VehicleModels.DoorFrontRight, VehicleModels.DoorRearLeft, VehicleModels.DoorRearRight, VehicleModels.Boot })
        {
            var hinge = model.Part(part);
            Assert.NotNull(hinge);
            // The clip path has to resolve from the car's root, or an animation aimed at it would
            // move nothing.
            Assert.NotNull(car.transform.Find(VehicleClips.PathOf(part)));
            Assert.NotEmpty(hinge!.GetComponentsInChildren<MeshRenderer>());
        }
    }
}
