using Platform;

namespace Game.Wayfinding;

/// <summary>
/// Marks the target on screen with its distance: over the target while it is in view, and at the screen edge,
/// pointing the way, while it is off-screen or behind the camera. <see cref="pointer"/> sits in a full-screen
/// canvas with its anchors at the bottom-left corner and its pivot in its middle; <see cref="arrow"/> is drawn inside it.
/// </summary>
public sealed class TargetPointer : MonoBehaviour
{
    public Wayfinder? way;
    /// <summary>The driving camera; when unset the main camera, or in the cockpit view the camera on screen.</summary>
    public Camera? view;
    public Canvas? canvas;
    public RectTransform? pointer;
    public UiShapes? arrow;
    public Text? label;
    /// <summary>Canvas units kept between an edge pointer and the left and right edges of the screen.</summary>
    public float margin = 70f;
    /// <summary>Canvas units kept clear at the bottom and the top, where the HUD's rows of controls and panels lie.</summary>
    public float bottomMargin = 70f;
    public float topMargin = 70f;
    /// <summary>Width and height of the top-right corner the pointer keeps below (the minimap, with room for the tag).</summary>
    public Vector2 cornerClear;
    /// <summary>Metres above the target's ground point that the on-screen marker floats.</summary>
    public float lift = 5f;
    /// <summary>Lift from the target's own height rather than from the ground plane (targets that swim or fly, or stand on hills).</summary>
    public bool fromTargetHeight;
    public Color colour = new(0.2f, 0.85f, 1f);

    private static readonly Color Outline = new(0.08f, 0.08f, 0.1f, 1f);

    protected override void LateUpdate()
    {
        if (pointer == null || arrow == null) return;
        var target = way?.activeTarget;
        var camera = view ?? Camera.main ?? ScreenCamera();
        bool show = target != null && camera != null && canvas != null;
        if (pointer.gameObject.activeSelf != show) pointer.gameObject.SetActive(show);
        if (!show) return;

        float scale = MathF.Max(canvas!.scaleFactor, 1e-3f);
        var size = new Vector2(Screen.width, Screen.height) / scale;
        var ground = target!.transform.position;
        float y = fromTargetHeight ? ground.Y + lift : lift;
        var screen = camera!.WorldToScreenPoint(new Vector3(ground.X, y, ground.Z));
        var marker = new Vector2(screen.X, screen.Y) / scale;
        float top = size.Y - topMargin;
        if (screen.Z > 0f && marker.Y > top)
        {
            var foot = camera.WorldToScreenPoint(ground);
            marker = HoldOverTarget(marker, new Vector2(foot.X, foot.Y) / scale, foot.Z, top);
        }
        var (place, direction) = Place(marker, screen.Z, size, new Vector2(margin, bottomMargin), new Vector2(margin, topMargin));
        pointer.anchoredPosition = KeepOutOfCorner(place, size, cornerClear);
        arrow.Clear();
        arrow.AddArrow(Vector2.Zero, direction, 19f, 22f, Outline);
        arrow.AddArrow(Vector2.Zero, direction, 15f, 16f, colour);
        if (label != null) label.text = DistanceText.Format(way!.distance);
    }

    /// <summary>The first enabled camera drawing to the screen: the cockpit's, while the main camera is off.</summary>
    private static Camera? ScreenCamera()
    {
        var cameras = Camera.allCameras;
        for (int i = 0; i < cameras.Count; i++)
            if (cameras[i].targetTexture == null) return cameras[i];
        return null;
    }

    /// <summary>
    /// Where the pointer goes for a target at <paramref name="point"/> (canvas units from the bottom-left,
    /// <paramref name="depth"/> in front of the camera), and which way its arrow points: down onto a target in
    /// view, or from the middle of the screen towards one out of it, held <paramref name="low"/> inside the left and
    /// bottom edges and <paramref name="high"/> inside the right and top ones.
    /// </summary>
    public static (Vector2 Place, Vector2 Direction) Place(Vector2 point, float depth, Vector2 size, Vector2 low, Vector2 high)
    {
        var min = low;
        var max = size - high;
        bool inView = depth > 0f && point.X >= min.X && point.X <= max.X && point.Y >= min.Y && point.Y <= max.Y;
        if (inView) return (point, -Vector2.UnitY);
        var middle = size * 0.5f;
        var towards = point - middle;
        // Behind the camera the projection mirrors through the middle of the screen; such a target is
        // shown at the bottom, on its own side, so the player knows to turn round.
        if (depth <= 0f) towards = new Vector2(-towards.X, -MathF.Abs(towards.Y) - 1f);
        if (towards.LengthSquared() < 1e-6f) towards = -Vector2.UnitY;
        float t = MathF.Min(Reach(towards.X, middle.X, min.X, max.X), Reach(towards.Y, middle.Y, min.Y, max.Y));
        return (middle + towards * t, Vector2.Normalize(towards));
    }

    /// <summary>
    /// Close up, the marker floating over a target in view can rise above <paramref name="top"/> while the target
    /// itself is under it: the marker is then held at <paramref name="top"/>, straight over the target, so it
    /// still points down at it instead of off towards the sky.
    /// </summary>
    public static Vector2 HoldOverTarget(Vector2 marker, Vector2 foot, float footDepth, float top) =>
        footDepth > 0f && marker.Y > top && foot.Y <= top ? new Vector2(foot.X, top) : marker;

    /// <summary>A pointer that would sit in the top-right corner <paramref name="corner"/> is moved straight down out of it.</summary>
    public static Vector2 KeepOutOfCorner(Vector2 place, Vector2 size, Vector2 corner) =>
        place.X > size.X - corner.X && place.Y > size.Y - corner.Y ? new Vector2(place.X, size.Y - corner.Y) : place;

    /// <summary>How far along <paramref name="step"/> from <paramref name="from"/> the band [min, max] ends.</summary>
    private static float Reach(float step, float from, float min, float max) =>
        step > 1e-6f ? (max - from) / step : step < -1e-6f ? (min - from) / step : float.PositiveInfinity;
}
