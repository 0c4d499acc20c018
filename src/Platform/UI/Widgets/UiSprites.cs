using System.Collections.Concurrent;

namespace Platform;

/// <summary>Shapes made in code for UI images (white, so an image's colour tints them), with soft edges.</summary>
public static class UiSprites
{
    private static Sprite? _circle;
    // Engines on several threads (tests side by side) share these pictures.
    private static readonly ConcurrentDictionary<int, Sprite> Rings = new();

    /// <summary>A filled disc (coins, dots, round handles).</summary>
    public static Sprite Circle => _circle ??= Make(128, 0f, "Circle");

    /// <summary>A ring whose band is <paramref name="thickness"/> of the radius (0..1): round progress and timers.</summary>
    public static Sprite Ring(float thickness = 0.25f)
    {
        int key = (int)MathF.Round(Mathf.Clamp01(thickness) * 100f);
        return Rings.GetOrAdd(key, static k => Make(256, 1f - k / 100f, "Ring"));
    }

    private static Sprite Make(int size, float innerFraction, string name)
    {
        var tex = new Texture2D(size, size);
        float r = size * 0.5f, inner = r * innerFraction;
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
            {
                float d = Vector2.Distance(new Vector2(x + 0.5f, y + 0.5f), new Vector2(r));
                float a = Mathf.Clamp01(r - 1f - d + 1f) * (innerFraction > 0f ? Mathf.Clamp01(d - inner + 0.5f) : 1f);
                tex.SetPixel(x, y, new Color(1f, 1f, 1f, a));
            }
        tex.Apply();
        return Sprite.From(tex, name);
    }
}
