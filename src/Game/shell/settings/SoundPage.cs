/*
 * Builds the sound page and hands its controls to the components that do the work. The master
 * slider and the sound button belong to the SettingsController passed in, music and effects each
 * get a volume component working on the default mixer, and the menu music switch mutes its source
 * directly. Each slider is assigned to its component before the listener that uses it is added.
 */
using Game.Scenes.Common;
using Platform;

namespace Game.Shell;

/// <summary>Volumes on the left, each with its value; the all-sound and menu-music switches on the right, each saying its state.</summary>
internal static class SoundPage
{
    public static void Build(RectTransform screen, SettingsController settings, RectTransform page)
    {
        var (left, right) = SettingsRows.Columns(page);
        settings.volume = SettingsRows.Slider(left, "Master volume", 0f, 1f, v => $"{MathF.Round(v * 100f)} %");
        settings.volume.onValueChanged.AddListener(_ => settings.VolumeSettings());
        // The volume components sit on the screen object, not on the page, so switching tabs does
        // not deactivate them.
        var music = screen.gameObject.AddComponent<BackgroundMusicVolume>();
        music.Mixer = AudioMixer.Default;
        music.Slide = SettingsRows.Slider(left, "Music", -40f, 0f, Decibels);
        music.Slide.onValueChanged.AddListener(_ => music.SetValue());
        var effects = screen.gameObject.AddComponent<EffectsVolume>();
        effects.Mixer = AudioMixer.Default;
        effects.Slide = SettingsRows.Slider(left, "Effects", -40f, 0f, Decibels);
        effects.Slide.onValueChanged.AddListener(_ => effects.SetValue());

        // The label is left blank for SoundSwitchLabel, which writes ON or OFF from the
        // controller's state.
        var sound = SettingsRows.Action(right, "All sound", "Sound", "", settings.SoundSettings);
        sound.gameObject.AddComponent<SoundSwitchLabel>().settings = settings;
        var icon = UiFactory.CreateImage(sound.transform, "SoundIcon", Color.white, MenuIcons.SoundOn);
        // The icon lies over the button, so it must not take the clicks meant for it.
        icon.raycastTarget = false;
        UiFactory.Place(icon.rectTransform, new Vector2(0f, 0.5f), new Vector2(16f, 0f), new Vector2(30f, 30f));
        settings.Sound = icon;
        MenuMusicToggle(right);
    }

    /// <summary>
    /// The cut-off is where rounding would reach the slider's end: -39.6 reads silent, -39.4 reads
    /// -39 dB.
    /// </summary>
    private static string Decibels(float db) => db <= -39.5f ? "silent" : $"{MathF.Round(db)} dB";

    /// <summary>A switch for the menu music, its ON / OFF word mirrored from the toggle.</summary>
    private static void MenuMusicToggle(RectTransform column)
    {
        var toggle = SettingsRows.Switch(column, "Menu music", "MenuMusic");
        toggle.onValueChanged.AddListener(on =>
        {
            // Mute is the inverse of the switch; with no music manager or audio source, the change
            // does nothing.
            if (MusicManager.instance?.GetComponent<AudioSource>() is { } music) music.mute = !on;
        });
        var mirror = toggle.gameObject.AddComponent<TogleHandler>();
        mirror.OnOn = Word(toggle.transform, "On", "ON", Style.Theme.Accent);
        mirror.OnOff = Word(toggle.transform, "Off", "OFF", Style.Muted);
    }

    /// <summary>
    /// Both words get the same place at the toggle's right edge, so only one may show at a time.
    /// </summary>
    private static GameObject Word(Transform parent, string name, string text, Color color) =>
        Style.Label(parent, name, text, Style.Theme.SmallSize, new Vector2(1f, 0.5f), Vector2.Zero, new Vector2(60f, 30f), TextAnchor.MiddleRight,
            bold: true, color: color).gameObject;
}
