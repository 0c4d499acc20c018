/*
 * Boots menu scenes in a headless host and drives them by click and Return, checking what the
 * player would see or where the game goes next. Each test writes its prefs in the callback handed
 * to ShellFixture.Game, then steps a few frames before it looks or presses. Starting a level is
 * judged by the host no longer being in the jeep menu scene.
 */
using Game.Jeep;
using Game.Progress;
using Game.Scenes;
using Game.Tests.Shell;

namespace Game.Tests.Jeep;

/// <summary>The jeep menu by mouse and keys on its real scene.</summary>
public class JeepMenuKeysTests
{
    /// <summary>Three levels finished (levels 2 to 4 open): those three wear DONE, the open one not yet finished and the locked ones do not.</summary>
    [Fact]
    public void Finished_levels_wear_done()
    {
        var host = ShellFixture.Game(GameScenes.JeepStartMenu, () =>
        {
            for (int i = 0; i < 3; i++) PlayerPrefs.SetInt(PrefKeys.JeepLevels[i], 1);
        });
        host.Step(3);
        // The pattern is false for a missing Done child as well as a hidden one, so either counts
        // as not finished.
        bool Done(int level) => GameObject.Find("Level" + level)!.transform.Find("Done") is { gameObject.activeInHierarchy: true };
        Assert.Equal([true, true, true, false, false, false, false, false, false, false], Enumerable.Range(1, 10).Select(Done));
    }

    [Fact]
    public void Enter_on_the_look_dialogue_plays_the_level_that_was_clicked()
    {
        var host = ShellFixture.Game(GameScenes.JeepStartMenu, () =>
        {
            for (int i = 0; i < 3; i++) PlayerPrefs.SetInt(PrefKeys.JeepLevels[i], 1);
        });
        host.Step(3);
        host.Click(EngineObject.FindObjectsOfType<Button>().Single(b => b.gameObject.name == "Level4"));
        host.Step(3);
        host.Press(KeyCode.Return);
        host.Step(3);
        // Levels count from zero here, so the button named Level4 must give 3.
        Assert.Equal(3, PlayerPositionManager.currentLevel);
        Assert.NotEqual(GameScenes.JeepStartMenu, host.Scene());
    }

    [Fact]
    public void After_a_free_drive_in_the_taxi_city_the_jeep_look_dialogue_still_starts_the_level()
    {
        var host = ShellFixture.Game(GameScenes.MainMenu, () => PlayerPrefs.SetInt(PrefKeys.FreeMode, 1));
        host.Step(3);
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
