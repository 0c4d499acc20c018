namespace Platform;

/// <summary>
/// Places a UI element inside its parent's rectangle: anchors (fractions of the parent, 0,0 bottom-left),
/// a pivot (fraction of itself), the pivot's offset from the anchors, and the size beyond the anchors' span.
/// Units are canvas units (reference pixels); the canvas scale turns them into window pixels.
/// Local scale scales about the pivot; rotation and local position do not move UI elements.
/// </summary>
public sealed class RectTransform : Transform
{
    private Vector2 _anchorMin = new(0.5f), _anchorMax = new(0.5f), _pivot = new(0.5f);
    private Vector2 _anchoredPosition, _sizeDelta = new(100f);

    public Vector2 anchorMin { get => _anchorMin; set { _anchorMin = value; MarkDirty(); } }
    public Vector2 anchorMax { get => _anchorMax; set { _anchorMax = value; MarkDirty(); } }
    public Vector2 pivot { get => _pivot; set { _pivot = value; MarkDirty(); } }
    public Vector2 anchoredPosition { get => _anchoredPosition; set { _anchoredPosition = value; MarkDirty(); } }
    public Vector2 sizeDelta { get => _sizeDelta; set { _sizeDelta = value; MarkDirty(); } }

    /// <summary>The lower-left corner's offset from the lower-left anchor.</summary>
    public Vector2 offsetMin
    {
        get => _anchoredPosition - _sizeDelta * _pivot;
        set
        {
            var shift = value - offsetMin;
            _sizeDelta -= shift;
            _anchoredPosition += shift * (Vector2.One - _pivot);
            MarkDirty();
        }
    }

    /// <summary>The upper-right corner's offset from the upper-right anchor.</summary>
    public Vector2 offsetMax
    {
        get => _anchoredPosition + _sizeDelta * (Vector2.One - _pivot);
        set
        {
            var shift = value - offsetMax;
            _sizeDelta += shift;
            _anchoredPosition += shift * _pivot;
            MarkDirty();
        }
    }

    /// <summary>The element's own rectangle in canvas units, relative to its pivot.</summary>
    public Rect rect
    {
        get
        {
            var f = Resolve();
            return new Rect(-f.pivot.X * f.size.X, -f.pivot.Y * f.size.Y, f.size.X, f.size.Y);
        }
    }

    /// <summary>Where the element is on screen, in window pixels with the origin at the bottom-left.</summary>
    public Rect GetScreenRect() => Resolve().ScreenRect;

    /// <summary>Sets the size along one axis, keeping the anchors.</summary>
    public void SetSizeWithCurrentAnchors(Axis axis, float size)
    {
        var parentSize = ParentFrame().size;
        int i = (int)axis;
        var delta = _sizeDelta;
        float span = (i == 0 ? parentSize.X * (_anchorMax.X - _anchorMin.X) : parentSize.Y * (_anchorMax.Y - _anchorMin.Y));
        if (i == 0) delta.X = size - span; else delta.Y = size - span;
        if (delta != _sizeDelta) sizeDelta = delta;
    }

    /// <summary>Fills the parent: anchors at its corners and no offsets.</summary>
    public void Stretch()
    {
        _anchorMin = Vector2.Zero;
        _anchorMax = Vector2.One;
        _anchoredPosition = Vector2.Zero;
        _sizeDelta = Vector2.Zero;
        MarkDirty();
    }

    public enum Axis { Horizontal, Vertical }

    internal UiFrame Resolve() => UiFrame.Place(this, ParentFrame());

    private UiFrame ParentFrame()
    {
        var canvas = gameObject.GetComponent<Canvas>();
        if (canvas != null && canvas.isRootCanvas) return UiFrame.Screen(canvas);
        return parent is RectTransform p ? p.Resolve() : UiFrame.Screen(null);
    }
}
