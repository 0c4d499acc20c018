using Platform;

namespace Game.Shell;

/// <summary>A brief dark flash when a panel changes: shows at <see cref="StartAlpha"/>, fades on real time, then hides.</summary>
public sealed class FlashShade : MonoBehaviour
{
    public float StartAlpha = 0.55f;
    public float FadeSeconds = 0.3f;
    [NonCopied] private Image? _image;
    [NonCopied] private float _left;

    protected override void OnEnable()
    {
        _image ??= GetComponent<Image>();
        _left = FadeSeconds;
    }

    protected override void Update()
    {
        _left -= Time.unscaledDeltaTime;
        if (_image != null) _image.color = _image.color.WithAlpha(StartAlpha * Math.Max(0f, _left / FadeSeconds));
        if (_left <= 0f) gameObject.SetActive(false);
    }
}
