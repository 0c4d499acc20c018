/*
 * Checks what Application.OpenURL hands to the engine's link opener and what it logs when it
 * refuses or fails. The constructor puts the Add method of a list in the place of LaunchLink, so
 * the tests read the ProcessStartInfo that would have been run and no browser starts. OpenURL is
 * given no engine and acts on the current one, which changes when another host is made or
 * MakeCurrent is called.
 */
using System.Diagnostics;

namespace Platform.Tests.AppServices;

public sealed class OpenUrlTests
{
    private readonly HeadlessHost _host = new();
    private readonly List<ProcessStartInfo> _launched = new();

    public OpenUrlTests() => _host.Engine.LaunchLink = _launched.Add;

    [Theory]
    [InlineData("https://play.google.com/store/apps/details?id=com.maker.taxi", "https://play.google.com/store/apps/details?id=com.maker.taxi")]
    [InlineData("http://example.com/more apps", "http://example.com/more%20apps")]
    [InlineData("  HTTPS://Example.com/x;rm -rf ~  ", "https://example.com/x;rm%20-rf%20~")]
    public void A_web_link_is_passed_to_the_opener_as_one_argument(string url, string passed)
    {
        Application.OpenURL(url);

        var start = Assert.Single(_launched);
        // With no shell and an empty Arguments string, the link travels through ArgumentList
        // alone, so blanks and semicolons can't split it. In the third case the outer blanks go,
        // scheme and host become lower case, and "rm -rf ~" stays inside the one argument.
        Assert.False(start.UseShellExecute);
        Assert.Equal(passed, Assert.Single(start.ArgumentList));
        Assert.Equal("", start.Arguments);
    }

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
        _host.Engine.LaunchLink = _ => throw new System.ComponentModel.Win32Exception("No such file or directory");
        using var log = new LogCapture();

        Application.OpenURL("https://example.com/");

        Assert.EndsWith(": No such file or directory", Assert.Single(log.Of(LogLevel.Warning)));
    }

    [Fact]
    public void Each_engine_opens_links_through_its_own_opener()
    {
        // Making a host also makes its engine current, so the first link below goes to this one
        // without a MakeCurrent.
        var other = new HeadlessHost();
        var otherLaunched = new List<ProcessStartInfo>();
        other.Engine.LaunchLink = otherLaunched.Add;

        Application.OpenURL("https://example.com/other");
        _host.Engine.MakeCurrent();
        Application.OpenURL("https://example.com/first");

        Assert.Equal("https://example.com/other", Assert.Single(Assert.Single(otherLaunched).ArgumentList));
        Assert.Equal("https://example.com/first", Assert.Single(Assert.Single(_launched).ArgumentList));
    }
}
