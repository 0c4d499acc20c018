using Platform;

namespace Game.Vehicle;

public enum DriveWheels { Rear, Front, All }

/// <summary>
/// Arcade driving for four-wheeled vehicles on <see cref="WheelCollider"/>s. Whoever drives (the keyboard, the
/// AI driver, a test) writes <see cref="steering"/>, <see cref="throttle"/> and <see cref="handbrake"/>; the car
/// reads them every physics step. Throttle against the direction of travel brakes, then reverses once stopped.
/// Push fades towards <see cref="topSpeed"/>. With the pedals up the engine brakes and the tyres roll against
/// the road, so the car stops within a few lengths; the handbrake stops it on all four wheels and holds it on a
/// slope. The steering lock narrows with speed so the car never asks
/// the tyres for more than <see cref="cornerGrip"/> of sideways pull. Pressed against a wall it turns on the spot
/// when steered, and against a post or a corner that covers less than half its width it slides off it.
/// </summary>
public sealed partial class CarController : MonoBehaviour
{
    public WheelCollider? frontLeft, frontRight, rearLeft, rearRight;
    /// <summary>Visual wheels placed on the wheel poses each frame (optional).</summary>
    public Transform? frontLeftModel, frontRightModel, rearLeftModel, rearRightModel;
    public DriveWheels drive = DriveWheels.Rear;

    /// <summary>km/h.</summary>
    public float topSpeed = 120f;
    /// <summary>km/h.</summary>
    public float reverseSpeed = 16f;
    /// <summary>m/s² of push from standstill.</summary>
    public float acceleration = 6f;
    /// <summary>m/s² under full brake (the rig's tyres grip enough for it).</summary>
    public float brakeDeceleration = 13f;
    /// <summary>m/s² of engine braking with no pedal pressed.</summary>
    public float engineBraking = 5.5f;
    /// <summary>Per second: rolling drag with no pedal pressed grows with speed (m/s² per m/s).</summary>
    public float rollingDrag = 0.05f;
    /// <summary>Degrees at a standstill; the lock never goes under <see cref="highSpeedSteerAngle"/>.</summary>
    public float maxSteerAngle = 34f;
    public float highSpeedSteerAngle = 3f;
    /// <summary>m/s² of sideways pull a full-lock turn asks for at speed.</summary>
    public float cornerGrip = 8f;
    /// <summary>km/h a held full throttle settles at with the wheels at full lock (see <see cref="CornerThrottle"/>).</summary>
    public float cornerSpeed = 18f;
    /// <summary>Degrees per second the front wheels turn away from straight ahead.</summary>
    public float steerSpeed = 140f;
    /// <summary>Degrees per second they come back: a car let go of straightens at once rather than running on round.</summary>
    public float centreSpeed = 400f;
    /// <summary>How quickly the body tilts to the ground under the wheels (per second).</summary>
    public float groundFollow = 8f;
    /// <summary>Degrees the body leans at most with the ground (nose up or down, or to a side); steeper ground, no more.</summary>
    public float maxTilt = 90f;

    /// <summary>-1 full left .. 1 full right.</summary>
    public float steering;
    /// <summary>-1 brake or reverse .. 1 full throttle.</summary>
    public float throttle;
    public bool handbrake;
    /// <summary>Held from outside the driver's hands (a bus with its doors open): no push, the handbrake on.</summary>
    public bool heldStill;

    /// <summary>m/s under which a car with no push counts as parked.</summary>
    private const float ParkedSpeed = 1f;
    private Rigidbody? _body;
    private float _steerAngle;
    private float _wheelbase = 2.7f;

    /// <summary>Speed along the car's nose in m/s; negative when reversing.</summary>
    public float forwardSpeed => _body == null ? 0f : Vector3.Dot(_body.velocity, transform.forward);

    /// <summary>km/h, never negative (for speedometers).</summary>
    public float speed => MathF.Abs(forwardSpeed) * 3.6f;

    public Rigidbody? body => _body;

    protected override void Awake()
    {
        _body = GetComponent<Rigidbody>();
        if (GetComponent<BoxCollider>() is { } box) _halfWidth = box.size.X / 2f;
        if (frontLeft != null && rearLeft != null)
            _wheelbase = MathF.Max(0.5f, frontLeft.transform.localPosition.Z - rearLeft.transform.localPosition.Z);
    }

    /// <summary>The widest lock at this speed (m/s) that keeps a full-lock turn within <see cref="cornerGrip"/>.</summary>
    public float SteerLimit(float speedMs) => DriveMath.SteerLimit(speedMs, _wheelbase, cornerGrip, maxSteerAngle, highSpeedSteerAngle);

    /// <summary>The steering (-1..1) that turns the car at <paramref name="radiansPerSecond"/> (positive: right) at its speed now.</summary>
    public float SteerFor(float radiansPerSecond)
    {
        float v = MathF.Abs(forwardSpeed);
        if (v < 0.1f) return 0f;
        float wheels = MathF.Atan(_wheelbase * radiansPerSecond / v) * Mathf.Rad2Deg;
        return Math.Clamp(wheels / MathF.Max(SteerLimit(v), 1f), -1f, 1f);
    }

    /// <summary>
    /// A digital throttle eased by the steering (see <see cref="DriveMath.CornerThrottle"/>): from <see cref="topSpeed"/>
    /// straight ahead to <see cref="cornerSpeed"/> at full lock.
    /// </summary>
    public float CornerThrottle(float throttleInput, float steeringInput) =>
        DriveMath.CornerThrottle(throttleInput, steeringInput, forwardSpeed, topSpeed, cornerSpeed);

    protected override void FixedUpdate()
    {
        if (_body == null) return;
        float dt = Time.fixedDeltaTime;
        float v = forwardSpeed;
        float input = Math.Clamp(throttle, -1f, 1f);
        float motorAccel = 0f, brakeAccel = 0f;
        if (input > 0.01f)
        {
            if (v < -0.5f) brakeAccel = brakeDeceleration * input;
            else motorAccel = acceleration * input * DriveMath.Fade(v, topSpeed);
        }
        else if (input < -0.01f)
        {
            if (v > 0.5f) brakeAccel = brakeDeceleration * -input;
            else motorAccel = acceleration * input * DriveMath.Fade(-v, reverseSpeed);
        }
        else brakeAccel = engineBraking + rollingDrag * MathF.Abs(v);
        // The handbrake stops the car on all four wheels whatever the pedal, and holds it on a slope.
        if (handbrake || heldStill) (motorAccel, brakeAccel) = (0f, brakeDeceleration);

        float steer = Math.Clamp(steering, -1f, 1f);
        _steerAngle = DriveMath.TurnWheels(_steerAngle, steer * SteerLimit(v), steerSpeed * dt, centreSpeed * dt);
        GetOffObstacle(steer, input);

        int driven = drive == DriveWheels.All ? 4 : 2;
        float mass = _body.mass;
        Wheel(frontLeft, drive != DriveWheels.Rear ? motorAccel / driven : 0f, brakeAccel / 4f, _steerAngle, mass);
        Wheel(frontRight, drive != DriveWheels.Rear ? motorAccel / driven : 0f, brakeAccel / 4f, _steerAngle, mass);
        Wheel(rearLeft, drive != DriveWheels.Front ? motorAccel / driven : 0f, brakeAccel / 4f, 0f, mass);
        Wheel(rearRight, drive != DriveWheels.Front ? motorAccel / driven : 0f, brakeAccel / 4f, 0f, mass);
        FollowGround(dt, motorAccel == 0f && MathF.Abs(v) < ParkedSpeed);
    }

    /// <summary>
    /// The body tilts to the mean ground normal under two or more wheels; in the air it levels out slowly. A car
    /// standing with no push on three or more wheels is held against the slope's pull, as parked tyres would be.
    /// </summary>
    private void FollowGround(float dt, bool parked)
    {
        var sum = Vector3.Zero;
        int grounded = 0;
        AddGround(frontLeft, ref sum, ref grounded);
        AddGround(frontRight, ref sum, ref grounded);
        AddGround(rearLeft, ref sum, ref grounded);
        AddGround(rearRight, ref sum, ref grounded);
        if (grounded >= 2) DriveMath.FollowGround(_body!, DriveMath.Tilted(sum, maxTilt), groundFollow, dt);
        else if (grounded == 0) DriveMath.FollowGround(_body!, Vector3.UnitY, 1f, dt);
        if (parked && grounded >= 3) HoldOnSlope(Vector3.Normalize(sum));
    }

    private void HoldOnSlope(Vector3 groundUp)
    {
        var g = Physics.gravity;
        var downhill = g - groundUp * Vector3.Dot(g, groundUp);
        _body!.AddForce(-downhill * _body.mass);
    }

    protected override void LateUpdate()
    {
        Place(frontLeft, frontLeftModel);
        Place(frontRight, frontRightModel);
        Place(rearLeft, rearLeftModel);
        Place(rearRight, rearRightModel);
    }

    private static void AddGround(WheelCollider? wheel, ref Vector3 sum, ref int grounded)
    {
        if (wheel == null || !wheel.GetGroundHit(out var hit)) return;
        sum += hit.normal;
        grounded++;
    }

    private static void Wheel(WheelCollider? wheel, float motorAccel, float brakeAccel, float steer, float mass)
    {
        if (wheel == null) return;
        wheel.motorTorque = motorAccel * mass * wheel.radius;
        wheel.brakeTorque = brakeAccel * mass * wheel.radius;
        wheel.steerAngle = steer;
    }

    private static void Place(WheelCollider? wheel, Transform? model)
    {
        if (wheel == null || model == null) return;
        wheel.GetWorldPose(out var position, out var rotation);
        model.SetPositionAndRotation(position, rotation);
    }
}
