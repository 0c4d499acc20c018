using Platform.Tests.Storage;

namespace Platform.Tests.Diagnostics;

public sealed class LogSinkTests
{
    private readonly HeadlessHost _host = new();

    [Fact]
    public void The_console_prefixes_warnings_and_errors()
    {
        var output = new StringWriter();
        _host.Engine.Log.AddSink(new ConsoleSink(output));
        Debug.Log("scene loaded: Intro (0)");
        Debug.LogWarning("Error Reading Brand File Online");
        Debug.LogError("Error Initializing Ads");
        Debug.Log(null);

        Assert.Equal(
            new[] { "scene loaded: Intro (0)", "Warning: Error Reading Brand File Online", "Error: Error Initializing Ads", "Null" },
            output.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries));
    }

    [Fact]
    public void The_log_file_holds_this_run_and_keeps_the_previous_one()
    {
        using var folder = new TempFolder();
        WriteRun(folder.Path, "first run");
        WriteRun(folder.Path, "second run");

        string[] lines = File.ReadAllLines(folder.File("logs/game.log"));
        Assert.Matches(@"^\d\d:\d\d:\d\d\.\d\d\d Warning: second run$", Assert.Single(lines));
        Assert.EndsWith("Warning: first run", Assert.Single(File.ReadAllLines(folder.File("logs/game.previous.log"))));
    }

    [Fact]
    public void A_second_instance_writes_its_own_log_and_leaves_the_first_ones_alone()
    {
        using var folder = new TempFolder();
        WriteRun(folder.Path, "last run");
        using (var first = FileLogSink.Open(folder.Path)!)
        {
            using var second = FileLogSink.Open(folder.Path)!;
            first.Write(LogLevel.Log, "first instance");
            second.Write(LogLevel.Log, "second instance");

            Assert.Equal(folder.File("logs/game-2.log"), second.Path);
        }
        Assert.EndsWith("first instance", Assert.Single(File.ReadAllLines(folder.File("logs/game.log"))));
        Assert.EndsWith("second instance", Assert.Single(File.ReadAllLines(folder.File("logs/game-2.log"))));
        Assert.EndsWith("last run", Assert.Single(File.ReadAllLines(folder.File("logs/game.previous.log"))));

        WriteRun(folder.Path, "next run");
        Assert.EndsWith("next run", Assert.Single(File.ReadAllLines(folder.File("logs/game.log"))));
    }

    [Fact]
    public void A_line_goes_to_the_engine_running_on_the_thread_and_nowhere_else()
    {
        var first = new LogCapture(_host.Engine);
        var other = new HeadlessHost();
        var second = new LogCapture(other.Engine);

        Debug.Log("from the second");
        _host.Engine.MakeCurrent();
        Debug.Log("from the first");
        first.Dispose();
        Debug.Log("after the capture went");

        Assert.Equal(["from the first"], first.Lines);
        Assert.Equal(["from the second"], second.Lines);
    }

    private void WriteRun(string dataFolder, string line)
    {
        using var sink = FileLogSink.Open(dataFolder)!;
        _host.Engine.Log.AddSink(sink);
        try { Debug.LogWarning(line); }
        finally { _host.Engine.Log.RemoveSink(sink); }
    }
}
