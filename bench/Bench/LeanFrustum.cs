namespace Bench;

/// <summary>The six planes of a row-vector view-projection matrix, each pointing inwards with unit normal.</summary>
internal readonly struct LeanFrustum
{
    private readonly Vector4 _a, _b, _c, _d, _e, _f;

    public LeanFrustum(in Matrix4x4 m)
    {
        var x = new Vector4(m.M11, m.M21, m.M31, m.M41);
        var y = new Vector4(m.M12, m.M22, m.M32, m.M42);
        var z = new Vector4(m.M13, m.M23, m.M33, m.M43);
        var w = new Vector4(m.M14, m.M24, m.M34, m.M44);
        (_a, _b, _c, _d, _e, _f) = (Unit(w + x), Unit(w - x), Unit(w + y), Unit(w - y), Unit(w + z), Unit(w - z));
    }

    /// <summary>Whether any of the sphere may be inside.</summary>
    public bool Touches(Vector3 centre, float radius)
    {
        var p = new Vector4(centre, 1f);
        return Vector4.Dot(_a, p) >= -radius && Vector4.Dot(_b, p) >= -radius && Vector4.Dot(_c, p) >= -radius
            && Vector4.Dot(_d, p) >= -radius && Vector4.Dot(_e, p) >= -radius && Vector4.Dot(_f, p) >= -radius;
    }

    private static Vector4 Unit(Vector4 plane) => plane / new Vector3(plane.X, plane.Y, plane.Z).Length();
}
