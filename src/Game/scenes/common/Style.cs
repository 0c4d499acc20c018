using Platform;

namespace Game.Scenes.Common;

/// <summary>
/// The game's one style: its theme (the gold accent, the sizes and colours every widget takes from its canvas), the
/// few colours the theme has no slot for, and the building blocks in that style: canvases, cards, titles, labels,
/// buttons, the coin and the padlock.
/// </summary>
internal static class Style
{
    public static readonly UiTheme Theme = UiTheme.Default with
    {
        Accent = new Color(1f, 0.78f, 0.1f),
        AccentText = new Color(0.1f, 0.09f, 0.06f),
    };

    public static readonly Color Shade = new(0f, 0f, 0f, 0.66f);
    public static readonly Color CardColor = new(0.06f, 0.07f, 0.09f, 0.94f);
    public static readonly Color Muted = new(1f, 1f, 1f, 0.72f);

    /// <summary>
    /// A screen canvas in the game's theme. A menu canvas always holds the whole 1280 x 720 layout (a window of another
    /// shape only adds room); a HUD canvas scales with the window's height and keeps to its edges.
    /// </summary>
    public static Canvas Canvas(string name, int sortingOrder = 0, bool keepWholeLayout = true)
    {
        var canvas = UiFactory.CreateCanvas(name, sortingOrder, Theme);
        if (keepWholeLayout) KeepWholeLayout(canvas.gameObject.GetComponent<CanvasScaler>()!);
        return canvas;
    }

    /// <summary>The root of a template instantiated later (dialogues): a menu canvas in the game's theme, not yet in any scene.</summary>
    public static GameObject TemplateCanvas(string name, int sortingOrder)
    {
        var root = GameObject.CreateTemplate(name);
        root.AddComponent<RectTransform>();
        KeepWholeLayout(root.AddComponent<CanvasScaler>());
        var canvas = root.AddComponent<Canvas>();
        canvas.sortingOrder = sortingOrder;
        canvas.theme = Theme;
        // Its copies' buttons click like the scene's own (those were fitted when the scene was built).
        var clicks = root.AddComponent<Game.Shell.ClickSounds>();
        (clicks.Clip, clicks.Mixer) = (Game.Sounds.SynthClips.ButtonClick, AudioMixer.Default.FindMatchingGroups("Effects").FirstOrDefault());
        return root;
    }

    private static void KeepWholeLayout(CanvasScaler scaler) => scaler.screenMatchMode = CanvasScaler.ScreenMatchMode.Expand;

    /// <summary>
    /// A block of <paramref name="count"/> cells of <paramref name="cell"/>, <paramref name="columns"/> to a row, laid out
    /// by a grid layout; the block sits at <paramref name="position"/> from <paramref name="anchor"/>, its pivot there too.
    /// </summary>
    public static RectTransform Grid(Transform parent, string name, Vector2 anchor, Vector2 position, Vector2 cell, Vector2 spacing, int columns, int count)
    {
        int rows = (count + columns - 1) / columns;
        var block = new Vector2(columns * cell.X + (columns - 1) * spacing.X, rows * cell.Y + (rows - 1) * spacing.Y);
        var rt = UiFactory.Place(UiFactory.CreateObject(name, parent), anchor, position, block);
        var grid = rt.gameObject.AddComponent<GridLayoutGroup>();
        grid.cellSize = cell;
        grid.spacing = spacing;
        grid.constraint = GridLayoutGroup.Constraint.FixedColumnCount;
        grid.constraintCount = columns;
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
        UiFactory.Place(card.rectTransform, new Vector2(0.5f), Vector2.Zero, size);
        return card;
    }

    public static Text Label(Transform parent, string name, string text, int size, Vector2 anchor, Vector2 position, Vector2 box,
        TextAnchor alignment = TextAnchor.MiddleCenter, bool bold = false, Color? color = null)
    {
        var t = UiFactory.CreateText(parent, name, text, size, alignment, bold);
        if (color is { } c) t.color = c;
        UiFactory.Place(t.rectTransform, anchor, position, box);
        return t;
    }

    public static Button Button(Transform parent, string name, string label, Vector2 anchor, Vector2 position, Vector2 size,
        Action? onClick = null, bool primary = false)
    {
        var b = UiFactory.CreateButton(parent, name, label, primary);
        UiFactory.Place(b.rectTransform, anchor, position, size);
        if (onClick != null) b.onClick.AddListener(onClick);
        return b;
    }

    /// <summary>A button with no label of its own, for buttons whose children are laid out by the caller.</summary>
    public static Button PlainButton(Transform parent, string name, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var face = UiFactory.CreateImage(parent, name, Theme.Button);
        face.cornerRadius = Theme.ButtonRadius;
        UiFactory.Place(face.rectTransform, anchor, position, size);
        var button = face.gameObject.AddComponent<Button>();
        button.targetGraphic = face;
        return button;
    }

    /// <summary>A card's title line across its top.</summary>
    public static Text CardTitle(Transform card, string text, float top = -22f) =>
        Label(card, "Title", text, Theme.TitleSize, new Vector2(0.5f, 1f), new Vector2(0f, top), new Vector2(800f, 56f), bold: true);

    /// <summary>The accent bar under a title.</summary>
    public static Image Underline(Transform parent, Vector2 anchor, Vector2 position, float width)
    {
        var bar = UiFactory.CreateImage(parent, "Underline", Theme.Accent);
        bar.cornerRadius = 2f;
        bar.raycastTarget = false;
        UiFactory.Place(bar.rectTransform, anchor, position, new Vector2(width, 5f));
        return bar;
    }

    /// <summary>A round gold coin with a "$" on it, <paramref name="size"/> across (wallets, prices).</summary>
    public static Image Coin(Transform parent, string name, float size = 36f)
    {
        var coin = UiFactory.CreateImage(parent, name, Theme.Accent, UiSprites.Circle);
        coin.rectTransform.sizeDelta = new Vector2(size);
        var mark = UiFactory.CreateText(coin.transform, "Mark", "$", (int)MathF.Round(size * 0.5f), TextAnchor.MiddleCenter, bold: true);
        mark.color = Theme.AccentText;
        mark.rectTransform.Stretch();
        return coin;
    }

    /// <summary>
    /// A shade over a locked button with a padlock in its top-right corner, so what the button says stays readable
    /// under it; the shade is what unlocking hides.
    /// </summary>
    public static Image LockShade(Transform button, string name, Color shade, float corner = 22f)
    {
        var image = UiFactory.CreateImage(button, name, shade);
        image.cornerRadius = Theme.ButtonRadius;
        image.raycastTarget = false;
        image.rectTransform.Stretch();
        var padlock = Lock(image.transform, "Padlock", 30f);
        UiFactory.Place(padlock, Vector2.One, new Vector2(-corner, -corner), padlock.sizeDelta);
        return image;
    }

    /// <summary>A padlock drawn from a ring and a rounded body, <paramref name="size"/> tall (locked levels and vehicles).</summary>
    public static RectTransform Lock(Transform parent, string name, float size = 32f, Color? color = null)
    {
        var c = color ?? Theme.Text;
        var root = UiFactory.CreateObject(name, parent);
        root.sizeDelta = new Vector2(size * 0.8f, size);
        var shackle = UiFactory.CreateImage(root, "Shackle", c, UiSprites.Ring(0.3f));
        shackle.raycastTarget = false;
        UiFactory.Place(shackle.rectTransform, new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(size * 0.56f), new Vector2(0.5f, 1f));
        var body = UiFactory.CreateImage(root, "Body", c);
        body.raycastTarget = false;
        body.cornerRadius = size * 0.1f;
        UiFactory.Place(body.rectTransform, new Vector2(0f, 0f), new Vector2(1f, 0f), Vector2.Zero, new Vector2(0f, size * 0.58f), new Vector2(0.5f, 0f));
        return root;
    }

    /// <summary>A small accent ribbon with one word on it (a vehicle that is the player's, a level that is done), pinned at one point of its parent.</summary>
    /// <summary>A level button's DONE mark, tight in its top-right corner (where a lock would be: a finished level is
    /// never locked), clear of the number.</summary>
    public static GameObject DoneBadge(Transform button) => Ribbon(button, "Done", "DONE", Vector2.One, new Vector2(-6f, -6f), new Vector2(62f, 22f));

    public static GameObject Ribbon(Transform parent, string name, string word, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var ribbon = UiFactory.CreateImage(parent, name, Theme.Accent);
        ribbon.cornerRadius = 8f;
        ribbon.raycastTarget = false;
        UiFactory.Place(ribbon.rectTransform, anchor, position, size);
        Label(ribbon.transform, "Word", word, Theme.SmallSize - 4, new Vector2(0.5f), Vector2.Zero, new Vector2(size.X, size.Y - 2f), bold: true,
            color: Theme.AccentText).raycastTarget = false;
        return ribbon.gameObject;
    }
}
