using Game.Progress;
using Platform;

namespace Game.Wayfinding;

/// <summary>
/// A top-down orthographic camera that follows <see cref="target"/> from <see cref="height"/> metres up and paints
/// the minimap wherever the UI shows <see cref="texture"/> (straight into the frame there). Needs no camera of its own: it adds one.
/// The height is a player preference: read at Awake, written back whenever it changes.
/// </summary>
public sealed class MinimapCamera : MonoBehaviour
{
    public Transform? target;
    public float height = 80f;
    public float orthographicSize = 45f;
    public int textureSize = 256;

    /// <summary>Turns the map with the target's heading, so "up" on the map is always ahead.</summary>
    public bool rotateWithTarget;

    public Color backgroundColor = new(0.36f, 0.55f, 0.33f);

    [NonCopied] private Camera? _camera;
    [NonCopied] private float _storedHeight;
    [NonCopied] private RenderTexture? _ownTexture;

    public RenderTexture? texture => _camera?.targetTexture;

    public Camera? minimapCamera => _camera;

    protected override void Awake()
    {
        height = _storedHeight = PlayerPrefs.GetFloat(PrefKeys.MinimapCameraHeight, height);
        _camera = GetComponent<Camera>() ?? gameObject.AddComponent<Camera>();
        _camera.orthographic = true;
        _camera.cacheStatic = true;
        // Only the HUD shows the map: it is drawn straight into the frame there, with no texture pass.
        _camera.drawnWhereShown = true;
        _camera.orthographicSize = orthographicSize;
        _camera.clearFlags = CameraClearFlags.SolidColor;
        _camera.backgroundColor = backgroundColor;
        _camera.depth = -10f;
        _camera.nearClipPlane = 1f;
        _camera.farClipPlane = height + 200f;
        _camera.targetTexture ??= _ownTexture = new RenderTexture(textureSize, textureSize);
        Follow();
    }

    protected override void OnDestroy() => _ownTexture?.Release();

    protected override void LateUpdate()
    {
        if (height != _storedHeight)
        {
            _storedHeight = height;
            PlayerPrefs.SetFloat(PrefKeys.MinimapCameraHeight, height);
        }
        Follow();
    }

    private void Follow()
    {
        if (_camera == null) return;
        _camera.orthographicSize = orthographicSize;
        _camera.farClipPlane = height + 200f;
        var here = transform.position;
        var centre = target != null ? target.position : new Vector3(here.X, 0f, here.Z);
        float yaw = rotateWithTarget && target != null ? target.eulerAngles.Y : 0f;
        // A fixed height over the ground plane, not over the target: the picture is the same, and the cached layer
        // of still scenery stays valid while the target climbs hills or bounces on kerbs.
        transform.SetPositionAndRotation(new Vector3(centre.X, height, centre.Z), Rotation.Euler(90f, yaw, 0f));
    }
}
