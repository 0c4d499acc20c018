using Platform;

namespace Game.Wayfinding;

/// <summary>
/// What the minimap draws over its picture every frame: the route to the target, the target (held on the rim
/// while it is off the map) and the driven vehicle's arrow on top of both. The map picture itself can be drawn
/// as rarely as its owner likes; nothing here goes into it. Positions come from the map camera's own axes, so
/// the arrow points the way the car faces on the map at every heading, north-up or turning.
/// </summary>
public sealed class MinimapOverlay : MonoBehaviour
{
    public MinimapCamera? map;
    public Wayfinder? way;
    public UiShapes? shapes;
    /// <summary>Shows the distance to the target; <see cref="distancePanel"/> holding it hides while there is none.</summary>
    public Text? distanceLabel;
    public GameObject? distancePanel;
    public Color routeColour = Color.white;
    public Color targetColour = new(0.2f, 0.85f, 1f);
    public Color arrowColour = Color.white;
    public float routeWidth = 5f;
    public float arrowSize = 12f;

    /// <summary>Which way the arrow points on the map (x right, y up), as last drawn.</summary>
    public Vector2 arrowDirection { get; private set; }

    private static readonly Color Outline = new(0.08f, 0.08f, 0.1f, 1f);
    /// <summary>The corners and shapes of the target's two discs and the vehicle's two arrows and two discs.</summary>
    private const int MarkerCorners = 2 * 16 + 2 * 3 + 2 * 16, MarkerShapes = 6;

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
        DrawRoute(centre, right, up, scale, half, vehicle);
        DrawTarget(centre, right, up, scale, half);
        if (vehicle != null)
        {
            var at = ToMap(vehicle.position - centre, right, up) * scale;
            var facing = ToMap(vehicle.forward, right, up);
            if (facing.LengthSquared() > 1e-8f) arrowDirection = Vector2.Normalize(facing);
            // A dot for the car with a pointer growing out of it: which way it points reads at a glance, at any size.
            var ahead = Vector2.Normalize(facing) * (arrowSize * 0.55f);
            shapes.AddArrow(at + ahead, facing, arrowSize + 2.5f, arrowSize + 5f, Outline);
            shapes.AddDisc(at, arrowSize * 0.5f + 2f, Outline);
            shapes.AddArrow(at + ahead, facing, arrowSize, arrowSize, arrowColour);
            shapes.AddDisc(at, arrowSize * 0.5f, arrowColour);
        }
        ShowDistance();
    }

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
        var at = ToMap(target.transform.position - centre, right, up) * scale;
        float rim = half - 9f;
        float far = MathF.Max(MathF.Abs(at.X), MathF.Abs(at.Y));
        if (far > rim) at *= rim / far;
        shapes!.AddDisc(at, 8.5f, Color.white);
        shapes.AddDisc(at, 6f, targetColour);
    }

    private void ShowDistance()
    {
        bool show = way?.activeTarget != null;
        if (distancePanel != null && distancePanel.activeSelf != show) distancePanel.SetActive(show);
        if (show && distanceLabel != null) distanceLabel.text = DistanceText.Format(way!.distance);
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
