using Game.Progress;
using Game.Scenes;
using Game.Tests.Shell;
using Game.Vehicle;

namespace Game.Tests.Vehicle;

/// <summary>
/// The view from high above with the taxi parked under the CNG canopy or the car wash's beam: it neither ends on
/// the taxi's roof nor looks at it through the roof or the beam.
/// </summary>
public class OverheadUnderRoofTests
{
    [Theory]
    [InlineData("Canopy")]
    [InlineData("Beam")]
    public void The_view_from_above_keeps_the_taxi_in_sight_under_a_roof(string roof)
    {
        var host = ShellFixture.Game(GameScenes.GameplayDuplicate, () => PlayerPrefs.SetInt(PrefKeys.SelectedTask, 0));
        host.Seconds(1);
        var views = ShellFixture.Find<CameraSwitcher>();
        while (views.Current.Name != "Overhead") views.NextView();
        var taxi = GameObject.Find("PlayerTaxi")!.transform;
        // Just north of the roof's middle, so a view from the south looks down across it.
        var over = GameObject.Find(roof)!.transform.position + Vector3.UnitZ * 1.5f;
        var body = taxi.GetComponent<Rigidbody>()!;
        taxi.SetPositionAndRotation(new Vector3(over.X, taxi.position.Y, over.Z), Rotation.Euler(0f, 90f, 0f));
        body.velocity = Vector3.Zero;
        host.Seconds(3);
        var eye = Camera.main!.transform.position;
        var middle = taxi.GetComponent<BoxCollider>()!.bounds.center;
        Assert.True(Vector3.Distance(eye, middle) > 6f, $"the camera at {eye} sits on the taxi at {middle}");
        Assert.Null(new SightLine().Blocking(eye, middle));
    }
}
