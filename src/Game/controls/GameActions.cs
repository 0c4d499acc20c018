/*
 * Defines the player's actions once as shared objects, then pairs them with display labels in one
 * ordered table. ControlsSetup.Install registers the table's actions with the engine's bindings
 * and adds the reserved keys, while the hints, the rebinder's labels and the Markdown key table
 * read the same entries. Static initialisers run from top to bottom, so the action fields must
 * stay above the table, which would otherwise be filled with unset values. Hint templates find an
 * action by its name string, so renaming one means changing the templates that use it.
 */
using Platform;
using static Game.Controls.ControlContexts;

namespace Game.Controls;

/// <summary>
/// Every action the player has, with its default keys and pad button: the scenes read these, the CONTROLS page
/// lists them, and the hints and the README's key table are written from them.
/// </summary>
public static class GameActions
{
    /// <summary>
    /// The four driving actions name no pad button; their table entries describe the stick and
    /// triggers in words instead. Install passes them to SetAxisActions, and KeyHint writes them
    /// for {Drive} in the order forward, left, back, right, so the defaults read W A S D.
    /// </summary>
    public static readonly InputAction Accelerate = new("Accelerate", KeyCode.W, KeyCode.UpArrow, contexts: Vehicles | OnFoot);
    public static readonly InputAction Brake = new("Brake", KeyCode.S, KeyCode.DownArrow, contexts: Vehicles | OnFoot);
    public static readonly InputAction SteerLeft = new("SteerLeft", KeyCode.A, KeyCode.LeftArrow, contexts: Vehicles | OnFoot);
    public static readonly InputAction SteerRight = new("SteerRight", KeyCode.D, KeyCode.RightArrow, contexts: Vehicles | OnFoot);
    public static readonly InputAction Handbrake = new("Handbrake", KeyCode.Space, pad: KeyCode.PadA, contexts: Vehicles);
    public static readonly InputAction Horn = new("Horn", KeyCode.H, pad: KeyCode.PadX, contexts: Car | FarmVehicle);
    public static readonly InputAction View = new("View", KeyCode.C, pad: KeyCode.PadY, contexts: Vehicles | OnFoot | Swimming);
    public static readonly InputAction Reset = new("Reset", KeyCode.R, pad: KeyCode.PadBack, contexts: Vehicles);
    /// <summary>
    /// The arguments are positional here: second key, pad button, contexts. Because it is not
    /// rebindable, KeyRebinder.Begin returns without starting a capture.
    /// </summary>
    public static readonly InputAction Tips = new("Tips", KeyCode.Return, KeyCode.KeypadEnter, KeyCode.PadUp, Car, rebindable: false);
    /// <summary>
    /// Left Shift is also the default of Run, and the right bumper also serves GetInOut and Bite;
    /// the contexts tell these uses apart, so check them before widening one.
    /// </summary>
    public static readonly InputAction Wheelie = new("Wheelie", KeyCode.LeftShift, pad: KeyCode.PadRightBumper, contexts: Bike);
    public static readonly InputAction LeanLeft = new("LeanLeft", KeyCode.Q, contexts: Bike);
    public static readonly InputAction LeanRight = new("LeanRight", KeyCode.E, contexts: Bike);
    public static readonly InputAction TractionControl = new("TractionControl", KeyCode.X, contexts: Bike);
    public static readonly InputAction RestartRide = new("RestartRide", KeyCode.Backspace, contexts: Bike);
    public static readonly InputAction Run = new("Run", KeyCode.LeftShift, pad: KeyCode.PadLeftBumper, contexts: OnFoot);
    public static readonly InputAction GetInOut = new("GetInOut", KeyCode.E, pad: KeyCode.PadRightBumper, contexts: OnFoot | FarmVehicle);
    /// <summary>
    /// In water the two default keys of Accelerate are split: the up arrow swims and W rises.
    /// </summary>
    public static readonly InputAction Swim = new("Swim", KeyCode.UpArrow, pad: KeyCode.PadA, contexts: Swimming);
    /// <summary>
    /// Rise, Dive and the two turns take stick directions as pad buttons, so their hints come from
    /// the button's label and their table entries need no wording of their own.
    /// </summary>
    public static readonly InputAction Rise = new("Rise", KeyCode.W, pad: KeyCode.PadStickUp, contexts: Swimming);
    public static readonly InputAction Dive = new("Dive", KeyCode.S, pad: KeyCode.PadStickDown, contexts: Swimming);
    public static readonly InputAction TurnLeft = new("TurnLeft", KeyCode.A, pad: KeyCode.PadStickLeft, contexts: Swimming);
    public static readonly InputAction TurnRight = new("TurnRight", KeyCode.D, pad: KeyCode.PadStickRight, contexts: Swimming);
    public static readonly InputAction Boost = new("Boost", KeyCode.Space, pad: KeyCode.PadLeftBumper, contexts: Swimming);
    public static readonly InputAction Bite = new("Bite", KeyCode.E, KeyCode.Mouse1, KeyCode.PadRightBumper, Swimming);
    /// <summary>
    /// Escape also cancels a capture in KeyRebinder, so it could not be chosen there as a new key.
    /// </summary>
    public static readonly InputAction Pause = new("Pause", KeyCode.Escape, pad: KeyCode.PadStart, rebindable: false);
    public static readonly InputAction FullScreen = new("FullScreen", KeyCode.F5, rebindable: false);
    public static readonly InputAction Screenshot = new("Screenshot", KeyCode.F12, pad: KeyCode.PadRightStickPress, rebindable: false);

    /// <summary>What a player reads for each action, in the order the CONTROLS page and the README list them.</summary>
    public static IReadOnlyList<ActionEntry> Table { get; } =
    [
        new(Accelerate, "Drive forward", "Right trigger or left stick"),
        new(Brake, "Brake, then reverse", "Left trigger or left stick"),
        new(SteerLeft, "Steer left", "Left stick"),
        new(SteerRight, "Steer right", "Left stick"),
        new(Handbrake, "Handbrake"),
        new(Horn, "Horn"),
        new(View, "Camera view"),
        new(Reset, "Back on the road"),
        new(Tips, "Skip the opening; tips"),
        new(Wheelie, "Bike: front wheel up"),
        new(LeanLeft, "Bike: lean left"),
        new(LeanRight, "Bike: lean right"),
        new(TractionControl, "Bike: traction control"),
        new(RestartRide, "Bike: restart the ride"),
        new(Run, "Farmer: run"),
        new(GetInOut, "Farm: get in / out"),
        new(Swim, "Fish: swim"),
        new(Rise, "Fish: rise"),
        new(Dive, "Fish: dive"),
        new(TurnLeft, "Fish: turn left"),
        new(TurnRight, "Fish: turn right"),
        new(Boost, "Fish: boost"),
        new(Bite, "Fish: bite"),
        new(Pause, "Pause; back", "Start button (B backs out of menus)"),
        new(FullScreen, "Full screen"),
        new(Screenshot, "Screenshot"),
    ];

    /// <summary>Keys a player can't give to an action: menus and the window need them.</summary>
    public static IReadOnlyList<KeyCode> Reserved { get; } = [KeyCode.Escape, KeyCode.Return, KeyCode.KeypadEnter, KeyCode.Tab, KeyCode.F5, KeyCode.F12];
}

/// <param name="PadLabel">How the pad does it when that is not one button (a stick, a trigger).</param>
public sealed record ActionEntry(InputAction Action, string Label, string? PadLabel = null)
{
    /// <summary>
    /// The entry's own wording wins over the button: Pause gives "Start button (B backs out of
    /// menus)" in the key table. KeyHint.Write asks in the opposite order, so a pad hint for Pause
    /// shows the label of PadStart. KeyTable prints "-" when this comes out empty.
    /// </summary>
    public string Pad => PadLabel ?? KeyCodes.Label(Action.Pad);
}
