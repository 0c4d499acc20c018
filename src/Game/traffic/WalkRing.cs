using Game.Scenes.Common;
using Platform;

namespace Game.Traffic;

/// <summary>
/// The line people walk round one block: on the pavement, <see cref="StreetNetwork.CrosswalkInset"/> in from the
/// kerb, measured anticlockwise (seen from above) from the south-west corner. Corners 0..3 are south-west,
/// south-east, north-east and north-west; each lies by the crossing at that corner of the block.
/// </summary>
internal readonly struct WalkRing
{
    public readonly GroundRect Block;
    public readonly float Width, Depth;

    public WalkRing(GroundRect block)
    {
        Block = block;
        Width = block.Width - 2f * StreetNetwork.CrosswalkInset;
        Depth = block.Depth - 2f * StreetNetwork.CrosswalkInset;
    }

    public float Perimeter => 2f * (Width + Depth);

    public float CornerAt(int corner) => corner switch
    {
        0 => 0f,
        1 => Width,
        2 => Width + Depth,
        _ => 2f * Width + Depth,
    };

    /// <summary>The point <paramref name="p"/> round the ring, the way round (anticlockwise) there, and the side's outward normal (towards the road).</summary>
    public (Vector3 Point, Vector3 Along, Vector3 Out) At(float p)
    {
        p = Wrap(p);
        float w = StreetNetwork.CrosswalkInset;
        float x0 = Block.MinX + w, z0 = Block.MinZ + w, x1 = Block.MaxX - w, z1 = Block.MaxZ - w;
        if (p < Width) return (new Vector3(x0 + p, 0f, z0), Vector3.UnitX, -Vector3.UnitZ);
        p -= Width;
        if (p < Depth) return (new Vector3(x1, 0f, z0 + p), Vector3.UnitZ, Vector3.UnitX);
        p -= Depth;
        if (p < Width) return (new Vector3(x1 - p, 0f, z1), -Vector3.UnitX, Vector3.UnitZ);
        p -= Width;
        return (new Vector3(x0, 0f, z1 - p), -Vector3.UnitZ, -Vector3.UnitX);
    }

    public float Wrap(float p) => p - MathF.Floor(p / Perimeter) * Perimeter;

    /// <summary>Which way the block lies from the crossing at <paramref name="corner"/>: +1 or -1 along x and along z.</summary>
    public static (int X, int Z) Quadrant(int corner) => corner switch
    {
        0 => (1, 1),
        1 => (-1, 1),
        2 => (-1, -1),
        _ => (1, -1),
    };

    public static int CornerOf(int qx, int qz) => qx > 0 ? (qz > 0 ? 0 : 3) : (qz > 0 ? 1 : 2);

    /// <summary>The grid indices of the crossing at <paramref name="corner"/> of block (bx, bz).</summary>
    public static (int I, int J) NodeAt(int bx, int bz, int corner)
    {
        var (qx, qz) = Quadrant(corner);
        return (bx + (qx > 0 ? 0 : 1), bz + (qz > 0 ? 0 : 1));
    }
}
