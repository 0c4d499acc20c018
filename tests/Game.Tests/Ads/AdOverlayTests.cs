/*
 * Puts an Admob house card over the pause menu and over the exit dialogue in a headless game, and
 * checks that input does not reach the screen behind. Both tests go the same way: reach the
 * screen, call ShowCard, then PressEverything while the card may not close yet, then wait, close
 * the card and use the screen behind again. That last use matters, since a menu that was still
 * visible but dead would otherwise pass.
 */
using Game.Ads;
using Game.Ads.Networks;
using Game.Levels;
using Game.Progress;
using Game.Scenes;
using Game.Shell;
using Game.Tests.Shell;
using Game.Vehicle;

namespace Game.Tests.Ads;

/// <summary>A house ad over a paused ride or an exit dialogue: it takes every key and click, and leaves the game as it found it.</summary>
public sealed class AdOverlayTests
{
    /// <summary>
    /// Single throws when no active button has the name or when two do, so a lookup also proves the
    /// button is on screen exactly once.
    /// </summary>
    private static Button Named(string name) => EngineObject.FindObjectsOfType<Button>().Single(b => b.gameObject.name == name && b.IsActive());

    private static void ShowCard(HeadlessHost host)
    {
        // Asks for the ad directly instead of raising a game event, so neither event shares nor
        // skip counts decide whether the card comes.
        AdInitializer.ShowAdWithAdEventUnconditionally(AdvertisementType.Admob);
        Assert.True(HouseAdPresenter.IsShowing);
        host.Step();
    }

    /// <summary>What a player might press at the screen behind while the card is up and may not close yet: Enter, arrows, W held, a click, Escape.</summary>
    private static void PressEverything(HeadlessHost host, Component under)
    {
        host.Press(KeyCode.Return);
        host.Press(KeyCode.LeftArrow);
        host.Press(KeyCode.Return);
        // W stays down for a whole second so that a ride running behind the card would have time
        // to move.
        host.Input.Press(KeyCode.W);
        host.Seconds(1);
        host.Input.Release(KeyCode.W);
        host.Click(under);
        host.Press(KeyCode.Escape);
    }

    [Fact]
    public void Over_the_pause_menu_the_ad_takes_every_key_and_on_close_the_ride_is_still_paused_with_its_menu()
    {
        var host = ShellFixture.FromTheMenuInto(GameScenes.Gameplay, () => PlayerPrefs.SetInt(PrefKeys.SelectedLevel, 3));
        var level = ShellFixture.Find<LevelHandler>();
        var screens = ShellFixture.Find<GameplayScreensHandler>();
        host.Input.Tap(KeyCode.Return);
        host.Step(2);
        var bike = level.CurrentVehicle!.GetComponent<BikeController>()!;
        host.Press(KeyCode.Escape);
        Assert.True(screens.PauseScreen!.activeSelf);
        // Looked up before the card is up, because PressEverything later clicks at this button
        // through the card.
        var resume = Named("Resume");
        var at = bike.transform.position;

        ShowCard(host);
        PressEverything(host, resume);
        Assert.True(HouseAdPresenter.IsShowing);
        Assert.True(screens.PauseScreen.activeSelf, "a key or click behind the ad resumed the ride");
        // The card must leave the time scale at the value the pause menu set, both while it shows
        // and after it closes.
        Assert.Equal(GameplayScreensHandler.HeldTimeScale, Time.timeScale);

        host.Seconds(HouseAdPresenter.CloseAfterSeconds);
        host.Click(Named("Close"));
        Assert.False(HouseAdPresenter.IsShowing);
        Assert.True(screens.PauseScreen.activeSelf);
        Assert.Equal(GameplayScreensHandler.HeldTimeScale, Time.timeScale);
        Assert.True(Vector3.Distance(at, bike.transform.position) < 0.05f, "the bike moved behind the ad");

        // The menu is as it was: Enter presses its selected button again.
        host.Press(KeyCode.Return);
        Assert.False(screens.PauseScreen.activeSelf);
        Assert.Equal(1f, Time.timeScale);
    }

    [Fact]
    public void Over_the_exit_dialogue_the_ad_keeps_the_question_and_one_main_menu_leaves_the_run()
    {
        var host = ShellFixture.FromTheMenuInto(GameScenes.TestDrive);
        host.Press(KeyCode.Escape);
        var dialogue = ShellFixture.Find<ExitButtonGameplayHandler>();
        host.Seconds(0.5);

        ShowCard(host);
        PressEverything(host, Named("No"));
        Assert.True(EngineObject.IsAlive(dialogue), "a key or click behind the ad answered the dialogue");

        host.Seconds(HouseAdPresenter.CloseAfterSeconds);
        // Closes with Escape where the other test clicks Close; the dialogue must outlive that key
        // press too.
        host.Press(KeyCode.Escape);
        Assert.False(HouseAdPresenter.IsShowing);
        Assert.True(EngineObject.IsAlive(dialogue));
        Assert.Equal(DOLVApplication.HeldTimeScale, Time.timeScale);

        host.Click(Named("Main menu"));
        Assert.True(host.RunUntil(() => host.Scene() == GameScenes.MainMenu, 64 * 10));
        // Gives the menu a further second, so a dialogue carried over from the run or opened late
        // would be found.
        host.Seconds(1);
        Assert.Null(EngineObject.FindObjectOfType<ExitButtonGameplayHandler>());
    }
}
