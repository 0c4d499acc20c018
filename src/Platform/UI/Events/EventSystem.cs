namespace Platform;

/// <summary>
/// Routes the pointer (the mouse; a touch arrives as the mouse) to the top-most UI element that takes it, and
/// Enter to the selected element. Graphics are searched from the front: one the pointer misses, one below its
/// alpha threshold, one under a canvas group that lets the pointer through, or one belonging to a
/// non-interactable widget is passed over; the first other one stops the search. Every UI module has one;
/// no scene object is needed.
/// </summary>
public sealed class EventSystem
{
    private readonly PointerEventData _pointer = new();
    private GameObject? _hovered;
    private GameObject? _pressed;
    private GameObject? _dragTarget;
    private const float DragThreshold = 8f;
    private bool _overUi;
    private Vector2 _lastPosition;

    /// <summary>The event system of the current engine's UI, or null in an engine without one.</summary>
    public static EventSystem? current => UiModule.OfCurrent?.eventSystem;

    private const int SelectionHistory = 8;
    private GameObject? _selected;
    private readonly List<GameObject> _selectedBefore = new(SelectionHistory);

    /// <summary>
    /// The selected element. When it is destroyed (a dialog closing), the latest one selected before it that is
    /// still there takes over, so Enter keeps working on the screen underneath.
    /// </summary>
    public GameObject? currentSelectedGameObject
    {
        get
        {
            if (IsAlive(_selected)) return _selected;
            var fallBack = _selected is null ? null : LatestAliveBefore();
            if (fallBack == null) _selectedBefore.Clear();
            return _selected = fallBack;
        }
        private set
        {
            if (value == _selected) return;
            if (IsAlive(_selected))
            {
                if (_selectedBefore.Count == SelectionHistory) _selectedBefore.RemoveAt(0);
                _selectedBefore.Add(_selected!);
            }
            _selected = value;
        }
    }

    private GameObject? LatestAliveBefore()
    {
        while (_selectedBefore.Count > 0)
        {
            var go = _selectedBefore[^1];
            _selectedBefore.RemoveAt(_selectedBefore.Count - 1);
            if (IsAlive(go)) return go;
        }
        return null;
    }

    /// <summary>The pointer as of this frame.</summary>
    internal PointerEventData pointer => _pointer;

    /// <summary>The element under the pointer that takes events (a button, a toggle, ...), or null.</summary>
    public GameObject? hoveredGameObject => _hovered;

    public void SetSelectedGameObject(GameObject? selected)
    {
        currentSelectedGameObject = selected;
        focusVisible = !_pressing;
    }

    /// <summary>
    /// Whether the selection should be marked on screen: it should after the keys or a screen chose it (Enter
    /// presses it), not after the mouse pressed it, as the pointer already shows where the player is.
    /// </summary>
    internal bool focusVisible { get; private set; }

    private bool _pressing;

    private void SelectByKeys(GameObject go)
    {
        currentSelectedGameObject = go;
        focusVisible = true;
    }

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
            if (!g.IsRaycastLocationValid(point, item.screenRect)) continue;
            overAny = true;
            var target = HandlerOwner(g.gameObject);
            if (target != null && target.GetComponent<Selectable>() is { } s && s.enabled && !s.IsInteractable()) continue;
            return (g, target);
        }
        return (null, null);
    }

    internal void Process(List<UiItem> items)
    {
        var point3 = Input.mousePosition;
        var point = new Vector2(point3.X, point3.Y);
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

        if (Input.GetMouseButtonDown(0))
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
        else if (_dragTarget != null && Input.GetMouseButton(0) && _pointer.delta != Vector2.Zero)
        {
            Drag();
        }

        if (Input.GetMouseButtonUp(0))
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

        float wheel = Input.mouseScrollDelta.Y;
        if (wheel != 0f && blocker != null && OwnerOf<IScrollHandler>(blocker.gameObject) is { } scrolled)
        {
            _pointer.scrollDelta = new Vector2(0f, wheel);
            Send<IScrollHandler>(scrolled, static (h, e) => h.OnScroll(e));
        }

        if (Input.GetKeyDown(KeyCode.Return) || Input.GetKeyDown(KeyCode.KeypadEnter)) Submit();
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

    /// <summary>Enter confirms the selected element, or the one under the pointer when nothing is selected.</summary>
    private void Submit()
    {
        var go = currentSelectedGameObject is { activeInHierarchy: true } selected ? selected : _hovered;
        if (go == null) return;
        Send<ISubmitHandler>(go, static (h, _) => h.OnSubmit());
    }

    /// <summary>
    /// Moves the selection to the next (or previous) usable widget in <paramref name="order"/> that the pointer
    /// could reach at its centre: one covered by a dialog or a panel's dim layer is skipped.
    /// </summary>
    internal void Cycle(List<Selectable> order, List<UiItem> items, int step)
    {
        if (order.Count == 0) return;
        int at = -1;
        for (int i = 0; i < order.Count; i++)
            if (order[i].gameObject == currentSelectedGameObject) at = i;
        for (int tries = 0; tries < order.Count; tries++)
        {
            at = ((at < 0 && step < 0 ? 0 : at) + step + order.Count) % order.Count;
            var s = order[at];
            if (s.IsActive() && s.IsInteractable() && Reachable(s, items))
            {
                SelectByKeys(s.gameObject);
                return;
            }
        }
    }

    /// <summary>
    /// Moves the selection from the selected widget to the nearest usable one in <paramref name="direction"/>
    /// (screen axes, y up), among those the pointer could reach at their centre (none hidden behind a dialog).
    /// Does nothing while nothing is selected, so arrow keys stay with the game until a widget is chosen.
    /// </summary>
    internal void Navigate(List<Selectable> candidates, List<UiItem> items, Vector2 direction)
    {
        if (currentSelectedGameObject is not { activeInHierarchy: true } from) return;
        var origin = UiTree.RectOf(from).GetScreenRect().center;
        Selectable? best = null;
        float bestScore = float.MaxValue;
        foreach (var s in candidates)
        {
            if (s.gameObject == from || !s.IsActive() || !s.IsInteractable()) continue;
            var centre = UiTree.RectOf(s.gameObject).GetScreenRect().center;
            var offset = centre - origin;
            float along = Vector2.Dot(offset, direction);
            if (along <= 1f) continue;
            if (!Reachable(s, items)) continue;
            // Straight ahead beats off to the side.
            float score = along + 2f * MathF.Abs(offset.X * direction.Y - offset.Y * direction.X);
            if (score < bestScore) (best, bestScore) = (s, score);
        }
        if (best != null) SelectByKeys(best.gameObject);
    }

    private bool Reachable(Selectable s, List<UiItem> items) =>
        Raycast(items, UiTree.RectOf(s.gameObject).GetScreenRect().center, out _).target == s.gameObject;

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

    private static bool IsAlive(GameObject? go) => go is not null && !go.IsDestroyed;
}
