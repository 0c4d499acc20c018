using Game.Scenes.Common;
using Game.Vehicle;
using Platform;

namespace Game.Driving;

/// <summary>
/// The main camera of a driving scene: the chase camera with its views on C (the last one inside the car, with the
/// dashboard), and the listener. It leaves the minimap's markers to the map camera.
/// </summary>
public static class DrivingCamera
{
    public static CameraSwitcher Build(Transform? target)
    {
        var main = new GameObject("Main Camera") { tag = Camera.MainCameraTag };
        var camera = main.AddComponent<Camera>();
        camera.cullingMask = DrivingLayers.WorldMask;
        camera.farClipPlane = 600f;
        main.AddComponent<AudioListener>();
        main.AddComponent<ChaseCamera>();
        var views = main.AddComponent<CameraSwitcher>();
        views.cockpit = main.AddComponent<CamSwitchScript>();
        views.cockpit.RccMainCamera = main;
        views.dashboard = DashboardHud.Build();
        if (target != null) views.SetTarget(target);
        return views;
    }
}
