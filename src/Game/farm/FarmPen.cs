using Platform;

namespace Game.Farm;

/// <summary>
/// A fenced or walled rectangle with one way in (the wheat field's gate, the barn's door). A way between a point
/// inside and one outside goes through the opening: out, first to just inside it, then through; in, first to a spot
/// out in front of it, then, lined up, through it.
/// </summary>
public sealed class FarmPen
{
    private readonly Vector3 _centre, _outward, _across;
    private readonly Vector2 _half;
    private readonly float _openingHalf, _approach;
    private bool _lined;

    /// <param name="side">The side the opening is on: 0 north, 1 east, 2 south, 3 west.</param>
    /// <param name="approach">Metres out in front of the opening that a way in starts its straight run.</param>
    public FarmPen(Vector3 centre, Vector2 half, int side, float opening, float approach)
    {
        (_centre, _half, _openingHalf, _approach) = (centre with { Y = 0f }, half, opening / 2f, approach);
        _outward = side switch { 0 => Vector3.UnitZ, 1 => Vector3.UnitX, 2 => -Vector3.UnitZ, _ => -Vector3.UnitX };
        _across = new Vector3(_outward.Z, 0f, -_outward.X);
    }

    /// <summary>The middle of the opening, on the ground.</summary>
    public Vector3 Opening => _centre + _outward * (MathF.Abs(_outward.X) > 0f ? _half.X : _half.Y);

    public bool Inside(Vector3 p) => MathF.Abs(p.X - _centre.X) < _half.X && MathF.Abs(p.Z - _centre.Z) < _half.Y;

    /// <summary>Where the way from <paramref name="from"/> to <paramref name="to"/> leads first, or none when the pen is not in between.</summary>
    public Vector3? Via(Vector3 from, Vector3 to)
    {
        bool inside = Inside(from);
        if (inside == Inside(to))
        {
            _lined = false;
            return null;
        }
        var d = new Vector3(from.X, 0f, from.Z) - Opening;
        float ahead = Vector3.Dot(d, _outward), side = MathF.Abs(Vector3.Dot(d, _across));
        if (inside)
        {
            // Deep in, to just inside the opening; there, through it.
            _lined = false;
            return ahead > -3f && side < _openingHalf - 0.5f ? Opening + _outward * 4f : Opening - _outward * 2f;
        }
        // Once lined up the way keeps to the opening while the vehicle swings straight, unless it strays well off.
        float room = _lined ? _openingHalf + 2f : _openingHalf - 1f;
        _lined = ahead > -0.5f && ahead < _approach + 3f && side < room;
        return _lined ? Opening : Opening + _outward * _approach;
    }
}
