/*
 * Opens or writes a sound store while something else blocks it: an exclusive lock, a read-only
 * folder or another connection's write lock. The store must keep working from memory, leave the
 * file alone and save what it kept once the block is gone, at a retry or on Dispose. StoreFolder
 * seeds the file, takes the locks and reads the saved values without going through the store under
 * test.
 */
namespace Platform.Tests.Storage;

/// <summary>A healthy store someone else holds (another program's lock, a read-only folder) keeps its progress.</summary>
public sealed class LockedStoreTests : IDisposable
{
    private readonly StoreFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    private string StorePath => _folder.StorePath;

    [Theory]
    [InlineData("locked")]
    [InlineData("read-only")]
    public void A_held_store_is_loaded_and_left_as_it_is(string hold)
    {
        _folder.Save(("Coins", 1200), ("SelectedTask", 3));
        // Just one of the two holds is real in each case; the other stays null and is skipped on
        // disposal.
        using var holder = hold == "locked" ? _folder.HoldExclusively() : null;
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

        // This compares file names, which shows that nothing was moved aside or added. The
        // reopening below checks the stored value.
        Assert.Equal(before, string.Join(",", Directory.GetFiles(_folder.Path).Order(StringComparer.Ordinal)));
        var errors = log.Of(LogLevel.Error).ToList();
        // The first error comes from opening the store, the second from closing it with the change
        // to Coins unsaved.
        Assert.Equal(2, errors.Count);
        Assert.Contains("loaded its 2 values, left the file as it is; changes are kept and saved as soon as it opens", errors[0]);
        Assert.EndsWith("; 1 changes made in this run could not be saved", errors[1]);
        // The hold must go before the store is reopened. The using declarations dispose both again
        // at the end, so the holders have to accept a second Dispose.
        holder?.Dispose();
        readOnly?.Dispose();
        using var reopened = PreferenceStore.OpenAt(StorePath);
        Assert.Equal(1200, reopened.GetInt("Coins"));
    }

    [Fact]
    public void Writes_made_while_another_connection_holds_the_write_lock_are_kept_and_saved_later()
    {
        _folder.Save(("Coins", 100));
        using var log = LogCapture.OnNewEngine();
        var store = PreferenceStore.OpenAt(StorePath);
        using (var writer = _folder.HoldWriteLock())
        {
            store.SetInt("Coins", 400);
            store.SetString("LastSavedTime", "noon");
            store.DeleteKey("Coins");
            // The delete sits between two writes of the same key, so the kept changes must end in
            // the last state, 700, and not in a missing key.
            store.SetInt("Coins", 700);
            Assert.Equal(700, store.GetInt("Coins"));
        }
        // Four changes were held back but only one warning is logged, not one for each.
        Assert.Single(log.Of(LogLevel.Warning));

        Thread.Sleep(300);
        store.RetryPendingWrites();
        Assert.Equal("700 noon", _folder.ReadBehindTheStore());
        Assert.Contains(log.Lines, l => l.EndsWith("saved the changes it had kept", StringComparison.Ordinal));
        store.Dispose();
    }

    [Fact]
    public void Writes_still_waiting_at_the_end_of_the_run_are_saved_when_the_store_closes()
    {
        _folder.Save(("Coins", 100));
        var store = PreferenceStore.OpenAt(StorePath);
        // The lock is released by hand because it must end after the write and before the store
        // closes. No retry is called, so Dispose alone has to save the 900.
        var writer = _folder.HoldWriteLock();
        store.SetInt("Coins", 900);
        writer.Dispose();

        store.Dispose();

        // The space is followed by nothing because LastSavedTime, which read noon in the test
        // above, was never set here.
        Assert.Equal("900 ", _folder.ReadBehindTheStore());
    }
}
