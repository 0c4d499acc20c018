using Platform;

namespace Game.Traffic;

/// <summary>
/// A car's way through a crossing, from where it stood at the stop line to its place on the next link: a straight
/// run to the corner's quarter circle, the quarter circle, and a straight run out (a straight crossing is one run).
/// Measured by length, so a car moves along it at its speed. A value type: making one allocates nothing.
/// </summary>
internal struct TurnPath
{
    /// <summary>Corner radii: right turns hug the kerb, left turns sweep through the middle of the box.</summary>
    public const float RightRadius = 4f, LeftRadius = 8.75f;

    private Vector3 _start, _arcStart, _arcEnd, _centre, _end;
    private float _lead, _arc, _tail;
    private bool _turning;

    public float Length => _lead + _arc + _tail;

    /// <summary>
    /// From <paramref name="start"/> on link <paramref name="from"/> into <paramref name="into"/>'s lane at
    /// <paramref name="exitLateral"/>, <see cref="StreetNetwork.StopBack"/> past the box.
    /// </summary>
    public static TurnPath Through(StreetNetwork streets, int from, int into, Turn turn, Vector3 start, float exitLateral)
    {
        var a = streets.Links[from];
        var b = streets.Links[into];
        var path = new TurnPath { _start = start, _end = b.Point(StreetNetwork.StopBack, exitLateral) };
        if (turn == Turn.Straight)
        {
            path._lead = Vector3.Distance(start, path._end);
            return path;
        }
        var centre = streets.Crossings[a.To].Centre;
        var (_, entryLateral) = a.Local(start);
        // Where the two lane lines meet; the quarter circle is tangent to both.
        float alongIn = Vector3.Dot(b.Right, a.Direction) * exitLateral;
        var corner = centre + a.Direction * alongIn + a.Right * entryLateral;
        float radius = turn == Turn.Right ? RightRadius : LeftRadius;
        path._turning = true;
        path._arcStart = corner - a.Direction * radius;
        path._arcEnd = corner + b.Direction * radius;
        path._centre = path._arcStart + (turn == Turn.Right ? a.Right : -a.Right) * radius;
        path._lead = Vector3.Distance(start, path._arcStart);
        path._arc = radius * MathF.PI / 2f;
        path._tail = Vector3.Distance(path._arcEnd, path._end);
        return path;
    }

    /// <summary>The point <paramref name="distance"/> along, and the way the car faces there.</summary>
    public readonly (Vector3 Position, Vector3 Forward) At(float distance)
    {
        if (!_turning || distance <= _lead)
        {
            var to = _turning ? _arcStart : _end;
            var forward = Heading(_start, to);
            return (_start + forward * MathF.Max(distance, 0f), forward);
        }
        distance -= _lead;
        if (distance < _arc)
        {
            float angle = distance / _arc * (MathF.PI / 2f);
            var (sin, cos) = MathF.SinCos(angle);
            var fromCentre = _arcStart - _centre;
            var toEnd = _arcEnd - _centre;
            var along = Vector3.Normalize(toEnd * cos - fromCentre * sin);
            return (_centre + fromCentre * cos + toEnd * sin, along);
        }
        var tail = Heading(_arcEnd, _end);
        return (_arcEnd + tail * MathF.Min(distance - _arc, _tail), tail);
    }

    private static Vector3 Heading(Vector3 from, Vector3 to)
    {
        var d = to - from;
        return d.LengthSquared() > 1e-8f ? Vector3.Normalize(d) : Vector3.UnitZ;
    }
}
