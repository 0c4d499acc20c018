namespace Platform;

/// <summary>
/// Collects the log lines written on the thread that made it, while alive; tests assert on the exact lines.
/// Lines from other threads are left out, so tests running side by side each see only their own.
/// </summary>
public sealed class LogCapture : ILogSink, IDisposable
{
    private readonly List<(LogLevel Level, string Text)> _lines = new();
    private readonly int _thread = Environment.CurrentManagedThreadId;

    public LogCapture() => Debug.AddSink(this);

    public IReadOnlyList<string> Lines => _lines.Select(l => l.Text).ToList();

    public IEnumerable<string> Of(LogLevel level) => _lines.Where(l => l.Level == level).Select(l => l.Text);

    public bool Contains(string text) => _lines.Any(l => l.Text == text);

    public void Clear() => _lines.Clear();

    public void Write(LogLevel level, string message)
    {
        if (Environment.CurrentManagedThreadId == _thread) _lines.Add((level, message));
    }

    public void Dispose() => Debug.RemoveSink(this);
}
