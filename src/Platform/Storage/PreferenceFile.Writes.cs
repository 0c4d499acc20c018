using System.Diagnostics;
using SQLitePCL;

namespace Platform;

/// <summary>
/// Writes. A change is queued and committed at once with the others still waiting, in one transaction. While
/// another connection holds the write lock, the commit gives up within a few milliseconds and the changes stay
/// queued (newest value per key) to be tried again at most four times a second: never dropped, logged once.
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

    private SqliteStatement? _begin;
    private SqliteStatement? _commit;
    private SqliteStatement? _rollback;
    private SqliteStatement? _upsert;
    private SqliteStatement? _delete;
    private SqliteStatement? _deleteAll;

    /// <summary>True while changes wait for the file.</summary>
    public bool HasPending => _pending.Count > 0 || _deleteAllPending;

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

    /// <summary>Commits what is queued unless a failed try was less than the retry pause ago; costs nothing when none wait.</summary>
    public void RetryPending()
    {
        if (HasPending && Stopwatch.GetTimestamp() >= _nextAttempt) Save();
    }

    private void PrepareWrites()
    {
        raw.sqlite3_busy_timeout(Db, WriteBusyMilliseconds);
        _begin = new SqliteStatement(Db, "BEGIN IMMEDIATE");
        _commit = new SqliteStatement(Db, "COMMIT");
        _rollback = new SqliteStatement(Db, "ROLLBACK");
        _upsert = new SqliteStatement(Db, "INSERT INTO prefs (key, kind, value) VALUES (?1, ?2, ?3) "
            + "ON CONFLICT (key) DO UPDATE SET kind = excluded.kind, value = excluded.value");
        _delete = new SqliteStatement(Db, "DELETE FROM prefs WHERE key = ?1");
        _deleteAll = new SqliteStatement(Db, "DELETE FROM prefs");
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
            if (_failing) return;
            _failing = true;
            Debug.LogWarning($"preference store {Path} can't save now ({failure.Message}); changes are kept and saved as soon as it can");
            return;
        }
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

    /// <summary>At the end of the run waiting is fine: one last, longer try for what is still queued.</summary>
    private void SaveBeforeClosing()
    {
        if (_begin == null || !HasPending) return;
        raw.sqlite3_busy_timeout(Db, CloseBusyMilliseconds);
        Save();
        if (HasPending) Debug.LogError($"preference store {Path} is still locked; {_pending.Count} changes made in this run could not be saved");
    }

    private void DisposeWithoutSaving()
    {
        _pending.Clear();
        _deleteAllPending = false;
        Dispose();
    }

    private void DisposeStatements()
    {
        foreach (var statement in new[] { _begin, _commit, _rollback, _upsert, _delete, _deleteAll }) statement?.Dispose();
        _begin = _commit = _rollback = _upsert = _delete = _deleteAll = null;
    }
}
