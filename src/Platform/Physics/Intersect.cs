/*
 * Finds whether two world shapes overlap and, if so, the contact normal, depth and point. Test
 * rejects pairs whose bounds are apart, then picks a routine by shape kind. Round shapes are
 * reduced to spheres at their closest points, a box against a round shape becomes box against
 * sphere, and two boxes go through a separating-axis search. The normal runs from b towards a for
 * these pairs, so a routine that takes its shapes in swapped order has its contact flipped.
 * Nothing is kept between calls.
 */
namespace Platform;

/// <summary>Overlap tests with penetration depth between boxes, spheres, capsules and height fields.</summary>
internal static class Intersect
{
    public static bool Test(in WorldShape a, in WorldShape b, out ContactInfo contact)
    {
        contact = default;
        if (!a.BoundsOverlap(b)) return false;
        // Two terrains never collide; otherwise the terrain is passed first, whichever side it
        // came in on.
        if (b.Kind == ShapeKind.Terrain) return a.Kind != ShapeKind.Terrain && TerrainTests.Test(b, a, out contact);
        if (a.Kind == ShapeKind.Terrain)
        {
            bool hit = TerrainTests.Test(a, b, out contact);
            // The shapes went in as a, b instead of b, a, so the contact is turned round to keep
            // the same direction as the branch above.
            contact = contact.Flipped();
            return hit;
        }
        bool aBox = a.Kind == ShapeKind.Box, bBox = b.Kind == ShapeKind.Box;
        if (aBox && bBox) return BoxBox(a, b, out contact);
        if (aBox) return BoxRound(a, b, out contact, flip: true);
        if (bBox) return BoxRound(b, a, out contact, flip: false);
        Segments.ClosestPoints(a.P0, a.P1, b.P0, b.P1, out var pa, out var pb);
        return Spheres(pa, a.Radius, pb, b.Radius, out contact);
    }

    /// <summary>
    /// Touching spheres count as a hit with depth 0. With both radii 0.5 and centres 0.8 apart,
    /// depth is 0.2 and the point lies 0.4 from cb, in the middle of the overlap.
    /// </summary>
    private static bool Spheres(Vector3 ca, float ra, Vector3 cb, float rb, out ContactInfo contact)
    {
        contact = default;
        var d = ca - cb;
        float distSq = d.LengthSquared(), r = ra + rb;
        if (distSq > r * r) return false;
        float dist = MathF.Sqrt(distSq);
        // Centres that coincide give no direction and would divide by zero, so the normal falls
        // back to up.
        var n = dist > 1e-6f ? d / dist : Vector3.UnitY;
        contact = new ContactInfo { Normal = n, Depth = r - dist, Point = cb + n * (rb - (r - dist) * 0.5f) };
        return true;
    }

    /// <summary>A box against a sphere or capsule; the normal points from the box to the round shape unless flipped.</summary>
    private static bool BoxRound(in WorldShape box, in WorldShape round, out ContactInfo contact, bool flip)
    {
        var center = round.P0;
        if (round.Kind == ShapeKind.Capsule) center = ClosestOnSegmentToBox(box, round.P0, round.P1);
        bool hit = BoxSphere(box, center, round.Radius, out contact);
        if (hit && flip) contact = contact.Flipped();
        return hit;
    }

    /// <summary>
    /// Each pass clamps the segment point into the box, then projects the result back onto the
    /// segment. The pass count is fixed, so the answer is close rather than exact.
    /// </summary>
    private static Vector3 ClosestOnSegmentToBox(in WorldShape box, Vector3 p0, Vector3 p1)
    {
        // Alternating projection converges quickly for a convex box and a segment.
        float t = Segments.ClosestT(p0, p1, box.Center);
        for (int i = 0; i < 4; i++)
        {
            var onSegment = Vector3.Lerp(p0, p1, t);
            var onBox = box.ToWorld(Vector3.Clamp(box.ToLocal(onSegment), -box.Half, box.Half));
            t = Segments.ClosestT(p0, p1, onBox);
        }
        return Vector3.Lerp(p0, p1, t);
    }

    private static bool BoxSphere(in WorldShape box, Vector3 center, float radius, out ContactInfo contact)
    {
        contact = default;
        var local = box.ToLocal(center);
        var clamped = Vector3.Clamp(local, -box.Half, box.Half);
        // Clamping moved the centre, so it lies outside the box and the clamped point is the
        // nearest one on the surface.
        if (clamped != local)
        {
            var diff = local - clamped;
            float distSq = diff.LengthSquared();
            if (distSq > radius * radius) return false;
            float dist = MathF.Sqrt(distSq);
            // ToWorld treats its input as a point and adds the box centre; taking that away leaves
            // just the rotated direction.
            var n = box.ToWorld(diff / dist) - box.Center;
            contact = new ContactInfo { Normal = n, Depth = radius - dist, Point = box.ToWorld(clamped) };
            return true;
        }
        // Centre inside the box: leave through the nearest face.
        int axis = 0;
        // With half size 1 on each axis, local (0.9, 0, 0) and radius 0.5, the X face is nearest
        // at 0.1, so depth is 0.6: out to the face, then a full radius clear. Ties keep the
        // earlier axis.
        float best = box.Half.X - MathF.Abs(local.X);
        float dy = box.Half.Y - MathF.Abs(local.Y), dz = box.Half.Z - MathF.Abs(local.Z);
        if (dy < best) { best = dy; axis = 1; }
        if (dz < best) { best = dz; axis = 2; }
        float sign = (axis == 0 ? local.X : axis == 1 ? local.Y : local.Z) >= 0f ? 1f : -1f;
        var normal = box.Axis(axis) * sign;
        contact = new ContactInfo { Normal = normal, Depth = radius + best, Point = center + normal * best };
        return true;
    }

    /// <summary>
    /// Boxes are apart if their shadows on any tested axis have a gap, so the first gap ends the
    /// search. Otherwise the axis of least overlap gives the normal and depth.
    /// </summary>
    private static bool BoxBox(in WorldShape a, in WorldShape b, out ContactInfo contact)
    {
        contact = default;
        var d = a.Center - b.Center;
        float best = float.MaxValue;
        var bestAxis = Vector3.UnitY;
        // Face axes go first so that the edge axes below have a face result to beat.
        for (int i = 0; i < 3; i++)
        {
            if (!Axis(a, b, a.Axis(i), d, ref best, ref bestAxis, 1f)) return false;
            if (!Axis(a, b, b.Axis(i), d, ref best, ref bestAxis, 1f)) return false;
        }
        for (int i = 0; i < 3; i++)
            for (int j = 0; j < 3; j++)
            {
                var axis = Vector3.Cross(a.Axis(i), b.Axis(j));
                float len = axis.Length();
                // Nearly parallel edges have a cross product close to zero, which can't be
                // normalised reliably; the face axes already cover that direction.
                if (len < 1e-4f) continue;
                // Edge axes must win clearly, or resting face contacts flicker between axes.
                if (!Axis(a, b, axis / len, d, ref best, ref bestAxis, 1.05f)) return false;
            }
        contact = new ContactInfo { Normal = bestAxis, Depth = best, Point = BoxBoxPoint(a, b, bestAxis, best) };
        return true;
    }

    /// <summary>
    /// Compares the summed half-lengths of both shadows, ra + rb, with the centre distance along
    /// the axis, which must be unit length for overlap to be a real depth. Returns false only on a
    /// gap; an overlap of 0 still counts as contact.
    /// </summary>
    private static bool Axis(in WorldShape a, in WorldShape b, Vector3 axis, Vector3 d, ref float best, ref Vector3 bestAxis, float bias)
    {
        float ra = a.Half.X * MathF.Abs(Vector3.Dot(a.AxisX, axis)) + a.Half.Y * MathF.Abs(Vector3.Dot(a.AxisY, axis)) + a.Half.Z * MathF.Abs(Vector3.Dot(a.AxisZ, axis));
        float rb = b.Half.X * MathF.Abs(Vector3.Dot(b.AxisX, axis)) + b.Half.Y * MathF.Abs(Vector3.Dot(b.AxisY, axis)) + b.Half.Z * MathF.Abs(Vector3.Dot(b.AxisZ, axis));
        float dist = Vector3.Dot(d, axis);
        float overlap = ra + rb - MathF.Abs(dist);
        if (overlap < 0f) return false;
        // With best at 0.10, an edge overlap of 0.095 scores 0.10075 and loses, while 0.09 scores
        // 0.0955 and wins. The bias affects only this choice: best stores the true overlap.
        if (overlap * bias + (bias > 1f ? 1e-3f : 0f) < best)
        {
            best = overlap;
            // d runs from b to a, so this sign makes the normal point towards a.
            bestAxis = dist >= 0f ? axis : -axis;
        }
        return true;
    }

    /// <summary>
    /// The mean of the corners of each box inside the other, moved to the middle of the overlap;
    /// the mid point of the two deepest points if no corner is inside.
    /// </summary>
    private static Vector3 BoxBoxPoint(in WorldShape a, in WorldShape b, Vector3 normal, float depth)
    {
        var sum = Vector3.Zero;
        var half = normal * (depth * 0.5f);
        // Corners of a sit too far against the normal and those of b too far along it, so they
        // shift half the depth in opposite directions to meet in the middle.
        int count = CornersInside(a, b, half, ref sum) + CornersInside(b, a, -half, ref sum);
        if (count > 0) return sum / count;
        // No corner is inside, as when two edges cross: take a's furthest point against the normal
        // and b's furthest along it.
        var deepA = a.Center - Signed(a, normal);
        var deepB = b.Center + Signed(b, normal);
        return (deepA + deepB) * 0.5f;
    }

    /// <summary>
    /// Offset from the centre to the box's furthest point along n. An axis square to n has sign 0
    /// and adds nothing, which gives the middle of an edge or face instead of an arbitrary corner.
    /// </summary>
    private static Vector3 Signed(in WorldShape box, Vector3 n) =>
        box.AxisX * (box.Half.X * MathF.Sign(Vector3.Dot(box.AxisX, n))) +
        box.AxisY * (box.Half.Y * MathF.Sign(Vector3.Dot(box.AxisY, n))) +
        box.AxisZ * (box.Half.Z * MathF.Sign(Vector3.Dot(box.AxisZ, n)));

    private static int CornersInside(in WorldShape of, in WorldShape inside, Vector3 shift, ref Vector3 sum)
    {
        int count = 0;
        // The small margin keeps corners lying flush with a face from dropping out through
        // rounding.
        var limit = inside.Half + new Vector3(1e-3f);
        for (int i = 0; i < 8; i++)
        {
            // The low three bits of i choose the sides: i = 5 (binary 101) is +X, -Y, +Z.
            var corner = of.ToWorld(new Vector3((i & 1) == 0 ? -of.Half.X : of.Half.X, (i & 2) == 0 ? -of.Half.Y : of.Half.Y, (i & 4) == 0 ? -of.Half.Z : of.Half.Z));
            var local = inside.ToLocal(corner);
            if (MathF.Abs(local.X) <= limit.X && MathF.Abs(local.Y) <= limit.Y && MathF.Abs(local.Z) <= limit.Z)
            {
                sum += corner + shift;
                count++;
            }
        }
        return count;
    }
}
