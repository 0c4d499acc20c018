namespace Platform;

/// <summary>
/// Flat coloured shapes (convex polygons, thick lines, discs) that a script refills as often as it likes: a map's
/// route and markers, a pointer. Coordinates are canvas units from the centre of the rectangle, +y up. The
/// buffers grow to the largest set seen and are reused, so a steady refill allocates nothing.
/// </summary>
public sealed class UiShapes : Graphic
{
    private const int MaxCorners = 24;

    [NonCopied] private Vector2[] _points = new Vector2[64];
    [NonCopied] private (int Start, int Count, Color Color)[] _shapes = new (int, int, Color)[16];
    [NonCopied] private int _pointCount, _shapeCount;

    public UiShapes() => raycastTarget = false;

    public void Clear() => _pointCount = _shapeCount = 0;

    /// <summary>Makes room for <paramref name="points"/> corners in <paramref name="shapes"/> shapes now, so the refill that first reaches them allocates nothing.</summary>
    public void EnsureCapacity(int points, int shapes)
    {
        if (points > _points.Length) Array.Resize(ref _points, points);
        if (shapes > _shapes.Length) Array.Resize(ref _shapes, shapes);
    }

    /// <summary>A convex polygon of at most 24 corners, in order around it.</summary>
    public void AddPolygon(ReadOnlySpan<Vector2> corners, Color colour)
    {
        int n = Math.Min(corners.Length, MaxCorners);
        if (n < 3) return;
        int start = Reserve(n, colour);
        corners[..n].CopyTo(_points.AsSpan(start));
    }

    public void AddLine(Vector2 a, Vector2 b, float width, Color colour)
    {
        var along = b - a;
        float length = along.Length();
        if (length < 1e-4f) return;
        var side = new Vector2(-along.Y, along.X) * (width * 0.5f / length);
        Span<Vector2> quad = [a - side, b - side, b + side, a + side];
        AddPolygon(quad, colour);
    }

    public void AddDisc(Vector2 centre, float radius, Color colour, int corners = 16)
    {
        corners = Math.Clamp(corners, 3, MaxCorners);
        Span<Vector2> ring = stackalloc Vector2[corners];
        for (int i = 0; i < corners; i++)
        {
            float a = i * MathF.Tau / corners;
            ring[i] = centre + new Vector2(MathF.Cos(a), MathF.Sin(a)) * radius;
        }
        AddPolygon(ring, colour);
    }

    /// <summary>
    /// A long, narrow triangle pointing along <paramref name="direction"/>: its tip <paramref name="length"/> ahead
    /// of <paramref name="centre"/>, its base a little over half as far behind. No notch: a notched head reads backwards when small.
    /// </summary>
    public void AddArrow(Vector2 centre, Vector2 direction, float length, float width, Color colour)
    {
        if (direction.LengthSquared() < 1e-8f) return;
        var f = Vector2.Normalize(direction);
        var s = new Vector2(f.Y, -f.X) * (width * 0.5f);
        var back = centre - f * (length * 0.55f);
        Span<Vector2> tri = [centre + f * length, back + s, back - s];
        AddPolygon(tri, colour);
    }

    private int Reserve(int n, Color colour)
    {
        if (_pointCount + n > _points.Length) Array.Resize(ref _points, Math.Max(_points.Length * 2, _pointCount + n));
        if (_shapeCount == _shapes.Length) Array.Resize(ref _shapes, _shapes.Length * 2);
        int start = _pointCount;
        _shapes[_shapeCount++] = (start, n, colour);
        _pointCount += n;
        return start;
    }

    internal override void Paint(IUiPainter painter, Rect r, Color finalColor, float pixelsPerUnit)
    {
        if (finalColor.a <= 0f) return;
        var centre = new Vector2(r.x + r.width * 0.5f, r.y + r.height * 0.5f);
        Span<Vector2> window = stackalloc Vector2[MaxCorners];
        for (int i = 0; i < _shapeCount; i++)
        {
            var (start, count, colour) = _shapes[i];
            for (int k = 0; k < count; k++)
            {
                var p = _points[start + k];
                window[k] = centre + new Vector2(p.X, -p.Y) * pixelsPerUnit;
            }
            painter.FillFan(window[..count], window[..count], null, colour * finalColor);
        }
    }
}
