using Game.Progress;
using Game.Scenes;
using Game.Shell;

namespace Game.Tests.Shell;

public class ButtonClickSoundTests
{
    private static AudioSource ClickOf(Button b) => b.GetComponent<AudioSource>()!;

    [Fact]
    public void Every_menu_control_clicks_once_a_press_whether_or_not_its_handler_plays_the_shared_sound()
    {
        var host = ShellFixture.Game(GameScenes.MainMenu, () => PlayerPrefs.SetInt(PrefKeys.FirstTimeLaunch, 1));
        host.Step(2);
        var controls = EngineObject.FindObjectsOfType<Selectable>().Where(s => s is Button or Slider or Toggle or Dropdown).ToList();
        Assert.NotEmpty(controls);
        Assert.All(controls, c => Assert.NotNull(c.GetComponent<ButtonClickSound>()));
        // Settings put in force as the menu opens are no clicks.
        Assert.DoesNotContain(controls, c => c.GetComponent<AudioSource>()!.isPlaying);

        // MORE MODES plays the shared button sound itself: its own click stays quiet.
        var modes = EngineObject.FindObjectsOfType<Button>().Single(b => b.gameObject.name == "MORE MODES");
        host.Click(modes);
        Assert.True(SoundController.instance!.ButtonAudioSource!.isPlaying);
        Assert.False(ClickOf(modes).isPlaying);

        // On a frame when no handler played the shared sound, a control clicks with its own.
        host.Step();
        var back = EngineObject.FindObjectsOfType<Button>().First(b => b.isActiveAndEnabled && b != modes);
        back.GetComponent<ButtonClickSound>()!.ProduceSound();
        Assert.True(ClickOf(back).isPlaying);
    }

    [Fact]
    public void A_dialogue_made_from_a_template_clicks_too()
    {
        var host = ShellFixture.Game(GameScenes.MainMenu, () => PlayerPrefs.SetInt(PrefKeys.FirstTimeLaunch, 1));
        host.Step();
        var dialogue = EngineObject.Instantiate(Game.Shell.DialogueTemplates.RatingPrompt());
        host.Step();
        var buttons = dialogue.GetComponentsInChildren<Button>();
        Assert.NotEmpty(buttons);
        Assert.All(buttons, b => Assert.NotNull(b.GetComponent<ButtonClickSound>()));
    }
}
