using Platform;

namespace Game.Vehicle;

/// <summary>
/// Drives a <see cref="CarController"/> towards a point: <see cref="target"/>'s position when set, else
/// <see cref="targetPoint"/>; either may change every frame. It steers at the point, slows for sharp turns and
/// near the end, brakes to a stop within <see cref="arriveDistance"/>, and backs out when it has been stuck
/// against something for a while.
/// </summary>
public sealed class CarAIDriver : MonoBehaviour
{
    public CarController? car;
    public Transform? target;
    public Vector3 targetPoint;
    /// <summary>km/h on a straight.</summary>
    public float cruiseSpeed = 70f;
    public float arriveDistance = 4f;
    /// <summary>Seconds without progress before backing out.</summary>
    public float stuckTime = 1.5f;
    public float reverseTime = 1.2f;
    /// <summary>Seconds of driving off to one side after backing out, to get round what stopped it.</summary>
    public float detourTime = 1.5f;

    private float _stuckFor;
    private float _reversingFor;
    private float _detourFor;
    private float _detourSide = 1f;

    public bool arrived { get; private set; }

    public Vector3 Destination => target != null ? target.position : targetPoint;

    public void SetTarget(Vector3 point)
    {
        target = null;
        targetPoint = point;
    }

    protected override void Awake() => car ??= GetComponent<CarController>();

    protected override void FixedUpdate()
    {
        if (car == null) return;
        float dt = Time.fixedDeltaTime;
        var local = car.transform.InverseTransformPoint(Destination);
        local.Y = 0f;
        float distance = local.Length();
        float bearing = MathF.Atan2(local.X, local.Z) * Mathf.Rad2Deg;
        arrived = distance <= arriveDistance;

        if (_reversingFor > 0f)
        {
            // Backing with the wheels one way swings the nose the other way.
            _reversingFor -= dt;
            car.throttle = -1f;
            car.steering = -_detourSide;
            return;
        }
        if (_detourFor > 0f)
        {
            _detourFor -= dt;
            car.throttle = 0.6f;
            car.steering = _detourSide;
            return;
        }
        if (arrived)
        {
            car.steering = 0f;
            car.throttle = car.speed > 1f ? -MathF.Sign(car.forwardSpeed) : 0f;
            _stuckFor = 0f;
            return;
        }

        car.steering = Math.Clamp(bearing / MathF.Max(car.maxSteerAngle, 1f), -1f, 1f);
        float turn = MathF.Abs(bearing);
        float wanted = cruiseSpeed * Mathf.Lerp(1f, 0.3f, turn / 90f);
        // Leave room to brake: v² = 2 a d, with some margin.
        float stopping = MathF.Sqrt(2f * car.brakeDeceleration * 0.5f * MathF.Max(0f, distance - arriveDistance)) * 3.6f;
        wanted = MathF.Max(8f, MathF.Min(wanted, stopping));
        car.throttle = Math.Clamp((wanted - car.forwardSpeed * 3.6f) / 10f, -1f, 1f);
        car.handbrake = false;

        if (car.throttle > 0.5f && car.speed < 2f) _stuckFor += dt;
        else _stuckFor = 0f;
        if (_stuckFor > stuckTime)
        {
            _stuckFor = 0f;
            _reversingFor = reverseTime;
            _detourFor = detourTime;
            _detourSide = bearing < -5f ? -1f : 1f;
        }
    }
}
