/*
 * Drives sliders, dropdowns, toggles and developer GUI buttons through a headless engine and
 * checks both their state and the change events they raise. Each test builds its widgets in the
 * callback given to UiScene, which has run by the time the constructor returns, so the captured
 * variables are set from then on. Listeners append to a list, which lets a test catch a missing,
 * extra or repeated notification as well as a wrong value.
 */
using Platform;

namespace Platform.Tests.UI;

public class WidgetTests
{
    [Fact]
    public void Slider_clamps_rounds_and_reports_only_real_changes()
    {
        var seen = new List<float>();
        Slider? slider = null;
        _ = new UiScene(() =>
        {
            slider = UiFactory.CreateSlider(UiFactory.CreateCanvas().transform, "Volume", 0, 10, 5);
            slider.onValueChanged.AddListener(seen.Add);
        });
        // With a range of 0 to 10 and a start of 5, 12 clamps to 10 and is reported, and setting
        // 10 again is silent. Then 3.4 rounds to 3 and -1 clamps to 0, both reported, while the
        // final 7 is stored without an event.
        slider!.value = 12;
        slider.value = 10;
        slider.wholeNumbers = true;
        slider.value = 3.4f;
        slider.value = -1;
        slider.SetValueWithoutNotify(7);
        Assert.Equal([10f, 3f, 0f], seen);
        Assert.Equal(7f, slider.value);
        // The fill follows even a silent change: 7 out of 10 puts its right anchor at 0.7.
        Assert.Equal(new Vector2(0.7f, 1f), slider.fillRect!.anchorMax);
    }

    [Fact]
    public void Dragging_a_slider_follows_the_pointer_along_its_track()
    {
        var seen = new List<float>();
        Slider? slider = null;
        var scene = new UiScene(() =>
        {
            slider = UiFactory.CreateSlider(UiFactory.CreateCanvas().transform, "Volume");
            UiScene.Put(slider.rectTransform, 100, 100, 228, 32); // handle area: 114..314
            slider.onValueChanged.AddListener(seen.Add);
        });
        // The handle area is 200 wide from x 114, so 164 lies 50 along it, giving 50 / 200 = 0.25.
        // The y of 116 is the middle of the 32 high slider.
        scene.Input.MoveMouse(164, 116);
        scene.Host.Step();
        scene.Input.PressMouse();
        scene.Host.Step();
        Assert.Equal(0.25f, slider!.value, 3);
        // This point is past the right end at 314, so the drag must continue outside the slider
        // and stop at the maximum.
        scene.Input.MoveMouse(400, 116);
        scene.Host.Step();
        Assert.Equal(1f, slider.value, 3);
        scene.Input.ReleaseMouse();
        scene.Host.Step();
        // One report comes from the press and one from the drag; the release adds none.
        Assert.Equal(2, seen.Count);
    }

    [Fact]
    public void Dropdown_opens_on_click_and_picking_an_option_sets_the_value_once()
    {
        var seen = new List<int>();
        Dropdown? dropdown = null;
        var scene = new UiScene(() =>
        {
            dropdown = UiFactory.CreateDropdown(UiFactory.CreateCanvas().transform, "Quality", ["Low", "Medium", "High"]);
            UiScene.Put(dropdown.rectTransform, 500, 500, 260, 48);
            dropdown.onValueChanged.AddListener(seen.Add);
        });
        Assert.Equal("Low", dropdown!.captionText!.text);
        scene.Click(dropdown);
        Assert.True(dropdown.IsExpanded);
        // The items can be clicked only while the list is open, and index 2 is "High".
        scene.Click(dropdown.ShownItems[2]);
        Assert.False(dropdown.IsExpanded);
        Assert.Equal(2, dropdown.value);
        Assert.Equal("High", dropdown.captionText.text);
        Assert.Equal([2], seen);

        scene.Click(dropdown);
        scene.Click(50, 50); // outside: closes, keeps the value
        Assert.False(dropdown.IsExpanded);
        Assert.Equal([2], seen);
        // An index past the end clamps to the last option, 2, which is already selected, so no
        // event follows.
        dropdown.value = 99;
        Assert.Equal(2, dropdown.value);
        Assert.Equal([2], seen);
    }

    [Fact]
    public void Dropdown_list_works_from_the_keyboard()
    {
        Dropdown? dropdown = null;
        var scene = new UiScene(() =>
        {
            dropdown = UiFactory.CreateDropdown(UiFactory.CreateCanvas().transform, "Language", ["English", "Deutsch"]);
        });
        scene.Click(dropdown!);
        // The open list starts from the selected entry, index 0, so one step down reaches index 1
        // and Return picks it and closes the list.
        scene.Press(KeyCode.DownArrow);
        scene.Press(KeyCode.Return);
        Assert.Equal(1, dropdown!.value);
        Assert.False(dropdown.IsExpanded);
    }

    [Fact]
    public void Toggle_click_flips_it_and_a_group_keeps_one_on()
    {
        var seen = new List<bool>();
        Toggle? a = null, b = null;
        var scene = new UiScene(() =>
        {
            var canvas = UiFactory.CreateCanvas();
            var group = canvas.gameObject.AddComponent<ToggleGroup>();
            a = UiFactory.CreateToggle(canvas.transform, "A", "A", isOn: true);
            b = UiFactory.CreateToggle(canvas.transform, "B", "B", isOn: false);
            UiScene.Put(b.rectTransform, 0, 0, 200, 40);
            a.group = group;
            b.group = group;
            // Listening starts after the group is assigned, so the list holds only what the clicks
            // cause.
            b.onValueChanged.AddListener(seen.Add);
        });
        scene.Click(b!);
        Assert.True(b!.isOn);
        Assert.False(a!.isOn);
        Assert.False(a.graphic!.enabled);
        scene.Click(b);
        Assert.True(b.isOn); // a group without switch-off keeps the last one on
        Assert.Equal([true], seen);
    }

    [Fact]
    public void Developer_gui_button_reports_a_click_on_release()
    {
        var scene = new UiScene(() => new GameObject("Debug").AddComponent<DevButtons>());
        var dev = EngineObject.FindObjectOfType<DevButtons>()!;
        // GUI rectangles are from the top-left: (10, 10, 100, 30) is y 680..710 from the bottom.
        scene.Click(50, 695);
        // A click spans several frames, and OnGUI runs again in each, so a count of exactly 1
        // shows that the button returns true for just one of those calls.
        Assert.Equal(1, dev.clicks);
    }

    private sealed class DevButtons : MonoBehaviour, IOnGui
    {
        public int clicks;

        public void OnGUI()
        {
            if (GUI.Button(new Rect(10, 10, 100, 30), "Add coins")) clicks++;
            GUI.TextArea(new Rect(10, 50, 300, 100), "log");
        }
    }
}
