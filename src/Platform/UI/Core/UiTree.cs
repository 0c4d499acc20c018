namespace Platform;

/// <summary>One graphic as the last walk found it: where it is on screen and how it is drawn and hit.</summary>
internal struct UiItem
{
    public Graphic graphic;
    /// <summary>Window pixels, origin bottom-left.</summary>
    public Rect screenRect;
    public Color color;
    public float pixelsPerUnit;
    /// <summary>False when a canvas group above lets the pointer through.</summary>
    public bool blocksRaycasts;
}

/// <summary>
/// Walks canvases in drawing order (lower sorting order first; within a canvas parents before children,
/// siblings in order), arranging layout groups on the way down, into a flat list the painter draws front to
/// back and the pointer searches back to front.
/// </summary>
internal static class UiTree
{
    public static RectTransform RectOf(GameObject go) => go.transform as RectTransform ?? go.AddComponent<RectTransform>();

    /// <summary>The outermost canvas above (or on) <paramref name="go"/>.</summary>
    public static Canvas? RootCanvasOf(GameObject go)
    {
        Canvas? found = null;
        for (Transform? t = go.transform; t != null; t = t.parent)
            if (t.gameObject.GetComponent<Canvas>() is { } c) found = c;
        return found;
    }

    public static void Collect(List<Canvas> canvases, List<UiItem> into)
    {
        into.Clear();
        foreach (var canvas in canvases)
        {
            if (!canvas.isActiveAndEnabled || !canvas.isRootCanvas) continue;
            Visit(canvas.transform, UiFrame.Screen(canvas), 1f, true, into);
        }
    }

    private static void Visit(Transform t, in UiFrame parent, float alpha, bool blocks, List<UiItem> into)
    {
        var go = t.gameObject;
        if (!go.activeInHierarchy) return;
        var frame = t is RectTransform rt ? UiFrame.Place(rt, parent) : parent;
        var components = go.components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is not CanvasGroup { enabled: true } group) continue;
            alpha = group.ignoreParentGroups ? group.alpha : alpha * group.alpha;
            blocks = group.ignoreParentGroups ? group.blocksRaycasts : blocks && group.blocksRaycasts;
        }
        for (int i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case Graphic { isActiveAndEnabled: true } g:
                    into.Add(new UiItem
                    {
                        graphic = g,
                        screenRect = frame.ScreenRect,
                        color = FinalColor(g, alpha),
                        pixelsPerUnit = frame.scale.Y,
                        blocksRaycasts = blocks,
                    });
                    break;
                case LayoutGroup { isActiveAndEnabled: true } layout:
                    layout.Arrange(frame.size);
                    break;
            }
        }
        var children = t.children;
        for (int i = 0; i < children.Count; i++) Visit(children[i], frame, alpha, blocks, into);
    }

    private static Color FinalColor(Graphic g, float alpha)
    {
        var c = g.color * g.currentTint;
        if (g.greyed)
        {
            float luma = 0.3f * c.r + 0.59f * c.g + 0.11f * c.b;
            c = new Color(luma, luma, luma, c.a);
        }
        return new Color(Math.Min(c.r, 1f), Math.Min(c.g, 1f), Math.Min(c.b, 1f), Mathf.Clamp01(c.a * alpha));
    }
}
