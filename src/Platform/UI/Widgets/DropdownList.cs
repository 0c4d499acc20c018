/*
 * Builds the popup for one opening of a Dropdown and discards it on closing. Open creates the
 * objects and wires clicks back to the owner: the blocker to Hide, each row to Pick. The owner
 * keeps the returned instance, sends arrow keys to MoveHighlight, reads Highlighted on submit and
 * calls Close from its Hide. Rows are a snapshot of the options, so later additions show only
 * after reopening.
 */
namespace Platform;

/// <summary>
/// The open list of a drop-down: a see-through blocker over the whole canvas (a click on it closes the list)
/// and a panel of rows below the drop-down, or above it when there is no room below.
/// </summary>
internal sealed class DropdownList
{
    private const float Gap = 4f, Pad = 6f;
    private readonly GameObject _root;
    private readonly List<Button> _items = new();

    private DropdownList(GameObject root) => _root = root;

    public IReadOnlyList<Button> Items => _items;
    public int Highlighted { get; private set; }

    public static DropdownList Open(Dropdown owner)
    {
        var canvas = UiTree.RootCanvasOf(owner.gameObject);
        var parent = canvas != null ? canvas.transform : owner.transform.root;
        float k = canvas?.scaleFactor ?? 1f;

        var root = UiFactory.CreateObject("Dropdown List", parent);
        root.Stretch();
        var list = new DropdownList(root.gameObject) { Highlighted = owner.value };

        var blocker = UiFactory.CreateObject("Blocker", root);
        blocker.Stretch();
        // A clear image paints nothing but still takes pointer hits, because the hit test ignores
        // its colour.
        blocker.gameObject.AddComponent<Image>().color = Color.clear;
        blocker.gameObject.AddComponent<Button>().onClick.AddListener(owner.Hide);

        var r = UiTree.RectOf(owner.gameObject).GetScreenRect();
        float height = owner.options.Count * owner.itemHeight + 2 * Pad;
        float below = r.yMin / k - Gap;
        var panel = UiFactory.CreatePanel(root, "Options");
        var pr = panel.rectTransform;
        pr.anchorMin = pr.anchorMax = Vector2.Zero;
        // Screen y runs up from the bottom. Three rows of 40 need 132 units with padding; with
        // yMin 200 and k 2, below is 96, so the panel opens upward.
        bool fitsBelow = below - height >= 0f;
        pr.pivot = fitsBelow ? new Vector2(0f, 1f) : Vector2.Zero;
        pr.anchoredPosition = new Vector2(r.x / k, fitsBelow ? below : r.yMax / k + Gap);
        pr.sizeDelta = new Vector2(r.width / k, height);
        panel.color = new Color(0.08f, 0.08f, 0.1f, 1f);

        var theme = UiFactory.ThemeOf(pr);
        for (int i = 0; i < owner.options.Count; i++)
        {
            // Each click handler needs its own copy; capturing i would make every row pick
            // options.Count.
            int index = i;
            var item = UiFactory.CreateButton(pr, "Item " + i, owner.options[i].text, primary: false);
            var ir = item.rectTransform;
            ir.anchorMin = new Vector2(0f, 1f);
            ir.anchorMax = Vector2.One;
            ir.pivot = new Vector2(0.5f, 1f);
            ir.anchoredPosition = new Vector2(0f, -Pad - i * owner.itemHeight);
            ir.sizeDelta = new Vector2(-2 * Pad, owner.itemHeight);
            item.colors = theme.ListItemColors;
            if (i == owner.value) item.colors = item.colors with { normalColor = new Color(1f, 1f, 1f, 0.08f) };
            ((Image)item.targetGraphic!).color = Color.white;
            var label = item.GetComponentInChildren<Text>()!;
            label.alignment = TextAnchor.MiddleLeft;
            label.rectTransform.offsetMin = new Vector2(12f, 0f);
            if (i == owner.value) label.color = theme.Accent;
            item.onClick.AddListener(() => owner.Pick(index));
            list._items.Add(item);
        }
        list.Focus();
        return list;
    }

    public void MoveHighlight(int step)
    {
        if (_items.Count == 0) return;
        // Adding the count keeps a step of -1 from going negative: from row 0 of 3, (0 - 1 + 3) %
        // 3 gives 2.
        Highlighted = (Highlighted + step + _items.Count) % _items.Count;
        Focus();
    }

    private void Focus()
    {
        // Borrows the pointer-hover flag, so RefreshTint gives the keyboard row the highlighted
        // colour.
        for (int i = 0; i < _items.Count; i++) _items[i].isPointerInside = i == Highlighted;
    }

    public void Close()
    {
        _root.SetActive(false);
        EngineObject.Destroy(_root);
    }
}
