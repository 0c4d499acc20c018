namespace Platform;

public enum LogLevel { Log, Warning, Error }

/// <summary>Receives every debug line; the console, the log file and test captures are sinks.</summary>
public interface ILogSink
{
    void Write(LogLevel level, string message);
}

/// <summary>
/// The debug log: each line goes to the sinks of the engine running on this thread (<see cref="Engine.Log"/>).
/// A line written where no engine runs has nowhere to go and is dropped, so a host makes its engine current
/// before anything it runs can log.
/// </summary>
public static class Debug
{
    public static void Log(object? message) => Write(LogLevel.Log, message);
    public static void LogWarning(object? message) => Write(LogLevel.Warning, message);
    public static void LogError(object? message) => Write(LogLevel.Error, message);

    private static void Write(LogLevel level, object? message) => Engine.CurrentOrNull?.Log.Write(level, message?.ToString() ?? "Null");
}
