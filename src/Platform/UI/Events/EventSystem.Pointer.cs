namespace Platform;

public sealed partial class EventSystem
{
    private readonly PointerEventData _pointer = new();
    private GameObject? _hovered;
    private GameObject? _pressed;
    private GameObject? _dragTarget;
    private const float DragThreshold = 8f;
    private bool _overUi;
    private Vector2 _lastPosition;

    /// <summary>True while a press is being delivered, so a widget selecting itself on it does not show the focus ring.</summary>
    private bool _pressing;

    /// <summary>The pointer as of this frame.</summary>
    internal PointerEventData pointer => _pointer;

    /// <summary>
    /// Whether the pointer is over a UI element, as of this frame's input: any graphic that is a pointer target,
    /// a non-interactable button included (the game should not take that click as aimed at the world).
    /// </summary>
    public bool IsPointerOverGameObject() => _overUi;

    public bool IsPointerOverGameObject(int pointerId) => _overUi;

    /// <summary>
    /// The graphic hit at a window point (origin bottom-left) and the element that would take its events;
    /// <paramref name="overAny"/> also counts graphics passed over for belonging to a non-interactable widget.
    /// </summary>
    internal (Graphic? blocker, GameObject? target) Raycast(List<UiItem> items, Vector2 point, out bool overAny)
    {
        overAny = false;
        for (int i = items.Count - 1; i >= 0; i--)
        {
            var item = items[i];
            var g = item.graphic;
            if (!g.raycastTarget || !item.blocksRaycasts || !item.screenRect.Contains(point)) continue;
            if (item.clipped && !item.clip.Contains(point)) continue;
            if (_modal != null && !g.transform.IsChildOf(_modal)) continue;
            if (!g.IsRaycastLocationValid(point, item.screenRect)) continue;
            overAny = true;
            var target = HandlerOwner(g.gameObject);
            if (target != null && target.GetComponent<Selectable>() is { } s && s.enabled && !s.IsInteractable()) continue;
            return (g, target);
        }
        return (null, null);
    }

    private void RoutePointer(List<UiItem> items, InputModule input)
    {
        var point = input.MousePosition;
        var (blocker, target) = Raycast(items, point, out _overUi);
        _pointer.position = point;
        _pointer.delta = point - _lastPosition;
        _pointer.button = 0;
        _lastPosition = point;

        if (!IsAlive(_hovered)) _hovered = null;
        if (!IsAlive(_pressed)) _pressed = null;
        if (target != _hovered)
        {
            var old = _hovered;
            _hovered = target;
            _pointer.pointerEnter = target;
            if (old != null) Send<IPointerExitHandler>(old, static (h, e) => h.OnPointerExit(e));
            if (target != null) Send<IPointerEnterHandler>(target, static (h, e) => h.OnPointerEnter(e));
        }

        if (input.GetKeyDown(KeyCode.Mouse0))
        {
            _pressed = target;
            _dragTarget = blocker != null ? OwnerOf<IDragHandler>(blocker.gameObject) : null;
            _pointer.pressPosition = point;
            _pointer.pointerPress = target;
            _pointer.dragging = false;
            if (target == null) currentSelectedGameObject = null;
            else
            {
                _pressing = true;
                Send<IPointerDownHandler>(target, static (h, e) => h.OnPointerDown(e));
                _pressing = false;
            }
        }
        else if (_dragTarget != null && input.GetKey(KeyCode.Mouse0) && _pointer.delta != Vector2.Zero)
        {
            Drag();
        }

        if (input.GetKeyUp(KeyCode.Mouse0))
        {
            var pressed = _pressed;
            _pressed = _dragTarget = null;
            if (pressed != null)
            {
                Send<IPointerUpHandler>(pressed, static (h, e) => h.OnPointerUp(e));
                if (pressed == target) Send<IPointerClickHandler>(pressed, static (h, e) => h.OnPointerClick(e));
            }
            _pointer.pointerPress = null;
            _pointer.dragging = false;
        }

        float wheel = input.ScrollNotches;
        if (wheel != 0f && blocker != null && OwnerOf<IScrollHandler>(blocker.gameObject) is { } scrolled)
        {
            _pointer.scrollDelta = new Vector2(0f, wheel);
            Send<IScrollHandler>(scrolled, static (h, e) => h.OnScroll(e));
        }

    }

    /// <summary>
    /// Drags go to the nearest element under the press that takes them. Once a drag of a scroll view (say) that
    /// is not the pressed button gets past a few pixels, the button is let go: the press was a drag, not a click.
    /// </summary>
    private void Drag()
    {
        if (!IsAlive(_dragTarget)) { _dragTarget = null; return; }
        if (!_pointer.dragging && Vector2.Distance(_pointer.position, _pointer.pressPosition) < DragThreshold && _dragTarget != _pressed) return;
        _pointer.dragging = true;
        if (_pressed != null && _pressed != _dragTarget)
        {
            Send<IPointerUpHandler>(_pressed, static (h, e) => h.OnPointerUp(e));
            _pressed = null;
            _pointer.pointerPress = null;
        }
        Send<IDragHandler>(_dragTarget!, static (h, e) => h.OnDrag(e));
    }

    /// <summary>The element a hit graphic belongs to: itself or the nearest ancestor with an event handler.</summary>
    private static GameObject? HandlerOwner(GameObject go)
    {
        for (Transform? t = go.transform; t != null; t = t.parent)
        {
            var components = t.gameObject.components;
            for (int i = 0; i < components.Count; i++)
                if (components[i] is Behaviour { enabled: true } b && IsHandler(b)) return t.gameObject;
        }
        return null;
    }

    private static GameObject? OwnerOf<T>(GameObject go) where T : class
    {
        for (Transform? t = go.transform; t != null; t = t.parent)
        {
            var components = t.gameObject.components;
            for (int i = 0; i < components.Count; i++)
                if (components[i] is T and Behaviour { enabled: true }) return t.gameObject;
        }
        return null;
    }

    private static bool IsHandler(Behaviour b) =>
        b is IPointerDownHandler or IPointerUpHandler or IPointerClickHandler or IPointerEnterHandler or IPointerExitHandler or IDragHandler or IScrollHandler or ISubmitHandler;

    private static bool Has<T>(GameObject go) where T : class
    {
        var components = go.components;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is T and Behaviour { isActiveAndEnabled: true }) return true;
        return false;
    }

    private void Send<T>(GameObject go, Action<T, PointerEventData> call) where T : class
    {
        var components = go.components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is not T handler || components[i] is Behaviour { isActiveAndEnabled: false }) continue;
            try { call(handler, _pointer); }
            catch (Exception ex) { Debug.LogError($"{components[i].GetType().Name} on '{go.name}' threw handling the pointer: {ex}"); }
        }
    }
}
