using Game.Ads;
using Game.Ads.Networks;
using Game.Driving;
using Game.Levels;
using Game.Progress;
using Game.Scenes;
using Game.Shell;
using Game.Tests.Shell;

namespace Game.Tests.Ads;

/// <summary>
/// Ads met on the way through a pause card or an exit dialogue, played as a player does from the main menu: the
/// card is what the player sees when the ad goes, Escape closes the ad once it may (and the ad says when), and the
/// way out goes through with its ad on the way.
/// </summary>
public sealed class PauseAdTests
{
    private static Button Named(string name) => EngineObject.FindObjectsOfType<Button>().Single(b => b.gameObject.name == name && b.IsActive());

    private static Text? Shown(string name) => EngineObject.FindObjectsOfType<Text>().SingleOrDefault(t => t.gameObject.name == name && t.gameObject.activeInHierarchy);

    private static HeadlessHost Ride(string scene)
    {
        var host = ShellFixture.FromTheMenuInto(scene, () => PlayerPrefs.SetInt(PrefKeys.SelectedLevel, 1));
        host.Input.Tap(KeyCode.Return);
        host.Seconds(1);
        // The minute between ads has gone by.
        AdInitializer.AD_SHOW_DELAY = 0.5f;
        AdInitializer.LastTime = -1f;
        return host;
    }

    private static GameObject PauseCard(string scene) => scene == GameScenes.Gameplay
        ? ShellFixture.Find<GameplayScreensHandler>().PauseScreen!
        : ShellFixture.Find<PlayPause>().card!;

    /// <summary>The shipped settings skip every other pause; the second pause shows its ad.</summary>
    private static void PauseWithItsAd(HeadlessHost host, KeyCode key)
    {
        host.Press(key);
        Assert.False(HouseAdPresenter.IsShowing);
        host.Press(key);
        host.Press(key);
        Assert.True(HouseAdPresenter.IsShowing, "the pause showed no ad");
    }

    public static TheoryData<string, KeyCode> Pauses => new()
    {
        { GameScenes.GameplayDuplicate, KeyCode.Escape },
        { GameScenes.GamePlay, KeyCode.Escape },
        { GameScenes.Gameplay, KeyCode.Escape },
        { GameScenes.Gameplay, KeyCode.P },
        { GameScenes.Ocean, KeyCode.Escape },
        { GameScenes.Farm, KeyCode.Escape },
    };

    [Theory]
    [MemberData(nameof(Pauses))]
    public void When_the_pause_s_ad_goes_the_pause_card_is_there_and_Escape_closes_the_ad_once_the_ad_says_it_may(string scene, KeyCode key)
    {
        var host = Ride(scene);
        var card = PauseCard(scene);
        PauseWithItsAd(host, key);
        Assert.True(card.activeSelf, "the pause card waits for the ad");
        Assert.Equal("You can close this in 3", Shown("CloseIn")?.text);

        host.Seconds(1);
        host.Press(KeyCode.Escape);
        Assert.True(HouseAdPresenter.IsShowing, "Escape closed the ad before its time");
        Assert.Equal("You can close this in 2", Shown("CloseIn")?.text);

        host.Seconds(2);
        Assert.Null(Shown("CloseIn"));
        Assert.Equal("Esc", Shown("CloseKey")?.text);
        host.Press(KeyCode.Escape);
        Assert.False(HouseAdPresenter.IsShowing, "Escape did not close the ad");
        Assert.True(card.activeSelf, "the pause card went with the ad");
        Assert.True(Time.timeScale < 0.02f);

        // The card has the keys again: Enter takes its first choice, RESUME.
        host.Press(KeyCode.Return);
        Assert.False(card.activeSelf);
        Assert.Equal(1f, Time.timeScale);
    }

    public static TheoryData<string, bool> WaysOut => new()
    {
        { GameScenes.GameplayDuplicate, false }, { GameScenes.GameplayDuplicate, true },
        { GameScenes.GamePlay, false }, { GameScenes.GamePlay, true },
        { GameScenes.Gameplay, false }, { GameScenes.Gameplay, true },
        { GameScenes.Ocean, false }, { GameScenes.Ocean, true },
        { GameScenes.Farm, false }, { GameScenes.Farm, true },
    };

    /// <summary>
    /// <paramref name="adAtPause"/>: the pause showed its ad (closed before MAIN MENU, so the minute is not up and none
    /// comes on the way); otherwise the pause's ad was skipped and MAIN MENU's own ad shows over the loading screen.
    /// </summary>
    [Theory]
    [MemberData(nameof(WaysOut))]
    public void One_press_of_MAIN_MENU_leaves_and_an_ad_it_brings_is_met_on_the_way(string scene, bool adAtPause)
    {
        var host = Ride(scene);
        if (adAtPause)
        {
            PauseWithItsAd(host, KeyCode.Escape);
            host.Seconds(HouseAdPresenter.CloseAfterSeconds);
            host.Press(KeyCode.Escape);
        }
        else host.Press(KeyCode.Escape);
        Assert.False(HouseAdPresenter.IsShowing);

        host.Click(Named("Menu"));
        Assert.Equal(!adAtPause, HouseAdPresenter.IsShowing);
        if (!adAtPause)
        {
            Assert.Equal(GameScenes.LoadingAnimated, host.Scene());
            host.Seconds(HouseAdPresenter.CloseAfterSeconds);
            host.Press(KeyCode.Escape);
        }
        Assert.True(host.RunUntil(() => host.Scene() == GameScenes.MainMenu, 64 * 20), "MAIN MENU did not leave");
    }

    [Fact]
    public void The_main_menu_s_exit_dialogue_keeps_its_question_under_its_ad_and_one_press_quits()
    {
        var host = ShellFixture.MenuWithAds();
        host.Seconds(1);
        AdInitializer.AD_SHOW_DELAY = 0.5f;
        AdInitializer.LastTime = -1f;
        host.Press(KeyCode.Escape);
        Assert.True(HouseAdPresenter.IsShowing, "the exit dialogue showed no ad");
        Assert.NotNull(Shown("CloseIn"));

        host.Seconds(HouseAdPresenter.CloseAfterSeconds);
        host.Press(KeyCode.Escape);
        Assert.False(HouseAdPresenter.IsShowing);
        Assert.NotNull(EngineObject.FindObjectOfType<ExitButtonMainMenuHandler>());
        host.Click(Named("Yes, quit"));
        Assert.True(host.Engine.QuitRequested);
    }
}
