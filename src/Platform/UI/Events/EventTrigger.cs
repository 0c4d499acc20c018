/*
 * Seven pointer and submit callbacks all funnel into Fire, which looks up the event stored for
 * that trigger type and invokes it with the pointer data. AddListener creates a type's event on
 * first use, so a type without listeners costs a null check and nothing more.
 */
namespace Platform;

public enum EventTriggerType { PointerEnter, PointerExit, PointerDown, PointerUp, PointerClick, Drag, Submit }

/// <summary>
/// Binds pointer events on its object to handlers without writing a component: hold-to-use touch buttons
/// (down and up), hover effects and the like. Handlers run in the order added, per event type.
/// </summary>
public sealed class EventTrigger : MonoBehaviour, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler,
    IPointerClickHandler, IDragHandler, ISubmitHandler
{
    /// <summary>
    /// Indexed by the numeric value of EventTriggerType, so the length must cover each enum member;
    /// a new member needs a larger array.
    /// </summary>
    private UiEvent<PointerEventData>?[] _events = new UiEvent<PointerEventData>?[7];

    public void AddListener(EventTriggerType type, Action<PointerEventData> call) =>
        (_events[(int)type] ??= new UiEvent<PointerEventData>()).AddListener(call);

    public void RemoveListener(EventTriggerType type, Action<PointerEventData> call) => _events[(int)type]?.RemoveListener(call);

    public void OnPointerEnter(PointerEventData eventData) => Fire(EventTriggerType.PointerEnter, eventData);
    public void OnPointerExit(PointerEventData eventData) => Fire(EventTriggerType.PointerExit, eventData);
    public void OnPointerDown(PointerEventData eventData) => Fire(EventTriggerType.PointerDown, eventData);
    public void OnPointerUp(PointerEventData eventData) => Fire(EventTriggerType.PointerUp, eventData);
    public void OnPointerClick(PointerEventData eventData) => Fire(EventTriggerType.PointerClick, eventData);
    public void OnDrag(PointerEventData eventData) => Fire(EventTriggerType.Drag, eventData);

    public void OnSubmit()
    {
        // Submit carries no pointer data, so listeners get the event system's shared pointer; with
        // no current event system nothing fires.
        if (EventSystem.current is { } es) Fire(EventTriggerType.Submit, es.pointer);
    }

    private void Fire(EventTriggerType type, PointerEventData data) => _events[(int)type]?.Invoke(data);

    /// <summary>
    /// Gives this object its own array and event copies, so later listener changes here do not
    /// reach the array it held before.
    /// </summary>
    internal override void OnCloned()
    {
        var mine = new UiEvent<PointerEventData>?[_events.Length];
        for (int i = 0; i < mine.Length; i++) mine[i] = _events[i]?.Copy();
        _events = mine;
    }
}
