using Game.Bus;
using Game.Progress;
using Game.Scenes;
using Game.Tests.Shell;
using Game.Vehicle;

namespace Game.Tests.Bus;

/// <summary>Level 1 on the real "GamePlay" scene, driven with the keys: one stop to pick up, the terminal to set down.</summary>
public class BusSceneTests
{
    [Fact]
    public void Driving_level_1_through_its_stops_ends_with_the_result_and_pays_the_bus_balance()
    {
        var host = ShellFixture.Game(GameScenes.GamePlay, () =>
        {
            PlayerPrefs.SetInt(PrefKeys.BusTotalCoins, 50);
            // A straight scripted drive: it does not steer round a car waiting in its lane.
            Game.Traffic.TownDensity.Setting = Game.Traffic.TrafficDensity.Off;
        });
        var route = ShellFixture.Find<BusRoute>();
        var bus = route.bus!.GetComponent<CarController>()!;
        host.Seconds(1.2);
        Assert.True(route.currentStop!.gameObject.activeSelf);
        host.Press(KeyCode.Return);

        foreach (var (stop, boardedAfter) in new[] { (route.currentStop!, 3), (route.stops[1]!, 0) })
        {
            float z = stop.transform.position.Z;
            // A driver's pace: throttle up to 8 m/s, then roll towards the bay.
            Assert.True(host.RunUntil(() =>
            {
                if (bus.forwardSpeed < 8f) host.Input.Press(KeyCode.W);
                else host.Input.Release(KeyCode.W);
                return bus.transform.position.Z > z - 5f;
            }, 64 * 60), "the bus never reached " + stop.stopName);
            host.Input.Release(KeyCode.W);
            host.Input.Press(KeyCode.S);
            Assert.True(host.RunUntil(() => bus.forwardSpeed < 0.3f, 64 * 20), "the bus never stopped");
            host.Input.Release(KeyCode.S);
            Assert.True(host.RunUntil(() => route.currentStop != stop || route.finished, 64 * 30), $"nobody got on or off at {stop.stopName}: bus at {bus.transform.position}, stop at {stop.transform.position}, speed {bus.forwardSpeed}");
            Assert.Equal(boardedAfter, route.onBoard);
        }

        Assert.True(route.finished);
        Assert.True(route.resultScreen!.activeSelf);
        Assert.Equal(3, route.carried);
        Assert.Equal(50 + BusLevels.All[0].Reward, PlayerPrefs.GetInt(PrefKeys.BusTotalCoins));
        Assert.Equal(2, PlayerPrefs.GetInt(PrefKeys.UnlockedLevels));
    }
}
