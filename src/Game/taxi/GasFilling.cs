namespace Game.Taxi;

/// <summary>The CNG station: costs 70 and ends the task.</summary>
public sealed class GasFilling : FillingService
{
    public const int Price = 70;

    protected override string ActionName => nameof(GasStation);

    public void GasStation() => BeginService(Price);
}
