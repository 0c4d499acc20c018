namespace Platform;

/// <summary>
/// Saves the frame being drawn as a PNG once it is complete. A relative file name lands in the data folder
/// (<see cref="Application.persistentDataPath"/>). Headless runs draw nothing, so they save nothing.
/// </summary>
public static class ScreenCapture
{
    /// <summary>
    /// Writes after the frame in progress has been drawn; <paramref name="superSize"/> scales the picture up.
    /// Several captures in one frame each get the same picture.
    /// </summary>
    public static void CaptureScreenshot(string filename, int superSize = 1) =>
        Engine.Current.Module<RenderWorld>().drawing?.CaptureScreenshot(ResolvePath(filename), Math.Max(1, superSize));

    internal static string ResolvePath(string filename) =>
        Path.IsPathRooted(filename) ? filename : Path.Combine(Application.persistentDataPath, filename);
}
