/*
 * Turns UI shapes and text into immediate Raylib calls, keeping state only for text, fonts and the
 * clip. Laid-out text is reused from two places: a component's layout lives on the component
 * itself, while developer labels sit in a cache keyed by string, atlas and width. Both draw with
 * atlases from one font library, which unloads those left unmarked for long enough, so each text
 * path has to mark its atlas as used. EndFrame must follow the frame's drawing, because it drops
 * undrawn labels and advances the age of every atlas.
 */
using Raylib_cs;
using RlColor = Raylib_cs.Color;

namespace Platform;

/// <summary>Draws the UI with Raylib's 2D calls; window only, after the 3D view.</summary>
public sealed class RaylibUiPainter : IUiPainter
{
    private readonly TextureCache _textures;
    private readonly RenderModule? _drawing;
    private readonly FontLibrary _fonts = new(FontLibrary.DefaultFolder);
    private readonly LabelCache _labels = new();
    /// <summary>
    /// The clip last given to SetClip, kept so DrawTexture can hand it to the renderer; the static
    /// Clip changes the scissor without updating it.
    /// </summary>
    private Rect? _clip;

    /// <summary><paramref name="drawing"/>: the window's renderer, whose cameras may draw where their pictures show.</summary>
    internal RaylibUiPainter(TextureCache textures, RenderModule? drawing = null) => (_textures, _drawing) = (textures, drawing);

    public void FillRect(Rect r, Color color, float cornerRadius)
    {
        if (r.width <= 0f || r.height <= 0f) return;
        var rec = new Rectangle(r.x, r.y, r.width, r.height);
        // Capped at half the short side, where the corners meet. Raylib takes roundness as a
        // fraction of that half: radius 8 on a 100 by 40 box gives 2 * 8 / 40 = 0.4.
        float radius = Math.Min(cornerRadius, Math.Min(r.width, r.height) * 0.5f);
        if (radius < 0.5f) Raylib.DrawRectangleRec(rec, ToRl(color));
        else Raylib.DrawRectangleRounded(rec, 2f * radius / Math.Min(r.width, r.height), Segments(radius), ToRl(color));
    }

    public void StrokeRect(Rect r, Color color, float cornerRadius, float thickness)
    {
        // Raylib draws the line outside the rectangle it is given: pass one shrunk by the thickness.
        var inner = new Rect(r.x + thickness, r.y + thickness, r.width - 2f * thickness, r.height - 2f * thickness);
        if (inner.width <= 0f || inner.height <= 0f) return;
        var rec = new Rectangle(inner.x, inner.y, inner.width, inner.height);
        // The line grows outwards from the inner box, so the inner radius is smaller by the
        // thickness: radius 10 with thickness 2 passes 8, and the outer edge comes out at 10.
        float radius = Math.Clamp(cornerRadius - thickness, 0f, Math.Min(inner.width, inner.height) * 0.5f);
        Raylib.DrawRectangleRoundedLinesEx(rec, 2f * radius / Math.Min(inner.width, inner.height), Segments(radius), thickness, ToRl(color));
    }

    public void DrawTexture(Texture texture, Rect r, Rect uv, Color color)
    {
        // The renderer gets the first chance at a render texture; when it returns true, the
        // ordinary textured draw is skipped.
        if (texture is RenderTexture && _drawing != null && _drawing.PaintShown(texture, r, uv, color, _clip)) return;
        var gpu = _textures.Get(texture);
        if (gpu.Id == 0) return;
        // Scales uv to texels. For a render texture 100 high, the top quarter (y 0, height 0.25)
        // starts at row 75 with height -25.
        float w = gpu.Width, h = gpu.Height;
        // Render textures are stored bottom-up: read them with a negative height.
        var source = texture is RenderTexture
            ? new Rectangle(uv.x * w, (1f - uv.y - uv.height) * h, uv.width * w, -uv.height * h)
            : new Rectangle(uv.x * w, uv.y * h, uv.width * w, uv.height * h);
        Raylib.DrawTexturePro(gpu, source, new Rectangle(r.x, r.y, r.width, r.height), Vector2.Zero, 0f, ToRl(color));
    }

    public void FillFan(ReadOnlySpan<Vector2> points, ReadOnlySpan<Vector2> uvs, Texture? texture, Color color)
    {
        if (points.Length < 3) return;
        // Without a texture, Raylib's default white one lets the vertex colour show unchanged. The
        // loop still indexes uvs, so it must be as long as points.
        uint id = texture != null ? _textures.Get(texture).Id : Rlgl.GetTextureIdDefault();
        bool flipV = texture is RenderTexture;
        var c = ToRl(color);
        // Raylib batches textured shapes as quads; each triangle goes in as a quad with its last corner twice.
        Rlgl.SetTexture(id);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(c.R, c.G, c.B, c.A);
        for (int i = 1; i + 1 < points.Length; i++)
        {
            // Points 0, i and i + 1 form each triangle, so five points give three. Swapping the
            // last two reverses the winding, which lets callers list points in either direction.
            int a = i, b = i + 1;
            // Raylib keeps shapes wound one way (negative cross product with y down).
            if (Cross(points[0], points[a], points[b]) > 0f) (a, b) = (b, a);
            Vertex(points[0], uvs[0], flipV);
            Vertex(points[a], uvs[a], flipV);
            Vertex(points[b], uvs[b], flipV);
            Vertex(points[b], uvs[b], flipV);
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    public unsafe void DrawText(Text text, Rect r, Color color, float pixelsPerUnit)
    {
        var layout = text.painterCache as TextLayout ?? new TextLayout();
        text.painterCache = layout;
        int boxW = (int)r.width, boxH = (int)r.height;
        // Packs both best-fit limits into one number, so a change to either lays the text out
        // again: maximum 40 and minimum 10 give 40010.
        int sizeKey = text.resizeTextForBestFit ? text.resizeTextMaxSize * 1000 + text.resizeTextMinSize : text.fontSize;
        bool wrap = text.horizontalOverflow == HorizontalWrapMode.Wrap;
        if (layout.Font is not { Released: false } || !layout.IsCurrent(text.version, boxW, boxH, sizeKey, text.bold, wrap, text.resizeTextForBestFit, pixelsPerUnit))
        {
            Lay(layout, text, r, pixelsPerUnit, wrap);
            layout.Remember(text.version, boxW, boxH, sizeKey, text.bold, wrap, text.resizeTextForBestFit, pixelsPerUnit);
        }
        // A reused layout skips FontLibrary.Get, so without this its atlas would age out while
        // still on screen.
        _fonts.Touch(layout.Font!);
        int lineCount = layout.Lines.Count;
        if (text.verticalOverflow == VerticalWrapMode.Truncate && layout.Font != null)
        {
            float step = layout.Font.PixelSize * TextLayout.LineGap * text.lineSpacing;
            // The first line needs only the pixel size, each further one a full step: at 20 pixels
            // and spacing 1 the step is 22.4, so a height of 70 shows (int)(50 / 22.4) + 1 = 3
            // lines. One line stays even in a box too low for it; Build adds at least one, so the
            // clamp's limits stay in order.
            lineCount = Math.Clamp((int)((r.height - layout.Font.PixelSize) / step) + 1, 1, lineCount);
        }
        DrawLines(layout, lineCount, r, text.alignment, text.lineSpacing, color);
    }

    public void DrawLabel(string text, Rect r, float pixelSize, bool bold, TextAnchor alignment, bool wrap, Color color)
    {
        var font = _fonts.Get(bold, (int)MathF.Round(pixelSize));
        // Unwrapped labels share the width key -1, so resizing their box does not lay them out
        // again.
        var layout = _labels.Get(text, font, wrap ? (int)r.width : -1);
        DrawLines(layout, layout.Lines.Count, r, alignment, 1f, color);
    }

    public void EndFrame()
    {
        _labels.Sweep();
        _fonts.EndFrame();
    }

    public void SetClip(Rect? r)
    {
        _clip = r;
        Clip(r);
    }

    /// <summary>Drawing limited to <paramref name="r"/> (window pixels, top-left origin), or everywhere when null.</summary>
    internal static void Clip(Rect? r)
    {
        Raylib.EndScissorMode();
        if (r is { } c) Raylib.BeginScissorMode((int)MathF.Floor(c.x), (int)MathF.Floor(c.y), (int)MathF.Ceiling(c.width), (int)MathF.Ceiling(c.height));
    }

    public void Release() => _fonts.Release();

    private void Lay(TextLayout layout, Text text, Rect r, float ppu, bool wrap)
    {
        if (!text.resizeTextForBestFit)
        {
            layout.Build(_fonts.Get(text.bold, (int)MathF.Round(text.fontSize * ppu)), text.text, r.width, wrap);
            return;
        }
        // Largest size that fits, by halving the range of whole pixel sizes. Candidates are measured with the
        // largest atlas in a box scaled up to match, so only that atlas and the chosen one get loaded.
        int lo = Math.Max(1, (int)MathF.Round(text.resizeTextMinSize * ppu)), hi = Math.Max(lo, (int)MathF.Round(text.resizeTextMaxSize * ppu));
        var largest = _fonts.Get(text.bold, hi);
        while (lo < hi)
        {
            // Rounds up so the range always shrinks: with lo 10 and hi 11, rounding down would try
            // 10 again and never end.
            int mid = (lo + hi + 1) / 2;
            // Testing size 20 with a 40 pixel atlas doubles the box instead of halving the glyphs.
            float k = (float)largest.PixelSize / mid;
            layout.Build(largest, text.text, r.width * k, wrap);
            if (layout.Fits(r.width * k, r.height * k, text.lineSpacing)) lo = mid;
            else hi = mid - 1;
        }
        // The search leaves lines measured with the largest atlas, so the chosen size is built
        // again in the real box. The minimum is used even if it does not fit.
        layout.Build(_fonts.Get(text.bold, lo), text.text, r.width, wrap);
    }

    private static unsafe void DrawLines(TextLayout layout, int count, Rect r, TextAnchor alignment, float lineSpacing, Color color)
    {
        var font = layout.Font;
        if (font == null || font.Released || count == 0) return;
        int px = font.PixelSize;
        float step = px * TextLayout.LineGap * lineSpacing;
        // The last line adds no gap, matching TextLayout.BlockHeight, so best fit and alignment
        // agree on the height.
        float block = (count - 1) * step + px;
        float y = r.y + (r.height - block) * TextAnchorMath.Vertical(alignment);
        float h = TextAnchorMath.Horizontal(alignment);
        var tint = ToRl(color);
        for (int i = 0; i < count; i++)
        {
            var line = layout.Lines[i];
            // Whole-pixel positions keep glyphs drawn at their atlas size from being blurred by
            // filtering.
            var pos = new Vector2(MathF.Round(r.x + (r.width - line.Width) * h), MathF.Round(y + i * step));
            fixed (byte* p = line.Utf8) Raylib.DrawTextEx(font.Font, (sbyte*)p, pos, px, 0f, tint);
        }
    }

    private static void Vertex(Vector2 p, Vector2 uv, bool flipV)
    {
        Rlgl.TexCoord2f(uv.X, flipV ? 1f - uv.Y : uv.Y);
        Rlgl.Vertex2f(p.X, p.Y);
    }

    private static float Cross(Vector2 o, Vector2 a, Vector2 b) => (a.X - o.X) * (b.Y - o.Y) - (a.Y - o.Y) * (b.X - o.X);

    /// <summary>
    /// Corner detail grows with the radius: 20 gives 10 segments, while small corners keep 4 and
    /// those from 32 up stop at 16.
    /// </summary>
    private static int Segments(float radius) => Math.Clamp((int)(radius / 2f), 4, 16);

    private static byte ToByte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);

    internal static RlColor ToRl(Color c) => new(ToByte(c.r), ToByte(c.g), ToByte(c.b), ToByte(c.a));
}

/// <summary>Laid-out developer-GUI strings, kept while they are drawn every frame.</summary>
internal sealed class LabelCache
{
    /// <summary>
    /// Atlases compare by reference, so one loaded again at the same size makes a new key and
    /// cannot pick up a layout tied to the unloaded atlas.
    /// </summary>
    private readonly Dictionary<(string text, FontAtlas font, int width), (TextLayout layout, int frame)> _entries = new();
    private int _frame;

    public TextLayout Get(string text, FontAtlas font, int width)
    {
        var key = (text, font, width);
        if (!_entries.TryGetValue(key, out var entry))
        {
            entry.layout = new TextLayout();
            entry.layout.Build(font, text, width < 0 ? float.MaxValue : width, width >= 0);
        }
        // Stamped on hits as well as misses, since Sweep judges an entry by its last draw.
        _entries[key] = (entry.layout, _frame);
        return entry.layout;
    }

    public void Sweep()
    {
        foreach (var (key, entry) in _entries)
            if (entry.frame < _frame) _entries.Remove(key);
        // Advanced only after the check: entries drawn this frame carry the current number and
        // survive, then must be drawn again before the next sweep.
        _frame++;
    }
}
