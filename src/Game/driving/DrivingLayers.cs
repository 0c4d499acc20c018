using Platform;

namespace Game.Driving;

/// <summary>
/// The tag and layers the driving scenes share: stations and stops know the player's vehicle by its tag, map markers
/// keep to their own layer, and leaves and roofs that only the camera keeps out of keep to theirs.
/// </summary>
public static class DrivingLayers
{
    /// <summary>The tag of the vehicle (or the rider) the player drives.</summary>
    public const string PlayerTag = "Player";

    /// <summary>The layer of the minimap's markers: drawn by the map camera, hidden from the driving camera.</summary>
    public const int Minimap = 8;

    /// <summary>Shapes the chase cameras keep out of and look past, but that nothing drives into: tree crowns, roofs, canopies.</summary>
    public const int CameraOnly = 9;

    /// <summary>What the driving camera draws: everything but the map's markers.</summary>
    public const int WorldMask = ~(1 << Minimap);

    /// <summary>
    /// Makes <paramref name="shape"/> (a sphere or box primitive) something the camera can't sink into or see the car
    /// through from behind, without a bus brushing a crown or a tall cab a canopy being stopped by it.
    /// </summary>
    public static void BlockCamera(GameObject shape)
    {
        shape.layer = CameraOnly;
        if (shape.GetComponent<MeshRenderer>()?.primitive == PrimitiveType.Sphere) shape.AddComponent<SphereCollider>();
        else shape.AddComponent<BoxCollider>();
        for (int layer = 0; layer < 32; layer++) Physics.IgnoreLayerCollision(CameraOnly, layer);
    }
}
