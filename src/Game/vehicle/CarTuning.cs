using Platform;

namespace Game.Vehicle;

/// <summary>Size, mass and handling of one kind of car; the rig and the model are built from it.</summary>
public sealed record CarTuning(
    string Name,
    Vector3 BodySize,
    float Clearance,
    float WheelRadius,
    float Wheelbase,
    float Track,
    float Mass,
    float TopSpeed,
    float Acceleration,
    DriveWheels Drive,
    Color Paint)
{
    public float SuspensionTravel { get; init; } = 0.25f;
    public float MaxSteerAngle { get; init; } = 34f;
    /// <summary>Rear wheels bigger than the front ones (a tractor's); 0 means the same.</summary>
    public float RearWheelRadius { get; init; }

    public float RearRadius => RearWheelRadius > 0f ? RearWheelRadius : WheelRadius;

    public static readonly CarTuning Taxi = new("Taxi", new Vector3(1.8f, 1.2f, 4.5f), 0.3f, 0.35f, 2.7f, 1.55f, 1200f, 120f, 6f, DriveWheels.Rear,
        new Color(1f, 0.78f, 0.1f));

    public static readonly CarTuning Bus = new("Bus", new Vector3(2.5f, 2.8f, 11f), 0.45f, 0.5f, 5.6f, 2.1f, 9000f, 80f, 3f, DriveWheels.Rear,
        new Color(0.2f, 0.55f, 0.85f))
    { MaxSteerAngle = 62f };

    public static readonly CarTuning Jeep = new("Jeep", new Vector3(1.9f, 1.3f, 4.1f), 0.6f, 0.5f, 2.5f, 1.95f, 1600f, 110f, 6.5f, DriveWheels.All,
        new Color(0.35f, 0.5f, 0.3f))
    { SuspensionTravel = 0.35f };

    public static readonly CarTuning Tractor = new("Tractor", new Vector3(1.6f, 1.1f, 3.4f), 0.55f, 0.42f, 2.1f, 1.7f, 2500f, 35f, 3f, DriveWheels.Rear,
        new Color(0.85f, 0.22f, 0.15f))
    { RearWheelRadius = 0.75f, SuspensionTravel = 0.2f, MaxSteerAngle = 40f };

    /// <summary>A combine harvester: big driven wheels in front, small ones behind, slow and heavy.</summary>
    public static readonly CarTuning Harvester = new("Harvester", new Vector3(2.6f, 2.3f, 5.6f), 0.6f, 0.8f, 3.4f, 2.3f, 8000f, 22f, 2.2f, DriveWheels.Front,
        new Color(0.25f, 0.6f, 0.2f))
    { RearWheelRadius = 0.5f, SuspensionTravel = 0.2f, MaxSteerAngle = 38f };

    public static readonly CarTuning Police = Taxi with { Name = "Police", Paint = new Color(0.12f, 0.15f, 0.3f), TopSpeed = 125f };
}
