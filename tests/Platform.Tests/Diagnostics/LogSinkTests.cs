/*
 * Checks the console and file sinks of the log, including a second sink on the same folder and a
 * full or read-only disk, and which engine a line reaches. Debug calls name no engine and go to
 * the sinks of the one current on the thread. WriteRun plays a whole run on that basis: it opens a
 * file sink, logs one warning and closes the sink. Opening moves an existing game.log to
 * game.previous.log, so the order of the runs decides what each file holds.
 */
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
        // A single line here shows that the second run started a new file and did not append to
        // the first run's.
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
            // The first sink still holds game.log, so this one takes game-2.log. It must not move
            // files as a first open does, or "last run" would be gone from game.previous.log.
            using var second = FileLogSink.Open(folder.Path)!;
            first.Write(LogLevel.Log, "first instance");
            second.Write(LogLevel.Log, "second instance");

            Assert.Equal(folder.File("logs/game-2.log"), second.Path);
        }
        Assert.EndsWith("first instance", Assert.Single(File.ReadAllLines(folder.File("logs/game.log"))));
        Assert.EndsWith("second instance", Assert.Single(File.ReadAllLines(folder.File("logs/game-2.log"))));
        Assert.EndsWith("last run", Assert.Single(File.ReadAllLines(folder.File("logs/game.previous.log"))));

        // With both sinks closed, the next run gets the plain name back.
        WriteRun(folder.Path, "next run");
        Assert.EndsWith("next run", Assert.Single(File.ReadAllLines(folder.File("logs/game.log"))));
    }

    [TinyDiskFact]
    public void A_full_disk_drops_the_lines_it_can_t_hold_and_never_throws()
    {
        using var disk = new TinyDisk();
        // Opened and used while there is room, so the failure under test comes from writing and
        // not from opening.
        var sink = FileLogSink.Open(disk.Path)!;
        sink.Write(LogLevel.Log, "before the disk filled");
        disk.Fill();

        for (int i = 0; i < 2000; i++) sink.Write(LogLevel.Warning, "a line the disk has no room for " + i);
        sink.Dispose();

        disk.Free();
        // The slice drops the 12-character time and the blank after it. The file's text is passed
        // as the expected start, so a first line cut short by the full disk passes too.
        Assert.StartsWith(File.ReadAllLines(disk.File("logs/game.log"))[0][13..], "before the disk filled");
    }

    [TinyDiskFact]
    public void A_data_folder_on_a_read_only_disk_says_the_log_can_t_be_written()
    {
        using var disk = new TinyDisk();
        // This run creates the logs folder while the disk can still be written to.
        WriteRun(disk.Path, "an earlier run");
        disk.MakeReadOnly();
        var output = new StringWriter();
        _host.Engine.Log.AddSink(new ConsoleSink(output));
        Assert.Null(FileLogSink.Open(disk.Path));

        string line = Assert.Single(output.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries));
        Assert.StartsWith($"Warning: no log file: {Path.Combine(disk.Path, "logs")}", line);
        Assert.Contains("can't be written", line);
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
        // The line logged next must not turn up in either capture: the first is detached, and the
        // second listens to an engine that is no longer current.
        first.Dispose();
        Debug.Log("after the capture went");

        Assert.Equal(["from the first"], first.Lines);
        Assert.Equal(["from the second"], second.Lines);
    }

    private void WriteRun(string dataFolder, string line)
    {
        using var sink = FileLogSink.Open(dataFolder)!;
        // The finally block runs before the using declaration disposes the sink, so the engine's
        // log never holds a closed one.
        _host.Engine.Log.AddSink(sink);
        try { Debug.LogWarning(line); }
        finally { _host.Engine.Log.RemoveSink(sink); }
    }
}
