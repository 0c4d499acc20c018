namespace Platform;

/// <summary>
/// Something a canvas draws in its rectangle. Its colour is multiplied by the tint a selectable sets
/// (faded over time) and by the opacity of the canvas groups above it. The pointer stops at a graphic
/// with <see cref="raycastTarget"/> set unless <see cref="IsRaycastLocationValid"/> says otherwise.
/// </summary>
public abstract class Graphic : MonoBehaviour
{
    public Color color = Color.white;
    public bool raycastTarget = true;

    /// <summary>Drawn in grey (a disabled widget), whatever its colour.</summary>
    [NonCopied] internal bool greyed;

    [NonCopied] private Color _tintFrom = Color.white, _tintTo = Color.white;
    [NonCopied] private double _fadeStart;
    [NonCopied] private float _fadeDuration;

    public RectTransform rectTransform => UiTree.RectOf(gameObject);

    public Canvas? canvas
    {
        get
        {
            Canvas? found = null;
            for (Transform? t = transform; t != null; t = t.parent)
                if (t.gameObject.GetComponent<Canvas>() is { } c) found = c;
            return found;
        }
    }

    /// <summary>The tint now, between the last one and the target of the running fade.</summary>
    public Color currentTint
    {
        get
        {
            if (_fadeDuration <= 0f || !Engine.HasCurrent) return _tintTo;
            float t = (float)((Engine.Current.Time.unscaledTime - _fadeStart) / _fadeDuration);
            return t >= 1f ? _tintTo : Color.Lerp(_tintFrom, _tintTo, t);
        }
    }

    /// <summary>Fades the tint to <paramref name="target"/> (real time; the game may be paused behind a menu).</summary>
    public void CrossFadeColor(Color target, float duration, bool ignoreTimeScale = true, bool useAlpha = true)
    {
        var now = currentTint;
        if (!useAlpha) target = target.WithAlpha(now.a);
        if (target == _tintTo) return;
        _tintFrom = now;
        _tintTo = target;
        _fadeDuration = Math.Max(0f, duration);
        _fadeStart = Engine.HasCurrent ? Engine.Current.Time.unscaledTime : 0;
    }

    public void CrossFadeAlpha(float alpha, float duration, bool ignoreTimeScale = true) =>
        CrossFadeColor(_tintTo.WithAlpha(alpha), duration, ignoreTimeScale, true);

    /// <summary>Whether a pointer at this window point (origin bottom-left), already inside the rectangle, hits the graphic.</summary>
    public virtual bool IsRaycastLocationValid(Vector2 screenPoint, Rect screenRect) => true;

    /// <summary>Draws into <paramref name="r"/> (window pixels, top-left origin) with the final colour.</summary>
    internal abstract void Paint(IUiPainter painter, Rect r, Color finalColor, float pixelsPerUnit);
}
