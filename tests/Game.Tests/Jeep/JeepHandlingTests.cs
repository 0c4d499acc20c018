using Game.Jeep;
using Game.Scenes;
using Game.Tests.Shell;
using Game.Vehicle;

namespace Game.Tests.Jeep;

/// <summary>The jeep as a new player feels it at trail speed: taps that turn it, a camera close behind, no roll-over lean.</summary>
public class JeepHandlingTests
{
    /// <summary>The jeep brought up to speed on W from its start, or from a loop point (a fraction round the loop).</summary>
    private static (HeadlessHost Host, Transform Jeep, CarController Car) AtSpeed(float kmh, float? from = null)
    {
        var host = ShellFixture.Game(GameScenes.JeepLevel, () => PlayerPositionManager.currentLevel = 0);
        host.Seconds(1);
        var jeep = GameObject.Find(JeepLevelScene.JeepName)!.transform;
        if (from is { } fraction)
        {
            var (at, yaw) = new JeepTerrain().Along(fraction);
            jeep.SetPositionAndRotation(at + Vector3.UnitY * 0.6f, Rotation.Euler(0f, yaw, 0f));
            jeep.GetComponent<Rigidbody>()!.velocity = Vector3.Zero;
        }
        var car = jeep.GetComponent<CarController>()!;
        host.Input.Press(KeyCode.W);
        Assert.True(host.RunUntil(() => car.speed >= kmh, 64 * 15), $"never reached {kmh} km/h");
        return (host, jeep, car);
    }

    private static float Yaw(Transform t) => t.eulerAngles.Y;

    private static float Turned(float from, float to) => ((to - from) % 360f + 540f) % 360f - 180f;

    /// <summary>
    /// Measured against the line the jeep would otherwise keep. Against the loop's bend that is the bend W alone
    /// follows. Into it, the bend's help eases in again from nothing once the key comes up, so the jeep goes on
    /// from the heading the tap gave it: there the line is straight on. Driven where no gate is near: one the tap
    /// lines the jeep up with is driven at straight (see TrailAssist).
    /// </summary>
    [Fact]
    public void At_trail_speed_a_short_tap_of_A_or_D_turns_the_jeep_a_few_degrees()
    {
        const float FarFromTheGates = 0.6f;
        var (still, stillJeep, _) = AtSpeed(55f, FarFromTheGates);
        float from = Yaw(stillJeep);
        still.Seconds(1);
        float bend = Turned(from, Yaw(stillJeep));
        foreach (var (key, sign) in new[] { (KeyCode.A, -1f), (KeyCode.D, 1f) })
        {
            var (host, jeep, car) = AtSpeed(55f, FarFromTheGates);
            float before = Yaw(jeep);
            host.Input.Press(key);
            host.Seconds(0.3);
            host.Input.Release(key);
            host.Seconds(0.7);
            float line = MathF.Sign(bend) == sign ? 0f : bend;
            float turned = (Turned(before, Yaw(jeep)) - line) * sign;
            Assert.True(turned >= 4f, $"a 0.3 s tap of {key} at {car.speed:0} km/h turned the jeep {turned:0.0} degrees");
            Assert.True(turned <= 20f, $"a 0.3 s tap of {key} swung the jeep {turned:0.0} degrees");
        }
    }

    /// <summary>
    /// A target off to the left at 40 km/h: the new player holds A with W until it is ahead, then drives at it,
    /// steering again when it slips 15 degrees off. The held key slows the jeep into a circle tight enough to
    /// come round onto the target, instead of circling it with the target out at the edge of the screen.
    /// </summary>
    [Theory]
    [InlineData(90f, 10f)]
    [InlineData(90f, 15f)]
    [InlineData(60f, 15f)]
    [InlineData(120f, 12f)]
    [InlineData(90f, 25f)]
    public void Held_A_and_W_bring_the_jeep_round_onto_a_target_to_the_side(float bearing, float metres)
    {
        var (host, jeep, car) = AtSpeed(40f);
        var ahead = Vector3.Normalize(jeep.forward with { Y = 0f });
        var target = jeep.position + Vector3.Transform(ahead, Rotation.Euler(0f, -bearing, 0f)) * metres;
        float nearest = float.MaxValue;
        bool held = false;
        for (int frame = 0; frame < 64 * 8 && nearest > JeepLevels.CrateReach; frame++)
        {
            var to = (target - jeep.position) with { Y = 0f };
            float off = MathF.Atan2(Vector3.Dot(to, jeep.right), Vector3.Dot(to, jeep.forward)) * Mathf.Rad2Deg;
            if (held && off > -3f) host.Input.Release(KeyCode.A);
            else if (!held && off < -15f) host.Input.Press(KeyCode.A);
            held = held ? off <= -3f : off < -15f;
            host.Step();
            nearest = MathF.Min(nearest, to.Length());
        }
        Assert.True(nearest <= JeepLevels.CrateReach, $"{metres} m off at {bearing} degrees: came no nearer than {nearest:0.0} m");
    }

    [Fact]
    public void At_trail_speed_the_chase_camera_keeps_close_behind()
    {
        var (host, jeep, _) = AtSpeed(55f);
        host.Seconds(1);
        var chase = Camera.main!.GetComponent<ChaseCamera>()!;
        float rest = MathF.Sqrt(chase.distance * chase.distance + chase.height * chase.height);
        float lag = Vector3.Distance(Camera.main.transform.position, jeep.position) - rest;
        Assert.InRange(lag, -0.5f, 1.5f);
    }

    [Fact]
    public void Parked_across_the_steepest_ground_of_the_valley_the_jeep_leans_only_so_far()
    {
        var host = ShellFixture.Game(GameScenes.JeepLevel, () => PlayerPositionManager.currentLevel = 0);
        host.Seconds(1);
        var jeep = GameObject.Find(JeepLevelScene.JeepName)!.transform;
        var land = new JeepTerrain();
        var (spot, across, degrees) = Steepest(land);
        jeep.SetPositionAndRotation(spot + Vector3.UnitY * 0.8f, Rotation.LookRotation(across));
        jeep.GetComponent<Rigidbody>()!.velocity = Vector3.Zero;
        host.Input.Press(KeyCode.Space);
        host.Seconds(3);
        float lean = MathF.Acos(Math.Clamp(jeep.up.Y, -1f, 1f)) * Mathf.Rad2Deg;
        Assert.True(degrees > 20f, $"only {degrees:0} degrees");
        Assert.InRange(lean, 0f, 15f);
    }

    [Theory]
    [InlineData(0f, 14f, 0f)]
    [InlineData(10f, 14f, 10f)]
    [InlineData(30f, 14f, 14f)]
    [InlineData(30f, 90f, 30f)]
    public void The_ground_the_body_follows_leans_at_most_the_limit(float groundDegrees, float limit, float expected)
    {
        var ground = Vector3.Transform(Vector3.UnitY, Rotation.Euler(0f, 0f, groundDegrees)) * 3f;
        var up = DriveMath.Tilted(ground, limit);
        Assert.Equal(expected, MathF.Acos(Vector3.Normalize(up).Y) * Mathf.Rad2Deg, 0.1f);
    }

    /// <summary>The steepest ground point of the valley inside its rim, the way across the slope there, and how steep it is.</summary>
    private static (Vector3 Spot, Vector3 Across, float Degrees) Steepest(JeepTerrain land)
    {
        var best = (Spot: Vector3.Zero, Across: Vector3.UnitZ, Degrees: 0f);
        for (float x = -140f; x <= 140f; x += 4f)
            for (float z = -140f; z <= 140f; z += 4f)
            {
                const float e = 1f;
                var g = new Vector3(land.Height(x + e, z) - land.Height(x - e, z), 0f, land.Height(x, z + e) - land.Height(x, z - e)) / (2f * e);
                float degrees = MathF.Atan(g.Length()) * Mathf.Rad2Deg;
                if (degrees > best.Degrees) best = (land.OnGround(new Vector3(x, 0f, z)), Vector3.Normalize(new Vector3(-g.Z, 0f, g.X)), degrees);
            }
        return best;
    }
}
