using Game.Progress;

namespace Game.Taxi;

/// <summary>The CNG station: costs 70 (or a fuel voucher) and ends the task.</summary>
public sealed class GasFilling : FillingService
{
    public const int Price = 70;

    protected override string ActionName => nameof(GasStation);

    protected override int VoucherProductId => ServiceVouchers.Fuel;

    public void GasStation() => BeginService(Price);
}
