using Game.Scenes.Common;
using Game.Traffic;
using Platform;

namespace Game.Levels;

/// <summary>
/// The snowy town at night: snow to the horizon, the road grid, snowed-in blocks of lit houses with Christmas lights,
/// firs, lamps and snowmen, the market stalls round the city stall, the cake shop and the numbered houses of the
/// deliveries. The same seed gives the same town.
/// </summary>
internal static class SnowTown
{
    public static (GameObject Root, TrafficLights Signals) Build(DeliverySites sites, int seed)
    {
        var random = new Random(seed);
        var layout = sites.Layout;
        var root = new GameObject("SnowTown");
        var t = root.transform;
        CityStreets.Ground(t, layout, SnowPalette.Snow);
        CityStreets.Roads(t, layout);
        CityStreets.Boundary(t, layout);
        var houses = StreetProps.Place("Houses", t, Vector3.Zero, 0f).transform;
        var props = StreetProps.Place("Props", t, Vector3.Zero, 0f).transform;
        foreach (var (bx, bz) in layout.Blocks())
        {
            CityStreets.Block(houses, layout, bx, bz, SnowPalette.SnowShade);
            var centre = layout.Block(bx, bz).Center();
            foreach (var lot in layout.BuildingLots(bx, bz, sites.Lots)) Lot(houses, lot, centre, random);
            Furnish(props, layout, bx, bz, sites.Lots, random);
        }
        var signals = SignalPosts.Build(props, layout, sites.Lots);
        foreach (var lot in sites.Lots) StationModels.Pad(t, lot.Lot);
        Landmarks.CakeShop(t, sites.CakeShop);
        foreach (var address in sites.Addresses)
        {
            if (address.Stall) Landmarks.Market(t, address);
            else Landmarks.NumberedHouse(t, address, random);
        }
        // The map draws the still town once and keeps the picture (the blinking bulbs are too small to show on it).
        Scenery.MarkStatic(t);
        Blink(root);
        return (root, signals);
    }

    /// <summary>One blinker per bulb colour: the materials are shared, so each must be toggled once.</summary>
    private static void Blink(GameObject root)
    {
        foreach (var bulb in SnowPalette.Bulbs)
        {
            var lights = new GameObject("ChristmasLights " + bulb.name);
            lights.transform.SetParent(root.transform, false);
            lights.AddComponent<ChristmasLights>().mat = bulb;
        }
    }

    private static void Lot(Transform parent, GroundRect lot, Vector3 blockCentre, Random random)
    {
        var c = lot.Center();
        float streetYaw = MathF.Abs(c.X - blockCentre.X) > MathF.Abs(c.Z - blockCentre.Z)
            ? (c.X > blockCentre.X ? 90f : 270f)
            : (c.Z > blockCentre.Z ? 0f : 180f);
        float w = lot.Width * (0.55f + 0.3f * random.NextSingle());
        float d = lot.Depth * (0.5f + 0.25f * random.NextSingle());
        // Towards the street, with a front garden for a snowman now and then.
        var toStreet = Vector3.Transform(Vector3.UnitZ, Rotation.Euler(0f, streetYaw, 0f));
        var foot = c + toStreet * (lot.Depth - d) * 0.25f + new Vector3(0f, CityStreets.KerbHeight, 0f);
        var facade = SnowPalette.Facades[random.Next(SnowPalette.Facades.Length)];
        SnowHouses.House(parent, foot, w, d, 2 + random.Next(3), facade, streetYaw, random);
        if (random.NextSingle() < 0.35f)
            SnowHouses.Snowman(parent, foot + toStreet * (d / 2f + 3f) + Vector3.Transform(Vector3.UnitX, Rotation.Euler(0f, streetYaw, 0f)) * (w / 3f), streetYaw);
    }

    /// <summary>Firs on the pavements, two lamps a block and a bench.</summary>
    private static void Furnish(Transform props, CityLayout layout, int bx, int bz, IReadOnlyList<StationSite> lots, Random random)
    {
        var kerb = new Vector3(0f, CityStreets.KerbHeight, 0f);
        foreach (var spot in layout.PavementSpots(bx, bz, 1.6f, 24f, 12f, lots))
            if (random.NextSingle() < 0.45f) SnowHouses.Pine(props, spot.Position + kerb, 0.8f + 0.4f * random.NextSingle());
        var lamps = layout.PavementSpots(bx, bz, 0.5f, 36f, 18f, lots).ToList();
        for (int i = random.Next(2); i < lamps.Count; i += 2)
            StreetProps.StreetLight(props, lamps[i].Position + kerb, lamps[i].Yaw);
        var seats = layout.PavementSpots(bx, bz, 2.4f, 24f, 24f, lots).ToList();
        if (seats.Count > 0)
        {
            var seat = seats[random.Next(seats.Count)];
            StreetProps.Bench(props, seat.Position + kerb, seat.Yaw);
        }
    }
}
