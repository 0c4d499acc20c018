namespace Platform;

/// <summary>
/// The one place the renderer and window host read display state from: the drawable size the window reports,
/// and what the settings ask for (quality level, frame rate cap, vertical sync, full screen, window size).
/// Headless runs keep the reference size.
/// </summary>
internal static class DisplaySettings
{
    public static int width = 1280;
    public static int height = 720;

    public static int qualityLevel = QualityLook.DefaultLevel;

    /// <summary>Frames per second to cap at; 0 or less runs as fast as the display allows.</summary>
    public static int targetFrameRate = -1;
    public static int vSyncCount = 1;
    public static bool fullScreen;

    /// <summary>A window size asked for since the last frame, or null.</summary>
    public static (int Width, int Height)? requestedSize;
}
