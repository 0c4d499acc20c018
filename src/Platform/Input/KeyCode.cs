namespace Platform;

/// <summary>
/// Keys, mouse buttons and gamepad buttons by their physical meaning (US layout; the pad in the common layout,
/// A at the bottom of the four face buttons). Values are dense so state fits in arrays.
/// </summary>
public enum KeyCode
{
    None,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Alpha0, Alpha1, Alpha2, Alpha3, Alpha4, Alpha5, Alpha6, Alpha7, Alpha8, Alpha9,
    Keypad0, Keypad1, Keypad2, Keypad3, Keypad4, Keypad5, Keypad6, Keypad7, Keypad8, Keypad9,
    KeypadPeriod, KeypadDivide, KeypadMultiply, KeypadMinus, KeypadPlus, KeypadEnter, KeypadEquals,
    UpArrow, DownArrow, RightArrow, LeftArrow,
    Space, Escape, Return, Tab, Backspace, Delete, Insert, Home, End, PageUp, PageDown,
    F1, F2, F3, F4, F5, F6, F7, F8, F9, F10, F11, F12,
    LeftShift, RightShift, LeftControl, RightControl, LeftAlt, RightAlt, LeftCommand, RightCommand,
    CapsLock, Pause, Print,
    Quote, Comma, Minus, Period, Slash, Semicolon, Equals, LeftBracket, Backslash, RightBracket, BackQuote,
    Mouse0, Mouse1, Mouse2,
    PadA, PadB, PadX, PadY, PadLeftBumper, PadRightBumper, PadBack, PadStart,
    PadUp, PadDown, PadLeft, PadRight, PadLeftStickPress, PadRightStickPress,

    // The left stick pushed well over, as four buttons, so menus step with it as with the D-pad.
    PadStickUp, PadStickDown, PadStickLeft, PadStickRight,
}

public static class KeyCodes
{
    public static bool IsMouse(KeyCode key) => key is >= KeyCode.Mouse0 and <= KeyCode.Mouse2;

    /// <summary>A gamepad button, the stick's four directions included.</summary>
    public static bool IsPad(KeyCode key) => key >= KeyCode.PadA;

    public static bool IsKeyboard(KeyCode key) => key > KeyCode.None && key < KeyCode.Mouse0;

    private static readonly string[] Labels = Enum.GetValues<KeyCode>().Select(NameOf).ToArray();

    /// <summary>The name a player reads: "W", "Space", "Up arrow", "A button", "Left bumper" (made once per key).</summary>
    public static string Label(KeyCode key) => (uint)key < (uint)Labels.Length ? Labels[(int)key] : key.ToString();

    private static string NameOf(KeyCode key) => key switch
    {
        >= KeyCode.Alpha0 and <= KeyCode.Alpha9 => ((char)('0' + (key - KeyCode.Alpha0))).ToString(),
        >= KeyCode.Keypad0 and <= KeyCode.Keypad9 => "Keypad " + (key - KeyCode.Keypad0),
        KeyCode.UpArrow => "Up arrow",
        KeyCode.DownArrow => "Down arrow",
        KeyCode.LeftArrow => "Left arrow",
        KeyCode.RightArrow => "Right arrow",
        KeyCode.Return => "Enter",
        KeyCode.KeypadEnter => "Keypad Enter",
        KeyCode.Escape => "Esc",
        KeyCode.LeftShift => "Left Shift",
        KeyCode.RightShift => "Right Shift",
        KeyCode.LeftControl => "Left Ctrl",
        KeyCode.RightControl => "Right Ctrl",
        KeyCode.LeftAlt => "Left Alt",
        KeyCode.RightAlt => "Right Alt",
        KeyCode.Mouse0 => "Left mouse button",
        KeyCode.Mouse1 => "Right mouse button",
        KeyCode.Mouse2 => "Middle mouse button",
        KeyCode.PadA or KeyCode.PadB or KeyCode.PadX or KeyCode.PadY => key.ToString()[3..] + " button",
        KeyCode.PadLeftBumper => "Left bumper",
        KeyCode.PadRightBumper => "Right bumper",
        KeyCode.PadBack => "Back button",
        KeyCode.PadStart => "Start button",
        KeyCode.PadUp => "D-pad up",
        KeyCode.PadDown => "D-pad down",
        KeyCode.PadLeft => "D-pad left",
        KeyCode.PadRight => "D-pad right",
        KeyCode.PadLeftStickPress => "Left stick press",
        KeyCode.PadRightStickPress => "Right stick press",
        KeyCode.PadStickUp => "Left stick up",
        KeyCode.PadStickDown => "Left stick down",
        KeyCode.PadStickLeft => "Left stick left",
        KeyCode.PadStickRight => "Left stick right",
        KeyCode.None => "",
        _ => key.ToString(),
    };
}
