/*
 * Paints a 128-pixel bust from flat ellipses and rectangles and keeps the resulting sprite per
 * look. For goes through the cache, while Draw makes a new texture on each call. Later shapes
 * cover earlier ones, so the order in Draw is the layering: backdrop, shoulders, neck, back hair,
 * face, front hair, features. Positions are fixed pixels with y growing downwards, so changing
 * Size alone would break the layout.
 */
using Platform;

namespace Game.Scenes.Common;

/// <summary>
/// Passenger pictures for the interface: a bust drawn in code in the character's own colours on a round
/// backdrop, so every passenger is recognisable without image files. Drawn once per look (by value) and kept.
/// </summary>
public static class Portraits
{
    public const int Size = 128;

    /// <summary>
    /// Entries are never removed, and callers asking for equal looks share one sprite.
    /// </summary>
    private static readonly Dictionary<PersonLook, Sprite> Cache = new();

    public static Sprite For(PersonLook look)
    {
        // Held while drawing too, so two threads can't both paint the same look.
        lock (Cache)
        {
            if (!Cache.TryGetValue(look, out var sprite))
                Cache[look] = sprite = Sprite.From(Draw(look), look.Name);
            return sprite;
        }
    }

    /// <summary>The portrait of a passenger by name, or null for a name no passenger has.</summary>
    public static Sprite? For(string passengerName) => PersonLook.Find(passengerName) is { } look ? For(look) : null;

    public static Texture2D Draw(PersonLook look)
    {
        var t = new Texture2D(Size, Size);
        var backdrop = Color.Lerp(look.Shirt, Color.white, 0.65f);
        var rim = Color.Lerp(look.Shirt, Color.black, 0.35f);
        const float c = Size / 2f;
        for (int y = 0; y < Size; y++)
            for (int x = 0; x < Size; x++)
            {
                float d = MathF.Sqrt((x + 0.5f - c) * (x + 0.5f - c) + (y + 0.5f - c) * (y + 0.5f - c));
                var shade = Color.Lerp(backdrop, Color.white, 0.25f * (1f - y / (float)Size));
                // The centre is 64, so the backdrop reaches radius 59, the rim 63.5, and the
                // corners stay transparent.
                t.SetPixel(x, y, d <= c - 5 ? shade : d <= c - 0.5f ? rim : Color.clear);
            }

        var skin = look.Skin;
        var skinShade = Color.Lerp(skin, Color.black, 0.18f);
        // Shoulders and neck, then the head over them.
        Ellipse(t, c, 132, 50, 34, look.Shirt, circleClip: true);
        Ellipse(t, c, 104, 16, 10, Color.Lerp(look.Shirt, Color.black, 0.25f), circleClip: true);
        Rect(t, 56, 80, 72, 100, skinShade);
        // Drawn before the face, which then covers the middle of it.
        if (look.Style is HairStyle.Long or HairStyle.Ponytail) BackHair(t, look);
        Ellipse(t, c, 60, 24, 28, skin);
        Ellipse(t, c - 24, 62, 5, 7, skinShade);
        Ellipse(t, c + 24, 62, 5, 7, skinShade);
        FrontHair(t, look);

        var eye = new Color(0.12f, 0.12f, 0.16f);
        Ellipse(t, c - 9, 62, 3, 3.5f, eye);
        Ellipse(t, c + 9, 62, 3, 3.5f, eye);
        // Both glints sit one pixel right of and above their eye's centre, so the light seems to
        // come from one side.
        Ellipse(t, c - 8, 61, 1, 1, Color.white);
        Ellipse(t, c + 10, 61, 1, 1, Color.white);
        var lip = Color.Lerp(skin, new Color(0.7f, 0.2f, 0.25f), 0.55f);
        for (int x = -7; x <= 7; x++)
        {
            // A parabola that is lowest in the middle makes a smile: y is 75 at x = -7 and 7, and
            // 77 at x = 0, where 2.5 rounds to the even 2.
            int y = 75 + (int)MathF.Round(2.5f * (1f - x * x / 49f));
            t.SetPixel((int)c + x, y, lip);
            t.SetPixel((int)c + x, y + 1, lip);
        }
        Ellipse(t, c - 14, 70, 4, 2.5f, Color.Lerp(skin, new Color(0.95f, 0.45f, 0.45f), 0.3f));
        Ellipse(t, c + 14, 70, 4, 2.5f, Color.Lerp(skin, new Color(0.95f, 0.45f, 0.45f), 0.3f));
        t.Apply();
        return t;
    }

    private static void BackHair(Texture2D t, PersonLook look)
    {
        // Long hair falls evenly on both sides of the centre, x 34 to 93; a ponytail shows on the
        // right only.
        if (look.Style == HairStyle.Long) Rect(t, 34, 50, 94, 100, look.Hair);
        else Ellipse(t, 94, 64, 9, 22, look.Hair);
    }

    private static void FrontHair(Texture2D t, PersonLook look)
    {
        const float c = Size / 2f;
        var hair = look.Hair;
        switch (look.Style)
        {
            case HairStyle.Bald:
                Ellipse(t, c - 24, 54, 5, 9, hair);
                Ellipse(t, c + 24, 54, 5, 9, hair);
                break;
            case HairStyle.Cap:
                Ellipse(t, c, 42, 26, 14, hair, onlyAbove: 46);
                // The brim goes on after the dome and hides its cut lower edge.
                Rect(t, 38, 44, 100, 49, Color.Lerp(hair, Color.black, 0.3f));
                break;
            case HairStyle.Bun:
                Ellipse(t, c, 24, 11, 10, hair);
                Ellipse(t, c, 50, 26, 22, hair, onlyAbove: 50);
                break;
            default:
                // The cut-off row sets the hairline: short hair ends at row 46, long hair and
                // ponytails at 52, still above the eyes around 62.
                Ellipse(t, c, 50, 26, 22, hair, onlyAbove: look.Style == HairStyle.Short ? 46 : 52);
                break;
        }
    }

    private static void Ellipse(Texture2D t, float cx, float cy, float rx, float ry, Color color, bool circleClip = false, int onlyAbove = int.MaxValue)
    {
        const float c = Size / 2f;
        for (int y = (int)(cy - ry); y <= (int)(cy + ry); y++)
            for (int x = (int)(cx - rx); x <= (int)(cx + rx); x++)
            {
                // The row onlyAbove itself is still painted. The bounds test matters for the
                // shoulders, whose ellipse reaches down to row 166.
                if ((uint)x >= Size || (uint)y >= Size || y > onlyAbove) continue;
                float u = (x + 0.5f - cx) / rx, v = (y + 0.5f - cy) / ry;
                // Measured from pixel centres, so a radius of 1 around a whole-number centre
                // paints 2 x 2 pixels.
                if (u * u + v * v > 1f) continue;
                // The same radius as the backdrop's, which keeps clothes off the rim.
                if (circleClip && (x + 0.5f - c) * (x + 0.5f - c) + (y + 0.5f - c) * (y + 0.5f - c) > (c - 5) * (c - 5)) continue;
                t.SetPixel(x, y, color);
            }
    }

    /// <summary>
    /// The right and bottom bounds are exclusive: the neck, 56 to 72, is 16 pixels wide and centred
    /// on 64.
    /// </summary>
    private static void Rect(Texture2D t, int x0, int y0, int x1, int y1, Color color)
    {
        for (int y = y0; y < y1; y++)
            for (int x = x0; x < x1; x++)
                if ((uint)x < Size && (uint)y < Size) t.SetPixel(x, y, color);
    }
}
