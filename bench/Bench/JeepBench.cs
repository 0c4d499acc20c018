using Game.Jeep;
using Game.Scenes;
using Game.Vehicle;
using Platform;
using static Bench.Measurement;

namespace Bench;

/// <summary>
/// The off-road level: the physics of the valley's height field under the jeep, a police car chasing it and the
/// AI racer on its route (headless, one physics step a frame), and the level frame against a bare Raylib loop
/// with the scene bench's rules (needs xvfb-run -a -s "-screen 0 1280x720x24").
/// </summary>
public static class JeepBench
{
    public static void Run()
    {
        Physics();
        if (WindowHost.HasDisplay) SceneBench.RunChild(GameScenes.JeepLevel);
        else Console.WriteLine("jeep: no display, window frame skipped (run under xvfb-run)");
    }

    private static void Physics()
    {
        var scenes = new SceneRegistry();
        scenes.Register("Valley", Valley);
        var host = new HeadlessHost(scenes, 0.02);
        host.Engine.MakeCurrent();
        host.Load("Valley");
        host.Step(100);
        var (ns, bytes) = Measure(1000, () => host.Step());
        Report("jeep", "headless frame, one physics step: terrain, jeep, police car, racer", ns / 1e3, "us");
        Report("jeep", "  allocated per steady frame", bytes, "bytes");
    }

    /// <summary>The valley's ground with the three cars on the dirt loop: the jeep circles, the police follow it, the racer laps.</summary>
    private static void Valley()
    {
        var land = new JeepTerrain();
        land.Build(new GameObject("Valley").transform, new Platform.Material("Ground", Platform.Color.white));
        var palette = new VehiclePalette();
        var (at, yaw) = land.Along(0f);
        var jeep = Vehicles.Jeep(palette, at + Vector3.UnitY * 0.4f, yaw);
        jeep.throttle = 0.6f;
        jeep.steering = -0.15f;
        var police = Vehicles.Police(palette, land.Along(-0.05f).At + Vector3.UnitY * 0.4f, yaw);
        police.gameObject.AddComponent<CarAIDriver>().target = jeep.transform;
        var racer = Vehicles.Jeep(palette, land.Along(0.05f).At + Vector3.UnitY * 0.4f, yaw);
        FollowLoop(racer, land, land.Loop.Count / 20);
    }

    /// <summary>
    /// In the level, the player's jeep leaves the keyboard and drives itself along the dirt loop from where it
    /// stands, so the measured frames have the chase camera, the map and the pointer moving as in play.
    /// </summary>
    internal static void DriveTheLoop()
    {
        var jeep = GameObject.Find(JeepLevelScene.JeepName)?.GetComponent<CarController>();
        if (jeep == null) return;
        BenchDriver.Hold(jeep, throttle: 0f, steering: 0f);
        var land = new JeepTerrain();
        var at = jeep.transform.position;
        int nearest = Enumerable.Range(0, land.Loop.Count).MinBy(i => Vector3.DistanceSquared(land.Loop[i], at));
        FollowLoop(jeep, land, nearest).cruiseSpeed = 45f;
    }

    /// <summary>A driver for <paramref name="car"/> round the loop for three laps, from the point after <paramref name="from"/>.</summary>
    private static CarAIDriver FollowLoop(CarController car, JeepTerrain land, int from)
    {
        var route = car.gameObject.AddComponent<RacerRoute>();
        route.driver = car.gameObject.AddComponent<CarAIDriver>();
        int n = land.Loop.Count;
        route.points = [.. Enumerable.Range(from + 1, n * 3).Select(i => land.Loop[i % n])];
        return route.driver;
    }
}
