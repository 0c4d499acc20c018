/*
 * Runs the built game three times on one data folder: with room on the disk, with the disk filled,
 * and after it is freed. The launch count ties the runs together: the first and the last each add
 * one, and the full disk can't keep the one between, so the store must read 2.
 */
using Platform.Tests.Storage;

namespace Platform.Tests.Processes;

/// <summary>The game on a full disk: it plays with the progress it read, names the cause, and ends normally.</summary>
public sealed class FullDiskGameTests
{
    [TinyDiskFact]
    public void A_run_on_a_full_disk_shows_the_saved_progress_names_the_cause_and_exits_0()
    {
        using var disk = new TinyDisk(2048);
        string data = disk.File("data");
        Assert.Equal(0, Run(data));
        disk.Fill();

        using (var full = GameProcess.Game("--headless", "--frames", "400", "--data-dir", data))
        {
            Assert.Equal(0, full.WaitForExit(TimeSpan.FromSeconds(60)));
            var store = full.Output.Split('\n').Where(l => l.Contains("preference store", StringComparison.Ordinal)).ToList();
            // The first message about the store must give both the cause and the word that
            // progress was loaded. A message about a lock would wrongly point to another running
            // game.
            Assert.Contains("can't be opened: there is no space left on the disk", store[0]);
            Assert.Contains("loaded its", store[0]);
            Assert.DoesNotContain(store, l => l.Contains("lock", StringComparison.Ordinal));
            Assert.DoesNotContain("Unhandled exception", full.Output);
        }

        disk.Free();
        Assert.Equal(0, Run(data));
        using var saved = PreferenceStore.OpenAt(Path.Combine(data, "prefs.db"));
        Assert.Equal(2, saved.GetInt("LaunchedCount"));
    }

    private static int Run(string data)
    {
        using var game = GameProcess.Game("--headless", "--frames", "400", "--data-dir", data);
        return game.WaitForExit(TimeSpan.FromSeconds(60));
    }
}
