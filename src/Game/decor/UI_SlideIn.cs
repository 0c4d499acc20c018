using Platform;

namespace Game.Decor;

/// <summary>
/// Slides a panel in from off screen each time it is switched on (from the side <see cref="slideType"/> names), covering
/// a smooth-stepped share (<see cref="smooth"/>) of the way left every frame; <see cref="CloseWindow"/> sends it off the top.
/// </summary>
public sealed class UI_SlideIn : MonoBehaviour
{
    public enum SlideType { FromBottom = 0, FromTop = 1, FromLeft = 2, FromRight = 3 }

    public SlideType slideType;
    public float smooth = 0.25f;

    private RectTransform? rectObject;
    private Vector2 anchoredPosition;
    private Vector2 startingPosition;

    protected override void Awake()
    {
        rectObject = transform as RectTransform;
        if (rectObject != null) anchoredPosition = startingPosition = rectObject.anchoredPosition;
    }

    protected override void OnEnable() => OpenWindow();

    public void OpenWindow()
    {
        if (rectObject == null) return;
        float h = Screen.height, w = Screen.width;
        startingPosition = slideType switch
        {
            SlideType.FromBottom => startingPosition with { Y = -h - startingPosition.Y },
            SlideType.FromTop => startingPosition with { Y = h + startingPosition.Y },
            SlideType.FromLeft => startingPosition with { X = -w - startingPosition.X },
            _ => startingPosition with { X = w + startingPosition.X },
        };
        rectObject.anchoredPosition = startingPosition;
    }

    public void CloseWindow() => anchoredPosition.Y = 1.25f * Screen.height;

    protected override void Update()
    {
        if (rectObject == null) return;
        if (slideType is SlideType.FromLeft or SlideType.FromRight)
            startingPosition.X = Mathf.SmoothStep(startingPosition.X, anchoredPosition.X, smooth);
        else
            startingPosition.Y = Mathf.SmoothStep(startingPosition.Y, anchoredPosition.Y, smooth);
        rectObject.anchoredPosition = startingPosition;
    }
}
