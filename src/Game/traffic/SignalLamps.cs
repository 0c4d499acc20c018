using Game.Scenes.Common;
using Platform;

namespace Game.Traffic;

/// <summary>The lamps' two looks, red, amber and green in that order: lit (a bright glow) and dark (a dim lens).</summary>
internal static class SignalLamps
{
    public static readonly Material[] Lit =
    [
        CityPalette.Glow("SignalRedLit", "#FF3B30", "#D0241C"),
        CityPalette.Glow("SignalAmberLit", "#FFB020", "#C07A08"),
        CityPalette.Glow("SignalGreenLit", "#3BE070", "#16A040"),
    ];

    public static readonly Material[] Dark =
    [
        CityPalette.Matte("SignalRedDark", "#4A1512"),
        CityPalette.Matte("SignalAmberDark", "#4A3A12"),
        CityPalette.Matte("SignalGreenDark", "#123A22"),
    ];

    /// <summary>The lamp (0 red, 1 amber, 2 green) lit for <paramref name="aspect"/>.</summary>
    public static int LitLamp(Aspect aspect) => aspect switch
    {
        Aspect.Green => 2,
        Aspect.Amber => 1,
        _ => 0,
    };
}
