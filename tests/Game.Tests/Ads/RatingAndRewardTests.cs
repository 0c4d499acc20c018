/*
 * Covers what the player gets back from the ad side: the rating prompt, coins for a watched video,
 * the button that offers one, the script bridge and the game start event. Engine time moves only
 * when a test steps the host, so limits and waits are written as frame counts. Outcomes are read
 * from PlayerPrefs, the time scale and the log.
 */
using Game.Ads;
using Game.Ads.Networks;
using Game.Progress;
using static Game.Tests.Ads.AdsFixture;

namespace Game.Tests.Ads;

public sealed class RatingAndRewardTests
{
    /// <summary>
    /// The object stays inactive while the component is added, so its startup code waits until the
    /// template and the limits are in place. Activating it last sets that code going.
    /// </summary>
    private static RatingSystem Rating(Action<RatingSystem> set)
    {
        var go = new GameObject("Rating");
        go.SetActive(false);
        var rating = go.AddComponent<RatingSystem>();
        var template = GameObject.CreateTemplate("RatingDialogue");
        template.AddComponent<RatingDialogueHandler>();
        rating.RatingDialogueTemplate = template;
        set(rating);
        go.SetActive(true);
        return rating;
    }

    [Fact]
    public void First_launch_with_a_launch_limit_of_one_prompts_at_once()
    {
        using var ads = new AdsFixture();
        // A fixed clock and a day limit of 1000 keep the day condition from being met. Under OR,
        // the launch limit of 1 then prompts alone.
        GameClock.Use(() => new DateTime(2026, 1, 1, 12, 0, 0));
        var rating = Rating(r => { r.OnLaunchLaunchLimit = 1; r.OnLaunchDayLimit = 1000; r.LaunchConditionType = ConditionType.OR; });
        ads.Host.Step();
        Assert.Equal(RatingDialogueType.LaunchCountBased, rating.RatingDialogueInstance!.GetComponent<RatingDialogueHandler>()!.Type);
        // The prompt sets the launch count back to 0.
        Assert.Equal(0, PlayerPrefs.GetInt(PrefKeys.LaunchedCount));
        ads.Host.Step();
        // The dialogue slows the game only once it has run a frame of its own, hence the extra
        // step.
        Assert.Equal(0.1f, Time.timeScale);
        // The clock is class-wide, so it is put back for other tests.
        GameClock.UseSystemClock();
    }

    [Fact]
    public void An_event_prompts_at_its_limit_and_no_longer_once_the_player_rated()
    {
        using var ads = new AdsFixture();
        var rating = Rating(r =>
        {
            // Launch limits this high keep the launch prompt away, so a dialogue can only come
            // from the event.
            r.OnLaunchLaunchLimit = r.OnLaunchDayLimit = 1000;
            r.RatingEvents = [new RateEvent { RateEventName = "GameComplete", RateEventLimit = 5 }];
        });
        ads.Host.Step();
        // Four occurrences are one short of the limit of five.
        for (int i = 0; i < 4; i++) rating.EventDidOccur("GameComplete");
        Assert.Null(rating.RatingDialogueInstance);
        rating.EventDidOccur("GameComplete");
        var dialogue = rating.RatingDialogueInstance!.GetComponent<RatingDialogueHandler>()!;
        Assert.Equal(RatingDialogueType.EventBaseds, dialogue.Type);
        ads.Host.Step();
        dialogue.RateButtonPressed();
        ads.Host.Step();
        Assert.Equal(1f, Time.timeScale);
        Assert.Equal(1, PlayerPrefs.GetInt(PrefKeys.RatingSystemDisabled));

        // Five more would reach the limit again. The saved flag stops them, and the count staying
        // at 0 shows they are not even counted.
        for (int i = 0; i < 5; i++) rating.EventDidOccur("GameComplete");
        // A destroyed engine object can still be referenced, so the check asks whether it is alive
        // instead of comparing with null.
        Assert.False(EngineObject.IsAlive(rating.RatingDialogueInstance));
        Assert.Equal(0, PlayerPrefs.GetInt("GameComplete"));
    }

    [Fact]
    public void A_rewarded_video_pays_once_when_watched_to_the_end_and_nothing_when_skipped()
    {
        using var ads = new AdsFixture();
        ads.Load(Doc(Event("GameFail", Entry("Admob", 1), 0)));
        ads.StartNetworks();
        using var log = new LogCapture();

        // Plays one video to its end or skips it as soon as that is allowed. A further full video
        // length then passes, so a late or second payment would show up in the totals.
        void Watch(bool skip)
        {
            Assert.True(AdInitializer.CanShowOrviaAdIncentivized());
            AdInitializer.ShowOrviaAdIncentivizedGetCoins();
            // While one video runs, another cannot be offered.
            Assert.False(AdInitializer.CanShowOrviaAdIncentivized());
            ads.Host.Step((int)((skip ? HouseAdPresenter.SkipAfterSeconds : HouseAdPresenter.VideoSeconds) / Frame) + 2);
            if (skip) HouseAdPresenter.Live()!.SkipVideo();
            ads.Host.Step((int)(HouseAdPresenter.VideoSeconds / Frame));
        }

        Watch(skip: false);
        // Each full view pays 1000, so the total goes 1000, 1000, 2000 over the three rounds.
        Assert.Equal(1000, PlayerPrefs.GetInt(PrefKeys.TotalCoins));
        Watch(skip: true);
        Assert.Equal(1000, PlayerPrefs.GetInt(PrefKeys.TotalCoins));
        Watch(skip: false);
        Assert.Equal(2000, PlayerPrefs.GetInt(PrefKeys.TotalCoins));
        Assert.Equal(2, log.Lines.Count(l => l == "The ad was successfully shown."));
        Assert.Single(log.Lines, "The ad was skipped before reaching the end.");

        ads.Settings.HouseAd(AdvertisementType.OrviaAd).Ready = false;
        // Asking again makes the network take up the changed readiness.
        HouseAdNetworks.Orvia.Request();
        bool? heard = null;
        AdInitializer.ShowOrviaAdIncentivized(watched => heard = watched);
        // Assert.False rejects null, so this also proves that the callback was called, and without
        // a frame in between.
        Assert.False(heard);
    }

    [Fact]
    public void The_watch_video_button_follows_readiness()
    {
        using var ads = new AdsFixture();
        var button = new GameObject("Watch");
        var watch = new GameObject("WatchVideo").AddComponent<WatchVideoGetCoins>();
        // The button is a separate object, so switching it off does not stop the component that
        // has to switch it on again.
        watch.UI = button;
        ads.Host.Step();
        Assert.False(button.activeSelf);
        ads.Load(Doc(Event("GameFail", Entry("Admob", 1), 0)));
        ads.StartNetworks();
        ads.Host.Step();
        Assert.True(button.activeSelf);
    }

    [Fact]
    public void The_script_bridge_reaches_the_dispatcher_by_message()
    {
        using var ads = new AdsFixture();
        ads.Load(Doc(Event("GamePause", Entry("AdColony", 1), 0)));
        var go = new GameObject("AdInitializer");
        go.AddComponent<AdInitializer>();
        go.AddComponent<AdInitializerJS>();
        Assert.True(ads.RunUntil(() => AdInitializer.initialized));
        using var log = new LogCapture();
        AdInitializerJS.ShowGamePausedAdd();
        Assert.Contains("Trying To Show AdGamePause", log.Lines);
        Assert.True(HouseAdPresenter.IsShowing);
    }

    [Fact]
    public void The_game_start_event_waits_for_the_networks_trying_once_a_second()
    {
        using var ads = new AdsFixture();
        // An icon ad as the only entry lets the event fire without bringing up a card.
        ads.Load(Doc(Event("GameStart", Entry("IconAd", 1), 0)));
        var menu = new GameObject("Menu").AddComponent<Game.Shell.MainMenuHandler>();
        using var log = new LogCapture();
        menu.TestIconAdShow();
        // Long enough for more than one try, none of which may log while the networks are down.
        ads.Host.Step((int)(2.5 / Frame));
        Assert.DoesNotContain("Game start", log.Lines);
        ads.StartNetworks();
        // Slightly more than the one-second interval, so the next try falls inside it.
        ads.Host.Step((int)(1.1 / Frame));
        Assert.Single(log.Lines, "Game start");
        // Three more seconds show that the tries stop after the first success.
        ads.Host.Step((int)(3 / Frame));
        Assert.Single(log.Lines, "Game start");
    }
}
