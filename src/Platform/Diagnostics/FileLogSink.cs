namespace Platform;

/// <summary>
/// The log of this run in DATA/logs/game.log, each line after the local time of day. The previous run's log is
/// kept as game.previous.log. Lines are flushed as they come, so a crash keeps everything up to it.
/// </summary>
public sealed class FileLogSink : ILogSink, IDisposable
{
    private readonly StreamWriter _writer;

    private FileLogSink(string path, StreamWriter writer)
    {
        Path = path;
        _writer = writer;
    }

    public string Path { get; }

    /// <summary>Starts the log under <paramref name="dataFolder"/>; null (and a warning on the other sinks) if it can't be written.</summary>
    public static FileLogSink? Open(string dataFolder)
    {
        string folder = System.IO.Path.Combine(dataFolder, "logs");
        string path = System.IO.Path.Combine(folder, "game.log");
        try
        {
            Directory.CreateDirectory(folder);
            if (File.Exists(path)) File.Move(path, System.IO.Path.Combine(folder, "game.previous.log"), overwrite: true);
            var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read);
            return new FileLogSink(path, new StreamWriter(stream) { AutoFlush = true });
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Debug.LogWarning($"no log file: {path} can't be written ({ex.Message})");
            return null;
        }
    }

    public void Write(LogLevel level, string message)
    {
        try { _writer.WriteLine($"{DateTime.Now:HH:mm:ss.fff} {ConsoleSink.Format(level, message)}"); }
        catch (IOException) { } // a full disk must not stop the game; the console still has the line
    }

    public void Dispose() => _writer.Dispose();
}
