using Game.Scenes;

namespace Game.Shell;

/// <summary>The three rides the three-item menus offer, each with the scene that opens its mode.</summary>
internal static class RideModes
{
    public static readonly (string Title, string Line, string Scene)[] All =
    [
        ("BUS PASSENGER", "Drive the city bus from stop to stop.", GameScenes.Levels),
        ("MOTORBIKE DELIVERY", "Ride the Christmas gifts across the snowy town.", GameScenes.LevelSelection),
        ("OFF-ROAD JEEP", "Checkpoints, photos and a police chase in the valley.", GameScenes.JeepStartMenu),
    ];

    public static string[] Scenes => All.Select(m => m.Scene).ToArray();
}
