using System.Runtime.InteropServices;

namespace Platform;

/// <summary>
/// Looks at the display before a window is made. Raylib's window creation kills the process when there is no
/// display or the named X display does not answer, so the host asks the X server itself first (and learns the
/// screen size, which bounds the window).
/// </summary>
public static class DisplayProbe
{
    /// <summary>Null when a window can be opened, else the one-line reason; the screen size when known.</summary>
    public static (string? Problem, int ScreenWidth, int ScreenHeight) Check() =>
        Check(Environment.GetEnvironmentVariable("DISPLAY"), Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));

    public static (string? Problem, int ScreenWidth, int ScreenHeight) Check(string? display, string? waylandDisplay)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD()) return (null, 0, 0);
        if (string.IsNullOrEmpty(display))
        {
            return string.IsNullOrEmpty(waylandDisplay)
                ? ("no display found (DISPLAY and WAYLAND_DISPLAY are unset)", 0, 0)
                : (null, 0, 0);
        }
        if (!NativeLibrary.TryLoad("libX11.so.6", out IntPtr x11)) return ($"the X library libX11.so.6 is missing, so display {display} can't be used", 0, 0);
        try
        {
            var open = Marshal.GetDelegateForFunctionPointer<XOpenDisplay>(NativeLibrary.GetExport(x11, "XOpenDisplay"));
            var close = Marshal.GetDelegateForFunctionPointer<XCloseDisplay>(NativeLibrary.GetExport(x11, "XCloseDisplay"));
            var screen = Marshal.GetDelegateForFunctionPointer<XDefaultScreen>(NativeLibrary.GetExport(x11, "XDefaultScreen"));
            var width = Marshal.GetDelegateForFunctionPointer<XDisplaySize>(NativeLibrary.GetExport(x11, "XDisplayWidth"));
            var height = Marshal.GetDelegateForFunctionPointer<XDisplaySize>(NativeLibrary.GetExport(x11, "XDisplayHeight"));
            IntPtr connection = open(display);
            if (connection == IntPtr.Zero) return ($"the display {display} does not answer", 0, 0);
            int number = screen(connection);
            var size = (width(connection, number), height(connection, number));
            close(connection);
            return (null, size.Item1, size.Item2);
        }
        finally
        {
            NativeLibrary.Free(x11);
        }
    }

    /// <summary>The window size asked for, made to fit a known screen; the note says what changed (null if nothing).</summary>
    public static (int Width, int Height, string? Note) Fit(int width, int height, int screenWidth, int screenHeight)
    {
        if (screenWidth <= 0 || screenHeight <= 0 || width <= screenWidth && height <= screenHeight) return (width, height, null);
        int w = Math.Min(width, screenWidth), h = Math.Min(height, screenHeight);
        return (w, h, $"a {width}x{height} window does not fit the {screenWidth}x{screenHeight} screen; using {w}x{h}");
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate IntPtr XOpenDisplay([MarshalAs(UnmanagedType.LPUTF8Str)] string name);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int XCloseDisplay(IntPtr display);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int XDefaultScreen(IntPtr display);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int XDisplaySize(IntPtr display, int screen);
}
