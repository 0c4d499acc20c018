using Game.Scenes.Common;
using Platform;

namespace Game.Levels;

/// <summary>Where a recipient waits: the lot of the house or stall, and the point in the kerb lane where the rider stops.</summary>
internal sealed record RecipientSite(string Key, string Sign, StationSite Site, bool Stall)
{
    /// <summary>In the outer lane of the road in front of the lot.</summary>
    public Vector3 Stop => Site.BayCenter + Site.Outward * (CityLayout.BayDepth / 2f + CityLayout.Pavement + 2f);

    /// <summary>On the lot's front edge, by the kerb.</summary>
    public Vector3 Kerb => Site.BayCenter + Site.Outward * (CityLayout.BayDepth / 2f - 1f) + new Vector3(0f, StationModels.PadTop, 0f);
}

/// <summary>One delivery: who gets the gift, where the ride starts, and what it pays.</summary>
internal sealed record DeliveryLevel(int Index, RecipientSite Site, string Recipient, Vector3 Start, float StartYaw, int Reward);

/// <summary>
/// The snowy town's street grid, the cake shop, the six addresses and the ten deliveries (their texts are the
/// levels' objective lines, so the addresses follow them).
/// </summary>
internal sealed class DeliverySites
{
    public readonly CityLayout Layout = new(4);
    public readonly RecipientSite CakeShop, Building4, CityStall, Building1, Building2, Building6, Building5;
    public readonly IReadOnlyList<DeliveryLevel> Levels;

    public DeliverySites()
    {
        CakeShop = Site("CakeShop", "CAKE SHOP", 1, 0, BlockSide.East);
        Building4 = Site("Building4", "BUILDING 4", 1, 1, BlockSide.East);
        CityStall = Site("CityStall", "CITY STALL", 2, 2, BlockSide.West, stall: true);
        Building1 = Site("Building1", "BUILDING 1", 0, 2, BlockSide.North);
        Building2 = Site("Building2", "BUILDING 2", 3, 1, BlockSide.South);
        Building6 = Site("Building6", "BUILDING 6", 2, 3, BlockSide.South);
        Building5 = Site("Building5", "BUILDING 5", 3, 3, BlockSide.West);
        Levels =
        [
            Level(0, Building4, "Anna", CakeShop.Stop, 0f),
            Level(1, CityStall, "Chef", new Vector3(5f, 0f, -40f), 0f),
            Level(2, Building1, "Bob", new Vector3(-60f, 0f, 81f), 270f),
            Level(3, Building2, "Eddy", new Vector3(5f, 0f, 40f), 180f),
            Level(4, Building6, "Nina", new Vector3(-40f, 0f, 91f), 90f),
            Level(5, Building5, "DUDodudu", new Vector3(91f, 0f, 20f), 0f),
            Level(6, CityStall, "Chef", new Vector3(-60f, 0f, 2f), 90f),
            Level(7, Building1, "Anna", new Vector3(-91f, 0f, -20f), 0f),
            Level(8, Building6, "Nina", new Vector3(140f, 0f, 91f), 270f),
            Level(9, Building4, "ZORuvazi", new Vector3(-91f, 0f, -140f), 0f),
        ];
    }

    /// <summary>Every lot kept clear of the town's houses.</summary>
    public IReadOnlyList<StationSite> Lots => [CakeShop.Site, Building4.Site, CityStall.Site, Building1.Site, Building2.Site, Building6.Site, Building5.Site];

    public IEnumerable<RecipientSite> Addresses => [Building4, CityStall, Building1, Building2, Building6, Building5];

    private RecipientSite Site(string key, string sign, int bx, int bz, BlockSide side, bool stall = false) =>
        new(key, sign, Layout.Station(key, bx, bz, side), stall);

    /// <summary>Coins a level pays: more for the later, longer rides.</summary>
    public static int RewardFor(int level) => 200 + 50 * level;

    private static DeliveryLevel Level(int index, RecipientSite site, string recipient, Vector3 start, float yaw) =>
        new(index, site, recipient, start, yaw, RewardFor(index));
}
