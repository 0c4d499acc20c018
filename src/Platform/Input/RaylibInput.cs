/*
 * Answers the per-frame questions InputModule.Poll asks about keys, mouse and gamepad, translating
 * KeyCode values to Raylib's codes through two lookup tables. Held state is read live from Raylib,
 * while presses are gathered in buffers: PollBetween fills one set in mid-frame, and
 * CollectPresses moves it, together with the presses still queued, into the set that WasPressed
 * reads. CollectPresses therefore has to run before WasPressed in each frame. Pointer and stick
 * values are flipped so that up is positive.
 */
using Raylib_cs;

namespace Platform;

/// <summary>Input from the Raylib window (call only once the window is open).</summary>
public sealed class RaylibInput : IInputBackend
{
    private const int Pad = 0;
    private static readonly KeyboardKey[] Map = BuildMap();
    private static readonly GamepadButton[] PadMap = BuildPadMap();
    /// <summary>
    /// Size of the press buffers, which are indexed by Raylib's key code and not by KeyCode; it
    /// must stay above the largest code in Map, because WasPressed indexes without a range check.
    /// </summary>
    private const int RaylibKeyCount = 512;
    private readonly bool[] _pressed = new bool[RaylibKeyCount];
    /// <summary>
    /// Key presses taken by PollBetween, held here until the next CollectPresses merges them into
    /// _pressed.
    /// </summary>
    private readonly bool[] _pending = new bool[RaylibKeyCount];
    /// <summary>
    /// Mouse buttons seen down by PollBetween since the last CollectPresses, indexed 0 to 2 like
    /// Mouse0 to Mouse2.
    /// </summary>
    private readonly bool[] _heldSince = new bool[3];
    private readonly bool[] _mousePressed = new bool[3];
    private float _wheel;

    public bool IsKeyDown(KeyCode key)
    {
        // The four stick directions have no entry in PadMap, so they read as up here;
        // InputModule.PadHeld works them out from LeftStick instead.
        if (KeyCodes.IsPad(key)) return PadMap[(int)key] is var b && b != GamepadButton.Unknown && Raylib.IsGamepadButtonDown(Pad, b);
        var k = Map[(int)key];
        return k != KeyboardKey.Null && Raylib.IsKeyDown(k);
    }

    // Raylib queues every key press of the last event poll, even one already released; it keeps only the last
    // state of a mouse button, so a click let go within one poll would be lost: see PollBetween.
    public void CollectPresses()
    {
        Array.Clear(_pressed);
        // The copy has to come before the clear below, or the clicks noted in mid-frame would be
        // wiped before WasPressed could report them.
        Array.Copy(_heldSince, _mousePressed, _mousePressed.Length);
        Array.Clear(_heldSince);
        TakeKeyQueue(_pressed);
        for (int i = 0; i < RaylibKeyCount; i++) _pressed[i] |= _pending[i];
        Array.Clear(_pending);
    }

    /// <summary>
    /// Takes in the window's events in the middle of a frame (the host calls it before the picture is shown),
    /// keeping every key press, mouse press and wheel turn for the next frame's read, so a click shorter than
    /// a slow frame is still seen whenever the frame's two polls fall either side of its press.
    /// </summary>
    public void PollBetween()
    {
        // Polling starts a new key queue, so what is still queued is drained first; the second
        // drain takes the presses this poll brought in, before a later poll discards them.
        TakeKeyQueue(_pending);
        _wheel += Raylib.GetMouseWheelMove();
        Raylib.PollInputEvents();
        TakeKeyQueue(_pending);
        // OR keeps a button seen down by an earlier call in the same frame, even if it is up by
        // now.
        for (int b = 0; b < _heldSince.Length; b++) _heldSince[b] |= IsMouseButtonDown(b);
    }

    /// <summary>
    /// Empties Raylib's queue, where 0 means no more keys. Flags are only set, so repeated drains
    /// add up, and the unsigned compare drops negative codes as well as those of 512 and above.
    /// </summary>
    private static void TakeKeyQueue(bool[] into)
    {
        for (int k = Raylib.GetKeyPressed(); k != 0; k = Raylib.GetKeyPressed())
            if ((uint)k < RaylibKeyCount) into[k] = true;
    }

    /// <summary>
    /// A mouse button that is simply held also reads true here, so the caller must check that it
    /// was up the frame before, as InputModule.Poll does. Pad keys map to Null and give false.
    /// </summary>
    public bool WasPressed(KeyCode key)
    {
        if (KeyCodes.IsMouse(key)) return _mousePressed[key - KeyCode.Mouse0];
        var k = Map[(int)key];
        return k != KeyboardKey.Null && _pressed[(int)k];
    }

    public bool IsMouseButtonDown(int button) => button switch
    {
        0 => Raylib.IsMouseButtonDown(MouseButton.Left),
        1 => Raylib.IsMouseButtonDown(MouseButton.Right),
        2 => Raylib.IsMouseButtonDown(MouseButton.Middle),
        _ => false,
    };

    public Vector2 MousePosition
    {
        get
        {
            var p = Raylib.GetMousePosition();
            // Raylib measures y down from the top: in a window 720 high, y = 100 becomes 620.
            return new Vector2(p.X, Raylib.GetScreenHeight() - p.Y);
        }
    }

    public float TakeWheel()
    {
        float notches = _wheel + Raylib.GetMouseWheelMove();
        _wheel = 0f;
        return notches;
    }

    public bool HasGamepad => Raylib.IsGamepadAvailable(Pad);

    /// <summary>
    /// Raylib's stick y is positive downwards; the minus makes a push up positive, as PadStickUp
    /// and the "Vertical" axis expect.
    /// </summary>
    public Vector2 LeftStick => new(Raylib.GetGamepadAxisMovement(Pad, GamepadAxis.LeftX), -Raylib.GetGamepadAxisMovement(Pad, GamepadAxis.LeftY));

    /// <summary>
    /// A raw 0 gives 0.5, a half pull, so InputModule reads the triggers only while HasGamepad is
    /// true.
    /// </summary>
    public float LeftTrigger => Trigger(GamepadAxis.LeftTrigger);
    public float RightTrigger => Trigger(GamepadAxis.RightTrigger);

    // Raylib reports triggers from -1 (released) to 1 (pulled).
    private static float Trigger(GamepadAxis axis) => Mathf.Clamp01((Raylib.GetGamepadAxisMovement(Pad, axis) + 1f) * 0.5f);

    private static GamepadButton[] BuildPadMap()
    {
        // Entries left unset keep the default 0, which is GamepadButton.Unknown, and IsKeyDown
        // reads that as not pressed.
        var map = new GamepadButton[Enum.GetValues<KeyCode>().Length];
        (KeyCode, GamepadButton)[] pairs =
        [
            (KeyCode.PadA, GamepadButton.RightFaceDown), (KeyCode.PadB, GamepadButton.RightFaceRight),
            (KeyCode.PadX, GamepadButton.RightFaceLeft), (KeyCode.PadY, GamepadButton.RightFaceUp),
            (KeyCode.PadLeftBumper, GamepadButton.LeftTrigger1), (KeyCode.PadRightBumper, GamepadButton.RightTrigger1),
            (KeyCode.PadBack, GamepadButton.MiddleLeft), (KeyCode.PadStart, GamepadButton.MiddleRight),
            (KeyCode.PadUp, GamepadButton.LeftFaceUp), (KeyCode.PadDown, GamepadButton.LeftFaceDown),
            (KeyCode.PadLeft, GamepadButton.LeftFaceLeft), (KeyCode.PadRight, GamepadButton.LeftFaceRight),
            (KeyCode.PadLeftStickPress, GamepadButton.LeftThumb), (KeyCode.PadRightStickPress, GamepadButton.RightThumb),
        ];
        foreach (var (code, button) in pairs) map[(int)code] = button;
        return map;
    }

    private static KeyboardKey[] BuildMap()
    {
        var map = new KeyboardKey[Enum.GetValues<KeyCode>().Length];
        // These runs need both enums to keep the same consecutive order: i = 3 pairs KeyCode.D
        // with KeyboardKey.D. Reordering KeyCode's letters, digits or function keys would silently
        // swap keys.
        for (int i = 0; i < 26; i++) map[(int)KeyCode.A + i] = KeyboardKey.A + i;
        for (int i = 0; i < 10; i++)
        {
            map[(int)KeyCode.Alpha0 + i] = KeyboardKey.Zero + i;
            map[(int)KeyCode.Keypad0 + i] = KeyboardKey.Kp0 + i;
        }
        for (int i = 0; i < 12; i++) map[(int)KeyCode.F1 + i] = KeyboardKey.F1 + i;
        (KeyCode, KeyboardKey)[] pairs =
        [
            (KeyCode.KeypadPeriod, KeyboardKey.KpDecimal), (KeyCode.KeypadDivide, KeyboardKey.KpDivide),
            (KeyCode.KeypadMultiply, KeyboardKey.KpMultiply), (KeyCode.KeypadMinus, KeyboardKey.KpSubtract),
            (KeyCode.KeypadPlus, KeyboardKey.KpAdd), (KeyCode.KeypadEnter, KeyboardKey.KpEnter), (KeyCode.KeypadEquals, KeyboardKey.KpEqual),
            (KeyCode.UpArrow, KeyboardKey.Up), (KeyCode.DownArrow, KeyboardKey.Down), (KeyCode.RightArrow, KeyboardKey.Right), (KeyCode.LeftArrow, KeyboardKey.Left),
            (KeyCode.Space, KeyboardKey.Space), (KeyCode.Escape, KeyboardKey.Escape), (KeyCode.Return, KeyboardKey.Enter), (KeyCode.Tab, KeyboardKey.Tab),
            (KeyCode.Backspace, KeyboardKey.Backspace), (KeyCode.Delete, KeyboardKey.Delete), (KeyCode.Insert, KeyboardKey.Insert),
            (KeyCode.Home, KeyboardKey.Home), (KeyCode.End, KeyboardKey.End), (KeyCode.PageUp, KeyboardKey.PageUp), (KeyCode.PageDown, KeyboardKey.PageDown),
            (KeyCode.LeftShift, KeyboardKey.LeftShift), (KeyCode.RightShift, KeyboardKey.RightShift),
            (KeyCode.LeftControl, KeyboardKey.LeftControl), (KeyCode.RightControl, KeyboardKey.RightControl),
            (KeyCode.LeftAlt, KeyboardKey.LeftAlt), (KeyCode.RightAlt, KeyboardKey.RightAlt),
            (KeyCode.LeftCommand, KeyboardKey.LeftSuper), (KeyCode.RightCommand, KeyboardKey.RightSuper),
            (KeyCode.CapsLock, KeyboardKey.CapsLock), (KeyCode.Pause, KeyboardKey.Pause), (KeyCode.Print, KeyboardKey.PrintScreen),
            (KeyCode.Quote, KeyboardKey.Apostrophe), (KeyCode.Comma, KeyboardKey.Comma), (KeyCode.Minus, KeyboardKey.Minus),
            (KeyCode.Period, KeyboardKey.Period), (KeyCode.Slash, KeyboardKey.Slash), (KeyCode.Semicolon, KeyboardKey.Semicolon),
            (KeyCode.Equals, KeyboardKey.Equal), (KeyCode.LeftBracket, KeyboardKey.LeftBracket), (KeyCode.Backslash, KeyboardKey.Backslash),
            (KeyCode.RightBracket, KeyboardKey.RightBracket), (KeyCode.BackQuote, KeyboardKey.Grave),
        ];
        // A key in neither a run nor a pair stays KeyboardKey.Null and never reads as down, so a
        // new KeyCode key needs an entry here.
        foreach (var (code, key) in pairs) map[(int)code] = key;
        return map;
    }
}
