/*
 * Exercises the settings panel of the main menu and the places its values end up: the preference
 * store, the audio listener and mixer, and the display settings. Menu starts a fresh run at the
 * main menu, and Settings and Quality look up the live panel in it. Passing one store to two Menu
 * calls plays a restart, since the store is what the runs share. Other tests start a chosen scene
 * directly, to check the full-screen key or the volumes at start-up.
 */
using System.Globalization;
using Game.Progress;
using Game.Scenes;
using Game.Shell;

namespace Game.Tests.Shell;

public class SettingsTests
{
    /// <summary>
    /// Looks the panel up on every call, because each load of the menu builds a new one and a kept
    /// reference would point at the old. The true argument includes inactive objects, so it works
    /// before the panel is opened.
    /// </summary>
    private static SettingsController Settings() =>
        ShellFixture.Find<MainMenu>().SettingController!.GetComponentInChildren<SettingsController>(true)!;

    private static HeadlessHost Menu(PreferenceStore? store = null)
    {
        var host = ShellFixture.Game(GameScenes.MainMenu, () =>
        {
            // The store must be swapped in before the flag is written, or the flag would land in
            // the store being replaced.
            if (store != null) PlayerPrefs.Use(store);
            PlayerPrefs.SetInt(PrefKeys.FirstTimeLaunch, 1);
        });
        host.Step();
        return host;
    }

    [Fact]
    public void A_fresh_store_gets_full_volume_and_a_changed_volume_survives_a_restart()
    {
        var store = PreferenceStore.InMemory();
        Menu(store);
        Assert.Equal(1.0f, PlayerPrefs.GetFloat(PrefKeys.Volume));
        Assert.Equal(1.0f, Settings().volume!.value);

        // Setting the slider's value runs its change handler, which both saves the volume and
        // applies it to the listener.
        Settings().volume!.value = 0.3f;
        Assert.Equal(0.3f, PlayerPrefs.GetFloat(PrefKeys.Volume));
        Assert.Equal(0.3f, AudioListener.volume);

        Menu(store);
        Assert.Equal(0.3f, Settings().volume!.value);
        Assert.Equal(0.3f, AudioListener.volume);
    }

    /// <summary>
    /// The four choices are not level numbers: they map to 0, 2, 4 and 5 and skip levels 1 and 3.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "Low quality")]
    [InlineData(1, 2, "M quality")]
    [InlineData(2, 4, "High quality")]
    [InlineData(3, 5, "Ultra quality")]
    public void The_controllers_own_quality_choice_sets_its_level_and_logs_it(int choice, int level, string line)
    {
        Menu();
        // Level 1 is one that no choice sets, so a handler that did nothing would fail every row.
        QualitySettings.SetQualityLevel(1);
        var settings = Settings();
        using var log = new LogCapture();
        settings.qualitySettings = UiFactory.CreateDropdown(settings.transform, "Choice", ["Low", "Medium", "High", "Ultra"]);
        // Setting the value silently leaves the direct call below as the only run of the handler,
        // so exactly one line is logged.
        settings.qualitySettings.SetValueWithoutNotify(choice);
        settings.QualitySettings_OnValueChanged();
        Assert.Equal(level, QualitySettings.GetQualityLevel());
        Assert.Equal([line], log.Lines);
        Assert.False(Engine.Current.Display.QualityAppliesExpensiveChanges);
    }

    [Fact]
    public void The_panels_one_quality_control_keeps_the_default_first_and_its_choice_survives_a_menu_return_and_a_restart()
    {
        var store = PreferenceStore.InMemory();
        var host = Menu(store);
        // The expected default is read from a new DisplaySettings, so changing that default does
        // not break the test.
        int initial = new DisplaySettings().QualityLevel;
        Assert.Equal(initial, QualitySettings.GetQualityLevel());
        Assert.Equal(initial, PlayerPrefs.GetInt(PrefKeys.QualityLevel));
        Assert.Equal(initial, Quality().value);

        ShellFixture.Find<MainMenu>().SettingClick();
        host.Step();
        // In this list the position is the level itself, unlike the controller's own four choices:
        // entry 1 is "Low" and stores 1.
        Quality().value = 1;
        host.Step();
        Assert.Equal(1, PlayerPrefs.GetInt(PrefKeys.QualityLevel));
        Assert.Equal(1, QualitySettings.GetQualityLevel());

        SceneManager.LoadScene(GameScenes.MainMenu);
        host.Step(2);
        Assert.Equal(1, QualitySettings.GetQualityLevel());
        Assert.Equal("Low", Quality().captionText!.text);

        Menu(store);
        Assert.Equal(1, QualitySettings.GetQualityLevel());
        Assert.Equal(1, Quality().value);
    }

    /// <summary>
    /// The text depends on the renderer's name as well as the level: the row with a software
    /// renderer is smoothed by a filter, the row with a graphics chip by multisampling.
    /// </summary>
    [Theory]
    [InlineData(1, "", "200 m view, no shadows, sharp edges")]
    [InlineData(5, "llvmpipe (LLVM 15.0.6, 256 bits)", "900 m view, shadows, edges smoothed by a filter")]
    [InlineData(2, "Mesa Intel(R) UHD Graphics 620 (KBL GT2)", "300 m view, no shadows, edges smoothed (4x multisampling)")]
    public void The_line_under_the_quality_choice_says_what_the_level_draws_on_this_machine(int level, string renderer, string line)
    {
        var host = Menu();
        host.Engine.Display.ReportGraphicsDevice(renderer);
        ShellFixture.Find<MainMenu>().SettingClick();
        Settings().GetComponentInChildren<SettingsTabs>(true)!.Show(1);
        host.Step();
        Quality().value = level;
        host.Step();
        Assert.Equal(line, Settings().GetComponentInChildren<QualityLine>(true)!.line!.text);
    }

    [Fact]
    public void The_3d_resolution_applies_at_once_and_again_at_the_next_start_and_auto_leaves_it_to_the_renderer()
    {
        var store = PreferenceStore.InMemory();
        var host = Menu(store);
        ShellFixture.Find<MainMenu>().SettingClick();
        host.Step();
        var choice = Assert.Single(Settings().GetComponentsInChildren<Dropdown>(true), d => d.gameObject.name == "RenderScale");
        Assert.Equal("Auto", choice.captionText!.text);
        // The entry is found by its text, so the order of the list may change but the wording may
        // not.
        choice.value = choice.options.FindIndex(o => o.text == "75 %");
        Assert.Equal(0.75f, QualitySettings.renderScale);

        // This second engine loads no scene; Apply alone must bring the scale back from the shared
        // store.
        var next = new HeadlessHost(GameScenes.CreateRegistry());
        next.Engine.Preferences = store;
        DisplayChoices.Apply(next.Engine);
        Assert.Equal(0.75f, next.Engine.Display.RenderScale);

        // The static settings act on the current engine, which is now the second host's, so the
        // first must be made current before its panel is used again.
        host.Engine.MakeCurrent();
        // The scale is changed behind the panel's back; ShowCurrent has to read it again and
        // select the matching entry.
        QualitySettings.renderScale = 0.5f;
        Settings().GetComponentInChildren<DisplayOptions>(true)!.ShowCurrent();
        Assert.Equal("50 %", choice.captionText!.text);
        choice.value = choice.options.FindIndex(o => o.text == "Auto");
        // Auto is held as 0, not as a scale of 1, and the stored value is 0 as well.
        Assert.Equal(0f, QualitySettings.renderScale);
        Assert.Equal(0, store.GetInt(DisplayChoices.RenderScaleKey));
    }

    /// <summary>The one quality list: the panel's other lists (window size, frame cap, interface size) are not quality choices.</summary>
    private static Dropdown Quality() =>
        Assert.Single(Settings().GetComponentsInChildren<Dropdown>(true), d => d.gameObject.name.Contains("Quality"));

    [Fact]
    public void The_sound_switch_says_its_state_and_each_volume_shows_its_value()
    {
        var host = Menu();
        ShellFixture.Find<MainMenu>().SettingClick();
        host.Step();
        string Label(string name) => Settings().GetComponentsInChildren<Text>(true).Single(t => t.gameObject.name == name).text;
        var sound = Settings().GetComponentsInChildren<Button>(true).Single(b => b.gameObject.name == "Sound");
        Assert.Equal("ON", sound.GetComponentInChildren<Text>()!.text.Trim());
        Settings().SoundSettings();
        host.Step();
        Assert.Equal("OFF", sound.GetComponentInChildren<Text>()!.text.Trim());
        // A second call switches the sound back on, so the volume checks start from the normal
        // state.
        Settings().SoundSettings();

        Settings().volume!.value = 0.3f;
        Assert.Equal("30 %", Label("Master volume Value"));
        var music = Settings().GetComponentsInChildren<Slider>(true).Single(x => x.gameObject.name == "Music");
        music.value = -12f;
        Assert.Equal("-12 dB", Label("Music Value"));
        // At -40 the label changes from a number to a word, while -12 still shows in decibels.
        music.value = -40f;
        Assert.Equal("silent", Label("Music Value"));
    }

    [Fact]
    public void A_new_settings_panel_believes_sound_is_on_while_audio_stays_paused()
    {
        var host = Menu();
        Settings().SoundSettings();
        Assert.True(AudioListener.pause);
        Assert.False(Settings().IsSoundOn);

        SceneManager.LoadScene(GameScenes.MainMenu);
        host.Step(2);
        // The new panel starts with its own flag on, while the listener's pause outlives the scene
        // load. Its first toggle therefore turns the flag off and leaves the pause true.
        Assert.True(Settings().IsSoundOn);
        Assert.True(AudioListener.pause);
        Settings().SoundSettings();
        Assert.False(Settings().IsSoundOn);
        Assert.True(AudioListener.pause);
    }

    /// <summary>
    /// The cases come from the scene table, so a scene added there is tested without a change here.
    /// </summary>
    public static TheoryData<string> EveryScene => new(GameScenes.Table.Select(row => row.Name));

    [Theory, MemberData(nameof(EveryScene))]
    public void F5_switches_to_full_screen_at_the_monitor_size_and_back_to_a_1280_by_720_window_in_every_scene(string scene)
    {
        var host = ShellFixture.Game(scene, () => PlayerPrefs.SetInt(PrefKeys.FirstTimeLaunch, 1));
        host.Step();
        // The monitor is given a size other than the window's, so the two assertions can tell full
        // screen from windowed.
        host.Engine.Display.ReportMonitor(new Resolution(1920, 1080, 60), 96f);
        host.Press(KeyCode.F5);
        Assert.True(Screen.fullScreen);
        Assert.Equal((1920, 1080), (Screen.width, Screen.height));
        host.Press(KeyCode.F5);
        Assert.False(Screen.fullScreen);
        Assert.Equal((1280, 720), (Screen.width, Screen.height));
    }

    [Fact]
    public void The_stored_volumes_are_in_force_before_the_opening_plays_anything()
    {
        var host = ShellFixture.Game(GameScenes.Opening, () =>
        {
            PlayerPrefs.SetFloat(PrefKeys.Volume, 0f);
            PlayerPrefs.SetFloat(PrefKeys.BackgroundMusicVolume, -40f);
            PlayerPrefs.SetFloat(PrefKeys.EffectsVolume, -25f);
        });

        // Asserted before any frame is stepped: the stored volumes must be applied by the time the
        // first scene has loaded.
        Assert.Equal(0f, AudioListener.volume);
        Assert.True(AudioMixer.Default.GetFloat("MusicVolume", out float music));
        Assert.Equal(-40f, music);
        Assert.True(AudioMixer.Default.GetFloat("EffectsVolume", out float effects));
        Assert.Equal(-25f, effects);
        host.Step();
        Assert.Equal(0f, AudioListener.volume);
    }

    [Fact]
    public void The_mixer_lines_write_numbers_the_same_on_every_machine()
    {
        var culture = CultureInfo.CurrentCulture;
        // German writes a decimal comma, so a line formatted with the current culture would read
        // -12,5 and not match.
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        try
        {
            var host = Menu();
            using var log = new LogCapture();
            // The value is stored after the first menu has loaded, so the reload below is what
            // reads and logs it.
            PlayerPrefs.SetFloat(PrefKeys.EffectsVolume, -12.5f);
            SceneManager.LoadScene(GameScenes.MainMenu);
            host.Step(2);

            // The expected lines must match the logged text exactly, spelling included.
            Assert.Contains("Geting Camera Far Setings 2-12.5", log.Lines);
            // The culture is restored in the finally block even when an assertion fails, since
            // later tests may run on the same thread.
            Assert.Contains("Seting Camera Far Setings -12.5", log.Lines);
        }
        finally { CultureInfo.CurrentCulture = culture; }
    }
}
