using Platform;

namespace Game.Scenes.Common;

/// <summary>
/// The houses of the city, one per building lot: pastel blocks set back to the street corners, taller towards the
/// middle of town. Windows are a few boxes per building: one dark band per floor wraps all four façades and
/// pilasters in the wall colour cut the bands into panes. Each body is solid.
/// </summary>
public static class CityBuildings
{
    public const float FloorHeight = 3.3f, MinHeight = 8f, MaxHeight = 40f;
    private const float ParkChance = 0.1f;

    /// <summary>Fills the lot with a building (or now and then a small park); <paramref name="centrality"/> is 1 in the middle of town, 0 at the edge.</summary>
    public static GameObject Lot(Transform parent, GroundRect lot, Vector3 blockCentre, float centrality, Random random)
    {
        if (random.NextSingle() < ParkChance) return Park(parent, lot, random);
        float w = lot.Width * Lerp(0.62f, 1f, random.NextSingle());
        float d = lot.Depth * Lerp(0.62f, 1f, random.NextSingle());
        // Push the footprint towards the block's outside, so façades line the streets.
        var c = lot.Center();
        float x = c.X + MathF.Sign(c.X - blockCentre.X) * (lot.Width - w) / 2f;
        float z = c.Z + MathF.Sign(c.Z - blockCentre.Z) * (lot.Depth - d) / 2f;
        float tall = MinHeight + 2f + random.NextSingle() * (12f + 18f * centrality);
        int floors = Math.Clamp((int)MathF.Round(tall / FloorHeight), 2, (int)(MaxHeight / FloorHeight));
        var facade = CityPalette.Facades[random.Next(CityPalette.Facades.Length)];
        float streetYaw = MathF.Abs(c.X - blockCentre.X) > MathF.Abs(c.Z - blockCentre.Z)
            ? (c.X > blockCentre.X ? 90f : 270f)
            : (c.Z > blockCentre.Z ? 0f : 180f);
        return Building(parent, new Vector3(x, CityStreets.KerbHeight, z), w, d, floors, facade, CityPalette.Awnings[random.Next(CityPalette.Awnings.Length)], streetYaw, random.Next(3));
    }

    /// <summary>
    /// A building standing on <paramref name="foot"/>, <paramref name="floors"/> storeys of <see cref="FloorHeight"/>;
    /// the awning hangs on the side that <paramref name="streetYaw"/> faces. <paramref name="roofKind"/> 0 is bare, 1 a plant box, 2 a water tank.
    /// </summary>
    public static GameObject Building(Transform parent, Vector3 foot, float w, float d, int floors, Material facade, Material awning, float streetYaw, int roofKind)
    {
        float h = floors * FloorHeight + 0.6f;
        var building = StreetProps.Place("Building", parent, foot, 0f);
        var b = building.transform;
        var body = Primitive.Create(PrimitiveType.Cube, "Body", facade, b, new Vector3(0f, h / 2f, 0f), new Vector3(w, h, d));
        body.AddComponent<BoxCollider>();
        Primitive.Create(PrimitiveType.Cube, "ShopFront", CityPalette.ShopGlass, b, new Vector3(0f, 1.35f, 0f), new Vector3(w + 0.08f, 2.3f, d + 0.08f)).NoShadow();
        for (int f = 1; f < floors; f++)
            Primitive.Create(PrimitiveType.Cube, "Windows", CityPalette.WindowBand, b, new Vector3(0f, f * FloorHeight + 1.55f, 0f), new Vector3(w + 0.1f, 1.5f, d + 0.1f))
                .NoShadow();
        float pilasterHeight = h - FloorHeight;
        int acrossX = Math.Clamp((int)MathF.Round(w / 6.5f) - 1, 1, 4), acrossZ = Math.Clamp((int)MathF.Round(d / 6.5f) - 1, 1, 4);
        for (int i = 1; i <= acrossX; i++)
            Pilaster(b, facade, new Vector3(-w / 2f + i * w / (acrossX + 1), 0f, 0f), new Vector3(1.1f, pilasterHeight, d + 0.2f));
        for (int i = 1; i <= acrossZ; i++)
            Pilaster(b, facade, new Vector3(0f, 0f, -d / 2f + i * d / (acrossZ + 1)), new Vector3(w + 0.2f, pilasterHeight, 1.1f));
        Primitive.Create(PrimitiveType.Cube, "RoofTrim", CityPalette.RoofTrim, b, new Vector3(0f, h + 0.2f, 0f), new Vector3(w + 0.4f, 0.45f, d + 0.4f))
            .NoShadow();
        Primitive.Create(PrimitiveType.Cube, "Roof", CityPalette.RoofTop, b, new Vector3(0f, h + 0.43f, 0f), new Vector3(w - 0.5f, 0.04f, d - 0.5f))
            .NoShadow();
        Awning(b, awning, w, d, streetYaw);
        if (roofKind == 1)
            Primitive.Create(PrimitiveType.Cube, "RoofPlant", CityPalette.Metal, b, new Vector3(w * 0.15f, h + 0.9f, -d * 0.1f), new Vector3(w * 0.3f, 1.4f, d * 0.25f)).NoShadow();
        else if (roofKind == 2)
            Primitive.Create(PrimitiveType.Cylinder, "WaterTank", CityPalette.Wood, b, new Vector3(-w * 0.2f, h + 1.3f, d * 0.15f), new Vector3(2.4f, 1.1f, 2.4f)).NoShadow();
        return building;
    }

    /// <summary>A pocket park: a few trees and a bench on the lawn.</summary>
    private static GameObject Park(Transform parent, GroundRect lot, Random random)
    {
        var park = StreetProps.Place("Park", parent, lot.Center(CityStreets.KerbHeight), 0f);
        for (int i = 0; i < 3; i++)
        {
            float x = (random.NextSingle() - 0.5f) * lot.Width * 0.7f, z = (random.NextSingle() - 0.5f) * lot.Depth * 0.7f;
            StreetProps.Tree(park.transform, new Vector3(x, 0f, z), Lerp(0.8f, 1.3f, random.NextSingle()), light: i % 2 == 0);
        }
        StreetProps.Bench(park.transform, Vector3.Zero, random.Next(4) * 90f);
        return park;
    }

    /// <summary>Pilasters, bands and trims sit on the body's outline, so only the body casts shade.</summary>
    private static void Pilaster(Transform building, Material facade, Vector3 at, Vector3 size) =>
        Primitive.Create(PrimitiveType.Cube, "Pilaster", facade, building, new Vector3(at.X, FloorHeight + size.Y / 2f - 0.3f, at.Z), size)
            .NoShadow();

    private static void Awning(Transform building, Material awning, float w, float d, float yaw)
    {
        bool alongX = yaw is 0f or 180f;
        float out_ = alongX ? d / 2f : w / 2f;
        var dir = Vector3.Transform(Vector3.UnitZ, Rotation.Euler(0f, yaw, 0f));
        var size = alongX ? new Vector3(w * 0.7f, 0.14f, 1.6f) : new Vector3(1.6f, 0.14f, d * 0.7f);
        // Solid, so the chase camera's boom stops at it instead of sinking into the canvas.
        Primitive.Create(PrimitiveType.Cube, "Awning", awning, building, dir * (out_ + 0.8f) + new Vector3(0f, 2.75f, 0f), size)
            .AddComponent<BoxCollider>();
    }

    private static float Lerp(float a, float b, float t) => a + (b - a) * t;
}
