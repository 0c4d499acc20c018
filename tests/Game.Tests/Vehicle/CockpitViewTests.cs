using Game.Driving;
using Game.Tests.Shell;
using Game.Vehicle;

namespace Game.Tests.Vehicle;

public class CockpitViewTests
{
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
        for (int i = 0; i < CameraSwitcher.Views.Length - 1; i++) world.Host.Press(KeyCode.C);
        Assert.False(views.InCockpit);
        Assert.Null(car.transform.Find(CamSwitchScript.CockpitName));

        world.Host.Press(KeyCode.C);
        var cockpit = car.transform.Find(CamSwitchScript.CockpitName)!.gameObject;
        Assert.True(views.InCockpit);
        Assert.True(cockpit.activeSelf);
        Assert.False(chase.enabled);
        Assert.True(views.dashboard!.gameObject.activeSelf);
        Assert.True(cockpit.transform.localPosition.Y > 1f);

        world.Host.Press(KeyCode.C);
        Assert.False(views.InCockpit);
        Assert.False(cockpit.activeSelf);
        Assert.True(chase.enabled);
        Assert.False(views.dashboard.gameObject.activeSelf);
        Assert.Equal(0, views.currentView);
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
        ClassWideState.Reset();
        var host = new HeadlessHost(Game.Scenes.GameScenes.CreateRegistry());
        host.Load(scene);
        host.Step(10);
        var views = EngineObject.FindObjectOfType<CameraSwitcher>()!;
        for (int i = 0; i < CameraSwitcher.Views.Length; i++) host.Press(KeyCode.C);
        Assert.True(views.InCockpit, $"{scene}: not in the cockpit");
        Assert.True(views.cockpit!.CockpitCamera!.activeInHierarchy);
    }
}
