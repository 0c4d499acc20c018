/*
 * Scrolls by changing the content's anchoredPosition; the normalized positions are not stored but
 * worked out from the two screen rectangles on each read. Drag and wheel input goes through Move,
 * which clamps, while scrollbars and code go through SetNormalized. LateUpdate then settles the
 * frame: it clamps again, attaches to the current scrollbars, copies position and size to them and
 * raises onValueChanged. Rectangles are measured in pixels with y up, so shifts are divided by
 * PixelsPerUnit before they reach anchoredPosition.
 */
namespace Platform;

/// <summary>
/// Shows part of a larger <see cref="content"/> through <see cref="viewport"/> (its own rectangle if unset; give it a
/// <see cref="RectMask2D"/> to cut the rest). Dragging or the wheel moves the content, which is kept from leaving
/// the viewport's edges. Normalized positions run 0..1: vertically 1 is the top, horizontally 0 is the left.
/// </summary>
public class ScrollRect : MonoBehaviour, IDragHandler, IScrollHandler
{
    public RectTransform? content;
    public RectTransform? viewport;
    public bool horizontal = true;
    public bool vertical = true;
    /// <summary>Canvas units per wheel notch.</summary>
    public float scrollSensitivity = 40f;
    public Scrollbar? horizontalScrollbar;
    public Scrollbar? verticalScrollbar;
    public UiEvent<Vector2> onValueChanged = new();

    public RectTransform rectTransform => UiTree.RectOf(gameObject);

    /// <summary>
    /// Position seen by the previous LateUpdate; the negative start marks that there is none yet,
    /// so the first frame raises no event.
    /// </summary>
    [NonCopied] private Vector2 _last = new(-1f);
    /// <summary>
    /// The bars that currently carry this object's listeners, which can lag behind the public
    /// fields until the next LateUpdate.
    /// </summary>
    [NonCopied] private Scrollbar? _boundH, _boundV;

    public Vector2 normalizedPosition
    {
        get => new(horizontalNormalizedPosition, verticalNormalizedPosition);
        set
        {
            horizontalNormalizedPosition = value.X;
            verticalNormalizedPosition = value.Y;
        }
    }

    public float horizontalNormalizedPosition
    {
        get
        {
            var over = Measure(out var v, out var c, out _);
            // With a view 100 wide, content 300 wide and its left edge 50 pixels left of the
            // view's, this gives 50 / 200 = 0.25. Content that fits reads as 0.
            return over.X > 0f ? Mathf.Clamp01((v.xMin - c.xMin) / over.X) : 0f;
        }
        set => SetNormalized(0, value);
    }

    public float verticalNormalizedPosition
    {
        get
        {
            var over = Measure(out var v, out var c, out _);
            // Measured from the top edges: content overhanging by 200 with its top 50 above the
            // view's gives 1 - 50 / 200 = 0.75. Content that fits reads as 1, the top.
            return over.Y > 0f ? Mathf.Clamp01(1f - (c.yMax - v.yMax) / over.Y) : 1f;
        }
        set => SetNormalized(1, value);
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (content == null || !IsActiveAndInteractable()) return;
        Move(eventData.delta / PixelsPerUnit());
    }

    public void OnScroll(PointerEventData eventData)
    {
        if (content == null || !IsActiveAndInteractable()) return;
        float notches = eventData.scrollDelta.Y;
        // The wheel scrolls vertically when it can, else sideways.
        Move(vertical ? new Vector2(0f, -notches * scrollSensitivity) : new Vector2(notches * scrollSensitivity, 0f));
    }

    protected internal override void LateUpdate()
    {
        if (content == null) return;
        // A zero move still clamps, which pulls the content back after it or the viewport was
        // resized or moved by other code. It must precede the reading of the position below.
        Move(Vector2.Zero);
        BindScrollbars();
        var now = normalizedPosition;
        var over = Measure(out _, out _, out _);
        if (horizontalScrollbar != null) Sync(horizontalScrollbar, now.X, over.X);
        if (verticalScrollbar != null) Sync(verticalScrollbar, now.Y, over.Y);
        if (_last.X >= 0f && now != _last) onValueChanged.Invoke(now);
        _last = now;
    }

    private void Sync(Scrollbar bar, float value, float overflow)
    {
        var span = (bar == verticalScrollbar ? ViewRect().height : ViewRect().width);
        // The visible share of the content: a view of 100 with an overhang of 200 gives a handle
        // of one third.
        bar.size = overflow > 0f ? span / (span + overflow) : 1f;
        // Notifying here would call back into SetNormalized, and a bar with steps would then snap
        // the content to its rounded value.
        bar.SetValueWithoutNotify(value);
    }

    private void BindScrollbars()
    {
        // The bar fields can be reassigned at any time, so the old bar's listener is removed
        // before the new one gets it; otherwise the old bar would keep moving the content.
        if (_boundH != horizontalScrollbar)
        {
            _boundH?.onValueChanged.RemoveListener(OnHorizontalBar);
            _boundH = horizontalScrollbar;
            _boundH?.onValueChanged.AddListener(OnHorizontalBar);
        }
        if (_boundV != verticalScrollbar)
        {
            _boundV?.onValueChanged.RemoveListener(OnVerticalBar);
            _boundV = verticalScrollbar;
            _boundV?.onValueChanged.AddListener(OnVerticalBar);
        }
    }

    private void OnHorizontalBar(float v) => horizontalNormalizedPosition = v;
    private void OnVerticalBar(float v) => verticalNormalizedPosition = v;

    /// <summary>Moves the content by <paramref name="delta"/> canvas units, then keeps its edges around the viewport.</summary>
    private void Move(Vector2 delta)
    {
        if (content == null) return;
        if (!horizontal) delta.X = 0f;
        if (!vertical) delta.Y = 0f;
        var over = Measure(out var v, out var c, out float k);
        c = new Rect(c.x + delta.X * k, c.y + delta.Y * k, c.width, c.height);
        // Content smaller than the view sits at its top-left.
        float dx = Mathf.Clamp(c.xMin, v.xMin - Math.Max(0f, over.X), v.xMin) - c.xMin;
        // The content's top may not drop below the view's top, nor its bottom rise above the
        // view's bottom. With a view top of 100, an overhang of 200 and the content top at 290, a
        // move up by 20 is cut to 10.
        float dy = Mathf.Clamp(c.yMax, v.yMax, v.yMax + Math.Max(0f, over.Y)) - c.yMax;
        var shift = delta + new Vector2(horizontal ? dx : 0f, vertical ? dy : 0f) / k;
        if (shift != Vector2.Zero) content.anchoredPosition += shift;
    }

    private void SetNormalized(int axis, float value)
    {
        if (content == null) return;
        // Places the content's left or top edge directly; a value of 0.25 with an overhang of 200
        // puts the left edge 50 pixels before the view's. The horizontal and vertical switches are
        // not consulted, so code can position a locked axis.
        var over = Measure(out var v, out var c, out float k);
        value = Mathf.Clamp01(value);
        float shift = axis == 0
            ? (v.xMin - value * Math.Max(0f, over.X)) - c.xMin
            : (v.yMax + (1f - value) * Math.Max(0f, over.Y)) - c.yMax;
        content.anchoredPosition += axis == 0 ? new Vector2(shift / k, 0f) : new Vector2(0f, shift / k);
    }

    /// <summary>The view and content rectangles on screen, and how far the content overhangs the view on each axis (pixels).</summary>
    private Vector2 Measure(out Rect view, out Rect contentRect, out float pixelsPerUnit)
    {
        view = ViewRect();
        contentRect = content?.GetScreenRect() ?? view;
        pixelsPerUnit = PixelsPerUnit();
        return new Vector2(contentRect.width - view.width, contentRect.height - view.height);
    }

    private Rect ViewRect() => (viewport ?? UiTree.RectOf(gameObject)).GetScreenRect();

    /// <summary>
    /// The floor keeps the divisions by this finite when the content is scaled to zero.
    /// </summary>
    private float PixelsPerUnit() => Math.Max(1e-4f, (content ?? UiTree.RectOf(gameObject)).Resolve().scale.Y);

    private bool IsActiveAndInteractable()
    {
        for (Transform? t = transform; t != null; t = t.parent)
            if (t.gameObject.GetComponent<CanvasGroup>() is { enabled: true, interactable: false }) return false;
        return isActiveAndEnabled;
    }

    internal override void OnCloned() => onValueChanged = onValueChanged.Copy();
}
