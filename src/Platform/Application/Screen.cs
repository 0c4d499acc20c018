namespace Platform;

/// <summary>The window of the current engine: its size, full-screen mode and the monitor it is on.</summary>
public static class Screen
{
    private static DisplaySettings D => Engine.Current.Display;

    public static int width => D.Width;
    public static int height => D.Height;
    public static float dpi => D.Dpi;
    public static Resolution currentResolution => D.CurrentResolution;

    public static bool fullScreen
    {
        get => D.FullScreen;
        set => D.SetFullScreen(value);
    }

    public static void SetResolution(int width, int height, bool fullscreen) => D.SetResolution(width, height, fullscreen);
}
