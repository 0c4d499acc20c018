/*
 * Blocks a store's file before the store is opened, changes values meanwhile, lifts the block and
 * checks what reaches the file. The first test does this with three kinds of block and reads the
 * result through a second store. The other edits the file through the very connection that locks
 * it, to see whose value wins for each key. The block has to stand before OpenAt, or the store
 * would open its file at once and nothing would be pending.
 */
namespace Platform.Tests.Storage;

/// <summary>A store whose file could not be opened at start keeps trying, and saves the run's changes once it opens.</summary>
public sealed class ReopenedStoreTests : IDisposable
{
    private readonly StoreFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    private string StorePath => _folder.StorePath;

    [Theory]
    [InlineData("locked")]
    [InlineData("read-only")]
    [InlineData("no folder")]
    public void Changes_made_while_the_file_can_t_be_opened_are_saved_once_it_can(string hold)
    {
        // For "no folder", a plain file takes the name "saves", so saves/prefs.db can't be created
        // until that file is deleted.
        string folder = hold == "no folder" ? _folder.File("saves") : _folder.Path;
        string path = Path.Combine(folder, "prefs.db");
        if (hold == "no folder") File.WriteAllText(folder, "a file where the folder belongs");
        else _folder.Save(("Coins", 1200), ("LaunchedCount", 4), ("Volume", 1));
        var holder = hold == "locked" ? _folder.HoldExclusively() : null;
        var readOnly = hold == "read-only" ? ReadOnlyFolder.Make(folder) : null;
        using var log = LogCapture.OnNewEngine();

        var store = PreferenceStore.OpenAt(path);
        store.SetInt("LaunchedCount", store.GetInt("LaunchedCount") + 1);
        store.SetString("LastLaunchTime", "noon");
        store.DeleteKey("Volume");
        // Twenty retries over at least a second (20 x 50 ms), all while the block stands: none may
        // open the file or log that it is open.
        for (int i = 0; i < 20; i++)
        {
            Thread.Sleep(50);
            store.RetryPendingWrites();
        }
        Assert.Null(store.FilePath);
        Assert.DoesNotContain(log.Lines, l => l.Contains("is open now", StringComparison.Ordinal));

        holder?.Dispose();
        readOnly?.Dispose();
        if (hold == "no folder") File.Delete(folder);
        Assert.True(FullDiskTests.WaitUntilOpen(store), "the store never opened its file");
        Assert.Equal(path, store.FilePath);
        int changes = hold == "no folder" ? 2 : 3; // there was no Volume to delete
        Assert.Single(log.Lines, l => l == $"preference store {path} is open now; saving the {changes} changes made while it was not");
        store.Dispose();

        using var reopened = PreferenceStore.OpenAt(path);
        // 5 is the saved 4 plus this run's 1; with no earlier file the count starts at 0 and gives
        // 1.
        Assert.Equal(hold == "no folder" ? 1 : 5, reopened.GetInt("LaunchedCount"));
        Assert.Equal(hold == "no folder" ? 0 : 1200, reopened.GetInt("Coins"));
        Assert.Equal("noon", reopened.GetString("LastLaunchTime"));
        Assert.False(reopened.HasKey("Volume"));
    }

    [Fact]
    public void The_file_s_own_values_are_taken_for_keys_the_run_did_not_change()
    {
        _folder.Save(("Coins", 1200), ("SelectedTask", 3));
        var holder = _folder.HoldExclusively();
        var store = PreferenceStore.OpenAt(StorePath);
        store.SetInt("Coins", 1500);
        // SelectedTask was 3 when the store was opened, so a 7 can only have been read from the
        // file after the lock went.
        StoreFolder.Run(holder, "UPDATE prefs SET value = 7 WHERE key = 'SelectedTask'");
        StoreFolder.Run(holder, "UPDATE prefs SET value = 9 WHERE key = 'Coins'");
        holder.Dispose();

        Assert.True(FullDiskTests.WaitUntilOpen(store));
        Assert.Equal(7, store.GetInt("SelectedTask"));
        Assert.Equal(1500, store.GetInt("Coins"));
        store.Dispose();
        // The text is Coins, a space, then LastSavedTime, which is not set here, hence the
        // trailing space.
        Assert.Equal("1500 ", _folder.ReadBehindTheStore());
    }
}
