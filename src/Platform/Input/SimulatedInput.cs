namespace Platform;

/// <summary>Input a test drives by hand: press and release keys, pad buttons (with <see cref="HasGamepad"/> set), move the mouse and the stick, between frames.</summary>
public sealed class SimulatedInput : IInputBackend
{
    private readonly HashSet<KeyCode> _keys = new();
    private readonly HashSet<KeyCode> _taps = new(), _tapsOfThisPoll = new();
    private readonly bool[] _buttons = new bool[3];
    private float _wheel;

    public Vector2 MousePosition { get; set; }
    public bool HasGamepad { get; set; }
    public Vector2 LeftStick { get; set; }
    public float LeftTrigger { get; set; }
    public float RightTrigger { get; set; }

    public void Press(KeyCode key)
    {
        if (MouseButtonOf(key) is int b) _buttons[b] = true;
        else _keys.Add(key);
    }

    public void Release(KeyCode key)
    {
        if (MouseButtonOf(key) is int b) _buttons[b] = false;
        else _keys.Remove(key);
    }

    /// <summary>Presses and lets go of a key or mouse button between two frames: the next frame sees it go down once.</summary>
    public void Tap(KeyCode key) => _taps.Add(key);

    public void ReleaseAll()
    {
        _keys.Clear();
        _taps.Clear();
        Array.Clear(_buttons);
    }

    public void PressMouse(int button = 0) => _buttons[button] = true;
    public void ReleaseMouse(int button = 0) => _buttons[button] = false;

    /// <summary>Moves the pointer to window pixels, origin bottom-left.</summary>
    public void MoveMouse(float x, float y) => MousePosition = new Vector2(x, y);

    public void Scroll(float notches) => _wheel += notches;

    public bool IsKeyDown(KeyCode key) => _keys.Contains(key);

    public void CollectPresses()
    {
        _tapsOfThisPoll.Clear();
        _tapsOfThisPoll.UnionWith(_taps);
        _taps.Clear();
    }

    public bool WasPressed(KeyCode key) => _tapsOfThisPoll.Contains(key);
    public bool IsMouseButtonDown(int button) => button is >= 0 and < 3 && _buttons[button];

    public float TakeWheel()
    {
        float w = _wheel;
        _wheel = 0f;
        return w;
    }

    private static int? MouseButtonOf(KeyCode key) => KeyCodes.IsMouse(key) ? key - KeyCode.Mouse0 : null;
}
