using Platform;

namespace Game.Wayfinding;

/// <summary>
/// What the minimap draws over its picture every frame: the route to the target, the target (held whole inside the
/// rim while it is off the map, and clear of the north and foot badges) and the driven vehicle's arrow on top.
/// The map picture itself can be drawn as rarely as its owner likes; nothing here goes into it. Positions come from
/// the map camera's own axes, so the arrow points the way the car faces on the map at every heading, and the north
/// badge sits on the rim where north is, north-up or turning.
/// </summary>
public sealed class MinimapOverlay : MonoBehaviour
{
    public MinimapCamera? map;
    public Wayfinder? way;
    public UiShapes? shapes;
    /// <summary>The badge along the map's foot (the distance, or the vehicle's speed): the target keeps clear of it.</summary>
    public RectTransform? footBadge;
    /// <summary>Shows the distance to the target in <see cref="footBadge"/>, which then hides while there is none.</summary>
    public Text? distanceLabel;
    /// <summary>The "N" badge, a child of the map's frame (centred on the picture) that this places on the rim.</summary>
    public RectTransform? north;
    public Color routeColour = Color.white;
    public Color targetColour = new(0.2f, 0.85f, 1f);
    public Color arrowColour = Color.white;
    public float routeWidth = 5f;
    public float arrowSize = 12f;

    /// <summary>Which way the arrow points on the map (x right, y up), as last drawn.</summary>
    public Vector2 arrowDirection { get; private set; }

    /// <summary>Where the target's disc was last drawn, in units from the picture's middle (x right, y up).</summary>
    public Vector2 targetPlace { get; private set; }

    private static readonly Color Outline = new(0.08f, 0.08f, 0.1f, 1f);
    /// <summary>The corners and shapes of the target's two discs and the vehicle's arrow (a head and a shaft) and its outline.</summary>
    private const int MarkerCorners = 2 * 16 + 2 * (3 + 4), MarkerShapes = 6;
    /// <summary>Units between the picture's edge and a held target's disc; the frame's corners are rounded this much.</summary>
    private const float RimInset = 12f, CornerRadius = 14f, TargetRadius = 8.5f;

    protected override void LateUpdate()
    {
        if (shapes == null) return;
        shapes.Clear();
        // A line per route segment: room for the longest route the streets allow, rather than growing when one first shows.
        int segments = (way?.roads?.MaxRoutePoints ?? 2) - 1;
        shapes.EnsureCapacity(segments * 4 + MarkerCorners, segments + MarkerShapes);
        if (map?.minimapCamera is not { } camera) return;
        var axes = camera.transform;
        var vehicle = map.target;
        var centre = vehicle != null ? vehicle.position : axes.position;
        float half = shapes.rectTransform.rect.width * 0.5f;
        float scale = half / MathF.Max(map.orthographicSize, 1f);
        var right = axes.right;
        var up = axes.up;
        // The badges first: the target keeps clear of them as they stand this frame.
        ShowDistance();
        var northOnMap = ToMap(Vector3.UnitZ, right, up);
        PlaceNorth(northOnMap, half);
        DrawRoute(centre, right, up, scale, half, vehicle);
        DrawTarget(centre, right, up, scale, half);
        if (vehicle != null)
        {
            var at = ToMap(vehicle.position - centre, right, up) * scale;
            var facing = ToMap(vehicle.forward, right, up);
            if (facing.LengthSquared() > 1e-8f) arrowDirection = Vector2.Normalize(facing);
            // A plain arrow, head and shaft, so which way the car points reads at a glance at any size.
            CarArrow(at, arrowDirection, arrowSize + 2.5f, Outline);
            CarArrow(at, arrowDirection, arrowSize, arrowColour);
        }
    }

    /// <summary>An arrow of about 2 x <paramref name="size"/> centred on the car: a broad head and a shaft behind it.</summary>
    private void CarArrow(Vector2 at, Vector2 facing, float size, Color colour)
    {
        var side = new Vector2(facing.Y, -facing.X);
        var neck = at + facing * (size * 0.1f);
        Span<Vector2> head = [at + facing * size, neck + side * (size * 0.8f), neck - side * (size * 0.8f)];
        shapes!.AddPolygon(head, colour);
        float shaft = size * 0.3f;
        var tail = at - facing * (size * 0.95f);
        Span<Vector2> body = [neck + facing * 0.5f + side * shaft, tail + side * shaft, tail - side * shaft, neck + facing * 0.5f - side * shaft];
        shapes.AddPolygon(body, colour);
    }

    /// <summary>The "N" badge on the frame's rim in the direction of north on the map (straight up on a north-up map).</summary>
    private void PlaceNorth(Vector2 northOnMap, float half)
    {
        if (north == null || northOnMap.LengthSquared() < 1e-8f) return;
        var d = Vector2.Normalize(northOnMap);
        // The frame is square: out to its edge along d, the badge's middle a little inside the outer border.
        float reach = (half - 3f) / MathF.Max(MathF.Abs(d.X), MathF.Abs(d.Y));
        var place = d * reach;
        // Round a turning map north comes to the foot: it stands beside the foot badge, not on it.
        if (footBadge != null && footBadge.gameObject.activeSelf)
        {
            var badge = Middle(footBadge, half);
            var apart = (footBadge.sizeDelta + north.sizeDelta) * 0.5f + new Vector2(2f);
            if (MathF.Abs(place.X - badge.X) < apart.X && MathF.Abs(place.Y - badge.Y) < apart.Y)
                place.X = badge.X + MathF.CopySign(apart.X, place.X - badge.X);
        }
        if (north.anchoredPosition != place) north.anchoredPosition = place;
    }

    /// <summary>The middle of <paramref name="badge"/> (anchored in a parent of half-size <paramref name="parentHalf"/> centred on the picture), from the picture's middle.</summary>
    private static Vector2 Middle(RectTransform badge, float parentHalf) =>
        (badge.anchorMin - new Vector2(0.5f)) * (2f * parentHalf) + badge.anchoredPosition + (new Vector2(0.5f) - badge.pivot) * badge.sizeDelta;

    /// <summary>A ground offset as map units along the map's right and up, the way the map camera shows them.</summary>
    public static Vector2 ToMap(Vector3 offset, Vector3 mapRight, Vector3 mapUp) =>
        new(Vector3.Dot(offset, mapRight), Vector3.Dot(offset, mapUp));

    private void DrawRoute(Vector3 centre, Vector3 right, Vector3 up, float scale, float half, Transform? vehicle)
    {
        var route = way?.route;
        if (route == null || route.Count < 2) return;
        var previous = ToMap((vehicle != null ? vehicle.position : route[0]) - centre, right, up) * scale;
        for (int i = 1; i < route.Count; i++)
        {
            var next = ToMap(route[i] - centre, right, up) * scale;
            var (a, b) = (previous, next);
            if (Clip(ref a, ref b, half)) shapes!.AddLine(a, b, routeWidth, routeColour);
            previous = next;
        }
    }

    private void DrawTarget(Vector3 centre, Vector3 right, Vector3 up, float scale, float half)
    {
        if (way?.activeTarget is not { } target) return;
        var at = HoldInside(ToMap(target.transform.position - centre, right, up) * scale, half - RimInset, CornerRadius);
        var (n, foot) = (Box(north, half + 6f), Box(footBadge, half));
        // North beside the foot badge: the two as one block, so the disc is not pushed from one under the other.
        if (n is { } a && foot is { } b && Touch(a, b))
            at = Dodge(at, Union(a, b), half);
        else
        {
            at = Dodge(at, n, half);
            at = Dodge(at, foot, half);
        }
        targetPlace = at;
        shapes!.AddDisc(at, TargetRadius, Color.white);
        shapes.AddDisc(at, 6f, targetColour);
    }

    /// <summary>
    /// <paramref name="at"/> when it lies inside the square of half-size <paramref name="rim"/> with corners rounded by
    /// <paramref name="corner"/>; else the point where the line to it from the middle leaves that shape, so a target
    /// off the map is shown whole, on the rim, in its direction.
    /// </summary>
    public static Vector2 HoldInside(Vector2 at, float rim, float corner)
    {
        var q = Vector2.Abs(at);
        float far = MathF.Max(q.X, q.Y);
        float inner = rim - corner;
        if (far > rim) q *= rim / far;
        if (q.X > inner && q.Y > inner && Vector2.Distance(q, new Vector2(inner)) > corner)
        {
            // Along the ray to the rounded corner: |t q - c| = corner for the circle round c = (inner, inner).
            var c = new Vector2(inner);
            float a = q.LengthSquared(), b = -2f * Vector2.Dot(q, c), k = c.LengthSquared() - corner * corner;
            float t = (-b + MathF.Sqrt(MathF.Max(0f, b * b - 4f * a * k))) / (2f * a);
            q *= t;
        }
        return new Vector2(MathF.CopySign(q.X, at.X), MathF.CopySign(q.Y, at.Y));
    }

    /// <summary>A shown badge's middle (from the picture's middle) and size; null while it is hidden.</summary>
    private static (Vector2 Middle, Vector2 Size)? Box(RectTransform? badge, float parentHalf) =>
        badge != null && badge.gameObject.activeSelf ? (Middle(badge, parentHalf), badge.sizeDelta) : null;

    /// <summary>Two boxes closer than a disc could pass between.</summary>
    private static bool Touch((Vector2 Middle, Vector2 Size) a, (Vector2 Middle, Vector2 Size) b)
    {
        var gap = Vector2.Abs(a.Middle - b.Middle) - (a.Size + b.Size) * 0.5f;
        return gap.X < 2f * TargetRadius && gap.Y < 2f * TargetRadius;
    }

    private static (Vector2 Middle, Vector2 Size) Union((Vector2 Middle, Vector2 Size) a, (Vector2 Middle, Vector2 Size) b)
    {
        var min = Vector2.Min(a.Middle - a.Size * 0.5f, b.Middle - b.Size * 0.5f);
        var max = Vector2.Max(a.Middle + a.Size * 0.5f, b.Middle + b.Size * 0.5f);
        return ((min + max) * 0.5f, max - min);
    }

    /// <summary>
    /// The target's disc moved sideways out from under <paramref name="badge"/>, along the rim it lies on, staying
    /// inside <paramref name="half"/>.
    /// </summary>
    private static Vector2 Dodge(Vector2 at, (Vector2 Middle, Vector2 Size)? badge, float half)
    {
        if (badge is not var (middle, size)) return at;
        var reach = size * 0.5f + new Vector2(TargetRadius + 2f);
        var off = at - middle;
        if (MathF.Abs(off.X) >= reach.X || MathF.Abs(off.Y) >= reach.Y) return at;
        float limit = half - RimInset;
        // The nearest of the four ways out from under the badge that stays inside the rim.
        Span<Vector2> ways =
        [
            new(middle.X - reach.X, at.Y), new(middle.X + reach.X, at.Y), new(at.X, middle.Y - reach.Y), new(at.X, middle.Y + reach.Y),
        ];
        var best = at;
        float shortest = float.PositiveInfinity;
        foreach (var way in ways)
        {
            if (MathF.Abs(way.X) > limit || MathF.Abs(way.Y) > limit) continue;
            float d = Vector2.DistanceSquared(way, at);
            if (d < shortest) (shortest, best) = (d, way);
        }
        return best;
    }

    private void ShowDistance()
    {
        if (distanceLabel == null || footBadge == null) return;
        bool show = way?.activeTarget != null;
        if (footBadge.gameObject.activeSelf != show) footBadge.gameObject.SetActive(show);
        if (show) distanceLabel.text = DistanceText.Format(way!.distance);
    }

    /// <summary>Cuts the segment to the square of half-size <paramref name="half"/>; false when none of it is inside.</summary>
    internal static bool Clip(ref Vector2 a, ref Vector2 b, float half)
    {
        float t0 = 0f, t1 = 1f;
        var d = b - a;
        if (!Edge(-d.X, a.X + half, ref t0, ref t1) || !Edge(d.X, half - a.X, ref t0, ref t1)
            || !Edge(-d.Y, a.Y + half, ref t0, ref t1) || !Edge(d.Y, half - a.Y, ref t0, ref t1)) return false;
        var start = a;
        a = start + d * t0;
        b = start + d * t1;
        return true;
    }

    private static bool Edge(float p, float q, ref float t0, ref float t1)
    {
        if (MathF.Abs(p) < 1e-9f) return q >= 0f;
        float r = q / p;
        if (p < 0f)
        {
            if (r > t1) return false;
            if (r > t0) t0 = r;
        }
        else
        {
            if (r < t0) return false;
            if (r < t1) t1 = r;
        }
        return true;
    }
}
