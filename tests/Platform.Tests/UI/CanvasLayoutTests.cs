/*
 * Checks the arithmetic that turns anchors, pivots, offsets, scales and layout groups into screen
 * rectangles. Most tests build a small tree inside a UiScene callback, keep references to the
 * objects in captured locals, and then compare GetScreenRect with numbers worked out by hand.
 * Screen y grows upwards from the bottom edge, and sizes given in canvas units are multiplied by
 * the scale that the canvas takes from the window. Layout tests step the host once before reading,
 * so that the groups have placed their children.
 */
using Platform;

namespace Platform.Tests.UI;

public class CanvasLayoutTests
{
    /// <summary>
    /// The window is measured against 1280 x 720 and match weighs the two ratios as powers. For
    /// 2560 x 720 the ratios are 2 and 1: a match of 0.5 gives 2^0.5 * 1^0.5 = 1.41421, 0 takes the
    /// width alone and 1 the height alone. A window of 0 x 0 has no usable ratio and must give 1.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 0.5f, 1f)]
    [InlineData(1920, 1080, 0.5f, 1.5f)]
    [InlineData(1024, 576, 0.5f, 0.8f)]
    [InlineData(2560, 720, 0.5f, 1.41421f)] // geometric blend of 2 and 1
    [InlineData(2560, 720, 0f, 2f)]
    [InlineData(2560, 720, 1f, 1f)]
    [InlineData(0, 0, 0.5f, 1f)]
    public void Scale_blends_width_and_height_ratios(int w, int h, float match, float expected)
    {
        float k = CanvasScaler.ComputeScale(new Vector2(w, h), new Vector2(1280, 720), CanvasScaler.ScreenMatchMode.MatchWidthOrHeight, match);
        Assert.Equal(expected, k, 3);
    }

    /// <summary>
    /// Columns are window width and height, anchorMin, anchorMax, pivot, anchoredPosition,
    /// sizeDelta and the expected screen rectangle. For the corner box at 1280 x 720, the top edge
    /// is 720 - 20 = 700 and y is 700 - 50 = 650. At 1920 x 1080 it is 1080 - 30 - 75 = 975. Where
    /// the anchors are apart, sizeDelta is added to the span between them: 1280 - 20 = 1260 wide.
    /// </summary>
    public static TheoryData<int, int, Vector2, Vector2, Vector2, Vector2, Vector2, Rect> Placements => new()
    {
        // centred 200x100
        { 1280, 720, new(0.5f), new(0.5f), new(0.5f), Vector2.Zero, new(200, 100), new Rect(540, 310, 200, 100) },
        // top-left corner, pivot top-left, 20 in and down
        { 1280, 720, new(0, 1), new(0, 1), new(0, 1), new(20, -20), new(100, 50), new Rect(20, 650, 100, 50) },
        // same at 1920x1080: everything 1.5 times
        { 1920, 1080, new(0, 1), new(0, 1), new(0, 1), new(20, -20), new(100, 50), new Rect(30, 975, 150, 75) },
        // stretched across the bottom with 10 of margin each side
        { 1280, 720, new(0, 0), new(1, 0), new(0.5f, 0), new(0, 10), new(-20, 40), new Rect(10, 10, 1260, 40) },
        // full stretch at 1024x576 (scale 0.8) covers the window
        { 1024, 576, Vector2.Zero, Vector2.One, new(0.5f), Vector2.Zero, Vector2.Zero, new Rect(0, 0, 1024, 576) },
    };

    [Theory]
    [MemberData(nameof(Placements))]
    public void Anchors_pivot_position_and_size_place_the_rectangle(int w, int h, Vector2 aMin, Vector2 aMax, Vector2 pivot, Vector2 pos, Vector2 size, Rect expected)
    {
        RectTransform? rt = null;
        // The tree is built inside the callback, so the rectangle has to leave it through the
        // captured local.
        _ = new UiScene(() =>
        {
            var canvas = UiFactory.CreateCanvas();
            rt = UiFactory.CreateObject("Box", canvas.transform);
            rt.anchorMin = aMin;
            rt.anchorMax = aMax;
            rt.pivot = pivot;
            rt.anchoredPosition = pos;
            rt.sizeDelta = size;
        }, w, h);
        var r = rt!.GetScreenRect();
        Assert.Equal(expected.x, r.x, 2);
        Assert.Equal(expected.y, r.y, 2);
        Assert.Equal(expected.width, r.width, 2);
        Assert.Equal(expected.height, r.height, 2);
    }

    [Fact]
    public void Offsets_set_the_corners_against_the_anchors_and_children_follow_parent_scale()
    {
        RectTransform? panel = null, child = null;
        _ = new UiScene(() =>
        {
            var canvas = UiFactory.CreateCanvas();
            panel = UiFactory.CreateObject("Panel", canvas.transform);
            panel.anchorMin = Vector2.Zero;
            panel.anchorMax = Vector2.One;
            // With the anchors on the window's corners, offsetMin is the distance from the lower
            // left and offsetMax from the upper right. Positive values there and negative ones
            // here both pull the panel inwards.
            panel.offsetMin = new Vector2(40, 30);
            panel.offsetMax = new Vector2(-40, -30);
            child = UiFactory.CreateObject("Child", panel);
            child.sizeDelta = new Vector2(100, 100);
            // The scale is set after the offsets and must not change them, nor the panel's own
            // rect; it shows just in the screen rectangles.
            panel.localScale = new Vector3(0.5f, 0.5f, 1f);
        });
        Assert.Equal(new Vector2(40, 30), panel!.offsetMin);
        Assert.Equal(new Vector2(-40, -30), panel.offsetMax);
        // Local size is 1280 - 80 by 720 - 60, and the origin is the pivot in the middle, hence
        // -600 and -330.
        Assert.Equal(new Rect(-600, -330, 1200, 660), panel.rect);
        // Scaled about the panel's pivot (the centre of the window).
        Assert.Equal(new Rect(340, 195, 600, 330), panel.GetScreenRect());
        // The child's 100 units halve to 50 under the panel's scale, around the shared centre
        // (640, 360): 640 - 25 = 615 and 360 - 25 = 335.
        Assert.Equal(new Rect(615, 335, 50, 50), child!.GetScreenRect());
    }

    [Fact]
    public void Vertical_layout_stacks_children_with_padding_and_spacing()
    {
        var rows = new List<RectTransform>();
        var scene = new UiScene(() =>
        {
            var canvas = UiFactory.CreateCanvas();
            var list = UiFactory.CreateObject("List", canvas.transform);
            UiScene.Put(list, 100, 100, 300, 400);
            var layout = list.gameObject.AddComponent<VerticalLayoutGroup>();
            layout.padding = new RectOffset(10, 10, 20, 20);
            layout.spacing = 8;
            // The rows need 3 * 50 + 2 * 8 = 166 of the 360 inside the padding. Without forced
            // expansion they keep their 50 instead of sharing the rest.
            layout.childForceExpandHeight = false;
            for (int i = 0; i < 3; i++)
            {
                var row = UiFactory.CreateObject("Row" + i, list);
                row.gameObject.AddComponent<LayoutElement>().preferredHeight = 50;
                rows.Add(row);
            }
            var hidden = UiFactory.CreateObject("Hidden", list);
            hidden.gameObject.SetActive(false);
        });
        scene.Host.Step();
        // List spans y 100..500; rows run down from 500 - 20 of padding.
        Assert.Equal(new Rect(110, 430, 280, 50), rows[0].GetScreenRect());
        // Each row starts 50 + 8 = 58 below the one before: 430, 372, 314. The width is 300 less
        // 10 of padding on both sides.
        Assert.Equal(new Rect(110, 372, 280, 50), rows[1].GetScreenRect());
        Assert.Equal(new Rect(110, 314, 280, 50), rows[2].GetScreenRect());
    }

    [Fact]
    public void Horizontal_layout_shares_spare_width_when_expanding()
    {
        var cells = new List<RectTransform>();
        var scene = new UiScene(() =>
        {
            var canvas = UiFactory.CreateCanvas();
            var bar = UiFactory.CreateObject("Bar", canvas.transform);
            UiScene.Put(bar, 0, 0, 320, 40);
            bar.gameObject.AddComponent<HorizontalLayoutGroup>().spacing = 10;
            for (int i = 0; i < 3; i++) cells.Add(UiFactory.CreateObject("Cell" + i, bar));
        });
        scene.Host.Step();
        // Two gaps of 10 leave 300 of the 320, so three cells get 100 each and the third starts at
        // 2 * (100 + 10) = 220.
        Assert.Equal(new Rect(0, 0, 100, 40), cells[0].GetScreenRect());
        Assert.Equal(new Rect(220, 0, 100, 40), cells[2].GetScreenRect());
    }

    [Fact]
    public void Canvas_group_alpha_multiplies_down_the_tree()
    {
        Image? inner = null;
        var scene = new UiScene(() =>
        {
            var canvas = UiFactory.CreateCanvas();
            var outer = UiFactory.CreatePanel(canvas.transform);
            outer.gameObject.AddComponent<CanvasGroup>().alpha = 0.5f;
            inner = UiFactory.CreateImage(outer.transform, "Inner", new Color(1, 1, 1, 0.8f));
            inner.gameObject.AddComponent<CanvasGroup>().alpha = 0.5f;
        });
        // The colour's own alpha and both groups multiply: 0.8 * 0.5 * 0.5 = 0.2. The group on the
        // image's own object counts as well as the one on its parent.
        var item = scene.Ui.Items.Single(i => i.graphic == inner);
        Assert.Equal(0.2f, item.color.a, 4);
    }

    [Theory]
    [InlineData(-0.5f, 0f)]
    [InlineData(0.3f, 0.3f)]
    [InlineData(1.5f, 1f)]
    public void Fill_amount_is_kept_within_0_and_1(float set, float expected)
    {
        _ = new HeadlessHost();
        var image = GameObject.CreateTemplate("Fill").AddComponent<Image>();
        image.fillAmount = set;
        Assert.Equal(expected, image.fillAmount);
    }
}
