/*
 * Drives the main menu through a headless host: its panels, exit dialogue, first-run help, rate-us
 * card and the routes to other scenes. Each test builds a game, usually with SkipHelp as the
 * preference setup, steps it until the menu is up, then presses keys or named buttons and reads
 * which objects are active. Several tests depend on the order of presses, since Escape and Enter
 * act on whatever is on top or selected at that moment. Scene changes take several frames, so they
 * are awaited with RunUntil and a frame limit.
 */
using Game.Progress;
using Game.Scenes;
using Game.Shell;

namespace Game.Tests.Shell;

public class MainMenuTests
{
    /// <summary>
    /// Marks the first run as over. Without it the help cards would cover the menu and take the
    /// presses meant for its buttons.
    /// </summary>
    private static void SkipHelp() => PlayerPrefs.SetInt(PrefKeys.FirstTimeLaunch, 1);

    /// <summary>
    /// Names are matched exactly, including case. Single throws when no button or more than one has
    /// the name, so a duplicate fails here before the wrong one can be pressed.
    /// </summary>
    private static Button ButtonNamed(string name) =>
        EngineObject.FindObjectsOfType<Button>().Single(b => b.gameObject.name == name);

    [Fact]
    public void Rate_us_shows_on_the_second_fourth_and_seventh_display_of_a_run()
    {
        var host = ShellFixture.Game(GameScenes.MainMenu, SkipHelp);
        // Reloading the scene inside one host counts as another display of the same run; a new
        // host for each pass would not test the count.
        var shown = new List<bool>();
        for (int display = 1; display <= 7; display++)
        {
            host.Step();
            shown.Add(ShellFixture.Find<MainMenuButtons>().RateusDialogue!.activeSelf);
            SceneManager.LoadScene(GameScenes.MainMenu);
            host.Step();
        }
        // True at indexes 1, 3 and 6, which are displays 2, 4 and 7.
        Assert.Equal([false, true, false, true, false, false, true], shown);
    }

    /// <summary>The 2nd visit comes back from the jeep levels onto MORE MODES: the card waits for the main buttons.</summary>
    [Fact]
    public void A_due_rate_us_card_on_a_visit_that_opens_on_more_modes_shows_once_back_on_the_main_buttons()
    {
        var host = ShellFixture.Game(GameScenes.MainMenu, SkipHelp);
        host.Step();
        // This loads the menu a second time, and the second display is one on which the card is
        // due.
        MenuReturn.GoToMoreModes();
        host.Step(2);
        var card = ShellFixture.Find<MainMenuButtons>().RateusDialogue!;
        Assert.True(GameObject.Find("LevelSelection")!.activeSelf, "the return did not open MORE MODES");
        Assert.False(card.activeSelf, "the card came up over MORE MODES");
        // Escape closes MORE MODES first, which brings back the main buttons the card was waiting
        // for.
        host.Press(KeyCode.Escape);
        host.Step();
        Assert.True(GameObject.Find("MainPanel")!.activeSelf);
        Assert.True(card.activeSelf, "the due card never came");
        // It came for this visit only: the 3rd has none.
        SceneManager.LoadScene(GameScenes.MainMenu);
        // This is the third display; a card here would mean that the postponed one was counted
        // again.
        host.Step(2);
        Assert.False(ShellFixture.Find<MainMenuButtons>().RateusDialogue!.activeSelf);
    }

    [Fact]
    public void Escape_toggles_the_exit_dialogue_and_its_near_pause()
    {
        var host = ShellFixture.Game(GameScenes.MainMenu, SkipHelp);
        host.Step();
        using var log = new LogCapture();
        host.Press(KeyCode.Escape);
        Assert.NotNull(EngineObject.FindObjectOfType<ExitButtonMainMenuHandler>());
        // Time is slowed to a hundredth and not stopped, so scaled time still moves a little.
        Assert.Equal(0.01f, Time.timeScale);

        host.Press(KeyCode.Escape);
        Assert.Null(EngineObject.FindObjectOfType<ExitButtonMainMenuHandler>());
        Assert.Equal(1f, Time.timeScale);
        // Only these lines are compared, so other log output can't break the test, but their order
        // and number are still checked: the Escape line must come twice, once to open and once to
        // close.
        string[] watched = ["Escape Button Pressed", "Instantiating Exit Dialogue", "Trying To Show AdMainMenuExitDialogue", "Exit Dialogue", "Destroy Exit Dialogue"];
        Assert.Equal(["Escape Button Pressed", "Instantiating Exit Dialogue", "Trying To Show AdMainMenuExitDialogue", "Exit Dialogue",
            "Escape Button Pressed", "Destroy Exit Dialogue"], log.Lines.Where(watched.Contains));

        // The menu button selected before the dialogue is Enter's again.
        host.Press(KeyCode.Return);
        // Enter reaches TAXI TASKS, so the selection survived the dialogue that had taken it.
        Assert.True(GameObject.Find("TaskList")!.activeSelf);
    }

    /// <summary>
    /// Each row pairs a button with the object name of the panel it opens. The MORE MODES row
    /// passes a scene constant, because its panel is found under that same string.
    /// </summary>
    [Theory]
    [InlineData("TAXI TASKS", "TaskList")]
    [InlineData("GARAGE", "VehicleSelection")]
    [InlineData("MORE MODES", GameScenes.LevelSelection)]
    [InlineData("SETTINGS", "SettingsPanel")]
    public void Escape_closes_an_open_panel_before_it_asks_to_quit(string button, string panelName)
    {
        var host = ShellFixture.Game(GameScenes.MainMenu, SkipHelp);
        host.Step();
        host.Click(ButtonNamed(button));
        // The reference is kept from while the panel is open, since GameObject.Find does not
        // return inactive objects and could not find it once closed.
        var panel = GameObject.Find(panelName)!;
        Assert.True(panel.activeSelf);

        host.Press(KeyCode.Escape);
        Assert.False(panel.activeSelf);
        Assert.Null(EngineObject.FindObjectOfType<ExitButtonMainMenuHandler>());
        Assert.True(GameObject.Find("MainPanel")!.activeSelf);

        // With no panel left open, the same key now asks to quit.
        host.Press(KeyCode.Escape);
        Assert.NotNull(EngineObject.FindObjectOfType<ExitButtonMainMenuHandler>());
    }

    [Fact]
    public void The_garage_clears_the_link_bars_off_its_strip_and_brings_them_back_when_it_closes()
    {
        var host = ShellFixture.Game(GameScenes.MainMenu, SkipHelp);
        host.Seconds(2);
        // Looked up while the bars are showing, because a search by name would miss them once the
        // garage hides them.
        GameObject[] bars = [GameObject.Find("Links")!, GameObject.Find("Social")!];
        Assert.All(bars, b => Assert.True(b.activeSelf));

        host.Click(ButtonNamed("GARAGE"));
        Assert.All(bars, b => Assert.False(b.activeSelf));
        host.Press(KeyCode.Escape);
        Assert.All(bars, b => Assert.True(b.activeSelf));
    }

    [Fact]
    public void Escape_closes_the_privacy_notice_without_stacking_the_exit_dialogue_over_it()
    {
        var host = ShellFixture.Game(GameScenes.MainMenu, SkipHelp);
        host.Step();
        // The running menu notices this static flag by itself, so a few frames pass before the
        // notice is looked for.
        global::Game.Ads.AdInitializer.WillShowPrivacyDialogue = true;
        host.Step(3);
        Assert.NotNull(EngineObject.FindObjectOfType<PrivacyPolicyHandler>());

        // One press must do one thing: if the menu also acted on this Escape, the exit dialogue
        // would open as the notice closed.
        host.Press(KeyCode.Escape);
        Assert.Null(EngineObject.FindObjectOfType<PrivacyPolicyHandler>());
        Assert.Null(EngineObject.FindObjectOfType<ExitButtonMainMenuHandler>());
        host.Press(KeyCode.Escape);
        Assert.NotNull(EngineObject.FindObjectOfType<ExitButtonMainMenuHandler>());
    }

    [Fact]
    public void Escape_leaves_the_spinner_alone_once_a_task_is_chosen()
    {
        var host = ShellFixture.Game(GameScenes.MainMenu, SkipHelp);
        host.Step(2);
        // The first Enter opens the task list and the second picks a task, which starts the
        // loading. The Escape after them must neither open the exit dialogue nor cancel the load.
        host.Press(KeyCode.Return);
        host.Press(KeyCode.Return);
        host.Press(KeyCode.Escape);
        Assert.Null(EngineObject.FindObjectOfType<ExitButtonMainMenuHandler>());
        Assert.True(host.RunUntil(() => host.Scene() == GameScenes.GameplayDuplicate, maxFrames: 64 * 2));
    }

    [Fact]
    public void The_exit_dialogue_buttons_close_it_or_quit()
    {
        var host = ShellFixture.Game(GameScenes.MainMenu, SkipHelp);
        host.Step();
        host.Click(ButtonNamed("EXIT"));
        host.Seconds(0.3); // the card grows in
        host.Click(ButtonNamed("No"));
        Assert.Null(EngineObject.FindObjectOfType<ExitButtonMainMenuHandler>());
        Assert.Equal(1f, Time.timeScale);

        host.Press(KeyCode.Escape);
        host.Seconds(0.3);
        host.Click(ButtonNamed("Yes, quit"));
        Assert.True(host.Engine.QuitRequested);
        // Quitting also has to restore normal time, just as No does.
        Assert.Equal(1f, Time.timeScale);
    }

    [Fact]
    public void In_gameplay_the_exit_dialogue_goes_back_to_the_main_menu_through_the_loading_screen()
    {
        var host = ShellFixture.Game(GameScenes.TestDrive, SkipHelp);
        host.Step();
        host.Press(KeyCode.Escape);
        Assert.Equal(0.01f, Time.timeScale);
        host.Seconds(0.3);
        host.Click(ButtonNamed("Main menu"));
        // Checked straight after the click: the way back goes through the loading scene and does
        // not jump to the menu.
        Assert.Equal(GameScenes.LoadingAnimated, host.Scene());
        // If time stayed at 0.01, one second of scaled waiting in the loading screen would take a
        // hundred.
        Assert.Equal(1f, Time.timeScale);
        Assert.True(host.RunUntil(() => host.Scene() == GameScenes.MainMenu, maxFrames: 64 * 3));
    }

    [Fact]
    public void The_first_run_help_shows_two_panels_once_and_never_after_the_first_is_dismissed_and_a_fresh_card_takes_no_click()
    {
        // One store is handed to both games below, so the second behaves like a restart with the
        // saved preferences.
        var store = PreferenceStore.InMemory();
        var host = ShellFixture.Game(GameScenes.MainMenu, () => PlayerPrefs.Use(store));
        host.Step();
        var help = ShellFixture.Find<MainMenuHelp>();
        Assert.True(help.trainSelectionHelp!.activeSelf);
        Assert.False(help.EnvirmentHelp!.activeSelf);

        // A click in a card's first moments was aimed at what was there before it: the card takes it and does nothing.
        host.Click(ButtonNamed("Close"));
        Assert.True(help.trainSelectionHelp.activeSelf);
        // After this wait the card accepts the same click that it ignored above.
        host.Seconds(FreshCard.Settle);
        host.Click(ButtonNamed("Close"));
        // The flag is saved when the first card is dismissed, not the second, so leaving between
        // the two still ends the help for good.
        Assert.Equal(1, PlayerPrefs.GetInt(PrefKeys.FirstTimeLaunch));
        Assert.False(help.trainSelectionHelp.activeSelf);
        Assert.True(help.EnvirmentHelp.activeSelf);
        // The second card has only just appeared, so it ignores this click too and is still up
        // when the game is started again.
        host.Click(ButtonNamed("Close"));
        Assert.True(help.EnvirmentHelp.activeSelf);

        host = ShellFixture.Game(GameScenes.MainMenu, () => PlayerPrefs.Use(store));
        host.Step();
        help = ShellFixture.Find<MainMenuHelp>();
        Assert.False(help.trainSelectionHelp!.activeSelf);
        Assert.False(help.EnvirmentHelp!.activeSelf);
    }

    [Fact]
    public void After_the_first_run_cards_Enter_opens_the_task_list_without_Tab()
    {
        var host = ShellFixture.Game(GameScenes.MainMenu, () => PlayerPrefs.Use(PreferenceStore.InMemory()));
        host.Step();
        var help = ShellFixture.Find<MainMenuHelp>();
        // No settling time is waited for here: unlike a click, Enter dismisses a fresh card at
        // once.
        host.Press(KeyCode.Return);
        Assert.True(help.EnvirmentHelp!.activeSelf);
        host.Press(KeyCode.Return);
        Assert.False(help.EnvirmentHelp.activeSelf);

        // With both cards gone, Enter must fall to the menu's own selected button.
        host.Press(KeyCode.Return);
        Assert.True(GameObject.Find("TaskList")!.activeSelf);
    }

    [Fact]
    public void Every_main_menu_button_leads_somewhere()
    {
        (string Button, string Scene)[] routes =
        [
            ("DELIVERY LEVELS", GameScenes.LevelSelection), ("Store", GameScenes.Store), ("Products", GameScenes.ProductPurchase),
        ];
        foreach (var (button, scene) in routes)
        {
            // Every route gets a new game, so the state left by one trip can't help or hinder the
            // next.
            var host = ShellFixture.Game(GameScenes.MainMenu, SkipHelp);
            host.Seconds(0.4); // the corner bars come in
            host.Click(ButtonNamed(button));
            Assert.True(host.RunUntil(() => host.Scene() == scene, maxFrames: 64 * 3), button);
            // Escape in the opened scene must lead back to the menu; the suffix in the message
            // below tells a failed return from a failed trip out.
            host.Press(KeyCode.Escape);
            Assert.True(host.RunUntil(() => host.Scene() == GameScenes.MainMenu, maxFrames: 64 * 3), button + " back");
        }
    }

    [Theory]
    [InlineData("BUS PASSENGER", GameScenes.Levels)]
    [InlineData("OFF-ROAD JEEP", GameScenes.JeepStartMenu)]
    [InlineData("SHOWROOM", GameScenes.GamePlayDuplicateShowroom)]
    [InlineData("VEHICLE SELECT", GameScenes.StartMenu)]
    [InlineData("PICK A RIDE", GameScenes.StartScene)]
    [InlineData("ADS TEST", GameScenes.AdsTestScene)]
    public void Every_mode_opens_its_scene_and_its_main_menu_button_comes_back(string mode, string scene)
    {
        var host = ShellFixture.Game(GameScenes.MainMenu, SkipHelp);
        host.Step();
        host.Click(ButtonNamed("MORE MODES"));
        host.Click(ButtonNamed(mode));
        Assert.True(host.RunUntil(() => host.Scene() == scene, maxFrames: 64 * 3));
        host.Seconds(0.5);
        // The lookup needs exactly one button called Back in each of these scenes.
        host.Click(ButtonNamed("Back"));
        Assert.True(host.RunUntil(() => host.Scene() == GameScenes.MainMenu, maxFrames: 64 * 3));
    }
}
