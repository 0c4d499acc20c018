namespace Platform;

/// <summary>How one kind of developer-GUI control looks in one state.</summary>
public sealed class GUIStyleState
{
    public Color textColor = Color.white;
    public Color background = Color.clear;
}

/// <summary>The look of a developer-GUI control: text size and placement, padding and per-state colours.</summary>
public sealed class GUIStyle
{
    public GUIStyleState normal = new(), hover = new(), active = new();
    /// <summary>Pixels (the developer GUI is not scaled).</summary>
    public int fontSize = 16;
    public FontStyle fontStyle = FontStyle.Normal;
    public TextAnchor alignment = TextAnchor.UpperLeft;
    public bool wordWrap;
    public RectOffset padding = new(6, 6, 4, 4);
    public float cornerRadius;

    public GUIStyle() { }

    public GUIStyle(GUIStyle other)
    {
        normal = Copy(other.normal);
        hover = Copy(other.hover);
        active = Copy(other.active);
        fontSize = other.fontSize;
        fontStyle = other.fontStyle;
        alignment = other.alignment;
        wordWrap = other.wordWrap;
        padding = new RectOffset(other.padding.left, other.padding.right, other.padding.top, other.padding.bottom);
        cornerRadius = other.cornerRadius;
    }

    private static GUIStyleState Copy(GUIStyleState s) => new() { textColor = s.textColor, background = s.background };
}

/// <summary>The styles the developer GUI draws with; replace <see cref="GUI.skin"/> or edit its styles.</summary>
public sealed class GUISkin
{
    public GUIStyle label = new() { wordWrap = true };
    public GUIStyle box = new()
    {
        normal = { background = new Color(0f, 0f, 0f, 0.6f) },
        alignment = TextAnchor.UpperCenter,
        cornerRadius = 6f,
    };
    public GUIStyle button = new()
    {
        normal = { background = new Color(0.25f, 0.26f, 0.3f, 0.92f) },
        hover = { background = new Color(0.34f, 0.35f, 0.4f, 0.95f) },
        active = { background = new Color(0.16f, 0.17f, 0.2f, 0.95f) },
        alignment = TextAnchor.MiddleCenter,
        cornerRadius = 6f,
    };
    public GUIStyle textArea = new()
    {
        normal = { background = new Color(0f, 0f, 0f, 0.7f) },
        wordWrap = true,
        fontSize = 14,
    };
}
