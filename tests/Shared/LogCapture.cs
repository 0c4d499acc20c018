using Platform;

namespace TestSupport;

/// <summary>Collects one engine's log lines while alive (the running engine's when none is named); tests assert on the exact lines.</summary>
internal sealed class LogCapture : ILogSink, IDisposable
{
    private readonly List<(LogLevel Level, string Text)> _lines = new();
    private readonly EngineLog _log;

    public LogCapture() : this(Engine.Current) { }

    public LogCapture(Engine engine)
    {
        _log = engine.Log;
        _log.AddSink(this);
    }

    /// <summary>For code that logs outside a scene (a store, a parser): a bare engine, made current, and its lines.</summary>
    public static LogCapture OnNewEngine()
    {
        var engine = new Engine(new SceneRegistry());
        engine.MakeCurrent();
        return new LogCapture(engine);
    }

    public IReadOnlyList<string> Lines => _lines.Select(l => l.Text).ToList();

    public IEnumerable<string> Of(LogLevel level) => _lines.Where(l => l.Level == level).Select(l => l.Text);

    public bool Contains(string text) => _lines.Any(l => l.Text == text);

    public void Clear() => _lines.Clear();

    public void Write(LogLevel level, string message) => _lines.Add((level, message));

    public void Dispose() => _log.RemoveSink(this);
}
