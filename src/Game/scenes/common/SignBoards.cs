using Platform;

namespace Game.Scenes.Common;

/// <summary>
/// Words in the world: text painted with <see cref="PixelFont"/> into a texture and shown by sprites on both faces
/// of a thin board, so a sign reads from the front and from behind. Textures are made once per wording and colour.
/// </summary>
public static class SignBoards
{
    private const int FontScale = 6, Margin = 18;
    private static readonly Dictionary<(string, Color, Color), Sprite> Sprites = new();

    /// <summary>A board <paramref name="height"/> tall, as wide as its text, centred on <paramref name="localPosition"/> and facing -Z of <paramref name="parent"/>.</summary>
    public static GameObject Create(Transform parent, string name, string text, Color background, Color ink, Vector3 localPosition, float height)
    {
        var sprite = SpriteFor(text, background, ink);
        float scale = height / (sprite.height / SpriteRenderer.PixelsPerUnit);
        float width = sprite.width / SpriteRenderer.PixelsPerUnit * scale;

        var board = new GameObject(name);
        board.transform.SetParent(parent, false);
        board.transform.localPosition = localPosition;
        Primitive.Create(PrimitiveType.Cube, "Backing", CityPalette.DarkMetal, board.transform, Vector3.Zero, new Vector3(width + 0.12f, height + 0.12f, 0.08f)).NoShadow();
        Face(board.transform, sprite, scale, new Vector3(0f, 0f, -0.05f), 0f);
        Face(board.transform, sprite, scale, new Vector3(0f, 0f, 0.05f), 180f);
        return board;
    }

    /// <summary>The picture of a wording: ink letters centred on a rounded panel.</summary>
    public static Sprite SpriteFor(string text, Color background, Color ink)
    {
        lock (Sprites)
        {
            if (Sprites.TryGetValue((text, background, ink), out var cached)) return cached;
            int w = PixelFont.Measure(text) * FontScale + 2 * Margin;
            int h = PixelFont.GlyphHeight * FontScale + 2 * Margin;
            var t = new Texture2D(w, h);
            const int r = 10;
            for (int y = 0; y < h; y++)
                for (int x = 0; x < w; x++)
                {
                    int dx = Math.Max(0, Math.Max(r - x, x - (w - 1 - r))), dy = Math.Max(0, Math.Max(r - y, y - (h - 1 - r)));
                    bool inside = dx * dx + dy * dy <= r * r;
                    bool edge = inside && (x < 4 || y < 4 || x >= w - 4 || y >= h - 4 || dx * dx + dy * dy > (r - 4) * (r - 4));
                    t.SetPixel(x, y, !inside ? Color.clear : edge ? Color.Lerp(background, Color.white, 0.45f) : background);
                }
            PixelFont.Draw(t, text, Margin, Margin, FontScale, ink);
            t.Apply();
            var sprite = Sprite.From(t, text);
            Sprites[(text, background, ink)] = sprite;
            return sprite;
        }
    }

    private static void Face(Transform board, Sprite sprite, float scale, Vector3 offset, float yaw)
    {
        var face = new GameObject("Face");
        face.transform.SetParent(board, false);
        face.transform.localPosition = offset;
        face.transform.localRotation = Rotation.Euler(0f, yaw, 0f);
        face.transform.localScale = new Vector3(scale, scale, 1f);
        face.AddComponent<SpriteRenderer>().sprite = sprite;
    }
}
