/*
 * One algorithm serves both directions: isVertical, supplied by the two sealed subclasses, picks
 * which axis is main and which is cross. Arrange first measures the children into _sizes, then
 * hands out spare space by weight, and finally walks a cursor along the line calling Put.
 * PreferredSize measures by the same preferred sizes but leaves flexible weights out, since they
 * only divide space that is already there.
 */
namespace Platform;

/// <summary>
/// Lines children up along one axis with <see cref="spacing"/> between them. Along that axis a child that
/// the group sizes gets its preferred size (from a <see cref="LayoutElement"/>, else nothing) plus a share of
/// the space left, by flexible weight (force-expand gives every child weight 1); a child the group does not
/// size keeps its own. Across, a sized child fills the group when force-expanded, else takes its preferred size.
/// The whole line is aligned by <see cref="LayoutGroup.childAlignment"/>.
/// </summary>
public abstract class HorizontalOrVerticalLayoutGroup : LayoutGroup
{
    public float spacing;
    public bool childControlWidth = true, childControlHeight = true;
    public bool childForceExpandWidth = true, childForceExpandHeight = true;
    public bool reverseArrangement;

    /// <summary>
    /// Scratch buffer reused between calls to avoid allocating; only the first n entries, indexed
    /// like children, are valid during an Arrange.
    /// </summary>
    [NonCopied] private float[] _sizes = new float[8];

    protected abstract bool isVertical { get; }

    internal override void Arrange(Vector2 size)
    {
        CollectChildren();
        int n = children.Count;
        if (n == 0) return;
        bool v = isVertical;
        bool controlMain = v ? childControlHeight : childControlWidth, controlCross = v ? childControlWidth : childControlHeight;
        bool expandMain = v ? childForceExpandHeight : childForceExpandWidth, expandCross = v ? childForceExpandWidth : childForceExpandHeight;
        // The gaps are taken off up front, so sizes alone are compared with innerMain later.
        float innerMain = (v ? size.Y - padding.vertical : size.X - padding.horizontal) - spacing * (n - 1);
        float innerCross = v ? size.X - padding.horizontal : size.Y - padding.vertical;
        if (_sizes.Length < n) _sizes = new float[n * 2];

        float used = 0f, totalFlex = 0f;
        for (int i = 0; i < n; i++)
        {
            var c = children[i];
            var e = c.gameObject.GetComponent<LayoutElement>();
            _sizes[i] = controlMain ? Math.Max(0f, Preferred(e, v)) : (v ? c.rect.height : c.rect.width);
            used += _sizes[i];
            // Weights count only when the group controls the main axis; otherwise totalFlex stays
            // 0 and the children keep their own sizes.
            if (controlMain) totalFlex += Math.Max(Flexible(e, v), expandMain ? 1f : 0f);
        }
        // With inner space 200, preferred sizes 40 and 60 and weights 1 and 3, the spare 100
        // splits into 25 and 75, giving 65 and 135. A negative spare shrinks nothing: the line
        // overflows.
        float spare = innerMain - used;
        if (spare > 0f && totalFlex > 0f)
        {
            for (int i = 0; i < n; i++)
            {
                var e = children[i].gameObject.GetComponent<LayoutElement>();
                _sizes[i] += spare * Math.Max(Flexible(e, v), expandMain ? 1f : 0f) / totalFlex;
            }
            // The line now fills the group, so alignment along the main axis has nothing left to
            // shift.
            used = innerMain;
        }

        float along = TextAnchorMath.Horizontal(childAlignment), across = TextAnchorMath.Vertical(childAlignment);
        // The factors were read as horizontal and vertical; a vertical group needs them as main
        // and cross.
        if (v) (along, across) = (across, along);
        // Clamped at 0 so an overflowing line starts at the padding edge whatever the alignment.
        float cursor = (v ? padding.top : padding.left) + Math.Max(0f, innerMain - used) * along;
        for (int k = 0; k < n; k++)
        {
            // Reversal changes only the order of placement; sizes stay tied to their child through
            // i.
            int i = reverseArrangement ? n - 1 - k : k;
            var c = children[i];
            var e = c.gameObject.GetComponent<LayoutElement>();
            float own = v ? c.rect.width : c.rect.height;
            // A preferred cross size is capped at the inner space, whereas a child's own size is
            // kept even if it sticks out.
            float cross = !controlCross ? own : expandCross ? innerCross : Math.Min(innerCross, Math.Max(0f, Preferred(e, !v)));
            float crossPos = (v ? padding.left : padding.top) + (innerCross - cross) * across;
            if (v) Put(c, crossPos, cursor, cross, _sizes[i]);
            else Put(c, cursor, crossPos, _sizes[i], cross);
            cursor += _sizes[i] + spacing;
        }
    }

    internal override Vector2 PreferredSize(Vector2 current)
    {
        CollectChildren();
        bool v = isVertical;
        bool controlMain = v ? childControlHeight : childControlWidth, controlCross = v ? childControlWidth : childControlHeight;
        float main = 0f, cross = 0f;
        foreach (var c in children)
        {
            var e = c.gameObject.GetComponent<LayoutElement>();
            var own = c.rect.size;
            main += controlMain ? Math.Max(0f, Preferred(e, v)) : (v ? own.Y : own.X);
            cross = Math.Max(cross, controlCross ? Math.Max(0f, Preferred(e, !v)) : (v ? own.X : own.Y));
        }
        main += spacing * Math.Max(0, children.Count - 1);
        return v
            ? new Vector2(cross + padding.horizontal, main + padding.vertical)
            : new Vector2(main + padding.horizontal, cross + padding.vertical);
    }

    /// <summary>
    /// A missing or disabled element counts as 0, so a controlled child without one collapses
    /// unless expansion gives it space. The minimum acts as a floor: preferred 50 with minimum 80
    /// gives 80. Unset values come back as -1, which callers clamp to 0.
    /// </summary>
    private static float Preferred(LayoutElement? e, bool vertical)
    {
        if (e is not { enabled: true }) return 0f;
        float pref = vertical ? e.preferredHeight : e.preferredWidth, min = vertical ? e.minHeight : e.minWidth;
        return Math.Max(pref, min);
    }

    private static float Flexible(LayoutElement? e, bool vertical) =>
        e is { enabled: true } ? Math.Max(0f, vertical ? e.flexibleHeight : e.flexibleWidth) : 0f;
}

public sealed class HorizontalLayoutGroup : HorizontalOrVerticalLayoutGroup
{
    protected override bool isVertical => false;
}

public sealed class VerticalLayoutGroup : HorizontalOrVerticalLayoutGroup
{
    protected override bool isVertical => true;
}
