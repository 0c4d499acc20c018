/*
 * Follows pointer and key input from the simulated devices to the button that ends up clicked.
 * Each test lays out buttons at known pixel rectangles; their handlers append a name to _clicks,
 * and the test compares that list, order included, with what the input should have caused. Pointer
 * tests cover which element is hit, and what lets the pointer through. Keyboard tests first select
 * a button, usually by clicking it, and then use Enter to reveal where Tab or an arrow moved the
 * selection.
 */
using Platform;

namespace Platform.Tests.UI;

public class PointerRoutingTests
{
    /// <summary>
    /// Shared by the handlers of one test; xUnit makes a new instance for each test, so it starts
    /// empty.
    /// </summary>
    private readonly List<string> _clicks = new();

    [Fact]
    public void The_top_most_element_takes_the_click_and_the_pointer_counts_as_over_ui()
    {
        var scene = new UiScene(() =>
        {
            var canvas = UiFactory.CreateCanvas();
            UiScene.Button(canvas.transform, "Back", 100, 100, 200, 100, _clicks);
            UiScene.Button(canvas.transform, "Front", 150, 100, 200, 100, _clicks);
        });
        // Back covers x 100 to 300 and Front 150 to 350. At 200 they overlap and the later sibling
        // wins; at 120 there is just Back.
        scene.Click(200, 150);
        scene.Click(120, 150);
        Assert.Equal(["Front", "Back"], _clicks);
        Assert.True(scene.Ui.eventSystem.IsPointerOverGameObject());
        scene.Click(900, 600);
        Assert.False(scene.Ui.eventSystem.IsPointerOverGameObject());
    }

    [Fact]
    public void A_click_pressed_and_let_go_within_one_frame_still_clicks_once()
    {
        var scene = new UiScene(() => UiScene.Button(UiFactory.CreateCanvas().transform, "Quick", 100, 100, 200, 100, _clicks));
        scene.Input.MoveMouse(200, 150);
        // A frame passes with the pointer over the button before the tap, so the press has a
        // target.
        scene.Host.Step();
        // Press and release arrive with no frame between them, so reading only the held state
        // would miss the click. The three frames that follow would expose a second one.
        scene.Input.Tap(KeyCode.Mouse0);
        scene.Host.Step(3);
        Assert.Equal(["Quick"], _clicks);
    }

    [Fact]
    public void A_higher_sorting_order_canvas_is_in_front_whatever_the_build_order()
    {
        var scene = new UiScene(() =>
        {
            // The canvas that should win is built first, so build order alone would give the wrong
            // answer.
            var top = UiFactory.CreateCanvas("Top", sortingOrder: 5);
            UiScene.Button(top.transform, "Top", 100, 100, 200, 100, _clicks);
            var bottom = UiFactory.CreateCanvas("Bottom");
            UiScene.Button(bottom.transform, "Bottom", 100, 100, 200, 100, _clicks);
        });
        scene.Click(200, 150);
        Assert.Equal(["Top"], _clicks);
    }

    [Fact]
    public void A_non_interactable_button_lets_the_click_through()
    {
        Button? front = null;
        var scene = new UiScene(() =>
        {
            var canvas = UiFactory.CreateCanvas();
            UiScene.Button(canvas.transform, "Back", 100, 100, 200, 100, _clicks);
            // Front is 50 wider than Back, which leaves x 300 to 350 where the disabled button has
            // nothing behind it. The last click, at 320, uses that strip.
            front = UiScene.Button(canvas.transform, "Front", 100, 100, 250, 100, _clicks);
            front.interactable = false;
        });
        scene.Click(200, 150);
        // The same point is clicked again with one flag changed, so the change from "Back" to
        // "Front" can come from nothing else.
        front!.interactable = true;
        scene.Click(200, 150);
        Assert.Equal(["Back", "Front"], _clicks);
        front.interactable = false;
        scene.Click(320, 150); // only the disabled button is here: no click, but the pointer is over the UI
        Assert.Equal(["Back", "Front"], _clicks);
        Assert.True(scene.Ui.eventSystem.IsPointerOverGameObject());
    }

    [Fact]
    public void A_canvas_group_that_is_not_interactable_disables_the_buttons_below_it()
    {
        CanvasGroup? group = null;
        var scene = new UiScene(() =>
        {
            var canvas = UiFactory.CreateCanvas();
            var panel = UiFactory.CreateObject("Menu", canvas.transform);
            panel.Stretch();
            group = panel.gameObject.AddComponent<CanvasGroup>();
            // The group sits on the parent and the button's own interactable flag is left alone;
            // setting the group back is enough to make Play respond.
            group.interactable = false;
            UiScene.Button(panel, "Play", 100, 100, 200, 100, _clicks);
        });
        scene.Click(200, 150);
        Assert.Empty(_clicks);
        group!.interactable = true;
        scene.Click(200, 150);
        Assert.Equal(["Play"], _clicks);
    }

    /// <summary>
    /// The dialog covers the whole window in front of the button but has no handler. When it
    /// blocks, the click ends there and the list stays empty; when it doesn't, the button behind
    /// gets it.
    /// </summary>
    [Theory]
    [InlineData(true, new string[0])]
    [InlineData(false, new[] { "Behind" })]
    public void A_canvas_group_blocking_raycasts_stops_the_pointer_and_one_not_blocking_lets_it_through(bool blocks, string[] expected)
    {
        var scene = new UiScene(() =>
        {
            var canvas = UiFactory.CreateCanvas();
            UiScene.Button(canvas.transform, "Behind", 100, 100, 200, 100, _clicks);
            var dialog = UiFactory.CreatePanel(canvas.transform, "Dialog");
            dialog.rectTransform.Stretch();
            dialog.gameObject.AddComponent<CanvasGroup>().blocksRaycasts = blocks;
        });
        scene.Click(200, 150);
        Assert.Equal(expected, _clicks);
    }

    [Theory]
    [InlineData(25f, "Behind")]  // transparent left half
    [InlineData(175f, "Shape")] // opaque right half
    public void Pixels_below_the_alpha_threshold_let_the_pointer_through(float x, string expected)
    {
        var scene = new UiScene(() =>
        {
            var canvas = UiFactory.CreateCanvas();
            UiScene.Button(canvas.transform, "Behind", 0, 0, 200, 100, _clicks);
            var tex = new Texture2D(2, 1);
            // The two pixels stretch over 200 units, 100 each. x = 25 falls on alpha 0, below the
            // 0.5 threshold, and goes through to Behind; x = 175 falls on alpha 1 and stays with
            // Shape.
            tex.SetPixel(0, 0, Color.clear);
            tex.SetPixel(1, 0, Color.white);
            var shape = UiScene.Button(canvas.transform, "Shape", 0, 0, 200, 100, _clicks);
            var image = (Image)shape.targetGraphic!;
            image.sprite = Sprite.From(tex);
            image.alphaHitTestMinimumThreshold = 0.5f;
        });
        scene.Click(x, 50);
        Assert.Equal([expected], _clicks);
    }

    [Fact]
    public void A_click_needs_press_and_release_on_the_same_element()
    {
        var scene = new UiScene(() =>
        {
            var canvas = UiFactory.CreateCanvas();
            UiScene.Button(canvas.transform, "A", 0, 0, 100, 100, _clicks);
            UiScene.Button(canvas.transform, "B", 200, 0, 100, 100, _clicks);
        });
        scene.Input.MoveMouse(50, 50);
        scene.Host.Step();
        scene.Input.PressMouse();
        // Each input gets a frame of its own, so the press is tied to A before the pointer moves
        // and the release is seen over B.
        scene.Host.Step();
        scene.Input.MoveMouse(250, 50);
        scene.Host.Step();
        scene.Input.ReleaseMouse();
        scene.Host.Step();
        Assert.Empty(_clicks);
    }

    [Fact]
    public void Enter_confirms_the_selected_button_and_tab_moves_the_selection_past_covered_ones()
    {
        var scene = new UiScene(() =>
        {
            var canvas = UiFactory.CreateCanvas();
            UiScene.Button(canvas.transform, "First", 0, 0, 100, 100, _clicks);
            UiScene.Button(canvas.transform, "Covered", 400, 0, 100, 100, _clicks);
            UiScene.Button(canvas.transform, "Second", 200, 0, 100, 100, _clicks);
            // Added last and so in front, Dim spans x 350 to 550 and hides Covered completely.
            // Covered was also built between the other two, so a Tab order that ignored covering
            // would stop on it.
            UiScene.Put(UiFactory.CreatePanel(canvas.transform, "Dim").rectTransform, 350, 0, 200, 200);
        });
        // The click both triggers First and selects it, which gives Enter a target.
        scene.Click(50, 50);
        Assert.False(scene.Ui.eventSystem.focusVisible); // the pointer shows where the player is
        // The pointer leaves the buttons, so what follows comes from the keys alone: Enter on
        // First, Tab to Second, Enter, Tab round to First again, Enter.
        scene.Input.MoveMouse(900, 600);
        scene.Press(KeyCode.Return);
        scene.Press(KeyCode.Tab);
        Assert.True(scene.Ui.eventSystem.focusVisible);
        scene.Press(KeyCode.Return);
        scene.Press(KeyCode.Tab);
        scene.Press(KeyCode.Return);
        Assert.Equal(["First", "First", "Second", "First"], _clicks);
    }

    [Fact]
    public void Arrow_keys_move_the_selection_to_the_nearest_reachable_widget_in_that_direction()
    {
        var scene = new UiScene(() =>
        {
            var canvas = UiFactory.CreateCanvas();
            UiScene.Button(canvas.transform, "Top", 100, 500, 200, 60, _clicks);
            UiScene.Button(canvas.transform, "Covered", 100, 400, 200, 60, _clicks);
            UiScene.Button(canvas.transform, "Bottom", 100, 300, 200, 60, _clicks);
            UiScene.Button(canvas.transform, "Aside", 600, 300, 200, 60, _clicks);
            var cover = UiFactory.CreatePanel(canvas.transform, "Cover");
            // The cover spans y 390 to 470 over Covered's 400 to 460, so Down from Top has to land
            // on Bottom although Covered is nearer.
            UiScene.Put(cover.rectTransform, 50, 390, 300, 80);
        });
        scene.Press(KeyCode.DownArrow); // nothing selected yet: the arrows are the game's
        scene.Click(200, 530);
        scene.Input.MoveMouse(1000, 100);
        scene.Press(KeyCode.DownArrow);
        scene.Press(KeyCode.Return);
        // Aside has the same y and height as Bottom, so it lies straight to the right.
        scene.Press(KeyCode.RightArrow);
        scene.Press(KeyCode.Return);
        Assert.Equal(["Top", "Bottom", "Aside"], _clicks);
    }

    [Fact]
    public void An_arrow_prefers_a_far_widget_on_its_row_to_a_near_one_well_off_to_the_side()
    {
        var scene = new UiScene(() =>
        {
            var canvas = UiFactory.CreateCanvas();
            UiScene.Button(canvas.transform, "Back", 40, 600, 120, 50, _clicks);
            UiScene.Button(canvas.transform, "Below", 250, 320, 180, 200, _clicks);
            UiScene.Button(canvas.transform, "FarRight", 1000, 600, 180, 50, _clicks);
        });
        scene.Click(100, 625);
        // Below begins just 90 right of Back's edge, but its centre is at y 420 against Back's
        // 625. FarRight is 840 away and exactly level, and must win.
        scene.Press(KeyCode.RightArrow);
        scene.Press(KeyCode.Return);
        // From FarRight, Below is the one widget further down, so it is reached in spite of the
        // large sideways distance.
        scene.Press(KeyCode.DownArrow);
        scene.Press(KeyCode.Return);
        Assert.Equal(["Back", "FarRight", "Below"], _clicks);
    }

    [Fact]
    public void A_button_selected_while_its_scene_opens_stays_selected_for_enter()
    {
        var scene = new UiScene(() =>
        {
            var canvas = UiFactory.CreateCanvas();
            // The component goes on after the button exists, because its OnEnable looks for a
            // Selectable on the same object.
            UiScene.Button(canvas.transform, "Continue", 100, 100, 200, 60, _clicks).gameObject.AddComponent<SelectOnEnable>();
        });
        // No click comes first: Enter works just because the selection made during the opening has
        // lasted.
        scene.Press(KeyCode.Return);
        Assert.Equal(["Continue"], _clicks);
    }

    private sealed class SelectOnEnable : MonoBehaviour
    {
        protected internal override void OnEnable() => GetComponent<Selectable>()!.Select();
    }

    [Fact]
    public void A_copied_button_has_its_own_click_handlers()
    {
        Button? original = null, copy = null;
        var scene = new UiScene(() =>
        {
            var canvas = UiFactory.CreateCanvas();
            original = UiScene.Button(canvas.transform, "Original", 0, 0, 100, 100, _clicks);
            copy = EngineObject.Instantiate(original, canvas.transform);
            // Moved clear of the original, which fills x 0 to 100, so each click can reach one
            // button.
            UiScene.Put(copy.rectTransform, 200, 0, 100, 100);
            // The copy starts with the handlers of the original, so clicking it records "Original"
            // and then "copy only". Clicking the original records one entry, which shows that the
            // added listener did not leak back.
            copy.onClick.AddListener(() => _clicks.Add("copy only"));
        });
        scene.Click(original!);
        scene.Click(copy!);
        Assert.Equal(["Original", "Original", "copy only"], _clicks);
    }
}
