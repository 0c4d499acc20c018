using Platform;

namespace Game.Taxi;

/// <summary>The delivery point: a porter carries the cargo away; his arrival (see <see cref="ManCollisionDetection"/>) is reported once.</summary>
public sealed class CargoDestination : CargoStation
{
    /// <summary>The porter of the delivery sequence has arrived.</summary>
    public static bool done;

    protected override void Update()
    {
        ParkingCheck();
        if (!done) return;
        StageObjects.PlaceAt(CargoMan, CargoManposition);
        done = false;
        TaskSignals.CargoDelivered();
        SwapBack();
    }
}
