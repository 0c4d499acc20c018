using Platform;

namespace Game.Shell;

/// <summary>
/// The back key (Escape) as the screens read it. While a house ad is up the ad takes the key (it closes the card
/// or skips the video once it may) and the game's reads are idle, so nothing behind it closes, pauses or quits on
/// the same press.
/// </summary>
public static class BackKeyInput
{
    public static bool Pressed => Input.GetKeyDown(KeyCode.Escape);
}
