/*
 * Live pieces sit packed at the front of one array: the first _count entries are alive, the rest
 * are spare room. Play and Update add pieces through Emit, which sizes the array and fills free
 * places from Spawn. Update then calls Simulate, which ages, moves and drops pieces even after
 * emission has stopped. Enabling and disabling only join and leave the RenderWorld list and leave
 * the pieces as they are.
 */
namespace Platform;

/// <summary>
/// Bursts of small tumbling paper squares (confetti): <see cref="Play"/> throws <see cref="burstCount"/> pieces
/// up and out around the object's up axis, <see cref="rateOverTime"/> keeps throwing while playing; gravity and
/// air drag bring them down, and each fades out at the end of its life. Simulated in Update, so headless runs move them too.
/// </summary>
public sealed class ParticleSystem : Behaviour, ISlotted
{
    public int maxParticles = 300;
    public int burstCount = 80;
    public float rateOverTime;
    public float duration = 1f;
    public bool loop;
    public bool playOnAwake;
    public float startLifetime = 2.5f;
    public float startSpeed = 7f;
    public float startSize = 0.18f;
    public float gravityModifier = 0.6f;
    public float drag = 1.5f;

    /// <summary>Half-angle of the cone the pieces leave in, in degrees about the object's up axis.</summary>
    public float spreadAngle = 40f;

    public Color[] colors =
    [
        new(1f, 0.84f, 0.1f), new(0.95f, 0.25f, 0.35f), new(0.2f, 0.6f, 1f), new(0.3f, 0.85f, 0.4f), new(0.8f, 0.4f, 0.95f), Color.white,
    ];

    public int randomSeed = 12345;

    [NonCopied] private Particle[] _particles = [];
    [NonCopied] private int _count;
    [NonCopied] private bool _playing;
    /// <summary>
    /// _emitDebt carries the fraction of a piece still owed from one frame to the next.
    /// </summary>
    [NonCopied] private float _elapsed, _emitDebt;
    [NonCopied] private Random? _random;
    [NonCopied] private int _slot = -1;

    int ISlotted.Slot { get => _slot; set => _slot = value; }

    internal struct Particle
    {
        public Vector3 position, velocity, spinAxis;
        public float angle, spinSpeed, age, lifetime, size;
        public Color color;
    }

    public bool isPlaying => _playing;
    public int particleCount => _count;

    /// <summary>
    /// A view onto the live array, so read it before the next Emit or Simulate moves or replaces
    /// entries.
    /// </summary>
    internal ReadOnlySpan<Particle> Alive => _particles.AsSpan(0, _count);

    protected internal override void Awake()
    {
        if (playOnAwake) Play();
    }

    protected internal override void OnEnable() => Engine.Current.Module<RenderWorld>().particles.Add(this);

    protected internal override void OnDisable() => Engine.Current.Module<RenderWorld>().particles.Remove(this);

    /// <summary>
    /// Restarts the clock and throws a new burst; pieces already in the air stay and count towards
    /// the limit.
    /// </summary>
    public void Play()
    {
        _playing = true;
        _elapsed = 0f;
        _emitDebt = 0f;
        Emit(burstCount);
    }

    /// <summary>Stops emitting; pieces in the air finish their fall.</summary>
    public void Stop() => _playing = false;

    public void Clear() => _count = 0;

    public void Emit(int count)
    {
        // A changed maxParticles takes effect here. Shrinking drops the pieces past the new end,
        // and a negative limit counts as zero.
        if (_particles.Length != maxParticles)
        {
            Array.Resize(ref _particles, Math.Max(0, maxParticles));
            _count = Math.Min(_count, _particles.Length);
        }
        // Seeded once, on the first Emit, so later bursts continue the same sequence and a later
        // change of randomSeed does nothing.
        _random ??= new Random(randomSeed);
        var origin = transform.position;
        var rotation = transform.rotation;
        // When the array is full, the rest of the request is dropped, not queued.
        for (int i = 0; i < count && _count < _particles.Length; i++)
            _particles[_count++] = Spawn(origin, rotation);
    }

    private Particle Spawn(Vector3 origin, Quaternion rotation)
    {
        var r = _random!;
        float azimuth = (float)r.NextDouble() * MathF.Tau;
        float tilt = (float)r.NextDouble() * spreadAngle * Mathf.Deg2Rad;
        // Unit vector leaning by tilt from local up: a tilt of 0 gives (0, 1, 0), which the
        // rotation turns to the object's up.
        var local = new Vector3(MathF.Sin(tilt) * MathF.Cos(azimuth), MathF.Cos(tilt), MathF.Sin(tilt) * MathF.Sin(azimuth));
        float speed = startSpeed * (0.6f + 0.4f * (float)r.NextDouble());
        var axis = new Vector3((float)r.NextDouble() - 0.5f, (float)r.NextDouble() - 0.5f, (float)r.NextDouble() - 0.5f);
        // Initialisers draw from r in written order, so reordering them changes the look for a
        // given seed. A near-zero axis falls back to X because it can't be normalised reliably.
        return new Particle
        {
            position = origin,
            velocity = Vector3.Transform(local, rotation) * speed,
            spinAxis = axis.LengthSquared() > 1e-6f ? Vector3.Normalize(axis) : Vector3.UnitX,
            angle = (float)r.NextDouble() * MathF.Tau,
            spinSpeed = 4f + 8f * (float)r.NextDouble(),
            lifetime = startLifetime * (0.7f + 0.3f * (float)r.NextDouble()),
            size = startSize * (0.7f + 0.6f * (float)r.NextDouble()),
            color = colors.Length == 0 ? Color.white : colors[r.Next(colors.Length)],
        };
    }

    protected internal override void Update()
    {
        float dt = Time.deltaTime;
        if (_playing)
        {
            _elapsed += dt;
            if (rateOverTime > 0f)
            {
                // At 30 a second and 0.02 s frames, the debt is 0.6 (none thrown), then 1.2 (one
                // thrown, 0.2 kept).
                _emitDebt += rateOverTime * dt;
                int n = (int)_emitDebt;
                _emitDebt -= n;
                Emit(n);
            }
            if (!loop && _elapsed >= duration) _playing = false;
        }
        Simulate(dt);
    }

    private void Simulate(float dt)
    {
        var gravity = new Vector3(0f, -9.81f * gravityModifier, 0f);
        // Exponential decay keeps the factor between 0 and 1 for positive drag, however long the
        // frame; drag 1.5 over 0.02 s gives about 0.97.
        float damping = MathF.Exp(-drag * dt);
        for (int i = 0; i < _count; i++)
        {
            ref var p = ref _particles[i];
            p.age += dt;
            if (p.age >= p.lifetime)
            {
                // The last live piece fills the gap, and stepping i back makes the loop handle
                // that piece too. Order is not kept.
                _particles[i--] = _particles[--_count];
                continue;
            }
            p.velocity = (p.velocity + gravity * dt) * damping;
            p.position += p.velocity * dt;
            p.angle += p.spinSpeed * dt;
        }
    }
}
