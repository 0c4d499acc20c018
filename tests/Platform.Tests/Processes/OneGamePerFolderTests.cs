/*
 * Starts a game, then a second on the same folder while the first still runs, and checks that the
 * second leaves the log files alone. Once SIGTERM has ended the first, a third run shows that the
 * folder is free again. The test returns at once on anything but Linux.
 */
using Platform.Tests.Storage;

namespace Platform.Tests.Processes;

/// <summary>Two games on one data folder would each keep their own copy of the progress and undo the other's.</summary>
public sealed class OneGamePerFolderTests
{
    [Fact]
    public void A_second_game_on_a_folder_in_use_says_so_in_one_line_and_exits_2()
    {
        if (!OperatingSystem.IsLinux()) return;
        using var folder = new TempFolder();
        using var first = GameProcess.Game("--headless", "--data-dir", folder.Path);
        Assert.True(first.WaitForLine("scene loaded:", TimeSpan.FromSeconds(30)), first.Output);
        // The first game keeps running and may add lines, so the later checks compare only the
        // start of its log with this text.
        string firstLog = File.ReadAllText(folder.File("logs/game.log"));

        using (var second = GameProcess.Game("--headless", "--frames", "50", "--data-dir", folder.Path))
        {
            Assert.Equal(2, second.WaitForExit(TimeSpan.FromSeconds(30)));
            Assert.Equal($"TaxiCity: the data folder {folder.Path} is in use by another Taxi City; close that one first, or give this one another --data-dir", second.Output);
        }
        Assert.StartsWith(firstLog, File.ReadAllText(folder.File("logs/game.log")));
        Assert.False(File.Exists(folder.File("logs/game-2.log")));

        first.Signal(GameProcess.SIGTERM);
        Assert.Equal(0, first.WaitForExit(TimeSpan.FromSeconds(20)));
        using (var next = GameProcess.Game("--headless", "--frames", "50", "--data-dir", folder.Path))
            Assert.Equal(0, next.WaitForExit(TimeSpan.FromSeconds(30)));
        // The third run has moved the first game's log here. Had the refused game moved it
        // earlier, this file would hold something else.
        Assert.StartsWith(firstLog, File.ReadAllText(folder.File("logs/game.previous.log")));
    }
}
