/*
 * Runs police chases on the real jeep level in a headless host and checks how they end. One test
 * drives like a late, coarse player through JeepKeyDriveTests.SteerLate and measures the distance
 * between the cars after each step; another presses W just once and lets the police catch the
 * jeep. Both read the outcome from which of the manager's two menus is active. The marker check at
 * the end is shared with JeepRaceTests, which passes in the rival's marker.
 */
using Game.Driving;
using Game.Jeep;
using Game.Scenes;
using Game.Tests.Shell;
using Game.Vehicle;
using Game.Wayfinding;
using Xunit.Abstractions;

namespace Game.Tests.Jeep;

/// <summary>The police chase as a new player drives it: the police are seen behind all the way, and the post is reached.</summary>
public class JeepPoliceTests(ITestOutputHelper output)
{
    private const double Step = 0.1, Reaction = 0.3;

    [Theory]
    [InlineData(3, 0.5)]
    [InlineData(3, 2.5)]
    [InlineData(8, 0.5)]
    [InlineData(8, 2.5)]
    public void A_new_player_is_chased_in_sight_of_the_police_and_reaches_the_post(int level, double lateBy)
    {
        var host = ShellFixture.Game(GameScenes.JeepLevel, () => PlayerPositionManager.currentLevel = level);
        host.Step();
        var jeep = GameObject.Find(JeepLevelScene.JeepName)!.transform;
        var police = ShellFixture.Find<PoliceSuccess>().transform;
        var way = ShellFixture.Find<Wayfinder>();
        var manager = ShellFixture.Find<JEEPGameManager>();
        var map = ShellFixture.Find<MinimapCamera>();
        var seen = new Queue<float>();
        double seconds = 0, onMap = 0;
        float nearest = float.MaxValue;
        // Either menu ends the drive; the 120 s cap stops a run that reaches neither, and the win
        // assertion below then fails.
        while (seconds < 120 && !manager.levelCompleteMenu!.activeSelf && !manager.levelFailedMenu!.activeSelf)
        {
            if (seconds >= lateBy) host.Input.Press(KeyCode.W);
            // The lag is counted in calls, so this must run once per pass; the first calls only
            // fill the queue and touch neither A nor D.
            JeepKeyDriveTests.SteerLate(host, seen, jeep, way, (int)(Reaction / Step), 8f);
            host.Seconds(Step);
            seconds += Step;
            float apart = Flat(police.position - jeep.position).Length();
            nearest = MathF.Min(nearest, apart);
            // Well inside the picture, whichever way the map has turned.
            if (apart < map.orthographicSize * 0.8f) onMap += Step;
        }
        output.WriteLine($"level {level + 1}, W {lateBy} s late: over in {seconds:0.0} s, police on the map {onMap:0.0} s, nearest {nearest:0} m");
        Assert.True(manager.levelCompleteMenu!.activeSelf, $"not at the post after {seconds:0.0} s: {ShellFixture.Find<JeepLevelResult>().failedText!.text}");
        Assert.True(seconds >= 18, $"the chase was over in {seconds:0.0} s");
        // The bound is a share of the drive, not a fixed time: a 30 s chase needs 24 s on the map.
        Assert.True(onMap >= seconds * 0.8, $"the police were on the map for {onMap:0.0} of {seconds:0.0} s");
    }

    [Theory]
    [InlineData(3)]
    [InlineData(8)]
    public void The_police_wait_for_the_first_push_and_then_catch_a_jeep_that_stands_still(int level)
    {
        var host = ShellFixture.Game(GameScenes.JeepLevel, () => PlayerPositionManager.currentLevel = level);
        host.Step();
        var manager = ShellFixture.Find<JEEPGameManager>();
        var police = ShellFixture.Find<PoliceSuccess>().transform;
        var label = GameObject.Find("CountIn")!.GetComponent<Text>()!;
        var start = police.position;
        host.Seconds(20);
        Assert.True(label.gameObject.activeInHierarchy);
        Assert.Equal(StartCountIn.WaitText, label.text);
        Assert.InRange(Flat(police.position - start).Length(), 0f, 0.5f);
        Assert.False(manager.levelFailedMenu!.activeSelf);

        host.Press(KeyCode.W);
        Assert.False(label.gameObject.activeInHierarchy);
        // Stops 0.3 s short of the delay, when the police must still be standing where they began.
        host.Seconds(ShellFixture.Find<PoliceFollowScript>().startDelay - 0.3);
        Assert.InRange(Flat(police.position - start).Length(), 0f, 0.5f);
        Assert.True(host.RunUntil(() => manager.levelFailedMenu!.activeSelf, 64 * 30), "never caught");
        // The menu alone would not say why the level was lost.
        Assert.Equal(JeepLevelResult.CaughtText, ShellFixture.Find<JeepLevelResult>().failedText!.text);
    }

    [Fact]
    public void The_police_car_wears_a_marker_only_the_minimap_draws()
    {
        var host = ShellFixture.Game(GameScenes.JeepLevel, () => PlayerPositionManager.currentLevel = 3);
        host.Step();
        var police = ShellFixture.Find<PoliceSuccess>().transform;
        DrawnOnTheMinimapOnly(police.Find("PoliceMapMarker")!);
    }

    /// <summary>A car's map marker: discs big enough to see on the minimap, which the chase view never draws.</summary>
    internal static void DrawnOnTheMinimapOnly(Transform marker)
    {
        var discs = marker.GetComponentsInChildren<MeshRenderer>();
        // Assert.All passes on an empty list, so a marker without discs has to fail here.
        Assert.NotEmpty(discs);
        Assert.All(discs, d => Assert.Equal(DrivingLayers.Minimap, d.gameObject.layer));
        // The layer is a bit index and the mask a set of bits: layer 5 would be tested as 32.
        Assert.Equal(0, Camera.main!.cullingMask & (1 << DrivingLayers.Minimap));
        Assert.NotEqual(0, ShellFixture.Find<MinimapCamera>().minimapCamera!.cullingMask & (1 << DrivingLayers.Minimap));
        Assert.True(discs.Max(d => d.transform.lossyScale.X) >= 10f, "a speck on the map");
    }


    private static Vector3 Flat(Vector3 v) => new(v.X, 0f, v.Z);
}
