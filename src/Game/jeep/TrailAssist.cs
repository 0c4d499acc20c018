using Game.Vehicle;
using Game.Wayfinding;
using Platform;

namespace Game.Jeep;

/// <summary>
/// The dirt loop bends one way all the way round, so a jeep held straight on W leaves it on the outside within a
/// few seconds. While no steering key is held and the jeep runs along the loop, this eases the keys' rest over
/// <see cref="EaseIn"/> seconds towards the lock the bend under it needs (and only that: it does not pull the jeep
/// back to the middle), so W alone keeps its line on the road. It keeps off while the next target lies on the
/// jeep's own line within <see cref="AheadWithin"/> metres, so W alone goes where the player aimed; the steering
/// keys override it at once.
/// </summary>
public sealed class TrailAssist : MonoBehaviour
{
    /// <summary>Degrees off the loop's direction within which the jeep counts as following it.</summary>
    public const float AlongWithin = 12f;
    /// <summary>km/h under which the bend is left to the player (manoeuvring at a target).</summary>
    public const float FromKmh = 8f;
    /// <summary>Seconds after a key comes up (or the jeep comes onto the loop) until the rest is the bend's whole lock.</summary>
    public const float EaseIn = 1.5f;
    /// <summary>Metres ahead, and metres to the side of the jeep's line, within which a target counts as aimed at.</summary>
    public const float AheadWithin = 60f, AimedWithin = 5f;

    public CarController? car;
    public CarKeyboardInput? keys;
    public JeepTerrain? land;
    /// <summary>The way to the level's next target (gate, crate, photo point, finish).</summary>
    public Wayfinder? way;
    public float wheelbase = CarTuning.Jeep.Wheelbase;
    /// <summary>Per loop point, the bend as radians of heading per metre (positive: to the right).</summary>
    private float[] _bend = [];
    /// <summary>How much of the bend's lock the rest has come up to (0 to 1).</summary>
    private float _share;

    protected override void Start()
    {
        if (land == null) return;
        var loop = land.Loop;
        int n = loop.Count;
        _bend = new float[n];
        for (int i = 0; i < n; i++)
        {
            var (a, b, c) = (loop[(i - 2 + n) % n], loop[i], loop[(i + 2) % n]);
            float turn = Heading(c - b) - Heading(b - a);
            turn = (turn + 3f * MathF.PI) % MathF.Tau - MathF.PI;
            _bend[i] = turn / MathF.Max(0.1f, Flat(c - a).Length() * 0.5f);
        }
    }

    protected override void OnDisable()
    {
        _share = 0f;
        if (keys != null) keys.handsOff = 0f;
    }

    protected override void FixedUpdate()
    {
        if (car == null || keys == null || land == null || _bend.Length == 0) return;
        float bendLock = BendLock();
        // Only a key or an aimed target starts the ease over: off the loop or at a crawl the lock is nothing anyway.
        bool resting = Input.GetAxisRaw("Horizontal") == 0f && !TargetAimedAt();
        _share = resting ? Mathf.MoveTowards(_share, 1f, Time.fixedDeltaTime / EaseIn) : 0f;
        keys.handsOff = bendLock * _share;
    }

    /// <summary>The keys' share of lock the loop's bend under the jeep needs; 0 off the loop, across it or at a crawl.</summary>
    private float BendLock()
    {
        if (car!.speed < FromKmh) return 0f;
        var p = car.transform.position;
        if (land!.DistanceToLoop(p.X, p.Z) > JeepTerrain.TrackWidth * 0.5f + 1f) return 0f;
        int i = land.NearestIndex(p);
        var loop = land.Loop;
        var along = Vector3.Normalize(Flat(loop[(i + 1) % loop.Count] - loop[i]));
        var forward = Flat(car.transform.forward);
        if (forward.LengthSquared() < 1e-4f) return 0f;
        float cos = Vector3.Dot(Vector3.Normalize(forward), along) * MathF.Sign(car.forwardSpeed);
        if (MathF.Abs(cos) < MathF.Cos(AlongWithin * Mathf.Deg2Rad)) return 0f;
        // Driven the other way round, the same bend turns the other way.
        float bend = _bend[i] * MathF.Sign(cos);
        float wheels = MathF.Atan(wheelbase * bend) * Mathf.Rad2Deg;
        return Math.Clamp(wheels / MathF.Max(car.SteerLimit(MathF.Abs(car.forwardSpeed)), 1f), -1f, 1f);
    }

    /// <summary>Whether the next target lies on the jeep's line not far ahead, so that going straight reaches it.</summary>
    private bool TargetAimedAt()
    {
        if (way?.activeTarget is not { } target) return false;
        var t = car!.transform;
        var to = Flat(target.transform.position - t.position);
        float ahead = Vector3.Dot(to, Vector3.Normalize(Flat(t.forward)));
        return ahead > 0f && ahead < AheadWithin && MathF.Sqrt(MathF.Max(0f, to.LengthSquared() - ahead * ahead)) < AimedWithin;
    }

    private static float Heading(Vector3 d) => MathF.Atan2(d.X, d.Z);

    private static Vector3 Flat(Vector3 v) => new(v.X, 0f, v.Z);
}
