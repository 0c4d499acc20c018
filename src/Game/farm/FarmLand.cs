/*
 * Builds the farm's ground, hedges, buildings, crops and fences under one root object, and holds
 * the positions that the scene shares with them. FarmScene calls Build before it makes the
 * vehicles and the goal, since the vehicles need the returned pump and the goal needs the returned
 * wheat. Build lays the ground first, leaves buildings to FarmBuildings and fields to its own
 * helpers, then sorts what is static from what changes. One random generator runs through wheat,
 * maize and trees in turn, so adding or moving a draw changes everything placed after it.
 */
using Game.Scenes.Common;
using Platform;

namespace Game.Farm;

/// <summary>
/// The farm: grass all round, a dirt yard with the red barn, a farmhouse and a fuel pump, the wheat field to harvest,
/// a maize field and vegetable rows, fences with gates, trees, and a display tractor on its turntable.
/// </summary>
internal static class FarmLand
{
    /// <summary>
    /// Metres from the farm's middle to the hedges; FarmScene also takes the driving world's limit
    /// from it, 4 m less.
    /// </summary>
    public const float Edge = 140f;
    /// <summary>The wheat field: centre and half its size; 12 x 9 stands of wheat.</summary>
    public static readonly Vector3 WheatCentre = new(-42f, 0f, -14f);
    /// <summary>
    /// X is the half size along world X, Y the half size along world Z. With 12 x 9 stands this
    /// gives square cells: 30 / 12 = 22.5 / 9 = 2.5 m.
    /// </summary>
    public static readonly Vector2 WheatHalf = new(15f, 11.25f);
    public static readonly Vector3 BarnCentre = new(0f, 0f, 34f);
    /// <summary>
    /// Half sizes again, X by Z; FarmScene gives them to the goal with BarnCentre as the barn's
    /// area.
    /// </summary>
    public static readonly Vector2 BarnInside = new(5.5f, 7.5f);
    public static readonly Vector3 PumpAt = new(16f, 0f, 12f);
    public static readonly Vector3 DisplayAt = new(58f, 0f, 50f);

    public sealed record Built(Transform[] Wheat, Transform Pump);

    public static Built Build(Random rng)
    {
        var land = new GameObject("Farm").transform;
        var grass = new Material("Grass", Color.FromHex("#6DBE4B"));
        var dirt = new Material("Dirt", Color.FromHex("#A9825A"));
        var wood = new Material("FenceWood", Color.FromHex("#8A5A35"));

        var ground = Primitive.Create(PrimitiveType.Plane, "Ground", grass, land);
        ground.transform.localScale = new Vector3(60f, 1f, 60f);
        var solid = new GameObject("GroundCollider");
        solid.transform.SetParent(land, false);
        // The box is 1 m thick and centred half a metre down, so its top lies at height 0, level
        // with the visible ground.
        solid.transform.localPosition = new Vector3(0f, -0.5f, 0f);
        solid.AddComponent<BoxCollider>().size = new Vector3(600f, 1f, 600f);
        for (int side = 0; side < 4; side++)
        {
            // Even sides (north, south) run along X and odd ones (east, west) along Z, the same
            // numbering as in Fence.
            var along = side % 2 == 0 ? new Vector3(2 * Edge, 1.4f, 1f) : new Vector3(1f, 1.4f, 2 * Edge);
            var at = side switch { 0 => new Vector3(0, 0.7f, Edge), 1 => new Vector3(Edge, 0.7f, 0), 2 => new Vector3(0, 0.7f, -Edge), _ => new Vector3(-Edge, 0.7f, 0) };
            Primitive.Create(PrimitiveType.Cube, "Hedge", new Material("Hedge", Color.FromHex("#3F8E3A")), land, at, along).AddComponent<BoxCollider>();
        }
        Primitive.Create(PrimitiveType.Cube, "Yard", dirt, land, new Vector3(0f, 0.02f, 14f), new Vector3(46f, 0.04f, 52f));
        // Runs from the yard to the wheat gate at x = -25. It overlaps the yard, so it sits 1 mm
        // higher to keep the two top faces from flickering.
        Primitive.Create(PrimitiveType.Cube, "Track", dirt, land, new Vector3(-17f, 0.021f, -14f), new Vector3(16f, 0.04f, 8f));

        FarmBuildings.Barn(land, BarnCentre);
        FarmBuildings.House(land, new Vector3(-16f, 0f, 30f));
        var pump = FarmBuildings.Pump(land, PumpAt);

        var wheat = Wheat(land, rng);
        Maize(land, new Vector3(46f, 0f, -20f), rng);
        Vegetables(land, new Vector3(-48f, 0f, 42f));
        // Each fence stands outside its soil, 2 m beyond the wheat and 1 m beyond the other two
        // plots. Centres and sizes are repeated from the field calls, so move both together.
        Fence(land, wood, WheatCentre, WheatHalf + new Vector2(2f, 2f), gateSide: 1);
        Fence(land, wood, new Vector3(46f, 0f, -20f), new Vector2(18f, 14f), gateSide: 3);
        Fence(land, wood, new Vector3(-48f, 0f, 42f), new Vector2(14f, 10f), gateSide: 1);
        // Next(-4, 5) excludes 5, so a tree shifts by whole metres from -4 to 4 on each axis.
        foreach (var (x, z) in new[] { (-80f, -60f), (-90f, 10f), (-75f, 70f), (20f, 80f), (90f, 20f), (95f, -60f), (10f, -70f), (-30f, -60f), (30f, 60f), (-100f, -20f) })
            StreetProps.Tree(land, new Vector3(x + rng.Next(-4, 5), 0f, z + rng.Next(-4, 5)), 1.2f + rng.NextSingle() * 0.5f);
        Scenery.MarkStatic(land);
        // The wheat is cut as the harvester passes, so it is not part of the cached scenery.
        foreach (var stand in wheat) stand.gameObject.isStatic = false;
        // Its turntable turns, so it comes after the static scenery is marked.
        FarmBuildings.TurntableDisplay(land, DisplayAt);
        return new Built(wheat, pump);
    }

    private static Transform[] Wheat(Transform land, Random rng)
    {
        var stubble = new Material("Stubble", Color.FromHex("#C9B36A"));
        Primitive.Create(PrimitiveType.Cube, "WheatSoil", stubble, land, WheatCentre + new Vector3(0f, 0.03f, 0f), new Vector3(2 * WheatHalf.X, 0.06f, 2 * WheatHalf.Y));
        Material[] golds = new[] { "#E6C457", "#DDB84A", "#EBCD68" }.Select(h => new Material("Wheat", Color.FromHex(h))).ToArray();
        var field = new GameObject("WheatField").transform;
        field.SetParent(land, false);
        const int nx = 12, nz = 9;
        float cx = 2 * WheatHalf.X / nx, cz = 2 * WheatHalf.Y / nz;
        var stands = new Transform[nx * nz];
        for (int i = 0; i < nx; i++)
            for (int j = 0; j < nz; j++)
            {
                // The half steps put each stand in the middle of its cell: the first column is at
                // x = -42 - 15 + 1.25 = -55.75. The random lift makes the tops uneven by up to 0.1
                // m.
                var at = WheatCentre + new Vector3(-WheatHalf.X + (i + 0.5f) * cx, 0.55f + rng.NextSingle() * 0.1f, -WheatHalf.Y + (j + 0.5f) * cz);
                // Stands are stored column by column, so i = 2, j = 3 goes to 21 and takes colour
                // 8 % 3 = 2. Stepping one cell either way changes the colour, so side-by-side
                // stands differ.
                stands[i * nz + j] = Primitive.Create(PrimitiveType.Cube, "Wheat", golds[(i + j * 2) % golds.Length], field, at, new Vector3(cx - 0.1f, 1.1f, cz - 0.1f)).transform;
            }
        return stands;
    }

    private static void Maize(Transform land, Vector3 centre, Random rng)
    {
        var soil = new Material("Soil", Color.FromHex("#7A5A3A"));
        var stalk = new Material("Maize", Color.FromHex("#4E9A3A"));
        var cob = new Material("Cob", Color.FromHex("#F2D04A"));
        Primitive.Create(PrimitiveType.Cube, "MaizeSoil", soil, land, centre + new Vector3(0f, 0.03f, 0f), new Vector3(34f, 0.06f, 26f));
        for (int i = 0; i < 11; i++)
            for (int j = 0; j < 8; j++)
            {
                var at = centre + new Vector3(-15f + i * 3f, 0f, -11f + j * 3.1f);
                float h = 2.2f + rng.NextSingle() * 0.6f;
                // Centred at half its height, so the foot stays on the ground whatever height was
                // drawn.
                Primitive.Create(PrimitiveType.Cube, "Maize", stalk, land, at + new Vector3(0f, h / 2f, 0f), new Vector3(1.4f, h, 1.4f));
                if ((i + j) % 3 == 0) Primitive.Create(PrimitiveType.Cube, "Cob", cob, land, at + new Vector3(0.45f, h * 0.7f, 0f), new Vector3(0.3f, 0.5f, 0.3f));
            }
    }

    private static void Vegetables(Transform land, Vector3 centre)
    {
        var soil = new Material("Soil", Color.FromHex("#7A5A3A"));
        var cabbage = new Material("Cabbage", Color.FromHex("#8CCB5E"));
        var pumpkin = new Material("Pumpkin", Color.FromHex("#E9822E"));
        Primitive.Create(PrimitiveType.Cube, "VegSoil", soil, land, centre + new Vector3(0f, 0.03f, 0f), new Vector3(26f, 0.06f, 18f));
        for (int row = 0; row < 6; row++)
        {
            Primitive.Create(PrimitiveType.Cube, "Ridge", soil, land, centre + new Vector3(0f, 0.15f, -7.5f + row * 3f), new Vector3(24f, 0.25f, 1.2f));
            // Rows 2 and 5 are pumpkins, the rest cabbages. Each one's underside, at 0.2 m, sinks
            // below the ridge top at 0.275 m, leaving no gap.
            for (int k = 0; k < 10; k++)
                Primitive.Create(PrimitiveType.Sphere, row % 3 == 2 ? "Pumpkin" : "Cabbage", row % 3 == 2 ? pumpkin : cabbage, land,
                    centre + new Vector3(-11f + k * 2.4f, 0.55f, -7.5f + row * 3f), new Vector3(0.9f, 0.7f, 0.9f));
        }
    }

    /// <summary>Posts and two rails round a field, with a gate gap in the middle of one side (0 north, 1 east, 2 south, 3 west).</summary>
    private static void Fence(Transform land, Material wood, Vector3 centre, Vector2 half, int gateSide)
    {
        const float gate = 9f;
        for (int side = 0; side < 4; side++)
        {
            bool alongX = side % 2 == 0;
            float length = alongX ? 2 * half.X : 2 * half.Y;
            var mid = centre + side switch { 0 => new Vector3(0f, 0f, half.Y), 1 => new Vector3(half.X, 0f, 0f), 2 => new Vector3(0f, 0f, -half.Y), _ => new Vector3(-half.X, 0f, 0f) };
            var dir = alongX ? Vector3.UnitX : Vector3.UnitZ;
            // Each piece is its centre's offset from the side's middle and its length. The wheat's
            // east side is 26.5 m long, giving offsets of ±8.875 and spans of 8.75, which leaves
            // 4.5 m open either way. A gated side must be longer than the gate.
            var pieces = side == gateSide ? new[] { (-length / 4f - gate / 4f, length / 2f - gate / 2f), (length / 4f + gate / 4f, length / 2f - gate / 2f) } : new[] { (0f, length) };
            foreach (var (offset, span) in pieces)
            {
                var at = mid + dir * offset;
                var size = alongX ? new Vector3(span, 0.12f, 0.1f) : new Vector3(0.1f, 0.12f, span);
                Primitive.Create(PrimitiveType.Cube, "Rail", wood, land, at + new Vector3(0f, 0.55f, 0f), size);
                var top = Primitive.Create(PrimitiveType.Cube, "Rail", wood, land, at + new Vector3(0f, 1.05f, 0f), size);
                var block = top.AddComponent<BoxCollider>();
                // Sizes here are multiplied by the rail's scale: 10 x 0.12 makes 1.2 m of height,
                // and the centre drops 0.48 m. One box on the top rail thus blocks from about the
                // ground to 1.17 m.
                block.size = new Vector3(1f, 10f, 1f);
                block.center = new Vector3(0f, -4f, 0f);
                // The extra 0.01 keeps rounding from dropping the last post when the span is a
                // multiple of 3, such as 36 m with 13 posts. Other spans end with a shorter
                // stretch of rail past the last post.
                for (float d = -span / 2f; d <= span / 2f + 0.01f; d += 3f)
                    Primitive.Create(PrimitiveType.Cube, "Post", wood, land, at + dir * d + new Vector3(0f, 0.6f, 0f), new Vector3(0.18f, 1.2f, 0.18f));
            }
        }
    }
}
