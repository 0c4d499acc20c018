namespace Game.Driving;

/// <summary>The tag and layers the driving scenes share: stations and stops know the player's vehicle by its tag, and map markers keep to their own layer.</summary>
public static class DrivingLayers
{
    /// <summary>The tag of the vehicle (or the rider) the player drives.</summary>
    public const string PlayerTag = "Player";

    /// <summary>The layer of the minimap's markers: drawn by the map camera, hidden from the driving camera.</summary>
    public const int Minimap = 8;

    /// <summary>What the driving camera draws: everything but the map's markers.</summary>
    public const int WorldMask = ~(1 << Minimap);
}
