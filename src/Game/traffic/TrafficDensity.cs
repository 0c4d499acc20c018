using Game.Progress;
using Game.Scenes.Common;
using Platform;

namespace Game.Traffic;

/// <summary>How much life a town has: cars on its streets and people on its pavements.</summary>
public enum TrafficDensity { Off, Light, Normal, Busy }

/// <summary>The player's density setting in the preference store, and what it makes of a town's own usual density.</summary>
public static class TownDensity
{
    public static readonly string[] Names = ["Off", "Light", "Normal", "Busy"];

    /// <summary>The player's choice; <see cref="TrafficDensity.Normal"/> until one is made.</summary>
    public static TrafficDensity Setting
    {
        get => (TrafficDensity)Math.Clamp(PlayerPrefs.GetInt(PrefKeys.TrafficDensity, (int)TrafficDensity.Normal), 0, 3);
        set => PlayerPrefs.SetInt(PrefKeys.TrafficDensity, (int)value);
    }

    /// <summary>
    /// A town's density under the setting: Normal keeps the town as it usually is, Busy and Light shift it one step
    /// (never off: only Off empties a town).
    /// </summary>
    public static TrafficDensity For(TrafficDensity usual, TrafficDensity setting)
    {
        if (setting == TrafficDensity.Off || usual == TrafficDensity.Off) return TrafficDensity.Off;
        return (TrafficDensity)Math.Clamp((int)usual + (int)setting - (int)TrafficDensity.Normal, (int)TrafficDensity.Light, (int)TrafficDensity.Busy);
    }

    /// <summary>Cars and people for a town of <paramref name="layout"/>'s size: the taxi city's five by five blocks set the scale.</summary>
    public static (int Cars, int People) Counts(TrafficDensity density, CityLayout layout)
    {
        var (cars, people) = density switch
        {
            TrafficDensity.Light => (12, 30),
            TrafficDensity.Normal => (26, 56),
            TrafficDensity.Busy => (44, 90),
            _ => (0, 0),
        };
        float scale = layout.BlocksPerSide * layout.BlocksPerSide / 25f;
        return ((int)MathF.Round(cars * scale), (int)MathF.Round(people * scale));
    }
}
