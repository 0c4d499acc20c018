/*
 * Runs PreferenceStore on a small disk that the tests fill and free on demand. One test opens a
 * seeded store when the disk is already full; the other fills the disk while the store is open.
 * Changes stay readable in memory meanwhile, RetryPendingWrites or Dispose tries to save them, and
 * reopening the same path shows what reached the disk. The wording of the log is checked as well.
 */
namespace Platform.Tests.Storage;

/// <summary>A disk with no space left: the progress still shows, nothing is lost while it lasts, and the cause is named.</summary>
public sealed class FullDiskTests
{
    [TinyDiskTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_store_on_a_full_disk_shows_its_values_and_saves_the_run_s_changes_once_there_is_space(bool killedWithItsLog)
    {
        using var disk = new TinyDisk();
        string path = disk.File("prefs.db");
        Seed(path, killedWithItsLog);
        disk.Fill();
        using var log = LogCapture.OnNewEngine();

        var store = PreferenceStore.OpenAt(path);
        Assert.Equal(5000, store.GetInt("TotalCoins"));
        Assert.Equal("Street Blue", store.GetString("Bike"));
        store.SetInt("TotalCoins", 4000);
        store.RetryPendingWrites();
        // A null FilePath means the store is running from memory and has not opened its file, even
        // after the retry.
        Assert.Null(store.FilePath);
        string line = Assert.Single(log.Of(LogLevel.Error));
        Assert.Contains("there is no space left on the disk", line);
        Assert.Contains("loaded its 2 values", line);
        Assert.DoesNotContain("lock", line);

        disk.Free();
        Assert.True(WaitUntilOpen(store), "the store did not open once the disk had space");
        // Only the one SetInt counts as a change; the two values loaded from the file do not.
        Assert.Contains($"preference store {path} is open now; saving the 1 changes made while it was not", log.Lines);
        store.Dispose();
        using var reopened = PreferenceStore.OpenAt(path);
        Assert.Equal(4000, reopened.GetInt("TotalCoins"));
        Assert.Equal("Street Blue", reopened.GetString("Bike"));
    }

    [TinyDiskTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_disk_that_fills_during_the_run_holds_the_write_back_and_says_why(bool spaceComesBack)
    {
        using var disk = new TinyDisk();
        string path = disk.File("prefs.db");
        var store = PreferenceStore.OpenAt(path);
        store.SetInt("TotalCoins", 5000);
        disk.Fill();
        using var log = LogCapture.OnNewEngine();

        // The write can't reach the disk, yet the value reads back in full and the only sign is a
        // single warning.
        store.SetString("Notes", new string('x', 64 * 1024));
        Assert.Equal(64 * 1024, store.GetString("Notes").Length);
        Assert.Equal($"preference store {path} can't save now (there is no space left on the disk); changes are kept and saved as soon as it can", Assert.Single(log.Of(LogLevel.Warning)));

        if (spaceComesBack)
        {
            disk.Free();
            Thread.Sleep(300);
            store.RetryPendingWrites();
            Assert.Contains($"preference store {path} saved the changes it had kept", log.Lines);
        }
        store.Dispose();

        if (!spaceComesBack)
        {
            string line = Assert.Single(log.Of(LogLevel.Error));
            // Dispose makes the last attempt, so with the disk still full the loss is logged there
            // as an error. The lone SetString is the 1 change.
            Assert.Equal($"preference store {path} still can't save (there is no space left on the disk); 1 changes made in this run could not be saved", line);
            disk.Free();
        }
        using var reopened = PreferenceStore.OpenAt(path);
        // The coins were written before the disk filled and survive both cases. The lost notes
        // read as the empty default, hence length 0.
        Assert.Equal(5000, reopened.GetInt("TotalCoins"));
        Assert.Equal(spaceComesBack ? 64 * 1024 : 0, reopened.GetString("Notes").Length);
    }

    /// <summary>Two values; with <paramref name="leaveLog"/> the files are taken while the writer is still open, as a kill leaves them.</summary>
    private static void Seed(string path, bool leaveLog)
    {
        using var elsewhere = new TempFolder();
        string seedPath = leaveLog ? elsewhere.File("prefs.db") : path;
        var store = PreferenceStore.OpenAt(seedPath);
        store.SetInt("TotalCoins", 5000);
        store.SetString("Bike", "Street Blue");
        if (leaveLog)
        {
            // An empty log would make the copy below no different from a cleanly closed store, so
            // the case would prove nothing. The copy is taken before Dispose, while the values are
            // still in the log.
            Assert.True(new FileInfo(seedPath + "-wal").Length > 0);
            foreach (string suffix in new[] { "", "-wal" }) File.Copy(seedPath + suffix, path + suffix);
        }
        store.Dispose();
    }

    /// <summary>
    /// Retries up to 100 times with 50 ms between, about 5 seconds in all, and returns as soon as
    /// FilePath is set. A store that is already open returns true without waiting.
    /// </summary>
    internal static bool WaitUntilOpen(PreferenceStore store)
    {
        for (int i = 0; i < 100 && store.FilePath == null; i++)
        {
            Thread.Sleep(50);
            store.RetryPendingWrites();
        }
        return store.FilePath != null;
    }
}
