using Platform;

namespace Game.Shell;

/// <summary>The menu's few icons, drawn once in code as white shapes on clear pixels (tinted by their image).</summary>
internal static class MenuIcons
{
    private const int Size = 64;
    private static Sprite? _star, _lock, _soundOn, _soundOff, _diamond, _gift;

    public static Sprite Star => _star ??= Draw("Star", StarShape);
    public static Sprite Lock => _lock ??= Draw("Lock", LockShape);
    public static Sprite SoundOn => _soundOn ??= Draw("SoundOn", (x, y) => Speaker(x, y) || Waves(x, y));
    public static Sprite SoundOff => _soundOff ??= Draw("SoundOff", (x, y) => Speaker(x, y) || Cross(x, y));
    public static Sprite Diamond => _diamond ??= Draw("Diamond", DiamondShape);
    public static Sprite Gift => _gift ??= Draw("Gift", GiftShape);

    /// <summary>Coverage from 4 x 4 samples per pixel, so edges come out smooth.</summary>
    public static Sprite Draw(string name, Func<float, float, bool> inside, Color? color = null)
    {
        var c = color ?? Color.white;
        var tex = new Texture2D(Size, Size);
        for (int py = 0; py < Size; py++)
            for (int px = 0; px < Size; px++)
            {
                int hits = 0;
                for (int s = 0; s < 16; s++)
                    if (inside((px + (s % 4 + 0.5f) / 4f) / Size * 2f - 1f, 1f - (py + (s / 4 + 0.5f) / 4f) / Size * 2f)) hits++;
                tex.SetPixel(px, py, c.WithAlpha(hits / 16f));
            }
        tex.Apply();
        return Sprite.From(tex, name);
    }

    public static bool StarShape(float x, float y)
    {
        // Inside the five-pointed star when inside the pentagon or one of its five points.
        Span<Vector2> p = stackalloc Vector2[10];
        for (int i = 0; i < 10; i++)
        {
            float r = i % 2 == 0 ? 0.95f : 0.42f;
            float a = MathF.PI / 2f + i * MathF.PI / 5f;
            p[i] = new Vector2(r * MathF.Cos(a), r * MathF.Sin(a) - 0.05f);
        }
        bool inside = false;
        for (int i = 0, j = 9; i < 10; j = i++)
            if ((p[i].Y > y) != (p[j].Y > y) && x < (p[j].X - p[i].X) * (y - p[i].Y) / (p[j].Y - p[i].Y) + p[i].X) inside = !inside;
        return inside;
    }

    private static bool LockShape(float x, float y)
    {
        bool body = MathF.Abs(x) < 0.62f && y > -0.85f && y < 0.05f;
        float d = MathF.Sqrt(x * x + (y - 0.1f) * (y - 0.1f));
        bool shackle = y > 0.05f && d < 0.5f && d > 0.3f;
        bool keyhole = x * x + (y + 0.3f) * (y + 0.3f) < 0.02f || (MathF.Abs(x) < 0.05f && y < -0.3f && y > -0.6f);
        return (body && !keyhole) || shackle;
    }

    /// <summary>A cut gem: a flat crown over a pointed pavilion, with a bright line where they meet left clear.</summary>
    public static bool DiamondShape(float x, float y)
    {
        bool crown = y >= 0.2f && y < 0.6f && MathF.Abs(x) < 0.55f + (0.6f - y) * 0.6f - 0.24f;
        bool pavilion = y < 0.12f && y > -0.85f && MathF.Abs(x) < 0.79f * (y + 0.85f) / 0.97f;
        return crown || pavilion;
    }

    /// <summary>A wrapped box with a ribbon cross and a bow on top, the ribbon left clear.</summary>
    public static bool GiftShape(float x, float y)
    {
        bool box = MathF.Abs(x) < 0.72f && y > -0.85f && y < 0.2f;
        bool lid = MathF.Abs(x) < 0.82f && y >= 0.28f && y < 0.48f;
        bool ribbon = MathF.Abs(x) < 0.1f || (y >= 0.2f && y < 0.28f);
        float bx = MathF.Abs(x) - 0.28f, by = y - 0.68f;
        bool bow = bx * bx / 0.07f + by * by / 0.03f < 1f && MathF.Abs(x) > 0.06f;
        return ((box || lid) && !ribbon) || bow;
    }

    private static bool Speaker(float x, float y) =>
        (x > -0.8f && x < -0.45f && MathF.Abs(y) < 0.25f) || (x >= -0.45f && x < 0f && MathF.Abs(y) < 0.25f + (x + 0.45f) * 1.2f);

    private static bool Waves(float x, float y)
    {
        float d = MathF.Sqrt(x * x + y * y);
        bool side = x > 0.12f && MathF.Abs(y) < x * 1.1f;
        return side && ((d > 0.3f && d < 0.42f) || (d > 0.56f && d < 0.68f));
    }

    private static bool Cross(float x, float y)
    {
        float cx = x - 0.45f;
        bool inBox = MathF.Abs(cx) < 0.32f && MathF.Abs(y) < 0.32f;
        return inBox && (MathF.Abs(cx - y) < 0.1f || MathF.Abs(cx + y) < 0.1f);
    }
}
