/*
 * Checks the minimap overlay in headless scenes: the player's arrow on a north-up map, then the
 * target's disc and the north badge on fixed and turning maps. Each class builds its car, HUD and
 * map camera in a scene callback, keeps them in fields, and lets a test pose them before stepping
 * the host. The overlay's own figures are then compared with what the map camera projects through
 * WorldToViewportPoint, so the drawn marks are held to the picture beneath them.
 */
using Game.Scenes.Common;
using Game.Wayfinding;

namespace Game.Tests.Wayfinding;

/// <summary>The player's arrow on the north-up minimap against the map's own axes, heading by heading.</summary>
[Collection(nameof(MinimapArrowTests))]
public class MinimapArrowTests
{
    private GameObject _car = null!;
    private MinimapCamera _map = null!;
    private MinimapOverlay _overlay = null!;

    private HeadlessHost Scene()
    {
        var registry = new SceneRegistry();
        registry.Register("Map", () =>
        {
            _car = new GameObject("Car");
            _car.transform.position = new Vector3(30f, 0f, -50f);
            var canvas = UiFactory.CreateCanvas("HUD");
            var minimap = WayfindingHud.BuildMinimap(canvas.transform, new Vector2(-20, -20));
            _overlay = minimap.Overlay;
            _map = new GameObject("MinimapCamera").AddComponent<MinimapCamera>();
            _map.target = _car.transform;
            _overlay.map = _map;
        });
        // Load runs the callback, so the fields are set when this returns and a test can pose the
        // car before its first step.
        return new HeadlessHost(registry).Load("Map");
    }

    /// <summary>
    /// Yaw turns clockwise from north, so the expected pair is (sin yaw, cos yaw): 132 degrees
    /// gives 0.7431 east and -0.6691 north.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 1f)]
    [InlineData(45f, 0.7071f, 0.7071f)]
    [InlineData(90f, 1f, 0f)]
    [InlineData(132f, 0.7431f, -0.6691f)]
    [InlineData(147f, 0.5446f, -0.8387f)]
    [InlineData(154f, 0.4384f, -0.8988f)]
    [InlineData(180f, 0f, -1f)]
    [InlineData(210f, -0.5f, -0.866f)]
    [InlineData(270f, -1f, 0f)]
    [InlineData(315f, -0.7071f, 0.7071f)]
    public void The_arrow_points_where_the_car_faces_north_up_and_east_right(float yaw, float east, float north)
    {
        var host = Scene();
        _car.transform.rotation = Rotation.Euler(0f, yaw, 0f);
        host.Step();

        var arrow = _overlay.arrowDirection;
        // Between unit vectors, a distance of 0.01 is a little over half a degree.
        Assert.True(Vector2.Distance(arrow, new Vector2(east, north)) < 0.01f, $"yaw {yaw}: arrow {arrow}");

        // And the picture agrees: a point ahead of the car shows on the map camera's image in the arrow's direction.
        var camera = _map.minimapCamera!;
        var here = camera.WorldToViewportPoint(_car.transform.position);
        var ahead = camera.WorldToViewportPoint(_car.transform.position + _car.transform.forward * 20f);
        // Viewport coordinates run from 0 to 1 along both sides, so this difference is a true
        // direction only while the map image is square.
        var onImage = Vector2.Normalize(new Vector2(ahead.X - here.X, ahead.Y - here.Y));
        Assert.True(Vector2.Distance(arrow, onImage) < 0.01f, $"yaw {yaw}: arrow {arrow}, image {onImage}");
    }
}

/// <summary>The target's disc on the minimap: always whole inside the rim, and never under the north or distance badges.</summary>
public class MinimapTargetTests
{
    private const float Radius = 8.5f;
    private GameObject _car = null!, _target = null!;
    private MinimapCamera _map = null!;
    private WayfindingHud.Minimap _minimap = null!;

    private HeadlessHost Scene(bool turns)
    {
        var registry = new SceneRegistry();
        registry.Register("Map", () =>
        {
            _car = new GameObject("Car");
            _target = new GameObject("Target");
            var canvas = UiFactory.CreateCanvas("HUD");
            _minimap = WayfindingHud.BuildMinimap(canvas.transform, new Vector2(-20, -20));
            // Built before the map camera, which takes the wayfinder as an argument.
            var way = new GameObject("Way").AddComponent<Wayfinder>();
            (way.vehicle, way.targets) = (_car.transform, [_target]);
            _map = WayfindingHud.MapCamera(new GameObject("MinimapCamera"), _minimap, _car.transform, new MapView(120f, 100f, turns), way);
        });
        return new HeadlessHost(registry).Load("Map");
    }

    /// <summary>Targets ahead, behind, to the sides, in the corners, just inside the edge and on the map, seen from a car turned each way.</summary>
    [Theory]
    [InlineData(0f, 500f, 0f, false)]
    [InlineData(0f, -500f, 0f, false)]
    [InlineData(3f, -98f, 0f, false)]
    [InlineData(-4f, 96f, 0f, false)]
    [InlineData(400f, 400f, 0f, false)]
    [InlineData(-400f, -390f, 0f, false)]
    [InlineData(500f, 10f, 0f, false)]
    [InlineData(30f, 20f, 0f, false)]
    [InlineData(0f, 500f, 90f, true)]
    [InlineData(0f, 500f, 200f, true)]
    [InlineData(-500f, 0f, 45f, true)]
    public void The_target_shows_whole_and_clear_of_the_badges(float x, float z, float yaw, bool turns)
    {
        var host = Scene(turns);
        _car.transform.rotation = Rotation.Euler(0f, yaw, 0f);
        _target.transform.position = new Vector3(x, 0f, z);
        host.Step(2);
        var overlay = _minimap.Overlay;
        var at = overlay.targetPlace;
        float half = ((RectTransform)overlay.transform).rect.width / 2f;
        // The rim is a square here, so the larger coordinate decides: with a half width of 100,
        // the disc's centre may lie at most 91.5 out on either axis.
        Assert.True(MathF.Max(MathF.Abs(at.X), MathF.Abs(at.Y)) + Radius <= half, $"disc at {at} cut by the rim at {half}");
        // Centre of the rounded corner's arc, 20 in from both edges. Taking absolute values folds
        // the four corners into one. Beyond this point on both axes, the disc is whole only if its
        // centre lies within 20 - 8.5 = 11.5 of the arc's centre.
        var corner = new Vector2(half - 20f);
        var q = Vector2.Abs(at);
        Assert.False(q.X > corner.X && q.Y > corner.Y && Vector2.Distance(q, corner) + Radius > 20f, $"disc at {at} cut by the rounded corner");
        foreach (var badge in new[] { overlay.north!, overlay.footBadge! })
        {
            var box = badge.GetScreenRect();
            var disc = Screen((RectTransform)overlay.transform, at);
            // The disc counts as its bounding square, which is stricter than the circle near a
            // badge's corners.
            bool overlaps = disc.X + Radius > box.xMin && disc.X - Radius < box.xMax && disc.Y + Radius > box.yMin && disc.Y - Radius < box.yMax;
            Assert.False(overlaps, $"disc at {at} under {badge.gameObject.name}");
        }
        // The target's direction is kept: the disc lies the way the target does from the car, as the map shows it.
        var camera = _map.minimapCamera!;
        var here = camera.WorldToViewportPoint(_car.transform.position);
        var there = camera.WorldToViewportPoint(_target.transform.position);
        var onMap = Vector2.Normalize(new Vector2(there.X - here.X, there.Y - here.Y));
        // A dot product of 0.8 allows about 37 degrees, room for the disc to be moved clear of rim
        // and badges. A disc exactly in the middle has no direction: normalizing gives NaN, and
        // the check fails.
        Assert.True(Vector2.Dot(Vector2.Normalize(at), onMap) > 0.8f, $"disc at {at} but the target lies towards {onMap}");
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(90f)]
    [InlineData(180f)]
    [InlineData(165f)]
    [InlineData(200f)]
    [InlineData(235f)]
    public void On_a_turning_map_the_north_badge_sits_on_the_rim_where_north_is_beside_the_foot_badge(float yaw)
    {
        var host = Scene(turns: true);
        _car.transform.rotation = Rotation.Euler(0f, yaw, 0f);
        host.Step(2);
        var camera = _map.minimapCamera!;
        var here = camera.WorldToViewportPoint(_car.transform.position);
        // North is world +Z; projecting a point that way from the car shows where north lies on
        // the turned map.
        var northward = camera.WorldToViewportPoint(_car.transform.position + Vector3.UnitZ * 30f);
        var north = Vector2.Normalize(new Vector2(northward.X - here.X, northward.Y - here.Y));
        var overlay = _minimap.Overlay;
        var badge = overlay.north!.anchoredPosition;
        // Round at the foot it steps aside, to the side north lies on, and stays clear of the foot badge.
        bool atFoot = north.Y < -0.8f;
        // Away from the foot the badge must lie within about 8 degrees of north; near it, about 37
        // degrees are allowed for the side step. With the car's heading up, north.Y is the cosine
        // of the yaw, so 165, 180 and 200 count as at the foot, while 235 (-0.57) does not.
        Assert.True(Vector2.Dot(Vector2.Normalize(badge), north) > (atFoot ? 0.8f : 0.99f), $"yaw {yaw}: badge at {badge}, north towards {north}");
        var (n, foot) = (overlay.north.GetScreenRect(), overlay.footBadge!.GetScreenRect());
        Assert.False(n.xMin < foot.xMax && n.xMax > foot.xMin && n.yMin < foot.yMax && n.yMax > foot.yMin, $"yaw {yaw}: the N badge at {badge} is on the foot badge");
        float half = _minimap.Frame.sizeDelta.X / 2f;
        // The larger coordinate measures how far out the badge is on a square rim: its centre must
        // be within 16 of the edge, and not past it.
        Assert.InRange(MathF.Max(MathF.Abs(badge.X), MathF.Abs(badge.Y)), half - 16f, half);
    }

    /// <summary>A point in the overlay's units (from its middle, y up) on the screen.</summary>
    private static Vector2 Screen(RectTransform overlay, Vector2 at)
    {
        var r = overlay.GetScreenRect();
        // Screen pixels per overlay unit: if the overlay covers twice its own width on the screen,
        // a point 10 right of the middle lands 20 pixels right of the centre.
        float scale = r.width / overlay.rect.width;
        return new Vector2(r.center.X + at.X * scale, r.center.Y + at.Y * scale);
    }
}
