using Game.Jeep;
using Game.Scenes;
using Game.Tests.Shell;
using Game.Vehicle;
using Game.Wayfinding;
using Xunit.Abstractions;

namespace Game.Tests.Jeep;

/// <summary>
/// The hands-off help on the loop's bends, as the player sees it: W alone keeps the jeep on a long bend, and goes
/// straight where the jeep is aimed when the next gate or the finish is just ahead.
/// </summary>
public class TrailAssistTests(ITestOutputHelper output)
{
    /// <summary>The jeep put on the loop <paramref name="metres"/> before the target, aimed at it, then W alone.</summary>
    [Theory]
    [InlineData(0, 25f)]
    [InlineData(0, 40f)]
    [InlineData(0, 55f)]
    [InlineData(4, 40f)]
    [InlineData(4, 55f)]
    public void Aimed_at_the_next_gate_or_the_finish_W_alone_goes_straight_through_it(int level, float metres)
    {
        var host = ShellFixture.Game(GameScenes.JeepLevel, () => PlayerPositionManager.currentLevel = level);
        host.Step();
        var jeep = GameObject.Find(JeepLevelScene.JeepName)!.transform;
        if (level == 4)
        {
            var countIn = ShellFixture.Find<StartCountIn>();
            host.Press(KeyCode.W);
            Assert.True(host.RunUntil(() => countIn.started, 64 * 10), "the race never started");
        }
        host.Step();
        var target = ShellFixture.Find<Wayfinder>().activeTarget!.transform;
        var land = new JeepTerrain();
        var from = land.OnGround(Before(land, target.position, metres));
        var aim = Flat(target.position - from);
        jeep.SetPositionAndRotation(from + Vector3.UnitY * 0.6f, Rotation.LookRotation(Vector3.Normalize(aim)));
        jeep.GetComponent<Rigidbody>()!.velocity = Vector3.Normalize(aim) * 11f;
        host.Input.Press(KeyCode.W);
        float side = float.NaN;
        for (int step = 0; step < 64 * 8 && float.IsNaN(side); step++)
        {
            host.Step();
            var to = Flat(jeep.position - target.position);
            // Taken with the nose at the line: a finish crossed ends the race, and the jeep is braked short of the middle.
            if (Vector3.Dot(to, Vector3.Normalize(aim)) > -5f) side = MathF.Abs(Vector3.Dot(to, Vector3.Normalize(Vector3.Cross(Vector3.UnitY, Vector3.Normalize(aim)))));
        }
        output.WriteLine($"level {level + 1}, aimed from {metres} m: passed {side:0.0} m beside the target's middle");
        Assert.InRange(side, 0f, 2.5f);
    }

    [Theory]
    [InlineData(0.4f)]
    [InlineData(0.45f)]
    [InlineData(0.55f)]
    [InlineData(0.7f)]
    [InlineData(0.85f)]
    public void With_no_target_ahead_W_alone_keeps_the_jeep_on_the_loop_round_its_bends(float fraction)
    {
        var host = ShellFixture.Game(GameScenes.JeepLevel, () => PlayerPositionManager.currentLevel = 0);
        host.Seconds(1);
        var jeep = GameObject.Find(JeepLevelScene.JeepName)!.transform;
        var car = jeep.GetComponent<CarController>()!;
        var land = new JeepTerrain();
        var (at, yaw) = land.Along(fraction);
        jeep.SetPositionAndRotation(at + Vector3.UnitY * 0.6f, Rotation.Euler(0f, yaw, 0f));
        jeep.GetComponent<Rigidbody>()!.velocity = Vector3.Zero;
        host.Input.Press(KeyCode.W);
        float widest = 0f;
        for (int step = 0; step < 64 * 10; step++)
        {
            host.Step();
            widest = MathF.Max(widest, land.DistanceToLoop(jeep.position.X, jeep.position.Z));
        }
        output.WriteLine($"from {fraction:0.00} round the loop, 10 s of W alone: {widest:0.0} m off the middle at most, {car.speed:0} km/h");
        Assert.InRange(widest, 0f, JeepTerrain.TrackWidth * 0.5f + 1f);
    }

    /// <summary>The loop point <paramref name="metres"/> back along the loop from the one nearest <paramref name="target"/>.</summary>
    private static Vector3 Before(JeepTerrain land, Vector3 target, float metres)
    {
        var loop = land.Loop;
        int i = land.NearestIndex(target);
        for (float left = metres; left > 0f; i = (i - 1 + loop.Count) % loop.Count)
            left -= Flat(loop[i] - loop[(i - 1 + loop.Count) % loop.Count]).Length();
        return loop[i];
    }

    private static Vector3 Flat(Vector3 v) => v with { Y = 0f };
}
