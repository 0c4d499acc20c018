using Game.Vehicle;
using Platform;

namespace Game.Scenes.Common;

/// <summary>
/// The main camera of a driving scene: the chase camera with its views on C (the last one inside the car, with the
/// dashboard), and the listener. Every driving scene builds its camera here, so each one has the same views and keys.
/// </summary>
public static class DrivingCamera
{
    public static CameraSwitcher Build(Transform? target, int cullingMask = ~0)
    {
        var main = new GameObject("Main Camera") { tag = Camera.MainCameraTag };
        var camera = main.AddComponent<Camera>();
        camera.cullingMask = cullingMask;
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
