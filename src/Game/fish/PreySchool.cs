using Platform;

namespace Game.Fish;

/// <summary>
/// A school of prey fish that roams round its home, keeps to its own water (within <see cref="territory"/> of its home),
/// flees from the player's fish when it comes close, and grows back:
/// a member eaten (taken into the fish's mouth) is replaced from <see cref="template"/> some seconds after it is gone.
/// A member that comes within reach of the fish's mouth is offered to <see cref="FishSimulator.EatPrey"/> once per contact.
/// </summary>
public sealed class PreySchool : MonoBehaviour
{
    public FishSimulator? fish;
    public GameObject? template;
    public int size = 6;
    public Vector3 home;
    public float roam = 14f;
    public float cruiseSpeed = 2.2f;
    public float fleeSpeed = 4.4f;
    public float fleeRadius = 8f;
    public float respawnSeconds = 5f;
    /// <summary>Metres per second the school's home drifts towards the fish while it swims under water, so prey come to it.</summary>
    public float drift;
    /// <summary>Metres the drifting home may stray from <see cref="home"/>, so schools placed apart stay apart.</summary>
    public float territory = 10f;
    /// <summary>Reach of the mouth, and with the attack on.</summary>
    public float reach = 1.3f, attackReach = 2.6f;
    /// <summary>The box the school keeps to (the open water of the bay, under the surface band).</summary>
    public Vector3 boundsMin = new(-80f, -12f, -80f), boundsMax = new(80f, -2f, 80f);

    private Transform?[] _members = [];
    private Vector3[] _offsets = [], _velocities = [];
    private float[] _respawnAt = [];
    private bool[] _inReach = [];
    private float _angle;
    private Vector3 _home;

    public int Alive
    {
        get
        {
            int n = 0;
            foreach (var m in _members) if (IsFree(m)) n++;
            return n;
        }
    }

    public IReadOnlyList<Transform?> Members => _members;

    /// <summary>Where the school roams round now: its home, moved by <see cref="drift"/> within its <see cref="territory"/>.</summary>
    public Vector3 Centre => _home;

    protected override void Start()
    {
        _home = home;
        _members = new Transform?[size];
        _offsets = new Vector3[size];
        _velocities = new Vector3[size];
        _respawnAt = new float[size];
        _inReach = new bool[size];
        for (int i = 0; i < size; i++)
        {
            float a = i * 2.39996f;
            _offsets[i] = new Vector3(MathF.Cos(a) * (1.2f + i * 0.35f), (i % 3 - 1) * 0.8f, MathF.Sin(a) * (1.2f + i * 0.35f));
            Spawn(i);
        }
    }

    protected override void Update()
    {
        float dt = Time.deltaTime;
        _angle += dt * cruiseSpeed / MathF.Max(roam, 1f);
        var fishAt = fish != null ? fish.transform.position : new Vector3(float.MaxValue);
        if (fish != null && fish.State == FishState.UnderWater) Drift(fishAt, dt);
        var centre = _home + new Vector3(MathF.Cos(_angle), 0f, MathF.Sin(_angle)) * roam;
        for (int i = 0; i < _members.Length; i++)
        {
            var m = _members[i];
            if (!IsFree(m))
            {
                Regrow(i, m);
                continue;
            }
            Swim(i, m!, centre, fishAt, dt);
            Offer(i, m!);
        }
    }

    /// <summary>A member still swimming with the school (not in a mouth, not destroyed).</summary>
    public bool IsFree(Transform? m) => m != null && EngineObject.IsAlive(m) && m.parent == transform;

    /// <summary>
    /// The home leans along the line from <see cref="home"/> to the fish (its depth too), as far as the territory allows
    /// and a flee radius short of the fish, so the nearest school meets the fish while the others keep their own water.
    /// </summary>
    private void Drift(Vector3 fishAt, float dt)
    {
        var lean = Clamp(fishAt) - home;
        float reach = lean.Length();
        var want = reach > 1e-4f ? home + lean * (Math.Clamp(reach - fleeRadius, 0f, territory) / reach) : home;
        var to = want - _home;
        float d = to.Length();
        if (d > 1e-4f) _home += to * MathF.Min(1f, drift * dt / d);
    }

    /// <summary>A member gone from the school (in a mouth, or destroyed) is replaced once it is destroyed and its time has come.</summary>
    private void Regrow(int i, Transform? m)
    {
        if (m != null && EngineObject.IsAlive(m)) return;
        if (_respawnAt[i] <= 0f) _respawnAt[i] = Time.time + respawnSeconds;
        else if (Time.time >= _respawnAt[i]) Spawn(i);
    }

    private void Spawn(int i)
    {
        _respawnAt[i] = 0f;
        _inReach[i] = false;
        _velocities[i] = Vector3.Zero;
        if (template == null) return;
        var m = Instantiate(template, transform).transform;
        m.position = Clamp(_home + _offsets[i]);
        _members[i] = m;
    }

    private void Swim(int i, Transform m, Vector3 centre, Vector3 fishAt, float dt)
    {
        var at = m.position;
        var away = at - fishAt;
        Vector3 wish;
        if (away.LengthSquared() < fleeRadius * fleeRadius)
            wish = Vector3.Normalize(away + new Vector3(0f, 0.3f, 0f)) * fleeSpeed;
        else
        {
            var toSpot = centre + _offsets[i] - at;
            float d = toSpot.Length();
            wish = d > 0.01f ? toSpot / d * MathF.Min(cruiseSpeed, d * 1.5f + 0.6f) : Vector3.Zero;
        }
        var v = _velocities[i] = Vector3.Lerp(_velocities[i], wish, MathF.Min(1f, dt * 2.5f));
        var next = Clamp(at + v * dt);
        m.position = next;
        if (v.LengthSquared() > 0.01f) m.LookAt(next + v);
        if (m.childCount > 1) m.GetChild(1).localRotation = Rotation.Euler(0f, MathF.Sin(Time.time * 12f + i) * 25f, 0f);
    }

    private void Offer(int i, Transform m)
    {
        if (fish == null || fish.MouthJoint == null) return;
        float r = fish.Attacking ? attackReach : reach;
        bool near = Vector3.DistanceSquared(m.position, fish.MouthJoint.position) <= r * r;
        if (near && !_inReach[i]) fish.EatPrey(m.gameObject);
        _inReach[i] = near;
    }

    private Vector3 Clamp(Vector3 p) => Vector3.Clamp(p, boundsMin, boundsMax);
}
