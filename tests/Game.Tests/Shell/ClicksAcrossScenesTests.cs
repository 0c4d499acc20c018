using Game.Progress;
using Game.Scenes;
using Game.Shell;
using Game.Sounds;

namespace Game.Tests.Shell;

/// <summary>
/// The menu's shared sound component goes with the menu: a mode entered from it, with every class-wide value as the
/// menu left it, still clicks when its buttons are pressed, and so does the menu on the way back.
/// </summary>
public class ClicksAcrossScenesTests
{
    [Theory]
    [InlineData(GameScenes.GameplayDuplicate, "Pause")]
    [InlineData(GameScenes.Gameplay, "Pause")]
    [InlineData(GameScenes.GamePlay, "Ok")]
    [InlineData(GameScenes.JeepLevel, "Resume")]
    [InlineData(GameScenes.Ocean, "Retry")]
    [InlineData(GameScenes.Farm, "Menu")]
    public void A_mode_entered_from_the_menu_clicks_and_so_does_the_menu_after_it(string mode, string button)
    {
        var host = ShellFixture.Game(GameScenes.MainMenu, () => PlayerPrefs.SetInt(PrefKeys.FirstTimeLaunch, 1));
        host.Step(2);
        Assert.True(PressClicks(host, "MORE MODES"));

        Enter(host, mode);
        Assert.True(PressClicks(host, button), $"pressing {button} in {mode} made no click");

        Enter(host, GameScenes.MainMenu);
        Assert.True(PressClicks(host, "MORE MODES"), "the menu came back silent");
    }

    private static void Enter(HeadlessHost host, string scene)
    {
        DOLVApplication.LoadLevel(scene);
        Assert.True(host.RunUntil(() => host.Scene() == scene, maxFrames: 64 * 5));
        host.Step(2);
    }

    /// <summary>
    /// Shows the named button (a card that is still hidden is opened as its screen would), presses it, and tells
    /// whether a click started on a live object of this scene in that same press.
    /// </summary>
    private static bool PressClicks(HeadlessHost host, string name)
    {
        var button = SceneManager.GetActiveScene().GetRootGameObjects()
            .SelectMany(r => r.GetComponentsInChildren<Button>(includeInactive: true))
            .First(b => b.gameObject.name == name);
        for (var t = button.transform; t != null; t = t.parent) t.gameObject.SetActive(true);
        host.Step();
        foreach (var source in EngineObject.FindObjectsOfType<AudioSource>()) if (source.clip == SynthClips.ButtonClick) source.Stop();

        button.onClick.Invoke();
        return EngineObject.FindObjectsOfType<AudioSource>().Any(s => s.isPlaying && s.clip == SynthClips.ButtonClick);
    }
}
