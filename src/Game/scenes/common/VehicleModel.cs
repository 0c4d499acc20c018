using Game.Vehicle;
using Platform;

namespace Game.Scenes.Common;

/// <summary>
/// A built vehicle: its root, the body shell under "Model", and the four wheels, which sit directly under the
/// root so a car controller can put them on the wheel poses (the tyre inside each turns with its object).
/// Doors and the boot hang from hinge pivots under "Model", named as in <see cref="VehicleModels"/>.
/// </summary>
public sealed class VehicleModel(GameObject root, Transform model, Transform[] wheels)
{
    public GameObject Root { get; } = root;
    public Transform Model { get; } = model;
    public Transform WheelFrontLeft => wheels[0];
    public Transform WheelFrontRight => wheels[1];
    public Transform WheelRearLeft => wheels[2];
    public Transform WheelRearRight => wheels[3];

    /// <summary>A hinged part by name ("DoorRearLeft", "Boot"), or null if this vehicle has none.</summary>
    public Transform? Part(string name) => Model.Find(name);

    /// <summary>Hands the wheel models to <paramref name="car"/>, which places them on its wheel colliders every frame.</summary>
    public void DriveWheels(CarController car)
    {
        car.frontLeftModel = WheelFrontLeft;
        car.frontRightModel = WheelFrontRight;
        car.rearLeftModel = WheelRearLeft;
        car.rearRightModel = WheelRearRight;
    }
}
