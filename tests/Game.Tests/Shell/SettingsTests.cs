using Game.Progress;
using Game.Scenes;
using Game.Shell;

namespace Game.Tests.Shell;

public class SettingsTests
{
    private static SettingsController Settings() =>
        ShellFixture.Find<MainMenu>().SettingController!.GetComponentInChildren<SettingsController>(true)!;

    private static HeadlessHost Menu(PreferenceStore? store = null)
    {
        var host = ShellFixture.Game(GameScenes.MainMenu, () =>
        {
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

        Settings().volume!.value = 0.3f;
        Assert.Equal(0.3f, PlayerPrefs.GetFloat(PrefKeys.Volume));
        Assert.Equal(0.3f, AudioListener.volume);

        Menu(store);
        Assert.Equal(0.3f, Settings().volume!.value);
        Assert.Equal(0.3f, AudioListener.volume);
    }

    [Theory]
    [InlineData(0, 0, "Low quality")]
    [InlineData(1, 2, "M quality")]
    [InlineData(2, 4, "High quality")]
    [InlineData(3, 5, "Ultra quality")]
    public void The_quality_choice_sets_its_level_and_logs_it(int choice, int level, string line)
    {
        Menu();
        QualitySettings.SetQualityLevel(1);
        using var log = new LogCapture();
        var settings = Settings();
        settings.qualitySettings!.SetValueWithoutNotify(choice);
        settings.QualitySettings_OnValueChanged();
        Assert.Equal(level, QualitySettings.GetQualityLevel());
        Assert.Equal([line], log.Lines);
        Assert.False(Engine.Current.Display.QualityAppliesExpensiveChanges);
    }

    [Fact]
    public void A_fresh_store_keeps_the_default_quality_and_both_drop_downs_show_the_level_in_force()
    {
        var host = Menu(PreferenceStore.InMemory());
        int initial = new DisplaySettings().QualityLevel;
        Assert.Equal(initial, QualitySettings.GetQualityLevel());
        Assert.Equal(initial, PlayerPrefs.GetInt(PrefKeys.QualityLevel));

        var settings = Settings();
        var detail = settings.GetComponentsInChildren<Dropdown>(true).Single(d => d.gameObject.name == "Detail");
        ShellFixture.Find<MainMenu>().SettingClick();
        host.Step();
        Assert.Equal(initial, detail.value);
        Assert.Equal("High", settings.qualitySettings!.captionText!.text);

        settings.qualitySettings.value = 3;
        host.Step();
        Assert.Equal(5, detail.value);
        detail.value = 1;
        host.Step();
        Assert.Equal("Low", settings.qualitySettings.captionText.text);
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
        Assert.True(Settings().IsSoundOn);
        Assert.True(AudioListener.pause);
        Settings().SoundSettings();
        Assert.False(Settings().IsSoundOn);
        Assert.True(AudioListener.pause);
    }

    [Fact]
    public void F5_switches_to_full_screen_at_the_monitor_size_and_back_to_a_1280_by_720_window()
    {
        var host = Menu();
        host.Engine.Display.ReportMonitor(new Resolution(1920, 1080, 60), 96f);
        host.Press(KeyCode.F5);
        Assert.True(Screen.fullScreen);
        Assert.Equal((1920, 1080), (Screen.width, Screen.height));
        host.Press(KeyCode.F5);
        Assert.False(Screen.fullScreen);
        Assert.Equal((1280, 720), (Screen.width, Screen.height));
    }
}
