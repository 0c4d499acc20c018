/*
 * Plays the game with a gamepad alone, from the main menu into each listed mode, through pausing
 * and leaving, and through one whole jeep level. PadPlayer moves the menu focus and presses
 * buttons, while the jeep test sets trigger and stick directly on the host's input. Creating the
 * PadPlayer is what tells the host that a gamepad is present, so it comes before any pad input.
 */
using Game.Jeep;
using Game.Progress;
using Game.Scenes;
using Game.Tests.Jeep;
using Game.Tests.Shell;
using Game.Wayfinding;

namespace Game.Tests.Controls;

/// <summary>The game from the main menu with a pad alone: every way into a mode, and the pause in it.</summary>
public class PadPlayTests
{
    private static (HeadlessHost Host, PadPlayer Pad) Menu()
    {
        var host = ShellFixture.Game(GameScenes.MainMenu, () => PlayerPrefs.SetInt(PrefKeys.FirstTimeLaunch, 1));
        host.Step();
        return (host, new PadPlayer(host));
    }

    /// <summary>
    /// Each row gives the buttons to press in order, by object name, and the scene they must lead
    /// to.
    /// </summary>
    public static TheoryData<string[], string> WaysIn => new()
    {
        { ["TAXI TASKS", "Task 0"], GameScenes.GameplayDuplicate },
        { ["TAXI TASKS", "FreeDrive"], GameScenes.GameplayDuplicate },
        { ["DELIVERY LEVELS"], GameScenes.LevelSelection },
        { ["MORE MODES", "BUS PASSENGER"], GameScenes.Levels },
        { ["MORE MODES", "OFF-ROAD JEEP"], GameScenes.JeepStartMenu },
        { ["MORE MODES", "FISH HUNT"], GameScenes.Ocean },
        { ["MORE MODES", "FARM"], GameScenes.Farm },
    };

    [Theory]
    [MemberData(nameof(WaysIn))]
    public void The_pad_reaches_every_mode_from_the_main_menu(string[] buttons, string scene)
    {
        var (host, pad) = Menu();
        foreach (var button in buttons)
        {
            // Choose fails the test by itself if the focus has not reached the button within 40
            // tries; the steps after it give the next menu time to open.
            pad.Choose(button);
            host.Step(2);
        }
        Assert.True(host.RunUntil(() => host.Scene() == scene, 64 * 20), $"still in {host.Scene()}");
    }

    [Theory]
    [InlineData(GameScenes.GameplayDuplicate)]
    [InlineData(GameScenes.Gameplay)]
    [InlineData(GameScenes.GamePlay)]
    [InlineData(GameScenes.JeepLevel)]
    [InlineData(GameScenes.Ocean)]
    [InlineData(GameScenes.Farm)]
    public void Start_pauses_a_driving_scene_and_the_pad_resumes_it_or_leaves_it(string scene)
    {
        var host = ShellFixture.Game(scene);
        var pad = new PadPlayer(host);
        host.Seconds(8);
        pad.Tap(KeyCode.PadStart);
        // The card is looked up while it is showing and the reference kept, so its state can still
        // be read after Resume has hidden it.
        var card = GameObject.Find("PauseScreen");
        Assert.True(card is { activeInHierarchy: true }, "no pause card");
        pad.Choose("Resume");
        host.Step(2);
        Assert.False(card!.activeInHierarchy);
        Assert.Equal(1f, Time.timeScale);

        // The scene is paused a second time because Resume closed the card that holds the Menu
        // button. Arriving in any other scene counts as leaving.
        pad.Tap(KeyCode.PadStart);
        pad.Choose("Menu");
        Assert.True(host.RunUntil(() => host.Scene() != scene, 64 * 20), $"still in {host.Scene()}");
    }

    [Fact]
    public void A_jeep_level_is_won_on_the_trigger_and_the_stick_alone()
    {
        var host = ShellFixture.Game(GameScenes.JeepLevel, () => PlayerPositionManager.currentLevel = 0);
        var pad = new PadPlayer(host);
        host.Step();
        var jeep = GameObject.Find(JeepLevelScene.JeepName)!.transform;
        var way = ShellFixture.Find<Wayfinder>();
        var manager = ShellFixture.Find<JEEPGameManager>();
        host.Input.RightTrigger = 1f;
        // Steers afresh every 0.1 seconds for at most 120 seconds. A failed level ends the loop as
        // well, and the assertion after it then reports the loss.
        for (double seconds = 0; seconds < 120 && !manager.levelCompleteMenu!.activeSelf && !manager.levelFailedMenu!.activeSelf; seconds += 0.1)
        {
            float turn = JeepKeyDriveTests.TurnTo(jeep, JeepKeyDriveTests.Aim(jeep.position, way.activeTarget!.transform.position, way.route));
            // The stick moves in proportion to the turn and is fully over from 30 upwards: a turn
            // of 15 gives 0.5, and 45 is clamped to 1.
            host.Input.LeftStick = new Vector2(Math.Clamp(turn / 30f, -1f, 1f), 0f);
            host.Seconds(0.1);
        }
        Assert.True(manager.levelCompleteMenu!.activeSelf, "the level was not won");
        // Trigger and stick are let go first, so the D-pad press alone has to bring the focus onto
        // a button of the result menu.
        host.Input.RightTrigger = 0f;
        host.Input.LeftStick = Vector2.Zero;
        pad.Tap(KeyCode.PadDown);
        Assert.NotNull(EventSystem.current!.currentSelectedGameObject);
    }
}
