using Game.Scenes.Common;

namespace Game.Scenes.Taxi;

/// <summary>Where each station of the taxi city stands: one block each, spread so every leg of a task is a real drive.</summary>
internal sealed class TaxiSites
{
    public readonly CityLayout Layout = new(5);
    public readonly StationSite TaxiStand, CargoPickUp, CargoDelivery, Cng, Wash, BodyShop;
    public readonly StationSite[] Drops;

    public TaxiSites()
    {
        TaxiStand = Layout.Station("TaxiStand", 1, 2, BlockSide.East, StationKind.TaxiStand);
        Drops =
        [
            Layout.Station("Drop0", 0, 0, BlockSide.North), Layout.Station("Drop1", 4, 0, BlockSide.West),
            Layout.Station("Drop2", 4, 4, BlockSide.South), Layout.Station("Drop3", 0, 4, BlockSide.East),
            Layout.Station("Drop4", 2, 4, BlockSide.South), Layout.Station("Drop5", 3, 0, BlockSide.North),
        ];
        CargoPickUp = Layout.Station("CargoPickUp", 2, 1, BlockSide.West, StationKind.Cargo);
        CargoDelivery = Layout.Station("CargoDelivery", 1, 3, BlockSide.North, StationKind.CargoDrop);
        Cng = Layout.Station("Cng", 3, 3, BlockSide.West, StationKind.Cng);
        Wash = Layout.Station("Wash", 0, 2, BlockSide.South, StationKind.CarWash);
        BodyShop = Layout.Station("BodyShop", 3, 2, BlockSide.East, StationKind.BodyShop);
    }

    public IReadOnlyList<StationSite> All => [TaxiStand, .. Drops, CargoPickUp, CargoDelivery, Cng, Wash, BodyShop];

    /// <summary>The taxi starts on the road beside the taxi stand, in the right-hand lane, heading north.</summary>
    public (Vector3 Position, float Yaw) TaxiStart => (new Vector3(Layout.RoadLine(2) + 3.5f, 0f, TaxiStand.BayCenter.Z - 45f), 0f);
}
