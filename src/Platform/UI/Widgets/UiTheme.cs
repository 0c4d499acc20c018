namespace Platform;

/// <summary>
/// The look the widgets <see cref="UiFactory"/> makes share: one font in three sizes, white text on dark translucent
/// rounded panels, one accent colour for primary buttons. A canvas carries its theme and every widget built under it
/// takes its look from there; a game makes its own with <c>UiTheme.Default with { ... }</c>.
/// </summary>
public sealed record UiTheme
{
    /// <summary>A neutral look with a blue accent, for canvases nobody styled.</summary>
    public static UiTheme Default { get; } = new();

    public int TitleSize { get; init; } = 40;
    public int BodySize { get; init; } = 24;
    public int SmallSize { get; init; } = 18;

    public Color Text { get; init; } = Color.white;
    public Color Panel { get; init; } = new(0f, 0f, 0f, 0.65f);
    public float PanelRadius { get; init; } = 14f;
    public Color Accent { get; init; } = new(0.26f, 0.56f, 0.96f);
    public Color AccentText { get; init; } = Color.white;
    public Color Button { get; init; } = new(0.24f, 0.25f, 0.29f, 0.95f);
    public float ButtonRadius { get; init; } = 10f;
    public Color Track { get; init; } = new(1f, 1f, 1f, 0.18f);
    public Color Danger { get; init; } = new(0.9f, 0.26f, 0.21f);
    public Color Money { get; init; } = new(0.32f, 0.86f, 0.38f);

    /// <summary>Accent buttons: a light brightening is enough on a bright fill.</summary>
    public ColorBlock PrimaryColors { get; init; } = new(Color.white, new Color(1.12f, 1.12f, 1.12f), new Color(0.8f, 0.8f, 0.8f),
        new Color(1.05f, 1.05f, 1.05f), new Color(0.6f, 0.6f, 0.6f, 0.6f));

    /// <summary>Dark buttons need a stronger lift to show the pointer is over them.</summary>
    public ColorBlock SecondaryColors { get; init; } = new(Color.white, new Color(1.5f, 1.5f, 1.5f), new Color(0.8f, 0.8f, 0.8f),
        new Color(1.2f, 1.2f, 1.2f), new Color(0.6f, 0.6f, 0.6f, 0.6f));

    /// <summary>Rows of an open list: a white fill that only shows under the pointer (tints carry the alpha).</summary>
    public ColorBlock ListItemColors { get; init; } = new(new Color(1f, 1f, 1f, 0f), new Color(1f, 1f, 1f, 0.16f), new Color(1f, 1f, 1f, 0.08f),
        new Color(1f, 1f, 1f, 0f), new Color(1f, 1f, 1f, 0f), fadeDuration: 0.05f);
}
