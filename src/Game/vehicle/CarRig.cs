using Platform;

namespace Game.Vehicle;

/// <summary>
/// Builds a drivable car from a <see cref="CarTuning"/>: a root with the body collider, the rigidbody and the
/// <see cref="CarController"/>, and four wheel colliders sprung so the car rests with its pivot on the ground.
/// </summary>
public static class CarRig
{
    public static CarController Build(CarTuning tuning, Vector3 position, float yaw = 0f, Transform? parent = null)
    {
        var root = new GameObject(tuning.Name);
        if (parent != null) root.transform.SetParent(parent, false);
        root.transform.SetPositionAndRotation(position, Rotation.Euler(0f, yaw, 0f));

        var box = root.AddComponent<BoxCollider>();
        box.size = tuning.BodySize;
        box.center = new Vector3(0f, tuning.Clearance + tuning.BodySize.Y * 0.5f, 0f);

        var body = root.AddComponent<Rigidbody>();
        body.mass = tuning.Mass;
        body.drag = 0.02f;
        body.angularDrag = 1.5f;
        body.constraints = RigidbodyConstraints.FreezeRotationX | RigidbodyConstraints.FreezeRotationZ;
        body.interpolation = RigidbodyInterpolation.Interpolate;
        body.centerOfMass = new Vector3(0f, tuning.Clearance, 0f);

        var car = root.AddComponent<CarController>();
        car.topSpeed = tuning.TopSpeed;
        car.acceleration = tuning.Acceleration;
        car.drive = tuning.Drive;
        car.maxSteerAngle = tuning.MaxSteerAngle;
        float halfBase = tuning.Wheelbase * 0.5f, halfTrack = tuning.Track * 0.5f;
        car.frontLeft = Wheel(root, "WheelFL", new Vector3(-halfTrack, 0f, halfBase), tuning, tuning.WheelRadius);
        car.frontRight = Wheel(root, "WheelFR", new Vector3(halfTrack, 0f, halfBase), tuning, tuning.WheelRadius);
        car.rearLeft = Wheel(root, "WheelRL", new Vector3(-halfTrack, 0f, -halfBase), tuning, tuning.RearRadius);
        car.rearRight = Wheel(root, "WheelRR", new Vector3(halfTrack, 0f, -halfBase), tuning, tuning.RearRadius);
        return car;
    }

    /// <summary>Share of the load a car's tyre turns into push or hold: enough for the full brake on all four.</summary>
    private const float TyreGrip = 1.5f;

    private static WheelCollider Wheel(GameObject root, string name, Vector3 ground, CarTuning tuning, float radius)
    {
        var wheel = Wheel(root, name, ground, radius, tuning.SuspensionTravel, tuning.Mass, 4);
        wheel.grip = TyreGrip;
        return wheel;
    }

    /// <summary>A wheel whose spring, at rest under a quarter of the car, sits at half travel with the tyre on the ground.</summary>
    internal static WheelCollider Wheel(GameObject root, string name, Vector3 ground, float radius, float travel, float mass, int wheelsSharing)
    {
        var go = new GameObject(name);
        go.transform.SetParent(root.transform, false);
        var wheel = go.AddComponent<WheelCollider>();
        wheel.radius = radius;
        wheel.suspensionDistance = travel;
        float load = mass * 9.81f / wheelsSharing;
        float restCompression = travel * 0.5f;
        float stiffness = load / restCompression;
        wheel.suspensionSpring = new JointSpring
        {
            spring = stiffness,
            damper = 1.2f * MathF.Sqrt(stiffness * mass / wheelsSharing),
            targetPosition = 0.5f,
        };
        go.transform.localPosition = ground + new Vector3(0f, radius + travel - restCompression, 0f);
        return wheel;
    }
}
