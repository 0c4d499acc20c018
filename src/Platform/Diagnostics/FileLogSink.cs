namespace Platform;

/// <summary>
/// The log of this run in DATA/logs/game.log, each line after the local time of day. The previous run's log is
/// kept as game.previous.log. A second instance running on the same folder writes game-2.log (and so on), so
/// neither overwrites the other. Lines are flushed as they come, so a crash keeps everything up to it.
/// </summary>
public sealed class FileLogSink : ILogSink, IDisposable
{
    private const int MaxInstances = 9;

    private readonly StreamWriter _writer;
    private readonly FileStream _claim;

    private FileLogSink(string path, StreamWriter writer, FileStream claim)
    {
        Path = path;
        _writer = writer;
        _claim = claim;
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
            for (int instance = 1; instance <= MaxInstances; instance++)
            {
                string name = instance == 1 ? "game" : $"game-{instance}";
                path = System.IO.Path.Combine(folder, name + ".log");
                if (LockFile.TryTake(System.IO.Path.Combine(folder, name + ".lock")) is not { } claim) continue;
                if (File.Exists(path)) File.Move(path, System.IO.Path.Combine(folder, name + ".previous.log"), overwrite: true);
                var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read);
                return new FileLogSink(path, new StreamWriter(stream) { AutoFlush = true }, claim);
            }
            Debug.LogWarning($"no log file: {MaxInstances} instances already write logs in {folder}");
            return null;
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

    /// <summary>On a full disk the last lines can't be flushed; they are dropped, never thrown at the end of the run.</summary>
    public void Dispose()
    {
        try { _writer.Dispose(); }
        catch (IOException) { }
        _claim.Dispose();
    }
}
