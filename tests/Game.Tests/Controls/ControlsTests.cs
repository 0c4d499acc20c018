/*
 * Checks that key bindings and display choices work at once and survive a restart, mostly by
 * operating the main menu's settings panel. The PreferenceStore plays the part of the saved
 * settings: a restart is a second host given the same store. Menu opens the panel, Page turns to
 * one of its tabs, and the tests then read the static Input.bindings, the display values or the
 * store. The remaining tests cover a damaged bindings line, interface scaling on a bare canvas and
 * the key table in the readme.
 */
using Game.Controls;
using Game.Scenes;
using Game.Shell;
using Game.Tests.Shell;

namespace Game.Tests.Controls;

public class ControlsTests
{
    /// <summary>
    /// The store is put in use before the first-launch flag is written, so the flag lands in that
    /// store. Bindings and interface size are then applied by hand, before the settings panel
    /// opens.
    /// </summary>
    private static HeadlessHost Menu(PreferenceStore store)
    {
        var host = ShellFixture.Game(GameScenes.MainMenu, () =>
        {
            PlayerPrefs.Use(store);
            PlayerPrefs.SetInt(global::Game.Progress.PrefKeys.FirstTimeLaunch, 1);
        });
        ControlsSetup.Install(host.Engine);
        DisplayChoices.ApplyUiScale(host.Engine);
        host.Step();
        ShellFixture.Find<MainMenu>().SettingClick();
        host.Step();
        return host;
    }

    /// <summary>
    /// Press and release each get a step, so a later tap of the same key counts as a new press.
    /// </summary>
    private static void Tap(HeadlessHost host, KeyCode key)
    {
        host.Input.Press(key);
        host.Step();
        host.Input.Release(key);
        host.Step();
    }

    /// <summary>
    /// Tab 1 holds the display options and tab 2 the key rebinder; T has to match the tab shown.
    /// </summary>
    private static T Page<T>(HeadlessHost host, int tab) where T : Component
    {
        var panel = ShellFixture.Find<MainMenu>().SettingController!;
        panel.GetComponentInChildren<SettingsTabs>()!.Show(tab);
        host.Step();
        return panel.GetComponentInChildren<T>()!;
    }

    private static string Message(KeyRebinder rebinder) => rebinder.message!.text;

    [Fact]
    public void A_key_chosen_on_the_controls_page_is_kept_and_drives_the_action_after_a_restart()
    {
        var store = PreferenceStore.InMemory();
        var host = Menu(store);
        var rebinder = Page<KeyRebinder>(host, 2);

        rebinder.Begin(GameActions.Horn);
        host.Step();
        Tap(host, KeyCode.Escape); // never mind: the panel stays, the key stays
        Assert.True(ShellFixture.Find<MainMenu>().SettingController!.activeSelf);
        Assert.Equal(KeyCode.H, Input.bindings!.KeyOf(GameActions.Horn));

        rebinder.Begin(GameActions.Horn);
        host.Step();
        // F5 is refused and Horn stays on H, which is why the swap below hands H to the camera
        // view.
        Tap(host, KeyCode.F5);
        Assert.Contains("kept for the game", Message(rebinder));
        rebinder.Begin(GameActions.Horn);
        host.Step();
        Tap(host, KeyCode.C); // the camera view's key: swapped
        Assert.Equal("Horn: C; Camera view takes H", Message(rebinder));
        Assert.Equal("C", rebinder.rows.Single(r => r.Action == GameActions.Horn).Keys.text);

        var next = Menu(store);
        Assert.Equal((KeyCode.C, KeyCode.H), (Input.bindings!.KeyOf(GameActions.Horn), Input.bindings.KeyOf(GameActions.View)));
        // The key is held for one step and not tapped, because GetActionDown holds only in the
        // frame of the press and Tap would already have run a second step.
        next.Input.Press(KeyCode.C);
        next.Step();
        Assert.True(Input.GetActionDown(GameActions.Horn));
        Assert.False(Input.GetAction(GameActions.View));

        Page<KeyRebinder>(next, 2).ResetToDefaults();
        Assert.Equal("", PlayerPrefs.GetString(ControlsSetup.BindingsKey));
    }

    [Fact]
    public void A_damaged_bindings_line_costs_only_its_entry()
    {
        var store = PreferenceStore.InMemory();
        // Of the four entries only Horn=G is accepted. The unknown action, Escape for View and the
        // 5000-letter key are each skipped with a log line, and View and Reset keep C and R. The
        // length check below makes sure the long entry is not logged whole.
        store.SetString(ControlsSetup.BindingsKey, "Horn=G,None;Nobody=X;View=Escape,None;Reset=" + new string('Z', 5000));
        var host = ShellFixture.Game(GameScenes.MainMenu, () => PlayerPrefs.Use(store));
        using var log = new LogCapture(host.Engine);
        ControlsSetup.Install(host.Engine);
        Assert.Equal((KeyCode.G, KeyCode.C, KeyCode.R), (Input.bindings!.KeyOf(GameActions.Horn), Input.bindings.KeyOf(GameActions.View), Input.bindings.KeyOf(GameActions.Reset)));
        Assert.Equal(3, log.Lines.Count(l => l.StartsWith("Key bindings: skipped")));
        Assert.All(log.Lines, l => Assert.True(l.Length < 200));
    }

    [Fact]
    public void Display_choices_apply_at_once_and_again_before_the_first_frame_of_the_next_run()
    {
        var store = PreferenceStore.InMemory();
        var host = Menu(store);
        // The monitor is reported before the page lists its window sizes, so that 1920 x 1080 is
        // among them.
        host.Engine.Display.ReportMonitor(new Resolution(1920, 1080, 60), 96f);
        var options = Page<DisplayOptions>(host, 1);
        options.ShowCurrent();
        Assert.Contains("1920 x 1080", options.windowSize!.options.Select(o => o.text));
        options.windowSize.value = options.windowSize.options.FindIndex(o => o.text == "1600 x 900");
        options.fullScreen!.isOn = true;
        // Switching on and then off makes sure the control really changes, whatever state it
        // started in, and ends at a sync count of 0.
        options.verticalSync!.isOn = true;
        options.verticalSync.isOn = false;
        // The dropdowns take a position in the list of choices, not the value itself, hence the
        // IndexOf lookups.
        options.frameCap!.value = Array.IndexOf(DisplayChoices.FrameCaps, 30);
        options.uiScale!.value = Array.IndexOf(DisplayChoices.UiScales, 125);
        Assert.Equal((1600, 900, true, 0, 30), (Screen.width, Screen.height, Screen.fullScreen, QualitySettings.vSyncCount, Application.targetFrameRate));

        // The choices are applied before any scene is loaded, as at the start of a run; the menu
        // is loaded afterwards to show that it does not override them.
        var next = new HeadlessHost(GameScenes.CreateRegistry());
        next.Engine.Preferences = store;
        DisplayChoices.Apply(next.Engine);
        DisplayChoices.ApplyUiScale(next.Engine);
        var d = next.Engine.Display;
        Assert.Equal((true, 0, 30), (d.FullScreen, d.VSyncCount, d.TargetFrameRate));
        // The menu's own frame settings give way to the player's.
        next.Load(GameScenes.MainMenu);
        next.Step(3);
        Assert.Equal((0, 30), (d.VSyncCount, d.TargetFrameRate));
        Assert.Equal(1.25f, next.Engine.Module<UiModule>().UiScale);
        Assert.Equal((1600, 900), DisplayChoices.StoredSize(store));
    }

    /// <summary>
    /// The factor is the window size over 1280 x 720 times the choice, capped at the window size
    /// over 1024 x 576. At 1920 x 1080 a choice of 1.5 would give 2.25 and is held to 1920 / 1024 =
    /// 1.875, while 0.75 gives 1.125.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1f, 1f)]
    [InlineData(1280, 720, 1.5f, 1.25f)]   // grows only while the layout keeps a 1024 x 576 window's room
    [InlineData(1920, 1080, 1.5f, 1.875f)]
    [InlineData(1920, 1080, 0.75f, 1.125f)]
    public void The_interface_size_scales_the_window_scaling(int width, int height, float choice, float factor)
    {
        var host = new HeadlessHost();
        var ui = host.Engine.Module<UiModule>();
        ui.ScreenSize = new Vector2(width, height);
        ui.UiScale = choice;
        var canvas = UiFactory.CreateCanvas();
        canvas.gameObject.AddComponent<CanvasScaler>();
        Assert.Equal(factor, canvas.scaleFactor, 3);
    }

    /// <summary>
    /// The table must appear in the readme word for word, so a change to the actions needs the
    /// readme updated too. Line endings are evened out first, since a checkout may use CRLF.
    /// </summary>
    [Fact]
    public void The_readme_key_table_is_the_action_table()
    {
        string readme = File.ReadAllText(Path.Combine(RepoRoot(), "README.md"));
        Assert.Contains(KeyTable.Markdown(), readme.ReplaceLineEndings("\n"));
    }

    private static string RepoRoot()
    {
        // Climbs from the test binaries' folder to the one holding the solution file, so the tests
        // have to run from inside the repository tree.
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir != null && !File.Exists(Path.Combine(dir.FullName, "TaxiCity.sln"))) dir = dir.Parent;
        return dir!.FullName;
    }
}
