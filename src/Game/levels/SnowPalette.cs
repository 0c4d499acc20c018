using Game.Scenes.Common;
using Platform;

namespace Game.Levels;

/// <summary>The snowy town at night: snow, dark wintry façades, warm lit windows and the blinking bulbs, each made once.</summary>
internal static class SnowPalette
{
    // A faint glow of their own, so snow reads white under the moon as it does at night.
    public static readonly Material Snow = CityPalette.Glow("Snow", "#EEF3FA", "#3C4660");
    public static readonly Material SnowShade = CityPalette.Glow("SnowShade", "#D3DDEA", "#323A52");
    public static readonly Material Window = CityPalette.Glow("LitWindow", "#FFD88A", "#D9A04A");
    public static readonly Material DarkWindow = CityPalette.Shiny("DarkWindow", "#27344A", 0.8f);
    public static readonly Material Door = CityPalette.Matte("Door", "#6B3E26");
    public static readonly Material Pine = CityPalette.Matte("Pine", "#2E6B45");
    public static readonly Material Canvas = CityPalette.Matte("StallCanvas", "#C8342E");
    public static readonly Material CanvasStripe = CityPalette.Matte("StallStripe", "#F4F1E8");
    public static readonly Material Gift = CityPalette.Glow("Gift", "#E0302A", "#5A1010");
    public static readonly Material Ribbon = CityPalette.Glow("Ribbon", "#F5C21B", "#6B5410");

    /// <summary>The façades: muted winter colours that read under moonlight.</summary>
    public static readonly Material[] Facades =
        new[] { "#B9735F", "#6F8FA6", "#C9B07A", "#8C7BA8", "#7E9E7A", "#A86F7F", "#9C9488", "#5F7E98" }
            .Select((hex, i) => CityPalette.Matte("WinterFacade" + i, hex)).ToArray();

    /// <summary>The bulbs of the Christmas lights, all blinking together.</summary>
    public static readonly Material[] Bulbs =
    [
        CityPalette.Glow("BulbRed", "#FF4A3D", "#FF2A1A"),
        CityPalette.Glow("BulbGreen", "#4DFF7A", "#20D050"),
        CityPalette.Glow("BulbGold", "#FFD94A", "#F0B020"),
    ];
}
