namespace Platform;

/// <summary>
/// Sizes its object to what the layout group on it needs (the content of a scroll view, a list that grows
/// with its rows). Applied on every UI walk before the object is placed.
/// </summary>
public sealed class ContentSizeFitter : Behaviour
{
    public enum FitMode { Unconstrained, PreferredSize }

    public FitMode horizontalFit = FitMode.Unconstrained;
    public FitMode verticalFit = FitMode.PreferredSize;

    internal void Fit(RectTransform rt)
    {
        if (gameObject.GetComponent<LayoutGroup>() is not { enabled: true } layout) return;
        var size = rt.rect.size;
        var wanted = layout.PreferredSize(size);
        if (horizontalFit == FitMode.PreferredSize) rt.SetSizeWithCurrentAnchors(RectTransform.Axis.Horizontal, wanted.X);
        if (verticalFit == FitMode.PreferredSize) rt.SetSizeWithCurrentAnchors(RectTransform.Axis.Vertical, wanted.Y);
    }
}
