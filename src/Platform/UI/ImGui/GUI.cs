namespace Platform;

/// <summary>
/// A component with developer controls drawn every frame after the canvases. <c>OnGUI</c> runs once per frame
/// (only while the behaviour is enabled on an active object) and calls <see cref="GUI"/> functions.
/// </summary>
public interface IOnGui
{
    void OnGUI();
}

/// <summary>
/// Immediate-mode developer controls, valid inside <see cref="IOnGui.OnGUI"/>. Rectangles are window pixels
/// from the top-left corner, y down. A button reports a click (press and release inside it) on the frame of the release.
/// </summary>
public static class GUI
{
    public static GUISkin skin { get; set; } = new();
    /// <summary>Multiplies every control's colours.</summary>
    public static Color color = Color.white;
    /// <summary>False: controls draw greyed and ignore the pointer.</summary>
    public static bool enabled = true;

    public static bool Button(Rect position, string text) => Button(position, text, skin.button);
    public static bool Button(Rect position, string text, GUIStyle style) => ImmediateGui.Current?.Button(position, text, style) ?? false;

    public static void Label(Rect position, string text) => Label(position, text, skin.label);
    public static void Label(Rect position, string text, GUIStyle style) => ImmediateGui.Current?.Draw(position, text, style, style.normal);

    public static void Box(Rect position, string text) => Box(position, text, skin.box);
    public static void Box(Rect position, string text, GUIStyle style) => ImmediateGui.Current?.Draw(position, text, style, style.normal);

    /// <summary>Shows <paramref name="text"/> in a wrapped, boxed area and returns it (the area is for reading; typing is not taken).</summary>
    public static string TextArea(Rect position, string text) => TextArea(position, text, skin.textArea);

    public static string TextArea(Rect position, string text, GUIStyle style)
    {
        ImmediateGui.Current?.Draw(position, text, style, style.normal);
        return text;
    }
}
