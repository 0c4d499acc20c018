using Game.Jeep;
using Game.Scenes;
using Game.Tests.Shell;
using Game.Wayfinding;
using Xunit.Abstractions;

namespace Game.Tests.Jeep;

/// <summary>
/// The race as a new player drives it: W held from some seconds after the "GO!" (still reading, or looking for the
/// key), A / D pressed towards the drawn way as it looked 0.3 s before, with a wide dead band (taps, not a line).
/// </summary>
public class JeepRaceTests(ITestOutputHelper output)
{
    private const double Step = 0.1, Reaction = 0.3;

    [Theory]
    [InlineData(4, 0.5)]
    [InlineData(4, 4.0)]
    [InlineData(4, 8.0)]
    [InlineData(9, 0.5)]
    [InlineData(9, 8.0)]
    public void A_new_player_who_sets_off_late_still_wins_the_race_by_driving_the_loop(int level, double lateBy)
    {
        var (won, margin) = Race(level, lateBy, drive: true);
        output.WriteLine($"level {level + 1}, W {lateBy:0.0} s after GO: won {won}, the rival {margin:0} m short of the line");
        Assert.True(won, $"lost: the rival crossed with the player {-margin:0} m short");
    }

    [Theory]
    [InlineData(4)]
    [InlineData(9)]
    public void A_player_who_never_drives_loses_the_race(int level)
    {
        var (won, _) = Race(level, 0, drive: false);
        Assert.False(won);
        Assert.Equal(JeepLevelResult.BeatenText, ShellFixture.Find<JeepLevelResult>().failedText!.text);
    }

    /// <summary>The rival shows on the minimap all race long, and the HUD says who leads.</summary>
    [Fact]
    public void The_rival_is_on_the_minimap_and_the_place_says_who_leads()
    {
        var host = ShellFixture.Game(GameScenes.JeepLevel, () => PlayerPositionManager.currentLevel = 4);
        host.Step();
        var racer = GameObject.Find("Racer")!.transform;
        JeepPoliceTests.DrawnOnTheMinimapOnly(racer.Find("RacerMapMarker")!);
        var place = ShellFixture.Find<RacePlace>();
        Assert.True(place.gameObject.activeInHierarchy, "no place on the HUD");
        var countIn = ShellFixture.Find<StartCountIn>();
        host.Press(KeyCode.W);
        host.RunUntil(() => countIn.started, 64 * 10);
        // The player waits: the rival drives off and leads.
        host.Seconds(4);
        Assert.Equal(RacePlace.Second, place.label!.text);
        // Put ahead of it on the route, the player leads.
        var route = racer.GetComponent<RacerRoute>()!;
        var ahead = route.points[Array.FindIndex(route.points, p => route.Along(p) > route.Along(racer.position) + 30f)];
        var jeep = GameObject.Find(JeepLevelScene.JeepName)!.transform;
        jeep.position = ahead + Vector3.UnitY * 0.6f;
        host.Seconds(0.5);
        Assert.Equal(RacePlace.First, place.label!.text);
    }

    /// <summary>Across the finish at a right angle, on the road, at its edge or out on its verge: every crossing counts.</summary>
    [Theory]
    [InlineData(4, 0f)]
    [InlineData(4, -4.5f)]
    [InlineData(4, 4.5f)]
    [InlineData(4, -9f)]
    [InlineData(4, 9f)]
    [InlineData(4, -10.5f)]
    [InlineData(4, 10.5f)]
    [InlineData(9, -10.5f)]
    [InlineData(9, 10.5f)]
    [InlineData(9, 0f)]
    public void A_jeep_crossing_the_finish_on_the_road_or_beside_it_wins(int level, float aside)
    {
        var host = ShellFixture.Game(GameScenes.JeepLevel, () => PlayerPositionManager.currentLevel = level);
        host.Step();
        var countIn = ShellFixture.Find<StartCountIn>();
        host.Press(KeyCode.W);
        Assert.True(host.RunUntil(() => countIn.started, 64 * 10), "the race never started");
        var finish = ShellFixture.Find<LevControllerT>().transform;
        var (ahead, right) = (finish.forward with { Y = 0f }, finish.right with { Y = 0f });
        var land = new JeepTerrain();
        var jeep = GameObject.Find(JeepLevelScene.JeepName)!.transform;
        jeep.SetPositionAndRotation(land.OnGround(finish.position - ahead * 15f + right * aside) + Vector3.UnitY * 0.6f, Rotation.LookRotation(ahead));
        jeep.GetComponent<Rigidbody>()!.velocity = ahead * 11f;
        // The finish's own line: the loop's bend help must not steer the jeep off it.
        jeep.GetComponent<TrailAssist>()!.enabled = false;
        host.Input.Press(KeyCode.W);
        var manager = ShellFixture.Find<JEEPGameManager>();
        host.RunUntil(() => manager.levelCompleteMenu!.activeSelf || Vector3.Dot(jeep.position - finish.position, ahead) > 10f, 64 * 5);
        float height = jeep.position.Y - finish.position.Y;
        output.WriteLine($"level {level + 1}, {aside} m beside the finish's middle ({height:0.0} m above it): won {manager.levelCompleteMenu!.activeSelf}");
        Assert.True(manager.levelCompleteMenu!.activeSelf, $"crossed {aside} m beside the middle, {height:0.0} m above it, and it did not count");
    }

    [Fact]
    public void The_rival_eases_off_only_while_it_leads()
    {
        var route = new GameObject("Route").AddComponent<RacerRoute>();
        Assert.Equal(route.bestPace, route.Pace(-30f));
        Assert.Equal(route.bestPace, route.Pace(route.leadFrom));
        Assert.InRange(route.Pace((route.leadFrom + route.easeLead) / 2f), route.easedPace + 1f, route.bestPace - 1f);
        Assert.Equal(route.easedPace, route.Pace(route.easeLead + 100f));
    }

    /// <summary>Whether the player won, and how far the loser was from the line when the winner crossed (positive: the rival's gap).</summary>
    private static (bool Won, float Margin) Race(int level, double lateBy, bool drive)
    {
        var host = ShellFixture.Game(GameScenes.JeepLevel, () => PlayerPositionManager.currentLevel = level);
        host.Step();
        var jeep = GameObject.Find(JeepLevelScene.JeepName)!.transform;
        var racer = GameObject.Find("Racer")!.transform;
        var route = racer.GetComponent<RacerRoute>()!;
        var way = ShellFixture.Find<Wayfinder>();
        var manager = ShellFixture.Find<JEEPGameManager>();
        var countIn = ShellFixture.Find<StartCountIn>();
        // W starts the count-in; the player lets go and waits for the "GO!".
        host.Press(KeyCode.W);
        host.RunUntil(() => countIn.started, 64 * 10);
        var seen = new Queue<float>();
        double seconds = 0;
        while (seconds < 150 && !manager.levelCompleteMenu!.activeSelf && !manager.levelFailedMenu!.activeSelf)
        {
            if (drive && seconds >= lateBy) host.Input.Press(KeyCode.W);
            if (drive) JeepKeyDriveTests.SteerLate(host, seen, jeep, way, (int)(Reaction / Step), 8f);
            host.Seconds(Step);
            seconds += Step;
        }
        bool won = manager.levelCompleteMenu!.activeSelf;
        float end = route.Along(ShellFixture.Find<LevControllerT>().transform.position);
        return (won, won ? end - route.Along(racer.position) : route.Along(jeep.position) - end);
    }

}
