namespace Platform;

/// <summary>
/// A file held open with no sharing for as long as a process needs it: the operating system lets go of it when
/// the process ends in any way, so a crash never leaves a stale lock behind.
/// </summary>
internal static class LockFile
{
    /// <summary>The held file, or null while another process holds it. Anything else (a read-only or full disk)
    /// throws, so the caller can name that cause instead of a lock.</summary>
    public static FileStream? TryTake(string path)
    {
        try { return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None); }
        catch (IOException ex) when (IsHeldElsewhere(ex)) { return null; }
    }

    private static bool IsHeldElsewhere(IOException ex) => OperatingSystem.IsWindows()
        ? ex.HResult is unchecked((int)0x80070020) or unchecked((int)0x80070021) // sharing or lock violation
        : ex.HResult is 11 or 35; // EWOULDBLOCK from flock, on Linux and on macOS
}
