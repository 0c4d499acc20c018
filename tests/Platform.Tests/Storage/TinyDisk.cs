using System.Diagnostics;

namespace Platform.Tests.Storage;

/// <summary>
/// A small file system of its own (a tmpfs mount) that a test can fill to the last byte and free again, or make
/// read-only. Mounting needs root (or CAP_SYS_ADMIN); <see cref="TinyDiskFactAttribute"/> skips where it is refused.
/// </summary>
public sealed class TinyDisk : IDisposable
{
    private readonly TempFolder _mountPoint = new();

    public TinyDisk(int kilobytes = 1024)
    {
        if (!Mount(_mountPoint.Path, kilobytes)) throw new InvalidOperationException("tmpfs could not be mounted at " + _mountPoint.Path);
    }

    public string Path => _mountPoint.Path;

    public string File(string name) => System.IO.Path.Combine(Path, name);

    private string Filler => File("filler");

    /// <summary>Writes a file until the disk refuses another byte.</summary>
    public void Fill()
    {
        using var stream = new FileStream(Filler, FileMode.Append, FileAccess.Write, FileShare.None, 1);
        var block = new byte[4096];
        try
        {
            while (true) stream.Write(block);
        }
        catch (IOException) { }
        Assert.Equal(0, new DriveInfo(Path).AvailableFreeSpace);
    }

    public void Free() => System.IO.File.Delete(Filler);

    public void MakeReadOnly() => Assert.True(Run("mount", "-o", "remount,ro", Path));

    public void Dispose()
    {
        Run("umount", "-l", Path);
        _mountPoint.Dispose();
    }

    public static readonly bool Available = Probe();

    private static bool Probe()
    {
        if (!OperatingSystem.IsLinux()) return false;
        using var folder = new TempFolder();
        if (!Mount(folder.Path, 64)) return false;
        Run("umount", "-l", folder.Path);
        return true;
    }

    private static bool Mount(string path, int kilobytes) => Run("mount", "-t", "tmpfs", "-o", $"size={kilobytes}k,mode=0777", "tmpfs", path);

    private static bool Run(string program, params string[] args)
    {
        try
        {
            using var process = Process.Start(new ProcessStartInfo(program, args) { RedirectStandardError = true, RedirectStandardOutput = true })!;
            process.WaitForExit();
            return process.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception) { return false; }
    }
}

/// <summary>A test on a <see cref="TinyDisk"/>; skipped, saying why, where this process may not mount one.</summary>
public sealed class TinyDiskFactAttribute : FactAttribute
{
    public TinyDiskFactAttribute()
    {
        if (!TinyDisk.Available) Skip = "mounting a small tmpfs needs root or CAP_SYS_ADMIN (CI runs as root): the full disk can't be tested here";
    }
}

/// <summary>The theory form of <see cref="TinyDiskFactAttribute"/>.</summary>
public sealed class TinyDiskTheoryAttribute : TheoryAttribute
{
    public TinyDiskTheoryAttribute()
    {
        if (!TinyDisk.Available) Skip = "mounting a small tmpfs needs root or CAP_SYS_ADMIN (CI runs as root): the full disk can't be tested here";
    }
}
