namespace Platform;

/// <summary>
/// Builds widgets, each a small tree of objects with sensible default rectangles, in the <see cref="UiTheme"/> of the
/// canvas they are built under. Callers place them with <see cref="Place"/>.
/// </summary>
public static class UiFactory
{
    /// <summary>A screen-covering canvas scaled from the 1280 x 720 reference, whose widgets take <paramref name="theme"/> (or the default look).</summary>
    public static Canvas CreateCanvas(string name = "Canvas", int sortingOrder = 0, UiTheme? theme = null)
    {
        var go = new GameObject(name);
        go.AddComponent<RectTransform>();
        go.AddComponent<CanvasScaler>();
        var canvas = go.AddComponent<Canvas>();
        canvas.sortingOrder = sortingOrder;
        canvas.theme = theme ?? UiTheme.Default;
        return canvas;
    }

    /// <summary>The theme of the nearest canvas at or above <paramref name="t"/>; the default look outside any canvas.</summary>
    public static UiTheme ThemeOf(Transform? t)
    {
        for (; t != null; t = t.parent)
            if (t.gameObject.GetComponent<Canvas>() is { } canvas) return canvas.theme;
        return UiTheme.Default;
    }

    /// <summary>An empty element under <paramref name="parent"/>.</summary>
    public static RectTransform CreateObject(string name, Transform parent)
    {
        var go = new GameObject(name);
        var rt = go.AddComponent<RectTransform>();
        rt.SetParent(parent, false);
        return rt;
    }

    /// <summary>A dark translucent rounded panel.</summary>
    public static Image CreatePanel(Transform parent, string name = "Panel")
    {
        var theme = ThemeOf(parent);
        var image = CreateObject(name, parent).gameObject.AddComponent<Image>();
        image.color = theme.Panel;
        image.cornerRadius = theme.PanelRadius;
        image.rectTransform.sizeDelta = new Vector2(400f, 300f);
        return image;
    }

    public static Image CreateImage(Transform parent, string name, Color color, Sprite? sprite = null)
    {
        var image = CreateObject(name, parent).gameObject.AddComponent<Image>();
        image.color = color;
        image.sprite = sprite;
        return image;
    }

    public static RawImage CreateRawImage(Transform parent, string name, Texture? texture)
    {
        var raw = CreateObject(name, parent).gameObject.AddComponent<RawImage>();
        raw.texture = texture;
        return raw;
    }

    public static Text CreateText(Transform parent, string name, string text, int? size = null, TextAnchor alignment = TextAnchor.MiddleCenter, bool bold = false)
    {
        var theme = ThemeOf(parent);
        var t = CreateObject(name, parent).gameObject.AddComponent<Text>();
        t.text = text;
        t.fontSize = size ?? theme.BodySize;
        t.alignment = alignment;
        t.bold = bold;
        t.color = theme.Text;
        t.rectTransform.sizeDelta = new Vector2(300f, t.fontSize * 1.6f);
        return t;
    }

    /// <summary>A rounded button with a centred label; primary ones are accent-coloured with dark text.</summary>
    public static Button CreateButton(Transform parent, string name, string label, bool primary = true)
    {
        var theme = ThemeOf(parent);
        var bg = CreateImage(parent, name, primary ? theme.Accent : theme.Button);
        bg.cornerRadius = theme.ButtonRadius;
        bg.rectTransform.sizeDelta = new Vector2(240f, 56f);
        var button = bg.gameObject.AddComponent<Button>();
        button.targetGraphic = bg;
        button.colors = primary ? theme.PrimaryColors : theme.SecondaryColors;
        var text = CreateText(bg.transform, "Text", label, theme.BodySize, TextAnchor.MiddleCenter, bold: primary);
        text.color = primary ? theme.AccentText : theme.Text;
        text.rectTransform.Stretch();
        return button;
    }

    /// <summary>A check box with a label to its right.</summary>
    public static Toggle CreateToggle(Transform parent, string name, string label, bool isOn = true)
    {
        var theme = ThemeOf(parent);
        var root = CreateObject(name, parent);
        root.sizeDelta = new Vector2(240f, 40f);
        root.gameObject.AddComponent<Image>().color = Color.clear; // the whole row takes the click, label included
        var box = CreateImage(root, "Background", theme.Button);
        box.cornerRadius = 8f;
        Place(box.rectTransform, new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(36f, 36f));
        var check = CreateText(box.transform, "Checkmark", "\u2713", 32, TextAnchor.MiddleCenter, bold: true);
        check.color = theme.Accent;
        check.rectTransform.Stretch();
        var text = CreateText(root, "Label", label, theme.BodySize, TextAnchor.MiddleLeft);
        text.rectTransform.Stretch();
        text.rectTransform.offsetMin = new Vector2(48f, 0f);
        var toggle = root.gameObject.AddComponent<Toggle>();
        toggle.targetGraphic = box;
        toggle.colors = theme.SecondaryColors;
        toggle.graphic = check;
        toggle.SetIsOnWithoutNotify(isOn);
        check.enabled = isOn;
        return toggle;
    }

    /// <summary>A horizontal slider: a rounded track, an accent fill and a round handle.</summary>
    public static Slider CreateSlider(Transform parent, string name, float min = 0f, float max = 1f, float value = 0f)
    {
        var theme = ThemeOf(parent);
        var root = CreateObject(name, parent);
        root.sizeDelta = new Vector2(300f, 32f);
        var track = CreateImage(root, "Background", theme.Track);
        track.cornerRadius = 6f;
        Place(track.rectTransform, new Vector2(0f, 0.5f), new Vector2(1f, 0.5f), Vector2.Zero, new Vector2(0f, 12f));
        var fillArea = CreateObject("Fill Area", root);
        fillArea.Stretch();
        fillArea.offsetMin = new Vector2(0f, 10f);
        fillArea.offsetMax = new Vector2(0f, -10f);
        var fill = CreateImage(fillArea, "Fill", theme.Accent);
        fill.cornerRadius = 6f;
        fill.raycastTarget = false;
        fill.rectTransform.sizeDelta = Vector2.Zero;
        var handleArea = CreateObject("Handle Slide Area", root);
        handleArea.Stretch();
        handleArea.offsetMin = new Vector2(14f, 0f);
        handleArea.offsetMax = new Vector2(-14f, 0f);
        var handle = CreateImage(handleArea, "Handle", Color.white);
        handle.cornerRadius = 14f;
        handle.rectTransform.sizeDelta = new Vector2(28f, 0f);
        var slider = root.gameObject.AddComponent<Slider>();
        slider.targetGraphic = handle;
        // A white handle can't get brighter: it rests a little grey and lights up under the pointer.
        slider.colors = ColorBlock.defaultColorBlock with { normalColor = new Color(0.88f, 0.88f, 0.88f), selectedColor = new Color(0.95f, 0.95f, 0.95f) };
        slider.fillRect = fill.rectTransform;
        slider.handleRect = handle.rectTransform;
        slider.minValue = min;
        slider.maxValue = max;
        slider.SetValueWithoutNotify(value);
        return slider;
    }

    public static Scrollbar CreateScrollbar(Transform parent, string name, TrackDirection direction = TrackDirection.BottomToTop)
    {
        var theme = ThemeOf(parent);
        var track = CreateImage(parent, name, theme.Track);
        track.cornerRadius = 6f;
        track.rectTransform.sizeDelta = Track.Vertical(direction) ? new Vector2(14f, 200f) : new Vector2(200f, 14f);
        var area = CreateObject("Sliding Area", track.transform);
        area.Stretch();
        var handle = CreateImage(area, "Handle", new Color(1f, 1f, 1f, 0.7f));
        handle.cornerRadius = 6f;
        handle.rectTransform.sizeDelta = Vector2.Zero;
        var bar = track.gameObject.AddComponent<Scrollbar>();
        bar.direction = direction;
        bar.targetGraphic = handle;
        bar.handleRect = handle.rectTransform;
        bar.value = 0f;
        return bar;
    }

    /// <summary>A drop-down showing the chosen option, with an arrow on the right.</summary>
    public static Dropdown CreateDropdown(Transform parent, string name, IEnumerable<string> options)
    {
        var theme = ThemeOf(parent);
        var bg = CreateImage(parent, name, theme.Button);
        bg.cornerRadius = theme.ButtonRadius;
        bg.rectTransform.sizeDelta = new Vector2(260f, 48f);
        var caption = CreateText(bg.transform, "Label", "", theme.BodySize, TextAnchor.MiddleLeft);
        caption.rectTransform.Stretch();
        caption.rectTransform.offsetMin = new Vector2(16f, 0f);
        caption.rectTransform.offsetMax = new Vector2(-44f, 0f);
        var arrow = CreateText(bg.transform, "Arrow", "\u25BC", theme.SmallSize, TextAnchor.MiddleCenter);
        Place(arrow.rectTransform, new Vector2(1f, 0f), Vector2.One, new Vector2(-22f, 0f), new Vector2(36f, 0f));
        var dropdown = bg.gameObject.AddComponent<Dropdown>();
        dropdown.targetGraphic = bg;
        dropdown.colors = theme.SecondaryColors;
        dropdown.captionText = caption;
        dropdown.AddOptions(options.ToList());
        return dropdown;
    }

    /// <summary>
    /// A panel that scrolls a vertical list: add rows under the returned view's <see cref="ScrollRect.content"/>
    /// (they are stacked with <paramref name="spacing"/>, each as tall as its own height), with a scrollbar on the right.
    /// </summary>
    public static ScrollRect CreateScrollView(Transform parent, string name, float spacing = 8f)
    {
        var panel = CreatePanel(parent, name);
        var view = panel.gameObject.AddComponent<ScrollRect>();
        view.horizontal = false;
        var viewport = CreateImage(panel.transform, "Viewport", Color.clear);
        viewport.gameObject.AddComponent<RectMask2D>();
        viewport.rectTransform.Stretch();
        viewport.rectTransform.offsetMin = new Vector2(12f, 12f);
        viewport.rectTransform.offsetMax = new Vector2(-30f, -12f);
        var content = CreateObject("Content", viewport.transform);
        Place(content, new Vector2(0f, 1f), Vector2.One, Vector2.Zero, Vector2.Zero).pivot = new Vector2(0.5f, 1f);
        var rows = content.gameObject.AddComponent<VerticalLayoutGroup>();
        rows.spacing = spacing;
        rows.childControlHeight = false;
        rows.childForceExpandHeight = false;
        content.gameObject.AddComponent<ContentSizeFitter>();
        var bar = CreateScrollbar(panel.transform, "Scrollbar");
        Place(bar.rectTransform, new Vector2(1f, 0f), Vector2.One, new Vector2(-10f, 0f), new Vector2(10f, -24f));
        view.viewport = viewport.rectTransform;
        view.content = content;
        view.verticalScrollbar = bar;
        return view;
    }

    /// <summary>Anchors and pivot at one point of the parent (0..1 each way), with a fixed size.</summary>
    public static RectTransform Place(RectTransform rt, Vector2 anchor, Vector2 anchoredPosition, Vector2 sizeDelta) =>
        Place(rt, anchor, anchor, anchoredPosition, sizeDelta);

    /// <summary>Sets anchors, position and size in one go; the pivot goes to the anchors' middle unless given.</summary>
    public static RectTransform Place(RectTransform rt, Vector2 anchorMin, Vector2 anchorMax, Vector2 anchoredPosition, Vector2 sizeDelta, Vector2? pivot = null)
    {
        rt.anchorMin = anchorMin;
        rt.anchorMax = anchorMax;
        rt.pivot = pivot ?? (anchorMin + anchorMax) * 0.5f;
        rt.anchoredPosition = anchoredPosition;
        rt.sizeDelta = sizeDelta;
        return rt;
    }
}
