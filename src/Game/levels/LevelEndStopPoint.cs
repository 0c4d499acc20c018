using Game.Taxi;
using Game.Vehicle;
using Platform;

namespace Game.Levels;

/// <summary>
/// The end of a delivery ride: a parking hold for the rider's vehicle; after the blackout the station's marker (its
/// first child) goes and the arrival sequence in <see cref="ParkingHoldStation.activeObjects"/> comes in. The vehicle
/// stays where it was parked, in sight, with its rider, held still and out of the player's hands.
/// </summary>
public sealed class LevelEndStopPoint : ParkingHoldStation
{
    public LevelHandler? gp;

    protected override string ActionName => nameof(PickYourPassenger);

    /// <summary>The rider is parking or holding in the ring, or the hand-over is under way.</summary>
    public bool Underway => TimeStarted || value >= maxValue;

    /// <summary>Whether the level's arrival has begun, at the stop that is live.</summary>
    public static bool AnyUnderway()
    {
        foreach (var stop in FindObjectsOfType<LevelEndStopPoint>())
            if (stop.Underway) return true;
        return false;
    }

    protected override void Start()
    {
        base.Start();
        gp = FindObjectOfType<LevelHandler>();
    }

    private void PickYourPassenger()
    {
        BlackOut.SetActive(false);
        if (gp?.CurrentVehicle is { } vehicle) Park(vehicle);
        if (transform.childCount > 0) transform.GetChild(0).gameObject.SetActive(false);
        SwapIn();
    }

    /// <summary>Held where it stands: no rolling away, no keys, no R.</summary>
    private static void Park(GameObject vehicle)
    {
        if (vehicle.GetComponent<Rigidbody>() is { } body)
        {
            body.velocity = Vector3.Zero;
            body.angularVelocity = Vector3.Zero;
            body.isKinematic = true;
        }
        if (vehicle.GetComponent<BikeController>() is { } bike) bike.enabled = false;
        if (vehicle.GetComponent<VehicleReset>() is { } reset) reset.enabled = false;
    }
}
