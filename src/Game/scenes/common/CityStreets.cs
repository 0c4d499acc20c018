using Platform;

namespace Game.Scenes.Common;

/// <summary>
/// The ground of the city: grass to the horizon, the road grid with its lane marks, the raised blocks with
/// pavements (their edge is the kerb) and the boundary wall. Heights: grass and roads at 0, marks just above,
/// pavement tops at <see cref="KerbHeight"/>, lawns a little above that.
/// </summary>
public static class CityStreets
{
    public const float KerbHeight = 0.12f;
    /// <summary>Top of the lawns: a little above the pavement, still under the renderer's shadow plane (0.17).</summary>
    public const float LawnTop = 0.145f;
    private const float MarkTop = 0.02f, DashLength = 4.5f, DashesPerSpan = 3;

    /// <summary>The ground to the horizon, grass unless <paramref name="cover"/> says otherwise (snow, say).</summary>
    public static GameObject Ground(Transform parent, CityLayout layout, Material? cover = null)
    {
        float size = layout.HalfExtent * 2f + 600f;
        var ground = Primitive.Create(PrimitiveType.Cube, "Ground", cover ?? CityPalette.Grass, parent, new Vector3(0f, -0.5f, 0f), new Vector3(size, 1f, size));
        ground.AddComponent<BoxCollider>();
        ground.NoShadow();
        return ground;
    }

    /// <summary>Every road as one long strip each way, then the marks span by span so they stop short of the crossings.</summary>
    public static GameObject Roads(Transform parent, CityLayout layout)
    {
        var roads = StreetProps.Place("Roads", parent, Vector3.Zero, 0f);
        var r = roads.transform;
        float length = layout.HalfExtent * 2f;
        for (int i = 0; i <= layout.BlocksPerSide; i++)
        {
            float line = layout.RoadLine(i);
            Flat(r, "RoadNS", CityPalette.Road, new Vector3(line, 0.005f, 0f), new Vector3(CityLayout.RoadWidth, 0.01f, length));
            Flat(r, "RoadEW", CityPalette.Road, new Vector3(0f, 0.006f, line), new Vector3(length, 0.01f, CityLayout.RoadWidth));
            for (int span = 0; span < layout.BlocksPerSide; span++)
            {
                float from = layout.RoadLine(span) + CityLayout.RoadWidth / 2f + 1.5f;
                float to = layout.RoadLine(span + 1) - CityLayout.RoadWidth / 2f - 1.5f;
                SpanMarks(r, line, from, to, alongZ: true);
                SpanMarks(r, line, from, to, alongZ: false);
            }
        }
        return roads;
    }

    /// <summary>A raised block: the pavement slab (solid, so cars mount the kerb instead of sinking) and its lawn, or <paramref name="lawnCover"/>.</summary>
    public static GameObject Block(Transform parent, CityLayout layout, int bx, int bz, Material? lawnCover = null)
    {
        var rect = layout.Block(bx, bz);
        var block = Primitive.Create(PrimitiveType.Cube, $"Block_{bx}_{bz}", CityPalette.Pavement, parent,
            rect.Center(KerbHeight / 2f), new Vector3(rect.Width, KerbHeight, rect.Depth));
        block.AddComponent<BoxCollider>();
        block.NoShadow();
        float lawn = CityLayout.Pavement * 2f;
        var green = Primitive.Create(PrimitiveType.Cube, "Lawn", lawnCover ?? CityPalette.GrassDark, parent,
            rect.Center(LawnTop - 0.015f), new Vector3(rect.Width - lawn, 0.03f, rect.Depth - lawn));
        green.NoShadow();
        green.AddComponent<BoxCollider>();
        return block;
    }

    /// <summary>A low stone wall round the whole town with a hedge behind it; the colliders reach higher than the wall so nothing hops it.</summary>
    public static GameObject Boundary(Transform parent, CityLayout layout)
    {
        var boundary = StreetProps.Place("Boundary", parent, Vector3.Zero, 0f);
        float at = layout.HalfExtent + 8f, length = at * 2f + 1f;
        foreach (var (x, z, sx, sz) in new[] { (0f, at, length, 1f), (0f, -at, length, 1f), (at, 0f, 1f, length), (-at, 0f, 1f, length) })
        {
            var wall = Primitive.Create(PrimitiveType.Cube, "Wall", CityPalette.Wall, boundary.transform, new Vector3(x, 0.7f, z), new Vector3(sx, 1.4f, sz));
            StreetProps.Solid(wall, new Vector3(0f, 1.5f, 0f), new Vector3(1f, 4f, 1f));
            float hx = MathF.Sign(x) * 2.5f, hz = MathF.Sign(z) * 2.5f;
            Primitive.Create(PrimitiveType.Cube, "Hedge", CityPalette.Leaves, boundary.transform, new Vector3(x + hx, 1.4f, z + hz),
                new Vector3(sx > 1f ? sx + 8f : 3.5f, 2.8f, sz > 1f ? sz + 8f : 3.5f));
        }
        return boundary;
    }

    /// <summary>
    /// One span of road between two crossings: a yellow centre line and dashed white lines between the lanes.
    /// With <paramref name="alongZ"/> the road runs north-south at x = <paramref name="line"/>.
    /// </summary>
    private static void SpanMarks(Transform roads, float line, float from, float to, bool alongZ)
    {
        float mid = (from + to) / 2f, length = to - from;
        Mark(roads, CityPalette.LaneYellow, line, 0f, mid, 0.3f, length, alongZ);
        float pitch = length / DashesPerSpan;
        foreach (float side in new[] { -1f, 1f })
            for (int d = 0; d < DashesPerSpan; d++)
                Mark(roads, CityPalette.LaneWhite, line, side * CityLayout.LaneWidth, from + pitch * (d + 0.5f), 0.18f, DashLength, alongZ);
    }

    private static void Mark(Transform roads, Material paint, float line, float across, float along, float width, float length, bool alongZ)
    {
        var position = alongZ ? new Vector3(line + across, MarkTop - 0.004f, along) : new Vector3(along, MarkTop - 0.004f, line + across);
        var size = alongZ ? new Vector3(width, 0.008f, length) : new Vector3(length, 0.008f, width);
        Flat(roads, "Mark", paint, position, size);
    }

    private static void Flat(Transform parent, string name, Material material, Vector3 position, Vector3 size) =>
        Primitive.Create(PrimitiveType.Cube, name, material, parent, position, size).NoShadow();
}
