/*
 * Measures what the preference store costs its caller on a real SQLite file in a fresh temp
 * folder. Run fills the store, times reads, equal writes and changed writes, then hands the same
 * open store to LockedWrites and SecondInstance, which set a competing writer against it. Saved
 * looks at the file through its own connection, so it sees what is committed and not what the
 * store holds in memory.
 */
using System.Diagnostics;
using Microsoft.Data.Sqlite;
using Platform;
using static Bench.Measurement;

namespace Bench;

/// <summary>The preference store on a real file: reads and unchanged writes stay in memory, changed writes commit.</summary>
public static class StoreBench
{
    public static void Run()
    {
        string folder = Path.Combine(Path.GetTempPath(), "taxicity-bench", Guid.NewGuid().ToString("N"));
        try
        {
            // Declared inside the try, so the store is disposed before the finally block deletes
            // the folder holding its file.
            using var store = PreferenceStore.OpenAt(Path.Combine(folder, "prefs.db"));
            new HeadlessHost().Engine.Preferences = store;
            store.SetInt("Coins", 300);
            store.SetFloat("Volume", 0.5f);
            store.SetString("LastSavedTime", "12/23/2026 5:00:00 AM");
            for (int i = 0; i < 200; i++) store.SetInt("Star" + i, i);

            var (ns, bytes) = Measure(10_000_000, () => store.GetInt("Coins"));
            Report("store", "read", ns, "ns");
            Report("store", "  allocated per read", bytes, "bytes");
            (ns, _) = Measure(10_000_000, () => PlayerPrefs.GetString("LastSavedTime"));
            Report("store", "read through PlayerPrefs", ns, "ns");

            (ns, bytes) = Measure(10_000_000, () => store.SetFloat("Volume", 0.5f));
            Report("store", "unchanged write", ns, "ns");
            Report("store", "  allocated per unchanged write", bytes, "bytes");

            // Starts at the stored 300 and increments before writing, so the first write is 301
            // and no call falls into the unchanged case measured above.
            int coins = 300;
            (ns, _) = Measure(20_000, () => store.SetInt("Coins", ++coins));
            Report("store", "changed write (committed)", ns / 1000, "us");

            LockedWrites(store);
            SecondInstance(store);
        }
        finally
        {
            // An IOException here leaves the folder behind instead of replacing an exception
            // already on its way out of the try.
            try { Directory.Delete(folder, recursive: true); }
            catch (IOException) { }
        }
    }

    /// <summary>Another connection holds the write lock (a second instance mid-write): the longest a changed
    /// write or a frame's retry keeps the caller, over two seconds of 60 writes a second.</summary>
    private static void LockedWrites(PreferenceStore store)
    {
        // Without pooling, Close really closes the SQLite handle, which is what ends the lock
        // later on.
        using var other = new SqliteConnection($"Data Source={store.FilePath};Pooling=False");
        other.Open();
        using (var begin = other.CreateCommand())
        {
            // IMMEDIATE takes the write lock at once, before any statement writes; a plain BEGIN
            // would take no lock yet.
            begin.CommandText = "BEGIN IMMEDIATE";
            begin.ExecuteNonQuery();
        }
        double longest = 0, total = 0;
        int coins = 0;
        for (int frame = 0; frame < 120; frame++)
        {
            long start = Stopwatch.GetTimestamp();
            store.SetInt("Coins", ++coins);
            store.RetryPendingWrites();
            double ms = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            longest = Math.Max(longest, ms);
            total += ms;
            Thread.Sleep(16);
        }
        Report("store", "locked: longest write + retry in a frame", longest, "ms");
        Report("store", "locked: mean write + retry in a frame", total / 120, "ms");
        // Closing with the transaction still open rolls it back and frees the write lock.
        other.Close();
        long unlocked = Stopwatch.GetTimestamp();
        // Only retries run here, no new SetInt, so the time is that of the write kept from the
        // locked phase. After one second the loop gives up and the figure is about 1000 ms.
        while (!Saved(store, coins) && Stopwatch.GetElapsedTime(unlocked).TotalSeconds < 1)
        {
            store.RetryPendingWrites();
            Thread.Sleep(16);
        }
        Report("store", "locked: kept write saved after the lock ends", Stopwatch.GetElapsedTime(unlocked).TotalMilliseconds, "ms");
    }

    /// <summary>A second instance on the same folder writing as fast as it can: the longest this one's changed
    /// write (plus the frame's retry) keeps its frame, over two seconds of 60 writes a second.</summary>
    private static void SecondInstance(PreferenceStore store)
    {
        using var stop = new CancellationTokenSource();
        var other = new Thread(() =>
        {
            using var second = PreferenceStore.OpenAt(store.FilePath!);
            for (int i = 0; !stop.IsCancellationRequested; i++) second.SetInt("Other", i);
        });
        other.Start();
        double longest = 0;
        int coins = 0;
        for (int frame = 0; frame < 120; frame++)
        {
            long start = Stopwatch.GetTimestamp();
            store.SetInt("Coins", ++coins);
            store.RetryPendingWrites();
            longest = Math.Max(longest, Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            Thread.Sleep(16);
        }
        // Cancel must come before Join, or the writer loops forever. Join then waits until the
        // second store is disposed, before the folder is deleted.
        stop.Cancel();
        other.Join();
        Report("store", "second instance writing: longest write in a frame", longest, "ms");
    }

    private static bool Saved(PreferenceStore store, int coins)
    {
        using var reader = new SqliteConnection($"Data Source={store.FilePath};Pooling=False");
        reader.Open();
        using var select = reader.CreateCommand();
        select.CommandText = "SELECT value FROM prefs WHERE key = 'Coins'";
        // A missing row gives null, which converts to 0 and so does not match the 120 being waited
        // for.
        return Convert.ToInt32(select.ExecuteScalar()) == coins;
    }
}
