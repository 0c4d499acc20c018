/*
 * Pins down how PreferenceStore behaves as a typed key-value store, both in memory and on disk.
 * Tests that care about persistence close one store and open a second on the same path, so the
 * values must come from the file and not from the first store's memory. Others look at the folder
 * itself, for damaged files moved aside, for writes that should not happen and for the size of the
 * write-ahead log. The test framework makes a new instance per test, so each one gets its own
 * folder.
 */
namespace Platform.Tests.Storage;

public sealed class PreferenceStoreTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    private string StorePath => _folder.File("prefs.db");

    /// <summary>
    /// False runs a test on the in-memory store and true on the file, so both kinds are held to the
    /// same results.
    /// </summary>
    public static TheoryData<bool> BothKinds => new() { false, true };

    private PreferenceStore Open(bool onDisk) => onDisk ? PreferenceStore.OpenAt(StorePath) : PreferenceStore.InMemory();

    [Theory, MemberData(nameof(BothKinds))]
    public void Typed_values_read_back_and_absent_keys_read_as_the_default(bool onDisk)
    {
        using var store = Open(onDisk);
        store.SetInt("Coins", -20);
        store.SetFloat("Volume", 0.35f);
        store.SetString("LastSavedTime", "12/23/2026 5:00:00 AM");

        Assert.Equal(-20, store.GetInt("Coins"));
        Assert.Equal(0.35f, store.GetFloat("Volume"));
        Assert.Equal("12/23/2026 5:00:00 AM", store.GetString("LastSavedTime"));
        Assert.Equal(0, store.GetInt("TotalCoins"));
        Assert.Equal(0f, store.GetFloat("Water"));
        Assert.Equal("", store.GetString("LastLaunchTime"));
        // Water was never written, so the caller's own default of 3 comes back; without one, the
        // reads above give 0, 0f and the empty string.
        Assert.Equal(3, store.GetInt("Water", 3));
        Assert.False(store.HasKey("TotalCoins"));
        Assert.True(store.HasKey("Coins"));
    }

    [Theory, MemberData(nameof(BothKinds))]
    public void Keys_differing_only_in_case_are_distinct(bool onDisk)
    {
        using var store = Open(onDisk);
        store.SetInt("lockFrom", 4);
        store.SetInt("LockedFrom", 7);
        Assert.Equal(4, store.GetInt("lockFrom"));
        Assert.Equal(7, store.GetInt("LockedFrom"));
        // A third spelling matches neither key, so lookups don't fold case.
        Assert.False(store.HasKey("lockfrom"));
    }

    [Theory]
    [InlineData("int")]
    [InlineData("float")]
    [InlineData("string")]
    public void A_read_under_another_type_gives_the_default(string storedAs)
    {
        using var store = PreferenceStore.OpenAt(StorePath);
        switch (storedAs)
        {
            case "int": store.SetInt("k", 5); break;
            case "float": store.SetFloat("k", 5f); break;
            default: store.SetString("k", "5"); break;
        }
        // Only the read of the stored type finds the value. Stored as int, the three reads give 5,
        // -1 and "none": nothing is converted, not even the string "5" to a number.
        Assert.Equal(storedAs == "int" ? 5 : -1, store.GetInt("k", -1));
        Assert.Equal(storedAs == "float" ? 5f : -1f, store.GetFloat("k", -1f));
        Assert.Equal(storedAs == "string" ? "5" : "none", store.GetString("k", "none"));
        // HasKey ignores the type, so a key can be present while a typed read still returns the
        // default.
        Assert.True(store.HasKey("k"));
    }

    [Fact]
    public void Writing_a_key_under_another_type_replaces_it_on_disk_too()
    {
        using (var store = PreferenceStore.OpenAt(StorePath))
        {
            store.SetInt("QualityLevel", 2);
            store.SetString("QualityLevel", "High");
        }
        using var reopened = PreferenceStore.OpenAt(StorePath);
        // The old int must be gone from the file, not just hidden: 0 is the default, while a
        // leftover would read as 2.
        Assert.Equal(0, reopened.GetInt("QualityLevel"));
        Assert.Equal("High", reopened.GetString("QualityLevel"));
    }

    [Fact]
    public void Values_deletions_and_types_persist_across_a_reopen()
    {
        using (var store = PreferenceStore.OpenAt(StorePath))
        {
            store.SetInt("TotalCoins", 1200);
            store.SetFloat("MainColorR", 0.1f);
            // The name mixes accented letters with a character that takes two UTF-16 units, so a
            // lossy text encoding would show up.
            store.SetString("Name", "Lisa \u00e9\u00e8 \U0001F695");
            store.SetInt("Gone", 1);
            store.DeleteKey("Gone");
            store.SetInt("int.max", int.MaxValue);
            // float.Epsilon is the smallest positive float; rounding on the way to disk or back
            // could turn it into 0.
            store.SetFloat("tiny", float.Epsilon);
        }
        using var reopened = PreferenceStore.OpenAt(StorePath);
        Assert.Equal(1200, reopened.GetInt("TotalCoins"));
        Assert.Equal(0.1f, reopened.GetFloat("MainColorR"));
        Assert.Equal("Lisa \u00e9\u00e8 \U0001F695", reopened.GetString("Name"));
        Assert.False(reopened.HasKey("Gone"));
        Assert.Equal(int.MaxValue, reopened.GetInt("int.max"));
        Assert.Equal(float.Epsilon, reopened.GetFloat("tiny"));
    }

    [Fact]
    public void Delete_all_empties_the_store_and_the_file()
    {
        using (var store = PreferenceStore.OpenAt(StorePath))
        {
            store.SetInt("a", 1);
            store.SetString("b", "x");
            store.DeleteAll();
            Assert.False(store.HasKey("a"));
            Assert.False(store.HasKey("b"));
            // A write after DeleteAll shows that the store is still usable and that the deletion
            // doesn't swallow later changes.
            store.SetInt("c", 3);
        }
        using var reopened = PreferenceStore.OpenAt(StorePath);
        Assert.False(reopened.HasKey("a"));
        Assert.Equal(3, reopened.GetInt("c"));
    }

    [Fact]
    public void A_write_that_changes_nothing_leaves_the_files_untouched()
    {
        using var store = PreferenceStore.OpenAt(StorePath);
        store.SetInt("Coins", 100);
        store.SetFloat("Volume", 0.5f);
        store.SetString("LastLaunchTime", "now");
        var before = Snapshot();

        for (int i = 0; i < 10; i++)
        {
            store.SetInt("Coins", 100);
            store.SetFloat("Volume", 0.5f);
            store.SetString("LastLaunchTime", "now");
            // Deleting a key that isn't there counts as changing nothing, just like writing the
            // value already stored.
            store.DeleteKey("NeverWritten");
        }
        Assert.Equal(before, Snapshot());

        // One real change must alter the snapshot; otherwise the equality above could hold simply
        // because Snapshot notices nothing.
        store.SetInt("Coins", 101);
        Assert.NotEqual(before, Snapshot());
    }

    [Theory]
    [InlineData("garbage")]
    [InlineData("cut short")]
    public void An_unreadable_file_is_moved_aside_logged_and_replaced_by_an_empty_store(string damage)
    {
        // One case is 5000 bytes that were never a store; the other is the first half of a real
        // one.
        byte[] broken = damage == "garbage" ? System.Text.Encoding.ASCII.GetBytes(new string('#', 5000)) : HalfOfAFullStore();
        File.WriteAllBytes(StorePath, broken);
        using var log = LogCapture.OnNewEngine();

        using (var store = PreferenceStore.OpenAt(StorePath))
        {
            Assert.False(store.HasKey("Coins"));
            store.SetInt("Coins", 5);
        }

        string aside = Assert.Single(Directory.GetFiles(_folder.Path, "prefs.db.corrupt-*"));
        // The file set aside must hold the damaged bytes unaltered, so whatever is in them can
        // still be examined.
        Assert.Equal(broken, File.ReadAllBytes(aside));
        string line = Assert.Single(log.Of(LogLevel.Error));
        Assert.StartsWith($"preference store {StorePath} could not be read (", line);
        Assert.EndsWith($"; moved it to {aside} and started empty", line);
        using var reopened = PreferenceStore.OpenAt(StorePath);
        Assert.Equal(5, reopened.GetInt("Coins"));
    }

    [Fact]
    public void A_store_that_cannot_be_created_lives_in_memory_until_it_can()
    {
        // An ordinary file stands where the store's folder would have to be, so the path can't be
        // created.
        File.WriteAllText(_folder.File("not-a-folder"), "");
        using var log = LogCapture.OnNewEngine();

        using var store = PreferenceStore.OpenAt(Path.Combine(_folder.File("not-a-folder"), "prefs.db"));
        store.SetInt("Coins", 7);

        Assert.Null(store.FilePath);
        Assert.Equal(7, store.GetInt("Coins"));
        // The check runs before the using declaration closes the store, so it sees only the error
        // from opening.
        Assert.EndsWith("changes are kept and saved as soon as it opens", Assert.Single(log.Of(LogLevel.Error)));
    }

    [Theory, MemberData(nameof(BothKinds))]
    public void Changes_in_a_transaction_are_seen_at_once_and_reach_the_disk_in_one_commit(bool onDisk)
    {
        using (var store = Open(onDisk))
        {
            store.SetInt("TotalCoins", 5000);
            // Counting from here leaves out the commits already made, including the one for the
            // first write.
            int before = store.Commits;
            using (store.Transaction())
            {
                store.SetInt("TotalCoins", 4000);
                // Closing the inner transaction must not commit: the count is still unchanged when
                // it is checked below, and only the end of the outer one writes.
                using (store.Transaction()) store.SetInt("Product0", 1);
                store.SetString("LastSavedTime", "noon");
                store.DeleteKey("Nothing");
                Assert.Equal(4000, store.GetInt("TotalCoins"));
                Assert.Equal(1, store.GetInt("Product0"));
                Assert.Equal(before, store.Commits);
            }
            // Three changed keys and a delete of nothing make one commit on disk. The in-memory
            // store has nothing to commit and stays at 0.
            Assert.Equal(onDisk ? before + 1 : 0, store.Commits);
            store.SetInt("TotalCoins", 3000);
            // Outside a transaction a single write commits by itself again.
            Assert.Equal(onDisk ? before + 2 : 0, store.Commits);
        }
        if (!onDisk) return;
        using var reopened = PreferenceStore.OpenAt(StorePath);
        Assert.Equal(3000, reopened.GetInt("TotalCoins"));
        Assert.Equal(1, reopened.GetInt("Product0"));
        Assert.Equal("noon", reopened.GetString("LastSavedTime"));
    }

    [Fact]
    public void A_scene_change_folds_the_write_ahead_log_back_into_the_file()
    {
        var scenes = new SceneRegistry();
        scenes.Register("Menu", () => new GameObject("Menu"));
        scenes.Register("Game", () => new GameObject("Game"));
        using var store = PreferenceStore.OpenAt(StorePath);
        var host = new HeadlessHost(scenes);
        // PlayerPrefs goes through the engine's Preferences, so the store has to be set before the
        // first scene loads and the values are written.
        host.Engine.Preferences = store;
        host.Load("Menu");
        for (int i = 0; i < 200; i++) PlayerPrefs.SetInt("Star" + i, i);
        // The log must have grown first, or finding it empty later would prove nothing. 200 writes
        // passing 100,000 bytes means over 500 bytes of log each.
        Assert.True(new FileInfo(StorePath + "-wal").Length > 100_000);

        SceneManager.LoadScene("Game");
        // The step lets the engine carry out the requested scene change before the log is
        // measured.
        host.Step();

        // Length throws for a missing file, so the log must still exist and be empty. The read
        // below shows that the values outlived it.
        Assert.Equal(0, new FileInfo(StorePath + "-wal").Length);
        Assert.Equal(199, PlayerPrefs.GetInt("Star199"));
    }

    /// <summary>
    /// Builds a store of 300 values of 200 characters, about 60,000 characters in all, and returns
    /// the first half of its bytes. The store is closed before the file is read, so the bytes are
    /// those of a finished file. The file is then deleted, and the caller writes the half back to
    /// the same path.
    /// </summary>
    private byte[] HalfOfAFullStore()
    {
        using (var store = PreferenceStore.OpenAt(StorePath))
        {
            for (int i = 0; i < 300; i++) store.SetString("Star" + i, new string('*', 200));
        }
        byte[] whole = File.ReadAllBytes(StorePath);
        File.Delete(StorePath);
        return whole[..(whole.Length / 2)];
    }

    /// <summary>
    /// Describes the folder as each file's name and SHA-256 hash, so a new, missing or altered file
    /// changes the text. Names are sorted by ordinal value because the order from GetFiles is not
    /// guaranteed.
    /// </summary>
    private string Snapshot()
    {
        var parts = new List<string>();
        foreach (string file in Directory.GetFiles(_folder.Path).Order(StringComparer.Ordinal))
        {
            // The store is still open when this runs, so the read has to share the file for
            // writing and deletion.
            using var stream = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
            using var copy = new MemoryStream();
            stream.CopyTo(copy);
            parts.Add($"{Path.GetFileName(file)}:{Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(copy.ToArray()))}");
        }
        return string.Join(" ", parts);
    }
}
