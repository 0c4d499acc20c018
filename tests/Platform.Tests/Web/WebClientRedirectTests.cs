/*
 * Runs a WebClient against an in-memory handler instead of a network, so each test decides what
 * every address answers. Get starts a request and waits for its end; the tests then look at its
 * text, error and addresses, and at the list of addresses the handler was asked for. That list
 * shows whether a refused redirect was requested all the same.
 */
using System.Net;

namespace Platform.Tests.Web;

/// <summary>Redirects are followed by the client itself: a few hops, never from https down to http, and the final address is kept.</summary>
public sealed class WebClientRedirectTests
{
    /// <summary>Answers each address from a table: a body, or a redirect to another address.</summary>
    private sealed class Answers(Dictionary<string, string> table) : HttpMessageHandler
    {
        public List<string> Asked { get; } = [];

        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            string url = request.RequestUri!.AbsoluteUri;
            Asked.Add(url);
            // An address missing from the table gets a 404.
            if (!table.TryGetValue(url, out var answer)) return Task.FromResult(new HttpResponseMessage(HttpStatusCode.NotFound));
            if (answer.StartsWith("-> ", StringComparison.Ordinal))
            {
                var moved = new HttpResponseMessage(HttpStatusCode.Found);
                // Drops the three characters of "-> "; "/b.xml" goes out as a relative location,
                // which the client has to resolve against the address it asked.
                moved.Headers.Location = new Uri(answer[3..], UriKind.RelativeOrAbsolute);
                return Task.FromResult(moved);
            }
            return Task.FromResult(new HttpResponseMessage(HttpStatusCode.OK) { Content = new StringContent(answer) });
        }
    }

    private static WebRequest Get(Answers answers, string url)
    {
        using var client = new WebClient(TimeSpan.FromSeconds(5), 1024, answers);
        var request = client.Get(url);
        // Polls for at least 5 seconds (500 x 10 ms) before the assert fails, so a request that
        // never ends can't hang the run.
        for (int i = 0; i < 500 && !request.isDone; i++) Thread.Sleep(10);
        Assert.True(request.isDone);
        return request;
    }

    [Fact]
    public void A_redirect_to_another_host_is_followed_and_the_final_address_is_kept()
    {
        var answers = new Answers(new()
        {
            ["http://settings.example/a.xml"] = "-> /b.xml",
            ["http://settings.example/b.xml"] = "-> https://mirror.example/c.xml",
            ["https://mirror.example/c.xml"] = "<Root/>",
        });
        // Two hops: a relative one on the same host, then one to another host that goes up from
        // http to https, which is allowed.
        var request = Get(answers, "http://settings.example/a.xml");
        Assert.Null(request.error);
        Assert.Equal("<Root/>", request.text);
        Assert.Equal("http://settings.example/a.xml", request.url);
        Assert.Equal("https://mirror.example/c.xml", request.finalUrl);
    }

    [Theory]
    [InlineData("-> http://settings.example/plain.xml", "https may not turn into http")]
    [InlineData("-> file:///etc/passwd", "not an http or https address")]
    [InlineData("-> https://settings.example/a.xml", "more than 3 redirects")]
    public void A_redirect_that_is_not_safe_to_follow_is_an_error(string answer, string reason)
    {
        // plain.xml would answer with a body if asked, so a client that followed the downgrade
        // would get data and leave the address in Asked.
        var answers = new Answers(new() { ["https://settings.example/a.xml"] = answer, ["http://settings.example/plain.xml"] = "<Root/>" });
        var request = Get(answers, "https://settings.example/a.xml");
        Assert.Contains(reason, request.error);
        Assert.Empty(request.data);
        Assert.DoesNotContain("http://settings.example/plain.xml", answers.Asked);
    }

    [Fact]
    public void A_summary_gives_the_length_and_a_printable_start_never_the_raw_bytes()
    {
        var answers = new Answers(new() { ["http://settings.example/z"] = "\u001f\u008b\u0008\0binary\r\n" + new string('x', 500) });
        var request = Get(answers, "http://settings.example/z");
        string summary = request.Summary(40);
        Assert.StartsWith($"{request.data.Length} bytes: ", summary);
        Assert.EndsWith("...", summary);
        Assert.DoesNotContain(summary, char.IsControl);
        // Two spaces: the \r and the \n are each replaced by one.
        Assert.Contains("binary  xxx", summary);
    }
}
