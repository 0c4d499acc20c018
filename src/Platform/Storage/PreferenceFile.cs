using System.Globalization;
using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Platform;

/// <summary>
/// The SQLite file behind a <see cref="PreferenceStore"/>, in WAL mode with synchronous=NORMAL: a committed
/// value survives the process being killed right after, and a commit takes tens of microseconds (a power cut
/// may roll back the last commits, never corrupt the file). Only a file SQLite calls damaged is moved aside;
/// a locked or read-only file is read from a copy and left alone.
/// </summary>
internal sealed partial class PreferenceFile : IDisposable
{
    /// <summary>How long opening waits for another program's lock, before the first frame.</summary>
    private const int OpenBusyMilliseconds = 250;

    private readonly SqliteConnection _connection;
    private sqlite3 Db => _connection.Handle!;

    public string Path { get; }

    private PreferenceFile(string path)
    {
        Path = path;
        _connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
    }

    /// <summary>The file at <paramref name="path"/> with its values loaded into <paramref name="into"/>, or null
    /// when the store has to live in memory (still loaded where the file could be read). Logs what it had to do;
    /// never throws.</summary>
    public static PreferenceFile? Open(string path, Dictionary<string, PrefValue> into)
    {
        path = System.IO.Path.GetFullPath(path);
        if (TryOpen(path, into, out var file, out var failure)) return file;
        string reason = failure!.Message;

        if (!File.Exists(path))
        {
            Debug.LogError($"preference store {path} can't be created ({reason}); preferences are kept in memory for this run");
            return null;
        }
        if (failure is SqliteFailure { IsBusy: true } or SqliteFailure { IsReadOnly: true })
        {
            string state = failure is SqliteFailure { IsBusy: true } ? "is locked by another program" : "can't be written";
            string loaded = TryLoadCopy(path, into, out string copyFailure)
                ? $"loaded its {into.Count} values"
                : $"its values could not be read either ({copyFailure})";
            Debug.LogError($"preference store {path} {state} ({reason}); {loaded}, left the file as it is; changes are kept in memory for this run");
            return null;
        }
        if (failure is not SqliteFailure { IsDamage: true })
        {
            Debug.LogError($"preference store {path} could not be read ({reason}); left the file as it is; preferences are kept in memory for this run");
            return null;
        }

        string aside;
        try { aside = MoveAside(path); }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Debug.LogError($"preference store {path} could not be read ({reason}) nor moved aside ({ex.Message}); preferences are kept in memory for this run");
            return null;
        }
        Debug.LogError($"preference store {path} could not be read ({reason}); moved it to {aside} and started empty");
        if (TryOpen(path, into, out file, out failure)) return file;
        Debug.LogError($"preference store {path} can't be created ({failure!.Message}); preferences are kept in memory for this run");
        return null;
    }

    public void Dispose()
    {
        SaveBeforeClosing();
        DisposeStatements();
        _connection.Dispose();
    }

    private static bool TryOpen(string path, Dictionary<string, PrefValue> into, out PreferenceFile? file, out Exception? failure)
    {
        file = null;
        try
        {
            Directory.CreateDirectory(System.IO.Path.GetDirectoryName(path)!);
            file = new PreferenceFile(path);
            file.Connect();
            file.Load(into);
            file.PrepareWrites();
            failure = null;
            return true;
        }
        catch (Exception ex) when (ex is SqliteFailure or SqliteException or IOException or UnauthorizedAccessException or InvalidDataException or OverflowException)
        {
            file?.Dispose();
            file = null;
            into.Clear();
            failure = ex is SqliteException sqlite ? new SqliteFailure(sqlite.SqliteExtendedErrorCode, sqlite.Message) : ex;
            return false;
        }
    }

    /// <summary>Reads a file that can't be opened in place from a private copy (with its log), so a lock or
    /// a read-only folder costs nothing of the player's progress and the file itself is never touched.</summary>
    private static bool TryLoadCopy(string path, Dictionary<string, PrefValue> into, out string failure)
    {
        string folder = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "prefs-copy-" + Guid.NewGuid().ToString("N"));
        string copy = System.IO.Path.Combine(folder, "prefs.db");
        try
        {
            Directory.CreateDirectory(folder);
            File.Copy(path, copy);
            if (File.Exists(path + "-wal")) File.Copy(path + "-wal", copy + "-wal");
            bool read = TryOpen(copy, into, out var file, out var error);
            file?.DisposeWithoutSaving();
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

    private void Connect()
    {
        _connection.Open();
        raw.sqlite3_busy_timeout(Db, OpenBusyMilliseconds);
        Execute("PRAGMA journal_mode=wal");
        Execute("PRAGMA synchronous=NORMAL");
        using (var check = new SqliteStatement(Db, "PRAGMA quick_check"))
        {
            string result = check.Step() ? check.Text(0) : "";
            check.Run();
            if (result != "ok") throw new SqliteFailure(raw.SQLITE_CORRUPT, $"integrity check: {result}");
        }
        Execute("CREATE TABLE IF NOT EXISTS prefs (key TEXT PRIMARY KEY NOT NULL, kind INTEGER NOT NULL, value)");
    }

    private void Load(Dictionary<string, PrefValue> into)
    {
        using var select = new SqliteStatement(Db, "SELECT key, kind, value FROM prefs");
        int skipped = 0;
        while (select.Step())
        {
            string key = select.Text(0);
            switch ((PrefKind)select.Int64(1))
            {
                case PrefKind.Int: into[key] = PrefValue.Of(checked((int)select.Int64(2))); break;
                case PrefKind.Float: into[key] = PrefValue.Of((float)select.Double(2)); break;
                case PrefKind.String: into[key] = PrefValue.Of(select.Text(2)); break;
                default: skipped++; break;
            }
        }
        if (skipped > 0) Debug.LogWarning($"preference store {Path}: skipped {skipped} keys of an unknown type");
    }

    private void Execute(string sql)
    {
        using var statement = new SqliteStatement(Db, sql);
        statement.Run();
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
