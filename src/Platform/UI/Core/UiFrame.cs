namespace Platform;

/// <summary>
/// A resolved element: its pivot in window pixels (origin bottom-left), pixels per canvas unit on each axis,
/// and its size in canvas units. Children are placed from their parent's frame.
/// </summary>
internal readonly record struct UiFrame(Vector2 pivotPixels, Vector2 scale, Vector2 size, Vector2 pivot)
{
    public Rect ScreenRect
    {
        get
        {
            var px = size * scale;
            var min = pivotPixels - px * pivot;
            return new Rect(min.X, min.Y, px.X, px.Y);
        }
    }

    /// <summary>The whole window as a parent: a root canvas (scaled by its scaler) or, with none, one pixel per unit.</summary>
    public static UiFrame Screen(Canvas? canvas)
    {
        var screen = UiModule.ScreenSizeOfCurrent;
        float k = canvas?.scaleFactor ?? 1f;
        return new UiFrame(screen * 0.5f, new Vector2(k), screen / k, new Vector2(0.5f));
    }

    public static UiFrame Place(RectTransform rt, in UiFrame parent)
    {
        var canvas = rt.gameObject.GetComponent<Canvas>();
        if (canvas != null && canvas.isRootCanvas) return parent;
        var parentMin = -parent.pivot * parent.size;
        var anchorMin = parentMin + parent.size * rt.anchorMin;
        var anchorMax = parentMin + parent.size * rt.anchorMax;
        var size = anchorMax - anchorMin + rt.sizeDelta;
        var localPivot = anchorMin + (anchorMax - anchorMin) * rt.pivot + rt.anchoredPosition;
        var s = rt.localScale;
        return new UiFrame(parent.pivotPixels + localPivot * parent.scale, parent.scale * new Vector2(s.X, s.Y), size, rt.pivot);
    }
}
