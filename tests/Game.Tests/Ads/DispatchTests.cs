/*
 * Loads small ad settings documents into a fixture, raises game events and checks which network
 * gets to show, when none may, and how failures are passed on. The simpler tests ask the loaded
 * handler directly for its choice; the others start the networks and go through AdInitializer,
 * then read HouseAdPresenter and the captured log for the outcome. Time moves only as the test
 * steps the host, so delays are counted in frames. The handler, Rng, PlayerPrefs and the presenter
 * are reached through static members, so a fixture must be set up before they are used and
 * disposed afterwards.
 */
using Game.Ads;
using Game.Ads.Networks;
using static Game.Tests.Ads.AdsFixture;

namespace Game.Tests.Ads;

public sealed class DispatchTests
{
    /// <summary>Draws in this order, then repeats the last one.</summary>
    private sealed class Scripted(params int[] draws) : Random
    {
        private int _next;
        /// <summary>
        /// The range asked for is ignored, so the scripted numbers must already suit the weights
        /// under test. Scripted(10, 20, 70) gives 10, 20, 70, 70 and so on, which lets a loop that
        /// draws too often carry on without an index error.
        /// </summary>
        public override int Next(int minValue, int maxValue) => draws[Math.Min(_next++, draws.Length - 1)];
    }

    [Fact]
    public void Skip_count_two_lets_every_third_occurrence_draw()
    {
        using var ads = new AdsFixture();
        var handler = ads.Load(Doc(Event("GameComplete", Entry("Vungle", 1), skip: 2)));
        var results = Enumerable.Range(0, 6).Select(_ => handler.GetAdTypeToShowAtAdEvent(AdvertisementEventType.GameComplete)).ToArray();
        // Calls 1 and 2 are skipped and call 3 draws, then the count starts again for calls 4 to
        // 6. After the sixth call the stored count is therefore back at 0.
        Assert.Equal([AdvertisementType.NONE, AdvertisementType.NONE, AdvertisementType.Vungle, AdvertisementType.NONE, AdvertisementType.NONE, AdvertisementType.Vungle], results);
        Assert.Equal(0, PlayerPrefs.GetInt("GameCompleteSkipCount"));
    }

    [Fact]
    public void Landing_on_an_icon_ad_draws_again_and_an_event_of_only_icon_ads_ends()
    {
        using var ads = new AdsFixture();
        var handler = ads.Load(Doc(Event("GameComplete", Entry("IconAd", 50) + Entry("Admob", 50), 0) +
            Event("GameFail", Entry("IconAd", 50) + Entry("Admob", 0) + Entry("iconad", 50), 0) +
            Event("SelectionScene", Entry("IconAd", 100), 0)));
        // The weights are 50 and 50, so 10 and 20 land on IconAd and are thrown away, and 70 lands
        // on Admob.
        Rng.Use(new Scripted(10, 20, 70));
        Assert.Equal(AdvertisementType.Admob, handler.GetAdTypeToShowAtAdEvent(AdvertisementEventType.GameComplete));
        // Every draw is now 10, which lands on the first IconAd again and again, and Admob's
        // weight of 0 offers no way out. The call has to give up with NONE instead of drawing
        // forever.
        Rng.Use(new Scripted(10));
        Assert.Equal(AdvertisementType.NONE, handler.GetAdTypeToShowAtAdEvent(AdvertisementEventType.GameFail));
        Assert.Equal(AdvertisementType.NONE, handler.GetAdTypeToShowAtAdEvent(AdvertisementEventType.SelectionScene));
        Assert.Equal(AdvertisementType.NONE, handler.GetAdTypeToShowAtAdEvent(AdvertisementEventType.GamePause));
        Assert.True(handler.TestExistanceIconAdAtAdEvent(AdvertisementEventType.GameFail));
        Assert.False(handler.TestExistanceIconAdAtAdEvent(AdvertisementEventType.GamePause));
        // Rng is static, so the scripted source must not stay in place for whichever test draws
        // next.
        Rng.Seed(1);
    }

    [Fact]
    public void No_ad_within_the_delay_after_launch_or_after_the_last_ad()
    {
        using var ads = new AdsFixture(s => s.AD_SHOW_DELAY = 60f);
        ads.Load(Doc(Event("GameComplete", Entry("Vungle", 1), 0)));
        ads.StartNetworks();
        using var log = new LogCapture();
        var shown = new List<bool>();
        // With a delay of 60, 30 s is too early after launch, 61 s is allowed, and 100 s is only
        // about 39 s after the ad shown at 61.
        foreach (double at in new[] { 30.0, 61.0, 100.0 })
        {
            // The steps are worked out from the clock's present value, so the three numbers are
            // moments on the clock and not pauses between tries.
            ads.Host.Step((int)((at - ads.Host.Engine.Time.time) / Frame));
            AdInitializer.ShowGameCompleteScreenAdd();
            shown.Add(HouseAdPresenter.IsShowing);
            if (!HouseAdPresenter.IsShowing) continue;
            // The video can be skipped only once its skip time has passed, and the two extra
            // frames make up for the cast rounding down. An ad left open would make the next round
            // read as shown.
            ads.Host.Step((int)(HouseAdPresenter.SkipAfterSeconds / Frame) + 2);
            HouseAdPresenter.Live()!.SkipVideo();
        }
        Assert.Equal([false, true, false], shown);
        // The wait of 30 belongs to the first try, 60 minus 30; the try at 100 s has less left to
        // wait.
        Assert.Contains(log.Lines, l => l.StartsWith("Cannot Show Ad This Time. Please Wait 30", StringComparison.Ordinal));
    }

    [Fact]
    public void Nothing_ready_walks_the_fallback_ring_for_ten_failures()
    {
        using var ads = new AdsFixture(s =>
        {
            foreach (var n in Enum.GetValues<AdvertisementType>()) s.HouseAd(n).Ready = false;
        });
        ads.Load(Doc(Event("GameFail", Entry("Admob", 1), 0)));
        ads.StartNetworks();
        using var log = new LogCapture();
        AdInitializer.ShowGameFaillScreenAdd();
        var tried = log.Lines.Where(l => l.StartsWith("Next Ad To Show After Failure of ", StringComparison.Ordinal)).Select(l => l[(l.LastIndexOf(' ') + 1)..]);
        // The last word of each line is the network tried next. Admob fails first and nine
        // handovers follow, twice round a ring of five, so the tenth failure is the one that meets
        // the limit.
        Assert.Equal(["Vungle", "OrviaAd", "AppLovin", "AdColony", "Admob", "Vungle", "OrviaAd", "AppLovin", "AdColony"], tried);
        Assert.Contains("Reached Failure Limit, NO AD SHOWN", log.Lines);
        Assert.True(AdInitializer.LastTime >= 0f);
    }

    /// <summary>
    /// Chartboost never shows here, so a stack naming only it, once or twice, must end with no ad,
    /// while a stack that goes on to AdColony must reach it.
    /// </summary>
    [Theory]
    [InlineData("<AdvertisementType Name=\"Chartboost\"/>", AdvertisementType.NONE)]
    [InlineData("<AdvertisementType Name=\"Chartboost\"/><AdvertisementType Name=\"Chartboost\"/>", AdvertisementType.NONE)]
    [InlineData("<AdvertisementType Name=\"Chartboost\"/><AdvertisementType Name=\"AdColony\"/>", AdvertisementType.AdColony)]
    public void A_fallback_order_of_networks_that_never_show_ends(string stack, AdvertisementType shownBy)
    {
        using var ads = new AdsFixture(s => s.HouseAd(AdvertisementType.Admob).Ready = false);
        ads.Load(Doc(Event("GameFail", Entry("Chartboost", 1), 0) + "<FailureStack>" + stack + "</FailureStack>"));
        ads.StartNetworks();
        using var log = new LogCapture();
        AdInitializer.ShowGameFaillScreenAdd();
        Assert.Equal(shownBy != AdvertisementType.NONE, HouseAdPresenter.IsShowing);
    }

    [Fact]
    public void A_card_closes_only_after_three_seconds()
    {
        using var ads = new AdsFixture();
        ads.Load(Doc(Event("GameplayHome", Entry("Admob", 1), 0)));
        ads.StartNetworks();
        AdInitializer.ShowBackToMainMenuScreenAdd();
        var presenter = HouseAdPresenter.Live()!;
        Assert.True(HouseAdPresenter.IsShowing);
        double gameTime = Time.time;
        ads.Host.Step((int)(2.5 / Frame));
        // Game time stands still behind the card although timeScale stays 1, so the card's own
        // three seconds can't be counted in game time.
        Assert.Equal(gameTime, Time.time);
        Assert.Equal(1f, Time.timeScale);
        presenter.CloseCard();
        Assert.True(HouseAdPresenter.IsShowing);
        // 2.5 s and 0.6 s make 3.1 s, just past the limit, so the same call that was ignored
        // before now closes the card.
        ads.Host.Step((int)(0.6 / Frame));
        presenter.CloseCard();
        Assert.False(HouseAdPresenter.IsShowing);
        Assert.Equal(1f, Time.timeScale);
        Assert.True(HouseAdNetworks.Admob.IsLoaded);
    }

    [Fact]
    public void Two_failing_banners_hand_over_once_and_stop()
    {
        using var ads = new AdsFixture(s =>
        {
            s.HouseAd(AdvertisementType.Admob).BannerLoads = false;
            s.HouseAd(AdvertisementType.AppLovin).BannerLoads = false;
        });
        ads.Load(Doc(Event("GameFail", Entry("Admob", 1), 0)));
        // Capturing starts before the component exists, so banner lines from startup count too.
        // Each network hands a failed banner to the other, and two that both fail would pass it
        // back and forth without end; one line from each, even after hiding and showing again,
        // proves that it stops.
        using var log = new LogCapture();
        new GameObject("AdInitializer").AddComponent<AdInitializer>();
        Assert.True(ads.RunUntil(() => AdInitializer.initialized));
        AdInitializer.HideBannerView();
        AdInitializer.ShowBannerView();
        Assert.Single(log.Lines, "Applovin Banner Failed Trying To Show Admob Banner");
        Assert.Single(log.Lines, "Admob Banner did Failed To Load.... Trying To Show Apploving Banner Ads");
        Assert.False(HouseAdNetworks.Admob.BannerShown || HouseAdNetworks.AppLovin.BannerShown);
    }
}
