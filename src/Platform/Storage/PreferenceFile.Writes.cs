using System.Diagnostics;
using SQLitePCL;

namespace Platform;

/// <summary>
/// Writes. A change is queued and committed at once with the others still waiting, in one transaction; changes
/// made inside a store transaction wait for its end and go in one commit. While another connection holds the
/// write lock, or the disk is full, the commit gives up within a few milliseconds and the changes stay queued
/// (newest value per key) to be tried again at most four times a second: never dropped, logged once.
/// </summary>
internal sealed partial class PreferenceFile
{
    private const int WriteBusyMilliseconds = 3;
    private const int CloseBusyMilliseconds = 1000;
    private static readonly long RetryTicks = Stopwatch.Frequency / 4;

    /// <summary>Queued changes by key; a null value deletes the key.</summary>
    private readonly Dictionary<string, PrefValue?> _pending = new(StringComparer.Ordinal);
    private bool _deleteAllPending;
    private long _nextAttempt;
    private bool _failing;
    private string _lastFailure = "";
    private int _held;

    private SqliteStatement? _begin;
    private SqliteStatement? _commit;
    private SqliteStatement? _rollback;
    private SqliteStatement? _upsert;
    private SqliteStatement? _delete;
    private SqliteStatement? _deleteAll;
    private SqliteStatement? _checkpoint;

    /// <summary>True while changes wait for the file.</summary>
    public bool HasPending => _pending.Count > 0 || _deleteAllPending;

    /// <summary>Commits made so far (each holds every change that was waiting).</summary>
    public int Commits { get; private set; }

    public void Write(string key, in PrefValue value)
    {
        _pending[key] = value;
        RetryPending();
    }

    public void Delete(string key)
    {
        _pending[key] = null;
        RetryPending();
    }

    public void DeleteAll()
    {
        _pending.Clear();
        _deleteAllPending = true;
        RetryPending();
    }

    /// <summary>Changes from here to the matching <see cref="Release"/> are committed together.</summary>
    public void Hold() => _held++;

    public void Release()
    {
        if (_held == 0) return;
        _held--;
        RetryPending();
    }

    /// <summary>Commits what is queued unless a failed try was less than the retry pause ago, or a transaction is
    /// open; while the file is closed, looks in on the try to open it. Costs nothing when nothing waits.</summary>
    public void RetryPending()
    {
        if (!IsOpen)
        {
            PollAttach();
            return;
        }
        if (_held == 0 && HasPending && Stopwatch.GetTimestamp() >= _nextAttempt) Save();
    }

    /// <summary>Folds the write-ahead log back into the file and empties it, so it never grows over a run on a
    /// near-full disk. A failure changes nothing: the log stays valid and the next checkpoint tries again.</summary>
    public void Checkpoint()
    {
        if (_checkpoint == null || _held > 0 || HasPending) return;
        try { _checkpoint.Run(); }
        catch (SqliteFailure) { }
    }

    private void Use(Microsoft.Data.Sqlite.SqliteConnection connection)
    {
        _connection = connection;
        raw.sqlite3_busy_timeout(Db, WriteBusyMilliseconds);
        _begin = new SqliteStatement(Db, "BEGIN IMMEDIATE");
        _commit = new SqliteStatement(Db, "COMMIT");
        _rollback = new SqliteStatement(Db, "ROLLBACK");
        _upsert = new SqliteStatement(Db, "INSERT INTO prefs (key, kind, value) VALUES (?1, ?2, ?3) "
            + "ON CONFLICT (key) DO UPDATE SET kind = excluded.kind, value = excluded.value");
        _delete = new SqliteStatement(Db, "DELETE FROM prefs WHERE key = ?1");
        _deleteAll = new SqliteStatement(Db, "DELETE FROM prefs");
        _checkpoint = new SqliteStatement(Db, "PRAGMA wal_checkpoint(TRUNCATE)");
    }

    private void Save()
    {
        if (_begin == null) return;
        try
        {
            _begin.Run();
            try
            {
                if (_deleteAllPending) _deleteAll!.Run();
                foreach (var (key, value) in _pending) Apply(key, value);
                _commit!.Run();
            }
            catch (SqliteFailure)
            {
                if (raw.sqlite3_get_autocommit(Db) == 0) _rollback!.Run();
                throw;
            }
        }
        catch (SqliteFailure failure)
        {
            _nextAttempt = Stopwatch.GetTimestamp() + RetryTicks;
            _lastFailure = CauseOf(failure);
            if (_failing) return;
            _failing = true;
            Debug.LogWarning($"preference store {Path} can't save now ({_lastFailure}); changes are kept and saved as soon as it can");
            return;
        }
        Commits++;
        _pending.Clear();
        _deleteAllPending = false;
        if (!_failing) return;
        _failing = false;
        Debug.Log($"preference store {Path} saved the changes it had kept");
    }

    private void Apply(string key, PrefValue? change)
    {
        if (change is not { } value)
        {
            _delete!.Bind(1, key);
            _delete.Run();
            return;
        }
        _upsert!.Bind(1, key);
        _upsert.Bind(2, (long)value.Kind);
        switch (value.Kind)
        {
            case PrefKind.Int: _upsert.Bind(3, (long)value.Int); break;
            case PrefKind.Float: _upsert.Bind(3, (double)value.Float); break;
            default: _upsert.Bind(3, value.String!); break;
        }
        _upsert.Run();
    }

    /// <summary>At the end of the run waiting is fine: one last, longer try for what is still queued, then the log
    /// folded back into the file.</summary>
    private void SaveBeforeClosing()
    {
        _held = 0;
        if (!IsOpen) AttachBeforeClosing();
        if (!IsOpen)
        {
            if (HasPending) Debug.LogError($"preference store {Path} {_closedBecause}; {PendingCount} changes made in this run could not be saved");
            return;
        }
        if (HasPending)
        {
            raw.sqlite3_busy_timeout(Db, CloseBusyMilliseconds);
            Save();
            if (HasPending) Debug.LogError($"preference store {Path} still can't save ({_lastFailure}); {PendingCount} changes made in this run could not be saved");
        }
        Checkpoint();
    }

    private int PendingCount => _pending.Count + (_deleteAllPending ? 1 : 0);

    private void Close()
    {
        foreach (var statement in new[] { _begin, _commit, _rollback, _upsert, _delete, _deleteAll, _checkpoint }) statement?.Dispose();
        _begin = _commit = _rollback = _upsert = _delete = _deleteAll = _checkpoint = null;
        _connection?.Dispose();
        _connection = null;
    }
}
