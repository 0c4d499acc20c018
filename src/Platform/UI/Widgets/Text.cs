namespace Platform;

/// <summary>
/// A string drawn with the game's font at <see cref="fontSize"/> canvas units, aligned in its rectangle and
/// wrapped at its width. With best fit the size shrinks (down to <see cref="resizeTextMinSize"/>) until it fits.
/// Text is not a pointer target by default, so labels never steal clicks from their button.
/// </summary>
public sealed class Text : Graphic
{
    private string _text = "";

    public int fontSize = 24;
    public FontStyle fontStyle = FontStyle.Normal;
    public TextAnchor alignment = TextAnchor.UpperLeft;
    public HorizontalWrapMode horizontalOverflow = HorizontalWrapMode.Wrap;
    public VerticalWrapMode verticalOverflow = VerticalWrapMode.Overflow;
    public float lineSpacing = 1f;
    public bool resizeTextForBestFit;
    public int resizeTextMinSize = 10;
    public int resizeTextMaxSize = 40;

    /// <summary>Whatever the painter keeps for this text (laid-out lines, native buffers); rebuilt when it goes stale.</summary>
    [NonCopied] internal object? painterCache;

    public Text() => raycastTarget = false;

    public string text
    {
        get => _text;
        set
        {
            value ??= "";
            if (value == _text) return;
            _text = value;
            version++;
        }
    }

    /// <summary>Bumped when the string changes, so caches compare a number instead of strings.</summary>
    [NonCopied] internal int version;

    public bool bold
    {
        get => fontStyle == FontStyle.Bold;
        set => fontStyle = value ? FontStyle.Bold : FontStyle.Normal;
    }

    internal override void Paint(IUiPainter painter, Rect r, Color finalColor, float pixelsPerUnit)
    {
        if (finalColor.a <= 0f || _text.Length == 0) return;
        if (GetComponent<Shadow>() is { enabled: true } shadow)
        {
            var c = shadow.effectColor.WithAlpha(shadow.effectColor.a * finalColor.a);
            for (int i = 0; i < shadow.OffsetCount; i++)
            {
                // Screen y runs down; the offset's y runs up.
                var d = shadow.Offset(i) * pixelsPerUnit;
                painter.DrawText(this, new Rect(r.x + d.X, r.y - d.Y, r.width, r.height), c, pixelsPerUnit);
            }
        }
        painter.DrawText(this, r, finalColor, pixelsPerUnit);
    }
}
