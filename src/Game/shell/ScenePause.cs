using Platform;

namespace Game.Shell;

/// <summary>
/// A scene's own pause, for a key besides its back key: P (the developer's freeze key) pauses and resumes through
/// it, so the scene's pause card shows and its buttons and Escape go on working. A scene without one gets P's
/// plain freeze instead.
/// </summary>
public sealed class ScenePause : MonoBehaviour
{
    public Action? Toggle;

    /// <summary>The running scene's pause, or null; looked up only when the key is pressed.</summary>
    public static ScenePause? Find() => FindObjectOfType<ScenePause>() is { Toggle: not null } p ? p : null;
}
