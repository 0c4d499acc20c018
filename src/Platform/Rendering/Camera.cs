namespace Platform;

/// <summary>
/// Draws the scene from its transform: perspective or orthographic, into the window (within <see cref="rect"/>,
/// in 0..1 of the screen) or into <see cref="targetTexture"/>. Cameras draw in ascending <see cref="depth"/>,
/// texture cameras first. Screen points are in pixels from the bottom-left corner.
/// </summary>
public sealed partial class Camera : Behaviour
{
    public const string MainCameraTag = "MainCamera";

    public float fieldOfView = 60f;
    public float nearClipPlane = 0.3f;
    public float farClipPlane = 1000f;
    public Color backgroundColor = new(0.19f, 0.3f, 0.47f, 0f);
    public CameraClearFlags clearFlags = CameraClearFlags.Skybox;
    public float depth;
    public RenderTexture? targetTexture;
    public bool orthographic;
    public float orthographicSize = 5f;
    public Rect rect = new(0, 0, 1, 1);

    /// <summary>
    /// An orthographic camera looking straight down draws the static objects (<see cref="GameObject.isStatic"/>)
    /// once into a kept picture, then each frame only that picture and what moves: for a map over a whole town.
    /// </summary>
    public bool cacheStatic;

    /// <summary>
    /// For a <see cref="targetTexture"/> only the UI shows (a minimap): drawn straight into the window where a
    /// <see cref="RawImage"/> shows the texture, as the UI is drawn, rather than into the texture before the frame.
    /// Spares a render-target pass and the read of a picture just drawn. A tinted or mirrored picture of it is
    /// drawn into the texture first, as usual; nothing outside the UI may show the texture.
    /// </summary>
    public bool drawnWhereShown;

    /// <summary>Bit per game object layer; a renderer draws only if its layer's bit is set.</summary>
    public int cullingMask = -1;

    /// <summary>The first enabled camera tagged "MainCamera", or null.</summary>
    public static Camera? main
    {
        get
        {
            var cameras = Engine.Current.Module<RenderWorld>().cameras;
            for (int i = 0; i < cameras.Count; i++)
                if (cameras[i].CompareTag(MainCameraTag)) return cameras[i];
            return null;
        }
    }

    /// <summary>Every enabled camera, in the order they were switched on (a live view: do not change it).</summary>
    public static IReadOnlyList<Camera> allCameras => Engine.Current.Module<RenderWorld>().cameras;

    /// <summary>The area drawn into, in pixels of the screen or of the target texture.</summary>
    public Rect pixelRect
    {
        get
        {
            float w = targetTexture?.width ?? Engine.Current.Display.Width;
            float h = targetTexture?.height ?? Engine.Current.Display.Height;
            return new Rect(rect.x * w, rect.y * h, MathF.Max(1f, rect.width * w), MathF.Max(1f, rect.height * h));
        }
    }

    public int pixelWidth => (int)pixelRect.width;
    public int pixelHeight => (int)pixelRect.height;
    public float aspect => pixelRect.width / pixelRect.height;

    /// <summary>Game world to GL view space.</summary>
    public Matrix4x4 worldToCameraMatrix => ViewMath.View(transform.position, transform.rotation);

    public Matrix4x4 projectionMatrix => orthographic
        ? ViewMath.Orthographic(orthographicSize, aspect, nearClipPlane, farClipPlane)
        : ViewMath.Perspective(fieldOfView, aspect, nearClipPlane, farClipPlane);

    protected internal override void OnEnable() => Engine.Current.Module<RenderWorld>().cameras.Add(this);

    protected internal override void OnDisable() => Engine.Current.Module<RenderWorld>().cameras.Remove(this);
}
