using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Platform;

/// <summary>
/// The SQLite file behind a <see cref="PreferenceStore"/>, in WAL mode with synchronous=NORMAL: a committed
/// value survives the process being killed right after, and a commit takes tens of microseconds (a power cut
/// may roll back the last commits, never corrupt the file). Only a file SQLite calls damaged is moved aside.
/// A file that can't be opened (locked, read-only, a full disk) is read as far as it can be and left alone;
/// the store keeps the run's changes and keeps trying to open it, off the frame, to save them.
/// </summary>
internal sealed partial class PreferenceFile : IDisposable
{
    /// <summary>How long opening waits for another program's lock, before the first frame.</summary>
    private const int OpenBusyMilliseconds = 250;

    /// <summary>The store's values, kept in step with the file.</summary>
    private readonly Dictionary<string, PrefValue> _mirror;
    private SqliteConnection? _connection;
    private sqlite3 Db => _connection!.Handle!;

    public string Path { get; }

    /// <summary>False while the file could not be opened: changes wait in memory.</summary>
    public bool IsOpen => _connection != null;

    private PreferenceFile(string path, Dictionary<string, PrefValue> mirror)
    {
        Path = path;
        _mirror = mirror;
    }

    /// <summary>The file at <paramref name="path"/> with its values loaded into <paramref name="mirror"/> (as far as
    /// they can be read). Logs what it had to do; never throws.</summary>
    public static PreferenceFile Open(string path, Dictionary<string, PrefValue> mirror)
    {
        var file = new PreferenceFile(System.IO.Path.GetFullPath(path), mirror);
        file.OpenAtStart();
        return file;
    }

    public void Dispose()
    {
        SaveBeforeClosing();
        Close();
    }

    private void OpenAtStart()
    {
        if (TryConnect(Path, _mirror, OpenBusyMilliseconds, out var connection, out var failure))
        {
            Use(connection!);
            return;
        }
        if (failure is SqliteFailure { IsDamage: true })
        {
            try
            {
                string aside = MoveAside(Path);
                Debug.LogError($"preference store {Path} could not be read ({failure.Message}); moved it to {aside} and started empty");
            }
            catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
            {
                StayClosed($"could not be read ({failure.Message}) nor moved aside ({ex.Message})", "");
                return;
            }
            if (TryConnect(Path, _mirror, OpenBusyMilliseconds, out connection, out failure))
            {
                Use(connection!);
                return;
            }
            StayClosed($"can't be created ({failure!.Message})", "");
            return;
        }
        if (!File.Exists(Path))
        {
            StayClosed($"can't be created ({failure!.Message})", "");
            return;
        }
        string cause = CauseOf(failure!);
        string loaded = TryReadAnyway(failure!, out string readFailure)
            ? $"; loaded its {_mirror.Count} values, left the file as it is"
            : $"; its values could not be read either ({readFailure}), left the file as it is";
        StayClosed($"can't be opened: {cause} ({failure!.Message})", loaded);
    }

    /// <summary>One line for a file that stays closed for now; the tries to open it go on from the next frame.</summary>
    private void StayClosed(string why, string loaded)
    {
        _closedBecause = why;
        Debug.LogError($"preference store {Path} {why}{loaded}; changes are kept and saved as soon as it opens");
        ScheduleAttach();
    }

    /// <summary>The reason a failure stands for, said plainly: a full disk is named as such, never as a lock.</summary>
    private string CauseOf(Exception failure) => failure switch
    {
        SqliteFailure f when f.IsFull || (f.IsIoError && NoSpaceLeft()) => "there is no space left on the disk",
        SqliteFailure { IsBusy: true } => "it is locked by another program",
        SqliteFailure { IsReadOnly: true } => "it can't be written",
        IOException when NoSpaceLeft() => "there is no space left on the disk",
        _ => failure.Message,
    };

    /// <summary>Less than one page of the log and its index left: nothing can be written.</summary>
    private bool NoSpaceLeft()
    {
        try { return new DriveInfo(System.IO.Path.GetDirectoryName(Path)!).AvailableFreeSpace < 64 * 1024; }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or ArgumentException) { return false; }
    }

    /// <summary>Opens, checks and loads the file; the connection is the caller's on success. Touches no shared
    /// state, so the tries made off the frame use it too.</summary>
    private static bool TryConnect(string path, Dictionary<string, PrefValue> into, int busyMilliseconds, out SqliteConnection? connection, out Exception? failure)
    {
        connection = null;
        try
        {
            Directory.CreateDirectory(System.IO.Path.GetDirectoryName(path)!);
            connection = NewConnection(path);
            connection.Open();
            var db = connection.Handle!;
            raw.sqlite3_busy_timeout(db, busyMilliseconds);
            Execute(db, "PRAGMA journal_mode=wal");
            Execute(db, "PRAGMA synchronous=NORMAL");
            using (var check = new SqliteStatement(db, "PRAGMA quick_check"))
            {
                string result = check.Step() ? check.Text(0) : "";
                check.Run();
                if (result != "ok") throw new SqliteFailure(raw.SQLITE_CORRUPT, $"integrity check: {result}");
            }
            Execute(db, "CREATE TABLE IF NOT EXISTS prefs (key TEXT PRIMARY KEY NOT NULL, kind INTEGER NOT NULL, value)");
            Load(db, path, into);
            failure = null;
            return true;
        }
        catch (Exception ex) when (IsExpected(ex))
        {
            connection?.Dispose();
            connection = null;
            into.Clear();
            failure = ex is SqliteException sqlite ? new SqliteFailure(sqlite.SqliteExtendedErrorCode, sqlite.Message) : ex;
            return false;
        }
    }

    private static bool IsExpected(Exception ex) =>
        ex is SqliteFailure or SqliteException or IOException or UnauthorizedAccessException or InvalidDataException or OverflowException;

    private static SqliteConnection NewConnection(string path) =>
        new(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());

    private static void Load(sqlite3 db, string path, Dictionary<string, PrefValue> into)
    {
        using var select = new SqliteStatement(db, "SELECT key, kind, value FROM prefs");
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
        if (skipped > 0) Debug.LogWarning($"preference store {path}: skipped {skipped} keys of an unknown type");
    }

    private static void Execute(sqlite3 db, string sql)
    {
        using var statement = new SqliteStatement(db, sql);
        statement.Run();
    }
}
