/*
 * Checks how the bus scene sets itself up for particular levels. Level loads the real scene with
 * the class-wide level number and free-play flag already chosen, and the tests then advance time
 * and look at what is active.
 */
using Game.Bus;
using Game.Scenes;
using Game.Tests.Shell;

namespace Game.Tests.Bus;

/// <summary>Level-specific set-ups of the real "GamePlay" scene: the level 3 opening and free play.</summary>
public class BusOpeningTests
{
    /// <summary>
    /// Both values are set in the callback so that the scene finds them when it starts. The flag is
    /// derived from the level, which keeps the two in agreement.
    /// </summary>
    private static HeadlessHost Level(int level) => ShellFixture.Game(GameScenes.GamePlay, () =>
    {
        LevelLockManager.CurrentLevNO = level;
        FreePlayModeManagerScript.isFreePlayMode = level == ObjectiveManager.FreePlayLevel;
    });

    [Fact]
    public void Level_3_opens_on_its_own_camera_for_ten_seconds_and_its_car_sets_off_at_six()
    {
        var host = Level(InitialObjectOfLev3.Level);
        var opening = ShellFixture.Find<InitialObjectOfLev3>();
        var route = ShellFixture.Find<BusRoute>();
        var car = opening.MoveScript!.transform;
        var parked = car.position;
        // The checks straddle the two moments: at 5.9 s the car is still parked, at 6.9 s it has
        // moved, and at 10.1 s the opening is gone and the bus is active.
        host.Seconds(5.9);
        Assert.True(opening.InitialCam!.activeSelf);
        Assert.False(route.bus!.gameObject.activeSelf);
        Assert.Equal(parked, car.position);
        host.Seconds(1);
        Assert.NotEqual(parked, car.position);
        host.Seconds(3.2);
        Assert.False(opening.gameObject.activeSelf);
        Assert.True(route.bus.gameObject.activeSelf);
        Assert.All(opening.ObjectsToHideFirst, go => Assert.True(go!.activeSelf));
    }

    [Fact]
    public void Other_levels_have_no_opening_and_only_free_play_shows_the_ring_counter()
    {
        var host = Level(0);
        host.Step(2);
        // Absence is the expected result here, so the lookup has to be one that can return null.
        Assert.Null(EngineObject.FindObjectOfType<InitialObjectOfLev3>());
        Assert.False(ShellFixture.Find<FreePlayModeManagerScript>().ringCounter!.activeSelf);

        host = Level(ObjectiveManager.FreePlayLevel);
        host.Step(2);
        Assert.True(ShellFixture.Find<FreePlayModeManagerScript>().ringCounter!.activeSelf);
    }
}
