using Game.Controls;
using Platform;

namespace Game.Vehicle;

/// <summary>
/// Drives the <see cref="CarController"/> on this object from "Horizontal", "Vertical" (eased in corners) and
/// Space (handbrake). The pedal follows the key at once. The steering comes on at a rate that falls with speed
/// (a tap at speed is a small correction, a held key a full turn) and centres quickly when the key is let go.
/// The keys are read on every physics step, so at a low frame rate a key let go between two slow frames stops
/// pushing or steering from the first step after, not a whole frame later, and the easing runs the same.
/// </summary>
public sealed class CarKeyboardInput : MonoBehaviour
{
    /// <summary>Per second the steering comes on at a standstill, and at <see cref="SlowSteerKmh"/> and over.</summary>
    public const float QuickSteer = 4f, SlowSteer = 1.4f;
    public const float SlowSteerKmh = 60f;
    /// <summary>Per second the steering returns to the middle: a tenth of a second from full lock.</summary>
    public const float CentreSteer = 20f;

    public CarController? car;
    /// <summary>Per second the steering comes on at <see cref="SlowSteerKmh"/> and over, for this vehicle.</summary>
    public float slowSteer = SlowSteer;
    /// <summary>Where the steering rests while no steering key is held (a track's bend, written by the scene's assist).</summary>
    public float handsOff;
    private float _steer;

    protected override void Awake() => car ??= GetComponent<CarController>();

    protected override void FixedUpdate()
    {
        if (car == null) return;
        // With no key held the steering rests at the assist's lock instead of the middle, and a key turns on from there.
        float wanted = Input.GetAxisRaw("Horizontal");
        car.steering = _steer = Steer(_steer, wanted != 0f ? wanted : Math.Clamp(handsOff, -1f, 1f), car.speed, Time.fixedDeltaTime, slowSteer);
        // An eased axis would keep pushing for a third of a second after W is let go.
        car.throttle = car.CornerThrottle(Input.GetAxisRaw("Vertical"), car.steering);
        car.handbrake = Input.GetAction(GameActions.Handbrake);
    }

    /// <summary>The steering one step on towards <paramref name="wanted"/>, coming on more slowly the faster the car goes.</summary>
    public static float Steer(float steer, float wanted, float kmh, float dt, float slowSteer = SlowSteer) =>
        Ease(steer, wanted, Mathf.Lerp(QuickSteer, slowSteer, kmh / SlowSteerKmh), dt);

    /// <summary>
    /// Keyboard steering one step on towards <paramref name="wanted"/>: out at <paramref name="outwardRate"/> per
    /// second, back at <see cref="CentreSteer"/>, and to the middle first when it swaps sides.
    /// </summary>
    public static float Ease(float steer, float wanted, float outwardRate, float dt)
    {
        bool outward = wanted != 0f && MathF.Sign(wanted) == MathF.Sign(steer) && MathF.Abs(wanted) > MathF.Abs(steer) || steer == 0f;
        return Mathf.MoveTowards(steer, MathF.Sign(wanted) != -MathF.Sign(steer) ? wanted : 0f, (outward ? outwardRate : CentreSteer) * dt);
    }

    /// <summary>A car nobody drives lets go of the pedals.</summary>
    protected override void OnDisable()
    {
        _steer = 0f;
        if (car == null) return;
        car.steering = 0f;
        car.throttle = 0f;
        car.handbrake = true;
    }
}
