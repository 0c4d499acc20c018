using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Platform;

/// <summary>
/// The SQLite file behind a <see cref="PreferenceStore"/>. Each write is its own transaction in WAL mode,
/// so a committed value survives the process being killed right after; synchronous=NORMAL keeps a commit
/// in the tens of microseconds (a power cut may roll back the last commits, never corrupt the file).
/// </summary>
internal sealed class PreferenceFile : IDisposable
{
    private readonly SqliteConnection _db;
    private readonly SqliteCommand _upsert;
    private readonly SqliteCommand _delete;
    private readonly SqliteCommand _deleteAll;
    private bool _saveFailureReported;

    public string Path { get; }

    private PreferenceFile(string path)
    {
        Path = path;
        _db = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        _upsert = _db.CreateCommand();
        _delete = _db.CreateCommand();
        _deleteAll = _db.CreateCommand();
    }

    /// <summary>The file at <paramref name="path"/> with its values loaded into <paramref name="into"/>, or null
    /// when no file can be used (the store then lives in memory). Logs what it had to do; never throws.</summary>
    public static PreferenceFile? Open(string path, Dictionary<string, PrefValue> into)
    {
        path = System.IO.Path.GetFullPath(path);
        if (TryOpen(path, into, out var file, out string reason)) return file;

        if (!File.Exists(path))
        {
            Debug.LogError($"preference store {path} can't be created ({reason}); preferences are kept in memory for this run");
            return null;
        }
        string aside;
        try { aside = MoveAside(path); }
        catch (Exception ex)
        {
            Debug.LogError($"preference store {path} could not be read ({reason}) nor moved aside ({ex.Message}); preferences are kept in memory for this run");
            return null;
        }
        Debug.LogError($"preference store {path} could not be read ({reason}); moved it to {aside} and started empty");
        if (TryOpen(path, into, out file, out reason)) return file;
        Debug.LogError($"preference store {path} can't be created ({reason}); preferences are kept in memory for this run");
        return null;
    }

    public void Write(string key, in PrefValue value)
    {
        _upsert.Parameters[0].Value = key;
        _upsert.Parameters[1].Value = (int)value.Kind;
        _upsert.Parameters[2].Value = value.Kind switch
        {
            PrefKind.Int => value.Int,
            PrefKind.Float => (double)value.Float,
            _ => value.String!,
        };
        Run(_upsert, key);
    }

    public void Delete(string key)
    {
        _delete.Parameters[0].Value = key;
        Run(_delete, key);
    }

    public void DeleteAll() => Run(_deleteAll, "the deletion of every key");

    public void Dispose()
    {
        _upsert.Dispose();
        _delete.Dispose();
        _deleteAll.Dispose();
        _db.Dispose();
    }

    private static bool TryOpen(string path, Dictionary<string, PrefValue> into, out PreferenceFile? file, out string reason)
    {
        file = null;
        try
        {
            Directory.CreateDirectory(System.IO.Path.GetDirectoryName(path)!);
            file = new PreferenceFile(path);
            file.Connect();
            file.Load(into);
            reason = "";
            return true;
        }
        catch (Exception ex)
        {
            // Whatever the reason (garbage, a foreign schema, no permission), the game goes on without this file.
            file?.Dispose();
            file = null;
            into.Clear();
            reason = ex.Message;
            return false;
        }
    }

    private void Connect()
    {
        _db.Open();
        Scalar("PRAGMA journal_mode=wal");
        Scalar("PRAGMA synchronous=NORMAL");
        string check = Convert.ToString(Scalar("PRAGMA quick_check"), CultureInfo.InvariantCulture) ?? "";
        if (check != "ok") throw new InvalidDataException($"integrity check: {check}");
        Scalar("CREATE TABLE IF NOT EXISTS prefs (key TEXT PRIMARY KEY NOT NULL, kind INTEGER NOT NULL, value)");

        _upsert.CommandText = "INSERT INTO prefs (key, kind, value) VALUES ($key, $kind, $value) "
            + "ON CONFLICT (key) DO UPDATE SET kind = excluded.kind, value = excluded.value";
        _upsert.Parameters.Add(new SqliteParameter("$key", ""));
        _upsert.Parameters.Add(new SqliteParameter("$kind", 0));
        _upsert.Parameters.Add(new SqliteParameter("$value", 0));
        _upsert.Prepare();
        _delete.CommandText = "DELETE FROM prefs WHERE key = $key";
        _delete.Parameters.Add(new SqliteParameter("$key", ""));
        _delete.Prepare();
        _deleteAll.CommandText = "DELETE FROM prefs";
        _deleteAll.Prepare();
    }

    private void Load(Dictionary<string, PrefValue> into)
    {
        using var select = _db.CreateCommand();
        select.CommandText = "SELECT key, kind, value FROM prefs";
        using var rows = select.ExecuteReader();
        while (rows.Read())
        {
            string key = rows.GetString(0);
            into[key] = (PrefKind)rows.GetInt32(1) switch
            {
                PrefKind.Int => PrefValue.Of(checked((int)rows.GetInt64(2))),
                PrefKind.Float => PrefValue.Of((float)rows.GetDouble(2)),
                PrefKind.String => PrefValue.Of(rows.GetString(2)),
                var kind => throw new InvalidDataException($"key '{key}' has unknown type {(int)kind}"),
            };
        }
    }

    private object? Scalar(string sql)
    {
        using var command = _db.CreateCommand();
        command.CommandText = sql;
        return command.ExecuteScalar();
    }

    private void Run(SqliteCommand command, string what)
    {
        try { command.ExecuteNonQuery(); }
        catch (SqliteException ex)
        {
            // The value stays in memory for this run; one line is enough even if the game writes every frame.
            if (_saveFailureReported) return;
            _saveFailureReported = true;
            Debug.LogError($"preference store {Path} could not save {what} ({ex.Message}); later changes may not be saved either");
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
