namespace Platform;

/// <summary>
/// The keyboard, mouse and gamepad of the current engine, as sampled at the start of this frame.
/// With no engine running, or while an overlay has the game to itself (<see cref="Engine.Overlay"/>), everything reads as idle.
/// </summary>
public static class Input
{
    private static InputModule? Module => Engine.HasCurrent && Engine.Current is { Overlay: null } e ? e.Module<InputModule>() : null;

    public static bool GetKey(KeyCode key) => Module?.GetKey(key) ?? false;
    public static bool GetKeyDown(KeyCode key) => Module?.GetKeyDown(key) ?? false;
    public static bool GetKeyUp(KeyCode key) => Module?.GetKeyUp(key) ?? false;

    /// <summary>Held on one of the action's keys (as the player bound them) or its pad button.</summary>
    public static bool GetAction(InputAction action) => Module?.GetAction(action) ?? false;
    public static bool GetActionDown(InputAction action) => Module?.GetActionDown(action) ?? false;
    public static bool GetActionUp(InputAction action) => Module?.GetActionUp(action) ?? false;

    /// <summary>The current engine's key choices, or null with no engine running.</summary>
    public static InputBindings? bindings => Module?.Bindings;

    /// <summary>A pad was used last: hints show its buttons.</summary>
    public static bool gamepadInUse => Module?.GamepadInUse ?? false;

    /// <summary>0 left, 1 right, 2 middle.</summary>
    public static bool GetMouseButton(int button) => IsMouse(button) && GetKey(KeyCode.Mouse0 + button);
    public static bool GetMouseButtonDown(int button) => IsMouse(button) && GetKeyDown(KeyCode.Mouse0 + button);
    public static bool GetMouseButtonUp(int button) => IsMouse(button) && GetKeyUp(KeyCode.Mouse0 + button);

    /// <summary>"Horizontal" and "Vertical" (eased, -1..1), "Mouse X", "Mouse Y", "Mouse ScrollWheel".</summary>
    public static float GetAxis(string axisName) => Module?.GetAxis(axisName) ?? 0f;

    /// <summary>As <see cref="GetAxis"/> without easing: the keyboard gives -1, 0 or 1.</summary>
    public static float GetAxisRaw(string axisName) => Module?.GetAxisRaw(axisName) ?? 0f;

    /// <summary>"Submit" (Return, keypad Enter, pad A), "Cancel" (Escape, the back key, pad B), "Jump" (Space), "Fire1" (left Ctrl, left mouse).</summary>
    public static bool GetButton(string buttonName) => Button(buttonName, GetKey, GetAction);
    public static bool GetButtonDown(string buttonName) => Button(buttonName, GetKeyDown, GetActionDown);
    public static bool GetButtonUp(string buttonName) => Button(buttonName, GetKeyUp, GetActionUp);

    /// <summary>Pointer position in window pixels, origin at the bottom-left corner, y up (z is 0).</summary>
    public static Vector3 mousePosition
    {
        get
        {
            var p = Module?.MousePosition ?? Vector2.Zero;
            return new Vector3(p.X, p.Y, 0f);
        }
    }

    public static Vector2 mouseScrollDelta => new(0f, Module?.ScrollNotches ?? 0f);

    public static bool anyKey => Module?.AnyKey ?? false;
    public static bool anyKeyDown => Module?.AnyKeyDown ?? false;

    /// <summary>The mouse stands in for one finger while the left button is held or was just let go.</summary>
    public static int touchCount => GetMouseButton(0) || GetMouseButtonUp(0) ? 1 : 0;

    public static Touch GetTouch(int index)
    {
        if (index != 0 || touchCount == 0) throw new ArgumentOutOfRangeException(nameof(index), "Index out of bounds.");
        var delta = Module?.MouseDelta ?? Vector2.Zero;
        var phase = GetMouseButtonDown(0) ? TouchPhase.Began
            : GetMouseButtonUp(0) ? TouchPhase.Ended
            : delta == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved;
        var p = mousePosition;
        return new Touch(0, new Vector2(p.X, p.Y), delta, phase);
    }

    public static void ResetInputAxes() => Module?.ResetInputAxes();

    private static bool IsMouse(int button) => button is >= 0 and <= 2;

    private static bool Button(string name, Func<KeyCode, bool> test, Func<InputAction, bool> action) => name switch
    {
        "Submit" => action(StandardActions.Submit),
        "Cancel" => action(StandardActions.Cancel),
        "Jump" => test(KeyCode.Space),
        "Fire1" => test(KeyCode.LeftControl) || test(KeyCode.Mouse0),
        _ => throw new ArgumentException($"Input Button {name} is not setup."),
    };
}

public enum TouchPhase { Began, Moved, Stationary, Ended, Canceled }

public readonly record struct Touch(int fingerId, Vector2 position, Vector2 deltaPosition, TouchPhase phase);
