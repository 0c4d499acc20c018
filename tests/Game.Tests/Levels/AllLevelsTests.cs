using Game.Levels;
using Game.Progress;
using Game.Scenes;
using Game.Tests.Shell;
using Game.Vehicle;
using Game.Wayfinding;

namespace Game.Tests.Levels;

/// <summary>Every delivery can be ridden: a careful autopilot follows the map's route from the level's start to its stop.</summary>
public class AllLevelsTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    [InlineData(8)]
    [InlineData(9)]
    public void The_route_leads_to_the_stop_and_the_hand_over_pays(int index)
    {
        var host = ShellFixture.Game(GameScenes.Gameplay, () =>
        {
            PlayerPrefs.SetInt(PrefKeys.SelectedLevel, index);
            PlayerPrefs.SetInt(PrefKeys.TotalLevels, 10);
            // The autopilot follows the route and does not ride round a car waiting in its lane.
            Game.Traffic.TownDensity.Setting = Game.Traffic.TrafficDensity.Off;
        });
        host.Step();
        var level = ShellFixture.Find<LevelHandler>();
        level.closeObjective();
        host.Step();
        // The autopilot writes the hub itself.
        ShellFixture.Find<MobileControlsButtons>().enabled = false;
        ShellFixture.Find<BikeKeyboardInput>().enabled = false;
        var hub = controlHub.Find()!;
        var bike = level.CurrentVehicle!.GetComponent<BikeController>()!;
        var way = ShellFixture.Find<Wayfinder>();
        var stop = level.levelItems[index]!.GetComponentInChildren<LevelEndStopPoint>()!.transform.position;

        Assert.True(host.RunUntil(() => Steer(hub, bike, way.route, stop), 64 * 120), $"level {index}: stuck at {bike.transform.position}, stop at {stop}");
        Assert.False(bike.crash, $"level {index}: crashed at {bike.transform.position}");
        hub.Vertical = hub.Horizontal = 0f;
        int coins = PlayerPrefs.GetInt(PrefKeys.TotalCoins);
        Assert.True(host.RunUntil(() => PlayerPrefs.GetInt(PrefKeys.TotalCoins) > coins, 64 * 30), $"level {index}: no hand-over");
    }

    /// <summary>One frame of riding towards the first route point 6 m ahead: 30 km/h on the straight, 12 round corners and near the stop. True once standing at the stop.</summary>
    private static bool Steer(controlHub hub, BikeController bike, IReadOnlyList<Vector3> route, Vector3 stop)
    {
        var p = bike.transform.position;
        var here = new Vector3(p.X, 0f, p.Z);
        // Height is left out, so a stop placed above or below the bike's origin can still be
        // reached.
        float left = Vector3.Distance(here, new Vector3(stop.X, 0f, stop.Z));
        if (left < 2f && bike.bikeSpeed < 0.5f) return true;
        var aim = stop;
        // Route point 0 is skipped and so are points within 6 m. When none is farther off, the aim
        // stays on the stop itself.
        for (int i = 1; i < route.Count; i++)
        {
            if (Vector3.Distance(here, route[i]) <= 6f) continue;
            aim = route[i];
            break;
        }
        var to = Vector3.Normalize(new Vector3(aim.X - p.X, 0f, aim.Z - p.Z));
        var forward = bike.transform.forward;
        // This is the sine of the angle to the aim, negative when the aim is to the right. Facing
        // +Z with the aim at +X gives -1, which the next line turns into full steering of +1.
        float side = forward.X * to.Z - forward.Z * to.X;
        hub.Horizontal = Math.Clamp(-side * 3f, -1f, 1f);
        float wanted = left < 25f || MathF.Abs(side) > 0.25f ? 12f : 30f;
        // With 12 wanted, the bike gets half throttle below 12, coasts from 12 to 20 and brakes
        // above 20. The gap keeps it from switching between throttle and brake each frame.
        hub.Vertical = left < 2f || bike.bikeSpeed > wanted + 8f ? -1f : bike.bikeSpeed < wanted ? 0.5f : 0f;
        return false;
    }
}
