namespace Platform;

/// <summary>
/// Reads the backend once at the start of every frame, so a key that went down is "down" for exactly that frame,
/// and eases the virtual axes. Gamepad buttons are read like keys, and only while a pad is connected, so one
/// plugged in or out mid-game is simply read or not from the next frame. <see cref="Input"/> reads the module
/// of the current engine.
/// </summary>
public sealed class InputModule : IEngineModule
{
    private const float MouseAxisScale = 0.1f;
    private const float ScrollScale = 0.1f;
    private const float StickDeadZone = 0.19f;
    private const float TriggerDeadZone = 0.05f;
    private const float StickPress = 0.6f, StickRelease = 0.4f;
    private const float PadUseThreshold = 0.5f;

    private static readonly int KeyCount = Enum.GetValues<KeyCode>().Length;
    private readonly bool[] _now = new bool[KeyCount];
    private readonly bool[] _before = new bool[KeyCount];
    private readonly KeyboardAxis _horizontal = new(StandardActions.Right, StandardActions.Left);
    private readonly KeyboardAxis _vertical = new(StandardActions.Forward, StandardActions.Backward);
    private bool _polled;

    public InputModule(IInputBackend backend)
    {
        Backend = backend;
        Bindings.Register(StandardActions.All);
    }

    public IInputBackend Backend { get; }

    public InputBindings Bindings { get; } = new();

    /// <summary>True from the frame a pad button, stick or trigger was used until a key or mouse button is pressed.</summary>
    public bool GamepadInUse { get; private set; }

    /// <summary>The first keyboard key that went down this frame, or None (a key being chosen for an action).</summary>
    public KeyCode KeyPressedThisFrame { get; private set; }

    public Vector2 MousePosition { get; private set; }
    public Vector2 MouseDelta { get; private set; }
    public float ScrollNotches { get; private set; }
    public bool AnyKey { get; private set; }
    public bool AnyKeyDown { get; private set; }

    void IEngineModule.BeginFrame(Engine engine) => Poll(engine.Time.unscaledDeltaTime);

    /// <summary>Takes one frame of input; <paramref name="deltaTime"/> eases the axes.</summary>
    public void Poll(float deltaTime)
    {
        Array.Copy(_now, _before, KeyCount);
        AnyKey = AnyKeyDown = false;
        KeyPressedThisFrame = KeyCode.None;
        Backend.CollectPresses();
        bool pad = Backend.HasGamepad, keyboardUsed = false, padUsed = false;
        for (int k = 1; k < KeyCount; k++)
        {
            var key = (KeyCode)k;
            // A tap shorter than a frame, of a key or a mouse button, is down for this one frame.
            bool down = KeyCodes.IsPad(key) ? pad && PadHeld(key, _before[k])
                : KeyCodes.IsMouse(key) ? Backend.IsMouseButtonDown(key - KeyCode.Mouse0) || (!_before[k] && Backend.WasPressed(key))
                : Backend.IsKeyDown(key) || (!_before[k] && Backend.WasPressed(key));
            _now[k] = down;
            AnyKey |= down;
            bool pressed = down && !_before[k];
            AnyKeyDown |= pressed;
            if (!pressed) continue;
            if (KeyCodes.IsPad(key)) padUsed = true;
            else keyboardUsed = true;
            if (KeyPressedThisFrame == KeyCode.None && KeyCodes.IsKeyboard(key)) KeyPressedThisFrame = key;
        }
        if (pad && (Backend.LeftStick.Length() > PadUseThreshold || Backend.RightTrigger > PadUseThreshold || Backend.LeftTrigger > PadUseThreshold)) padUsed = true;
        if (keyboardUsed) GamepadInUse = false;
        else if (padUsed) GamepadInUse = true;
        var mouse = Backend.MousePosition;
        MouseDelta = _polled ? mouse - MousePosition : Vector2.Zero;
        MousePosition = mouse;
        ScrollNotches = Backend.TakeWheel();
        _polled = true;
        _horizontal.Step(this, deltaTime);
        _vertical.Step(this, deltaTime);
    }

    public bool GetKey(KeyCode key) => _now[(int)key];

    /// <summary>Held on any of the action's keys or its pad button.</summary>
    public bool GetAction(InputAction action) => KeyHeld(action) || GetKey(action.Pad);

    public bool GetActionDown(InputAction action) => GetAction(action) && !WasHeld(action);
    public bool GetActionUp(InputAction action) => !GetAction(action) && WasHeld(action);

    internal bool KeyHeld(InputAction action) => GetKey(Bindings.KeyOf(action)) || GetKey(Bindings.AltKeyOf(action));

    private bool WasHeld(InputAction action) =>
        _before[(int)Bindings.KeyOf(action)] || _before[(int)Bindings.AltKeyOf(action)] || _before[(int)action.Pad];

    // The stick's directions use two thresholds, so a stick resting near one does not flicker the menu focus.
    private bool PadHeld(KeyCode key, bool wasHeld)
    {
        float along = key switch
        {
            KeyCode.PadStickUp => Backend.LeftStick.Y,
            KeyCode.PadStickDown => -Backend.LeftStick.Y,
            KeyCode.PadStickLeft => -Backend.LeftStick.X,
            KeyCode.PadStickRight => Backend.LeftStick.X,
            _ => float.NaN,
        };
        return float.IsNaN(along) ? Backend.IsKeyDown(key) : along > (wasHeld ? StickRelease : StickPress);
    }
    public bool GetKeyDown(KeyCode key) => _now[(int)key] && !_before[(int)key];
    public bool GetKeyUp(KeyCode key) => !_now[(int)key] && _before[(int)key];

    public float GetAxis(string axisName) => axisName switch
    {
        "Horizontal" => Strongest(_horizontal.Value, StickX()),
        "Vertical" => Strongest(Strongest(_vertical.Value, StickY()), Triggers()),
        _ => GetAxisRaw(axisName),
    };

    public float GetAxisRaw(string axisName) => axisName switch
    {
        "Horizontal" => Strongest(_horizontal.Raw, StickX()),
        "Vertical" => Strongest(Strongest(_vertical.Raw, StickY()), Triggers()),
        "Mouse X" => MouseDelta.X * MouseAxisScale,
        "Mouse Y" => MouseDelta.Y * MouseAxisScale,
        "Mouse ScrollWheel" => ScrollNotches * ScrollScale,
        _ => throw new ArgumentException($"Input Axis {axisName} is not setup."),
    };

    /// <summary>The keys of these actions drive "Horizontal" and "Vertical" from now on (registered for rebinding).</summary>
    public void SetAxisActions(InputAction right, InputAction left, InputAction forward, InputAction backward)
    {
        Bindings.Register([right, left, forward, backward]);
        (_horizontal.Positive, _horizontal.Negative, _vertical.Positive, _vertical.Negative) = (right, left, forward, backward);
    }

    /// <summary>Forgets held axes (after a pause menu, say) so steering does not carry over.</summary>
    public void ResetInputAxes()
    {
        _horizontal.Reset();
        _vertical.Reset();
    }

    private float StickX() => Backend.HasGamepad ? DeadZone(Backend.LeftStick.X, StickDeadZone) : 0f;
    private float StickY() => Backend.HasGamepad ? DeadZone(Backend.LeftStick.Y, StickDeadZone) : 0f;

    /// <summary>Right trigger drives forward, left trigger brakes and reverses.</summary>
    private float Triggers() => Backend.HasGamepad
        ? DeadZone(Backend.RightTrigger, TriggerDeadZone) - DeadZone(Backend.LeftTrigger, TriggerDeadZone)
        : 0f;

    private static float DeadZone(float v, float dead)
    {
        float a = MathF.Abs(v);
        return a < dead ? 0f : MathF.Sign(v) * Mathf.Clamp01((a - dead) / (1f - dead));
    }

    private static float Strongest(float a, float b) => MathF.Abs(b) > MathF.Abs(a) ? b : a;
}
