using System.Runtime.InteropServices;

namespace Platform;

/// <summary>Clears only the depth buffer, which Raylib has no call for; a no-op where the GL library can't be found.</summary>
internal static class GlDepth
{
    private const uint DepthBufferBit = 0x00000100;
    private static readonly unsafe delegate* unmanaged<uint, void> GlClear = Resolve();

    public static unsafe void Clear()
    {
        if (GlClear != null) GlClear(DepthBufferBit);
    }

    private static unsafe delegate* unmanaged<uint, void> Resolve()
    {
        string[] names = OperatingSystem.IsWindows() ? ["opengl32.dll"]
            : OperatingSystem.IsMacOS() ? ["/System/Library/Frameworks/OpenGL.framework/OpenGL"]
            : ["libGL.so.1", "libGL.so"];
        foreach (var name in names)
            if (NativeLibrary.TryLoad(name, out var lib) && NativeLibrary.TryGetExport(lib, "glClear", out var fn))
                return (delegate* unmanaged<uint, void>)fn;
        return null;
    }
}
