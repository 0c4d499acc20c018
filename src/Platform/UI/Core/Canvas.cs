namespace Platform;

/// <summary>
/// The root of a UI tree, drawn over the 3D view and covering the window. Canvases draw in ascending
/// <see cref="sortingOrder"/> (then in the order they were enabled); the pointer reaches the highest first.
/// A canvas inside another canvas is part of the outer one's tree.
/// </summary>
public sealed class Canvas : Behaviour
{
    public int sortingOrder;

    /// <summary>The look of the widgets built under this canvas.</summary>
    public UiTheme theme = UiTheme.Default;
    [NonCopied] internal int enableSerial;

    /// <summary>Window pixels per canvas unit: the scaler's factor, or 1 without one.</summary>
    public float scaleFactor
    {
        get
        {
            var scaler = gameObject.GetComponent<CanvasScaler>();
            return scaler != null && scaler.enabled ? scaler.ScaleFor(UiModule.ScreenSizeOfCurrent) : 1f;
        }
    }

    public bool isRootCanvas
    {
        get
        {
            for (var t = transform.parent; t != null; t = t.parent)
                if (t.gameObject.GetComponent<Canvas>() != null) return false;
            return true;
        }
    }

    public RectTransform rectTransform => UiTree.RectOf(gameObject);

    protected internal override void OnEnable() => UiModule.OfCurrent?.AddCanvas(this);
    protected internal override void OnDisable() => UiModule.OfCurrent?.RemoveCanvas(this);
}
