/*
 * Drives the jeep menu with simulated clicks and key presses, stepping a few frames after each so
 * the interface can react, and takes leaving the menu scene as proof that a level was started.
 */
using Game.Jeep;
using Game.Progress;
using Game.Scenes;
using Game.Tests.Shell;

namespace Game.Tests.Jeep;

/// <summary>The jeep menu by mouse and keys on its real scene.</summary>
public class JeepMenuKeysTests
{
    [Fact]
    public void Enter_on_the_look_dialogue_plays_the_level_that_was_clicked()
    {
        var host = ShellFixture.Game(GameScenes.JeepStartMenu, () =>
        {
            // The first three keys open levels 2 to 4, so the button "Level4", index 3, can be
            // clicked.
            for (int i = 0; i < 3; i++) PlayerPrefs.SetInt(PrefKeys.JeepLevels[i], 1);
        });
        host.Step(3);
        host.Click(EngineObject.FindObjectsOfType<Button>().Single(b => b.gameObject.name == "Level4"));
        host.Step(3);
        host.Press(KeyCode.Return);
        host.Step(3);
        Assert.Equal(3, PlayerPositionManager.currentLevel);
        Assert.NotEqual(GameScenes.JeepStartMenu, host.Scene());
    }

    [Fact]
    public void After_a_free_drive_in_the_taxi_city_the_jeep_look_dialogue_still_starts_the_level()
    {
        var host = ShellFixture.Game(GameScenes.MainMenu, () => PlayerPrefs.SetInt(PrefKeys.FreeMode, 1));
        host.Step(3);
        // Opening the main menu has to use up the free mode flag before the jeep menu is loaded.
        Assert.Equal(0, PlayerPrefs.GetInt(PrefKeys.FreeMode));
        SceneManager.LoadScene(GameScenes.JeepStartMenu);
        host.Step(3);
        host.Press(KeyCode.Return);
        host.Step(2);
        host.Press(KeyCode.Return);
        host.Step(3);
        Assert.NotEqual(GameScenes.JeepStartMenu, host.Scene());
    }
}
