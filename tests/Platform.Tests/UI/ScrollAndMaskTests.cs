/*
 * Covers scroll views with their masking, the scrollbar, grid layout, and press and release
 * events. The scrolling tests share BuildList, whose viewport spans y 112 to 312 on screen, and
 * most judge the scroll position by where the first or last row ends up. Row i has its top edge at
 * 312 - 58 * i while the list is at the top. A normalized position of 1 means the top of the list
 * and 0 the bottom. Input takes effect when the host steps, so each change is followed by at least
 * one frame.
 */
using Platform;

namespace Platform.Tests.UI;

public class ScrollAndMaskTests
{
    private readonly List<string> _clicks = new();

    /// <summary>A 300 x 200 list at (100, 100) holding 10 rows of 50 (plus spacing 8): content 50*10 + 72 = 572 tall.</summary>
    private (UiScene scene, ScrollRect view, List<Button> rows) BuildList()
    {
        ScrollRect? view = null;
        var rows = new List<Button>();
        var scene = new UiScene(() =>
        {
            view = UiFactory.CreateScrollView(UiFactory.CreateCanvas().transform, "Levels");
            UiScene.Put(view.rectTransform, 100, 100, 300 + 42, 200 + 24); // the viewport inside is 300 x 200
            for (int i = 0; i < 10; i++)
            {
                var b = UiFactory.CreateButton(view.content!, "Level " + i, "Level " + i);
                b.rectTransform.sizeDelta = new Vector2(0f, 50f);
                // b is declared inside the loop, so each handler captures its own row and reports
                // that row's name.
                b.onClick.AddListener(() => _clicks.Add(b.name));
                rows.Add(b);
            }
        });
        // Lets the layout size the content and place the rows before a test reads a rectangle.
        scene.Host.Step();
        return (scene, view!, rows);
    }

    [Fact]
    public void Content_grows_with_its_rows_and_starts_at_the_top()
    {
        var (_, view, rows) = BuildList();
        Assert.Equal(572f, view.content!.rect.height, 2);
        Assert.Equal(1f, view.verticalNormalizedPosition, 3);
        Assert.Equal(312f, rows[0].rectTransform.GetScreenRect().yMax, 2); // the viewport's top edge
    }

    [Fact]
    public void Rows_outside_the_viewport_are_neither_drawn_nor_clickable()
    {
        var (scene, _, rows) = BuildList();
        // Row 6 has its top at 312 - 348 = -36, well under the viewport.
        var hidden = rows[6].rectTransform.GetScreenRect(); // below the viewport's bottom (112)
        Assert.True(hidden.yMax < 112f);
        Assert.DoesNotContain(scene.Ui.Items, i => i.graphic.gameObject == rows[6].gameObject);
        // A row cut in half by the bottom edge takes clicks only on its visible part.
        var cut = rows[3].rectTransform.GetScreenRect();
        // Row 3 runs from 88 to 138, so the edge at 112 cuts through it.
        Assert.True(cut.yMin < 112f && cut.yMax > 112f);
        // y = 105 is inside the row's rectangle but under the edge and must do nothing; y = 118 is
        // on the visible part and gives the one click.
        scene.Click(200, 105);
        scene.Click(200, 118);
        Assert.Equal(["Level 3"], _clicks);
    }

    [Fact]
    public void The_wheel_scrolls_and_the_content_stops_at_its_ends()
    {
        var (scene, view, rows) = BuildList();
        // The pointer has to be over the list for the wheel to reach it.
        scene.Input.MoveMouse(200, 200);
        scene.Input.Scroll(-2); // towards the user: further down the list
        scene.Host.Step(2);
        // Two notches move the content up by 80, or 40 a notch, so the first row rises past the
        // top edge.
        Assert.Equal(312f + 80f, rows[0].rectTransform.GetScreenRect().yMax, 2);
        // Far more than the 572 - 200 = 372 there is to scroll, so the position must stop at the
        // end, with the last row resting on the bottom edge.
        scene.Input.Scroll(-100);
        scene.Host.Step(2);
        Assert.Equal(0f, view.verticalNormalizedPosition, 3);
        Assert.Equal(112f, rows[9].rectTransform.GetScreenRect().yMin, 2);
        scene.Input.Scroll(100);
        scene.Host.Step(2);
        Assert.Equal(1f, view.verticalNormalizedPosition, 3);
    }

    [Fact]
    public void Dragging_a_row_scrolls_the_list_instead_of_clicking_it()
    {
        var (scene, _, rows) = BuildList();
        // y = 280 is on row 0, which spans 262 to 312, so the press begins on a button that would
        // otherwise be clicked.
        scene.Input.MoveMouse(200, 280);
        scene.Host.Step();
        scene.Input.PressMouse();
        scene.Host.Step();
        for (int i = 1; i <= 5; i++)
        {
            // Ten units a frame for five frames, as a hand would move, rather than one jump.
            scene.Input.MoveMouse(200, 280 + i * 10);
            scene.Host.Step();
        }
        scene.Input.ReleaseMouse();
        scene.Host.Step();
        Assert.Empty(_clicks);
        // The pointer moved 50 up; asking for more than 30 proves that the list followed without
        // fixing the exact distance.
        Assert.True(rows[0].rectTransform.GetScreenRect().yMax > 312f + 30f);
    }

    [Fact]
    public void Grid_fills_rows_left_to_right_with_as_many_columns_as_fit()
    {
        var cells = new List<RectTransform>();
        var scene = new UiScene(() =>
        {
            var grid = UiFactory.CreateObject("Grid", UiFactory.CreateCanvas().transform);
            UiScene.Put(grid, 0, 0, 350, 400);
            var layout = grid.gameObject.AddComponent<GridLayoutGroup>();
            layout.cellSize = new Vector2(100, 80);
            layout.spacing = new Vector2(10, 10);
            for (int i = 0; i < 5; i++) cells.Add(UiFactory.CreateObject("Cell" + i, grid));
        });
        scene.Host.Step();
        // Three columns need 3 * 100 + 2 * 10 = 320 of the 350, and a fourth would need 430. The
        // first row hangs from the top: 400 - 80 = 320.
        Assert.Equal(new Rect(0, 320, 100, 80), cells[0].GetScreenRect());
        Assert.Equal(new Rect(220, 320, 100, 80), cells[2].GetScreenRect());
        // The fourth cell wraps to the next row, at 320 - 10 - 80 = 230.
        Assert.Equal(new Rect(0, 230, 100, 80), cells[3].GetScreenRect());
    }

    [Fact]
    public void Event_trigger_reports_press_and_release_for_hold_buttons()
    {
        var seen = new List<string>();
        var scene = new UiScene(() =>
        {
            var pedal = UiFactory.CreateImage(UiFactory.CreateCanvas().transform, "Brake", Color.white);
            UiScene.Put(pedal.rectTransform, 0, 0, 100, 100);
            var trigger = pedal.gameObject.AddComponent<EventTrigger>();
            trigger.AddListener(EventTriggerType.PointerDown, _ => seen.Add("down"));
            trigger.AddListener(EventTriggerType.PointerUp, _ => seen.Add("up"));
        });
        scene.Input.MoveMouse(50, 50);
        scene.Host.Step();
        scene.Input.PressMouse();
        // Held for five frames, the button must report a single "down" and no "up" until the
        // release.
        scene.Host.Step(5);
        Assert.Equal(["down"], seen);
        scene.Input.ReleaseMouse();
        scene.Host.Step();
        Assert.Equal(["down", "up"], seen);
    }

    [Fact]
    public void The_scrollbar_follows_the_list_and_dragging_its_handle_scrolls_it()
    {
        var (scene, view, rows) = BuildList();
        var bar = view.verticalScrollbar!;
        Assert.Equal(1f, bar.value, 3);
        // The handle's share of the track is the visible part of the content, about 0.35.
        Assert.Equal(200f / 572f, bar.size, 3);
        // Read once before the drag, as the handle moves away from this place afterwards.
        var handle = bar.handleRect!.GetScreenRect();
        scene.Input.MoveMouse(handle.center.X, handle.center.Y);
        scene.Host.Step();
        scene.Input.PressMouse();
        scene.Host.Step();
        scene.Input.MoveMouse(handle.center.X, 0f); // far below the track: the handle stops at the bottom
        scene.Host.Step(2);
        scene.Input.ReleaseMouse();
        scene.Host.Step();
        // The bar, the view and the last row must agree, which shows that the drag moved the
        // content and not just the handle.
        Assert.Equal(0f, bar.value, 3);
        Assert.Equal(0f, view.verticalNormalizedPosition, 3);
        Assert.Equal(112f, rows[9].rectTransform.GetScreenRect().yMin, 2);
    }
}
