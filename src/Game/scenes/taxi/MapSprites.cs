using Platform;

namespace Game.Scenes.Taxi;

/// <summary>The pictures the minimap camera sees: station markers and the player's arrow.</summary>
internal static class MapSprites
{
    /// <summary>A round marker picture for the minimap.</summary>
    public static Sprite Marker(Color colour)
    {
        const int size = 32;
        var texture = new Texture2D(size, size);
        float r = size / 2f;
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
            {
                float d = MathF.Sqrt((x + 0.5f - r) * (x + 0.5f - r) + (y + 0.5f - r) * (y + 0.5f - r));
                texture.SetPixel(x, y, d > r ? Color.clear : d > r - 4f ? Color.white : colour);
            }
        texture.Apply();
        return Sprite.From(texture, "Marker");
    }

    /// <summary>The player's arrow for the minimap, pointing along the sprite's up axis, outlined so it reads over any street.</summary>
    public static Sprite Arrow(Color colour)
    {
        const int size = 32;
        var texture = new Texture2D(size, size);
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
            {
                // Distance inside the triangle, in pixels; texture rows run top down, so the tip is at row 0.
                float u = (x + 0.5f) / size - 0.5f, v = 1f - (y + 0.5f) / size;
                float inside = MathF.Min(v - 0.05f, (1f - v) * 0.5f - MathF.Abs(u)) * size;
                texture.SetPixel(x, y, inside < 0 ? Color.clear : inside < 2.5f ? Color.white : colour);
            }
        texture.Apply();
        return Sprite.From(texture, "Arrow");
    }
}
