namespace Platform;

/// <summary>
/// One game per data folder: the first holds DATA/instance.lock for its whole run, and a second start on the
/// same folder is told so instead of keeping its own copy of the progress and undoing the other's purchases.
/// A folder where no lock can be made at all (read-only, full) is used without one, saying why.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "instance.lock";

    private readonly FileStream? _file;

    private DataFolderLock(FileStream? file, bool heldElsewhere, string? problem)
    {
        _file = file;
        HeldElsewhere = heldElsewhere;
        Problem = problem;
    }

    /// <summary>Another process holds the folder: this one must not use it.</summary>
    public bool HeldElsewhere { get; }

    /// <summary>Why the folder is used without a lock, or null.</summary>
    public string? Problem { get; }

    public static DataFolderLock Take(string folder)
    {
        string path = Path.Combine(folder, FileName);
        try
        {
            Directory.CreateDirectory(folder);
            var file = LockFile.TryTake(path);
            return new DataFolderLock(file, file == null, null);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            return new DataFolderLock(null, false, $"data folder {folder} can't be locked ({ex.Message}); a second game started on it would not be stopped");
        }
    }

    public void Dispose() => _file?.Dispose();
}
