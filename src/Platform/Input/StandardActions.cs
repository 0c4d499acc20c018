namespace Platform;

/// <summary>
/// The actions behind the engine's own axes and buttons: until a game gives its own (<see cref="InputModule.SetAxisActions"/>),
/// "Horizontal" and "Vertical" ease between the keys of <see cref="Left"/>/<see cref="Right"/> and
/// <see cref="Backward"/>/<see cref="Forward"/> (and take the left stick and triggers); menus confirm with
/// <see cref="Submit"/> and go back with <see cref="Cancel"/>.
/// </summary>
public static class StandardActions
{
    public static readonly InputAction Forward = new("Forward", KeyCode.W, KeyCode.UpArrow);
    public static readonly InputAction Backward = new("Backward", KeyCode.S, KeyCode.DownArrow);
    public static readonly InputAction Left = new("Left", KeyCode.A, KeyCode.LeftArrow);
    public static readonly InputAction Right = new("Right", KeyCode.D, KeyCode.RightArrow);
    public static readonly InputAction Submit = new("Submit", KeyCode.Return, KeyCode.KeypadEnter, KeyCode.PadA, rebindable: false);
    public static readonly InputAction Cancel = new("Cancel", KeyCode.Escape, KeyCode.None, KeyCode.PadB, rebindable: false);

    public static IReadOnlyList<InputAction> All { get; } = [Forward, Backward, Left, Right, Submit, Cancel];
}
