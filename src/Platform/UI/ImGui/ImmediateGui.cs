namespace Platform;

/// <summary>
/// Runs every <see cref="IOnGui"/> once per frame and backs the <see cref="GUI"/> calls they make: drawing (when
/// there is a painter) and the pointer state of buttons, which are told apart by their order in the frame.
/// Walking the whole scene for them costs a third of a busy headless frame, so the walk is made when a scene
/// starts and then every half second: a developer panel switched on later shows up within that time.
/// </summary>
internal sealed class ImmediateGui
{
    private const int FramesBetweenScans = 30;
    private readonly List<IOnGui> _targets = new();
    private int _framesSinceScan = FramesBetweenScans;
    private IUiPainter? _painter;
    private Vector2 _mouse;
    private bool _down, _held, _up, _running;
    private int _nextId, _pressedId = -1;

    /// <summary>Behind <see cref="GUI.skin"/>, <see cref="GUI.color"/> and <see cref="GUI.enabled"/>.</summary>
    public GUISkin skin = new();
    public Color color = Color.white;
    public bool enabled = true;

    /// <summary>Look for developer panels on the next frame (a scene has just started).</summary>
    public void ScanSoon() => _framesSinceScan = FramesBetweenScans;

    public void Run(Engine engine, IUiPainter? painter, Vector2 screen)
    {
        if (++_framesSinceScan >= FramesBetweenScans)
        {
            engine.CollectObjectsOfType(_targets);
            _framesSinceScan = 0;
        }
        if (_targets.Count == 0)
        {
            _pressedId = -1;
            return;
        }
        var m = Input.mousePosition;
        _mouse = new Vector2(m.X, screen.Y - m.Y);
        _down = Input.GetMouseButtonDown(0);
        _held = Input.GetMouseButton(0);
        _up = Input.GetMouseButtonUp(0);
        _painter = painter;
        _nextId = 0;
        _running = true;
        try
        {
            foreach (var target in _targets)
            {
                if (target is Behaviour { isActiveAndEnabled: false } or EngineObject { IsDestroyed: true }) continue;
                try { target.OnGUI(); }
                catch (Exception ex) { Debug.LogError($"{target.GetType().Name}.OnGUI threw: {ex}"); }
            }
        }
        finally
        {
            _running = false;
            _painter = null;
        }
        if (!_held) _pressedId = -1;
    }

    public bool Button(Rect r, string text, GUIStyle style)
    {
        if (!_running) return false;
        int id = _nextId++;
        bool inside = r.Contains(_mouse) && enabled;
        if (inside && _down) _pressedId = id;
        bool clicked = inside && _up && _pressedId == id;
        var state = inside && _held && _pressedId == id ? style.active : inside ? style.hover : style.normal;
        Draw(r, text, style, state.background.a > 0f ? state : style.normal);
        return clicked;
    }

    public void Draw(Rect r, string text, GUIStyle style, GUIStyleState state)
    {
        if (_painter == null) return;
        var tint = enabled ? color : color * new Color(0.6f, 0.6f, 0.6f, 0.7f);
        if (state.background.a > 0f) _painter.FillRect(r, state.background * tint, style.cornerRadius);
        if (string.IsNullOrEmpty(text)) return;
        var p = style.padding;
        var inner = new Rect(r.x + p.left, r.y + p.top, Math.Max(0f, r.width - p.horizontal), Math.Max(0f, r.height - p.vertical));
        _painter.DrawLabel(text, inner, style.fontSize, style.fontStyle == FontStyle.Bold, style.alignment, style.wordWrap, state.textColor * tint);
    }
}
