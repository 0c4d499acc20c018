namespace Platform;

/// <summary>
/// Triangle soups for the built-in shapes: three vertices per triangle, each carrying its face normal, so every
/// face shades flat (the low-poly look). Triangles wind so that cross(b - a, c - a) points out of the shape.
/// </summary>
internal static class PrimitiveMeshes
{
    private const int SphereRings = 8, SphereSegments = 12, CylinderSegments = 16;
    // Round shapes seen a few pixels across are drawn with these: a quarter of the vertices, the same extents.
    private const int CoarseRings = 4, CoarseSegments = 8, CoarseCylinderSegments = 8;

    internal readonly record struct Soup(float[] positions, float[] normals)
    {
        public int VertexCount => positions.Length / 3;
    }

    /// <summary>Whether a shape has a <paramref name="coarse"/> version with fewer faces for far away.</summary>
    public static bool HasCoarse(PrimitiveType type) => type is PrimitiveType.Sphere or PrimitiveType.Capsule or PrimitiveType.Cylinder;

    public static Soup Build(PrimitiveType type, bool coarse = false)
    {
        var b = new Builder();
        int rings = coarse ? CoarseRings : SphereRings, segments = coarse ? CoarseSegments : SphereSegments;
        switch (type)
        {
            case PrimitiveType.Cube: Cube(b); break;
            case PrimitiveType.Sphere: Rounded(b, 0f, rings, segments); break;
            case PrimitiveType.Capsule: Rounded(b, 0.5f, rings, segments); break;
            case PrimitiveType.Cylinder: Cylinder(b, coarse ? CoarseCylinderSegments : CylinderSegments); break;
            case PrimitiveType.Plane: Flat(b, 10f, Vector3.UnitY); break;
            case PrimitiveType.Quad: Flat(b, 1f, -Vector3.UnitZ); break;
        }
        return b.ToSoup();
    }

    /// <summary>Half the size of the box around the shape at unit scale, along its own axes.</summary>
    public static Vector3 HalfExtents(PrimitiveType type) => type switch
    {
        PrimitiveType.Capsule or PrimitiveType.Cylinder => new(0.5f, 1f, 0.5f),
        PrimitiveType.Plane => new(5f, 0f, 5f),
        PrimitiveType.Quad => new(0.5f, 0.5f, 0f),
        _ => new(0.5f, 0.5f, 0.5f),
    };

    /// <summary>Radius of a sphere around the origin that holds the shape at unit scale.</summary>
    public static float BoundingRadius(PrimitiveType type) => type switch
    {
        PrimitiveType.Cube => 0.87f,
        PrimitiveType.Sphere => 0.5f,
        PrimitiveType.Capsule or PrimitiveType.Cylinder => 1.12f,
        PrimitiveType.Plane => 7.08f,
        _ => 0.71f,
    };

    private static void Cube(Builder b)
    {
        for (int axis = 0; axis < 3; axis++)
        {
            for (int sign = -1; sign <= 1; sign += 2)
            {
                var n = Axis(axis) * sign;
                var u = Axis((axis + 1) % 3) * 0.5f;
                var v = Axis((axis + 2) % 3) * 0.5f;
                var c = n * 0.5f;
                b.Quad(c - u - v, c + u - v, c + u + v, c - u + v, n);
            }
        }
    }

    /// <summary>A sphere of diameter 1, or with <paramref name="halfBody"/> &gt; 0 a capsule whose halves sit that far from the middle.</summary>
    private static void Rounded(Builder b, float halfBody, int rings, int segments)
    {
        var rows = new List<(float lat, float offset)>();
        for (int i = 0; i <= rings / 2; i++) rows.Add((MathF.PI / 2f - MathF.PI * i / rings, halfBody));
        for (int i = rings / 2; i <= rings; i++) rows.Add((MathF.PI / 2f - MathF.PI * i / rings, -halfBody));
        if (halfBody == 0f) rows.RemoveAt(rings / 2 + 1);
        for (int r = 0; r + 1 < rows.Count; r++)
        {
            for (int s = 0; s < segments; s++)
            {
                var a = Point(rows[r], s, segments);
                var bb = Point(rows[r], s + 1, segments);
                var c = Point(rows[r + 1], s + 1, segments);
                var d = Point(rows[r + 1], s, segments);
                var centre = (a + bb + c + d) / 4f;
                if (Vector3.DistanceSquared(a, bb) > 1e-8f) b.Triangle(a, bb, c, centre);
                if (Vector3.DistanceSquared(c, d) > 1e-8f) b.Triangle(a, c, d, centre);
            }
        }

        static Vector3 Point((float lat, float offset) row, int segment, int segments)
        {
            float lon = MathF.Tau * segment / segments;
            float ring = MathF.Cos(row.lat) * 0.5f;
            return new Vector3(MathF.Cos(lon) * ring, MathF.Sin(row.lat) * 0.5f + row.offset, MathF.Sin(lon) * ring);
        }
    }

    private static void Cylinder(Builder b, int segments)
    {
        for (int s = 0; s < segments; s++)
        {
            var p0 = Rim(s, segments);
            var p1 = Rim(s + 1, segments);
            var up = Vector3.UnitY;
            b.Quad(p0 - up, p1 - up, p1 + up, p0 + up, (p0 + p1) / 2f);
            b.Triangle(up, p0 + up, p1 + up, up);
            b.Triangle(-up, p0 - up, p1 - up, -up);
        }

        static Vector3 Rim(int segment, int segments)
        {
            float lon = MathF.Tau * segment / segments;
            return new Vector3(MathF.Cos(lon) * 0.5f, 0f, MathF.Sin(lon) * 0.5f);
        }
    }

    private static void Flat(Builder b, float size, Vector3 normal)
    {
        float h = size / 2f;
        Vector3 u = Vector3.UnitX * h;
        Vector3 v = (normal == Vector3.UnitY ? Vector3.UnitZ : Vector3.UnitY) * h;
        b.Quad(-u - v, u - v, u + v, -u + v, normal);
    }

    private static Vector3 Axis(int i) => i switch { 0 => Vector3.UnitX, 1 => Vector3.UnitY, _ => Vector3.UnitZ };

    private sealed class Builder
    {
        private readonly List<float> _positions = new(), _normals = new();

        /// <summary>Adds a triangle facing <paramref name="outward"/> (reordered if given the other way round).</summary>
        public void Triangle(Vector3 a, Vector3 b, Vector3 c, Vector3 outward)
        {
            var n = Vector3.Cross(b - a, c - a);
            if (Vector3.Dot(n, outward) < 0f) (b, c) = (c, b);
            n = Vector3.Normalize(Vector3.Cross(b - a, c - a));
            Add(a, n);
            Add(b, n);
            Add(c, n);
        }

        public void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector3 outward)
        {
            Triangle(a, b, c, outward);
            Triangle(a, c, d, outward);
        }

        private void Add(Vector3 p, Vector3 n)
        {
            _positions.Add(p.X); _positions.Add(p.Y); _positions.Add(p.Z);
            _normals.Add(n.X); _normals.Add(n.Y); _normals.Add(n.Z);
        }

        public Soup ToSoup() => new(_positions.ToArray(), _normals.ToArray());
    }
}
