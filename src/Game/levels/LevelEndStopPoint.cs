using Game.Taxi;
using Platform;

namespace Game.Levels;

/// <summary>
/// The end of a delivery ride: a parking hold for the rider's vehicle; after the blackout the vehicle and the
/// station's marker (its first child) go and the arrival sequence in <see cref="ParkingHoldStation.activeObjects"/> comes in.
/// </summary>
public sealed class LevelEndStopPoint : ParkingHoldStation
{
    public LevelHandler? gp;

    protected override string ActionName => nameof(PickYourPassenger);

    protected override void Start()
    {
        base.Start();
        gp = FindObjectOfType<LevelHandler>();
    }

    private void PickYourPassenger()
    {
        BlackOut.SetActive(false);
        gp?.CurrentVehicle?.SetActive(false);
        if (transform.childCount > 0) transform.GetChild(0).gameObject.SetActive(false);
        SwapIn();
    }
}
