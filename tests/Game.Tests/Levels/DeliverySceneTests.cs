/*
 * Plays the shipped scenes through ShellFixture with simulated keys and clicks, looking at
 * screens, bike state and saved preferences. A ride goes through fixed stages: the opening walk
 * where the level has one, the objective card, Enter to close it, and only then a bike in
 * CurrentVehicle. Preferences are set in the callback given to ShellFixture.Game, so the scene
 * starts with them. The garage test works in the main menu instead and starts the game twice on
 * one preference store.
 */
using Game.Levels;
using Game.Progress;
using Game.Scenes;
using Game.Tests.Shell;
using Game.Vehicle;

namespace Game.Tests.Levels;

/// <summary>Level 0 on the real "Gameplay" scene, ridden with the keys from the cake shop to Anna.</summary>
public class DeliverySceneTests
{
    [Fact]
    public void Riding_level_0_to_the_recipient_pays_its_reward()
    {
        var host = ShellFixture.Game(GameScenes.Gameplay, () =>
        {
            PlayerPrefs.SetInt(PrefKeys.SelectedLevel, 0);
            PlayerPrefs.SetInt(PrefKeys.TotalCoins, 100);
            // The ride is a straight run with the keys held: a car in the lane would end it in a crash.
            Game.Traffic.TownDensity.Setting = Game.Traffic.TrafficDensity.Off;
        });
        var level = ShellFixture.Find<LevelHandler>();
        var screens = ShellFixture.Find<GameplayScreensHandler>();
        Assert.True(host.RunUntil(() => level.Objective!.activeSelf, 64 * 15), "the opening walk never brought up the objective");
        // There is no bike while the card is up; reading CurrentVehicle before the Enter below
        // would give null.
        Assert.Null(level.CurrentVehicle);

        host.Input.Tap(KeyCode.Return);
        host.Step(2);
        var bike = level.CurrentVehicle!.GetComponent<BikeController>()!;
        // The suffix shows that the level rides an instantiated copy, not the scene's own
        // template.
        Assert.Equal(DeliveryScene.PlayerName + "(Clone)", bike.gameObject.name);
        var stop = level.levelItems[0]!.GetComponentInChildren<LevelEndStopPoint>()!.transform.position;

        host.Input.Press(KeyCode.W);
        // The road to this stop runs along +Z, so progress is read from Z alone. The throttle is
        // let go 16 m short to leave room for braking.
        Assert.True(host.RunUntil(() => bike.transform.position.Z > stop.Z - 16f, 64 * 30), "the bike never got going");
        host.Input.Release(KeyCode.W);
        host.Input.Press(KeyCode.S);
        Assert.True(host.RunUntil(() => bike.bikeSpeed < 0.5f, 64 * 20), "the bike never stopped");
        host.Input.Release(KeyCode.S);
        // As a player would, creep on into the ring when the brakes stopped short of it.
        for (int i = 0; i < 12 && bike.transform.position.Z < stop.Z - 1.5f; i++)
        {
            // A nudge is ten steps of throttle followed by a wait until the bike is almost still.
            // At most twelve are given, and none once the bike is within 1.5 m of the centre.
            host.Input.Press(KeyCode.W);
            host.Step(10);
            host.Input.Release(KeyCode.W);
            host.RunUntil(() => bike.bikeSpeed < 0.5f, 64 * 5);
        }
        // Low speed alone would not tell a parked bike from a crashed one.
        Assert.False(bike.crash);
        Assert.InRange(bike.transform.position.Z, stop.Z - 1.5f, stop.Z + DeliveryArrival.StopSize / 2f - 1f);

        // Completion ends on either the card screen or the complete screen, depending on this
        // setting, so the test waits for whichever applies.
        var endScreen = screens.GiveCardOnLevelComplete ? screens.RandomCardScreen! : screens.GCScreen!;
        Assert.True(host.RunUntil(() => endScreen.activeSelf, 64 * 25), "no hand-over");
        host.Step();
        Assert.Equal(100 + level.levels[0].RewardPoints, PlayerPrefs.GetInt(PrefKeys.TotalCoins));
        // The bike and its rider stay parked in sight through the hand-over, out of the player's hands.
        Assert.True(level.CurrentVehicle.activeInHierarchy && !bike.enabled && bike.body!.isKinematic);
    }

    [Fact]
    public void Escape_pauses_and_resumes_the_ride_and_a_crash_shows_the_fail_screen_once()
    {
        // Level 3 shows its objective after a single step, so no wait for an opening walk is
        // needed here.
        var host = ShellFixture.Game(GameScenes.Gameplay, () => PlayerPrefs.SetInt(PrefKeys.SelectedLevel, 3));
        host.Step();
        var level = ShellFixture.Find<LevelHandler>();
        var screens = ShellFixture.Find<GameplayScreensHandler>();
        Assert.True(level.Objective!.activeSelf);
        host.Input.Tap(KeyCode.Return);
        host.Step(2);
        Assert.NotNull(level.CurrentVehicle);

        host.Press(KeyCode.Escape);
        Assert.True(screens.PauseScreen!.activeSelf);
        Assert.Equal(GameplayScreensHandler.HeldTimeScale, Time.timeScale);
        host.Press(KeyCode.Escape);
        Assert.False(screens.PauseScreen.activeSelf);
        Assert.Equal(1f, Time.timeScale);

        // Capture starts after the pause and resume, so the log holds only what the crash brings
        // about.
        using var log = new LogCapture();
        level.CurrentVehicle!.GetComponent<BikeController>()!.Crash();
        host.Seconds(1.5);
        Assert.True(screens.GFScreen!.activeSelf);
        // With the fail screen up, Escape must not open the pause screen, and the ad line must
        // have appeared exactly once.
        host.Press(KeyCode.Escape);
        Assert.False(screens.PauseScreen.activeSelf);
        Assert.Single(log.Lines, l => l == "Trying To Show AdGameFail");
    }

    [Fact]
    public void X_switches_the_traction_control_and_its_sign_together()
    {
        var host = ShellFixture.Game(GameScenes.Gameplay, () => PlayerPrefs.SetInt(PrefKeys.SelectedLevel, 3));
        host.Step();
        host.Input.Tap(KeyCode.Return);
        host.Step(2);
        var hub = ShellFixture.Find<Game.Vehicle.controlHub>();
        // GameObject.Find returns only active objects, so a hidden sign comes back as null and the
        // pattern yields false.
        bool Shown() => GameObject.Find("TractionControl") is { activeInHierarchy: true };
        // Asserting false on an "or" requires mode and sign both off; the "and" further down
        // requires both on. A mismatch fails either way.
        Assert.False(hub.ESPMode || Shown());
        host.Press(KeyCode.X);
        host.Step();
        Assert.True(hub.ESPMode && Shown());
        host.Press(KeyCode.X);
        host.Step();
        Assert.False(hub.ESPMode || Shown());
    }

    [Fact]
    public void A_bike_bought_in_the_garage_is_still_owned_after_a_restart()
    {
        // Both starts of the game share this store. Saved attaches it each time, but the 500 coins
        // are written only in the first start, so the second can read the purchase and the balance
        // only from what was stored.
        var store = PreferenceStore.InMemory();
        void Saved()
        {
            PlayerPrefs.Use(store);
            PlayerPrefs.SetInt(PrefKeys.FirstTimeLaunch, 1);
        }
        var host = ShellFixture.Game(GameScenes.MainMenu, () =>
        {
            Saved();
            PlayerPrefs.SetInt(PrefKeys.TotalCoins, 500);
        });
        var garage = Open(host);
        // Next moves to bike 1. The first PlayClick asks to buy it, YesClick confirms, and the
        // second PlayClick, now on an owned bike, goes on to level selection.
        garage.Nextclick();
        garage.PlayClick();
        garage.YesClick();
        garage.PlayClick();
        Assert.Equal(1, PlayerPrefs.GetInt(PrefKeys.SelectedVehicleNum));
        Assert.True(garage.LevelSelection!.activeSelf);

        garage = Open(ShellFixture.Game(GameScenes.MainMenu, Saved));
        Assert.Equal(1, garage.VehicleIndex);
        Assert.Equal(MainMenuGarage.SelectText, garage.SelectBtn!.GetComponentInChildren<Text>()!.text);
        Assert.Equal(500 - Game.Progress.GarageBikes.All[1].Price, PlayerPrefs.GetInt(PrefKeys.TotalCoins));
    }

    /// <summary>
    /// Goes from the freshly loaded menu to the garage. The step before the click lets the menu
    /// start, and the one after lets the garage open before it is looked up.
    /// </summary>
    private static MainMenuGarage Open(HeadlessHost host)
    {
        host.Step();
        ShellFixture.Find<Game.Shell.MainMenu>().PlayClick();
        host.Step();
        return ShellFixture.Find<MainMenuGarage>();
    }

    [Fact]
    public void Enter_ends_the_opening_walk_and_brings_up_the_objective_at_once()
    {
        var host = ShellFixture.Game(GameScenes.Gameplay, () => PlayerPrefs.SetInt(PrefKeys.SelectedLevel, 0));
        var level = ShellFixture.Find<LevelHandler>();
        host.Seconds(1);
        Assert.False(level.Objective!.activeSelf);
        host.Input.Tap(KeyCode.Return);
        host.Step(2);
        Assert.True(level.Objective.activeSelf);
        // The same key press must not also close the card, which would bring in the bike; that
        // takes a second Enter.
        Assert.Null(level.CurrentVehicle);
    }
}
