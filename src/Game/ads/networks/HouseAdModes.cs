using Game.Scenes;
using Platform;

namespace Game.Ads.Networks;

/// <summary>The vehicle a mode's house card shows.</summary>
public enum HouseAdArt { Taxi, Bike, Bus, Jeep }

/// <summary>
/// The game's own modes that the house ads promote, each with the scene it opens, the scenes that are its own (where
/// it is played and its menus) and the vehicle its card shows. A draw never falls on the mode whose scene is up: the
/// player is already there.
/// </summary>
public static class HouseAdModes
{
    public readonly record struct Mode(string Title, string Line, string Scene, string[] OwnScenes, Color Colour, HouseAdArt Art);

    public static readonly Mode[] All =
    [
        new("TAXI TASKS", "Pick up fares, deliver cargo and keep your cab running.", GameScenes.GameplayDuplicate, [GameScenes.GameplayDuplicate],
            new Color(1f, 0.78f, 0.1f), HouseAdArt.Taxi),
        new("DELIVERY LEVELS", "Ride the motorbike and bring the gifts home in time.", GameScenes.LevelSelection, [GameScenes.LevelSelection, GameScenes.Gameplay],
            new Color(0.95f, 0.45f, 0.2f), HouseAdArt.Bike),
        new("BUS PASSENGERS", "Take the city bus round its stops, in green or snow.", GameScenes.Levels,
            [GameScenes.Levels, GameScenes.GamePlayDuplicateShowroom, GameScenes.GamePlay],
            new Color(0.25f, 0.55f, 0.95f), HouseAdArt.Bus),
        new("OFF-ROAD JEEP", "Beat the clock from checkpoint to checkpoint.", GameScenes.JeepStartMenu,
            [GameScenes.JeepStartMenu, GameScenes.JeepLoading, GameScenes.JeepLevel],
            new Color(0.35f, 0.75f, 0.35f), HouseAdArt.Jeep),
    ];

    // Its own draws: a banner shown when a download happens to finish must not move the game's random sequence.
    private static readonly Random Draws = new();

    /// <summary>A mode drawn at random, any but the one <paramref name="scene"/> belongs to.</summary>
    public static int Pick(string scene)
    {
        int playing = -1;
        for (int i = 0; i < All.Length; i++)
            if (Array.IndexOf(All[i].OwnScenes, scene) >= 0) playing = i;
        if (playing < 0) return Draws.Next(0, All.Length);
        int n = Draws.Next(0, All.Length - 1);
        return n >= playing ? n + 1 : n;
    }
}
