namespace Platform;

/// <summary>Writes every line to standard output; warnings and errors carry their level in front.</summary>
public sealed class ConsoleSink : ILogSink
{
    private readonly TextWriter? _writer;

    /// <param name="writer">Where to write; standard output (as it is at each line) when null.</param>
    public ConsoleSink(TextWriter? writer = null) => _writer = writer;

    public void Write(LogLevel level, string message) => (_writer ?? Console.Out).WriteLine(Format(level, message));

    /// <summary>The text of one line: the message, after "Warning: " or "Error: " for those levels.</summary>
    public static string Format(LogLevel level, string message) => level switch
    {
        LogLevel.Warning => "Warning: " + message,
        LogLevel.Error => "Error: " + message,
        _ => message,
    };
}
