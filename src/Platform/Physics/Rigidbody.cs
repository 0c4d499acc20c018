namespace Platform;

public enum ForceMode { Force, Acceleration, Impulse, VelocityChange }

[Flags]
public enum RigidbodyConstraints
{
    None = 0,
    FreezePositionX = 2,
    FreezePositionY = 4,
    FreezePositionZ = 8,
    FreezeRotationX = 16,
    FreezeRotationY = 32,
    FreezeRotationZ = 64,
    FreezePosition = FreezePositionX | FreezePositionY | FreezePositionZ,
    FreezeRotation = FreezeRotationX | FreezeRotationY | FreezeRotationZ,
    FreezeAll = FreezePosition | FreezeRotation,
}

/// <summary>
/// A body moved by the physics step (0.02 s of game time). Forces added between steps act during the next one.
/// A kinematic body is moved by script (its transform, or <see cref="MovePosition"/>) and pushes dynamic
/// bodies without being pushed. Frozen axes are world axes.
/// </summary>
public sealed partial class Rigidbody : Behaviour
{
    public float mass = 1f;
    public float drag;
    public float angularDrag = 0.05f;
    public bool useGravity = true;
    public bool isKinematic;
    public Vector3 velocity;
    public Vector3 angularVelocity;
    public RigidbodyConstraints constraints;
    /// <summary>Local offset of the centre of mass from the object's pivot.</summary>
    public Vector3 centerOfMass;
    /// <summary>Speed in radians per second that spin is limited to.</summary>
    public float maxAngularVelocity = 7f;
    /// <summary>Interpolate shows the body between its physics poses on frames that fall between steps.</summary>
    public RigidbodyInterpolation interpolation;

    public bool freezeRotation
    {
        get => (constraints & RigidbodyConstraints.FreezeRotation) == RigidbodyConstraints.FreezeRotation;
        set => constraints = value ? constraints | RigidbodyConstraints.FreezeRotation : constraints & ~RigidbodyConstraints.FreezeRotation;
    }

    /// <summary>Where the physics has the body (the transform may show an in-between pose); setting it moves the body there.</summary>
    public Vector3 position
    {
        get => showingInterpolated ? physicsPosition : transform.position;
        set => transform.position = value;
    }

    public Quaternion rotation
    {
        get => showingInterpolated ? physicsRotation : transform.rotation;
        set => transform.rotation = value;
    }

    public Vector3 worldCenterOfMass => transform.TransformPoint(centerOfMass);

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        switch (mode)
        {
            case ForceMode.Force: force_ += force; break;
            case ForceMode.Acceleration: force_ += force * Mass; break;
            case ForceMode.Impulse: velocity += force / Mass; break;
            case ForceMode.VelocityChange: velocity += force; break;
        }
    }

    public void AddForce(float x, float y, float z, ForceMode mode = ForceMode.Force) => AddForce(new Vector3(x, y, z), mode);

    public void AddRelativeForce(Vector3 force, ForceMode mode = ForceMode.Force) => AddForce(transform.TransformDirection(force), mode);

    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force)
    {
        switch (mode)
        {
            case ForceMode.Force: torque_ += torque; break;
            case ForceMode.Acceleration: angularVelocity += Mask(torque) * Time.fixedDeltaTime; break;
            case ForceMode.Impulse: angularVelocity += ApplyInverseInertia(torque); break;
            case ForceMode.VelocityChange: angularVelocity += Mask(torque); break;
        }
    }

    public void AddRelativeTorque(Vector3 torque, ForceMode mode = ForceMode.Force) => AddTorque(transform.TransformDirection(torque), mode);

    public void AddForceAtPosition(Vector3 force, Vector3 position, ForceMode mode = ForceMode.Force)
    {
        AddForce(force, mode);
        AddTorque(Vector3.Cross(position - worldCenterOfMass, force), mode);
    }

    /// <summary>Velocity of the body at a world point, spin included.</summary>
    public Vector3 GetPointVelocity(Vector3 worldPoint) => velocity + Vector3.Cross(angularVelocity, worldPoint - worldCenterOfMass);

    public Vector3 GetRelativePointVelocity(Vector3 localPoint) => GetPointVelocity(transform.TransformPoint(localPoint));

    /// <summary>Puts the body at <paramref name="target"/> at the start of the next physics step (a kinematic body's speed follows from it).</summary>
    public void MovePosition(Vector3 target)
    {
        moveTarget = target;
        hasMoveTarget = true;
    }

    public void MoveRotation(Quaternion target)
    {
        rotateTarget = Quaternion.Normalize(target);
        hasRotateTarget = true;
    }

    /// <summary>Stops all motion (for restarts and teleports).</summary>
    public void Sleep()
    {
        velocity = Vector3.Zero;
        angularVelocity = Vector3.Zero;
        force_ = Vector3.Zero;
        torque_ = Vector3.Zero;
    }

    protected internal override void OnEnable() => Engine.Current.Module<PhysicsModule>().Register(this);

    protected internal override void OnDisable()
    {
        if (Engine.HasCurrent) Engine.Current.Module<PhysicsModule>().Unregister(this);
    }
}
