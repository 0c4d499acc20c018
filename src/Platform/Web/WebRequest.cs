using System.Text;

namespace Platform;

/// <summary>
/// One HTTP GET running in the background. The game thread polls <see cref="isDone"/> once per frame (or yields
/// <see cref="WaitForCompletion"/>); the results are only read after that, so nothing here needs a lock.
/// </summary>
public sealed class WebRequest
{
    private volatile bool _done;
    private string? _text;

    internal WebRequest(string url)
    {
        this.url = url;
        finalUrl = url;
    }

    /// <summary>The address asked for.</summary>
    public string url { get; }

    /// <summary>The address the answer came from after any redirects; the one to name in a log line.</summary>
    public string finalUrl { get; private set; }
    public bool isDone => _done;

    /// <summary>Null when the body arrived whole; otherwise one line saying what went wrong.</summary>
    public string? error { get; private set; }

    public int responseCode { get; private set; }

    /// <summary>The body, empty on error.</summary>
    public byte[] data { get; private set; } = [];

    /// <summary>The body read as UTF-8 (a byte-order mark is dropped).</summary>
    public string text => _text ??= new UTF8Encoding(false).GetString(data.AsSpan(HasBom(data) ? 3 : 0));

    public YieldInstruction WaitForCompletion() => new WaitUntil(() => _done);

    /// <summary>For a log line: the body's length and its start, with anything unprintable (a compressed or binary
    /// body) shown as '?', so the log never carries the raw bytes.</summary>
    public string Summary(int maxChars = 160)
    {
        var start = text.AsSpan(0, Math.Min(text.Length, maxChars));
        var shown = new StringBuilder(start.Length + 3);
        foreach (char c in start) shown.Append(c is '\n' or '\r' or '\t' ? ' ' : char.IsControl(c) || c == '\uFFFD' ? '?' : c);
        if (text.Length > maxChars) shown.Append("...");
        return $"{data.Length} bytes: {shown}";
    }

    internal void Succeed(int code, byte[] body, string from)
    {
        responseCode = code;
        data = body;
        finalUrl = from;
        _done = true;
    }

    internal void Fail(int code, string message, string? from = null)
    {
        responseCode = code;
        error = message;
        finalUrl = from ?? url;
        _done = true;
    }

    private static bool HasBom(byte[] b) => b.Length >= 3 && b[0] == 0xEF && b[1] == 0xBB && b[2] == 0xBF;
}
