/*
 * Update moves the canvas group's alpha each frame, in the direction held by two flags that FadeIn
 * and FadeOut set as an opposite pair.
 */
using Platform;

namespace Game.Decor;

/// <summary>Blinks its canvas group for ever between clear and solid at <see cref="TimeScale"/> opacity per second.</summary>
public sealed class FadeInOut : MonoBehaviour
{
    public bool TextIn;
    public bool TextOut;
    public float TimeScale = 0.5f;

    private CanvasGroup? _group;

    protected override void Start()
    {
        _group = GetComponent<CanvasGroup>();
        FadeOut();
    }

    public void FadeIn() => (TextIn, TextOut) = (true, false);

    public void FadeOut() => (TextIn, TextOut) = (false, true);

    protected override void Update()
    {
        if (_group == null) return;
        // At the default 0.5 a full fade takes 2 seconds.
        float step = Time.deltaTime * TimeScale;
        if (TextIn)
        {
            _group.alpha += step;
            if (_group.alpha < 1f) return;
            // This sets TextOut, so the same frame carries on into the first fade-out step.
            FadeOut();
        }
        if (!TextOut) return;
        _group.alpha -= step;
        if (_group.alpha <= 0f) FadeIn();
    }
}
