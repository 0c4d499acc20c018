namespace Game.Tests.Vehicle;

/// <summary>
/// What the player sees, from the drawn shapes rather than the colliders: whether a camera stands inside a shape
/// (a screen of flat leaves or wall), has one between it and what it follows, or which shape a look lands on
/// first. Shapes are taken once, when made.
/// </summary>
internal sealed class SightLine
{
    private readonly List<(Matrix4x4 ToLocal, Matrix4x4 ToWorld, MeshRenderer Renderer)> _shapes = new();

    /// <summary>The scenery: whatever stays put (vehicles and people are left out).</summary>
    public SightLine() : this(r => !Moves(r.transform)) { }

    /// <summary>
    /// The shapes of one model, as they stand now (a vehicle seen from its own cockpit, a figure from behind). A shape
    /// the eye is inside does not count here: only outward faces are drawn, so from inside the cabin its box is unseen.
    /// </summary>
    public SightLine(Transform model) : this(r => r.transform.IsChildOf(model)) => _inside = false;

    /// <summary>The scenery with one set piece left out (a station's sequence, which stands where the camera looks).</summary>
    public static SightLine SceneryBut(Transform left) => new(r => !Moves(r.transform) && !r.transform.IsChildOf(left));

    /// <summary>Whether an eye inside a shape counts as blocked by it (scenery: a camera in a wall or a crown).</summary>
    private readonly bool _inside = true;

    private SightLine(Func<MeshRenderer, bool> counts)
    {
        foreach (var r in EngineObject.FindObjectsOfType<MeshRenderer>())
        {
            if (r.mesh != null || !r.isActiveAndEnabled || !counts(r)) continue;
            // Beams of light and see-through water or glass are drawn for looking through.
            if (r.sharedMaterial is { } m && m.color.a < 0.9f) continue;
            var toWorld = r.transform.localToWorldMatrix;
            if (!Matrix4x4.Invert(toWorld, out var toLocal)) continue;
            _shapes.Add((toLocal, toWorld, r));
        }
    }

    /// <summary>Vehicles (bodies), people (animated figures) and shoals of prey move: they are not scenery.</summary>
    private static bool Moves(Transform t)
    {
        for (var p = t; p != null; p = p.parent)
            if (p.GetComponent<Rigidbody>() != null || p.GetComponent<Animator>() != null || p.GetComponent<Game.Fish.PreySchool>() != null) return true;
        return false;
    }

    /// <summary>The name of a shape the eye is in, or that stands between it and <paramref name="target"/> (its last metre aside); null when clear.</summary>
    public string? Blocking(Vector3 eye, Vector3 target)
    {
        var path = target - eye;
        float length = path.Length();
        return Crossing(eye, length > 1f ? eye + path * ((length - 1f) / length) : eye);
    }

    /// <summary>The name of a shape the segment from <paramref name="eye"/> to <paramref name="end"/> passes through; null when clear.</summary>
    public string? Crossing(Vector3 eye, Vector3 end) => First(eye, end)?.gameObject.name;

    /// <summary>The shape a look from <paramref name="eye"/> towards <paramref name="end"/> lands on first (or the one the eye is in); null when it meets none.</summary>
    public MeshRenderer? First(Vector3 eye, Vector3 end)
    {
        MeshRenderer? first = null;
        float nearest = float.PositiveInfinity;
        foreach (var (toLocal, toWorld, renderer) in _shapes)
        {
            var a = Vector3.Transform(eye, toLocal);
            var b = Vector3.Transform(end, toLocal);
            var half = Half(renderer.primitive);
            bool sphere = renderer.primitive == PrimitiveType.Sphere;
            if (!_inside && (sphere ? a.LengthSquared() < 0.25f : Within(a, half))) continue;
            float? t = sphere ? SphereHit(a, b) : BoxHit(a, b, half);
            if (t is not { } at) continue;
            float distance = Vector3.Distance(eye, Vector3.Transform(a + (b - a) * at, toWorld));
            if (distance < nearest) (nearest, first) = (distance, renderer);
        }
        return first;
    }

    private static bool Within(Vector3 p, Vector3 half) => MathF.Abs(p.X) <= half.X && MathF.Abs(p.Y) <= half.Y && MathF.Abs(p.Z) <= half.Z;

    private static Vector3 Half(PrimitiveType shape) => shape switch
    {
        PrimitiveType.Cylinder or PrimitiveType.Capsule => new Vector3(0.5f, 1f, 0.5f),
        PrimitiveType.Plane => new Vector3(5f, 0.001f, 5f),
        PrimitiveType.Quad => new Vector3(0.5f, 0.5f, 0.001f),
        _ => new Vector3(0.5f),
    };

    /// <summary>Where along a → b (0..1) the segment first meets the sphere of radius 0.5 round the origin.</summary>
    private static float? SphereHit(Vector3 a, Vector3 b)
    {
        var d = b - a;
        float dd = d.LengthSquared();
        if (a.LengthSquared() < 0.25f) return 0f;
        if (dd < 1e-12f) return null;
        float half = Vector3.Dot(a, d) / dd;
        float disc = half * half - (a.LengthSquared() - 0.25f) / dd;
        if (disc < 0f) return null;
        float t = -half - MathF.Sqrt(disc);
        return t is >= 0f and <= 1f ? t : null;
    }

    /// <summary>Where along a → b (0..1) the segment first meets the box of <paramref name="half"/> round the origin.</summary>
    private static float? BoxHit(Vector3 a, Vector3 b, Vector3 half)
    {
        float t0 = 0f, t1 = 1f;
        var d = b - a;
        for (int i = 0; i < 3; i++)
        {
            float p = i switch { 0 => a.X, 1 => a.Y, _ => a.Z };
            float v = i switch { 0 => d.X, 1 => d.Y, _ => d.Z };
            float h = i switch { 0 => half.X, 1 => half.Y, _ => half.Z };
            if (MathF.Abs(v) < 1e-9f)
            {
                if (MathF.Abs(p) > h) return null;
                continue;
            }
            float n = (-h - p) / v, f = (h - p) / v;
            if (n > f) (n, f) = (f, n);
            t0 = MathF.Max(t0, n);
            t1 = MathF.Min(t1, f);
            if (t0 > t1) return null;
        }
        return t0;
    }
}
