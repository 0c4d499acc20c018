using Game.Tests.Shell;
using Game.Wayfinding;

namespace Game.Tests.Vehicle.Handling;

/// <summary>
/// One vehicle on its real scene, driven with the keys alone, on the most open stretch near where it starts.
/// Every figure starts from rest at that spot.
/// </summary>
internal sealed partial class KeyRide
{
    private float Frame => (float)Host.FrameSeconds;
    private readonly Rigidbody _body;
    private readonly float _halfLength, _halfWidth;
    private readonly bool _terrain;
    private Vector3 _spot;
    private float _yaw;

    public KeyRide(HeadlessHost host, Transform vehicle, RoadGraph? roads, bool terrain)
    {
        Host = host;
        Vehicle = vehicle;
        _body = vehicle.GetComponent<Rigidbody>()!;
        var box = vehicle.GetComponent<BoxCollider>()!;
        (_halfLength, _halfWidth) = (box.size.Z / 2f, box.size.X / 2f);
        _terrain = terrain;
        FindOpenStretch(roads);
    }

    public HeadlessHost Host { get; }
    public Transform Vehicle { get; }
    /// <summary>Metres clear ahead of the spot the figures start from.</summary>
    public float Clear { get; private set; }

    public float Forward => Vector3.Dot(_body.velocity, Vehicle.forward);
    public float Kmh => MathF.Abs(Forward) * 3.6f;

    /// <summary>Back at the spot, at rest, keys up.</summary>
    public void Restart()
    {
        Host.Input.ReleaseAll();
        Host.Step();
        Vehicle.SetPositionAndRotation(_spot + Vector3.UnitY * 0.3f, Rotation.Euler(0f, _yaw, 0f));
        _body.velocity = _body.angularVelocity = Vector3.Zero;
        Host.RunFor(1.5);
    }

    public void Hold(KeyCode key, bool down)
    {
        if (down) Host.Input.Press(key);
        else Host.Input.Release(key);
    }

    /// <summary>Seconds of held W from rest to the speed (km/h); 99 when it never gets there.</summary>
    public float TimeTo(float kmh)
    {
        Restart();
        Hold(KeyCode.W, true);
        return Run(() => Forward * 3.6f >= kmh, 20f) ?? 99f;
    }

    /// <summary>W let go at the speed: metres rolled to a stop, and for how long the speed still rose (seconds).</summary>
    public (float Metres, float RiseSeconds) LiftOff(float kmh)
    {
        if (TimeTo(kmh) > 20f) return (float.NaN, float.NaN);
        Hold(KeyCode.W, false);
        var from = Vehicle.position;
        float last = Kmh, rising = 0f, seconds = 0f;
        Run(() =>
        {
            seconds += Frame;
            if (Kmh > last + 0.01f) rising = seconds;
            last = Kmh;
            return Kmh < 0.5f;
        }, 20f);
        return (Flat(Vehicle.position - from).Length(), rising);
    }

    /// <summary>S (or another key) pressed at the speed: metres to the stop (before it backs).</summary>
    public float Brake(float kmh, KeyCode key = KeyCode.S)
    {
        if (TimeTo(kmh) > 20f) return float.NaN;
        Hold(KeyCode.W, false);
        Hold(key, true);
        var from = Vehicle.position;
        Run(() => Forward < 0.1f, 20f);
        return Flat(Vehicle.position - from).Length();
    }

    /// <summary>Metres backed in <paramref name="seconds"/> of S from rest.</summary>
    public float Reverse(float seconds)
    {
        Restart();
        var from = Vehicle.position;
        var ahead = Vehicle.forward;
        Hold(KeyCode.S, true);
        Host.RunFor(seconds);
        return -Vector3.Dot(Vehicle.position - from, ahead);
    }

    /// <summary>
    /// The turning circle (metres across) with D held and W pressed on and off to keep about <paramref name="kmh"/>:
    /// twice the speed over the rate of turn, once the steering has settled (a full circle at walking pace, the
    /// first second of the turn at speed, before the corner easing slows the vehicle); and the speed it was taken at.
    /// </summary>
    public (float Metres, float Kmh) Circle(float kmh)
    {
        if (TimeTo(kmh) > 20f) return (float.NaN, float.NaN);
        Hold(KeyCode.D, true);
        bool walking = kmh < 15f;
        int from = (int)((walking ? 2f : 0.7f) / Frame), to = (int)((walking ? 4f : 1.5f) / Frame);
        float speed = 0f, turn = 0f;
        for (int frame = 0; frame < to; frame++)
        {
            Hold(KeyCode.W, Forward * 3.6f < kmh);
            Host.Step();
            if (frame < from) continue;
            speed += Flat(_body.velocity).Length();
            turn += MathF.Abs(_body.angularVelocity.Y);
        }
        return (2f * speed / MathF.Max(turn, 1e-4f), speed / (to - from) * 3.6f);
    }

    /// <summary>
    /// Driven slowly into a wall across the way and left against it, then S (and the steering key, when given) held:
    /// seconds until the nose is a metre off the wall; 99 when it never gets away.
    /// </summary>
    public float WallEscape(KeyCode? steer)
    {
        Restart();
        var ahead = Vehicle.forward;
        float wallAt = _halfLength + 3f;
        var wall = new GameObject("TestWall");
        wall.transform.SetPositionAndRotation(Vehicle.position + ahead * (wallAt + 0.2f) + Vector3.UnitY * 1.5f, Rotation.Euler(0f, _yaw, 0f));
        wall.AddComponent<BoxCollider>().size = new Vector3(12f, 3f, 0.4f);
        var start = Vehicle.position;
        float Gap() => wallAt - _halfLength - Vector3.Dot(Vehicle.position - start, ahead);
        for (int frame = 0; frame < 6f / Frame && Gap() > 0.05f; frame++)
        {
            Hold(KeyCode.W, Forward * 3.6f < 8f);
            Host.Step();
        }
        Hold(KeyCode.W, true);
        Host.RunFor(1);
        Hold(KeyCode.W, false);
        Host.RunFor(0.5);
        Hold(KeyCode.S, true);
        if (steer is { } key) Hold(key, true);
        float seconds = Run(() => Gap() >= 1f, 3f) ?? 99f;
        EngineObject.Destroy(wall);
        return seconds;
    }

    /// <summary>Where a run at an obstacle starts, which way it goes, and how far along it the vehicle is past it.</summary>
    public readonly record struct Approach(Vector3 Start, Vector3 Direction, float Beyond);

    /// <summary>Metres the vehicle has come along an approach.</summary>
    public float Along(Approach a) => Vector3.Dot(Flat(Vehicle.position - a.Start), a.Direction);

    /// <summary>
    /// Puts the vehicle at rest 6 m short of one of the named obstacles, heading at it along a street's axis with its
    /// right side overlapping the obstacle's nearer end by half a metre (less on a narrow bike), or
    /// <paramref name="deadOn"/> with its middle, where nothing else stands on the way to it
    /// or past it; null when no such obstacle has a clear way.
    /// </summary>
    public Approach? ApproachOffCentre(string obstacle, bool deadOn = false)
    {
        float overlap = MathF.Min(0.5f, _halfWidth * 0.6f);
        const float Run = 6f;
        var targets = EngineObject.FindObjectsOfType<Collider>().Where(c => c.gameObject.name == obstacle && !c.isTrigger && c.attachedRigidbody == null);
        foreach (var target in targets.OrderBy(c => Flat(c.bounds.center - Vehicle.position).LengthSquared()))
        {
            var b = target.bounds;
            foreach (var d in new[] { Vector3.UnitZ, -Vector3.UnitZ, Vector3.UnitX, -Vector3.UnitX })
            {
                var right = new Vector3(d.Z, 0f, -d.X);
                float lo = MathF.Min(Vector3.Dot(b.min, right), Vector3.Dot(b.max, right)), hi = MathF.Max(Vector3.Dot(b.min, right), Vector3.Dot(b.max, right));
                float near = MathF.Min(Vector3.Dot(b.min, d), Vector3.Dot(b.max, d)), far = MathF.Max(Vector3.Dot(b.min, d), Vector3.Dot(b.max, d));
                var start = right * (deadOn ? (lo + hi) / 2f : lo + overlap - _halfWidth) + d * (near - Run - _halfLength);
                start.Y = b.min.Y;
                float beyond = far - near + Run + 2f * _halfLength;
                if (ClearWay(start, d, beyond, target)) return Place(start, d, beyond);
            }
        }
        return null;
    }

    private Approach Place(Vector3 start, Vector3 d, float beyond)
    {
        if (Platform.Physics.Raycast(start + Vector3.UnitY * 20f, -Vector3.UnitY, out var ground, 40f, Solid)) start.Y = ground.point.Y;
        (_spot, _yaw) = (start, MathF.Atan2(d.X, d.Z) * Mathf.Rad2Deg);
        Restart();
        return new Approach(Flat(Vehicle.position), d, beyond);
    }

    /// <summary>What a vehicle can run into: not the leaves and roofs only the camera keeps out of.</summary>
    private const int Solid = ~(1 << Game.Driving.DrivingLayers.CameraOnly);

    /// <summary>Nothing but <paramref name="target"/> and the ground in the vehicle's way until it is <paramref name="beyond"/> along.</summary>
    private bool ClearWay(Vector3 start, Vector3 d, float beyond, Collider target)
    {
        if (!Platform.Physics.Raycast(start + Vector3.UnitY * 20f, -Vector3.UnitY, out var ground, 40f, Solid) || ground.collider == target) return false;
        // On the ground the obstacle stands on, not on a roof.
        if (MathF.Abs(ground.point.Y - start.Y) > 0.5f) return false;
        var middle = start with { Y = ground.point.Y + 1.4f } + d * (beyond / 2f);
        // Room on either side too, to slide off to.
        var half = new Vector3(_halfWidth + 1.5f, 1.2f, beyond / 2f + _halfLength + 0.2f);
        return Platform.Physics.OverlapBox(middle, half, Rotation.LookRotation(d), Solid)
            .All(c => c.isTrigger || c == target || c == ground.collider || c.transform.IsChildOf(Vehicle));
    }

    /// <summary>Runs frames until the condition holds; the seconds it took, or null when the time ran out.</summary>
    public float? Run(Func<bool> done, float maxSeconds)
    {
        for (int frame = 0; frame < maxSeconds / Frame; frame++)
        {
            if (done()) return frame * Frame;
            Host.Step();
        }
        return done() ? maxSeconds : null;
    }

    /// <summary>Of the headings round the start (and, on a street, along it), the one with the longest clear run.</summary>
    private void FindOpenStretch(RoadGraph? roads)
    {
        var spots = new List<(Vector3 At, float Yaw)>();
        var here = Vehicle.position;
        float startYaw = Vehicle.eulerAngles.Y;
        for (int k = 0; k < 16; k++) spots.Add((here, startYaw + k * 22.5f));
        if (roads != null && roads.NearestOnRoad(here, Vehicle.forward, out var onRoad, out var along))
        {
            var right = new Vector3(along.Z, 0f, -along.X);
            float yaw = MathF.Atan2(along.X, along.Z) * Mathf.Rad2Deg;
            spots.Add((onRoad with { Y = here.Y } + right * 1.75f, yaw));
            spots.Add((onRoad with { Y = here.Y } - right * 1.75f, yaw + 180f));
        }
        Clear = -1f;
        foreach (var (at, yaw) in spots)
        {
            float clear = ClearAhead(at, yaw);
            if (clear > Clear) (Clear, _spot, _yaw) = (clear, at, yaw);
        }
    }

    private float ClearAhead(Vector3 at, float yaw)
    {
        var forward = Vector3.Transform(Vector3.UnitZ, Rotation.Euler(0f, yaw, 0f));
        var right = new Vector3(forward.Z, 0f, -forward.X);
        float nearest = 200f;
        foreach (float height in _terrain ? [1.2f] : new[] { 0.08f, 1.0f })
            foreach (float side in new[] { -1f, 0f, 1f })
            {
                var origin = at + Vector3.UnitY * height + right * (side * (_halfWidth + 0.4f)) + forward * (_halfLength + 0.2f);
                if (Platform.Physics.Raycast(origin, forward, out var hit, 200f) && !hit.collider.isTrigger && !hit.collider.transform.IsChildOf(Vehicle))
                    nearest = MathF.Min(nearest, hit.distance);
            }
        return nearest;
    }

    private static Vector3 Flat(Vector3 v) => new(v.X, 0f, v.Z);
}
