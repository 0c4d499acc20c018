using SQLitePCL;

namespace Platform;

/// <summary>
/// One prepared statement run straight on the native handle. The store steps its statements itself because
/// the ADO.NET command retries a busy database for whole seconds; here a busy database answers within the
/// connection's own busy timeout of a few milliseconds.
/// </summary>
internal sealed class SqliteStatement : IDisposable
{
    private readonly sqlite3 _db;
    private readonly sqlite3_stmt _stmt;

    public SqliteStatement(sqlite3 db, string sql)
    {
        _db = db;
        int rc = raw.sqlite3_prepare_v2(db, sql, out _stmt);
        if (rc != raw.SQLITE_OK) throw SqliteFailure.Of(db, rc);
    }

    public void Bind(int index, long value) => raw.sqlite3_bind_int64(_stmt, index, value);

    public void Bind(int index, double value) => raw.sqlite3_bind_double(_stmt, index, value);

    public void Bind(int index, string value) => raw.sqlite3_bind_text(_stmt, index, value);

    /// <summary>Steps once: true for a row, false when done; a failure throws (the statement is reset either way).</summary>
    public bool Step()
    {
        int rc = raw.sqlite3_step(_stmt);
        if (rc == raw.SQLITE_ROW) return true;
        raw.sqlite3_reset(_stmt);
        if (rc == raw.SQLITE_DONE) return false;
        throw SqliteFailure.Of(_db, raw.sqlite3_extended_errcode(_db));
    }

    /// <summary>Runs a statement that returns no rows (or ignores them).</summary>
    public void Run()
    {
        while (Step()) { }
    }

    public long Int64(int column) => raw.sqlite3_column_int64(_stmt, column);

    public double Double(int column) => raw.sqlite3_column_double(_stmt, column);

    public string Text(int column) => raw.sqlite3_column_text(_stmt, column).utf8_to_string() ?? "";

    public void Dispose() => _stmt.Dispose();
}

/// <summary>A failed SQLite call with its (extended) result code.</summary>
internal sealed class SqliteFailure(int code, string message) : Exception(message)
{
    public int Code { get; } = code;

    public static SqliteFailure Of(sqlite3 db, int code) => new(code, raw.sqlite3_errmsg(db).utf8_to_string());

    /// <summary>Another connection holds the lock: nothing is wrong with the file.</summary>
    public bool IsBusy => (Code & 0xff) is raw.SQLITE_BUSY or raw.SQLITE_LOCKED;

    /// <summary>SQLite itself says the file is damaged or is not a database: the only case the file is moved aside.</summary>
    public bool IsDamage => (Code & 0xff) is raw.SQLITE_CORRUPT or raw.SQLITE_NOTADB;

    /// <summary>The file exists but can't be opened for writing (read-only file or folder, no permission).</summary>
    public bool IsReadOnly => (Code & 0xff) is raw.SQLITE_READONLY or raw.SQLITE_CANTOPEN or raw.SQLITE_PERM or raw.SQLITE_AUTH;

    /// <summary>SQLite says the disk is full; a full disk can also show as an I/O error (growing the shared-memory file).</summary>
    public bool IsFull => (Code & 0xff) == raw.SQLITE_FULL;

    public bool IsIoError => (Code & 0xff) == raw.SQLITE_IOERR;
}
