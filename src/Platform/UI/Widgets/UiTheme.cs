namespace Platform;

/// <summary>
/// The look every widget made by <see cref="UiFactory"/> shares: one font in three sizes, white text on dark
/// translucent rounded panels, one accent colour for primary buttons. Set before building a scene to restyle it.
/// </summary>
public static class UiTheme
{
    public static int titleSize = 40;
    public static int bodySize = 24;
    public static int smallSize = 18;

    public static Color text = Color.white;
    public static Color panel = new(0f, 0f, 0f, 0.65f);
    public static float panelRadius = 14f;
    public static Color accent = new(1f, 0.78f, 0.1f);
    public static Color accentText = new(0.1f, 0.09f, 0.06f);
    public static Color button = new(0.24f, 0.25f, 0.29f, 0.95f);
    public static float buttonRadius = 10f;
    public static Color track = new(1f, 1f, 1f, 0.18f);
    public static Color danger = new(0.9f, 0.26f, 0.21f);
    public static Color money = new(0.32f, 0.86f, 0.38f);

    /// <summary>Accent buttons: a light brightening is enough on a bright fill.</summary>
    public static ColorBlock primaryColors = new(Color.white, new Color(1.12f, 1.12f, 1.12f), new Color(0.8f, 0.8f, 0.8f),
        new Color(1.05f, 1.05f, 1.05f), new Color(0.6f, 0.6f, 0.6f, 0.6f));

    /// <summary>Dark buttons need a stronger lift to show the pointer is over them.</summary>
    public static ColorBlock secondaryColors = new(Color.white, new Color(1.5f, 1.5f, 1.5f), new Color(0.8f, 0.8f, 0.8f),
        new Color(1.2f, 1.2f, 1.2f), new Color(0.6f, 0.6f, 0.6f, 0.6f));

    /// <summary>Rows of an open list: a white fill that only shows under the pointer (tints carry the alpha).</summary>
    public static ColorBlock listItemColors = new(new Color(1f, 1f, 1f, 0f), new Color(1f, 1f, 1f, 0.16f), new Color(1f, 1f, 1f, 0.08f),
        new Color(1f, 1f, 1f, 0f), new Color(1f, 1f, 1f, 0f), fadeDuration: 0.05f);
}
