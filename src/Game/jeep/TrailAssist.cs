using Game.Vehicle;
using Platform;

namespace Game.Jeep;

/// <summary>
/// The dirt loop bends one way all the way round, so a jeep held straight on W leaves it on the outside within a
/// few seconds. While no steering key is held and the jeep runs along the loop, this gives the keys the lock the
/// bend under it needs (and only that: it does not pull the jeep back to the middle), so W alone keeps its line on
/// the road; the steering keys override it at once.
/// </summary>
public sealed class TrailAssist : MonoBehaviour
{
    /// <summary>Degrees off the loop's direction within which the jeep counts as following it.</summary>
    public const float AlongWithin = 12f;
    /// <summary>km/h under which the bend is left to the player (manoeuvring at a target).</summary>
    public const float FromKmh = 8f;

    public CarController? car;
    public CarKeyboardInput? keys;
    public JeepTerrain? land;
    public float wheelbase = CarTuning.Jeep.Wheelbase;
    /// <summary>Per loop point, the bend as radians of heading per metre (positive: to the right).</summary>
    private float[] _bend = [];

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

    protected override void FixedUpdate()
    {
        if (car == null || keys == null || land == null || _bend.Length == 0) return;
        keys.handsOff = 0f;
        if (car.speed < FromKmh) return;
        var p = car.transform.position;
        if (land.DistanceToLoop(p.X, p.Z) > JeepTerrain.TrackWidth * 0.5f + 1f) return;
        int i = land.NearestIndex(p);
        var loop = land.Loop;
        var along = Vector3.Normalize(Flat(loop[(i + 1) % loop.Count] - loop[i]));
        var forward = Flat(car.transform.forward);
        if (forward.LengthSquared() < 1e-4f) return;
        float cos = Vector3.Dot(Vector3.Normalize(forward), along) * MathF.Sign(car.forwardSpeed);
        float within = MathF.Cos(AlongWithin * Mathf.Deg2Rad);
        if (MathF.Abs(cos) < within) return;
        // Driven the other way round, the same bend turns the other way.
        float bend = _bend[i] * MathF.Sign(cos);
        float wheels = MathF.Atan(wheelbase * bend) * Mathf.Rad2Deg;
        keys.handsOff = Math.Clamp(wheels / MathF.Max(car.SteerLimit(MathF.Abs(car.forwardSpeed)), 1f), -1f, 1f);
    }

    private static float Heading(Vector3 d) => MathF.Atan2(d.X, d.Z);

    private static Vector3 Flat(Vector3 v) => new(v.X, 0f, v.Z);
}
