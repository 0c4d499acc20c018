namespace Platform;

/// <summary>
/// Plain GET downloads with a time limit on the whole request (headers and body) and a cap on the body, so a
/// slow, endless or huge answer ends as an error instead of a stall. Only http and https addresses are asked for.
/// </summary>
public sealed class WebClient : IDisposable
{
    private readonly HttpClient _http;

    public WebClient(TimeSpan timeout, long maxBytes, HttpMessageHandler? handler = null)
    {
        Timeout = timeout;
        MaxBytes = maxBytes;
        _http = new HttpClient(handler ?? new SocketsHttpHandler
        {
            AllowAutoRedirect = true,
            MaxAutomaticRedirections = 3,
            UseCookies = false,
            ConnectTimeout = timeout,
        })
        { Timeout = System.Threading.Timeout.InfiniteTimeSpan };
    }

    public TimeSpan Timeout { get; }

    /// <summary>The largest body accepted unless a request asks for less.</summary>
    public long MaxBytes { get; }

    /// <summary>Starts a download; an address that is not http or https fails at once (no network touched).</summary>
    public WebRequest Get(string url, long? maxBytes = null)
    {
        var request = new WebRequest(url);
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
        {
            request.Fail(0, $"not an http or https address: '{url}'");
            return request;
        }
        _ = Run(request, uri, Math.Min(maxBytes ?? MaxBytes, MaxBytes));
        return request;
    }

    private async Task Run(WebRequest request, Uri uri, long cap)
    {
        int code = 0;
        using var limit = new CancellationTokenSource(Timeout);
        try
        {
            using var response = await _http.GetAsync(uri, HttpCompletionOption.ResponseHeadersRead, limit.Token).ConfigureAwait(false);
            code = (int)response.StatusCode;
            if (!response.IsSuccessStatusCode)
            {
                request.Fail(code, $"HTTP {code} {response.ReasonPhrase} from {uri}");
                return;
            }
            if (response.Content.Headers.ContentLength is long declared && declared > cap)
            {
                request.Fail(code, $"answer from {uri} is {declared} bytes, over the limit of {cap}");
                return;
            }
            await using var body = await response.Content.ReadAsStreamAsync(limit.Token).ConfigureAwait(false);
            var bytes = await ReadCapped(body, cap, limit.Token).ConfigureAwait(false);
            if (bytes == null) request.Fail(code, $"answer from {uri} is over the limit of {cap} bytes");
            else request.Succeed(code, bytes);
        }
        catch (OperationCanceledException)
        {
            request.Fail(code, $"no answer from {uri} within {Timeout.TotalSeconds:0.#} s");
        }
        catch (Exception ex)
        {
            // Runs unobserved in the background: every failure has to end up on the request.
            request.Fail(code, $"download of {uri} failed: {ex.Message}");
        }
    }

    /// <summary>The whole body, or null as soon as it grows past the cap.</summary>
    private static async Task<byte[]?> ReadCapped(Stream body, long cap, CancellationToken token)
    {
        using var buffer = new MemoryStream();
        var chunk = new byte[16 * 1024];
        int read;
        while ((read = await body.ReadAsync(chunk, token).ConfigureAwait(false)) > 0)
        {
            if (buffer.Length + read > cap) return null;
            buffer.Write(chunk, 0, read);
        }
        return buffer.ToArray();
    }

    public void Dispose() => _http.Dispose();
}
