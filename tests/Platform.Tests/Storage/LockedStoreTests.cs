using System.Diagnostics;
using Microsoft.Data.Sqlite;

namespace Platform.Tests.Storage;

/// <summary>A healthy store someone else holds (another program's lock, a read-only folder) keeps its progress.</summary>
public sealed class LockedStoreTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    private string StorePath => _folder.File("prefs.db");

    [Theory]
    [InlineData("locked")]
    [InlineData("read-only")]
    public void A_held_store_is_loaded_and_left_as_it_is(string hold)
    {
        Save(("Coins", 1200), ("SelectedTask", 3));
        using var holder = hold == "locked" ? HoldExclusively() : null;
        using var readOnly = hold == "read-only" ? ReadOnlyFolder.Make(_folder.Path) : null;
        string before = string.Join(",", Directory.GetFiles(_folder.Path).Order(StringComparer.Ordinal));
        using var log = LogCapture.OnNewEngine();

        using (var store = PreferenceStore.OpenAt(StorePath))
        {
            Assert.Equal(1200, store.GetInt("Coins"));
            Assert.Equal(3, store.GetInt("SelectedTask"));
            Assert.Null(store.FilePath);
            store.SetInt("Coins", 5);
            Assert.Equal(5, store.GetInt("Coins"));
        }

        Assert.Equal(before, string.Join(",", Directory.GetFiles(_folder.Path).Order(StringComparer.Ordinal)));
        string line = Assert.Single(log.Of(LogLevel.Error));
        Assert.Contains("loaded its 2 values, left the file as it is", line);
        holder?.Dispose();
        readOnly?.Dispose();
        using var reopened = PreferenceStore.OpenAt(StorePath);
        Assert.Equal(1200, reopened.GetInt("Coins"));
    }

    [Fact]
    public void Writes_made_while_another_connection_holds_the_write_lock_are_kept_and_saved_later()
    {
        Save(("Coins", 100));
        using var log = LogCapture.OnNewEngine();
        var store = PreferenceStore.OpenAt(StorePath);
        using (var writer = HoldWriteLock())
        {
            store.SetInt("Coins", 400);
            store.SetString("LastSavedTime", "noon");
            store.DeleteKey("Coins");
            store.SetInt("Coins", 700);
            Assert.Equal(700, store.GetInt("Coins"));
        }
        Assert.Single(log.Of(LogLevel.Warning));

        Thread.Sleep(300);
        store.RetryPendingWrites();
        Assert.Equal("700 noon", ReadBehindTheStore());
        Assert.Contains(log.Lines, l => l.EndsWith("saved the changes it had kept", StringComparison.Ordinal));
        store.Dispose();
    }

    [Fact]
    public void Writes_still_waiting_at_the_end_of_the_run_are_saved_when_the_store_closes()
    {
        Save(("Coins", 100));
        var store = PreferenceStore.OpenAt(StorePath);
        var writer = HoldWriteLock();
        store.SetInt("Coins", 900);
        writer.Dispose();

        store.Dispose();

        Assert.Equal("900 ", ReadBehindTheStore());
    }

    private void Save(params (string Key, int Value)[] values)
    {
        using var store = PreferenceStore.OpenAt(StorePath);
        foreach (var (key, value) in values) store.SetInt(key, value);
    }

    private SqliteConnection Connect()
    {
        var db = new SqliteConnection($"Data Source={StorePath};Pooling=False");
        db.Open();
        return db;
    }

    private void Run(SqliteConnection db, string sql)
    {
        using var command = db.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    /// <summary>Another program with the file in exclusive locking mode: nobody else may even read it.</summary>
    private SqliteConnection HoldExclusively()
    {
        var db = Connect();
        Run(db, "PRAGMA locking_mode=EXCLUSIVE");
        Run(db, "UPDATE prefs SET value = value WHERE key = 'Coins'");
        return db;
    }

    /// <summary>Another instance in the middle of a write: reads go on, writes must wait.</summary>
    private SqliteConnection HoldWriteLock()
    {
        var db = Connect();
        Run(db, "BEGIN IMMEDIATE");
        return db;
    }

    private string ReadBehindTheStore()
    {
        using var db = Connect();
        using var command = db.CreateCommand();
        command.CommandText = "SELECT (SELECT value FROM prefs WHERE key = 'Coins') || ' ' || coalesce((SELECT value FROM prefs WHERE key = 'LastSavedTime'), '')";
        return Convert.ToString(command.ExecuteScalar()) ?? "";
    }

    /// <summary>Makes a folder read-only for this process; root ignores modes, so it also sets the immutable attribute.</summary>
    private sealed class ReadOnlyFolder(string path) : IDisposable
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
}
