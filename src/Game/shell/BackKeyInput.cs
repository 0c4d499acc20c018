using Platform;

namespace Game.Shell;

/// <summary>
/// The back key as the screens read it: Escape, or the pad's B or Start. While a house ad is up the ad takes the key
/// (it closes the card or skips the video once it may) and the game's reads are idle, so nothing behind it closes,
/// pauses or quits on the same press; while a key is being chosen for an action, Escape is that choice's "never mind".
/// </summary>
public static class BackKeyInput
{
    public static bool Pressed =>
        (Input.GetActionDown(StandardActions.Cancel) || Input.GetActionDown(Controls.GameActions.Pause))
        && Input.bindings is not { Capturing: true };
}
