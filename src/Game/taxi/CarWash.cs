using Game.Progress;
using Game.Scenes.Common;
using Platform;

namespace Game.Taxi;

/// <summary>The car wash: costs 120 (or a wash voucher) and ends the task; the taxi shines clean as soon as the wash is done.</summary>
public sealed class CarWash : FillingService
{
    public const int Price = 120;

    /// <summary>The taxi's body parts (the player's and the wash scene's), washed clean when the bar fills.</summary>
    public List<GameObject> CarBody = new();

    protected override void ServiceDone() => TaxiPaint.MakeClean(CarBody);

    protected override string ActionName => nameof(CarWashStart);

    protected override int VoucherProductId => ServiceVouchers.Wash;

    public void CarWashStart() => BeginService(Price);
}
