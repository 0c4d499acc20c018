using Game.Scenes.Common;
using Platform;

namespace Game.Shell;

/// <summary>The settings panel: sound on the left (master, music, effects, on/off), display on the right (quality, detail).</summary>
internal static class SettingsPanel
{
    // Each column's elements hang from their top centre at the column's middle.
    private static readonly Vector2 Column = new(0.5f, 1f);

    public static GameObject Build(Transform root)
    {
        var screen = Style.Group(root, "SettingsPanel");
        Style.Dim(screen);
        var cardImage = Style.Card(screen, "SettingsCard", new Vector2(820f, 500f));
        var card = cardImage.rectTransform;
        var entry = cardImage.gameObject.AddComponent<GuiEntryAnimation>();
        entry.effect = GuiEntryEffect.ScaleUp;
        entry.duration = 0.22f;
        entry.playOnEnable = false;
        Style.CardTitle(card, "SETTINGS");
        Style.Underline(card, new Vector2(0.5f, 1f), new Vector2(0f, -84f), 80f);

        // On the card, after its entry animation: the animation must have woken before the panel asks it to play.
        var settings = cardImage.gameObject.AddComponent<SettingsController>();
        settings.InAnims = [cardImage.gameObject];
        settings.SoundOn = MenuIcons.SoundOn;
        settings.SoundOff = MenuIcons.SoundOff;

        var left = new Vector2(0.25f, 1f);
        Heading(card, "SOUND", left);
        settings.volume = SliderRow(card, "Master volume", left, -170f, 0f, 1f);
        settings.volume.onValueChanged.AddListener(_ => settings.VolumeSettings());
        var music = screen.gameObject.AddComponent<BackgroundMusicVolume>();
        music.Mixer = AudioMixer.Default;
        music.Slide = SliderRow(card, "Music (dB)", left, -240f, -40f, 0f);
        music.Slide.onValueChanged.AddListener(_ => music.SetValue());
        var effects = screen.gameObject.AddComponent<EffectsVolume>();
        effects.Mixer = AudioMixer.Default;
        effects.Slide = SliderRow(card, "Effects (dB)", left, -310f, -40f, 0f);
        effects.Slide.onValueChanged.AddListener(_ => effects.SetValue());

        var sound = Style.Button(card, "Sound", "   SOUND ON / OFF", left, new Vector2(0f, -386f), new Vector2(300f, 52f), settings.SoundSettings);
        MenuMusicToggle(card, new Vector2(0.75f, 1f));
        sound.rectTransform.pivot = Column;
        if (SystemInfo.graphicsDeviceIsSoftware) SoftwareNote(card, left);
        var icon = UiFactory.CreateImage(sound.transform, "SoundIcon", Color.white, MenuIcons.SoundOn);
        icon.raycastTarget = false;
        UiFactory.Place(icon.rectTransform, new Vector2(0f, 0.5f), new Vector2(16f, 0f), new Vector2(34f, 34f));
        settings.Sound = icon;

        var right = new Vector2(0.75f, 1f);
        Heading(card, "DISPLAY", right);
        // One quality control, the framework's: it names every level and stores the choice. The panel's own
        // four-entry choice is left out, since it does not store and two "Quality" lists would disagree.
        Caption(card, "Quality", right, -150f);
        var quality = UiFactory.CreateDropdown(card, "Quality", QualitySettings.names);
        UiFactory.Place(quality.rectTransform, right, right, new Vector2(0f, -186f), new Vector2(300f, 48f), Column);
        var framework = quality.gameObject.AddComponent<QualitySettingsDropDown>();
        quality.onValueChanged.AddListener(_ => framework.SetValue());
        Style.Label(card, "FullScreen", "Press F5 for full screen", Style.Theme.SmallSize, right, new Vector2(0f, -250f), new Vector2(300f, 30f),
            TextAnchor.MiddleLeft, color: Style.Muted).rectTransform.pivot = Column;
        return screen.gameObject;
    }

    /// <summary>Why a first start looks plainer on a machine without a graphics card.</summary>
    private static void SoftwareNote(RectTransform card, Vector2 column) =>
        Style.Label(card, "SoftwareGraphics", "Software graphics: anti-aliasing off by default", Style.Theme.SmallSize, column,
            new Vector2(0f, -452f), new Vector2(420f, 30f), TextAnchor.MiddleLeft, color: Style.Muted).rectTransform.pivot = Column;

    /// <summary>A switch for the menu music, its ON / OFF word mirrored from the toggle.</summary>
    private static void MenuMusicToggle(RectTransform card, Vector2 column)
    {
        var toggle = UiFactory.CreateToggle(card, "MenuMusic", "Menu music");
        UiFactory.Place(toggle.GetComponent<RectTransform>()!, column, column, new Vector2(0f, -364f), new Vector2(300f, 40f), Column);
        toggle.onValueChanged.AddListener(on =>
        {
            if (MusicManager.instance?.GetComponent<AudioSource>() is { } music) music.mute = !on;
        });
        var mirror = toggle.gameObject.AddComponent<TogleHandler>();
        mirror.OnOn = Word(toggle.transform, "On", "ON", Style.Theme.Accent);
        mirror.OnOff = Word(toggle.transform, "Off", "OFF", Style.Muted);
    }

    private static GameObject Word(Transform parent, string name, string text, Color color) =>
        Style.Label(parent, name, text, Style.Theme.SmallSize, new Vector2(1f, 0.5f), Vector2.Zero, new Vector2(60f, 30f), TextAnchor.MiddleRight,
            bold: true, color: color).gameObject;

    /// <summary>Adds the close button once the menu that closes the panel exists.</summary>
    public static Button AddClose(GameObject panel, MainMenu menu)
    {
        var card = panel.transform.Find("SettingsCard")!;
        var close = Style.Button(card, "Close", "DONE", new Vector2(0.75f, 1f), new Vector2(0f, -422f), new Vector2(300f, 56f), menu.CloseSettings, primary: true);
        close.rectTransform.pivot = Column;
        close.gameObject.AddComponent<DefaultSelection>();
        return close;
    }

    private static void Heading(RectTransform card, string text, Vector2 anchor) =>
        Style.Label(card, text, text, Style.Theme.SmallSize, anchor, new Vector2(0f, -112f), new Vector2(300f, 30f), TextAnchor.MiddleLeft, bold: true,
            color: Style.Theme.Accent).rectTransform.pivot = Column;

    private static void Caption(RectTransform card, string text, Vector2 anchor, float y) =>
        Style.Label(card, text + " Label", text, Style.Theme.SmallSize, anchor, new Vector2(0f, y), new Vector2(300f, 26f), TextAnchor.MiddleLeft)
            .rectTransform.pivot = Column;

    private static Slider SliderRow(RectTransform card, string caption, Vector2 anchor, float y, float min, float max)
    {
        Caption(card, caption, anchor, y + 20f);
        var slider = UiFactory.CreateSlider(card, caption, min, max, max);
        UiFactory.Place(slider.rectTransform, anchor, anchor, new Vector2(0f, y - 14f), new Vector2(300f, 32f), Column);
        return slider;
    }
}
