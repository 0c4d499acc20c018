using Platform;

namespace Game.Vehicle;

/// <summary>
/// Builds the motorbike: the physics root (body box, rigidbody, engine audio source, two wheels, <see cref="BikeController"/>), a
/// camera target above the seat, and a model that leans about the tyre line with the rider on it.
/// </summary>
public static class BikeRig
{
    private const float WheelRadius = 0.33f;
    private const float HalfBase = 0.7f;
    private const float Mass = 230f;

    /// <summary>A bike at a pose; under <paramref name="parent"/> when given (a template root, for copies).</summary>
    public static BikeController Build(VehiclePalette palette, Vector3 position, float yaw = 0f, Color? paint = null, Transform? parent = null)
    {
        var root = new GameObject("Motorbike");
        if (parent != null) root.transform.SetParent(parent, false);
        root.transform.SetPositionAndRotation(position, Rotation.Euler(0f, yaw, 0f));
        var box = root.AddComponent<BoxCollider>();
        box.size = new Vector3(0.5f, 0.75f, 1.9f);
        box.center = new Vector3(0f, 0.35f + 0.375f, 0f);
        var body = root.AddComponent<Rigidbody>();
        body.mass = Mass;
        body.drag = 0.02f;
        body.angularDrag = 2f;
        body.constraints = RigidbodyConstraints.FreezeRotationX | RigidbodyConstraints.FreezeRotationZ;
        body.interpolation = RigidbodyInterpolation.Interpolate;
        body.centerOfMass = new Vector3(0f, 0.5f, 0f);

        // The engine sound's main source: first on the bike, looping, started by the sound component.
        var engineSound = root.AddComponent<AudioSource>();
        engineSound.loop = true;
        engineSound.playOnAwake = false;

        var bike = root.AddComponent<BikeController>();
        root.AddComponent<Wipers>();
        bike.frontWheel = CarRig.Wheel(root, "FrontWheel", new Vector3(0f, 0f, HalfBase), WheelRadius, 0.2f, Mass, 2);
        bike.rearWheel = CarRig.Wheel(root, "RearWheel", new Vector3(0f, 0f, -HalfBase), WheelRadius, 0.2f, Mass, 2);

        var target = new GameObject("CameraTarget");
        target.transform.SetParent(root.transform, false);
        target.transform.localPosition = new Vector3(0f, 1.2f, 0f);
        bike.cameraTarget = target.transform;

        BikeModel.Build(bike, palette, palette.Paint(paint ?? Color.FromHex("#D8342C")), WheelRadius, HalfBase);
        return bike;
    }
}
