/*
 * Starts the ads with a cached settings file and a loopback server standing in for the online one,
 * and checks which file wins. Start does the common part: it points the settings at the server,
 * writes the cache, adds the component and runs until the networks are up. By then the refresh has
 * finished, so the tests can look straight at the cache file, the loaded events, the brand and the
 * log. Server answers must be set before Start is called.
 */
using Game.Ads;
using Platform;
using static Game.Tests.Ads.AdsFixture;

namespace Game.Tests.Ads;

public sealed class OnlineRefreshTests : IDisposable
{
    private const string Package = "com.dolv.taxicity";
    private readonly LoopbackServer _server = new();
    private readonly WebClient _original = AdDownloads.Client;

    /// <summary>
    /// The limits of one second and 64 KB are what the slow and oversized answers below run into.
    /// </summary>
    public OnlineRefreshTests() => AdDownloads.Client = new WebClient(TimeSpan.FromSeconds(1), 64 * 1024);

    public void Dispose()
    {
        AdDownloads.Client.Dispose();
        AdDownloads.Client = _original;
        _server.Dispose();
    }

    private AdsFixture Start(string cached)
    {
        // The brand name DOLV makes the fallback file Default_DOLV.xml. The cached document names
        // Acme instead, so a change of brand can be seen.
        var ads = new AdsFixture(s => { s.ADS_SERVER_URL = _server.BaseAddress; s.Brand.BrandName = "DOLV"; });
        ads.Cache(cached);
        // Adding the component starts the refresh, so the cache has to be on disk before this. The
        // caller owns the returned fixture and disposes it.
        new GameObject("AdInitializer").AddComponent<AdInitializer>();
        Assert.True(ads.RunUntil(() => AdInitializer.initialized), "the networks never started");
        return ads;
    }

    /// <summary>
    /// Its one event, GamePause, appears in none of the online documents, so the loaded event tells
    /// which file was used.
    /// </summary>
    private static readonly string Cached = Doc(Event("GamePause", Entry("AdColony", 5), 0) + "<ApplicationBrandName Value=\"Acme\"/>");

    [Fact]
    public void A_good_download_replaces_the_cache_byte_for_byte_and_the_brand_links_arrive()
    {
        // The comment after the root would probably be lost or moved if the document were parsed
        // and written out again, so finding it in the cache shows that the text was saved as
        // served.
        string online = Doc(Event("GameComplete", Entry("Vungle", 7), 0) + "<ApplicationBrandName Value=\"Acme\"/>") + "\n<!-- as served -->";
        _server.Set($"/advertisement_settings/{Package}.xml", online);
        // Acme comes second, so taking the first brand instead of matching the name would give the
        // wrong link.
        _server.Set("/advertisement_settings/ApplicationBrands.xml",
            "<Brands><Brand Name=\"Other\"><FB_URL Value=\"http://no\"/></Brand><Brand Name=\"Acme\"><FB_URL Value=\"https://fb/acme\"/><AppLovinAppID Value=\"key-9\"/></Brand></Brands>");
        using var ads = Start(Cached);

        Assert.Equal(online, File.ReadAllText(ads.CachedFile));
        Assert.Equal(AdvertisementEventType.GameComplete, Assert.Single(AdvertisementHandler.instance!.AdEvents).DefinedName);
        Assert.Equal("https://fb/acme", AdInitializer.SelectedBrand.FB_URL);
        Assert.Equal(("Acme", "key-9"), (ads.Settings.Brand.BrandName, ads.Settings.Brand.AppLovinAppID));
    }

    [Fact]
    public void A_missing_package_file_falls_back_to_the_brand_default_file()
    {
        string fallback = Doc(Event("GameFail", Entry("Admob", 3), 0));
        _server.Set("/advertisement_settings/Default_DOLV.xml", fallback);
        using var ads = Start(Cached);
        Assert.Equal(fallback, File.ReadAllText(ads.CachedFile));
        // The package path has no answer set and returns 404; its request shows that the package's
        // own file was tried as well.
        Assert.Contains($"/advertisement_settings/{Package}.xml", _server.Requests);
    }

    public static TheoryData<string, int, int, bool> BadAnswers => new()
    {
        { "slow", 200, 3000, false },
        { "failing", 500, 0, false },
        { "oversized", 200, 0, false },
        { "oversized without a length", 200, 0, true },
        { "hostile", 200, 0, false },
        { "truncated", 200, 0, false },
    };

    [Theory]
    [MemberData(nameof(BadAnswers))]
    public void A_bad_answer_keeps_the_good_cache_and_the_game_goes_on(string what, int status, int delayMs, bool hideLength)
    {
        // The hostile entities grow to only 16 characters, so the size limit can't be what refuses
        // them. The truncated text stops after 30 characters, before its root is closed. The
        // oversized body is 100 KB against a limit of 64 KB, and without a stated length that
        // shows only while reading.
        string body = what switch
        {
            "hostile" => "<!DOCTYPE r [<!ENTITY a \"aaaa\"><!ENTITY b \"&a;&a;&a;&a;\">]><r>&b;</r>",
            "truncated" => Doc(Event("GameComplete", Entry("Vungle", 7), 0))[..30],
            "oversized" or "oversized without a length" => "<Root>" + new string(' ', 100 * 1024) + "</Root>",
            _ => Doc(Event("GameComplete", Entry("Vungle", 7), 0)),
        };
        // The fallback file gets the same bad answer, otherwise it would replace the cache and
        // hide the failure.
        foreach (var file in new[] { $"/advertisement_settings/{Package}.xml", "/advertisement_settings/Default_DOLV.xml" })
            _server.Set(file, System.Text.Encoding.UTF8.GetBytes(body), status, delayMs, hideLength);
        using var ads = Start(Cached);

        Assert.Equal(Cached, File.ReadAllText(ads.CachedFile));
        Assert.Equal(AdvertisementEventType.GamePause, Assert.Single(AdvertisementHandler.instance!.AdEvents).DefinedName);
        // One error for the whole refresh, although two files were bad.
        Assert.Single(ads.Log.Of(LogLevel.Error));
    }

    [Fact]
    public void A_redirected_download_names_the_address_it_came_from_and_logs_only_a_summary_of_the_body()
    {
        // The long run of x makes a body that would stand out if it were logged whole; the summary
        // line must stay under 300 characters.
        string online = Doc(Event("GameComplete", Entry("Vungle", 7), 0) + "<!--" + new string('x', 4000) + "-->");
        _server.Redirect($"/advertisement_settings/{Package}.xml", _server.OtherHostAddress + "moved/settings.xml");
        _server.Set("/moved/settings.xml", online);
        using var ads = Start(Cached);

        Assert.Equal(online, File.ReadAllText(ads.CachedFile));
        // The log names the address after the redirect, on the second host name, and not the one
        // first asked for.
        Assert.Contains($"Tring To Read From{_server.OtherHostAddress}moved/settings.xml", ads.Log.Lines);
        Assert.Contains(ads.Log.Lines, l => l.StartsWith($"{online.Length} bytes: <Root><Advertisement", StringComparison.Ordinal) && l.Length < 300);
        Assert.DoesNotContain(ads.Log.Lines, l => l.Contains(new string('x', 1000), StringComparison.Ordinal));
    }

    [Fact]
    public void With_no_server_address_the_refresh_logs_its_error_and_the_networks_start()
    {
        using var ads = new AdsFixture();
        ads.Cache(Cached);
        using var log = new LogCapture();
        new GameObject("AdInitializer").AddComponent<AdInitializer>();
        // The missing address costs only the refresh; startup still runs to its end.
        Assert.True(ads.RunUntil(() => AdInitializer.initialized));
        Assert.Contains("Error Retrieving Server Ads File", log.Of(LogLevel.Error));
        Assert.Contains("Error Reading Brand File Online", log.Of(LogLevel.Warning));
        Assert.Empty(_server.Requests);
    }
}
