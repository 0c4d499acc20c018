/*
 * Turns the local capsule settings into a world-space segment and radius; each setter calls
 * ShapeChanged, which raises the version that marks a kept world shape as out of date.
 */
namespace Platform;

/// <summary>A capsule along a local axis (<see cref="direction"/>: 0 = X, 1 = Y, 2 = Z); <see cref="height"/> includes both caps.</summary>
public sealed class CapsuleCollider : Collider
{
    private Vector3 _center;
    private float _radius = 0.5f, _height = 2f;
    private int _direction = 1;

    public Vector3 center { get => _center; set { _center = value; ShapeChanged(); } }
    public float radius { get => _radius; set { _radius = value; ShapeChanged(); } }
    public float height { get => _height; set { _height = value; ShapeChanged(); } }
    public int direction { get => _direction; set { _direction = value; ShapeChanged(); } }

    internal override WorldShape WorldShape()
    {
        var s = Scale;
        int axis = Math.Clamp(direction, 0, 2);
        float along = axis == 0 ? s.X : axis == 1 ? s.Y : s.Z;
        // The caps stay round under uneven scale, so the larger sideways scale sets the radius.
        float across = axis == 0 ? MathF.Max(s.Y, s.Z) : axis == 1 ? MathF.Max(s.X, s.Z) : MathF.Max(s.X, s.Y);
        float r = radius * across;
        // Height includes the caps: the defaults at scale 1 give 2 * 0.5 - 0.5 = 0.5 each way from
        // the centre. A height below the diameter gives 0, which leaves a sphere.
        float halfSegment = MathF.Max(0f, height * along * 0.5f - r);
        var localAxis = axis == 0 ? Vector3.UnitX : axis == 1 ? Vector3.UnitY : Vector3.UnitZ;
        var worldAxis = Vector3.Transform(localAxis, transform.rotation);
        var c = transform.TransformPoint(center);
        return Platform.WorldShape.Capsule(c - worldAxis * halfSegment, c + worldAxis * halfSegment, r);
    }
}
