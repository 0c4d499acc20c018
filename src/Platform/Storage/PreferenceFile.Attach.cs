using System.Diagnostics;
using Microsoft.Data.Sqlite;

namespace Platform;

/// <summary>
/// A file that could not be opened at start is tried again twice a second on a worker thread, so a lock or a
/// full disk never costs a frame. When it opens, the store takes the file's values with this run's changes
/// over them and saves those changes, saying so in one line.
/// </summary>
internal sealed partial class PreferenceFile
{
    private static readonly long AttachPauseTicks = Stopwatch.Frequency / 2;
    private const int AttachBusyMilliseconds = 250;

    private Task<(SqliteConnection? Connection, Dictionary<string, PrefValue> Values)>? _attaching;
    private long _nextAttach;
    private string _closedBecause = "";

    private void ScheduleAttach() => _nextAttach = Stopwatch.GetTimestamp() + AttachPauseTicks;

    private void PollAttach()
    {
        if (_attaching == null)
        {
            if (Stopwatch.GetTimestamp() < _nextAttach) return;
            string path = Path;
            _attaching = Task.Run(() => TryConnectFresh(path, AttachBusyMilliseconds));
            return;
        }
        if (!_attaching.IsCompleted) return;
        TakeAttempt();
    }

    private void TakeAttempt()
    {
        var (connection, values) = _attaching!.Result;
        _attaching = null;
        if (connection == null)
        {
            ScheduleAttach();
            return;
        }
        int changes = PendingCount;
        Use(connection);
        Merge(values);
        Debug.Log($"preference store {Path} is open now; saving the {changes} changes made while it was not");
        Save();
    }

    /// <summary>The file's values, with the changes this run made while it was closed over them.</summary>
    private void Merge(Dictionary<string, PrefValue> fileValues)
    {
        _mirror.Clear();
        if (!_deleteAllPending)
        {
            foreach (var (key, value) in fileValues) _mirror[key] = value;
        }
        foreach (var (key, change) in _pending)
        {
            if (change is { } value) _mirror[key] = value;
            else _mirror.Remove(key);
        }
    }

    /// <summary>At the end of the run: the try under way, or one more with a longer wait for a lock.</summary>
    private void AttachBeforeClosing()
    {
        if (!HasPending)
        {
            _attaching?.Wait(TimeSpan.FromSeconds(2));
            if (_attaching is { IsCompletedSuccessfully: true, Result.Connection: { } unused }) unused.Dispose();
            _attaching = null;
            return;
        }
        if (_attaching == null || !_attaching.Wait(TimeSpan.FromSeconds(2)) || _attaching.Result.Connection == null)
            _attaching = Task.FromResult(TryConnectFresh(Path, CloseBusyMilliseconds));
        TakeAttempt();
    }

    /// <summary>A damaged file is not moved aside here: that is decided once, at start, where it is logged.</summary>
    private static (SqliteConnection?, Dictionary<string, PrefValue>) TryConnectFresh(string path, int busyMilliseconds)
    {
        var values = new Dictionary<string, PrefValue>(StringComparer.Ordinal);
        return (TryConnect(path, values, busyMilliseconds, out var connection, out _) ? connection : null, values);
    }
}
