namespace Platform;

/// <summary>
/// Where raw input comes from: the window (Raylib) or a test. Read once per frame by <see cref="InputModule"/>.
/// Positions are window pixels with the origin at the bottom-left corner, y up.
/// </summary>
public interface IInputBackend
{
    /// <summary>Keyboard keys only; mouse buttons come from <see cref="IsMouseButtonDown"/>.</summary>
    bool IsKeyDown(KeyCode key);

    /// <summary>
    /// Gathers the keys that went down since the last poll, so a tap let go before the frame read it still
    /// counts (a slow frame would lose it otherwise). Called once per frame, before the keys are read.
    /// </summary>
    void CollectPresses();

    /// <summary>Whether the key or mouse button went down since the last poll (it may be up again already).</summary>
    bool WasPressed(KeyCode key);

    /// <summary>0 left, 1 right, 2 middle.</summary>
    bool IsMouseButtonDown(int button);

    Vector2 MousePosition { get; }

    /// <summary>Wheel notches turned since the last frame (positive away from the user).</summary>
    float TakeWheel();

    bool HasGamepad { get; }

    /// <summary>Left stick, x right and y up, each -1..1.</summary>
    Vector2 LeftStick { get; }

    /// <summary>0 released .. 1 fully pulled.</summary>
    float LeftTrigger { get; }
    float RightTrigger { get; }
}
