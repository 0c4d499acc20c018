using Game.Scenes.Common;
using Platform;

namespace Game.Shell;

/// <summary>
/// The settings card's building blocks: a page is mostly two columns, each a vertical layout of rows; a row is a
/// caption on the left and its control on the right, both laid out by a horizontal layout. A new setting is one
/// call here, in the page that fits it.
/// </summary>
internal static class SettingsRows
{
    public const float RowHeight = 46f;
    public const float CaptionWidth = 190f;
    public const float ControlWidth = 230f;
    private const float ColumnWidth = CaptionWidth + ControlWidth + 12f;

    /// <summary>A page filling the card between its tabs and its DONE button.</summary>
    public static RectTransform Page(RectTransform card, string name)
    {
        var page = UiFactory.CreateObject(name, card);
        page.anchorMin = Vector2.Zero;
        page.anchorMax = Vector2.One;
        page.offsetMin = new Vector2(24f, 96f);
        page.offsetMax = new Vector2(-24f, -150f);
        return page;
    }

    /// <summary>Lays the page out as a left and a right column of rows.</summary>
    public static (RectTransform Left, RectTransform Right) Columns(RectTransform page)
    {
        var columns = page.gameObject.AddComponent<HorizontalLayoutGroup>();
        columns.spacing = 24f;
        columns.childAlignment = TextAnchor.UpperCenter;
        columns.childControlWidth = columns.childForceExpandWidth = false;
        columns.childControlHeight = columns.childForceExpandHeight = true;
        return (Column(page, "Left"), Column(page, "Right"));
    }

    private static RectTransform Column(RectTransform page, string name)
    {
        var column = UiFactory.CreateObject(name, page);
        column.sizeDelta = new Vector2(ColumnWidth, 0f);
        var rows = column.gameObject.AddComponent<VerticalLayoutGroup>();
        rows.spacing = 8f;
        rows.childControlWidth = rows.childForceExpandWidth = true;
        rows.childControlHeight = rows.childForceExpandHeight = false;
        return column;
    }

    /// <summary>A row: its caption, and the rectangle the control goes in (returned).</summary>
    public static RectTransform Row(RectTransform column, string caption)
    {
        var row = UiFactory.CreateObject(caption + " Row", column);
        row.sizeDelta = new Vector2(ColumnWidth, RowHeight);
        var line = row.gameObject.AddComponent<HorizontalLayoutGroup>();
        line.spacing = 12f;
        line.childAlignment = TextAnchor.MiddleLeft;
        line.childControlWidth = line.childControlHeight = false;
        line.childForceExpandWidth = line.childForceExpandHeight = false;
        var label = UiFactory.CreateText(row, caption + " Label", caption, Style.Theme.SmallSize, TextAnchor.MiddleLeft);
        label.rectTransform.sizeDelta = new Vector2(CaptionWidth, RowHeight);
        return row;
    }

    private const float ValueWidth = 64f;

    /// <summary>A slider with its value written beside it by <paramref name="show"/> (made again only when the value changes).</summary>
    public static Slider Slider(RectTransform column, string caption, float min, float max, Func<float, string> show)
    {
        var row = Row(column, caption);
        var slider = UiFactory.CreateSlider(row, caption, min, max, max);
        slider.rectTransform.sizeDelta = new Vector2(ControlWidth - ValueWidth - 12f, 30f);
        var value = UiFactory.CreateText(row, caption + " Value", show(slider.value), Style.Theme.SmallSize, TextAnchor.MiddleRight);
        value.rectTransform.sizeDelta = new Vector2(ValueWidth, RowHeight);
        slider.onValueChanged.AddListener(v => value.text = show(v));
        return slider;
    }

    public static Dropdown Choice(RectTransform column, string caption, string name, IReadOnlyList<string> options)
    {
        var choice = UiFactory.CreateDropdown(Row(column, caption), name, [.. options]);
        choice.rectTransform.sizeDelta = new Vector2(ControlWidth, 42f);
        return choice;
    }

    public static Toggle Switch(RectTransform column, string caption, string name)
    {
        var toggle = UiFactory.CreateToggle(Row(column, caption), name, "");
        toggle.GetComponent<RectTransform>()!.sizeDelta = new Vector2(ControlWidth, 40f);
        return toggle;
    }

    public static Button Action(RectTransform column, string caption, string name, string label, Action onClick)
    {
        var button = UiFactory.CreateButton(Row(column, caption), name, label, primary: false);
        button.rectTransform.sizeDelta = new Vector2(ControlWidth, 42f);
        button.onClick.AddListener(onClick);
        return button;
    }

    /// <summary>A line of small muted text across the column (what a choice does, a hint).</summary>
    public static Text Note(RectTransform column, string name, string text, float height = 26f)
    {
        var note = UiFactory.CreateText(column, name, text, Style.Theme.SmallSize, TextAnchor.MiddleLeft);
        note.color = Style.Muted;
        note.rectTransform.sizeDelta = new Vector2(ColumnWidth, height);
        return note;
    }
}
