using Platform;

namespace Game.Farm;

/// <summary>The camera that follows the farmer on foot; it stands down while the driving camera is on.</summary>
public sealed class WalkCamera : MonoBehaviour
{
    public GameObject? drivingCamera;

    private Camera? _camera;

    protected override void Start() => _camera = GetComponent<Camera>();

    protected override void LateUpdate()
    {
        if (_camera == null) return;
        bool walking = drivingCamera == null || !drivingCamera.activeInHierarchy;
        if (_camera.enabled != walking) _camera.enabled = walking;
    }
}
