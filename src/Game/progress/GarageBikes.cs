using Game.Scenes.Common;
using Game.Vehicle;
using Platform;

namespace Game.Progress;

/// <summary>One motorbike of the garage: its name, paint, price in coins and how it rides.</summary>
public sealed record GarageBike(string Name, string Paint, int Price, float TopSpeed, float Acceleration);

/// <summary>The garage's motorbikes in garage order (the index is "SelectedVehicleNum"); the first is free.</summary>
public static class GarageBikes
{
    /// <summary>The prefix of the bikes' unlock keys: "Vehicle" followed by the index.</summary>
    public const string LockPrefix = "Vehicle";

    public static readonly IReadOnlyList<GarageBike> All =
    [
        new("SCOOTER RED", "#D8342C", 0, 75f, 4.5f),
        new("STREET BLUE", "#2E7FD8", 300, 95f, 5.5f),
        new("RACER GOLD", "#F2B21B", 1200, 120f, 6.5f),
    ];

    /// <summary>A bike of the garage standing still for show: no rider input, no physics.</summary>
    public static BikeController Parked(int index, VehiclePalette palette, Vector3 position, float yaw)
    {
        var bike = Build(index, palette, position, yaw);
        bike.enabled = false;
        bike.GetComponent<Rigidbody>()!.isKinematic = true;
        return bike;
    }

    /// <summary>A bike of the garage at a pose, under <paramref name="parent"/> when given (a template root).</summary>
    public static BikeController Build(int index, VehiclePalette palette, Vector3 position, float yaw = 0f, Transform? parent = null)
    {
        var look = All[Math.Clamp(index, 0, All.Count - 1)];
        var bike = BikeRig.Build(palette, position, yaw, Color.FromHex(look.Paint), parent);
        bike.topSpeed = look.TopSpeed;
        bike.acceleration = look.Acceleration;
        return bike;
    }
}
