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
/// The skin, colour and switch belong to the current engine's UI.
/// </summary>
public static class GUI
{
    private static ImmediateGui Gui => Engine.Current.Module<UiModule>().Gui;

    public static GUISkin skin { get => Gui.skin; set => Gui.skin = value; }

    /// <summary>Multiplies every control's colours.</summary>
    public static Color color { get => Gui.color; set => Gui.color = value; }

    /// <summary>False: controls draw greyed and ignore the pointer.</summary>
    public static bool enabled { get => Gui.enabled; set => Gui.enabled = value; }

    public static bool Button(Rect position, string text) => Button(position, text, skin.button);
    public static bool Button(Rect position, string text, GUIStyle style) => Gui.Button(position, text, style);

    public static void Label(Rect position, string text) => Label(position, text, skin.label);
    public static void Label(Rect position, string text, GUIStyle style) => Gui.Draw(position, text, style, style.normal);

    public static void Box(Rect position, string text) => Box(position, text, skin.box);
    public static void Box(Rect position, string text, GUIStyle style) => Gui.Draw(position, text, style, style.normal);

    /// <summary>Shows <paramref name="text"/> in a wrapped, boxed area and returns it (the area is for reading; typing is not taken).</summary>
    public static string TextArea(Rect position, string text) => TextArea(position, text, skin.textArea);

    public static string TextArea(Rect position, string text, GUIStyle style)
    {
        Gui.Draw(position, text, style, style.normal);
        return text;
    }
}
