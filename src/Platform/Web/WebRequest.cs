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

    internal WebRequest(string url) => this.url = url;

    public string url { get; }
    public bool isDone => _done;

    /// <summary>Null when the body arrived whole; otherwise one line saying what went wrong.</summary>
    public string? error { get; private set; }

    public int responseCode { get; private set; }

    /// <summary>The body, empty on error.</summary>
    public byte[] data { get; private set; } = [];

    /// <summary>The body read as UTF-8 (a byte-order mark is dropped).</summary>
    public string text => _text ??= new UTF8Encoding(false).GetString(data.AsSpan(HasBom(data) ? 3 : 0));

    public YieldInstruction WaitForCompletion() => new WaitUntil(() => _done);

    internal void Succeed(int code, byte[] body)
    {
        responseCode = code;
        data = body;
        _done = true;
    }

    internal void Fail(int code, string message)
    {
        responseCode = code;
        error = message;
        _done = true;
    }

    private static bool HasBom(byte[] b) => b.Length >= 3 && b[0] == 0xEF && b[1] == 0xBB && b[2] == 0xBF;
}
