using Game.Progress;
using Platform;

namespace Game.Taxi;

/// <summary>The body shop: costs 300 (or a repair kit); the car lifter works for 8 s, then the maintenance is reported and the chain starts again.</summary>
public sealed class MaintenanceOfCar : ParkingHoldStation
{
    public GameObject bar = null!;
    public Animator CarLifter = null!;

    public const int Price = 300;
    private const float LiftSeconds = 8f;

    protected override string ActionName => nameof(Maintenance);

    public void Maintenance()
    {
        BlackOut.SetActive(false);
        ServiceVouchers.Pay(ServiceVouchers.Repair, Price);
        bar.SetActive(true);
        CarLifter.enabled = true;
        SwapIn();
        Invoke(nameof(MaintenanceOff), LiftSeconds);
    }

    public void MaintenanceOff()
    {
        TaskSignals.CarMaintained();
        TaskImagesHandler.TaskFlag = true;
        bar.SetActive(false);
        CarLifter.enabled = false;
        SwapBack();
    }
}
