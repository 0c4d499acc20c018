namespace Game.Controls;

/// <summary>Where an action is in use: two actions may share a key only if no context has both.</summary>
public static class ControlContexts
{
    public const int Car = 1, Bike = 2, FarmVehicle = 4, OnFoot = 8, Swimming = 16;
    public const int Vehicles = Car | Bike | FarmVehicle;
}
