using Game.Bus;
using Game.Progress;
using Game.Scenes;
using Game.Tests.Shell;

namespace Game.Tests.Bus;

/// <summary>
/// The bay takes a bus still rolling at a walking pace: once its doors are at work it stands, and S held (a player
/// who overshot and was backing up) does not creep it off along the kerb before the riders are on.
/// </summary>
public class BusStopHoldTests
{
    [Fact]
    public void A_bus_backing_into_the_bay_stands_still_while_its_doors_are_at_work()
    {
        var host = ShellFixture.Game(GameScenes.GamePlay, () => PlayerPrefs.SetInt(PrefKeys.SelectedLevel, 0));
        host.Seconds(2);
        host.Press(KeyCode.Return);
        host.Seconds(0.5);
        var stop = ShellFixture.Find<BusRoute>().stops.First(s => s != null && s.isActiveAndEnabled)!;
        var bus = GameObject.Find(BusScene.PlayerName)!.transform;
        var body = bus.GetComponent<Rigidbody>()!;
        var bay = stop.bay!.transform;
        bus.SetPositionAndRotation(bay.position with { Y = bus.position.Y }, bay.rotation);
        body.velocity = -bay.forward * 1.8f;
        host.Input.Press(KeyCode.S);
        Assert.True(host.RunUntil(() => stop.busy, 64), "the doors never opened");
        var at = bus.position;
        host.Seconds(1);
        float crept = Vector3.Distance(bus.position, at);
        var held = bus.position;
        host.Seconds(2);
        Assert.True(stop.busy, "the exchange is over already");
        Assert.InRange(crept, 0f, 0.6f);
        Assert.InRange(Vector3.Distance(bus.position, held), 0f, 0.05f);
        host.Input.Release(KeyCode.S);
        Assert.True(host.RunUntil(() => !stop.busy, 64 * 20), "the riders never got on");
    }
}
