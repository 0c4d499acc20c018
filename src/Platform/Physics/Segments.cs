/*
 * Finds closest points on segments by solving for a fraction along each and clamping it to 0..1.
 * Near-zero lengths are handled as points, which avoids dividing by zero.
 */
namespace Platform;

/// <summary>Closest points on line segments (capsule axes).</summary>
internal static class Segments
{
    public static float ClosestT(Vector3 p0, Vector3 p1, Vector3 point)
    {
        var d = p1 - p0;
        float lenSq = d.LengthSquared();
        // For a segment from (0,0,0) to (4,0,0) and point (1,3,0) this is 4 / 16 = 0.25.
        return lenSq < 1e-12f ? 0f : Mathf.Clamp01(Vector3.Dot(point - p0, d) / lenSq);
    }

    public static void ClosestPoints(Vector3 p0, Vector3 p1, Vector3 q0, Vector3 q1, out Vector3 onP, out Vector3 onQ)
    {
        var d1 = p1 - p0;
        var d2 = q1 - q0;
        var r = p0 - q0;
        float a = d1.LengthSquared(), e = d2.LengthSquared(), f = Vector3.Dot(d2, r);
        float s, t;
        if (a < 1e-12f && e < 1e-12f) { s = 0f; t = 0f; }
        else if (a < 1e-12f) { s = 0f; t = Mathf.Clamp01(f / e); }
        else
        {
            float c = Vector3.Dot(d1, r);
            if (e < 1e-12f) { t = 0f; s = Mathf.Clamp01(-c / a); }
            else
            {
                float b = Vector3.Dot(d1, d2);
                float denom = a * e - b * b;
                // Parallel segments have no unique answer, so s starts at 0 and t follows from it.
                s = denom > 1e-12f ? Mathf.Clamp01((b * f - c * e) / denom) : 0f;
                t = (b * s + f) / e;
                // Clamping t moves the point on Q, so s is solved again for that fixed end.
                if (t < 0f) { t = 0f; s = Mathf.Clamp01(-c / a); }
                else if (t > 1f) { t = 1f; s = Mathf.Clamp01((b - c) / a); }
            }
        }
        onP = p0 + d1 * s;
        onQ = q0 + d2 * t;
    }
}
