/*
 * Serves canned answers to the download tests and records the paths asked for. The constructor
 * picks a port and starts the Serve loop, which hands each request to Answer1 without waiting, so
 * a delayed answer doesn't hold up the others. Answers are looked up when a request arrives, so a
 * test must set them before the code under test asks. Both the answers and the request list are
 * changed under the lock on _answers.
 */
using System.Net;
using System.Net.Sockets;

namespace Game.Tests.Ads;

/// <summary>
/// An HTTP server on 127.0.0.1 at a free port (also answering as localhost, a second host name); each path answers
/// with what the test sets, after an optional delay, or redirects.
/// </summary>
internal sealed class LoopbackServer : IDisposable
{
    /// <summary>
    /// HideLength sends the body in chunks with no Content-Length, so a client learns its size only
    /// by reading it.
    /// </summary>
    public sealed record Answer(int Status, byte[] Body, int DelayMs = 0, bool HideLength = false, string? Location = null);

    private readonly HttpListener _listener = new();
    private readonly Dictionary<string, Answer> _answers = new();
    private readonly CancellationTokenSource _stop = new();

    public LoopbackServer()
    {
        // Port 0 makes the system choose a free port. HttpListener needs a fixed number in its
        // prefix, so the probe finds one and lets it go before the listener takes it.
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        int port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        BaseAddress = $"http://127.0.0.1:{port}/";
        OtherHostAddress = $"http://localhost:{port}/";
        _listener.Prefixes.Add(BaseAddress);
        // Requests are matched by host name, so localhost needs a prefix of its own although it is
        // the same port.
        _listener.Prefixes.Add(OtherHostAddress);
        _listener.Start();
        _ = Serve();
    }

    public string BaseAddress { get; }

    /// <summary>The same server under another host name.</summary>
    public string OtherHostAddress { get; }

    /// <summary>
    /// Paths in order of arrival, noted before the delay, so slow, missing and redirected requests
    /// are listed too.
    /// </summary>
    public List<string> Requests { get; } = new();

    public void Set(string path, string text, int status = 200, int delayMs = 0) => Set(path, System.Text.Encoding.UTF8.GetBytes(text), status, delayMs);

    public void Set(string path, byte[] body, int status = 200, int delayMs = 0, bool hideLength = false)
    {
        lock (_answers) _answers[path] = new Answer(status, body, delayMs, hideLength);
    }

    /// <summary>Answers <paramref name="path"/> with a 302 to <paramref name="location"/>.</summary>
    public void Redirect(string path, string location)
    {
        lock (_answers) _answers[path] = new Answer(302, [], Location: location);
    }

    private async Task Serve()
    {
        while (!_stop.IsCancellationRequested)
        {
            HttpListenerContext context;
            try { context = await _listener.GetContextAsync(); }
            catch (Exception) { return; }
            _ = Answer1(context);
        }
    }

    private async Task Answer1(HttpListenerContext context)
    {
        string path = context.Request.Url!.AbsolutePath;
        Answer? answer;
        lock (_answers)
        {
            Requests.Add(path);
            _answers.TryGetValue(path, out answer);
        }
        answer ??= new Answer(404, []);
        try
        {
            if (answer.DelayMs > 0) await Task.Delay(answer.DelayMs, _stop.Token);
            context.Response.StatusCode = answer.Status;
            if (answer.Location != null) context.Response.RedirectLocation = answer.Location;
            if (answer.HideLength) context.Response.SendChunked = true;
            else context.Response.ContentLength64 = answer.Body.Length;
            await context.Response.OutputStream.WriteAsync(answer.Body, _stop.Token);
            context.Response.Close();
        }
        catch (Exception)
        {
            // Reached when the client has hung up, as after its timeout, or when Dispose cancels a
            // delay. Nothing awaits this task, so the error ends here.
            context.Response.Abort();
        }
    }

    public void Dispose()
    {
        _stop.Cancel();
        _listener.Close();
    }
}
