using Game.Bus;
using Game.Progress;
using Game.Scenes;
using Game.Tests.Shell;
using Game.Wayfinding;

namespace Game.Tests.Driving;

/// <summary>
/// A pause on the way raises the pause's ad; one taken while the player lines up in a taxi bay or at a bus stop
/// (or waits there for the doors) brings the pause card alone.
/// </summary>
public class QuietPauseTests
{
    private static int PauseAds(HeadlessHost host)
    {
        using var log = new LogCapture();
        host.Press(KeyCode.Escape);
        Assert.True(Time.timeScale < 0.02f, "no pause");
        host.Press(KeyCode.Escape);
        return log.Lines.Count(l => l == "Trying To Show AdGamePause");
    }

    /// <summary>The vehicle put at rest over the middle of the bay, along it.</summary>
    private static void Park(HeadlessHost host, Transform vehicle, Transform bay)
    {
        var body = vehicle.GetComponent<Rigidbody>()!;
        vehicle.SetPositionAndRotation(bay.position with { Y = vehicle.position.Y }, bay.rotation);
        body.velocity = body.angularVelocity = Vector3.Zero;
        host.Seconds(1.5);
    }

    [Fact]
    public void In_the_taxi_city_a_pause_in_the_bay_brings_no_ad()
    {
        var host = ShellFixture.Game(GameScenes.GameplayDuplicate, () => PlayerPrefs.SetInt(PrefKeys.SelectedTask, 0));
        var way = ShellFixture.Find<Wayfinder>();
        Assert.True(host.RunUntil(() => way.activeTarget != null, 64 * 10), "no bay to drive to");
        host.Seconds(1);
        Assert.Equal(1, PauseAds(host));
        Park(host, GameObject.Find("PlayerTaxi")!.transform, way.activeTarget!.transform);
        Assert.True(GameObject.Find("HUD")!.transform.Find("ParkingIndicator")!.gameObject.activeInHierarchy, "the taxi is not holding in the bay");
        Assert.Equal(0, PauseAds(host));
    }

    [Fact]
    public void On_the_bus_route_a_pause_at_the_stop_brings_no_ad()
    {
        var host = ShellFixture.Game(GameScenes.GamePlay, () => PlayerPrefs.SetInt(PrefKeys.SelectedLevel, 0));
        host.Seconds(2);
        host.Press(KeyCode.Return);
        host.Seconds(0.5);
        Assert.Equal(1, PauseAds(host));
        var route = ShellFixture.Find<BusRoute>();
        var stop = route.stops.First(s => s != null && s.isActiveAndEnabled)!;
        Park(host, GameObject.Find(BusScene.PlayerName)!.transform, stop.bay!.transform);
        Assert.True(stop.underway, "the bus is not at the stop");
        Assert.Equal(0, PauseAds(host));
    }
}
