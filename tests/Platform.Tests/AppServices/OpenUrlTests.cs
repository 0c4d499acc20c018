/*
 * Checks which links Application.OpenURL hands to the system opener and which it refuses with a
 * warning. LinkOpener.Launch is a static delegate, so the constructor swaps in a recorder and
 * Dispose restores the real one; no program is started. xUnit makes a new instance for each test
 * case, so the recorded list starts empty.
 */
using System.Diagnostics;

namespace Platform.Tests.AppServices;

[Collection(ProcessWide.Name)]
public sealed class OpenUrlTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so this holds the real launcher before
    /// it is replaced.
    /// </summary>
    private readonly Action<ProcessStartInfo> _realLaunch = LinkOpener.Launch;
    private readonly List<ProcessStartInfo> _launched = new();

    public OpenUrlTests() => LinkOpener.Launch = _launched.Add;

    public void Dispose() => LinkOpener.Launch = _realLaunch;

    /// <summary>
    /// The link is normalised first: outer spaces go, scheme and host become lower case and inner
    /// spaces become %20. It then travels as a single ArgumentList entry without a shell, so the
    /// semicolon stays part of the address.
    /// </summary>
    [Theory]
    [InlineData("https://play.google.com/store/apps/details?id=com.maker.taxi", "https://play.google.com/store/apps/details?id=com.maker.taxi")]
    [InlineData("http://example.com/more apps", "http://example.com/more%20apps")]
    [InlineData("  HTTPS://Example.com/x;rm -rf ~  ", "https://example.com/x;rm%20-rf%20~")]
    public void A_web_link_is_passed_to_the_opener_as_one_argument(string url, string passed)
    {
        Application.OpenURL(url);

        var start = Assert.Single(_launched);
        Assert.False(start.UseShellExecute);
        Assert.Equal(passed, Assert.Single(start.ArgumentList));
        Assert.Equal("", start.Arguments);
    }

    /// <summary>
    /// The last rows have no scheme at all. Null must not throw, and it prints as an empty string
    /// in the warning, just like "".
    /// </summary>
    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("market://details?id=com.maker.taxi")]
    [InlineData("ftp://example.com/")]
    [InlineData("www.example.com")]
    [InlineData("--help")]
    [InlineData("")]
    [InlineData(null)]
    public void Anything_but_http_and_https_is_refused_and_logged(string? url)
    {
        using var log = new LogCapture();

        Application.OpenURL(url!);

        Assert.Empty(_launched);
        Assert.Equal($"not opening '{url}': only http and https links are opened", Assert.Single(log.Of(LogLevel.Warning)));
    }

    [Fact]
    public void A_failing_opener_is_logged_not_thrown()
    {
        // Starting a missing program throws this exception type. The game must go on, with the
        // exception's message at the end of one warning.
        LinkOpener.Launch = _ => throw new System.ComponentModel.Win32Exception("No such file or directory");
        using var log = new LogCapture();

        Application.OpenURL("https://example.com/");

        Assert.EndsWith(": No such file or directory", Assert.Single(log.Of(LogLevel.Warning)));
    }
}
