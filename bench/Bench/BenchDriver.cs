using Game.Vehicle;
using Platform;

namespace Bench;

/// <summary>Takes a car from the player's keys and holds its pedals, so a measured frame has the car moving.</summary>
public static class BenchDriver
{
    public static void Hold(CarController car, float throttle = 0.4f, float steering = 0.1f)
    {
        if (car.GetComponent<CarKeyboardInput>() is { } keys) keys.enabled = false;
        // Switching the keys off pulls the handbrake, as for a car nobody drives: let it go again.
        car.handbrake = false;
        (car.throttle, car.steering) = (throttle, steering);
    }

    /// <summary>Every car the keys drive.</summary>
    public static void HoldKeyDriven()
    {
        foreach (var car in EngineObject.FindObjectsOfType<CarController>())
            if (car.GetComponent<CarKeyboardInput>() is { enabled: true }) Hold(car);
    }
}
