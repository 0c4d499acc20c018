using Platform.Tests.Storage;

namespace Platform.Tests.Processes;

/// <summary>A quit asked for by a signal shuts the game down as a normal quit does: the store and the log are closed.</summary>
public sealed class QuitSignalTests
{
    [Theory]
    [InlineData(GameProcess.SIGTERM, "SIGTERM")]
    [InlineData(GameProcess.SIGINT, "SIGINT")]
    [InlineData(GameProcess.SIGHUP, "SIGHUP")]
    public void A_quit_signal_closes_the_store_and_the_log_and_exits_0(int signal, string name)
    {
        if (!OperatingSystem.IsLinux()) return;
        using var folder = new TempFolder();
        using var game = GameProcess.Game("--headless", "--data-dir", folder.Path);
        Assert.True(game.WaitForLine("scene loaded: MainMenu", TimeSpan.FromSeconds(60)), game.Output);

        game.Signal(signal);

        Assert.Equal(0, game.WaitForExit(TimeSpan.FromSeconds(20)));
        Assert.EndsWith($"{name} received: quit as on a normal exit", File.ReadAllLines(folder.File("logs/game.log"))[^1]);
        // A store closed as on a normal quit has folded its write-ahead log back in and removed it.
        Assert.False(File.Exists(folder.File("prefs.db-wal")), "the store was not closed");
        using var store = PreferenceStore.OpenAt(folder.File("prefs.db"));
        Assert.Equal(1, store.GetInt("LaunchedCount"));
    }
}
