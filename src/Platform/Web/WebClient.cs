namespace Platform;

/// <summary>
/// Plain GET downloads with a time limit on the whole request (headers and body) and a cap on the body, so a
/// slow, endless or huge answer ends as an error instead of a stall. Only http and https addresses are asked for.
/// Redirects are followed here, at most <see cref="MaxRedirects"/>, each to http or https only and never from
/// https down to http; the request keeps the address the body finally came from.
/// </summary>
public sealed class WebClient : IDisposable
{
    public const int MaxRedirects = 3;

    private readonly HttpClient _http;

    public WebClient(TimeSpan timeout, long maxBytes, HttpMessageHandler? handler = null)
    {
        Timeout = timeout;
        MaxBytes = maxBytes;
        _http = new HttpClient(handler ?? new SocketsHttpHandler
        {
            AllowAutoRedirect = false,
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
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || !IsWeb(uri))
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
            for (int hop = 0; ; hop++)
            {
                using var response = await _http.GetAsync(uri, HttpCompletionOption.ResponseHeadersRead, limit.Token).ConfigureAwait(false);
                code = (int)response.StatusCode;
                if (code is >= 300 and < 400 && response.Headers.Location is { } location)
                {
                    var next = location.IsAbsoluteUri ? location : new Uri(uri, location);
                    if (RefusedRedirect(uri, next, hop) is { } refusal)
                    {
                        request.Fail(code, refusal, uri.AbsoluteUri);
                        return;
                    }
                    uri = next;
                    continue;
                }
                if (!response.IsSuccessStatusCode)
                {
                    request.Fail(code, $"HTTP {code} {response.ReasonPhrase} from {uri}", uri.AbsoluteUri);
                    return;
                }
                if (response.Content.Headers.ContentLength is long declared && declared > cap)
                {
                    request.Fail(code, $"answer from {uri} is {declared} bytes, over the limit of {cap}", uri.AbsoluteUri);
                    return;
                }
                await using var body = await response.Content.ReadAsStreamAsync(limit.Token).ConfigureAwait(false);
                var bytes = await ReadCapped(body, cap, limit.Token).ConfigureAwait(false);
                if (bytes == null) request.Fail(code, $"answer from {uri} is over the limit of {cap} bytes", uri.AbsoluteUri);
                else request.Succeed(code, bytes, uri.AbsoluteUri);
                return;
            }
        }
        catch (OperationCanceledException)
        {
            request.Fail(code, $"no answer from {uri} within {Timeout.TotalSeconds:0.#} s", uri.AbsoluteUri);
        }
        catch (Exception ex)
        {
            // Runs unobserved in the background: every failure has to end up on the request.
            request.Fail(code, $"download of {uri} failed: {ex.Message}", uri.AbsoluteUri);
        }
    }

    private static bool IsWeb(Uri uri) => uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps;

    /// <summary>Why a redirect is not followed, or null when it may be.</summary>
    private static string? RefusedRedirect(Uri from, Uri to, int hop)
    {
        if (hop >= MaxRedirects) return $"more than {MaxRedirects} redirects, the last from {from} to {to}";
        if (!IsWeb(to)) return $"refused the redirect from {from} to {to}: not an http or https address";
        if (from.Scheme == Uri.UriSchemeHttps && to.Scheme == Uri.UriSchemeHttp) return $"refused the redirect from {from} to {to}: https may not turn into http";
        return null;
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
