using Platform;
using Raylib_cs;
using Color = Platform.Color;
using Rect = Platform.Rect;
using RlColor = Raylib_cs.Color;
using Texture2D = Raylib_cs.Texture2D;

namespace Bench;

/// <summary>
/// A scene's interface as it stands, written down once as the plain Raylib calls a hand-made HUD would make
/// (rectangles, rounded or not, pictures, text lines in the same font atlases, scissor clips) and replayed
/// every frame with no layout, no tree walk and no caches. A picture a camera paints may instead be drawn in
/// place: the given view is drawn straight into the frame where the picture would be.
/// </summary>
internal sealed unsafe class BareUi : IUiPainter
{
    private enum Kind { Fill, Rounded, Stroke, Picture, Fan, Line, Clip, NoClip, View }

    private readonly record struct Call(Kind Kind, Rectangle Area, RlColor Colour, float Roundness = 0f, int Segments = 0, float Thickness = 0f,
        Texture2D Picture = default, Rectangle Source = default, Font Font = default, byte[]? Utf8 = null, Vector2[]? Points = null, Action<Rectangle>? View = null);

    private readonly List<Call> _calls = new();
    private readonly TextureCache _textures;
    private readonly Func<Texture, Rect, Action<Rectangle>?>? _inPlace;

    /// <summary><paramref name="inPlace"/>: the view to draw where a picture of the texture would go (its window rectangle given), or null to show the picture.</summary>
    public BareUi(UiModule ui, TextureCache textures, int screenHeight, Func<Texture, Rect, Action<Rectangle>?>? inPlace = null)
    {
        _textures = textures;
        _inPlace = inPlace;
        bool clipped = false;
        foreach (var item in ui.Items)
        {
            if (item.clipped) SetClip(TopLeft(item.clip, screenHeight));
            else if (clipped) SetClip(null);
            clipped = item.clipped;
            item.graphic.Paint(this, TopLeft(item.screenRect, screenHeight), item.color, item.pixelsPerUnit);
        }
        if (clipped) SetClip(null);
    }

    public int Calls => _calls.Count;

    public void Frame()
    {
        Rectangle? clip = null;
        foreach (var c in _calls)
        {
            switch (c.Kind)
            {
                case Kind.Fill: Raylib.DrawRectangleRec(c.Area, c.Colour); break;
                case Kind.Rounded: Raylib.DrawRectangleRounded(c.Area, c.Roundness, c.Segments, c.Colour); break;
                case Kind.Stroke: Raylib.DrawRectangleRoundedLinesEx(c.Area, c.Roundness, c.Segments, c.Thickness, c.Colour); break;
                case Kind.Picture: Raylib.DrawTexturePro(c.Picture, c.Source, c.Area, Vector2.Zero, 0f, c.Colour); break;
                case Kind.Fan:
                    fixed (Vector2* p = c.Points) Raylib.DrawTriangleFan(p, c.Points!.Length, c.Colour);
                    break;
                case Kind.Line:
                    fixed (byte* p = c.Utf8) Raylib.DrawTextEx(c.Font, (sbyte*)p, new Vector2(c.Area.X, c.Area.Y), c.Area.Height, 0f, c.Colour);
                    break;
                case Kind.Clip:
                    Raylib.BeginScissorMode((int)c.Area.X, (int)c.Area.Y, (int)c.Area.Width, (int)c.Area.Height);
                    clip = c.Area;
                    break;
                case Kind.NoClip:
                    Raylib.EndScissorMode();
                    clip = null;
                    break;
                case Kind.View:
                    c.View!(c.Area);
                    // The view clips to its own rectangle and leaves clipping off.
                    if (clip is { } k) Raylib.BeginScissorMode((int)k.X, (int)k.Y, (int)k.Width, (int)k.Height);
                    break;
            }
        }
    }

    /// <summary>
    /// On a 720 high screen, a rectangle whose yMax is 700 starts 20 from the top.
    /// </summary>
    private static Rect TopLeft(Rect r, float screenHeight) => new(r.x, screenHeight - r.yMax, r.width, r.height);

    private static Rectangle Area(Rect r) => new(r.x, r.y, r.width, r.height);

    /// <summary>
    /// Clamped first, since a channel above 1 would not fit a byte. The cast cuts off fractions:
    /// 0.5 gives 127.
    /// </summary>
    private static RlColor Rl(Color c) => new((byte)(Math.Clamp(c.r, 0f, 1f) * 255f), (byte)(Math.Clamp(c.g, 0f, 1f) * 255f), (byte)(Math.Clamp(c.b, 0f, 1f) * 255f), (byte)(Math.Clamp(c.a, 0f, 1f) * 255f));

    public void FillRect(Rect r, Color color, float cornerRadius)
    {
        float side = Math.Min(r.width, r.height);
        if (side <= 0f) return;
        float radius = Math.Min(cornerRadius, side / 2f);
        // Raylib wants roundness as a share of the shorter side: a 100 by 40 box with radius 10
        // gives 20 / 40 = 0.5 and 5 segments. Under half a pixel of radius, a plain rectangle is
        // used.
        _calls.Add(radius < 0.5f
            ? new Call(Kind.Fill, Area(r), Rl(color))
            : new Call(Kind.Rounded, Area(r), Rl(color), 2f * radius / side, Math.Clamp((int)(radius / 2f), 4, 16)));
    }

    public void StrokeRect(Rect r, Color color, float cornerRadius, float thickness)
    {
        // Raylib grows this outline outwards from the rectangle it is given, so the box is shrunk
        // by the thickness first and the stroke ends at the original edge. A radius of 10 with
        // thickness 2 leaves 8 inside. A box too small to have an inside records nothing.
        var inner = new Rect(r.x + thickness, r.y + thickness, r.width - 2f * thickness, r.height - 2f * thickness);
        float side = Math.Min(inner.width, inner.height);
        if (side <= 0f) return;
        float radius = Math.Clamp(cornerRadius - thickness, 0f, side / 2f);
        _calls.Add(new Call(Kind.Stroke, Area(inner), Rl(color), 2f * radius / side, Math.Clamp((int)(radius / 2f), 4, 16), thickness));
    }

    public void DrawTexture(Texture texture, Rect r, Rect uv, Color color)
    {
        if (_inPlace?.Invoke(texture, r) is { } view)
        {
            _calls.Add(new Call(Kind.View, Area(r), default, View: view));
            return;
        }
        var gpu = _textures.Get(texture);
        float w = gpu.Width, h = gpu.Height;
        var source = texture is RenderTexture
            ? new Rectangle(uv.x * w, (1f - uv.y - uv.height) * h, uv.width * w, -uv.height * h)
            : new Rectangle(uv.x * w, uv.y * h, uv.width * w, uv.height * h);
        _calls.Add(new Call(Kind.Picture, Area(r), Rl(color), Picture: gpu, Source: source));
    }

    /// <summary>Raylib fills only fans wound one way (negative cross product with y down): the others are turned round.</summary>
    public void FillFan(ReadOnlySpan<Vector2> points, ReadOnlySpan<Vector2> uvs, Texture? texture, Color color)
    {
        if (points.Length < 3) return;
        var fan = points.ToArray();
        var (o, a, b) = (fan[0], fan[1], fan[2]);
        if ((a.X - o.X) * (b.Y - o.Y) - (a.Y - o.Y) * (b.X - o.X) > 0f) Array.Reverse(fan, 1, fan.Length - 1);
        _calls.Add(new Call(Kind.Fan, default, Rl(color), Points: fan));
    }

    /// <summary>The lines the game's painter laid out last frame, each where it put them.</summary>
    public void DrawText(Text text, Rect r, Color color, float pixelsPerUnit)
    {
        // Without a layout, with a released font atlas or with no lines there is nothing to
        // record, and the text is left out of the replay.
        if (text.painterCache is not TextLayout { Font: { Released: false } atlas } layout || layout.Lines.Count == 0) return;
        float step = atlas.PixelSize * TextLayout.LineGap * text.lineSpacing;
        // The block is one step per line gap plus one glyph height: three lines of size 20 at step
        // 24 take 68, so a 100 high box has 32 spare, and an alignment share of 0.5 starts 16
        // down.
        float top = r.y + (r.height - (layout.Lines.Count - 1) * step - atlas.PixelSize) * TextAnchorMath.Vertical(text.alignment);
        float across = TextAnchorMath.Horizontal(text.alignment);
        for (int i = 0; i < layout.Lines.Count; i++)
        {
            var line = layout.Lines[i];
            // Rounded to whole pixels so that glyphs line up with the atlas's own pixels.
            var at = new Rectangle(MathF.Round(r.x + (r.width - line.Width) * across), MathF.Round(top + i * step), line.Width, atlas.PixelSize);
            _calls.Add(new Call(Kind.Line, at, Rl(color), Font: atlas.Font, Utf8: line.Utf8));
        }
    }

    /// <summary>
    /// Labels are not recorded, so they add nothing to Calls or to the replay.
    /// </summary>
    public void DrawLabel(string text, Rect r, float pixelSize, bool bold, TextAnchor alignment, bool wrap, Color color) { }

    /// <summary>
    /// Null records the end of clipping. Position rounds down and size rounds up: x 10.6 and width
    /// 20.2 become 10 and 21.
    /// </summary>
    public void SetClip(Rect? r) =>
        _calls.Add(r is { } c ? new Call(Kind.Clip, new Rectangle(MathF.Floor(c.x), MathF.Floor(c.y), MathF.Ceiling(c.width), MathF.Ceiling(c.height)), default) : new Call(Kind.NoClip, default, default));

    public void EndFrame() { }

    public void Release() { }
}
