using System.Text;

namespace Platform;

/// <summary>One laid-out line: its UTF-8 bytes up to a closing zero (ready for the native call; the buffer may be longer) and its width in pixels.</summary>
internal readonly record struct TextLine(byte[] Utf8, float Width);

/// <summary>
/// A text broken into lines for one font size and box, kept until the text, size or box changes, so a steady
/// frame draws from ready-made native buffers and allocates nothing.
/// </summary>
internal sealed class TextLayout
{
    public readonly List<TextLine> Lines = new();
    private const int MaxSpare = 8;
    // Made at full size with the layout, so keeping buffers for later never grows the list in a frame.
    private readonly List<byte[]> _spare = new(MaxSpare);
    public FontAtlas? Font;
    private int _version = -1, _boxWidth = -1, _boxHeight = -1, _fontSizeKey = -1;
    private bool _bold, _wrap, _bestFit;
    private float _ppu;

    public const float LineGap = 1.12f;

    public bool IsCurrent(int version, int boxWidth, int boxHeight, int fontSizeKey, bool bold, bool wrap, bool bestFit, float ppu) =>
        version == _version && boxWidth == _boxWidth && (!bestFit || boxHeight == _boxHeight) && fontSizeKey == _fontSizeKey &&
        bold == _bold && wrap == _wrap && bestFit == _bestFit && ppu == _ppu;

    public void Remember(int version, int boxWidth, int boxHeight, int fontSizeKey, bool bold, bool wrap, bool bestFit, float ppu)
    {
        (_version, _boxWidth, _boxHeight, _fontSizeKey, _bold, _wrap, _bestFit, _ppu) = (version, boxWidth, boxHeight, fontSizeKey, bold, wrap, bestFit, ppu);
    }

    /// <summary>Breaks <paramref name="text"/> at newlines and, when wrapping, between words so lines fit <paramref name="width"/>.</summary>
    public void Build(FontAtlas font, string text, float width, bool wrap)
    {
        Font = font;
        // The old lines' buffers are kept for the new ones: a label whose text changes (a distance, a count) lays
        // out again without allocating.
        foreach (var l in Lines) Keep(l.Utf8);
        Lines.Clear();
        if (text.IndexOf('\n') < 0)
        {
            Paragraph(font, text.TrimEnd('\r'), width, wrap);
            return;
        }
        foreach (var paragraph in text.Split('\n')) Paragraph(font, paragraph.TrimEnd('\r'), width, wrap);
    }

    private void Paragraph(FontAtlas font, string p, float width, bool wrap)
    {
        if (!wrap || font.Measure(p) <= width)
        {
            Add(font, p);
            return;
        }
        var line = new StringBuilder();
        foreach (var word in p.Split(' '))
        {
            if (line.Length > 0 && font.Measure(line + " " + word) > width)
            {
                Add(font, line.ToString());
                line.Clear();
            }
            if (line.Length > 0) line.Append(' ');
            line.Append(word);
        }
        Add(font, line.ToString());
    }

    public bool Fits(float width, float height, float lineSpacing)
    {
        if (Font == null) return true;
        if (BlockHeight(Font.PixelSize, lineSpacing) > height) return false;
        foreach (var l in Lines)
            if (l.Width > width) return false;
        return true;
    }

    public float BlockHeight(int pixelSize, float lineSpacing) =>
        Lines.Count == 0 ? 0f : (Lines.Count - 1) * pixelSize * LineGap * lineSpacing + pixelSize;

    private void Add(FontAtlas font, string line)
    {
        int n = Encoding.UTF8.GetByteCount(line);
        // Sized in steps of 16, so a label whose text grows by a character or two ("95 m", "100 m") keeps its buffer.
        var bytes = Spare(n + 1) ?? new byte[(n + 16) & ~15];
        Encoding.UTF8.GetBytes(line, bytes);
        bytes[n] = 0;
        Lines.Add(new TextLine(bytes, font.Measure(line)));
    }

    /// <summary>The smallest kept buffer that holds <paramref name="length"/> bytes; the zero ends the line, whatever follows it.</summary>
    private byte[]? Spare(int length)
    {
        int best = -1;
        for (int i = 0; i < _spare.Count; i++)
            if (_spare[i].Length >= length && (best < 0 || _spare[i].Length < _spare[best].Length)) best = i;
        if (best < 0) return null;
        var bytes = _spare[best];
        _spare.RemoveAt(best);
        return bytes;
    }

    /// <summary>Keeps a buffer for a later line; past the limit the oldest kept one goes.</summary>
    private void Keep(byte[] buffer)
    {
        if (_spare.Count == MaxSpare) _spare.RemoveAt(0);
        _spare.Add(buffer);
    }
}
