using System.Globalization;
using SQLitePCL;

namespace Platform;

/// <summary>
/// Reading a file that can't be opened as usual, so the player's progress shows even when nothing can be saved.
/// </summary>
internal sealed partial class PreferenceFile
{
    /// <summary>
    /// On a full disk the shared-memory index can't be made; in exclusive locking mode SQLite keeps that index in
    /// the heap and reads the log as it is, so nothing needs space. A lock held by another program stops that
    /// read, and then a private copy (with its log) is read instead. The file itself is never changed.
    /// </summary>
    private bool TryReadAnyway(Exception failure, out string readFailure)
    {
        bool held = failure is SqliteFailure { IsBusy: true };
        if (!held && TryReadInPlace(out readFailure)) return true;
        return TryReadCopy(out readFailure);
    }

    private bool TryReadInPlace(out string failure)
    {
        try
        {
            using var connection = NewConnection(Path);
            connection.Open();
            var db = connection.Handle!;
            raw.sqlite3_busy_timeout(db, OpenBusyMilliseconds);
            Execute(db, "PRAGMA locking_mode=EXCLUSIVE");
            Load(db, Path, _mirror);
            failure = "";
            return true;
        }
        catch (Exception ex) when (IsExpected(ex))
        {
            _mirror.Clear();
            failure = ex.Message;
            return false;
        }
    }

    private bool TryReadCopy(out string failure)
    {
        string folder = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "prefs-copy-" + Guid.NewGuid().ToString("N"));
        string copy = System.IO.Path.Combine(folder, "prefs.db");
        try
        {
            Directory.CreateDirectory(folder);
            File.Copy(Path, copy);
            if (File.Exists(Path + "-wal")) File.Copy(Path + "-wal", copy + "-wal");
            bool read = TryConnect(copy, _mirror, OpenBusyMilliseconds, out var connection, out var error);
            connection?.Dispose();
            failure = error?.Message ?? "";
            return read;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            failure = ex.Message;
            return false;
        }
        finally
        {
            try { Directory.Delete(folder, recursive: true); }
            catch (Exception ex) when (ex is IOException or UnauthorizedAccessException) { }
        }
    }

    /// <summary>Renames the file (and its WAL companions) to NAME.corrupt-TIMESTAMP; returns the new name.</summary>
    private static string MoveAside(string path)
    {
        string stamp = DateTime.Now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        string aside = $"{path}.corrupt-{stamp}";
        for (int n = 2; File.Exists(aside); n++) aside = $"{path}.corrupt-{stamp}-{n}";
        foreach (string suffix in new[] { "", "-wal", "-shm" })
        {
            if (File.Exists(path + suffix)) File.Move(path + suffix, aside + suffix);
        }
        return aside;
    }
}
