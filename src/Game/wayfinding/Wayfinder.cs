using Platform;

namespace Game.Wayfinding;

/// <summary>
/// The way to the current target of a driving scene: the first of <see cref="targets"/> that is active in the
/// scene, the route to it along <see cref="roads"/> from <see cref="vehicle"/>, and the route's length. The
/// minimap, the screen-edge pointer and the distance labels read it; none of them knows what the target is.
/// </summary>
public sealed class Wayfinder : MonoBehaviour
{
    public Transform? vehicle;
    /// <summary>Candidate targets in priority order; a mode switches them on and off with its stages.</summary>
    public List<GameObject> targets = new();
    public RoadGraph? roads;
    /// <summary>Seconds between route updates while driving.</summary>
    public float refresh = 0.25f;
    /// <summary>Metres within which the way is a straight line to the target (beyond how far off the streets it lies).</summary>
    public float straightWithin = 30f;
    /// <summary>The straight distance counts the height between too (targets that swim or fly), not only the ground.</summary>
    public bool countHeight;

    [NonCopied] private readonly List<Vector3> _route = new(64);
    [NonCopied] private float _nextRefresh;

    public GameObject? activeTarget { get; private set; }

    /// <summary>Metres to the target along the route (straight when there are no roads); 0 with no target.</summary>
    public float distance { get; private set; }

    /// <summary>Ground points from the vehicle to the target; empty with no target.</summary>
    public IReadOnlyList<Vector3> route => _route;

    protected override void LateUpdate()
    {
        var target = FindActive();
        if (target == null || vehicle == null)
        {
            activeTarget = null;
            distance = 0f;
            _route.Clear();
            return;
        }
        if (target == activeTarget && Time.time < _nextRefresh) return;
        activeTarget = target;
        _nextRefresh = Time.time + refresh;
        Recompute(vehicle.position, target.transform.position);
    }

    /// <summary>Puts the route together now (scenes call it after moving the vehicle or the target).</summary>
    public void Recompute(Vector3 from, Vector3 to)
    {
        // Room for the longest route, made once, so a long way first met in the middle of a drive allocates nothing.
        if (roads != null) _route.EnsureCapacity(roads.MaxRoutePoints);
        float flat = new Vector2(to.X - from.X, to.Z - from.Z).Length();
        float straight = countHeight ? Vector3.Distance(from, to) : flat;
        // Close by, the target is in sight: the streets' detour would only mislead. So it would for a target off the
        // streets once the vehicle is about as near it as the street would bring it: the way then goes straight.
        if (roads != null && flat > straightWithin && roads.FindRoute(from, to, _route, out float length))
        {
            var leave = _route[^2];
            float near = new Vector2(to.X - leave.X, to.Z - leave.Z).Length() + straightWithin;
            if (flat > near)
            {
                // Over the last metres before the way goes straight the distance eases from the route's to the
                // straight one, so the number falls steadily instead of jumping when the way switches.
                distance = Mathf.Lerp(straight, length, Math.Clamp((flat - near) / EaseMetres, 0f, 1f));
                return;
            }
        }
        _route.Clear();
        _route.Add(new Vector3(from.X, 0f, from.Z));
        _route.Add(new Vector3(to.X, 0f, to.Z));
        distance = straight;
    }

    /// <summary>Metres over which the distance eases from the straight one to the route's.</summary>
    private const float EaseMetres = 20f;

    private GameObject? FindActive()
    {
        for (int i = 0; i < targets.Count; i++)
            if (targets[i] != null && targets[i].activeInHierarchy) return targets[i];
        return null;
    }
}
