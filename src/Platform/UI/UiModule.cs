namespace Platform;

/// <summary>
/// The UI of one engine. At the start of each frame (after input) it routes the pointer and keys through the
/// <see cref="EventSystem"/> and sets widget tints. With a painter (the window) it lays out and draws every canvas
/// and then the developer GUI as an overlay, once a frame: the pointer is then routed over what the player saw,
/// less what went away since. Headless it lays out at the start of the frame and only runs the developer GUI's logic.
/// </summary>
public sealed class UiModule : IEngineModule, IOverlayRenderer
{
    public static readonly Vector2 ReferenceSize = new(1280f, 720f);

    private readonly IUiPainter? _painter;
    private readonly List<Canvas> _canvases = new();
    private readonly List<Selectable> _selectables = new();
    private readonly List<UiItem> _items = new();
    private readonly ImmediateGui _gui = new();

    /// <summary>The developer GUI that <see cref="GUI"/> talks to.</summary>
    internal ImmediateGui Gui => _gui;
    private int _serial;

    public UiModule(IUiPainter? painter = null) => _painter = painter;

    /// <summary>The UI of a window: drawn with Raylib and fed by the window's keyboard, mouse and gamepad.</summary>
    internal static UiModule CreateForWindow(RenderModule drawing) => new(new RaylibUiPainter(drawing.Textures, drawing));

    public EventSystem eventSystem { get; } = new();

    /// <summary>The window's drawable size in pixels; the host keeps it current (headless: the reference size).</summary>
    public Vector2 ScreenSize { get; set; } = ReferenceSize;

    public int OverlayOrder => 100;

    /// <summary>The UI of the current engine; null when none runs (a widget torn down after its engine).</summary>
    internal static UiModule? OfCurrent => Engine.HasCurrent ? Engine.Current.Module<UiModule>() : null;

    internal static Vector2 ScreenSizeOfCurrent => OfCurrent?.ScreenSize ?? ReferenceSize;

    public const float MinUiScale = 0.75f, MaxUiScale = 1.5f;

    /// <summary>The player's interface size on top of the window's own scaling (1 = as designed).</summary>
    public float UiScale
    {
        get => _uiScale;
        set => _uiScale = Math.Clamp(float.IsFinite(value) ? value : 1f, MinUiScale, MaxUiScale);
    }

    private float _uiScale = 1f;

    /// <summary>
    /// The player's scale applied to a canvas factor. Growing stops where the layout would no longer have the room
    /// of a 1024 x 576 window, the smallest every screen is laid out for.
    /// </summary>
    internal static float WithUiScale(float factor, Vector2 screen)
    {
        float scale = OfCurrent?.UiScale ?? 1f;
        if (scale <= 1f) return factor * scale;
        float roomiest = MathF.Min(screen.X / 1024f, screen.Y / 576f);
        return MathF.Max(factor, MathF.Min(factor * scale, roomiest));
    }

    void IEngineModule.BeginFrame(Engine engine)
    {
        if (_painter == null) UiTree.Collect(SortedCanvases(), _items);
        else
        {
            ScreenSize = new Vector2(engine.Display.Width, engine.Display.Height);
            DropGone(_items);
        }
        var input = engine.Module<InputModule>();
        eventSystem.Process(_items, input, engine.Overlay);
        if (input.GetKeyDown(KeyCode.Tab)) eventSystem.Cycle(_selectables, _items, input.GetKey(KeyCode.LeftShift) || input.GetKey(KeyCode.RightShift) ? -1 : 1);
        NavigateByKeys(input);
        var selected = eventSystem.currentSelectedGameObject;
        foreach (var s in _selectables) s.RefreshTint(s.gameObject == selected);
    }

    void IEngineModule.Render(Engine engine)
    {
        if (_painter == null) _gui.Run(engine, null, ScreenSize);
    }

    // The selection is left alone: the new scene's widgets may already have selected themselves, and one from
    // the old scene is gone (a destroyed object never counts as selected).
    void IEngineModule.SceneActivated(Engine engine, Scene scene) => _gui.ScanSoon();

    public void DrawOverlay(int screenWidth, int screenHeight)
    {
        if (_painter == null || !Engine.HasCurrent) return;
        ScreenSize = new Vector2(screenWidth, screenHeight);
        UiTree.Collect(SortedCanvases(), _items);
        var focused = FocusedGraphic();
        Rect? clip = null;
        foreach (var item in _items)
        {
            Rect? wanted = item.clipped ? TopLeft(item.clip, screenHeight) : null;
            if (wanted != clip) _painter.SetClip(clip = wanted);
            var r = TopLeft(item.screenRect, screenHeight);
            item.graphic.Paint(_painter, r, item.color, item.pixelsPerUnit);
            if (item.graphic == focused) PaintFocusRing(r, item);
        }
        if (clip != null) _painter.SetClip(null);
        _gui.Run(Engine.Current, _painter, ScreenSize);
        _painter.EndFrame();
    }

    /// <summary>Graphics destroyed or switched off since they were drawn (a scene that went, say) take no clicks.</summary>
    private static void DropGone(List<UiItem> items)
    {
        int kept = 0;
        for (int i = 0; i < items.Count; i++)
            if (items[i].graphic is { IsDestroyed: false, isActiveAndEnabled: true }) items[kept++] = items[i];
        items.RemoveRange(kept, items.Count - kept);
    }

    /// <summary>The graphic of the selected widget while the selection is to be marked, else null.</summary>
    private Graphic? FocusedGraphic()
    {
        if (!eventSystem.focusVisible || eventSystem.currentSelectedGameObject is not { } go) return null;
        return go.GetComponent<Selectable>() is { } s && s.IsInteractable() ? s.targetGraphic : null;
    }

    /// <summary>A light ring just outside the widget, so the keyboard player sees what Enter will press.</summary>
    private void PaintFocusRing(Rect r, UiItem item)
    {
        const float gap = 4f, width = 3f;
        float k = item.pixelsPerUnit, g = gap * k;
        float radius = (item.graphic is Image image ? image.cornerRadius : 0f) * k + g;
        _painter!.StrokeRect(new Rect(r.x - g, r.y - g, r.width + 2 * g, r.height + 2 * g), FocusRing, radius, width * k);
    }

    private static readonly Color FocusRing = new(1f, 1f, 1f, 0.9f);

    void IEngineModule.Shutdown(Engine engine) => _painter?.Release();

    private static Rect TopLeft(Rect r, float screenHeight) => new(r.x, screenHeight - r.yMax, r.width, r.height);

    /// <summary>The graphics of the last walk, front-most last (tests read positions and colours from it).</summary>
    internal List<UiItem> Items => _items;

    internal void AddCanvas(Canvas c)
    {
        c.enableSerial = ++_serial;
        if (!_canvases.Contains(c)) _canvases.Add(c);
    }

    internal void RemoveCanvas(Canvas c) => _canvases.Remove(c);

    internal void AddSelectable(Selectable s)
    {
        if (!_selectables.Contains(s)) _selectables.Add(s);
    }

    internal void RemoveSelectable(Selectable s) => _selectables.Remove(s);

    private List<Canvas> SortedCanvases()
    {
        // Insertion sort: the list is short and almost always already in order.
        for (int i = 1; i < _canvases.Count; i++)
        {
            var c = _canvases[i];
            int j = i - 1;
            while (j >= 0 && Before(c, _canvases[j])) { _canvases[j + 1] = _canvases[j]; j--; }
            _canvases[j + 1] = c;
        }
        return _canvases;
    }

    private static bool Before(Canvas a, Canvas b) =>
        a.sortingOrder != b.sortingOrder ? a.sortingOrder < b.sortingOrder : a.enableSerial < b.enableSerial;

    /// <summary>
    /// Arrows, the D-pad and the left stick move the selection; left and right step a selected slider instead; an
    /// open drop-down keeps them. With nothing selected the arrow keys stay with the game, but the pad's first
    /// step selects the first widget, since a pad has no pointer to start from.
    /// </summary>
    private void NavigateByKeys(InputModule input)
    {
        var selected = eventSystem.currentSelectedGameObject;
        if (selected == null || !selected.activeInHierarchy)
        {
            if (PadStep(input, KeyCode.PadUp, KeyCode.PadStickUp) || PadStep(input, KeyCode.PadDown, KeyCode.PadStickDown)
                || PadStep(input, KeyCode.PadLeft, KeyCode.PadStickLeft) || PadStep(input, KeyCode.PadRight, KeyCode.PadStickRight))
                eventSystem.Cycle(_selectables, _items, 1);
            return;
        }
        if (selected.GetComponent<Dropdown>() is { IsExpanded: true }) return;
        var slider = selected.GetComponent<Slider>();
        if (Step(input, KeyCode.RightArrow, KeyCode.PadRight, KeyCode.PadStickRight)) Move(slider, 1, Vector2.UnitX);
        else if (Step(input, KeyCode.LeftArrow, KeyCode.PadLeft, KeyCode.PadStickLeft)) Move(slider, -1, -Vector2.UnitX);
        else if (Step(input, KeyCode.UpArrow, KeyCode.PadUp, KeyCode.PadStickUp)) eventSystem.Navigate(_selectables, _items, Vector2.UnitY);
        else if (Step(input, KeyCode.DownArrow, KeyCode.PadDown, KeyCode.PadStickDown)) eventSystem.Navigate(_selectables, _items, -Vector2.UnitY);
    }

    private static bool Step(InputModule input, KeyCode key, KeyCode dpad, KeyCode stick) => input.GetKeyDown(key) || PadStep(input, dpad, stick);

    private static bool PadStep(InputModule input, KeyCode dpad, KeyCode stick) => input.GetKeyDown(dpad) || input.GetKeyDown(stick);

    private void Move(Slider? slider, int step, Vector2 direction)
    {
        if (slider != null && !Track.Vertical(slider.direction)) slider.Step(Track.Reversed(slider.direction) ? -step : step);
        else eventSystem.Navigate(_selectables, _items, direction);
    }
}
