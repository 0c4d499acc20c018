/*
 * Builds drivable cars by pairing a tuning with a body shape. The named methods only choose that
 * pair and forward to Car, which builds the rig first and then adds the model to it.
 */
using Platform;

namespace Game.Vehicle;

/// <summary>Ready-to-drive vehicles: rig and model in one call.</summary>
public static class Vehicles
{
    public static CarController Taxi(VehiclePalette palette, Vector3 position, float yaw = 0f) =>
        Car(CarTuning.Taxi, CarShape.Sedan, palette, position, yaw, taxiSign: true);

    public static CarController Bus(VehiclePalette palette, Vector3 position, float yaw = 0f) =>
        Car(CarTuning.Bus, CarShape.Bus, palette, position, yaw);

    public static CarController Jeep(VehiclePalette palette, Vector3 position, float yaw = 0f) =>
        Car(CarTuning.Jeep, CarShape.Jeep, palette, position, yaw);

    public static CarController Tractor(VehiclePalette palette, Vector3 position, float yaw = 0f) =>
        Car(CarTuning.Tractor, CarShape.Tractor, palette, position, yaw);

    public static CarController Harvester(VehiclePalette palette, Vector3 position, float yaw = 0f) =>
        Car(CarTuning.Harvester, CarShape.Harvester, palette, position, yaw);

    /// <summary>
    /// Uses the same sedan shape as the taxi; the tuning and the missing roof sign set it apart.
    /// </summary>
    public static CarController Police(VehiclePalette palette, Vector3 position, float yaw = 0f) =>
        Car(CarTuning.Police, CarShape.Sedan, palette, position, yaw);

    public static CarController Car(CarTuning tuning, CarShape shape, VehiclePalette palette, Vector3 position, float yaw, bool taxiSign = false)
    {
        // The rig has to come first because the model is built onto the controller it returns. The
        // tuning goes to both calls, while position and yaw reach only the rig.
        var car = CarRig.Build(tuning, position, yaw);
        CarModel.Build(car, tuning, shape, palette, taxiSign);
        return car;
    }
}
