/*
 * Finds where a ray enters one world-space shape. Cast picks a routine by the shape's Kind, and a
 * hit yields the distance along dir plus the surface normal there, while a miss returns false. Box
 * clips the ray in the box's own axes, Capsule combines two Sphere calls with a side-wall test,
 * and terrain is passed to TerrainTests. The results are true distances only because dir has unit
 * length.
 */
namespace Platform;

/// <summary>Ray casts against one shape; the direction is unit length, hits behind the origin don't count.</summary>
internal static class RayTests
{
    public static bool Cast(in WorldShape s, Vector3 origin, Vector3 dir, float maxDistance, out float distance, out Vector3 normal)
    {
        return s.Kind switch
        {
            ShapeKind.Box => Box(s, origin, dir, maxDistance, out distance, out normal),
            ShapeKind.Sphere => Sphere(s.Center, s.Radius, origin, dir, maxDistance, out distance, out normal),
            ShapeKind.Terrain => TerrainTests.Ray(s, origin, dir, maxDistance, out distance, out normal),
            _ => Capsule(s, origin, dir, maxDistance, out distance, out normal),
        };
    }

    private static bool Box(in WorldShape s, Vector3 origin, Vector3 dir, float maxDistance, out float distance, out Vector3 normal)
    {
        distance = 0f;
        normal = default;
        var o = s.ToLocal(origin);
        // A direction has no position, so it is projected on the axes without subtracting the
        // centre as ToLocal does.
        var d = new Vector3(Vector3.Dot(dir, s.AxisX), Vector3.Dot(dir, s.AxisY), Vector3.Dot(dir, s.AxisZ));
        float tMin = 0f, tMax = maxDistance;
        int axis = -1;
        float sign = 0f;
        for (int i = 0; i < 3; i++)
        {
            float oi = i == 0 ? o.X : i == 1 ? o.Y : o.Z;
            float di = i == 0 ? d.X : i == 1 ? d.Y : d.Z;
            float hi = i == 0 ? s.Half.X : i == 1 ? s.Half.Y : s.Half.Z;
            // A ray parallel to this pair of faces either misses outright or is not limited by
            // them; dividing by a di near zero would give infinities or NaN.
            if (MathF.Abs(di) < 1e-9f)
            {
                if (oi < -hi || oi > hi) return false;
                continue;
            }
            float t1 = (-hi - oi) / di, t2 = (hi - oi) / di;
            float faceSign = -1f;
            // Entry is through the low face unless the ray runs towards negative. With hi = 1, oi
            // = 3, di = -1, t1 = 4 and t2 = 2 swap, so it enters at 2 through the high face and
            // the normal keeps the axis direction.
            if (t1 > t2) { (t1, t2) = (t2, t1); faceSign = 1f; }
            if (t1 > tMin) { tMin = t1; axis = i; sign = faceSign; }
            if (t2 < tMax) tMax = t2;
            // The latest entry lies past the earliest exit, or past maxDistance, which tMax starts
            // from.
            if (tMin > tMax) return false;
        }
        if (axis < 0) return false; // starts inside: a ray from inside a solid doesn't hit it
        distance = tMin;
        normal = s.Axis(axis) * sign;
        return true;
    }

    private static bool Sphere(Vector3 c, float r, Vector3 origin, Vector3 dir, float maxDistance, out float distance, out Vector3 normal)
    {
        distance = 0f;
        normal = default;
        var m = origin - c;
        float b = Vector3.Dot(m, dir), cc = m.LengthSquared() - r * r;
        if (cc <= 0f) return false;
        // The origin is outside by now, so a centre behind it means the ray is moving away.
        if (b > 0f) return false;
        float disc = b * b - cc;
        if (disc < 0f) return false;
        // The smaller root is the entry. For a centre 5 ahead and radius 1, b = -5, cc = 24 and
        // disc = 1, giving t = 4.
        float t = -b - MathF.Sqrt(disc);
        if (t > maxDistance) return false;
        distance = MathF.Max(0f, t);
        normal = Vector3.Normalize(origin + dir * distance - c);
        return true;
    }

    private static bool Capsule(in WorldShape s, Vector3 origin, Vector3 dir, float maxDistance, out float distance, out Vector3 normal)
    {
        bool hit = Sphere(s.P0, s.Radius, origin, dir, maxDistance, out distance, out normal);
        // The first hit's distance becomes the limit here, so the second cap replaces it only when
        // it is no farther.
        if (Sphere(s.P1, s.Radius, origin, dir, hit ? distance : maxDistance, out float d1, out var n1))
        {
            hit = true;
            distance = d1;
            normal = n1;
        }
        var axis = s.P1 - s.P0;
        float len = axis.Length();
        if (len < 1e-6f) return hit;
        axis /= len;
        // Infinite cylinder, then keep the hit only between the caps.
        var m = origin - s.P0;
        // Removing the parts along the axis leaves a ray against a circle. dPerp is not
        // normalised, so t still measures distance along dir.
        var dPerp = dir - axis * Vector3.Dot(dir, axis);
        var mPerp = m - axis * Vector3.Dot(m, axis);
        float a = dPerp.LengthSquared();
        // A ray parallel to the axis can enter only through a cap.
        if (a < 1e-12f) return hit;
        float b = Vector3.Dot(mPerp, dPerp), c = mPerp.LengthSquared() - s.Radius * s.Radius;
        float disc = b * b - a * c;
        if (c <= 0f || disc < 0f) return hit;
        float t = (-b - MathF.Sqrt(disc)) / a;
        if (t < 0f || t > (hit ? distance : maxDistance)) return hit;
        var p = origin + dir * t;
        float along = Vector3.Dot(p - s.P0, axis);
        // Past either end the cylinder wall isn't part of the capsule, and the cap results already
        // cover that region.
        if (along < 0f || along > len) return hit;
        distance = t;
        normal = Vector3.Normalize(p - (s.P0 + axis * along));
        return true;
    }
}
