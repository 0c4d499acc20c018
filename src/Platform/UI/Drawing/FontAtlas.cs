using Raylib_cs;

namespace Platform;

/// <summary>
/// The game font rasterised at one pixel size (drawing a font at its own size keeps it crisp), with the
/// advance of each loaded character for measuring text without a native call.
/// </summary>
internal sealed class FontAtlas
{
    private readonly Dictionary<int, float> _advance = new();
    private readonly float _fallbackAdvance;

    private FontAtlas(Font font, int pixelSize)
    {
        Font = font;
        PixelSize = pixelSize;
        float scale = (float)pixelSize / Math.Max(1, font.BaseSize);
        unsafe
        {
            for (int i = 0; i < font.GlyphCount; i++)
            {
                var g = font.Glyphs[i];
                float adv = g.AdvanceX != 0 ? g.AdvanceX : font.Recs[i].Width;
                _advance[g.Value] = adv * scale;
            }
        }
        _fallbackAdvance = _advance.TryGetValue('?', out var q) ? q : pixelSize * 0.5f;
    }

    public Font Font { get; }
    public int PixelSize { get; }

    /// <summary>Unloaded after going unused; layouts holding it lay their text out again.</summary>
    public bool Released { get; internal set; }

    internal long lastUsedFrame;

    public float Advance(int codepoint) =>
        _advance.TryGetValue(codepoint, out var a) ? a : _fallbackAdvance;

    public float Measure(ReadOnlySpan<char> text)
    {
        float w = 0f;
        foreach (var rune in text.EnumerateRunes()) w += Advance(rune.Value);
        return w;
    }

    /// <summary>
    /// Latin-1 plus the punctuation, arrows and symbols menus use (dashes, quotes, bullet, ellipsis, euro,
    /// triangles, check and cross marks, stars).
    /// </summary>
    private static readonly int[] Codepoints = BuildCodepoints();

    private static int[] BuildCodepoints()
    {
        var list = new List<int>();
        for (int c = 32; c <= 126; c++) list.Add(c);
        for (int c = 160; c <= 255; c++) list.Add(c);
        list.AddRange([0x2013, 0x2014, 0x2018, 0x2019, 0x201C, 0x201D, 0x2022, 0x2026, 0x20AC, 0x2190, 0x2191, 0x2192, 0x2193,
            0x25B2, 0x25B6, 0x25BC, 0x25C0, 0x25CF, 0x25CB, 0x2713, 0x2715, 0x2605, 0x2606, 0x2665, 0x26A0, 0x2699, 0x221E]);
        return list.ToArray();
    }

    public static FontAtlas Load(string path, int pixelSize)
    {
        var font = File.Exists(path) ? Raylib.LoadFontEx(path, pixelSize, Codepoints, Codepoints.Length) : default;
        if (!Raylib.IsFontValid(font))
        {
            Debug.LogWarning($"UI font '{path}' could not be loaded; using the built-in pixel font");
            font = Raylib.GetFontDefault();
        }
        else
        {
            Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        }
        return new FontAtlas(font, pixelSize);
    }
}

/// <summary>
/// Atlases by style and pixel size, made on first use. One unused for a few seconds of frames is unloaded, so
/// dragging the window through many sizes does not pile up atlases.
/// </summary>
internal sealed class FontLibrary
{
    private const int MaxPixelSize = 160;
    private const long UnusedFramesBeforeUnload = 600;
    private readonly Dictionary<(bool bold, int size), FontAtlas> _atlases = new();
    private long _frame;
    private readonly string _regular, _bold;

    public FontLibrary(string folder)
    {
        _regular = Path.Combine(folder, "DejaVuSans.ttf");
        _bold = Path.Combine(folder, "DejaVuSans-Bold.ttf");
    }

    public static string DefaultFolder => Path.Combine(AppContext.BaseDirectory, "Assets", "Fonts");

    public FontAtlas Get(bool bold, int pixelSize)
    {
        pixelSize = Math.Clamp(pixelSize, 6, MaxPixelSize);
        if (!_atlases.TryGetValue((bold, pixelSize), out var atlas))
        {
            atlas = FontAtlas.Load(bold ? _bold : _regular, pixelSize);
            _atlases[(bold, pixelSize)] = atlas;
        }
        atlas.lastUsedFrame = _frame;
        return atlas;
    }

    /// <summary>Marks an atlas drawn this frame (text laid out earlier draws without asking for it again).</summary>
    public void Touch(FontAtlas atlas) => atlas.lastUsedFrame = _frame;

    /// <summary>Once per frame: unloads atlases that have not been asked for in a while.</summary>
    public void EndFrame()
    {
        _frame++;
        foreach (var (key, atlas) in _atlases)
        {
            if (_frame - atlas.lastUsedFrame < UnusedFramesBeforeUnload) continue;
            Unload(atlas);
            _atlases.Remove(key);
        }
    }

    public void Release()
    {
        foreach (var a in _atlases.Values) Unload(a);
        _atlases.Clear();
    }

    private static void Unload(FontAtlas atlas)
    {
        atlas.Released = true;
        if (atlas.Font.Texture.Id != Raylib.GetFontDefault().Texture.Id) Raylib.UnloadFont(atlas.Font);
    }
}
