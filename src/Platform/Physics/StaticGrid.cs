/*
 * Buckets colliders into square cells over X and Z, ignoring height. Insert records the cell span
 * in _placed, and Remove relies on that record instead of the current shape, so a moved collider
 * has to be removed and then inserted again. Query returns candidates by cell, not exact overlaps,
 * and uses a stamp written on each collider to skip repeats.
 */
namespace Platform;

/// <summary>
/// Colliders without a rigidbody, bucketed on a ground-plane grid so a moving body only looks at its neighbours.
/// Shapes spanning very many cells (the ground) sit in one list that every query sees.
/// </summary>
internal sealed class StaticGrid
{
    private const float CellSize = 16f;
    private const int MaxCellsPerShape = 64;
    private readonly Dictionary<long, List<Collider>> _cells = new();
    private readonly List<Collider> _large = new();
    private readonly Dictionary<Collider, (int X0, int Z0, int X1, int Z1)> _placed = new(ReferenceEqualityComparer.Instance);
    private int _stamp;

    public void Insert(Collider c, in WorldShape shape)
    {
        var span = Span(shape.Min, shape.Max);
        _placed[c] = span;
        // A span of 8 by 8 cells still goes into the grid; 9 by 8 makes 72 and goes to the large
        // list.
        if (CellCount(span) > MaxCellsPerShape)
        {
            _large.Add(c);
            return;
        }
        for (int x = span.X0; x <= span.X1; x++)
            for (int z = span.Z0; z <= span.Z1; z++)
            {
                long key = Key(x, z);
                if (!_cells.TryGetValue(key, out var list)) _cells[key] = list = new List<Collider>(4);
                list.Add(c);
            }
    }

    public void Remove(Collider c)
    {
        if (!_placed.Remove(c, out var span)) return;
        // The recorded span gives the same choice Insert made, so the collider is looked for where
        // it was put.
        if (CellCount(span) > MaxCellsPerShape)
        {
            _large.Remove(c);
            return;
        }
        for (int x = span.X0; x <= span.X1; x++)
            for (int z = span.Z0; z <= span.Z1; z++)
                if (_cells.TryGetValue(Key(x, z), out var list)) list.Remove(c);
    }

    /// <summary>Adds every static collider whose cells meet the box to <paramref name="into"/>, each once.</summary>
    public void Query(Vector3 min, Vector3 max, List<Collider> into)
    {
        // A new number per query makes earlier marks stale without clearing them. The marks live
        // on the colliders, so two queries must not interleave.
        int stamp = ++_stamp;
        foreach (var c in _large) Add(c, stamp, into);
        var span = Span(min, max);
        // Beyond 256 cells it walks all placed colliders instead of probing each cell; large ones
        // added above are skipped by their stamp.
        if (CellCount(span) > 4 * MaxCellsPerShape)
        {
            foreach (var c in _placed.Keys) Add(c, stamp, into);
            return;
        }
        for (int x = span.X0; x <= span.X1; x++)
            for (int z = span.Z0; z <= span.Z1; z++)
            {
                if (!_cells.TryGetValue(Key(x, z), out var list)) continue;
                for (int i = 0; i < list.Count; i++) Add(list[i], stamp, into);
            }
    }

    private static void Add(Collider c, int stamp, List<Collider> into)
    {
        if (c.queryStamp == stamp) return;
        c.queryStamp = stamp;
        into.Add(c);
    }

    private static (int X0, int Z0, int X1, int Z1) Span(Vector3 min, Vector3 max) =>
        (Cell(min.X), Cell(min.Z), Cell(max.X), Cell(max.Z));

    /// <summary>
    /// Clamping keeps the cast within int range, and Floor puts -1 in cell -1 instead of sharing
    /// cell 0.
    /// </summary>
    private static int Cell(float v) => (int)MathF.Floor(Math.Clamp(v, -1e7f, 1e7f) / CellSize);

    /// <summary>
    /// Widened to long because clamped extremes span about 1.25 million cells a side, whose product
    /// overflows an int.
    /// </summary>
    private static long CellCount((int X0, int Z0, int X1, int Z1) s) => (long)(s.X1 - s.X0 + 1) * (s.Z1 - s.Z0 + 1);

    /// <summary>
    /// The uint cast stops a negative z from sign-extending into the upper half, which holds x.
    /// </summary>
    private static long Key(int x, int z) => ((long)x << 32) ^ (uint)z;
}
