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
    /// <summary>
    /// Panels and buttons the pointer and its distance tag keep clear of while they are shown. The panels and buttons
    /// of the pointer's own canvas join on the first frame; a scene adds those of its other canvases.
    /// </summary>
    public List<RectTransform> keepClear = new();
    /// <summary>The pointer's arrow and tag round its place, in canvas units.</summary>
    public Vector2 footprintMin = new(-50f, -22f), footprintMax = new(50f, 54f);
    /// <summary>Panels larger than this share of the screen each way are cards over the game, not HUD panels.</summary>
    private const float LargestPanel = 0.6f;
    private bool _collected;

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
        var low = new Vector2(margin, bottomMargin);
        var high = new Vector2(margin, topMargin);
        var (place, direction) = Place(marker, screen.Z, size, low, high);
        place = KeepOutOfCorner(place, size, cornerClear);
        if (!_collected) Collect(size);
        pointer.anchoredPosition = KeepClear(place, low, size - high, scale);
        arrow.Clear();
        arrow.AddArrow(Vector2.Zero, direction, 19f, 22f, Outline);
        arrow.AddArrow(Vector2.Zero, direction, 15f, 16f, colour);
        if (label != null) label.text = DistanceText.Format(way!.distance);
    }

    /// <summary>
    /// The panels, buttons and free-standing labels (a key's name beside its button) of the pointer's canvas, once it
    /// is built: the pointer keeps clear of them.
    /// </summary>
    private void Collect(Vector2 size)
    {
        _collected = true;
        var panel = canvas!.theme.Panel;
        foreach (var image in canvas.GetComponentsInChildren<Image>(true))
        {
            if (image.color != panel && image.GetComponent<Selectable>() == null) continue;
            KeepClearOf(image.rectTransform, size);
        }
        foreach (var text in canvas.GetComponentsInChildren<Text>(true))
            if (text.GetComponentInParent<Image>() == null) KeepClearOf(text.rectTransform, size);
    }

    private void KeepClearOf(RectTransform rt, Vector2 size)
    {
        if (rt.IsChildOf(transform) || keepClear.Contains(rt)) return;
        var r = rt.rect;
        if (r.width > size.X * LargestPanel || r.height > size.Y * LargestPanel) return;
        keepClear.Add(rt);
    }

    /// <summary>
    /// <paramref name="place"/> moved, by the shortest way that stays inside [<paramref name="min"/>, <paramref name="max"/>],
    /// until the pointer's footprint overlaps none of the shown <see cref="keepClear"/> rectangles.
    /// </summary>
    private Vector2 KeepClear(Vector2 place, Vector2 min, Vector2 max, float scale)
    {
        Span<Vector2> ways = stackalloc Vector2[4];
        for (int round = 0; round < 4; round++)
        {
            bool moved = false;
            for (int i = 0; i < keepClear.Count; i++)
            {
                var rt = keepClear[i];
                if (rt == null || !rt.gameObject.activeInHierarchy) continue;
                var r = rt.GetScreenRect();
                // The rectangle grown by the footprint: a place inside it puts some of the pointer over the panel.
                var a = new Vector2(r.x, r.y) / scale - footprintMax;
                var b = new Vector2(r.x + r.width, r.y + r.height) / scale - footprintMin;
                if (place.X <= a.X || place.X >= b.X || place.Y <= a.Y || place.Y >= b.Y) continue;
                ways[0] = new Vector2(a.X - 1f, place.Y);
                ways[1] = new Vector2(b.X + 1f, place.Y);
                ways[2] = new Vector2(place.X, a.Y - 1f);
                ways[3] = new Vector2(place.X, b.Y + 1f);
                var best = place;
                float shortest = float.PositiveInfinity;
                foreach (var way in ways)
                {
                    if (way.X < min.X || way.X > max.X || way.Y < min.Y || way.Y > max.Y) continue;
                    float d = Vector2.DistanceSquared(way, place);
                    if (d < shortest) (shortest, best) = (d, way);
                }
                if (best == place) continue;
                place = best;
                moved = true;
            }
            if (!moved) break;
        }
        return place;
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
