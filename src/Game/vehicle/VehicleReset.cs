using Game.Controls;
using Game.Wayfinding;
using Platform;

namespace Game.Vehicle;

/// <summary>
/// Keeps a vehicle in the world and gives the player R to put it back on its wheels: onto the nearest street,
/// preferring at a crossing the one it was driving along, where the scene has <see cref="roads"/>, else where it last
/// stood upright. It faces the way along the street that leads to the way-finder's target (the way it was heading
/// when there is none). A vehicle that falls out of the world, or leaves <see cref="worldHalfSize"/>, comes back by itself.
/// R works while the vehicle is the one being driven.
/// </summary>
public sealed class VehicleReset : MonoBehaviour
{
    private const float CityLane = 3.5f;
    /// <summary>Metres along the street either way from the reset spot at which the two ways to the target are compared.</summary>
    private const float StepAhead = 4f;

    public RoadGraph? roads;
    /// <summary>Knows the next target; the reset faces the way to it.</summary>
    public Wayfinder? way;
    /// <summary>The ground under <see cref="roads"/> where it is not flat (a terrain): the reset spot is lifted onto it.</summary>
    public Collider? ground;
    /// <summary>A scene's own track, in place of <see cref="roads"/>: the spot and the way to face for a vehicle that is here.</summary>
    public Func<Vector3, (Vector3 At, Vector3 Along)>? track;
    /// <summary>Metres from the middle of the world to its edge, on each side.</summary>
    public float worldHalfSize = 380f;
    public float lowestY = -5f;

    [NonCopied] private readonly List<Vector3> _route = new();
    private Rigidbody? _body;
    private BikeController? _bike;
    private CarKeyboardInput? _keys;
    private Vector3 _safePosition;
    private Quaternion _safeRotation = Quaternion.Identity;
    private float _nextSafe;

    public int resets { get; private set; }

    protected override void Awake()
    {
        _body = GetComponent<Rigidbody>();
        _bike = GetComponent<BikeController>();
        _keys = GetComponent<CarKeyboardInput>();
        _safePosition = transform.position;
        _safeRotation = transform.rotation;
    }

    protected override void Update()
    {
        var p = transform.position;
        bool lost = p.Y < lowestY || MathF.Abs(p.X) > worldHalfSize || MathF.Abs(p.Z) > worldHalfSize;
        // A frozen game (a pause card up) leaves the vehicle where the player stopped it.
        if (lost || Driven && Time.timeScale > 0f && Input.GetActionDown(GameActions.Reset))
        {
            ResetNow();
            return;
        }
        if (Time.time < _nextSafe || transform.up.Y < 0.9f || _body != null && _body.velocity.Length() > 25f) return;
        _nextSafe = Time.time + 0.5f;
        (_safePosition, _safeRotation) = (p, Rotation.Euler(0f, transform.eulerAngles.Y, 0f));
    }

    /// <summary>A bike takes R here only where there are streets to put it on; elsewhere its own R stands it up where it is.</summary>
    private bool Driven => _bike != null ? roads != null && _bike.isActiveAndEnabled && !_bike.crash : _keys != null && _keys.enabled;

    /// <summary>Puts the vehicle back on the road at rest.</summary>
    public void ResetNow()
    {
        var (position, rotation) = Place();
        resets++;
        // The camera jumps with the vehicle instead of swinging round from where it was.
        if (Camera.main?.GetComponent<ChaseCamera>() is { } chase && chase.target == transform) chase.Snap();
        if (_bike != null)
        {
            _bike.Restart(position, rotation);
            return;
        }
        transform.SetPositionAndRotation(position, rotation);
        if (_body == null) return;
        _body.velocity = Vector3.Zero;
        _body.angularVelocity = Vector3.Zero;
    }

    private (Vector3, Quaternion) Place()
    {
        if (track != null)
        {
            var (at, ahead) = track(transform.position);
            return (OnGround(at), Rotation.LookRotation(ahead));
        }
        var heading = transform.forward;
        if (roads == null || !roads.NearestOnRoad(transform.position, heading, out var onRoad, out var along))
            return (_safePosition + Vector3.UnitY * 0.3f, FacingTarget(_safePosition) ?? _safeRotation);
        if (TowardsTarget(onRoad, along) is { } sign) along *= sign;
        else if (Vector3.Dot(heading, along) < 0f) along = -along;
        // Into the right-hand lane, clear of the middle line.
        var right = new Vector3(along.Z, 0f, -along.X);
        return (OnGround(onRoad + right * (CityLane / 2f)), Rotation.LookRotation(along));
    }

    /// <summary>The spot lifted onto <see cref="ground"/> where there is one, and a little above it.</summary>
    private Vector3 OnGround(Vector3 spot)
    {
        if (ground != null && ground.Raycast(new Ray(spot + Vector3.UnitY * 500f, -Vector3.UnitY), out var hit, 1000f)) spot.Y = hit.point.Y;
        return spot + Vector3.UnitY * 0.3f;
    }

    /// <summary>Level, looking straight at the way-finder's target from <paramref name="from"/>; null without one.</summary>
    private Quaternion? FacingTarget(Vector3 from)
    {
        if (way?.activeTarget is not { } target) return null;
        var to = target.transform.position - from;
        to.Y = 0f;
        return to.LengthSquared() < 1f ? null : Rotation.LookRotation(Vector3.Normalize(to));
    }

    /// <summary>1 or -1: which way along the street is the shorter way to the target; null without one.</summary>
    private float? TowardsTarget(Vector3 onRoad, Vector3 along)
    {
        if (way?.activeTarget is not { } target) return null;
        var to = target.transform.position;
        if (!roads!.FindRoute(onRoad + along * StepAhead, to, _route, out float ahead)) return null;
        roads.FindRoute(onRoad - along * StepAhead, to, _route, out float behind);
        return ahead <= behind ? 1f : -1f;
    }

}
