/*
 * Plays real driving scenes through Play, which loads one and gets past its opening, then works
 * the pause with key presses and button clicks. Results are read from the card's visibility, the
 * time scale, the loaded scene's name and, for the reset key, the taxi's position. Card and Choice
 * search the live scene on each call, so they also work after a restart has loaded the scene anew.
 */
using Game.Progress;
using Game.Scenes;
using Game.Tests.Shell;

namespace Game.Tests.Driving;

/// <summary>Escape in every driving scene: the pause card over frozen play, Escape again to go on, and its restart and main menu.</summary>
public class PauseTests
{
    public static TheoryData<string> EveryDrivingScene => new(GameScenes.GameplayDuplicate, GameScenes.GamePlay, GameScenes.Gameplay, GameScenes.JeepLevel, GameScenes.Farm, GameScenes.Ocean);

    private static HeadlessHost Play(string scene)
    {
        var host = ShellFixture.Game(scene, () => PlayerPrefs.SetInt(PrefKeys.SelectedLevel, 1));
        host.Seconds(2);
        // Past a level's opening card, where there is one.
        host.Press(KeyCode.Return);
        host.Seconds(0.5);
        return host;
    }

    /// <summary>
    /// The card is hidden until the pause, so it is reached through its canvas's transform, which
    /// finds it in either state.
    /// </summary>
    private static GameObject Card() => GameObject.Find("PauseCanvas")!.transform.Find("PauseScreen")!.gameObject;

    /// <summary>
    /// Buttons on hidden screens may share a name, so only those showing count. Single fails the
    /// test if none or more than one is left.
    /// </summary>
    private static Button Choice(string name) => EngineObject.FindObjectsOfType<Button>().Single(b => b.gameObject.name == name && b.gameObject.activeInHierarchy);

    [Theory]
    [MemberData(nameof(EveryDrivingScene))]
    public void Escape_pauses_under_the_card_and_again_goes_on(string scene)
    {
        var host = Play(scene);
        var card = Card();
        Assert.False(card.activeInHierarchy);
        host.Press(KeyCode.Escape);
        Assert.True(card.activeInHierarchy, $"{scene}: no pause card");
        Assert.True(Time.timeScale < 0.02f, $"{scene}: time runs at {Time.timeScale} under the card");
        Assert.Equal(["Resume", "Restart", "Menu"], card.GetComponentsInChildren<Button>().Select(b => b.gameObject.name));
        // A second under the card shows that it stays up by itself until the next key press.
        host.Seconds(1);
        Assert.True(card.activeInHierarchy);
        host.Press(KeyCode.Escape);
        Assert.False(card.activeInHierarchy, $"{scene}: Escape left the card up");
        Assert.Equal(1f, Time.timeScale);

        // A second pause in the same run checks the Resume button, and also that the first one
        // left the scene able to pause again.
        host.Press(KeyCode.Escape);
        host.Click(Choice("Resume"));
        Assert.False(card.activeInHierarchy);
        Assert.Equal(1f, Time.timeScale);
    }

    [Theory]
    [MemberData(nameof(EveryDrivingScene))]
    public void Restart_plays_the_scene_again(string scene)
    {
        var host = Play(scene);
        host.Press(KeyCode.Escape);
        host.Click(Choice("Restart"));
        Assert.Equal(1f, Time.timeScale);
        // The scene's name already matches before the restart, so the wait also asks for a hidden
        // card. It gives up after 512 steps.
        Assert.True(host.RunUntil(() => host.Scene() == scene && !Card().activeInHierarchy, 64 * 8), $"{scene}: restart went to {host.Scene()}");
    }

    /// <summary>The jeep's card goes back to its own level list.</summary>
    public static TheoryData<string> ScenesLeavingForTheMainMenu => new(GameScenes.GameplayDuplicate, GameScenes.GamePlay, GameScenes.Gameplay, GameScenes.Farm, GameScenes.Ocean);

    [Theory]
    [MemberData(nameof(ScenesLeavingForTheMainMenu))]
    public void Main_menu_leaves_the_scene(string scene)
    {
        var host = Play(scene);
        host.Press(KeyCode.Escape);
        host.Click(Choice("Menu"));
        Assert.Equal(1f, Time.timeScale);
        Assert.True(host.RunUntil(() => host.Scene() == GameScenes.MainMenu, 64 * 8), $"{scene}: main menu went to {host.Scene()}");
    }

    [Fact]
    public void Under_the_pause_card_R_leaves_the_vehicle_where_it_stands()
    {
        var host = Play(GameScenes.GameplayDuplicate);
        var taxi = GameObject.Find("PlayerTaxi")!.transform;
        // Off the road, where R would put it back on a street.
        taxi.position += new Vector3(0f, 0f, 3f);
        // One step lets the shifted taxi take its place before the position is recorded, so the
        // comparison measures only what happens under the pause.
        host.Step();
        var at = taxi.position;
        host.Press(KeyCode.Escape);
        host.Press(KeyCode.R);
        Assert.True(Vector3.Distance(at, taxi.position) < 0.01f, $"moved from {at} to {taxi.position}");
    }
}
