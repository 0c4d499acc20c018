using Game.Scenes.Common;
using Platform;

namespace Game.Taxi;

/// <summary>Where each station of the taxi city stands: the town's own station sites, one block each.</summary>
internal sealed class TaxiSites
{
    public readonly CityLayout Layout = new();
    public readonly IReadOnlyList<StationSite> All;
    public readonly StationSite TaxiStand, CargoPickUp, CargoDelivery, Cng, Wash, BodyShop;
    public readonly StationSite[] Drops;

    public TaxiSites()
    {
        All = Layout.DefaultStations();
        TaxiStand = Single(StationKind.TaxiStand);
        Drops = All.Where(s => s.Kind == StationKind.Drop).ToArray();
        CargoPickUp = Single(StationKind.Cargo);
        CargoDelivery = Single(StationKind.CargoDrop);
        Cng = Single(StationKind.Cng);
        Wash = Single(StationKind.CarWash);
        BodyShop = Single(StationKind.BodyShop);
    }

    private StationSite Single(StationKind kind) => All.Single(s => s.Kind == kind);

    /// <summary>The taxi starts on the road in front of the taxi stand, 40 m back along the kerb, facing along it.</summary>
    public (Vector3 Position, float Yaw) TaxiStart
    {
        get
        {
            var s = TaxiStand;
            var lane = s.BayCenter + s.Outward * (CityLayout.BayDepth / 2f + CityLayout.Pavement + 3.5f) - s.Facing * 40f;
            return (lane, MathF.Atan2(s.Facing.X, s.Facing.Z) * Mathf.Rad2Deg);
        }
    }
}
