using Platform;

namespace Game.Vehicle;

/// <summary>
/// The running engine and the tyres of a <see cref="CarController"/>: an idle loop and a high-revs loop cross-faded
/// and pitched by simulated <see cref="EngineRevs"/>, and a squeal while the handbrake drags at speed or the tyres
/// slide sideways. <see cref="CarAudio.Fit"/> adds it with its sources.
/// </summary>
public sealed class CarEngineSound : MonoBehaviour
{
    public CarController? car;
    public AudioSource? idleSource, highSource, skidSource;
    public float volume = 0.8f;
    public float skidVolume = 0.7f;
    /// <summary>The engine's note in hertz at idle and at the redline.</summary>
    public float idleHz = 38f, redlineHz = 125f;

    // The notes the two loops were made at, so each is pitched from its own note to the engine's.
    private const float IdleClipHz = 38f, HighClipHz = 96f;
    // Revs over which the idle loop hands over to the high one.
    private const float BlendFrom = 0.1f, BlendTo = 0.95f;
    // Off the throttle the engine is this much quieter.
    private const float CoastLevel = 0.65f;
    // Sideways over forward speed of a tyre where it starts to squeal, and where it is at full cry.
    private const float SlipFrom = 0.2f, SlipFull = 0.55f;
    private const float SkidMinKmh = 12f;
    private const float SkidFadePerSecond = 6f;

    private EngineRevs _revs;
    private float _load;
    private float _skid;

    /// <summary>0 at idle .. 1 at the redline.</summary>
    public float rev => _revs.rev;

    /// <summary>1 is first.</summary>
    public int gear => _revs.gear + 1;

    /// <summary>How hard the tyres squeal, 0..1.</summary>
    public float skid => _skid;

    protected override void Awake() => car ??= GetComponent<CarController>();

    protected override void Update()
    {
        if (car == null) return;
        float dt = Time.deltaTime;
        _revs.Step(car.forwardSpeed * 3.6f / MathF.Max(car.topSpeed, 1f), car.throttle, dt);
        _load = Mathf.MoveTowards(_load, Math.Clamp(car.throttle, 0f, 1f), 4f * dt);

        float blend = Math.Clamp((_revs.rev - BlendFrom) / (BlendTo - BlendFrom), 0f, 1f) * MathF.PI * 0.5f;
        float level = volume * (CoastLevel + (1f - CoastLevel) * _load);
        float hz = idleHz + (redlineHz - idleHz) * _revs.rev;
        // Equal-power cross-fade: the sum stays as loud through the hand-over.
        if (idleSource != null)
        {
            idleSource.volume = level * MathF.Cos(blend);
            idleSource.pitch = hz / IdleClipHz;
        }
        if (highSource != null)
        {
            highSource.volume = level * MathF.Sin(blend);
            highSource.pitch = hz / HighClipHz;
        }
        Squeal(SkidTarget(car), dt);
    }

    private void Squeal(float target, float dt)
    {
        _skid = Mathf.MoveTowards(_skid, target, SkidFadePerSecond * dt);
        if (skidSource == null) return;
        skidSource.volume = skidVolume * _skid;
        if (_skid > 0.02f)
        {
            if (!skidSource.isPlaying) skidSource.Play();
        }
        else if (skidSource.isPlaying) skidSource.Stop();
    }

    private static float SkidTarget(CarController car)
    {
        float kmh = car.speed;
        if (kmh < SkidMinKmh) return 0f;
        float slip = MathF.Max(MathF.Max(Slip(car.frontLeft), Slip(car.frontRight)), MathF.Max(Slip(car.rearLeft), Slip(car.rearRight)));
        float amount = Math.Clamp((slip - SlipFrom) / (SlipFull - SlipFrom), 0f, 1f);
        if (car.handbrake) amount = MathF.Max(amount, Math.Clamp((kmh - SkidMinKmh) / 20f, 0f, 1f));
        return amount;
    }

    private static float Slip(WheelCollider? wheel) =>
        wheel != null && wheel.GetGroundHit(out var hit) ? MathF.Abs(hit.sidewaysSlip) : 0f;
}
