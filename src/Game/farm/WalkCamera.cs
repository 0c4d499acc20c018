using Game.Vehicle;
using Platform;

namespace Game.Farm;

/// <summary>
/// The camera that follows the farmer on foot; it stands down while the driving camera is on, and on coming back
/// (the farmer out of a vehicle, somewhere new) it jumps straight behind him instead of easing through the vehicle.
/// </summary>
public sealed class WalkCamera : MonoBehaviour
{
    public GameObject? drivingCamera;
    /// <summary>Its views, which take C only while the farmer walks.</summary>
    public CameraSwitcher? views;

    private Camera? _camera;
    private bool _walking = true;

    protected override void Start() => _camera = GetComponent<Camera>();

    /// <summary>The camera comes on a frame after the farmer is back on foot, once the chase has jumped behind him.</summary>
    protected override void LateUpdate()
    {
        if (_camera == null) return;
        bool walking = drivingCamera == null || !drivingCamera.activeInHierarchy;
        if (walking == _walking)
        {
            if (_camera.enabled != walking) _camera.enabled = walking;
            return;
        }
        _walking = walking;
        if (!walking) _camera.enabled = false;
        if (views == null) return;
        views.enabled = walking;
        if (walking) views.chaseCamera?.Snap();
    }
}
