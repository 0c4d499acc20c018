using Game.Vehicle;
using Platform;

namespace Game.Jeep;

/// <summary>
/// Leads the AI racer's driver round a route: the next point once it is within <see cref="reach"/> of the current one.
/// The rival paces itself on <see cref="player"/>: at its best (<see cref="bestPace"/>) while level or behind, easing
/// to <see cref="easedPace"/> as its lead along the route grows to <see cref="easeLead"/>, so a player who starts late
/// or runs wide once can still catch it, and one who never drives still loses.
/// </summary>
public sealed class RacerRoute : MonoBehaviour
{
    public CarAIDriver? driver;
    public Transform? player;
    public Vector3[] points = [];
    public float reach = 14f;
    /// <summary>km/h the driver cruises at while the player keeps up.</summary>
    public float bestPace = 50f;
    /// <summary>km/h it cruises at once its lead reaches <see cref="easeLead"/>.</summary>
    public float easedPace = 22f;
    /// <summary>Metres along the route from which the lead counts, and at which the pace is fully eased.</summary>
    public float leadFrom = 0f, easeLead = 40f;
    /// <summary>Metres the rival is ahead of the player along the route (negative: behind).</summary>
    public float lead { get; private set; }
    private int _next;
    /// <summary>Metres along the route to each point.</summary>
    private float[] _along = [];

    protected override void Start()
    {
        _along = new float[points.Length];
        for (int i = 1; i < points.Length; i++) _along[i] = _along[i - 1] + Flat(points[i] - points[i - 1]).Length();
        Aim();
    }

    protected override void FixedUpdate()
    {
        if (driver == null || points.Length == 0) return;
        var d = Flat(points[_next] - transform.position);
        if (d.LengthSquared() < reach * reach && _next < points.Length - 1)
        {
            _next++;
            Aim();
        }
        if (player == null) return;
        lead = Along(transform.position) - Along(player.position);
        driver.cruiseSpeed = Pace(lead);
    }

    /// <summary>km/h for a lead of <paramref name="lead"/> metres (negative: behind).</summary>
    public float Pace(float lead) => Mathf.Lerp(bestPace, easedPace, Mathf.InverseLerp(leadFrom, easeLead, lead));

    /// <summary>Metres along the route to the point of it nearest <paramref name="p"/>.</summary>
    public float Along(Vector3 p)
    {
        if (_along.Length != points.Length) return 0f;
        float best = float.MaxValue, along = 0f;
        for (int i = 0; i + 1 < points.Length; i++)
        {
            var a = Flat(points[i]);
            var ab = Flat(points[i + 1]) - a;
            float t = Math.Clamp(Vector3.Dot(Flat(p) - a, ab) / MathF.Max(ab.LengthSquared(), 1e-6f), 0f, 1f);
            float gap = (Flat(p) - (a + ab * t)).LengthSquared();
            if (gap < best) (best, along) = (gap, _along[i] + t * (_along[i + 1] - _along[i]));
        }
        return along;
    }

    private void Aim()
    {
        if (driver != null && points.Length > 0) driver.SetTarget(points[_next]);
    }

    private static Vector3 Flat(Vector3 v) => new(v.X, 0f, v.Z);
}
