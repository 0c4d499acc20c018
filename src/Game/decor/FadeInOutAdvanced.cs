using Game.Shell;
using Platform;

namespace Game.Decor;

/// <summary>
/// Blinks an interface element <see cref="Count"/> times (at least once) through its <see cref="VUD_UIFade"/>: in after
/// <see cref="StartDelay"/>, visible for <see cref="VisibleDuration"/>, out over <see cref="FadeDuration"/>; then it stays
/// faded out, or goes when <see cref="SelfDestructAfter"/>.
/// </summary>
public sealed class FadeInOutAdvanced : MonoBehaviour
{
    public float StartDelay = 1f;
    public float VisibleDuration = 2f;
    public float FadeDuration = 1f;
    public int Count;
    public bool SelfDestructAfter;

    private VUD_UIFade? _fade;
    private int currentCount;

    protected override void Start()
    {
        _fade = GetComponent<VUD_UIFade>();
        Invoke(nameof(FadeInOut), StartDelay);
    }

    public void FadeInOut()
    {
        _fade?.FadeIn();
        Invoke(nameof(FadeOutIn), VisibleDuration);
    }

    public void FadeOutIn()
    {
        _fade?.FadeOut();
        currentCount += 1;
        if (currentCount < Count) Invoke(nameof(FadeInOut), FadeDuration);
        else if (SelfDestructAfter) Destroy(gameObject, FadeDuration);
    }
}
