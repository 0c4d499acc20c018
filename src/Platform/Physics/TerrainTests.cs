/*
 * Tests shapes and rays against a HeightField, in coordinates relative to the ground shape's
 * Center. Test feeds a box's corners, or the two segment ends of a round shape, to Deepest, which
 * keeps the largest depth in state passed by reference. Ray marches and then bisects on the sign
 * of Above. Without a field both report no hit.
 */
namespace Platform;

/// <summary>Contacts and ray hits against a height field: the deepest point of a shape under the surface decides.</summary>
internal static class TerrainTests
{
    /// <summary><paramref name="other"/> against the ground; the normal points from the ground to the shape.</summary>
    public static bool Test(in WorldShape ground, in WorldShape other, out ContactInfo contact)
    {
        contact = default;
        var field = ground.Field;
        if (field == null) return false;
        // Starting at zero means a point that only touches the surface makes no contact.
        float best = 0f;
        bool hit = false;
        if (other.Kind == ShapeKind.Box)
        {
            for (int i = 0; i < 8; i++)
            {
                // The bits of i pick the signs: i = 5 gives +X, -Y, +Z.
                var corner = other.ToWorld(new Vector3((i & 1) == 0 ? -other.Half.X : other.Half.X,
                    (i & 2) == 0 ? -other.Half.Y : other.Half.Y, (i & 4) == 0 ? -other.Half.Z : other.Half.Z));
                Deepest(ground, field, corner, 0f, ref best, ref hit, ref contact);
            }
        }
        else
        {
            Deepest(ground, field, other.P0, other.Radius, ref best, ref hit, ref contact);
            // A sphere's ends coincide, so this second call finds an equal depth and changes
            // nothing.
            Deepest(ground, field, other.P1, other.Radius, ref best, ref hit, ref contact);
        }
        return hit;
    }

    private static void Deepest(in WorldShape ground, HeightField field, Vector3 point, float radius, ref float best, ref bool hit, ref ContactInfo contact)
    {
        var local = point - ground.Center;
        float h = field.Sample(local.X, local.Z, out var n);
        // Multiplying the vertical gap by n.Y turns it into distance along the normal, taking the
        // ground as locally flat. A centre 0.1 above ground with n.Y = 0.8 and radius 0.5 gives
        // -0.08 + 0.5 = 0.42.
        float depth = (h - local.Y) * n.Y + radius;
        if (depth <= best) return;
        best = depth;
        hit = true;
        contact = new ContactInfo { Normal = n, Depth = depth, Point = point - n * radius };
    }

    /// <summary>Marches the ray a half cell at a time until it dips under the surface, then narrows the crossing.</summary>
    public static bool Ray(in WorldShape ground, Vector3 origin, Vector3 dir, float maxDistance, out float distance, out Vector3 normal)
    {
        distance = 0f;
        normal = Vector3.UnitY;
        var field = ground.Field;
        if (field == null) return false;
        var o = origin - ground.Center;
        // A ray starting on or under the surface reports no hit.
        if (Above(field, o) <= 0f) return false;
        float step = field.cellSize * 0.5f;
        float t0 = 0f;
        // The cap makes the last sample fall exactly on maxDistance. cellSize must be above zero,
        // or t would not advance.
        for (float t = MathF.Min(step, maxDistance); ; t = MathF.Min(t + step, maxDistance))
        {
            if (Above(field, o + dir * t) <= 0f)
            {
                // lo stays above the surface and hi on or under it; 12 halvings shrink the bracket
                // 4096 times, so a step of 0.5 ends near 0.0001.
                float lo = t0, hi = t;
                for (int i = 0; i < 12; i++)
                {
                    float mid = (lo + hi) * 0.5f;
                    if (Above(field, o + dir * mid) > 0f) lo = mid;
                    else hi = mid;
                }
                distance = hi;
                var p = o + dir * hi;
                field.Sample(p.X, p.Z, out normal);
                return true;
            }
            if (t >= maxDistance) return false;
            t0 = t;
        }
    }

    /// <summary>
    /// This is the vertical gap, positive over the ground, not the distance to the nearest surface
    /// point.
    /// </summary>
    private static float Above(HeightField field, Vector3 p) => p.Y - field.Height(p.X, p.Z);
}
