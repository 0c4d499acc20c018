namespace Platform;

public enum GuiEntryEffect { SlideFromLeft, SlideFromRight, SlideFromTop, SlideFromBottom, Fade, ScaleUp }

/// <summary>
/// The entry animation of an interface element: it slides in from a side, fades in or grows to its own size,
/// every time the element is switched on (or <see cref="PlayIn"/> is called). The resting pose is the one the
/// element has when it first wakes; switching it off mid-way puts it straight back there. Runs on real time
/// by default, so menus opened while the game is slowed still animate.
/// </summary>
public sealed class GuiEntryAnimation : Behaviour
{
    public GuiEntryEffect effect = GuiEntryEffect.SlideFromLeft;
    public float duration = 0.4f;
    public float delay;
    public Ease ease = Ease.OutCubic;
    /// <summary>How far off its place a slide starts, in the element's local units.</summary>
    public float slideDistance = 1280f;
    public bool playOnEnable = true;
    public bool ignoreTimeScale = true;

    [NonCopied] private Vector3 _restPosition;
    [NonCopied] private Vector3 _restScale;
    [NonCopied] private IFadeTarget? _fade;
    [NonCopied] private float _elapsed;
    [NonCopied] private bool _playing;

    public bool isPlaying => _playing;

    protected internal override void Awake()
    {
        _restPosition = transform.localPosition;
        _restScale = transform.localScale;
        _fade = GetComponent<IFadeTarget>();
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
                if (_fade != null) _fade.alpha = p;
                break;
            case GuiEntryEffect.ScaleUp:
                transform.localScale = _restScale * p;
                break;
            default:
                transform.localPosition = _restPosition + SlideOffset() * (1f - p);
                break;
        }
    }

    private Vector3 SlideOffset() => effect switch
    {
        GuiEntryEffect.SlideFromLeft => new Vector3(-slideDistance, 0f, 0f),
        GuiEntryEffect.SlideFromRight => new Vector3(slideDistance, 0f, 0f),
        GuiEntryEffect.SlideFromTop => new Vector3(0f, slideDistance, 0f),
        _ => new Vector3(0f, -slideDistance, 0f),
    };
}
