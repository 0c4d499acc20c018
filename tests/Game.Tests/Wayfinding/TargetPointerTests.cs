using Game.Scenes.Common;
using Game.Wayfinding;

namespace Game.Tests.Wayfinding;

[Collection(nameof(TargetPointerTests))]
public class TargetPointerTests
{
    private static readonly Vector2 Screen = new(1280, 720);

    [Theory]
    // In view: over the target, pointing down at it.
    [InlineData(400f, 300f, 50f, 400f, 300f, 0f, -1f)]
    // Off to the right: on the right edge at the same height as the middle-to-target line crosses it.
    [InlineData(3000f, 360f, 50f, 1210f, 360f, 1f, 0f)]
    // Above the top: on the top edge.
    [InlineData(640f, 2000f, 50f, 640f, 650f, 0f, 1f)]
    // Straight behind: at the bottom, pointing down (turn round).
    [InlineData(640f, 360f, -20f, 640f, 70f, 0f, -1f)]
    public void The_pointer_sits_on_the_target_or_on_the_edge_towards_it(float x, float y, float depth, float px, float py, float dx, float dy)
    {
        var (place, direction) = TargetPointer.Place(new Vector2(x, y), depth, Screen, new Vector2(70f), new Vector2(70f));
        Assert.True(Vector2.Distance(place, new Vector2(px, py)) < 1f, $"placed at {place}");
        Assert.True(Vector2.Distance(direction, new Vector2(dx, dy)) < 0.01f, $"points {direction}");
    }

    [Fact]
    public void A_target_behind_and_to_the_left_is_shown_to_the_left()
    {
        // Behind the camera the projection mirrors: a target behind-left projects to the right of the middle.
        var (place, _) = TargetPointer.Place(new Vector2(900f, 360f), -10f, Screen, new Vector2(70f), new Vector2(70f));
        Assert.True(place.X < 640f && place.Y < 360f, $"placed at {place}");
    }

    [Theory]
    // Behind: at the bottom, above a row of controls 240 high.
    [InlineData(640f, 360f, -20f, 640f, 240f)]
    // Far above: under the top band of 140.
    [InlineData(640f, 5000f, 50f, 640f, 580f)]
    // Far below and to the right: on the bottom band's line, where the middle-to-target line crosses it.
    [InlineData(1000f, -360f, 50f, 640f + 360f * 120f / 720f, 240f)]
    public void Edge_pointers_keep_clear_of_the_bands_kept_at_the_bottom_and_top(float x, float y, float depth, float px, float py)
    {
        var (place, _) = TargetPointer.Place(new Vector2(x, y), depth, Screen, new Vector2(70f, 240f), new Vector2(70f, 140f));
        Assert.True(Vector2.Distance(place, new Vector2(px, py)) < 1f, $"placed at {place}");
    }

    [Theory]
    // Close up: the marker would float over the top band while the crate is in view below it.
    [InlineData(420f, 690f, 400f, 300f, 10f, 400f, 580f)]
    // The target itself above the band too: left to the edge pointer.
    [InlineData(420f, 900f, 400f, 650f, 10f, 420f, 900f)]
    // Target behind the camera: left alone.
    [InlineData(420f, 690f, 400f, 300f, -5f, 420f, 690f)]
    public void A_close_target_in_view_keeps_its_marker_under_the_top_band_over_it(float mx, float my, float fx, float fy, float depth, float ex, float ey)
    {
        var held = TargetPointer.HoldOverTarget(new Vector2(mx, my), new Vector2(fx, fy), depth, 580f);
        Assert.Equal(new Vector2(ex, ey), held);
        var (_, direction) = TargetPointer.Place(held, 10f, Screen, new Vector2(70f, 240f), new Vector2(70f, 140f));
        if (depth > 0f && fy <= 580f) Assert.Equal(-Vector2.UnitY, direction);
    }

    [Theory]
    // Up the right edge, where the minimap is: moved down under it.
    [InlineData(1210f, 600f, 1210f, 430f)]
    // Under the corner already, or left of it: left alone.
    [InlineData(1210f, 400f, 1210f, 400f)]
    [InlineData(900f, 650f, 900f, 650f)]
    public void A_pointer_keeps_out_of_the_minimap_corner(float x, float y, float ex, float ey)
    {
        var kept = TargetPointer.KeepOutOfCorner(new Vector2(x, y), Screen, new Vector2(282f, 290f));
        Assert.Equal(new Vector2(ex, ey), kept);
    }

    [Theory]
    [InlineData(160f)]
    [InlineData(212f)]
    [InlineData(280f)]
    public void A_pointer_under_a_minimap_of_any_size_keeps_its_distance_tag_below_the_map(float size)
    {
        TargetPointer pointer = null!;
        var registry = new SceneRegistry();
        registry.Register("Hud", () =>
        {
            var canvas = UiFactory.CreateCanvas("HUD");
            var map = WayfindingHud.BuildMinimap(canvas.transform, new Vector2(-20f, -20f), size);
            pointer = WayfindingHud.BuildPointer(canvas, new GameObject("Way").AddComponent<Wayfinder>(), map);
        });
        new HeadlessHost(registry).Load("Hud");
        // Just inside the map's lower-left corner.
        var inside = new Vector2(Screen.X - 20f - size + 5f, Screen.Y - 20f - size + 5f);
        var kept = TargetPointer.KeepOutOfCorner(inside, Screen, pointer.cornerClear);
        Assert.True(kept.Y + WayfindingHud.TagRise <= Screen.Y - 20f - size, $"the tag's top at {kept.Y + WayfindingHud.TagRise} is inside the map");
    }

    [Theory]
    // The chase camera, tagged as the main one.
    [InlineData(true)]
    // The cockpit view: the main camera is off and an untagged camera draws the screen.
    [InlineData(false)]
    public void The_pointer_shows_through_whichever_camera_draws_the_screen(bool tagged)
    {
        TargetPointer pointer = null!;
        var registry = new SceneRegistry();
        registry.Register("Drive", () =>
        {
            var car = new GameObject("Car");
            var target = new GameObject("Target");
            target.transform.position = new Vector3(0f, 0f, 40f);
            var view = new GameObject("View");
            view.AddComponent<Camera>();
            if (tagged) view.tag = "MainCamera";
            view.transform.position = new Vector3(0f, 3f, -6f);
            var way = new GameObject("Way").AddComponent<Wayfinder>();
            (way.vehicle, way.targets) = (car.transform, [target]);
            pointer = WayfindingHud.BuildPointer(UiFactory.CreateCanvas("HUD"), way);
        });
        var host = new HeadlessHost(registry).Load("Drive");
        host.Step();
        host.Step();
        Assert.True(pointer.pointer!.gameObject.activeSelf);
        Assert.Equal("40 m", pointer.label!.text);
    }
}

/// <summary>The pointer and its distance tag on a HUD with panels and buttons: never drawn under one that is shown.</summary>
public class TargetPointerClearanceTests
{
    /// <summary>A target off to the left, right, behind or ahead, with the HUD's panels where the taxi HUD has them.</summary>
    [Theory]
    [InlineData(-60f, 20f, true)]
    [InlineData(-60f, 20f, false)]
    [InlineData(-40f, 5f, true)]
    [InlineData(60f, 10f, true)]
    [InlineData(0f, -30f, true)]
    [InlineData(-25f, 60f, true)]
    public void The_pointer_and_its_tag_keep_clear_of_the_shown_panels_and_buttons(float x, float z, bool tipShown)
    {
        TargetPointer pointer = null!;
        var panels = new List<RectTransform>();
        var registry = new SceneRegistry();
        registry.Register("Drive", () =>
        {
            var car = new GameObject("Car");
            var target = new GameObject("Target");
            target.transform.position = new Vector3(x, 0f, z);
            var view = new GameObject("View") { tag = "MainCamera" };
            view.AddComponent<Camera>();
            view.transform.position = new Vector3(0f, 3f, -6f);
            var way = new GameObject("Way").AddComponent<Wayfinder>();
            (way.vehicle, way.targets) = (car.transform, [target]);
            var canvas = UiFactory.CreateCanvas("HUD");
            pointer = WayfindingHud.BuildPointer(canvas, way);
            // A wallet and a tip down the left, a help button, a pause button on the right.
            foreach (var (at, size) in new[] { (new Vector2(20f, -20f), new Vector2(230f, 64f)), (new Vector2(20f, -186f), new Vector2(300f, 112f)) })
            {
                var panel = UiFactory.CreatePanel(canvas.transform, "Panel");
                UiFactory.Place(panel.rectTransform, new Vector2(0f, 1f), new Vector2(0f, 1f), at, size, new Vector2(0f, 1f));
                panels.Add(panel.rectTransform);
            }
            panels[1].gameObject.SetActive(tipShown);
            foreach (var (anchor, at) in new[] { (new Vector2(0f, 1f), new Vector2(340f, -190f)), (new Vector2(1f, 1f), new Vector2(-20f, -244f)) })
                panels.Add(Style.Button(canvas.transform, "Button", "?", anchor, at, new Vector2(56f, 56f), () => { }).rectTransform);
        });
        var host = new HeadlessHost(registry).Load("Drive");
        host.Step(3);
        var foot = Footprint(pointer);
        foreach (var panel in panels.Where(p => p.gameObject.activeInHierarchy))
        {
            var r = panel.GetScreenRect();
            bool overlaps = foot.xMin < r.xMax && foot.xMax > r.xMin && foot.yMin < r.yMax && foot.yMax > r.yMin;
            Assert.False(overlaps, $"the pointer at {pointer.pointer!.anchoredPosition} lies under {panel.gameObject.name} {r}");
        }
        // Moved, it still stands on the screen's edge band or over the target, in the target's direction.
        var at = pointer.pointer!.anchoredPosition;
        Assert.InRange(at.X, 69f, 1211f);
        Assert.InRange(at.Y, pointer.bottomMargin - 1f, 720f - pointer.topMargin + 1f);
    }

    /// <summary>The arrow and its distance tag on the screen.</summary>
    internal static Rect Footprint(TargetPointer pointer)
    {
        var arrow = pointer.pointer!.GetScreenRect();
        var tag = ((RectTransform)pointer.label!.transform.parent!).GetScreenRect();
        float xMin = MathF.Min(arrow.xMin, tag.xMin), yMin = MathF.Min(arrow.yMin, tag.yMin);
        return new Rect(xMin, yMin, MathF.Max(arrow.xMax, tag.xMax) - xMin, MathF.Max(arrow.yMax, tag.yMax) - yMin);
    }
}
