/*
 * Builds its world sphere on request from a local centre and radius, and calls ShapeChanged
 * whenever either is set.
 */
namespace Platform;

/// <summary>A sphere; a non-uniform scale takes its largest axis.</summary>
public sealed class SphereCollider : Collider
{
    private Vector3 _center;
    private float _radius = 0.5f;

    public Vector3 center { get => _center; set { _center = value; ShapeChanged(); } }
    public float radius { get => _radius; set { _radius = value; ShapeChanged(); } }

    internal override WorldShape WorldShape()
    {
        var s = Scale;
        // With s = (1, 3, 2), a radius of 0.5 becomes 1.5.
        return Platform.WorldShape.Sphere(transform.TransformPoint(center), radius * MathF.Max(s.X, MathF.Max(s.Y, s.Z)));
    }
}
