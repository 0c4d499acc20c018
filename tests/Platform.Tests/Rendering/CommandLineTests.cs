/*
 * Runs the built app with arguments it must refuse, and once with a window too large for the
 * screen, then checks the exit code, the output and the log files. Each test case has its own
 * GUID-named temp folder, which Dispose deletes, so cases don't see each other's logs.
 */
namespace Platform.Tests.Rendering;

/// <summary>The built app refuses bad input in one line with exit code 2, and a refused start leaves the last run's log alone.</summary>
public sealed class CommandLineTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "taxicity-cli-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(_folder)) Directory.Delete(_folder, true);
    }

    [Theory]
    [InlineData(":987", "--data-dir", "")]
    [InlineData(":987", "--headless", "--screenshot", "x.png", "--frames", "1")]
    [InlineData(":987", "--screenshot", "x.png")]
    [InlineData(":987", "--size", "65536x200")]
    [InlineData(":987", "--scene", "NoSuchScene")]
    [InlineData(":987", "--frames", "1")]
    public void Bad_input_is_one_line_and_exit_2_and_keeps_the_last_log(string display, params string[] args)
    {
        string log = Path.Combine(_folder, "logs", "game.log");
        Directory.CreateDirectory(Path.GetDirectoryName(log)!);
        // A start that truncated or rotated the log would change this text or leave a
        // game.previous.log behind.
        File.WriteAllText(log, "the last real run\n");
        // Removing WAYLAND_DISPLAY keeps a desktop's Wayland session from standing in for the
        // given X display.
        var environment = new Dictionary<string, string?> { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = null };

        // The folder is added only where the case has no --data-dir of its own, so the empty one
        // reaches the app unchanged.
        var (exit, output) = AppProcess.Run(false, environment, [.. args, .. args.Contains("--data-dir") ? Array.Empty<string>() : ["--data-dir", _folder]]);

        Assert.Equal(2, exit);
        // The output holds both streams, so a stack trace on either would fail this.
        Assert.StartsWith("TaxiCity: ", Assert.Single(output.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
        Assert.Equal("the last real run\n", File.ReadAllText(log));
        Assert.False(File.Exists(Path.Combine(_folder, "logs", "game.previous.log")));
    }

    [XvfbFact]
    public void A_window_larger_than_the_screen_is_fitted_to_it_and_says_so()
    {
        var (exit, output) = AppProcess.Run(true, null, "--scene", "RenderTest", "--frames", "2", "--size", "4000x3000", "--data-dir", _folder);

        Assert.Equal(0, exit);
        Assert.Contains("a 4000x3000 window does not fit the 1280x720 screen; using 1280x720", output);
    }
}
