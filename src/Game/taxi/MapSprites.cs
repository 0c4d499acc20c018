using Platform;

namespace Game.Taxi;

/// <summary>The pictures the minimap camera sees: the station markers.</summary>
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
}
