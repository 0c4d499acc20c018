using Game.Jeep;
using Game.Scenes;
using Game.Tests.Shell;
using Game.Wayfinding;

namespace Game.Tests.Jeep;

/// <summary>
/// A new player's drive on the real level: W held, A / D pressed towards the drawn way a little ahead (the route
/// on the minimap), straight at the target once it is close. Every kind of level must be won like that.
/// </summary>
public class JeepKeyDriveTests
{
    private const float LookAhead = 16f;
    private const float CloseTo = 25f;

    public static TheoryData<int> EveryLevel => new(Enumerable.Range(0, JeepLevels.Count));

    [Theory]
    [MemberData(nameof(EveryLevel))]
    public void Driving_by_keys_along_the_drawn_way_finishes_every_kind_of_level(int level)
    {
        var host = ShellFixture.Game(GameScenes.JeepLevel, () => PlayerPositionManager.currentLevel = level);
        host.Step();
        var jeep = GameObject.Find(JeepLevelScene.JeepName)!.transform;
        var way = ShellFixture.Find<Wayfinder>();
        var manager = ShellFixture.Find<JEEPGameManager>();
        double seconds = 0;
        host.Input.Press(KeyCode.W);
        while (seconds < 120 && !manager.levelCompleteMenu!.activeSelf && !manager.levelFailedMenu!.activeSelf)
        {
            Steer(host, jeep, Aim(jeep.position, way.activeTarget!.transform.position, way.route));
            host.Seconds(0.1);
            seconds += 0.1;
        }
        var result = ShellFixture.Find<JeepLevelResult>();
        Assert.True(manager.levelCompleteMenu!.activeSelf, $"level {level + 1} lost after {seconds:F1} s: {result.failedText!.text}");
    }

    /// <summary>The point <see cref="LookAhead"/> metres along the route (which starts at the jeep).</summary>
    internal static Vector3 Aim(Vector3 at, Vector3 target, IReadOnlyList<Vector3> route)
    {
        if (Flat(target - at).Length() < CloseTo || route.Count < 2) return target;
        float left = LookAhead;
        for (int i = 1; i < route.Count; i++)
        {
            float leg = Flat(route[i] - route[i - 1]).Length();
            if (leg >= left) return Vector3.Lerp(route[i - 1], route[i], left / leg);
            left -= leg;
        }
        return route[^1];
    }

    /// <summary>Degrees from the vehicle's heading to the aim, positive to the right.</summary>
    internal static float TurnTo(Transform vehicle, Vector3 aim)
    {
        var forward = Vector3.Transform(Vector3.UnitZ, vehicle.rotation);
        var to = aim - vehicle.position;
        float turn = (MathF.Atan2(to.X, to.Z) - MathF.Atan2(forward.X, forward.Z)) * Mathf.Rad2Deg;
        return (turn % 360f + 540f) % 360f - 180f;
    }

    private static void Steer(HeadlessHost host, Transform jeep, Vector3 aim)
    {
        float turn = TurnTo(jeep, aim);
        Hold(host, KeyCode.D, turn > 4f);
        Hold(host, KeyCode.A, turn < -4f);
    }

    /// <summary>
    /// A late, coarse player's steering: the turn to the drawn way is noted now and acted on <paramref name="lag"/>
    /// calls later, A or D held only while it is over <paramref name="deadBand"/> degrees.
    /// </summary>
    internal static void SteerLate(HeadlessHost host, Queue<float> seen, Transform jeep, Wayfinder way, int lag, float deadBand)
    {
        seen.Enqueue(TurnTo(jeep, Aim(jeep.position, way.activeTarget!.transform.position, way.route)));
        if (seen.Count <= lag) return;
        float turn = seen.Dequeue();
        Hold(host, KeyCode.D, turn > deadBand);
        Hold(host, KeyCode.A, turn < -deadBand);
    }

    internal static void Hold(HeadlessHost host, KeyCode key, bool down)
    {
        if (down) host.Input.Press(key);
        else host.Input.Release(key);
    }

    private static Vector3 Flat(Vector3 v) => new(v.X, 0f, v.Z);
}
