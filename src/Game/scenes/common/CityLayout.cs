using Platform;

namespace Game.Scenes.Common;

/// <summary>A rectangle on the ground plane (x, z), in metres.</summary>
public readonly record struct GroundRect(float MinX, float MinZ, float MaxX, float MaxZ)
{
    public float Width => MaxX - MinX;
    public float Depth => MaxZ - MinZ;
    public Vector3 Center(float y = 0f) => new((MinX + MaxX) / 2f, y, (MinZ + MaxZ) / 2f);
    public bool Contains(float x, float z) => x >= MinX && x <= MaxX && z >= MinZ && z <= MaxZ;
}

/// <summary>Which edge of a block a station faces: the road it opens onto.</summary>
public enum BlockSide { North, East, South, West }

/// <summary>What a station is for; it picks the station's look and the words on its sign.</summary>
public enum StationKind { TaxiStand, Drop, Cargo, CargoDrop, Cng, CarWash, BodyShop }

/// <summary>
/// A station's parking bay: where the car stops, and the direction a car faces when parked in it.
/// <see cref="Facing"/> runs along the kerb; <see cref="Outward"/> points from the bay to the road.
/// </summary>
public readonly record struct StationSite(string Key, StationKind Kind, Vector3 BayCenter, Vector3 Facing, Vector3 Outward, GroundRect Lot)
{
    public float Yaw => MathF.Atan2(Facing.X, Facing.Z) * Mathf.Rad2Deg;
}

/// <summary>
/// The street grid of the city: square blocks between two-way roads, lots for buildings and the
/// station bays that open onto the road. Pure geometry, so it can be checked without drawing.
/// </summary>
public sealed partial class CityLayout
{
    public const float BlockSize = 72f;
    public const float RoadWidth = 14f;
    public const float Pavement = 3f;
    public const float Pitch = BlockSize + RoadWidth;
    public const float BayLength = 12f;
    public const float BayDepth = 7f;

    public CityLayout(int blocksPerSide = 5) => BlocksPerSide = blocksPerSide;

    public int BlocksPerSide { get; }

    /// <summary>Half the size of the whole grid, outer roads included.</summary>
    public float HalfExtent => BlocksPerSide * Pitch / 2f + RoadWidth / 2f;

    /// <summary>Centre line of road <paramref name="index"/> (0..BlocksPerSide) along either axis.</summary>
    public float RoadLine(int index) => (index - BlocksPerSide / 2f) * Pitch;

    public GroundRect Block(int bx, int bz) => new(
        RoadLine(bx) + RoadWidth / 2f, RoadLine(bz) + RoadWidth / 2f,
        RoadLine(bx + 1) - RoadWidth / 2f, RoadLine(bz + 1) - RoadWidth / 2f);

    public IEnumerable<(int X, int Z)> Blocks()
    {
        for (int x = 0; x < BlocksPerSide; x++)
            for (int z = 0; z < BlocksPerSide; z++) yield return (x, z);
    }

    /// <summary>The bay of a station on <paramref name="side"/> of block (bx, bz), a third of the way along that edge.</summary>
    public StationSite Station(string key, int bx, int bz, BlockSide side, StationKind kind = StationKind.Drop)
    {
        var b = Block(bx, bz);
        float inset = Pavement + BayDepth / 2f;
        Vector3 center, along, outward;
        switch (side)
        {
            case BlockSide.North:
                center = new(b.MinX + b.Width / 3f, 0, b.MaxZ - inset); along = Vector3.UnitX; outward = Vector3.UnitZ; break;
            case BlockSide.South:
                center = new(b.MaxX - b.Width / 3f, 0, b.MinZ + inset); along = -Vector3.UnitX; outward = -Vector3.UnitZ; break;
            case BlockSide.East:
                center = new(b.MaxX - inset, 0, b.MaxZ - b.Depth / 3f); along = -Vector3.UnitZ; outward = Vector3.UnitX; break;
            default:
                center = new(b.MinX + inset, 0, b.MinZ + b.Depth / 3f); along = Vector3.UnitZ; outward = -Vector3.UnitX; break;
        }
        // The lot is the bay plus room behind it for the station's building.
        var far = center - outward * (BayDepth / 2f + 16f);
        var near = center + outward * (BayDepth / 2f + Pavement);
        var halfAlong = along * (BayLength / 2f + 6f);
        var p1 = far - halfAlong;
        var p2 = near + halfAlong;
        var lot = new GroundRect(MathF.Min(p1.X, p2.X), MathF.Min(p1.Z, p2.Z), MathF.Max(p1.X, p2.X), MathF.Max(p1.Z, p2.Z));
        return new StationSite(key, kind, center, along, outward, lot);
    }

    /// <summary>Building footprints of a block: a 2 x 2 grid of lots, leaving out any that overlaps a station lot.</summary>
    public IEnumerable<GroundRect> BuildingLots(int bx, int bz, IReadOnlyList<StationSite> stations)
    {
        var b = Block(bx, bz);
        float inner = BlockSize - 2f * Pavement;
        float lot = inner / 2f;
        for (int i = 0; i < 2; i++)
            for (int j = 0; j < 2; j++)
            {
                var rect = new GroundRect(
                    b.MinX + Pavement + i * lot + 2f, b.MinZ + Pavement + j * lot + 2f,
                    b.MinX + Pavement + (i + 1) * lot - 2f, b.MinZ + Pavement + (j + 1) * lot - 2f);
                if (!stations.Any(s => Overlaps(s.Lot, rect))) yield return rect;
            }
    }

    /// <summary>Is this point on a road's carriageway (inside the grid)?</summary>
    public bool OnRoad(float x, float z)
    {
        if (MathF.Abs(x) > HalfExtent || MathF.Abs(z) > HalfExtent) return false;
        for (int i = 0; i <= BlocksPerSide; i++)
        {
            float line = RoadLine(i);
            if (MathF.Abs(x - line) <= RoadWidth / 2f || MathF.Abs(z - line) <= RoadWidth / 2f) return true;
        }
        return false;
    }

    internal static bool Overlaps(GroundRect a, GroundRect b) =>
        a.MinX < b.MaxX && b.MinX < a.MaxX && a.MinZ < b.MaxZ && b.MinZ < a.MaxZ;
}
