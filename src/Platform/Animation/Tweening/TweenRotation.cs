namespace Platform;

/// <summary>
/// Turns its object from the local angles it has when the tween starts to <see cref="to"/> (local Euler
/// angles) over <see cref="duration"/> seconds of game time. Angles are interpolated as numbers from the
/// start angles taken in (-180, 180], so a target of 360 on one axis turns a full circle.
/// </summary>
public sealed class TweenRotation : Behaviour
{
    public Vector3 to;
    public float duration = 1f;
    public Ease ease = Ease.InOutCubic;
    public TweenLoop loop = TweenLoop.Once;
    public bool ignoreTimeScale;

    [NonCopied] private Vector3 _from;
    [NonCopied] private float _elapsed;
    [NonCopied] private bool _playing;

    /// <summary>Starts (or restarts) a rotation tween on <paramref name="target"/>, reusing its tween component.</summary>
    public static TweenRotation Begin(GameObject target, Vector3 toLocalEulerAngles, float duration, Ease ease = Ease.InOutCubic, TweenLoop loop = TweenLoop.Once)
    {
        var tween = target.GetComponent<TweenRotation>() ?? target.AddComponent<TweenRotation>();
        tween.to = toLocalEulerAngles;
        tween.duration = duration;
        tween.ease = ease;
        tween.loop = loop;
        tween.Play();
        return tween;
    }

    public bool isPlaying => _playing;

    /// <summary>Takes the current angles as the start and plays from there.</summary>
    public void Play()
    {
        var e = transform.localEulerAngles;
        _from = new Vector3(Signed(e.X), Signed(e.Y), Signed(e.Z));
        _elapsed = 0f;
        _playing = true;
        enabled = true;
    }

    public void Stop() => _playing = false;

    protected internal override void Start()
    {
        if (!_playing) Play();
    }

    protected internal override void Update()
    {
        if (!_playing) return;
        _elapsed += ignoreTimeScale ? Time.unscaledDeltaTime : Time.deltaTime;
        float p = TweenTiming.Progress(_elapsed, duration, loop, ease);
        transform.localRotation = Rotation.Euler(Vector3.Lerp(_from, to, p));
        if (loop == TweenLoop.Once && _elapsed >= duration) _playing = false;
    }

    private static float Signed(float degrees) => degrees > 180f ? degrees - 360f : degrees;
}
