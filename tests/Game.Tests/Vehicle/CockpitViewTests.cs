/*
 * Checks the cockpit view: how the C key enters and leaves it, what can be seen from it, and that
 * it can be reached in the driving scenes. Pressing C as many times as there are chase views leads
 * from the first one into the cockpit, and one more press returns to the start. The visibility
 * tests cast looks through points of the cockpit camera's picture and count those that meet the
 * vehicle itself. Small worlds with a single car serve the detailed checks, while the last class
 * loads whole scenes.
 */
using Game.Driving;
using Game.Scenes.Common;
using Game.Tests.Shell;
using Game.Vehicle;

namespace Game.Tests.Vehicle;

public class CockpitViewTests
{
    /// <summary>
    /// The outcome must be the same whether or not the car carries the Player tag.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void C_goes_through_the_chase_views_into_the_cockpit_and_back(bool taggedPlayer)
    {
        CarController car = null!;
        CameraSwitcher views = null!;
        var world = new DriveWorld(() =>
        {
            car = CarRig.Build(CarTuning.Taxi, Vector3.Zero);
            if (taggedPlayer) car.gameObject.tag = "Player";
            views = DrivingCamera.Build(car.transform);
        });
        world.Host.Step(5);
        var chase = views.GetComponent<Camera>()!;
        // One press fewer than the number of views stops on the last chase view, where the cockpit
        // object must not exist yet: it is made on first entry.
        for (int i = 0; i < CameraSwitcher.Views.Length - 1; i++) world.Host.Press(KeyCode.C);
        Assert.False(views.InCockpit);
        Assert.Null(car.transform.Find(CamSwitchScript.CockpitName));

        world.Host.Press(KeyCode.C);
        var cockpit = car.transform.Find(CamSwitchScript.CockpitName)!.gameObject;
        Assert.True(views.InCockpit);
        Assert.True(cockpit.activeSelf);
        // The chase camera has to go off as the cockpit comes on, and the dashboard is shown only
        // along with the cockpit.
        Assert.False(chase.enabled);
        Assert.True(views.dashboard!.gameObject.activeSelf);
        Assert.True(cockpit.transform.localPosition.Y > 1f);

        world.Host.Press(KeyCode.C);
        Assert.False(views.InCockpit);
        // Leaving switches the cockpit object off but keeps it, and the cycle starts again at view
        // 0.
        Assert.False(cockpit.activeSelf);
        Assert.True(chase.enabled);
        Assert.False(views.dashboard.gameObject.activeSelf);
        Assert.Equal(0, views.currentView);
    }
}

public class CockpitEyeTests
{
    /// <summary>
    /// The cases come from the table's keys, so a vehicle added to Models is tested without further
    /// changes.
    /// </summary>
    public static TheoryData<string> EveryModel => new(Models.Keys);

    /// <summary>
    /// Holds factories and not finished cars, because each vehicle has to be created inside the
    /// scene's build callback.
    /// </summary>
    private static readonly Dictionary<string, Func<CarController>> Models = new()
    {
        ["city taxi"] = () =>
        {
            var car = CarRig.Build(CarTuning.Taxi, Vector3.Zero);
            VehicleModels.Taxi(car.transform);
            return car;
        },
        ["sedan"] = () => Vehicles.Taxi(new VehiclePalette(), Vector3.Zero),
        ["bus"] = () => Vehicles.Bus(new VehiclePalette(), Vector3.Zero),
        ["jeep"] = () => Vehicles.Jeep(new VehiclePalette(), Vector3.Zero),
        ["tractor"] = () => Vehicles.Tractor(new VehiclePalette(), Vector3.Zero),
        ["harvester"] = () => Vehicles.Harvester(new VehiclePalette(), Vector3.Zero),
    };

    /// <summary>Looking out of the cockpit: no roof over the top of the picture, and the road ahead in its lower half.</summary>
    [Theory]
    [MemberData(nameof(EveryModel))]
    public void The_cockpit_view_shows_the_road_ahead_and_no_roof(string model)
    {
        CarController car = null!;
        CameraSwitcher views = null!;
        var world = new DriveWorld(() =>
        {
            car = Models[model]();
            car.gameObject.tag = "Player";
            views = DrivingCamera.Build(car.transform);
        });
        world.Host.Step(5);
        for (int i = 0; i < CameraSwitcher.Views.Length; i++) world.Host.Press(KeyCode.C);
        Assert.True(views.InCockpit);
        var eye = views.cockpit!.CockpitCamera!.GetComponent<Camera>()!;
        var own = new SightLine(car.transform);
        // The grid has ten columns and five rows, all in the upper half of the picture, making 50
        // looks. Integer division then allows at most 5 of them to hit the vehicle, enough for a
        // thin pillar but not for a roof.
        int blockedAbove = 0, above = 0;
        for (float x = 0.05f; x < 1f; x += 0.1f)
            for (float y = 0.55f; y < 1f; y += 0.1f, above++)
                if (Looks(eye, own, x, y) != null) blockedAbove++;
        Assert.True(blockedAbove <= above / 10, $"{model}: {blockedAbove} of {above} looks above the middle land on the vehicle");
        // The road a little ahead, a third of the way up the picture, is in sight.
        float line = 0f;
        while (line < 1f && Looks(eye, own, 0.5f, line) != null) line += 0.02f;
        // The scan climbs the middle column from the bottom edge in steps of 0.02 and stops at the
        // first free look. A bonnet clear at 0.34 passes, while one that needs 0.36 fails.
        Assert.True(line <= 0.35f, $"{model}: the bonnet comes {line:F2} of the way up the picture ({Looks(eye, own, 0.5f, 0.35f)})");
    }

    /// <summary>
    /// Returns what the look meets on the vehicle within 30 metres, or null when it is free. The
    /// direction is normalised so that the reach is the same for every point of the picture.
    /// </summary>
    private static string? Looks(Camera eye, SightLine own, float x, float y)
    {
        var ray = eye.ViewportPointToRay(new Vector3(x, y, 0f));
        return own.Crossing(ray.origin, ray.origin + Vector3.Normalize(ray.direction) * 30f);
    }
}

public class CockpitInEveryDrivingSceneTests
{
    [Theory]
    [InlineData(Game.Scenes.GameScenes.GameplayDuplicate)]
    [InlineData(Game.Scenes.GameScenes.GamePlay)]
    [InlineData(Game.Scenes.GameScenes.JeepLevel)]
    [InlineData(Game.Scenes.GameScenes.TestDrive)]
    public void C_reaches_the_cockpit_of_the_driven_vehicle(string scene)
    {
        // Static state left by another test is cleared before the host and its scene are created.
        ClassWideState.Reset();
        var host = new HeadlessHost(Game.Scenes.GameScenes.CreateRegistry());
        host.Load(scene);
        host.Step(10);
        var views = EngineObject.FindObjectOfType<CameraSwitcher>()!;
        for (int i = 0; i < CameraSwitcher.Views.Length; i++) host.Press(KeyCode.C);
        Assert.True(views.InCockpit, $"{scene}: not in the cockpit");
        // Being active in the hierarchy also requires every parent to be active, which the
        // camera's own flag would not show.
        Assert.True(views.cockpit!.CockpitCamera!.activeInHierarchy);
    }
}
