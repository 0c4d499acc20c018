namespace Platform;

public enum GuiEntryEffect { SlideFromLeft, SlideFromRight, SlideFromTop, SlideFromBottom, Fade, ScaleUp }

/// <summary>
/// The entry animation of an interface element: it slides in from a side, fades in (through a canvas group,
/// added if the element has none) or grows to its own size, every time the element is switched on or
/// <see cref="PlayIn"/> is called. The resting pose is the one the element has when it first wakes; switching
/// it off mid-way puts it straight back there. Runs on real time by default, so menus opened while the game
/// is slowed still animate.
/// </summary>
public sealed class GuiEntryAnimation : Behaviour
{
    public GuiEntryEffect effect = GuiEntryEffect.SlideFromLeft;
    public float duration = 0.4f;
    public float delay;
    public Ease ease = Ease.OutCubic;
    /// <summary>How far off its place a slide starts, in canvas units for a UI element.</summary>
    public float slideDistance = 1280f;
    public bool playOnEnable = true;
    public bool ignoreTimeScale = true;

    [NonCopied] private Vector3 _restPosition;
    [NonCopied] private Vector3 _restScale;
    [NonCopied] private float _restAlpha;
    [NonCopied] private CanvasGroup? _group;
    [NonCopied] private float _elapsed;
    [NonCopied] private bool _playing;
    [NonCopied] private bool _restCaptured;

    public bool isPlaying => _playing;

    protected internal override void Awake() => CaptureRest();

    // Another component may play the entry before this one has woken (a panel's own OnEnable), so the
    // resting pose is taken by whichever comes first.
    private void CaptureRest()
    {
        if (_restCaptured) return;
        _restCaptured = true;
        _restPosition = transform is RectTransform rect ? new Vector3(rect.anchoredPosition, 0f) : transform.localPosition;
        _restScale = transform.localScale;
        if (effect == GuiEntryEffect.Fade)
        {
            _group = GetComponent<CanvasGroup>() ?? gameObject.AddComponent<CanvasGroup>();
            _restAlpha = _group.alpha;
        }
    }

    protected internal override void OnEnable()
    {
        if (playOnEnable) PlayIn();
    }

    protected internal override void OnDisable()
    {
        if (_playing) Apply(1f);
        _playing = false;
    }

    public void PlayIn()
    {
        CaptureRest();
        _elapsed = 0f;
        _playing = true;
        Apply(0f);
    }

    protected internal override void Update()
    {
        if (!_playing) return;
        _elapsed += ignoreTimeScale ? Time.unscaledDeltaTime : Time.deltaTime;
        float t = _elapsed - delay;
        if (t < 0f) return;
        bool done = t >= duration;
        Apply(done ? 1f : Easing.Evaluate(ease, t / duration));
        if (done) _playing = false;
    }

    /// <summary>Poses the element at eased progress <paramref name="p"/>: 0 is the start of the entry, 1 its resting pose.</summary>
    private void Apply(float p)
    {
        switch (effect)
        {
            case GuiEntryEffect.Fade:
                if (_group != null) _group.alpha = _restAlpha * p;
                break;
            case GuiEntryEffect.ScaleUp:
                transform.localScale = _restScale * p;
                break;
            default:
                var position = _restPosition + SlideOffset() * (1f - p);
                if (transform is RectTransform rect) rect.anchoredPosition = new Vector2(position.X, position.Y);
                else transform.localPosition = position;
                break;
        }
    }

    /// <summary>Canvas y grows upwards, so "from the top" starts above.</summary>
    private Vector3 SlideOffset() => effect switch
    {
        GuiEntryEffect.SlideFromLeft => new Vector3(-slideDistance, 0f, 0f),
        GuiEntryEffect.SlideFromRight => new Vector3(slideDistance, 0f, 0f),
        GuiEntryEffect.SlideFromTop => new Vector3(0f, slideDistance, 0f),
        _ => new Vector3(0f, -slideDistance, 0f),
    };
}
