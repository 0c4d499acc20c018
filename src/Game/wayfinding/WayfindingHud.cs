using Game.Scenes.Common;
using Platform;

namespace Game.Wayfinding;

/// <summary>How the minimap's camera looks down: from how high, how much ground it shows, whether it turns with the target.</summary>
public readonly record struct MapView(float Height, float Size, bool Turns = false, Color? Background = null)
{
    /// <summary>The town's streets around the vehicle, north up.</summary>
    public static readonly MapView Town = new(120f, 160f);
}

/// <summary>The HUD pieces every driving scene shares: the minimap in its frame with its camera, and the target pointer.</summary>
public static class WayfindingHud
{
    /// <summary>The framed map; <see cref="Foot"/> is the label of the badge along its foot, for the distance or the speed.</summary>
    public sealed record Minimap(RectTransform Frame, RawImage Picture, MinimapOverlay Overlay, Text Foot)
    {
        /// <summary>Canvas units from the top-right corner of the screen to the bottom-left corner of the frame.</summary>
        public Vector2 Reach => new(-Frame.anchoredPosition.X + Frame.sizeDelta.X, -Frame.anchoredPosition.Y + Frame.sizeDelta.Y);
    }

    private static readonly Vector2 TopRight = new(1, 1);
    private const float FootWidth = 104f;

    /// <summary>
    /// The framed map top right, with a north mark, the overlay on the picture and a badge along its foot, which shows
    /// the distance with <paramref name="showsDistance"/> (a map with no pointer beside it to carry it) and is otherwise the caller's.
    /// </summary>
    public static Minimap BuildMinimap(Transform canvas, Vector2 offset, float size = 212f, bool showsDistance = true)
    {
        var frame = UiFactory.CreateImage(canvas, "MinimapFrame", Style.Theme.Accent);
        frame.cornerRadius = 12f;
        UiFactory.Place(frame.rectTransform, TopRight, TopRight, offset, new Vector2(size, size));
        var picture = UiFactory.CreateRawImage(frame.transform, "Minimap", null);
        picture.rectTransform.Stretch();
        picture.rectTransform.offsetMin = new Vector2(6, 6);
        picture.rectTransform.offsetMax = new Vector2(-6, -6);

        var drawn = UiFactory.CreateObject("MinimapOverlay", picture.transform);
        drawn.Stretch();
        var shapes = drawn.gameObject.AddComponent<UiShapes>();
        var overlay = drawn.gameObject.AddComponent<MinimapOverlay>();
        overlay.shapes = shapes;
        overlay.routeColour = overlay.arrowColour = Style.Theme.Accent;

        // Centred on the frame; the overlay moves it round the rim to where north is.
        var north = UiFactory.CreateImage(frame.transform, "North", new Color(0.08f, 0.08f, 0.1f, 0.9f));
        north.cornerRadius = 13f;
        UiFactory.Place(north.rectTransform, new Vector2(0.5f), new Vector2(0.5f), new Vector2(0, size / 2f - 2f), new Vector2(26, 26));
        UiFactory.CreateText(north.transform, "Label", "N", Style.Theme.SmallSize, TextAnchor.MiddleCenter, bold: true).rectTransform.Stretch();
        overlay.north = north.rectTransform;

        var strip = UiFactory.CreatePanel(picture.transform, showsDistance ? "Distance" : "Foot");
        UiFactory.Place(strip.rectTransform, new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0, 4), new Vector2(FootWidth, 28));
        var label = UiFactory.CreateText(strip.transform, "Label", "", Style.Theme.SmallSize, TextAnchor.MiddleCenter, bold: true);
        label.rectTransform.Stretch();
        overlay.footBadge = strip.rectTransform;
        if (showsDistance) overlay.distanceLabel = label;
        strip.gameObject.SetActive(false);
        return new Minimap(frame.rectTransform, picture, overlay, label);
    }

    /// <summary>
    /// The top-down camera that paints <paramref name="map"/>, following <paramref name="target"/>, with the way drawn
    /// over it; on <paramref name="holder"/>, which may carry the way too, for a scene that moves both at once.
    /// </summary>
    public static MinimapCamera MapCamera(GameObject holder, Minimap map, Transform? target, MapView view, Wayfinder? way = null)
    {
        var texture = new RenderTexture(256, 256);
        map.Picture.texture = texture;
        holder.AddComponent<Camera>().targetTexture = texture;
        var camera = holder.AddComponent<MinimapCamera>();
        (camera.height, camera.orthographicSize, camera.rotateWithTarget, camera.target) = (view.Height, view.Size, view.Turns, target);
        if (view.Background is { } background) camera.backgroundColor = background;
        map.Overlay.map = camera;
        map.Overlay.way = way;
        return camera;
    }

    /// <summary>Canvas units from the pointer's place to the top of its distance tag.</summary>
    public const float TagRise = 54f;
    private const float TagHeight = 28f, TagHalfWidth = 50f;

    /// <summary>
    /// The pointer at the target or at the screen edge, with the distance above it, drawn under the panels; it keeps
    /// below <paramref name="clearOf"/>, the minimap in the corner, with its tag.
    /// </summary>
    public static TargetPointer BuildPointer(Canvas canvas, Wayfinder way, Minimap? clearOf = null)
    {
        // The component stays on an object that is always active, so it can bring the pointer back.
        var holder = UiFactory.CreateObject("Wayfinding", canvas.transform);
        holder.Stretch();
        holder.SetAsFirstSibling();
        var pointer = UiFactory.CreateObject("TargetPointer", holder);
        // Pivot in the middle, so the arrow drawn at the rectangle's centre is where the pointer is placed.
        UiFactory.Place(pointer, Vector2.Zero, Vector2.Zero, Vector2.Zero, new Vector2(60, 60), new Vector2(0.5f, 0.5f));
        var arrow = pointer.gameObject.AddComponent<UiShapes>();
        var tag = UiFactory.CreatePanel(pointer, "Tag");
        UiFactory.Place(tag.rectTransform, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0, TagRise - TagHeight / 2f), new Vector2(TagHalfWidth * 2f, TagHeight));
        var label = UiFactory.CreateText(tag.transform, "Distance", "", Style.Theme.SmallSize, TextAnchor.MiddleCenter, bold: true);
        label.rectTransform.Stretch();
        var component = holder.gameObject.AddComponent<TargetPointer>();
        component.way = way;
        component.canvas = canvas;
        component.pointer = pointer;
        component.arrow = arrow;
        component.label = label;
        // Clear of the ad banner below, and of the objective line above (the distance tag rides over the arrow).
        component.bottomMargin = Ads.HouseAdViews.BannerHeight + 50f;
        component.topMargin = 140f;
        if (clearOf != null) component.cornerClear = clearOf.Reach + new Vector2(TagHalfWidth, TagRise + 6f);
        return component;
    }
}
