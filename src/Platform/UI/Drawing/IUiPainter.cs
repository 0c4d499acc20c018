namespace Platform;

/// <summary>
/// What the UI needs from a 2D backend. Rectangles are window pixels with the origin at the top-left, y down.
/// Headless runs have no painter: layout and events still run, nothing is drawn.
/// </summary>
public interface IUiPainter
{
    void FillRect(Rect r, Color color, float cornerRadius);
    void StrokeRect(Rect r, Color color, float cornerRadius, float thickness);

    /// <summary><paramref name="uv"/> is the part of the texture in 0..1, origin top-left.</summary>
    void DrawTexture(Texture texture, Rect r, Rect uv, Color color);

    /// <summary>A triangle fan around <c>points[0]</c>; <paramref name="uvs"/> matches point for point (ignored without a texture).</summary>
    void FillFan(ReadOnlySpan<Vector2> points, ReadOnlySpan<Vector2> uvs, Texture? texture, Color color);

    /// <summary>Text laid out in <paramref name="r"/>; <paramref name="pixelsPerUnit"/> turns font sizes into pixels.</summary>
    void DrawText(Text text, Rect r, Color color, float pixelsPerUnit);

    /// <summary>One-off text for the developer GUI (not cached).</summary>
    void DrawLabel(string text, Rect r, float pixelSize, bool bold, TextAnchor alignment, bool wrap, Color color);

    /// <summary>Limits drawing to <paramref name="r"/> until the next call; null draws everywhere again.</summary>
    void SetClip(Rect? r);

    /// <summary>After each frame's UI: caches drop what was not drawn.</summary>
    void EndFrame();

    /// <summary>The window is closing: free fonts and other native resources.</summary>
    void Release();

}
