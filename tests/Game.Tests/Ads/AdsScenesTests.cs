/*
 * Runs the ads test scene and the main menu as a player meets them, and checks cards, rewarded
 * videos, Escape and the outcome texts. Every test first waits for AdInitializer.initialized, then
 * clicks buttons by name and moves time on by the presenter's own limits. Payment is read from the
 * TotalCoins preference, so the tests see what was really stored.
 */
using Game.Ads;
using Game.Ads.Networks;
using Game.Progress;
using Game.Scenes;
using Game.Shell;
using Game.Tests.Shell;

namespace Game.Tests.Ads;

/// <summary>The ad framework in the game's own scenes, with the shipped settings and no settings server.</summary>
public sealed class AdsScenesTests
{
    private static Button Named(string name) => EngineObject.FindObjectsOfType<Button>().Single(b => b.gameObject.name == name && b.IsActive());

    [Fact]
    public void The_test_scene_shows_a_network_card_that_closes_after_three_seconds_and_goes_back_to_the_menu()
    {
        var host = ShellFixture.Game(GameScenes.AdsTestScene);
        // The result is asserted so that networks which never start fail here and not at a later
        // click.
        Assert.True(host.RunUntil(() => AdInitializer.initialized, 200));
        host.Click(Named("AdMob interstitial"));
        Assert.True(HouseAdPresenter.IsShowing);
        // The extra 0.2 s carries the clock clearly past the limit, so rounding to whole frames
        // can't leave the card still locked.
        host.Seconds(HouseAdPresenter.CloseAfterSeconds + 0.2);
        host.Click(Named("Close"));
        Assert.False(HouseAdPresenter.IsShowing);

        host.Click(Named("Back"));
        Assert.True(host.RunUntil(() => host.Scene() == GameScenes.MainMenu, 2000));
    }

    [Fact]
    public void The_menu_watch_button_appears_once_the_networks_start_and_pays_for_a_whole_video()
    {
        var host = ShellFixture.Game(GameScenes.MainMenu, () => PlayerPrefs.SetInt(PrefKeys.FirstTimeLaunch, 1));
        Assert.True(host.RunUntil(() => AdInitializer.initialized, 200));
        host.Seconds(1);
        host.Click(Named("WatchVideo"));
        Assert.True(HouseAdPresenter.IsShowing);
        // Nothing is clicked here: the video has to close by itself once its time is up.
        host.Seconds(HouseAdPresenter.VideoSeconds + 0.5);
        Assert.False(HouseAdPresenter.IsShowing);
        // Equality with one reward shows that the bank started at zero and that the video paid
        // exactly once.
        Assert.Equal(AdInitializer.RewardCoins, PlayerPrefs.GetInt(PrefKeys.TotalCoins));
        Assert.True(HouseAdNetworks.AppLovin.BannerShown);
    }

    [Fact]
    public void Escape_over_a_card_is_the_card_s_alone_and_closes_it_once_it_may()
    {
        var host = ShellFixture.Game(GameScenes.MainMenu, () => PlayerPrefs.SetInt(PrefKeys.FirstTimeLaunch, 1));
        Assert.True(host.RunUntil(() => AdInitializer.initialized, 200));
        AdInitializer.ShowAdWithAdEventUnconditionally(AdvertisementType.Admob);
        Assert.True(HouseAdPresenter.IsShowing);

        // Too early to close the card, so this press must do nothing; the same key works after
        // CloseAfterSeconds.
        host.Press(KeyCode.Escape);
        Assert.True(HouseAdPresenter.IsShowing);
        host.Seconds(HouseAdPresenter.CloseAfterSeconds);
        host.Press(KeyCode.Escape);
        Assert.False(HouseAdPresenter.IsShowing);
        // No exit dialogue may exist here, or the Escape that closed the card was also handled by
        // the menu.
        Assert.Null(EngineObject.FindObjectOfType<ExitButtonMainMenuHandler>());

        // With the card gone the key belongs to the menu again, which shows that the card held it
        // only while it was up.
        host.Press(KeyCode.Escape);
        Assert.NotNull(EngineObject.FindObjectOfType<ExitButtonMainMenuHandler>());
    }

    /// <summary>
    /// Reads the label afresh at each call, so it has to be called after the click whose result is
    /// wanted.
    /// </summary>
    private static string Outcome() => EngineObject.FindObjectsOfType<Text>().Single(t => t.gameObject.name == "Outcome").text;

    [Fact]
    public void The_test_scene_says_what_each_request_came_to_and_why_nothing_showed()
    {
        var host = ShellFixture.Game(GameScenes.AdsTestScene);
        Assert.True(host.RunUntil(() => AdInitializer.initialized, 200));

        host.Click(Named("Gameplay start"));
        Assert.Equal("Gameplay start:  No ad: the settings give this event none", Outcome());
        host.Click(Named("Level complete"));
        // The pause holds this request although no earlier request in the test showed an ad. The
        // seconds left depend on the time already run, so the pattern accepts any number there.
        Assert.Matches(@"^Level complete:  No ad: held by the 60 s pause between ads, \d+ s to go$", Outcome());
        host.Click(Named("Icon ad"));
        Assert.Equal("Icon ad:  Icon ad: the settings list no icons, so none shows", Outcome());

        // The rewarded video is asked for while the 60 s pause has just held another ad, and it
        // must show all the same.
        host.Click(Named("Rewarded video +" + AdInitializer.RewardCoins));
        // The button name is built from RewardCoins but the expected text says 1000, so changing
        // the reward means changing these texts too.
        Assert.Equal("Rewarded video +1000:  OrviaAd shows its rewarded video", Outcome());
        host.Seconds(HouseAdPresenter.VideoSeconds + 0.5);
        Assert.EndsWith("Video watched to the end: paid 1000 coins to the bank", Outcome());

        host.Click(Named("Rewarded video +" + AdInitializer.RewardCoins));
        host.Seconds(HouseAdPresenter.SkipAfterSeconds + 0.2);
        host.Click(Named("Skip"));
        Assert.EndsWith("Video skipped before the end: paid nothing", Outcome());
        // The total is still one reward: 1000 from the first video plus 0 from the skipped one.
        Assert.Equal(AdInitializer.RewardCoins, PlayerPrefs.GetInt(PrefKeys.TotalCoins));
    }
}
