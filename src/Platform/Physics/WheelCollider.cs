namespace Platform;

/// <summary>Grip of a tyre in one direction; <see cref="stiffness"/> scales it (1 full grip, 0 none).</summary>
public struct WheelFrictionCurve
{
    public float stiffness;

    public WheelFrictionCurve(float stiffness) => this.stiffness = stiffness;
}

/// <summary>A suspension spring: force per metre of compression, and damping per metre per second.</summary>
public struct JointSpring
{
    public float spring;
    public float damper;
    public float targetPosition;
}

public struct WheelHit
{
    public Collider collider;
    public Vector3 point;
    public Vector3 normal;
    public float force;
    public float forwardSlip;
    public float sidewaysSlip;
}

/// <summary>
/// A wheel of the rigidbody above it: a ray cast down the body's up axis from this object's position finds the
/// ground; a spring holds the body up, and the tyre pushes along the ground from motor torque, resists with brake
/// torque and holds against sliding sideways. The wheel is not a solid shape itself.
/// </summary>
public sealed partial class WheelCollider : Behaviour
{
    public float radius = 0.35f;
    public float suspensionDistance = 0.3f;
    public JointSpring suspensionSpring = new() { spring = 35000f, damper = 4500f, targetPosition = 0.5f };
    public float mass = 20f;
    public float motorTorque;
    public float brakeTorque;
    /// <summary>Degrees about the body's up axis; positive turns towards the right.</summary>
    public float steerAngle;
    public WheelFrictionCurve forwardFriction = new(1f);
    public WheelFrictionCurve sidewaysFriction = new(1f);
    /// <summary>Ground grip: how much of the load the tyre can turn into push or side hold.</summary>
    public float grip = 1.2f;
    /// <summary>Share of its forward speed a tyre loses climbing a step as high as its radius (less for lower steps).</summary>
    public float stepSpeedLoss = 0.6f;

    public bool isGrounded { get; private set; }
    public float rpm { get; private set; }
    public Rigidbody? attachedRigidbody => body;

    public bool GetGroundHit(out WheelHit hit)
    {
        hit = lastHit;
        return isGrounded;
    }

    /// <summary>The wheel's centre on its spring and its turn: steer, then roll.</summary>
    public void GetWorldPose(out Vector3 pos, out Quaternion quat)
    {
        var t = transform;
        var up = body?.transform.up ?? t.up;
        pos = t.position - up * (isGrounded ? MathF.Max(0f, hitDistance - radius) : suspensionDistance);
        var baseRotation = body?.transform.rotation ?? t.rotation;
        quat = baseRotation * Rotation.Euler(0f, steerAngle, 0f) * Rotation.Euler(spinAngle, 0f, 0f);
    }

    protected internal override void OnEnable() => Engine.Current.Module<PhysicsModule>().Register(this);

    protected internal override void OnDisable()
    {
        isGrounded = false;
        if (Engine.HasCurrent) Engine.Current.Module<PhysicsModule>().Unregister(this);
    }
}
