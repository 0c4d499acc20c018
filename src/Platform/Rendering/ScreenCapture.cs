namespace Platform;

/// <summary>Saves the next drawn frame as a PNG. Headless runs draw nothing, so they save nothing.</summary>
public static class ScreenCapture
{
    internal static string? pendingPath;
    internal static int pendingSuperSize = 1;

    /// <summary>The file the last capture wrote, or null if it failed.</summary>
    internal static string? lastSaved;

    /// <summary>Writes after the frame in progress has been drawn; <paramref name="superSize"/> scales the picture up.</summary>
    public static void CaptureScreenshot(string filename, int superSize = 1)
    {
        pendingPath = filename;
        pendingSuperSize = Math.Max(1, superSize);
    }
}
