/*
 * Drives small headless scenes through ShellFixture and checks how shell components behave across
 * frames and scene loads. One test follows the music object from the opening to the store, one
 * sends theme colours through PlayerPrefs to widgets, and one raises the static privacy flag that
 * dialogue triggers watch. Each test starts its own host, which resets the class-wide state first,
 * and steps frames before asserting because the components act during frames.
 */
using Game.Ads;
using Game.Scenes;
using Game.Shell;

namespace Game.Tests.Shell;

public class MusicAndThemeTests
{
    [Fact]
    public void One_music_object_plays_from_the_opening_into_the_menu_and_stops_in_later_scenes()
    {
        var host = ShellFixture.Game(GameScenes.Opening, () => PlayerPrefs.SetInt("FirstTimeLaunch", 1));
        host.Step();
        var first = MusicManager.instance;
        Assert.NotNull(first);

        // The limit is two seconds on the fixture's clock of 64 frames a second; the run ends as
        // soon as the menu is the active scene.
        Assert.True(host.RunUntil(() => host.Scene() == GameScenes.MainMenu, maxFrames: 64 * 2));
        host.Step(2);
        Assert.Same(first, MusicManager.instance);
        Assert.Single(EngineObject.FindObjectsOfType<MusicManager>());
        Assert.True(first!.GetComponent<AudioSource>()!.isPlaying);

        DOLVApplication.LoadLevel(GameScenes.Store);
        host.Step(3);
        // The C# reference outlives the engine object, so a plain null check on it would say
        // nothing; IsAlive asks whether the object was destroyed.
        Assert.False(EngineObject.IsAlive(first));
        Assert.Empty(EngineObject.FindObjectsOfType<MusicManager>());
    }

    [Fact]
    public void The_theme_goes_through_sixteen_store_channels_to_images_texts_and_buttons()
    {
        // The scene builder assigns these locals while the scene loads, so they are null until the
        // host exists.
        Image? image = null;
        Text? inverted = null;
        Button? button = null;
        UI_ColorSelector? selector = null;
        var host = ShellFixture.Scenes("Theme", ("Theme", () =>
        {
            var canvas = UiFactory.CreateCanvas().transform;
            image = UiFactory.CreateImage(canvas, "Image", Color.white);
            image.gameObject.AddComponent<UI_ColorApply>().Type = ContentType.Secondary;
            inverted = UiFactory.CreateText(canvas, "Text", "hi");
            var apply = inverted.gameObject.AddComponent<UI_ColorApply>();
            apply.Inverted = true;
            button = UiFactory.CreateButton(canvas, "Button", "go");
            button.gameObject.AddComponent<UI_ColorApply>();
            selector = new GameObject("Theme").AddComponent<UI_ColorSelector>();
            // The selector starts disabled so that the first frame shows what the widgets do
            // before a theme has been stored.
            selector.enabled = false;
        }
        ));
        host.Step();
        // Colour channels that are not stored read as 0, giving transparent black; the inverted
        // text turns 0 into 1 on each colour channel and is opaque, hence white.
        Assert.Equal(new Color(0, 0, 0, 0), image!.color);
        Assert.Equal(Color.white, inverted!.color);

        var theme = selector!.SelectedColorBlock;
        theme.MainColor = new Color(1f, 0.5f, 0f, 1f);
        theme.SecondaryColor = new Color(0.1f, 0.2f, 0.3f, 0.8f);
        theme.TextColor = new Color(0.25f, 0.5f, 0.75f, 0.5f);
        selector.enabled = true;
        host.Step(2);
        Assert.Equal(0.3f, PlayerPrefs.GetFloat("SecondaryColorB"));
        Assert.Equal(0.5f, PlayerPrefs.GetFloat("TextColorA"));
        Assert.Equal(theme.SecondaryColor, image.color);
        // Inversion takes each channel from 1: 0.25, 0.5, 0.75 becomes 0.75, 0.5, 0.25. Alpha is 1
        // although the stored text alpha is 0.5.
        Assert.Equal(new Color(0.75f, 0.5f, 0.25f, 1f), inverted.color);
        Assert.Equal(theme.MainColor, button!.colors.normalColor);
        Assert.Equal(theme.MainColor, button.colors.highlightedColor);
        Assert.Equal(theme.SecondaryColor, button.colors.pressedColor);
    }

    [Fact]
    public void A_dialogue_trigger_opens_one_dialogue_per_raised_flag_even_with_two_triggers()
    {
        var host = ShellFixture.Scenes("Menu", ("Menu", () =>
        {
            var triggers = new GameObject("Triggers");
            var template = DialogueTemplates.PrivacyNotice();
            triggers.AddComponent<PrivacyPolicyCheck>().PrivacyDialogue = template;
            triggers.AddComponent<PrivacyPolicyCheck>().PrivacyDialogue = template;
        }
        ));
        AdInitializer.PrivacyDialogueText = "We keep your progress on this computer.";
        host.Step();
        Assert.Empty(EngineObject.FindObjectsOfType<PrivacyPolicyHandler>());

        AdInitializer.WillShowPrivacyDialogue = true;
        host.Step(3);
        // Two triggers saw the same flag, yet one dialogue exists: opening it lowers the flag, so
        // the other trigger finds nothing to do.
        var dialogue = Assert.Single(EngineObject.FindObjectsOfType<PrivacyPolicyHandler>());
        Assert.False(AdInitializer.WillShowPrivacyDialogue);
        Assert.Equal("We keep your progress on this computer.", dialogue.Text!.text);

        // Raised again while one is open: the next waits for the first to close, so notices never stack.
        AdInitializer.WillShowPrivacyDialogue = true;
        host.Step(3);
        Assert.Single(EngineObject.FindObjectsOfType<PrivacyPolicyHandler>());
        Assert.True(AdInitializer.WillShowPrivacyDialogue);

        // A slowed clock set by hand shows that closing the dialogue puts the time scale back to
        // 1.
        Time.timeScale = 0.01f;
        dialogue.Done();
        host.Step();
        Assert.Equal(1f, Time.timeScale);
        host.Step(2);
        // The flag stayed raised while the first dialogue was open, so closing that one lets a
        // trigger open a new instance and lower the flag.
        Assert.NotSame(dialogue, Assert.Single(EngineObject.FindObjectsOfType<PrivacyPolicyHandler>()));
        Assert.False(AdInitializer.WillShowPrivacyDialogue);
    }
}
