/*
 * Drives the first five levels with the keys alone and watches the Wayfinder's distance for jumps.
 * Every quarter second the loop steers by the current route, lets the jeep drive, and compares the
 * change in distance with how far it moved.
 */
using Game.Jeep;
using Game.Scenes;
using Game.Tests.Shell;
using Game.Wayfinding;

namespace Game.Tests.Jeep;

/// <summary>The distance the HUD shows on the valley: it falls as the jeep drives to its target, without jumps.</summary>
public class JeepWayTests
{
    public static TheoryData<int> FirstFive => new(Enumerable.Range(0, 5));

    [Theory]
    [MemberData(nameof(FirstFive))]
    public void Driving_to_each_target_the_distance_changes_only_by_what_the_jeep_drove(int level)
    {
        var host = ShellFixture.Game(GameScenes.JeepLevel, () => PlayerPositionManager.currentLevel = level);
        host.Seconds(4);
        var jeep = GameObject.Find(JeepLevelScene.JeepName)!.transform;
        var way = ShellFixture.Find<Wayfinder>();
        var manager = ShellFixture.Find<JEEPGameManager>();
        host.Input.Press(KeyCode.W);
        var (target, distance, at) = (way.activeTarget, way.distance, jeep.position);
        for (double t = 0; t < 120 && !manager.levelCompleteMenu!.activeSelf && !manager.levelFailedMenu!.activeSelf; t += 0.25)
        {
            // The loop condition has just ruled out both result cards, over which activeTarget is
            // null. Within 4 degrees of the aim neither steering key is held, which keeps the jeep
            // from weaving.
            float turn = JeepKeyDriveTests.TurnTo(jeep, JeepKeyDriveTests.Aim(jeep.position, way.activeTarget!.transform.position, way.route));
            if (turn > 4f) host.Input.Press(KeyCode.D); else host.Input.Release(KeyCode.D);
            if (turn < -4f) host.Input.Press(KeyCode.A); else host.Input.Release(KeyCode.A);
            host.Seconds(0.25);
            float drove = Vector3.Distance(at, jeep.position);
            // A new target rightly brings a new distance, so that sample is skipped. Otherwise,
            // from 80 m with 5 m driven, 69 to 91 m passes.
            if (way.activeTarget == target)
                Assert.True(MathF.Abs(way.distance - distance) <= drove + 6f,
                    $"level {level + 1} at {t:0.0} s: the distance went from {distance:0} to {way.distance:0} m while the jeep drove {drove:0} m");
            (target, distance, at) = (way.activeTarget, way.distance, jeep.position);
        }
        Assert.True(manager.levelCompleteMenu!.activeSelf);
    }
}
