/*
 * Checks where widgets get their theme: from the canvas above them, or from UiTheme.Default when
 * there is none, including for widgets created later.
 */
namespace Platform.Tests.UI;

public class ThemeTests
{
    [Fact]
    public void Widgets_take_the_theme_of_their_canvas_and_outside_any_canvas_the_default()
    {
        // The with expression copies the default and changes two values, so the shared default
        // stays as it was for the comparisons below.
        var gold = UiTheme.Default with { Accent = new Color(1f, 0.8f, 0.1f), BodySize = 30 };
        Button? styled = null, plain = null;
        Dropdown? dropdown = null;
        Text? loose = null;
        var scene = new UiScene(() =>
        {
            var canvas = UiFactory.CreateCanvas("Styled", theme: gold).transform;
            // The Row between canvas and button shows that the theme is looked up through
            // ancestors, not just the direct parent.
            styled = UiFactory.CreateButton(UiFactory.CreateObject("Row", canvas), "Go", "GO");
            dropdown = UiFactory.CreateDropdown(canvas, "Pick", ["A", "B"]);
            UiScene.Put(dropdown.rectTransform, 500, 500, 260, 48);
            plain = UiFactory.CreateButton(UiFactory.CreateCanvas("Plain").transform, "Go", "GO");
            loose = UiFactory.CreateText(new GameObject("Loose").transform, "Text", "x");
        });
        Assert.Equal(gold.Accent, ((Image)styled!.targetGraphic!).color);
        Assert.Equal(30, styled.GetComponentInChildren<Text>()!.fontSize);
        Assert.Equal(UiTheme.Default.Accent, ((Image)plain!.targetGraphic!).color);
        Assert.Equal(UiTheme.Default.BodySize, loose!.fontSize);

        // Opening the list shows its items after the scene was built, and they must still use the
        // canvas's accent.
        scene.Click(dropdown!);
        Assert.Equal(gold.Accent, dropdown!.ShownItems[0].GetComponentInChildren<Text>()!.color);
    }
}
