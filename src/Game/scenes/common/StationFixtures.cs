using Game.Driving;
using Platform;

namespace Game.Scenes.Common;

/// <summary>
/// The trade fixtures of each kind of station, in the station's local frame (the bay centred on the origin,
/// +Z along the kerb, +X away from the road). Walls and posts a car can hit get colliders; paint and brushes don't.
/// </summary>
public static class StationFixtures
{
    private const float Top = StationModels.PadTop;
    private static readonly float Behind = CityLayout.BayDepth / 2f;

    /// <summary>A taxi-stand shelter: glass back, yellow roof, a bench for the waiting passengers.</summary>
    public static GameObject Shelter(Transform station, Vector3 at)
    {
        var shelter = StreetProps.Place("Shelter", station, at, -90f);
        var s = shelter.transform;
        DrivingLayers.BlockCamera(Primitive.Create(PrimitiveType.Cube, "Roof", CityPalette.TaxiYellow, s, new Vector3(0f, 2.7f, 0f), new Vector3(5.2f, 0.15f, 2.2f)));
        Primitive.Create(PrimitiveType.Cube, "BackPanel", CityPalette.Glass, s, new Vector3(0f, 1.4f, -0.95f), new Vector3(5f, 2.4f, 0.08f));
        foreach (float x in new[] { -2.45f, 2.45f })
            Primitive.Create(PrimitiveType.Cube, "Post", CityPalette.DarkMetal, s, new Vector3(x, 1.35f, -0.95f), new Vector3(0.14f, 2.7f, 0.14f));
        StreetProps.Bench(s, new Vector3(0f, 0f, -0.5f), 0f);
        StreetProps.Solid(shelter, new Vector3(0f, 1.4f, -0.95f), new Vector3(5.2f, 2.8f, 0.3f));
        return shelter;
    }

    /// <summary>A small square by a drop-off: a planter with a tree and a bench.</summary>
    public static GameObject Plaza(Transform station, Vector3 at)
    {
        var plaza = StreetProps.Place("Plaza", station, at, 0f);
        Primitive.Create(PrimitiveType.Cube, "Planter", CityPalette.Concrete, plaza.transform, new Vector3(0f, 0.3f, 0f), new Vector3(3f, 0.6f, 3f));
        Primitive.Create(PrimitiveType.Cube, "Soil", CityPalette.GrassDark, plaza.transform, new Vector3(0f, 0.61f, 0f), new Vector3(2.6f, 0.02f, 2.6f));
        StreetProps.Tree(plaza.transform, new Vector3(0f, 0.6f, 0f), 0.9f, light: true);
        StreetProps.Bench(plaza.transform, new Vector3(0f, 0f, -3f), -90f);
        StreetProps.Solid(plaza, new Vector3(0f, 0.5f, 0f), new Vector3(3f, 1f, 3f));
        return plaza;
    }

    /// <summary>A fuel canopy over the bay on posts along its far side, the CNG pump island under it and the gas tanks behind.</summary>
    public static GameObject FuelCanopy(Transform station, Material accent)
    {
        var fuel = StreetProps.Place("FuelCanopy", station, Vector3.Zero, 0f);
        var f = fuel.transform;
        var island = StreetProps.Place("PumpIsland", f, new Vector3(Behind + 1.1f, Top, 0f), 0f);
        Primitive.Create(PrimitiveType.Cube, "Kerb", CityPalette.Concrete, island.transform, new Vector3(0f, 0.12f, 0f), new Vector3(1.4f, 0.24f, 7f));
        foreach (float z in new[] { -1.8f, 1.8f })
        {
            Primitive.Create(PrimitiveType.Cube, "Pump", CityPalette.White, island.transform, new Vector3(0f, 1f, z), new Vector3(0.8f, 1.5f, 0.6f));
            Primitive.Create(PrimitiveType.Cube, "PumpTop", accent, island.transform, new Vector3(0f, 1.85f, z), new Vector3(0.85f, 0.25f, 0.65f)).NoShadow();
            Primitive.Create(PrimitiveType.Cube, "Display", CityPalette.Lamp, island.transform, new Vector3(-0.41f, 1.35f, z), new Vector3(0.02f, 0.3f, 0.4f)).NoShadow();
            Primitive.Create(PrimitiveType.Cube, "Hose", CityPalette.Black, island.transform, new Vector3(-0.45f, 0.9f, z + 0.25f), new Vector3(0.06f, 0.8f, 0.06f)).NoShadow();
        }
        StreetProps.Solid(island, new Vector3(0f, 0.9f, 0f), new Vector3(1.4f, 1.8f, 7f));
        foreach (float z in new[] { -5.5f, 5.5f })
        {
            var post = Primitive.Create(PrimitiveType.Cube, "CanopyPost", CityPalette.White, f, new Vector3(Behind + 1.1f, 2.9f, z), new Vector3(0.45f, 5.5f, 0.45f));
            StreetProps.Solid(post, Vector3.Zero, Vector3.One);
        }
        // The camera looking down from high above comes under it, so the taxi and its bay stay in sight.
        DrivingLayers.BlockCamera(Primitive.Create(PrimitiveType.Cube, "Canopy", CityPalette.White, f, new Vector3(1f, 5.8f, 0f), new Vector3(10f, 0.35f, 14f)));
        Primitive.Create(PrimitiveType.Cube, "Fascia", accent, f, new Vector3(1f, 5.45f, 0f), new Vector3(10.1f, 0.4f, 14.1f));
        Primitive.Create(PrimitiveType.Cube, "CanopyLight", CityPalette.Lamp, f, new Vector3(1f, 5.24f, 0f), new Vector3(6f, 0.04f, 9f)).NoShadow();
        foreach (float z in new[] { -3f, 3f })
        {
            var tank = Primitive.Create(PrimitiveType.Cylinder, "GasTank", CityPalette.White, f, new Vector3(13f, Top + 1.3f, z), new Vector3(2.2f, 2.5f, 2.2f));
            tank.transform.localRotation = Rotation.Euler(90f, 0f, 0f);
            StreetProps.Solid(tank, Vector3.Zero, Vector3.One);
        }
        Kiosk(f, new Vector3(12.5f, Top, -9f), new Vector3(5f, 3.2f, 4f), accent);
        return fuel;
    }

    /// <summary>
    /// A car-wash gantry over the bay, standing on one pillar on the hall's side and reaching out over the bay, so a
    /// taxi turning in from the road has nothing in its way; the wash hall behind. <see cref="Brushes"/> go under it.
    /// </summary>
    public static GameObject WashArch(Transform station, Material accent)
    {
        var wash = StreetProps.Place("CarWash", station, Vector3.Zero, 0f);
        var w = wash.transform;
        var arch = StreetProps.Place("Arch", w, new Vector3(0f, Top, 0f), 0f);
        var pillar = Primitive.Create(PrimitiveType.Cube, "Pillar", CityPalette.White, arch.transform, new Vector3(4.3f, 2.2f, 0f), new Vector3(0.8f, 4.4f, 1.8f));
        StreetProps.Solid(pillar, Vector3.Zero, Vector3.One);
        // The view from high above keeps round the beam, as it does round a canopy, so the taxi under it stays in sight.
        DrivingLayers.BlockCamera(Primitive.Create(PrimitiveType.Cube, "Beam", accent, arch.transform, new Vector3(0.3f, 4.6f, 0f), new Vector3(8.8f, 0.8f, 1.9f)));
        Hall(w, new Vector3(13f, Top, 0f), new Vector3(10f, 5f, 18f), accent);
        return wash;
    }

    /// <summary>The spinning parts of the wash: "BrushL" and "BrushR" standing either side of the car and a "BrushTop" across it.</summary>
    public static GameObject Brushes(Transform station, Material brush)
    {
        var brushes = StreetProps.Place("Brushes", station, new Vector3(0f, Top, 0f), 0f);
        foreach (var (name, x) in new[] { ("BrushL", -2.7f), ("BrushR", 2.7f) })
            Primitive.Create(PrimitiveType.Cylinder, name, brush, brushes.transform, new Vector3(x, 1.6f, 0f), new Vector3(0.9f, 1.4f, 0.9f))
                .NoShadow();
        var top = Primitive.Create(PrimitiveType.Cylinder, "BrushTop", brush, brushes.transform, new Vector3(0f, 3.7f, 0f), new Vector3(0.8f, 2.6f, 0.8f));
        top.transform.localRotation = Rotation.Euler(0f, 0f, 90f);
        top.NoShadow();
        return brushes;
    }

    /// <summary>
    /// The body shop: a workshop behind the bay and the four posts of the lifter (the chase camera keeps them out of
    /// its view of the car); <see cref="Lifter"/> goes between them.
    /// </summary>
    public static GameObject Garage(Transform station, Material accent)
    {
        var shop = StreetProps.Place("BodyShop", station, Vector3.Zero, 0f);
        var s = shop.transform;
        foreach (float x in new[] { -2.3f, 2.3f })
            foreach (float z in new[] { -2.4f, 2.4f })
                // The car drives in between them; the camera keeps them out of its view of the car.
                DrivingLayers.BlockCamera(Primitive.Create(PrimitiveType.Cube, "LifterPost", accent, s, new Vector3(x, Top + 1.3f, z), new Vector3(0.3f, 2.6f, 0.3f)));
        Hall(s, new Vector3(13f, Top, 0f), new Vector3(11f, 6f, 20f), accent);
        return shop;
    }

    /// <summary>The car lifter on the bay; an animation raises its "Platform" child (the car stands on it).</summary>
    public static Transform Lifter(Transform station, Material accent)
    {
        var lifter = StreetProps.Place("Lifter", station, new Vector3(0f, Top, 0f), 0f);
        var platform = StreetProps.Place("Platform", lifter.transform, Vector3.Zero, 0f);
        foreach (float x in new[] { -0.8f, 0.8f })
            Primitive.Create(PrimitiveType.Cube, "Rail", CityPalette.DarkMetal, platform.transform, new Vector3(x, 0.08f, 0f), new Vector3(0.55f, 0.12f, 4.8f));
        foreach (float z in new[] { -2.4f, 2.4f })
            Primitive.Create(PrimitiveType.Cube, "Arm", accent, platform.transform, new Vector3(0f, 0.06f, z), new Vector3(4.6f, 0.1f, 0.25f));
        return lifter.transform;
    }

    /// <summary>A warehouse with a loading dock beside the bay; <see cref="Luggage"/> waits on the dock.</summary>
    public static GameObject CargoDock(Transform station, Material accent)
    {
        var dock = StreetProps.Place("CargoDock", station, Vector3.Zero, 0f);
        var d = dock.transform;
        var platform = Primitive.Create(PrimitiveType.Cube, "Dock", CityPalette.Concrete, d, new Vector3(Behind + 2.2f, Top + 0.5f, 0f), new Vector3(2.6f, 1f, 11f));
        StreetProps.Solid(platform, Vector3.Zero, Vector3.One);
        Primitive.Create(PrimitiveType.Cube, "DockEdge", CityPalette.LaneYellow, d, new Vector3(Behind + 0.92f, Top + 1.01f, 0f), new Vector3(0.12f, 0.02f, 11f));
        Hall(d, new Vector3(13.5f, Top, 0f), new Vector3(10f, 7f, 20f), accent);
        foreach (float z in new[] { -4f, 4.2f })
            Primitive.Create(PrimitiveType.Cube, "Crate", CityPalette.Wood, d, new Vector3(Behind + 2.6f, Top + 1.5f, z), new Vector3(1f, 1f, 1f));
        return dock;
    }

    /// <summary>Three suitcases on the dock, tagged "Cargo" (the pieces a porter carries).</summary>
    public static IReadOnlyList<GameObject> Luggage(Transform station)
    {
        var luggage = new List<GameObject>();
        var colours = new[] { "#8E3B46", "#2F5D8A", "#3E7A4F" };
        for (int i = 0; i < colours.Length; i++)
        {
            var bag = StreetProps.Place("Luggage" + (i + 1), station, new Vector3(Behind + 1.8f, Top + 1f, -1.6f + i * 1.4f), 10f * i);
            bag.tag = "Cargo";
            var shell = PersonModels.Paint(Color.FromHex(colours[i]));
            Primitive.Create(PrimitiveType.Cube, "Case", shell, bag.transform, new Vector3(0f, 0.35f, 0f), new Vector3(0.45f, 0.7f, 0.28f));
            Primitive.Create(PrimitiveType.Cube, "Handle", CityPalette.Black, bag.transform, new Vector3(0f, 0.75f, 0f), new Vector3(0.2f, 0.08f, 0.05f));
            luggage.Add(bag);
        }
        return luggage;
    }

    /// <summary>A trade hall: walls in the station colour band, a wide dark doorway facing the bay, a flat roof with a trim.</summary>
    private static void Hall(Transform parent, Vector3 at, Vector3 size, Material accent)
    {
        var hall = StreetProps.Place("Hall", parent, at, 0f);
        var h = hall.transform;
        Primitive.Create(PrimitiveType.Cube, "Walls", CityPalette.Facades[6], h, new Vector3(0f, size.Y / 2f, 0f), size);
        Primitive.Create(PrimitiveType.Cube, "Band", accent, h, new Vector3(0f, size.Y - 0.8f, 0f), new Vector3(size.X + 0.1f, 0.8f, size.Z + 0.1f)).NoShadow();
        Primitive.Create(PrimitiveType.Cube, "Trim", CityPalette.RoofTrim, h, new Vector3(0f, size.Y + 0.15f, 0f), new Vector3(size.X + 0.3f, 0.3f, size.Z + 0.3f)).NoShadow();
        Primitive.Create(PrimitiveType.Cube, "Doorway", CityPalette.Black, h, new Vector3(-size.X / 2f - 0.02f, 1.9f, 0f), new Vector3(0.06f, 3.8f, size.Z * 0.45f)).NoShadow();
        StreetProps.Solid(hall, new Vector3(0f, size.Y / 2f, 0f), size);
    }

    private static void Kiosk(Transform parent, Vector3 at, Vector3 size, Material accent)
    {
        var kiosk = StreetProps.Place("Kiosk", parent, at, 0f);
        Primitive.Create(PrimitiveType.Cube, "Walls", CityPalette.White, kiosk.transform, new Vector3(0f, size.Y / 2f, 0f), size);
        Primitive.Create(PrimitiveType.Cube, "Window", CityPalette.Glass, kiosk.transform, new Vector3(-size.X / 2f - 0.02f, 1.6f, 0f), new Vector3(0.05f, 1.4f, size.Z * 0.7f));
        Primitive.Create(PrimitiveType.Cube, "Roof", accent, kiosk.transform, new Vector3(0f, size.Y + 0.15f, 0f), new Vector3(size.X + 0.4f, 0.3f, size.Z + 0.4f));
        StreetProps.Solid(kiosk, new Vector3(0f, size.Y / 2f, 0f), size);
    }
}
