namespace Platform;

/// <summary>The pointer as a UI element sees it. Positions are window pixels, origin bottom-left.</summary>
public sealed class PointerEventData
{
    public Vector2 position { get; internal set; }
    public Vector2 delta { get; internal set; }
    public Vector2 pressPosition { get; internal set; }
    /// <summary>0 left, 1 right, 2 middle.</summary>
    public int button { get; internal set; }
    /// <summary>The element under the pointer that takes events (null over nothing).</summary>
    public GameObject? pointerEnter { get; internal set; }
    /// <summary>The element the press went down on.</summary>
    public GameObject? pointerPress { get; internal set; }
    public bool dragging { get; internal set; }
    /// <summary>Wheel notches this frame (y positive away from the user).</summary>
    public Vector2 scrollDelta { get; internal set; }
}

/// <summary>A component on a UI element (or above it) that wants to know the pointer came in.</summary>
public interface IPointerEnterHandler { void OnPointerEnter(PointerEventData eventData); }
public interface IPointerExitHandler { void OnPointerExit(PointerEventData eventData); }
public interface IPointerDownHandler { void OnPointerDown(PointerEventData eventData); }
public interface IPointerUpHandler { void OnPointerUp(PointerEventData eventData); }
/// <summary>Down and up on the same element.</summary>
public interface IPointerClickHandler { void OnPointerClick(PointerEventData eventData); }
/// <summary>Pointer moves while the button that went down on this element is held.</summary>
public interface IDragHandler { void OnDrag(PointerEventData eventData); }
/// <summary>The wheel turned over this element or one below it.</summary>
public interface IScrollHandler { void OnScroll(PointerEventData eventData); }
/// <summary>Enter (or keypad Enter) while the element is selected.</summary>
public interface ISubmitHandler { void OnSubmit(); }
