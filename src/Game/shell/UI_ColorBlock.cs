using Platform;

namespace Game.Shell;

/// <summary>The four colours of an interface theme.</summary>
public sealed class UI_ColorBlock
{
    public Color MainColor;
    public Color SecondaryColor;
    public Color TextColor;
    public Color SecondaryTextColor;
}

/// <summary>The theme's sixteen store keys: each colour's prefix followed by R, G, B or A.</summary>
internal static class ThemeKeys
{
    public const int Main = 0, Secondary = 1, Text = 2, SecondaryText = 3;

    private static readonly string[] Prefixes = ["MainColor", "SecondaryColor", "TextColor", "SecondaryTextColor"];

    // Made once: the theme is read and written every frame.
    private static readonly string[][] Keys = Prefixes.Select(p => new[] { p + "R", p + "G", p + "B", p + "A" }).ToArray();

    public static void Write(int colour, Color c)
    {
        var k = Keys[colour];
        PlayerPrefs.SetFloat(k[0], c.r);
        PlayerPrefs.SetFloat(k[1], c.g);
        PlayerPrefs.SetFloat(k[2], c.b);
        PlayerPrefs.SetFloat(k[3], c.a);
    }

    public static Color Read(int colour)
    {
        var k = Keys[colour];
        return new Color(PlayerPrefs.GetFloat(k[0]), PlayerPrefs.GetFloat(k[1]), PlayerPrefs.GetFloat(k[2]), PlayerPrefs.GetFloat(k[3]));
    }
}
