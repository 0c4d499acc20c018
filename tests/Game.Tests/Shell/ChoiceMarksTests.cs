/*
 * Starts the game in a chosen scene with seeded preferences, presses buttons found by object name,
 * and reads back the marks, labels and paint that the screens show. Named and Menu serve the tests
 * that begin at the main menu; the showroom and bus tests start directly in their own scenes.
 * Preferences have to be seeded in the setup callback, because the screens are built from them.
 */
using Game.Bus;
using Game.Progress;
using Game.Scenes;

namespace Game.Tests.Shell;

/// <summary>What the menus say about the player's own choices and progress: the bike they ride, what is done, what is locked, what a purchase costs.</summary>
public sealed class ChoiceMarksTests
{
    /// <summary>
    /// Takes the first active match and throws when there is none, so a missing button fails the
    /// test at the lookup.
    /// </summary>
    private static Button Named(string name) => EngineObject.FindObjectsOfType<Button>().First(b => b.gameObject.name == name && b.IsActive());

    /// <summary>
    /// The first-run flag is set before the test's own preferences, so the help cards stay away and
    /// a test can still override the flag.
    /// </summary>
    private static HeadlessHost Menu(Action? prefs = null) => ShellFixture.Game(GameScenes.MainMenu, () =>
    {
        PlayerPrefs.SetInt(PrefKeys.FirstTimeLaunch, 1);
        prefs?.Invoke();
    });

    [Fact]
    public void The_garage_marks_the_bike_the_player_rides_and_no_other()
    {
        var host = Menu(() =>
        {
            // Bike 1 is unlocked as well as selected, so the garage opens on a bike the player may
            // ride.
            PlayerPrefs.SetInt(GarageBikes.LockPrefix + "1", 1);
            PlayerPrefs.SetInt(PrefKeys.SelectedVehicleNum, 1);
        });
        host.Step();
        host.Click(Named("GARAGE"));
        var garage = ShellFixture.Find<MainMenuGarage>();
        Assert.Equal(1, garage.VehicleIndex);
        Assert.True(garage.ChosenMark!.activeSelf);
        // Browsing only changes the bike on view; the stored choice is still 1, so the mark must
        // go out.
        garage.PrevClick();
        Assert.False(garage.ChosenMark.activeSelf);
    }

    [Fact]
    public void Vehicle_select_turns_the_bike_in_the_paint_of_the_one_the_player_rides()
    {
        var host = Menu(() => PlayerPrefs.SetInt(PrefKeys.SelectedVehicleNum, 2)).Into(GameScenes.StartMenu);
        // The model in slot 1 is checked against the paint of bike 2: the colour follows the
        // stored selection and not the slot.
        var bike = ShellFixture.Find<Game.Shell.SelectionManager>().jets[1]!;
        // A renderer without a material or colour gives null here, which the asserts below read as
        // black.
        var body = bike.GetComponentsInChildren<MeshRenderer>(true).Select(r => r.sharedMaterial?.GetColor("_Color")).ToList();
        Assert.Contains(Color.FromHex(GarageBikes.All[2].Paint), body.Select(c => c ?? Color.black));
        Assert.DoesNotContain(Color.FromHex(GarageBikes.All[0].Paint), body.Select(c => c ?? Color.black));
    }

    [Fact]
    public void Finished_delivery_levels_and_taxi_tasks_wear_their_done_mark()
    {
        var host = Menu(() =>
        {
            // The two keys count differently. LockFrom 3 means tasks 0 to 2 are done, while
            // UnlockedLevelsCount 4 includes the level still to be played, so again three are
            // done.
            PlayerPrefs.SetInt(PrefKeys.LockFrom, 3);
            PlayerPrefs.SetInt(PrefKeys.UnlockedLevelsCount, 4);
        });
        host.Step();
        host.Click(Named("TAXI TASKS"));
        var tasks = ShellFixture.Find<Game.Shell.TaskSelection>();
        Assert.Equal([true, true, true, false, false], tasks.DoneMarks.Take(5).Select(d => d!.activeSelf));

        host.Into(GameScenes.LevelSelection);
        host.Step(2);
        // The search promises no order. Sorting by name length first puts a name ending in 2
        // before the same name ending in 10.
        var levels = EngineObject.FindObjectsOfType<LevelSelectionButton>().OrderBy(b => b.gameObject.name.Length).ThenBy(b => b.gameObject.name).ToList();
        Assert.Equal([true, true, true, false, false], levels.Take(5).Select(b => b.Done!.activeSelf));
    }

    [Fact]
    public void A_locked_bus_in_the_showroom_says_locked_and_cannot_be_pressed()
    {
        var host = ShellFixture.Game(GameScenes.GamePlayDuplicateShowroom);
        host.Step(2);
        var select = EngineObject.FindObjectsOfType<Button>().Single(b => b.gameObject.name == "Select");
        Assert.True(select.IsInteractable());
        ShellFixture.Find<ShowroomSelector>().Next();
        Assert.False(select.IsInteractable());
        Assert.Equal(ShowroomSelector.LockedLabel, select.GetComponentInChildren<Text>()!.text);
    }

    [Fact]
    public void Buying_a_bus_asks_first_and_no_leaves_everything_as_it_was()
    {
        var host = ShellFixture.Game(GameScenes.Levels, () => PlayerPrefs.SetInt(PrefKeys.BusTotalCoins, 1000));
        host.Step(2);
        // The dialog is still hidden, and Transform.Find reaches inactive children where
        // GameObject.Find does not.
        var dialog = GameObject.Find("BusLevelsCanvas")!.transform.Find("PurchaseDialog")!.gameObject;
        host.Click(EngineObject.FindObjectsOfType<Button>().First(b => b.gameObject.name == "Buy" && b.IsActive()));
        Assert.True(dialog.activeSelf);
        Assert.Contains("300 bus coins", dialog.GetComponentsInChildren<Text>().Select(t => t.text).Single(t => t.StartsWith("Buy ")));
        // Escape counts as no: the coins stay at 1000 and the lock key at 0.
        host.Press(KeyCode.Escape);
        Assert.False(dialog.activeSelf);
        Assert.Equal((1000, 0), (PlayerPrefs.GetInt(PrefKeys.BusTotalCoins), PlayerPrefs.GetInt(PrefKeys.LockBus1)));

        host.Click(EngineObject.FindObjectsOfType<Button>().First(b => b.gameObject.name == "Buy" && b.IsActive()));
        host.Click(Named("Yes"));
        // The price of 300 is taken once, 1000 - 300 = 700, and the bus is recorded as bought.
        Assert.Equal((700, 1), (PlayerPrefs.GetInt(PrefKeys.BusTotalCoins), PlayerPrefs.GetInt(PrefKeys.LockBus1)));
    }

    [Fact]
    public void Levels_on_a_finished_bus_level_opens_the_bus_level_list()
    {
        var host = ShellFixture.Game(GameScenes.GamePlay);
        host.Step(2);
        ShellFixture.Find<BusRoute>().LevelList();
        // The frame limit of 320 turns a scene change that never comes into a failure.
        Assert.True(host.RunUntil(() => host.Scene() == GameScenes.Levels, 64 * 5));
        host.Step(2);
        // Reaching the scene is not enough; the pattern also fails if the list is missing or
        // hidden.
        Assert.True(GameObject.Find("LevelList") is { activeInHierarchy: true });
    }
}
