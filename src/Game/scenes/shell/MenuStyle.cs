using Platform;

namespace Game.Scenes.Shell;

/// <summary>The shell's building blocks in the house style: canvases, cards, titles, labels and buttons.</summary>
internal static class MenuStyle
{
    public static readonly Color Shade = new(0f, 0f, 0f, 0.66f);
    public static readonly Color CardColor = new(0.06f, 0.07f, 0.09f, 0.94f);
    public static readonly Color Muted = new(1f, 1f, 1f, 0.72f);

    /// <summary>A screen canvas that always holds the whole 1280 x 720 layout: a window of another shape only adds room.</summary>
    public static Canvas Canvas(string name, int sortingOrder = 0)
    {
        var canvas = UiFactory.CreateCanvas(name, sortingOrder);
        KeepWholeLayout(canvas.gameObject.GetComponent<CanvasScaler>()!);
        return canvas;
    }

    public static void KeepWholeLayout(CanvasScaler scaler) => scaler.screenMatchMode = CanvasScaler.ScreenMatchMode.Expand;

    /// <summary>Anchors, pivot and position at one point of the parent (0..1 each way), with a fixed size.</summary>
    public static RectTransform At(RectTransform rt, Vector2 anchor, Vector2 position, Vector2 size, Vector2? pivot = null)
    {
        rt.anchorMin = rt.anchorMax = anchor;
        rt.pivot = pivot ?? anchor;
        rt.anchoredPosition = position;
        rt.sizeDelta = size;
        return rt;
    }

    public static RectTransform Group(Transform parent, string name, bool active = true)
    {
        var rt = UiFactory.CreateObject(name, parent);
        rt.Stretch();
        rt.gameObject.SetActive(active);
        return rt;
    }

    /// <summary>A row that lines its children up left to right at their own sizes, <paramref name="spacing"/> apart.</summary>
    public static RectTransform Row(Transform parent, string name, float spacing)
    {
        var row = UiFactory.CreateObject(name, parent);
        var layout = row.gameObject.AddComponent<HorizontalLayoutGroup>();
        layout.spacing = spacing;
        layout.childControlWidth = layout.childControlHeight = false;
        layout.childForceExpandWidth = layout.childForceExpandHeight = false;
        return row;
    }

    /// <summary>A full-window dark layer that also stops clicks reaching what is behind it.</summary>
    public static Image Dim(Transform parent, string name = "Dim", Color? color = null)
    {
        var dim = UiFactory.CreateImage(parent, name, color ?? Shade);
        dim.rectTransform.Stretch();
        return dim;
    }

    public static Image Card(Transform parent, string name, Vector2 size)
    {
        var card = UiFactory.CreatePanel(parent, name);
        card.color = CardColor;
        card.cornerRadius = 18f;
        At(card.rectTransform, new Vector2(0.5f), Vector2.Zero, size);
        return card;
    }

    public static Text Label(Transform parent, string name, string text, int size, Vector2 anchor, Vector2 position, Vector2 box,
        TextAnchor alignment = TextAnchor.MiddleCenter, bool bold = false, Color? color = null)
    {
        var t = UiFactory.CreateText(parent, name, text, size, alignment, bold);
        if (color is { } c) t.color = c;
        At(t.rectTransform, anchor, position, box);
        return t;
    }

    public static Button Button(Transform parent, string name, string label, Vector2 anchor, Vector2 position, Vector2 size,
        Action? onClick = null, bool primary = false)
    {
        var b = UiFactory.CreateButton(parent, name, label, primary);
        At(b.rectTransform, anchor, position, size);
        if (onClick != null) b.onClick.AddListener(onClick);
        return b;
    }

    /// <summary>A button with no label of its own, for buttons whose children are laid out by the caller.</summary>
    public static Button PlainButton(Transform parent, string name, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var face = UiFactory.CreateImage(parent, name, UiTheme.button);
        face.cornerRadius = UiTheme.buttonRadius;
        At(face.rectTransform, anchor, position, size);
        var button = face.gameObject.AddComponent<Button>();
        button.targetGraphic = face;
        return button;
    }

    /// <summary>A card's title line across its top.</summary>
    public static Text CardTitle(Transform card, string text, float top = -22f) =>
        Label(card, "Title", text, UiTheme.titleSize, new Vector2(0.5f, 1f), new Vector2(0f, top), new Vector2(800f, 56f), bold: true);

    /// <summary>The accent bar under a title.</summary>
    public static Image Underline(Transform parent, Vector2 anchor, Vector2 position, float width)
    {
        var bar = UiFactory.CreateImage(parent, "Underline", UiTheme.accent);
        bar.cornerRadius = 2f;
        bar.raycastTarget = false;
        At(bar.rectTransform, anchor, position, new Vector2(width, 5f));
        return bar;
    }
}
