namespace Platform;

public sealed partial class Engine
{
    private Transform? _overlay;

    /// <summary>
    /// The root of the overlay that has the game to itself (an ad over whatever was on screen), or null. While one is
    /// up game time stands still, sound holds, <see cref="Input"/> reads as idle, and the pointer, Tab, the arrows and
    /// Enter reach only the widgets under the root. None of the game's own state (time scale, sound pause, the
    /// selected widget) is written, so when the overlay ends the game goes on exactly as it was left.
    /// </summary>
    public Transform? Overlay => _overlay is { IsDestroyed: false } ? _overlay : null;

    /// <summary>Puts <paramref name="root"/> over the game (it replaces an overlay already up).</summary>
    public void BeginOverlay(Transform root) => _overlay = root;

    /// <summary>Ends the overlay of <paramref name="root"/>; another's is left alone.</summary>
    public void EndOverlay(Transform root)
    {
        if (_overlay == root) _overlay = null;
    }
}
