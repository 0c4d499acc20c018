using Game.Progress;

namespace Game.Taxi;

/// <summary>The car wash: costs 120 (or a wash voucher) and ends the task. The taxi's clean look comes back with the next stage set-up.</summary>
public sealed class CarWash : FillingService
{
    public const int Price = 120;

    protected override string ActionName => nameof(CarWashStart);

    protected override int VoucherProductId => ServiceVouchers.Wash;

    public void CarWashStart() => BeginService(Price);
}
