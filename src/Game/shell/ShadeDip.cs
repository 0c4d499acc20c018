using Platform;

namespace Game.Shell;

/// <summary>
/// A shade that darkens from clear to <see cref="PeakAlpha"/> over <see cref="RiseSeconds"/> and stays so until it
/// is switched off: the view dims while a station swaps its set pieces, instead of cutting to a flat black frame.
/// </summary>
public sealed class ShadeDip : MonoBehaviour
{
    public float PeakAlpha = 0.85f;
    public float RiseSeconds = 0.25f;
    [NonCopied] private Image? _image;
    [NonCopied] private float _shown;

    protected override void OnEnable()
    {
        _image ??= GetComponent<Image>();
        _shown = 0f;
        Apply();
    }

    protected override void Update()
    {
        _shown += Time.unscaledDeltaTime;
        Apply();
    }

    private void Apply()
    {
        if (_image != null) _image.color = _image.color.WithAlpha(PeakAlpha * Math.Clamp(_shown / RiseSeconds, 0f, 1f));
    }
}
