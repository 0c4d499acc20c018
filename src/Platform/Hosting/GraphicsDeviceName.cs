using System.Runtime.InteropServices;

namespace Platform;

/// <summary>
/// The GL renderer string of the window's context (Raylib does not hand it out): asked of the system GL library
/// once the window exists. "" when the library or the call is missing.
/// </summary>
internal static class GraphicsDeviceName
{
    private const uint GlRenderer = 0x1F01;

    private static readonly string[] Libraries = OperatingSystem.IsWindows() ? ["opengl32.dll"]
        : OperatingSystem.IsMacOS() ? ["/System/Library/Frameworks/OpenGL.framework/OpenGL"]
        : ["libGL.so.1", "libGL.so", "libOpenGL.so.0"];

    public static unsafe string Read()
    {
        foreach (var name in Libraries)
        {
            if (!NativeLibrary.TryLoad(name, out var library)) continue;
            if (!NativeLibrary.TryGetExport(library, "glGetString", out var export)) continue;
            var getString = (delegate* unmanaged<uint, byte*>)export;
            return Marshal.PtrToStringUTF8((nint)getString(GlRenderer)) ?? "";
        }
        return "";
    }
}
