/*
 * Answers ray and overlap queries in two stages. Candidates gathers static colliders near the
 * query's box plus every collider on a body, then each one passes the trigger and layer filters
 * before the exact shape test. The candidate list is shared and overwritten by the next query, so
 * hits are copied to the caller's list or a RaycastHit.
 */
namespace Platform;

/// <summary>Ray casts and overlap queries against the colliders in the world.</summary>
public sealed partial class PhysicsModule
{
    /// <summary>
    /// Keeps the search box finite: an infinite distance times a zero direction component would be
    /// NaN.
    /// </summary>
    private const float LongestRay = 5000f;

    public bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance, int layerMask, QueryTriggerInteraction triggers) =>
        Raycast(origin, direction, out hit, maxDistance, layerMask, HitsTriggers(triggers), ignore: null);

    internal bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance, int layerMask, bool hitTriggers, Rigidbody? ignore)
    {
        hit = default;
        // Too short a direction cannot be normalised. The negated test turns away NaN as well as
        // zero and negative distances.
        if (direction.LengthSquared() < 1e-12f || !(maxDistance > 0f)) return false;
        var dir = Vector3.Normalize(direction);
        var end = origin + dir * MathF.Min(maxDistance, LongestRay);
        var list = Candidates(Vector3.Min(origin, end), Vector3.Max(origin, end));
        // Each hit becomes the limit for the next cast, so the nearest wins: after hits at 8 and
        // then 3, one at 5 is out of reach.
        float best = maxDistance;
        bool found = false;
        for (int i = 0; i < list.Count; i++)
        {
            var c = list[i];
            if (c.isTrigger && !hitTriggers) continue;
            // The null check keeps static colliders in play when ignore is null.
            if ((c.body != null && c.body == ignore) || (layerMask & (1 << (c.gameObject.layer & 31))) == 0) continue;
            if (!RayTests.Cast(c.Shape(), origin, dir, best, out float distance, out var normal)) continue;
            best = distance;
            hit = new RaycastHit(c, origin + dir * distance, normal, distance);
            found = true;
        }
        return found;
    }

    public int OverlapSphere(Vector3 position, float radius, List<Collider> results, int layerMask, QueryTriggerInteraction triggers) =>
        Overlap(WorldShape.Sphere(position, radius), results, layerMask, HitsTriggers(triggers));

    public int OverlapBox(Vector3 center, Vector3 halfExtents, Quaternion orientation, List<Collider> results, int layerMask, QueryTriggerInteraction triggers) =>
        Overlap(WorldShape.Box(center, orientation, halfExtents), results, layerMask, HitsTriggers(triggers));

    private int Overlap(in WorldShape query, List<Collider> results, int layerMask, bool hitTriggers)
    {
        results.Clear();
        var list = Candidates(query.Min, query.Max);
        for (int i = 0; i < list.Count; i++)
        {
            var c = list[i];
            if (c.isTrigger && !hitTriggers) continue;
            if ((layerMask & (1 << (c.gameObject.layer & 31))) == 0) continue;
            // Results are colliders, not bodies, so a body with several may appear more than once.
            if (Intersect.Test(query, c.Shape(), out _)) results.Add(c);
        }
        return results.Count;
    }

    /// <summary>
    /// UseGlobal follows queriesHitTriggers; any value other than these two leaves triggers out.
    /// </summary>
    private bool HitsTriggers(QueryTriggerInteraction triggers) =>
        triggers == QueryTriggerInteraction.Collide || (triggers == QueryTriggerInteraction.UseGlobal && queriesHitTriggers);
}
