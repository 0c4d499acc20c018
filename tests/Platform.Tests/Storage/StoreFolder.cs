using System.Diagnostics;
using Microsoft.Data.Sqlite;

namespace Platform.Tests.Storage;

/// <summary>A temp folder for a store file, and the other programs a test sets against it: locks, a read-only folder.</summary>
public sealed class StoreFolder : IDisposable
{
    private readonly TempFolder _folder = new();

    public string Path => _folder.Path;

    public string StorePath => _folder.File("prefs.db");

    public string File(string name) => _folder.File(name);

    public void Dispose() => _folder.Dispose();

    public void Save(params (string Key, int Value)[] values)
    {
        using var store = PreferenceStore.OpenAt(StorePath);
        foreach (var (key, value) in values) store.SetInt(key, value);
    }

    public SqliteConnection Connect()
    {
        var db = new SqliteConnection($"Data Source={StorePath};Pooling=False");
        db.Open();
        return db;
    }

    public static void Run(SqliteConnection db, string sql)
    {
        using var command = db.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    /// <summary>Another program with the file in exclusive locking mode: nobody else may even read it.</summary>
    public SqliteConnection HoldExclusively()
    {
        var db = Connect();
        Run(db, "PRAGMA locking_mode=EXCLUSIVE");
        Run(db, "UPDATE prefs SET value = value WHERE key = 'Coins'");
        return db;
    }

    /// <summary>Another instance in the middle of a write: reads go on, writes must wait.</summary>
    public SqliteConnection HoldWriteLock()
    {
        var db = Connect();
        Run(db, "BEGIN IMMEDIATE");
        return db;
    }

    public string ReadBehindTheStore()
    {
        using var db = Connect();
        using var command = db.CreateCommand();
        command.CommandText = "SELECT (SELECT value FROM prefs WHERE key = 'Coins') || ' ' || coalesce((SELECT value FROM prefs WHERE key = 'LastSavedTime'), '')";
        return Convert.ToString(command.ExecuteScalar()) ?? "";
    }
}

/// <summary>Makes a folder read-only for this process; root ignores modes, so it also sets the immutable attribute.</summary>
internal sealed class ReadOnlyFolder(string path) : IDisposable
{
    public static ReadOnlyFolder Make(string path)
    {
        if (!OperatingSystem.IsWindows()) File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        if (CanWrite(path)) Process.Start("chattr", ["+i", path])!.WaitForExit();
        Assert.False(CanWrite(path), $"{path} could not be made read-only");
        return new ReadOnlyFolder(path);
    }

    public void Dispose()
    {
        if (!Directory.Exists(path)) return;
        Process.Start("chattr", ["-i", path])!.WaitForExit();
        if (!OperatingSystem.IsWindows()) File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
    }

    private static bool CanWrite(string folder)
    {
        try
        {
            File.WriteAllText(Path.Combine(folder, ".probe"), "");
            File.Delete(Path.Combine(folder, ".probe"));
            return true;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException) { return false; }
    }
}
