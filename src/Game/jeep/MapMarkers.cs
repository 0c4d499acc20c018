using Game.Driving;
using Platform;

namespace Game.Jeep;

/// <summary>Discs over a car that only the minimap draws: a car alone is a speck on it.</summary>
public static class MapMarkers
{
    private static readonly Material PoliceRed = new("PoliceMapRed", Color.FromHex("#E0302A"));
    private static readonly Material PoliceBlue = new("PoliceMapBlue", Color.FromHex("#2F6BFF"));
    private static readonly Material RivalRust = new("RivalMapRust", Color.FromHex("#B8452E"));
    private static readonly Material MapWhite = new("PoliceMapRim", Color.white);

    /// <summary>A white disc with a red and a blue light on it.</summary>
    public static void Police(Transform police) =>
        Marker(police, "PoliceMapMarker", [("Rim", MapWhite, 15f, 0f, 0f), ("Red", PoliceRed, 6f, 0.2f, -3f), ("Blue", PoliceBlue, 6f, 0.2f, 3f)]);

    /// <summary>A white disc with the rival's rust red paint in the middle.</summary>
    public static void Rival(Transform racer) =>
        Marker(racer, "RacerMapMarker", [("Rim", MapWhite, 15f, 0f, 0f), ("Paint", RivalRust, 10f, 0.2f, 0f)]);

    private static void Marker(Transform car, string name, (string Name, Material Material, float Size, float Y, float X)[] discs)
    {
        var marker = new GameObject(name) { layer = DrivingLayers.Minimap };
        marker.transform.SetParent(car, false);
        marker.transform.localPosition = new Vector3(0f, 30f, 0f);
        foreach (var (part, material, size, y, x) in discs)
            Primitive.Create(PrimitiveType.Cylinder, part, material, marker.transform, new Vector3(x, y, 0f), new Vector3(size, 0.1f, size)).layer = DrivingLayers.Minimap;
    }
}
