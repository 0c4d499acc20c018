namespace Platform;

/// <summary>Where a window goes on its monitor when it leaves full screen: centred, and never over the monitor's edge.</summary>
public static class WindowPlacement
{
    /// <summary>The window's top-left corner for a <paramref name="width"/> x <paramref name="height"/> window on the monitor at <paramref name="monitorX"/>, <paramref name="monitorY"/>.</summary>
    public static (int X, int Y) Centred(int monitorX, int monitorY, int monitorWidth, int monitorHeight, int width, int height) =>
        (monitorX + Math.Max(0, (monitorWidth - width) / 2), monitorY + Math.Max(0, (monitorHeight - height) / 2));
}
