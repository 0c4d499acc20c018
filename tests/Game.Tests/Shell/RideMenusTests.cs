/*
 * Opens the ride chooser and the vehicle carousel in the game's own scenes and calls their methods
 * directly instead of clicking, then compares the active scene with the mode expected for the
 * chosen index.
 */
using Game.Progress;
using Game.Scenes;
using Game.Shell;

namespace Game.Tests.Shell;

/// <summary>The two three-item menus on their real scenes: each item opens its own mode.</summary>
public class RideMenusTests
{
    [Theory]
    [InlineData(0, GameScenes.Levels)]
    [InlineData(1, GameScenes.LevelSelection)]
    [InlineData(2, GameScenes.JeepStartMenu)]
    public void The_ride_chooser_opens_the_highlighted_mode(int item, string scene)
    {
        var host = ShellFixture.Game(GameScenes.StartScene);
        host.Step(2);
        // The chooser is looked up only after this call and a frame, because Find throws when
        // there is none in the scene.
        ShellFixture.Find<TrainMainMenu>().PlayClick();
        host.Step();
        var chooser = ShellFixture.Find<MainMenuManager>();
        chooser.selectBus(item);
        chooser.nextButton();
        host.Step(2);
        Assert.Equal(scene, host.Scene());
    }

    [Theory]
    [InlineData(0, GameScenes.Levels)]
    [InlineData(2, GameScenes.JeepStartMenu)]
    public void The_vehicle_carousel_opens_the_mode_of_the_vehicle_on_show(int rightMoves, string scene)
    {
        var host = ShellFixture.Game(GameScenes.StartMenu);
        host.Step(2);
        var carousel = ShellFixture.Find<SelectionManager>();
        for (int i = 0; i < rightMoves; i++) carousel.moveRight();
        // The carousel starts at index 0, so the number of moves is also the index on show: two
        // moves give jets[2], later stored as the selected jet.
        Assert.True(carousel.jets[rightMoves]!.activeSelf);
        carousel.jetSelection(carousel.current);
        host.Step(2);
        Assert.Equal(scene, host.Scene());
        Assert.Equal(rightMoves, PlayerPrefs.GetInt(PrefKeys.SelectedJet));
    }
}
