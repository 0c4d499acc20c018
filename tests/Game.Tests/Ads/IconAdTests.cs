/*
 * Runs IconAdHandler against a loopback server and checks how it goes round the icon list, what it
 * shows before an icon has loaded and how it treats icons that fail. The list and the delay are
 * static on AdInitializer and must be set before the component is added. Progress is judged from
 * the server's request list, since a failed icon leaves no mark on the image.
 */
using Game.Ads;
using Platform;

namespace Game.Tests.Ads;

public sealed class IconAdTests : IDisposable
{
    private readonly LoopbackServer _server = new();
    /// <summary>
    /// The download client is static, so the one in place is kept here and put back in Dispose,
    /// after the test's own client is disposed.
    /// </summary>
    private readonly WebClient _original = AdDownloads.Client;

    /// <summary>
    /// One second and 64 KB keep the failing cases short; an answer delayed by 3000 ms is given up
    /// on long before it arrives.
    /// </summary>
    public IconAdTests() => AdDownloads.Client = new WebClient(TimeSpan.FromSeconds(1), 64 * 1024);

    public void Dispose()
    {
        AdDownloads.Client.Dispose();
        AdDownloads.Client = _original;
        _server.Dispose();
    }

    private static byte[] ShippedPng => File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "Data", IconAdHandler.FallbackPicture));

    [Fact]
    public void Icons_cycle_in_order_skipping_a_failed_one_and_the_press_opens_the_shown_page()
    {
        using var ads = new AdsFixture();
        byte[] png = ShippedPng;
        _server.Set("/1.png", png);
        _server.Set("/2.png", "not a picture");
        _server.Set("/3.png", png, delayMs: 3000);
        AdInitializer.DelayPerIconAd = 0.5f;
        AdInitializer.Icons =
        [
            new IconAd { IconURL = _server.BaseAddress + "1.png", PlayStoreURL = "https://store/1" },
            new IconAd { IconURL = _server.BaseAddress + "2.png", PlayStoreURL = "https://store/2" },
            new IconAd { IconURL = _server.BaseAddress + "3.png", PlayStoreURL = "https://store/3" },
        ];
        var go = new GameObject("IconAd");
        var image = go.AddComponent<Image>();
        var handler = go.AddComponent<IconAdHandler>();
        handler.icon = image;
        ads.Host.Step();
        Assert.Equal(0f, image.color.a);

        Assert.True(ads.RunUntil(() => handler.currentshowingiconindex == 0));
        Assert.NotNull(image.sprite);
        Assert.Equal(1f, image.color.a);
        // A second request for the first icon means a full round is over: 1 loaded, 2 was not a
        // picture and 3 took too long.
        Assert.True(ads.RunUntil(() => _server.Requests.Count(r => r == "/1.png") == 2, realSeconds: 8), string.Join(",", _server.Requests));
        Assert.Equal(["/1.png", "/2.png", "/3.png", "/1.png"], _server.Requests);
        // Still 0, so neither failed icon took over as the page a press would open.
        Assert.Equal(0, handler.currentshowingiconindex);
    }

    [Fact]
    public void Before_any_icon_loads_the_shipped_picture_stands_in_and_a_press_opens_no_page()
    {
        using var ads = new AdsFixture();
        using var log = new LogCapture();
        // The server has no answer set for this path and returns 404, so the only icon in the list
        // can't load.
        AdInitializer.Icons = [new IconAd { IconURL = _server.BaseAddress + "missing.png", PlayStoreURL = "https://store/x" }];
        var go = new GameObject("IconAd");
        var tile = go.AddComponent<CanvasGroup>();
        var handler = go.AddComponent<IconAdHandler>();
        handler.icon = go.AddComponent<Image>();
        ads.Host.Step();
        Assert.Equal(0f, tile.alpha);
        Assert.True(ads.RunUntil(() => handler.icon.sprite != null));
        // The width of 128 identifies the shipped picture.
        Assert.Equal(128, handler.icon.sprite!.texture.width);
        Assert.Equal(1f, tile.alpha);

        handler.IconAdDidPressed();
        // -1 means that no icon from the list is showing, so the press has no page to open even
        // though a picture is visible.
        Assert.Equal(-1, handler.currentshowingiconindex);
        Assert.DoesNotContain(log.Lines, l => l.Contains("https://store/x"));
    }

    [Fact]
    public void An_icon_that_keeps_failing_is_asked_for_less_and_less_often()
    {
        using var ads = new AdsFixture();
        _server.Set("/good.png", ShippedPng);
        AdInitializer.DelayPerIconAd = 0.05f;
        AdInitializer.Icons =
        [
            new IconAd { IconURL = _server.BaseAddress + "dead.png", PlayStoreURL = "https://store/dead" },
            new IconAd { IconURL = _server.BaseAddress + "good.png", PlayStoreURL = "https://store/good" },
        ];
        var go = new GameObject("IconAd");
        go.AddComponent<IconAdHandler>().icon = go.AddComponent<Image>();

        // The good icon is asked for once a round, so its requests count the rounds. At 16 the
        // dead icon has had about 16 turns, enough for its fourth try on turn 11 but short of the
        // fifth on turn 20.
        Assert.True(ads.RunUntil(() => _server.Requests.Count(r => r == "/good.png") >= 16, realSeconds: 20), string.Join(",", _server.Requests));

        // Tried on turns 1, 3, 6, 11 and 20 of the dead one: sat out 1, 2, 4 and 8 turns between.
        Assert.InRange(_server.Requests.Count(r => r == "/dead.png"), 4, 5);
    }

    [Fact]
    public void An_empty_icon_list_shows_nothing()
    {
        using var ads = new AdsFixture();
        var go = new GameObject("IconAd");
        var tile = go.AddComponent<CanvasGroup>();
        var handler = go.AddComponent<IconAdHandler>();
        handler.icon = go.AddComponent<Image>();
        // Ten frames give the handler time to show something if it were going to; the tile has to
        // stay fully transparent.
        ads.Host.Step(10);
        Assert.Equal(-1, handler.currentshowingiconindex);
        handler.IconAdDidPressed();
        Assert.Null(handler.icon.sprite);
        Assert.Equal(0f, tile.alpha);
    }
}
