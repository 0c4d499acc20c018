using Game.Scenes;
using Platform;

namespace Game.Ads.Networks;

/// <summary>The vehicle a mode's house card shows.</summary>
public enum HouseAdArt { Taxi, Bike, Bus, Jeep }

/// <summary>The game's own modes that the house ads promote, each with the scene it opens and the vehicle its card shows.</summary>
public static class HouseAdModes
{
    public readonly record struct Mode(string Title, string Line, string Scene, Color Colour, HouseAdArt Art);

    public static readonly Mode[] All =
    [
        new("TAXI TASKS", "Pick up fares, deliver cargo and keep your cab running.", GameScenes.GameplayDuplicate, new Color(1f, 0.78f, 0.1f), HouseAdArt.Taxi),
        new("DELIVERY LEVELS", "Ride the motorbike and bring the gifts home in time.", GameScenes.LevelSelection, new Color(0.95f, 0.45f, 0.2f), HouseAdArt.Bike),
        new("BUS PASSENGERS", "Take the city bus round its stops, in green or snow.", GameScenes.Levels, new Color(0.25f, 0.55f, 0.95f), HouseAdArt.Bus),
        new("OFF-ROAD JEEP", "Beat the clock from checkpoint to checkpoint.", GameScenes.JeepStartMenu, new Color(0.35f, 0.75f, 0.35f), HouseAdArt.Jeep),
    ];

    // Its own draws: a banner shown when a download happens to finish must not move the game's random sequence.
    private static readonly Random Draws = new();

    public static int Pick() => Draws.Next(0, All.Length);
}
