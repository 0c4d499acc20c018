/*
 * Describes a collider in world space as one struct whose Kind tells which fields carry meaning:
 * axes and Half for a box, P0, P1 and Radius for round shapes, Field for terrain. The factory
 * methods fill these along with Min and Max, the world-aligned bounds used for coarse tests such
 * as BoundsOverlap. ToLocal, ToWorld and Axis read the box axes, which the other kinds leave at
 * zero.
 */
namespace Platform;

internal enum ShapeKind { Box, Sphere, Capsule, Terrain }

/// <summary>A collider's shape in world space for one query: an oriented box, a sphere, a capsule (a swept sphere), or a height field.</summary>
internal struct WorldShape
{
    public ShapeKind Kind;
    public Vector3 Center;
    public Vector3 AxisX, AxisY, AxisZ;
    public Vector3 Half;
    public float Radius;
    /// <summary>Capsule segment ends (a sphere's both equal the centre).</summary>
    public Vector3 P0, P1;
    public Vector3 Min, Max;
    /// <summary>A terrain's heights; its grid starts at <see cref="Center"/>.</summary>
    public HeightField? Field;

    public static WorldShape Box(Vector3 center, Quaternion rotation, Vector3 half)
    {
        var s = new WorldShape
        {
            Kind = ShapeKind.Box,
            Center = center,
            AxisX = Vector3.Transform(Vector3.UnitX, rotation),
            AxisY = Vector3.Transform(Vector3.UnitY, rotation),
            AxisZ = Vector3.Transform(Vector3.UnitZ, rotation),
            Half = Vector3.Abs(half),
        };
        // Each world axis sums what the three turned half-extents reach along it. A box with Half
        // (1, 1, 1) turned 45 degrees about Y reaches about 1.414 in X and Z, and 1 in Y.
        var extent = Vector3.Abs(s.AxisX) * s.Half.X + Vector3.Abs(s.AxisY) * s.Half.Y + Vector3.Abs(s.AxisZ) * s.Half.Z;
        s.Min = center - extent;
        s.Max = center + extent;
        return s;
    }

    /// <summary>
    /// Stored as a capsule of zero length, so code working from P0, P1 and Radius handles both
    /// kinds.
    /// </summary>
    public static WorldShape Sphere(Vector3 center, float radius) => Capsule(center, center, radius, ShapeKind.Sphere);

    public static WorldShape Capsule(Vector3 p0, Vector3 p1, float radius, ShapeKind kind = ShapeKind.Capsule)
    {
        // A negative radius would otherwise put Min above Max and break the bounds tests.
        radius = MathF.Abs(radius);
        var r = new Vector3(radius);
        return new WorldShape
        {
            Kind = kind,
            Center = (p0 + p1) * 0.5f,
            P0 = p0,
            P1 = p1,
            Radius = radius,
            Min = Vector3.Min(p0, p1) - r,
            Max = Vector3.Max(p0, p1) + r,
        };
    }

    /// <summary>
    /// Here Center is the corner with the lowest X and Z, not the middle. A null field gives bounds
    /// of zero size at the origin.
    /// </summary>
    public static WorldShape Terrain(Vector3 origin, HeightField? field)
    {
        float size = field?.size ?? 0f;
        return new WorldShape
        {
            Kind = ShapeKind.Terrain,
            Center = origin,
            Field = field,
            Min = origin + new Vector3(0f, field?.MinHeight ?? 0f, 0f),
            Max = origin + new Vector3(size, field?.MaxHeight ?? 0f, size),
        };
    }

    /// <summary>
    /// Dot products undo ToWorld only because the axes are unit length and perpendicular, which
    /// needs a normalised rotation in Box.
    /// </summary>
    public readonly Vector3 ToLocal(Vector3 world)
    {
        var d = world - Center;
        return new Vector3(Vector3.Dot(d, AxisX), Vector3.Dot(d, AxisY), Vector3.Dot(d, AxisZ));
    }

    public readonly Vector3 ToWorld(Vector3 local) => Center + AxisX * local.X + AxisY * local.Y + AxisZ * local.Z;

    public readonly Vector3 Axis(int i) => i == 0 ? AxisX : i == 1 ? AxisY : AxisZ;

    /// <summary>
    /// Bounds that merely touch count as overlapping; a gap on a single axis is enough to reject.
    /// </summary>
    public readonly bool BoundsOverlap(in WorldShape other) =>
        Min.X <= other.Max.X && Max.X >= other.Min.X &&
        Min.Y <= other.Max.Y && Max.Y >= other.Min.Y &&
        Min.Z <= other.Max.Z && Max.Z >= other.Min.Z;
}

/// <summary>How two shapes touch: <see cref="Normal"/> points from the second shape towards the first.</summary>
internal struct ContactInfo
{
    public Vector3 Normal;
    public float Depth;
    public Vector3 Point;

    /// <summary>
    /// For a caller that tested the pair in the opposite order: only the normal depends on which
    /// shape comes first.
    /// </summary>
    public readonly ContactInfo Flipped() => new() { Normal = -Normal, Depth = Depth, Point = Point };
}
