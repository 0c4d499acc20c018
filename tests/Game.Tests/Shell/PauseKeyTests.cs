/*
 * Plays the pause keys against each listed scene and checks both the card and the time scale.
 * PauseCard finds the card, then the one theory opens it with P and closes it first with Escape,
 * then with P again.
 */
using Game.Jeep;
using Game.Levels;
using Game.Progress;
using Game.Scenes;

namespace Game.Tests.Shell;

/// <summary>P pauses a scene with a pause card through that card, so the card shows and Escape and its buttons understand it.</summary>
public sealed class PauseKeyTests
{
    public static TheoryData<string> Scenes => [GameScenes.Gameplay, GameScenes.JeepLevel, GameScenes.GameplayDuplicate, GameScenes.GamePlay];

    /// <summary>
    /// The card hangs on a different component in each kind of scene. Call this only after the
    /// scene has loaded, because Find throws when the component is absent.
    /// </summary>
    private static GameObject PauseCard(string scene) => scene switch
    {
        GameScenes.JeepLevel => ShellFixture.Find<JEEPGameManager>().pauseMenu!,
        GameScenes.Gameplay => ShellFixture.Find<GameplayScreensHandler>().PauseScreen!,
        _ => ShellFixture.Find<Game.Driving.PlayPause>().card!,
    };

    [Theory]
    [MemberData(nameof(Scenes))]
    public void P_opens_the_scene_s_pause_card_and_Escape_or_P_closes_it(string scene)
    {
        var host = ShellFixture.Game(scene, () =>
        {
            PlayerPrefs.SetInt(PrefKeys.SelectedLevel, 3);
            PlayerPositionManager.currentLevel = 1;
        });
        host.Step();
        host.Input.Tap(KeyCode.Return);
        host.Seconds(1);
        var card = PauseCard(scene);

        host.Press(KeyCode.P);
        Assert.True(card.activeSelf, "P showed no pause card");
        // The bound accepts a pause that slows time to a crawl, such as 0.01, as well as a full
        // stop.
        Assert.True(Time.timeScale < 0.02f);
        host.Press(KeyCode.Escape);
        Assert.False(card.activeSelf);
        Assert.Equal(1f, Time.timeScale);

        host.Press(KeyCode.P);
        host.Press(KeyCode.P);
        Assert.False(card.activeSelf);
        Assert.Equal(1f, Time.timeScale);
    }
}
