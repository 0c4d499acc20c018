namespace Platform;

/// <summary>Space kept free inside a layout group's rectangle, in canvas units.</summary>
public sealed class RectOffset(int left = 0, int right = 0, int top = 0, int bottom = 0)
{
    public int left = left, right = right, top = top, bottom = bottom;
    public int horizontal => left + right;
    public int vertical => top + bottom;
}

/// <summary>Overrides how a layout group sizes this child; -1 means "not set".</summary>
public sealed class LayoutElement : Behaviour
{
    public bool ignoreLayout;
    public float minWidth = -1, minHeight = -1;
    public float preferredWidth = -1, preferredHeight = -1;
    public float flexibleWidth = -1, flexibleHeight = -1;
}

/// <summary>
/// Places its active children (those not ignoring layout) inside its rectangle. Arranged on every UI walk,
/// before the children are placed, so a change shows the same frame. Children get top-left anchors.
/// </summary>
public abstract class LayoutGroup : Behaviour
{
    public RectOffset padding = new();
    public TextAnchor childAlignment = TextAnchor.UpperLeft;

    [NonCopied] private protected readonly List<RectTransform> children = new();

    internal abstract void Arrange(Vector2 size);

    /// <summary>The size the group needs for its children, given its current size (a grid needs the width to count columns).</summary>
    internal abstract Vector2 PreferredSize(Vector2 current);

    /// <summary>The active children that take part in the layout, in order.</summary>
    private protected void CollectChildren()
    {
        children.Clear();
        var all = transform.Children;
        for (int i = 0; i < all.Count; i++)
        {
            var t = all[i];
            if (!t.gameObject.activeSelf || t is not RectTransform rt) continue;
            if (rt.gameObject.GetComponent<LayoutElement>() is { enabled: true, ignoreLayout: true }) continue;
            children.Add(rt);
        }
    }

    /// <summary>Puts a child at (x, y) from the top-left of the group with size (w, h), touching it only if something moved.</summary>
    protected static void Put(RectTransform child, float x, float y, float w, float h)
    {
        var corner = new Vector2(0f, 1f);
        if (child.anchorMin != corner) child.anchorMin = corner;
        if (child.anchorMax != corner) child.anchorMax = corner;
        var p = child.pivot;
        var pos = new Vector2(x + w * p.X, -(y + h * (1f - p.Y)));
        var size = new Vector2(w, h);
        if (child.anchoredPosition != pos) child.anchoredPosition = pos;
        if (child.sizeDelta != size) child.sizeDelta = size;
    }
}
