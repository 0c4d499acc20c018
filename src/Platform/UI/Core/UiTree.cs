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
    /// <summary>Set when a mask above cuts the graphic to <see cref="clip"/> (window pixels, origin bottom-left).</summary>
    public bool clipped;
    public Rect clip;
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
            Visit(canvas.transform, UiFrame.Screen(canvas), 1f, true, null, into);
        }
    }

    private static void Visit(Transform t, in UiFrame parent, float alpha, bool blocks, Rect? clip, List<UiItem> into)
    {
        var go = t.gameObject;
        if (!go.activeInHierarchy) return;
        var components = go.components;
        var rt = t as RectTransform;
        for (int i = 0; i < components.Count; i++)
            if (rt != null && components[i] is ContentSizeFitter { enabled: true } fitter) fitter.Fit(rt);
        var frame = rt != null ? UiFrame.Place(rt, parent) : parent;
        var screenRect = frame.ScreenRect;
        Rect? childClip = clip;
        for (int i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case CanvasGroup { enabled: true } group:
                    alpha = group.ignoreParentGroups ? group.alpha : alpha * group.alpha;
                    blocks = group.ignoreParentGroups ? group.blocksRaycasts : blocks && group.blocksRaycasts;
                    break;
                case RectMask2D { enabled: true }:
                    childClip = clip is { } outer ? Intersect(outer, screenRect) : screenRect;
                    break;
            }
        }
        bool visible = clip is not { } c || Overlaps(c, screenRect);
        for (int i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case Graphic { isActiveAndEnabled: true } g when visible:
                    into.Add(new UiItem
                    {
                        graphic = g,
                        screenRect = screenRect,
                        color = FinalColor(g, alpha),
                        pixelsPerUnit = frame.scale.Y,
                        blocksRaycasts = blocks,
                        clipped = clip.HasValue,
                        clip = clip ?? default,
                    });
                    break;
                case LayoutGroup { isActiveAndEnabled: true } layout:
                    layout.Arrange(frame.size);
                    break;
            }
        }
        var children = t.children;
        for (int i = 0; i < children.Count; i++) Visit(children[i], frame, alpha, blocks, childClip, into);
    }

    private static Rect Intersect(Rect a, Rect b)
    {
        float x0 = Math.Max(a.xMin, b.xMin), y0 = Math.Max(a.yMin, b.yMin);
        float x1 = Math.Min(a.xMax, b.xMax), y1 = Math.Min(a.yMax, b.yMax);
        return new Rect(x0, y0, Math.Max(0f, x1 - x0), Math.Max(0f, y1 - y0));
    }

    private static bool Overlaps(Rect a, Rect b) => a.xMin < b.xMax && b.xMin < a.xMax && a.yMin < b.yMax && b.yMin < a.yMax;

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
