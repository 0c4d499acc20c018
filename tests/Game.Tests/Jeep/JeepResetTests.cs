using Game.Jeep;
using Game.Scenes;
using Game.Tests.Shell;
using Game.Wayfinding;

namespace Game.Tests.Jeep;

/// <summary>R on the valley: back on the loop beside where the jeep was, facing the way to its target, and never on it or past it.</summary>
public class JeepResetTests
{
    private static (HeadlessHost Host, Transform Jeep, Wayfinder Way) Level(int level)
    {
        var host = ShellFixture.Game(GameScenes.JeepLevel, () => PlayerPositionManager.currentLevel = level);
        // Started, and past the race's count-in, which holds the keys.
        host.Step();
        host.Press(KeyCode.W);
        host.Seconds(4);
        return (host, GameObject.Find(JeepLevelScene.JeepName)!.transform, ShellFixture.Find<Wayfinder>());
    }

    /// <summary>
    /// Each target of a level in turn; the jeep put off the track (inside the loop or out on the hills) some metres
    /// before or after the target's place on the loop. Negative <c>along</c>: before the target.
    /// </summary>
    [Theory]
    [InlineData(0, -30f, 14f)]
    [InlineData(1, -25f, -12f)]
    [InlineData(2, -40f, 16f)]
    [InlineData(3, -35f, -14f)]
    [InlineData(4, -30f, 14f)]
    [InlineData(7, -40f, 16f)]
    public void R_off_the_track_puts_the_jeep_on_the_loop_beside_where_it_was_facing_its_target(int level, float along, float aside)
    {
        var (host, jeep, way) = Level(level);
        var land = new JeepTerrain();
        var targets = way.targets;
        for (int k = 0; k < targets.Count; k++)
        {
            // Only target k is up, as when the ones before it are done.
            for (int j = 0; j < targets.Count; j++) targets[j].SetActive(j == k);
            var target = targets[k].transform.position;
            float at = land.NearestFraction(target) + along / LoopLength(land);
            var (onLoop, yaw) = land.Along(at);
            var off = land.OnGround(onLoop + Vector3.Transform(new Vector3(aside, 0f, 0f), Rotation.Euler(0f, yaw, 0f)));
            jeep.SetPositionAndRotation(off + Vector3.UnitY * 0.8f, Rotation.Euler(0f, yaw + 100f, 0f));
            jeep.GetComponent<Rigidbody>()!.velocity = Vector3.Zero;
            host.Step(2);
            host.Press(KeyCode.R);
            host.Seconds(0.5);

            var p = jeep.position;
            string where = $"target {k} of level {level + 1}, from {along} m along and {aside} m aside";
            Assert.True(land.DistanceToLoop(p.X, p.Z) <= JeepTerrain.TrackWidth / 2f, $"{where}: off the loop, {land.DistanceToLoop(p.X, p.Z):0.0} m at {p} from {off}");
            Assert.True(Flat(p - off).Length() <= MathF.Abs(aside) + 4f, $"{where}: put {Flat(p - off).Length():0} m away");
            Assert.True(way.distance <= MathF.Abs(along) + 10f, $"{where}: {way.distance:0} m to go after R");
            var ahead = Vector3.Normalize(Flat(way.route.FirstOrDefault(q => Flat(q - p).Length() > 8f, way.route[^1]) - p));
            Assert.True(Vector3.Dot(Flat(jeep.forward), ahead) > 0.7f, $"{where}: not facing the way to the target ({Vector3.Dot(Flat(jeep.forward), ahead):0.00}, route {way.route.Count} points, {way.distance:0} m)");
        }
    }

    /// <summary>
    /// The jeep on the target's spot, just short of it or past it (on the track or beside it): R puts it back on the
    /// loop well before the target, facing it, so a reset never collects a crate, takes a photo or crosses the line.
    /// </summary>
    [Theory]
    [InlineData(1, 0f, 0f)]
    [InlineData(1, 12f, 10f)]
    [InlineData(2, -8f, 0f)]
    [InlineData(2, 12f, 14f)]
    [InlineData(4, -9f, 0f)]
    [InlineData(4, 40f, -12f)]
    public void R_on_or_past_the_target_puts_the_jeep_back_before_it(int level, float along, float aside)
    {
        var (host, jeep, way) = Level(level);
        var land = new JeepTerrain();
        var target = way.targets[0];
        var (onLoop, yaw) = land.Along(land.NearestFraction(target.transform.position) + along / LoopLength(land));
        var off = land.OnGround(onLoop + Vector3.Transform(new Vector3(aside, 0f, 0f), Rotation.Euler(0f, yaw, 0f)));
        // High over the spot, so the target does not count the jeep before R.
        jeep.SetPositionAndRotation(off + Vector3.UnitY * 12f, Rotation.Euler(0f, yaw + 100f, 0f));
        jeep.GetComponent<Rigidbody>()!.velocity = Vector3.Zero;
        host.Step(2);
        host.Press(KeyCode.R);
        host.Seconds(0.5);

        string where = $"level {level + 1}, from {along} m along and {aside} m aside";
        var p = jeep.position;
        Assert.True(target.activeInHierarchy, $"{where}: R reached the target");
        Assert.True(land.DistanceToLoop(p.X, p.Z) <= JeepTerrain.TrackWidth / 2f, $"{where}: off the loop at {p}");
        Assert.InRange(way.distance, LoopReset.KeepBack - 3f, LoopReset.KeepBack + 8f);
        var to = Vector3.Normalize(Flat(target.transform.position - p));
        Assert.True(Vector3.Dot(Flat(jeep.forward), to) > 0.8f, $"{where}: not facing the target");
    }

    [Fact]
    public void Down_in_the_valleys_deepest_hollow_the_jeep_is_not_taken_for_lost()
    {
        var (host, jeep, _) = Level(0);
        var land = new JeepTerrain();
        var deepest = Vector3.Zero;
        for (float x = -150f; x <= 150f; x += 4f)
            for (float z = -150f; z <= 150f; z += 4f)
                if (land.Height(x, z) < deepest.Y) deepest = new Vector3(x, land.Height(x, z), z);
        Assert.True(deepest.Y < -5f, $"the deepest hollow is only {deepest.Y:0.0} m");
        jeep.SetPositionAndRotation(deepest + Vector3.UnitY * 0.8f, Quaternion.Identity);
        jeep.GetComponent<Rigidbody>()!.velocity = Vector3.Zero;
        host.Seconds(1);
        Assert.InRange(Flat(jeep.position - deepest).Length(), 0f, 2f);
    }

    [Fact]
    public void R_while_paused_does_nothing_and_W_drives_on_once_resumed()
    {
        var (host, jeep, _) = Level(2);
        var land = new JeepTerrain();
        var (onLoop, yaw) = land.Along(0.25f);
        jeep.SetPositionAndRotation(land.OnGround(onLoop * 0.85f) + Vector3.UnitY * 0.8f, Rotation.Euler(0f, yaw, 0f));
        host.Seconds(1);
        var before = jeep.position;
        host.Press(KeyCode.Escape);
        host.Press(KeyCode.R);
        host.Press(KeyCode.Escape);
        Assert.Equal(1f, Time.timeScale);
        host.Step(2);
        Assert.InRange(Flat(jeep.position - before).Length(), 0f, 0.2f);
        host.Input.Press(KeyCode.W);
        host.Seconds(2);
        Assert.True(Flat(jeep.position - before).Length() > 3f, "W did not drive after the pause");
    }

    private static float LoopLength(JeepTerrain land)
    {
        float sum = 0f;
        for (int i = 0; i < land.Loop.Count; i++) sum += Flat(land.Loop[(i + 1) % land.Loop.Count] - land.Loop[i]).Length();
        return sum;
    }

    private static Vector3 Flat(Vector3 v) => new(v.X, 0f, v.Z);
}
