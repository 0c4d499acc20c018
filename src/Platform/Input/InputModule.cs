namespace Platform;

/// <summary>
/// Reads the backend once at the start of every frame, so a key that went down is "down" for exactly that frame,
/// and eases the virtual axes. <see cref="Input"/> reads the module of the current engine.
/// </summary>
public sealed class InputModule : IEngineModule
{
    private const float MouseAxisScale = 0.1f;
    private const float ScrollScale = 0.1f;
    private const float StickDeadZone = 0.19f;
    private const float TriggerDeadZone = 0.05f;

    private static readonly int KeyCount = Enum.GetValues<KeyCode>().Length;
    private readonly bool[] _now = new bool[KeyCount];
    private readonly bool[] _before = new bool[KeyCount];
    private readonly KeyboardAxis _horizontal = new(KeyCode.D, KeyCode.RightArrow, KeyCode.A, KeyCode.LeftArrow);
    private readonly KeyboardAxis _vertical = new(KeyCode.W, KeyCode.UpArrow, KeyCode.S, KeyCode.DownArrow);
    private bool _polled;

    public InputModule(IInputBackend backend) => Backend = backend;

    public IInputBackend Backend { get; }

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
        Backend.CollectPresses();
        for (int k = 1; k < KeyCount; k++)
        {
            var key = (KeyCode)k;
            // A tap shorter than a frame, of a key or a mouse button, is down for this one frame.
            bool held = key >= KeyCode.Mouse0 ? Backend.IsMouseButtonDown(key - KeyCode.Mouse0) : Backend.IsKeyDown(key);
            bool down = held || (!_before[k] && Backend.WasPressed(key));
            _now[k] = down;
            AnyKey |= down;
            AnyKeyDown |= down && !_before[k];
        }
        var mouse = Backend.MousePosition;
        MouseDelta = _polled ? mouse - MousePosition : Vector2.Zero;
        MousePosition = mouse;
        ScrollNotches = Backend.TakeWheel();
        _polled = true;
        _horizontal.Step(this, deltaTime);
        _vertical.Step(this, deltaTime);
    }

    public bool GetKey(KeyCode key) => _now[(int)key];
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
