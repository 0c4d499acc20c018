namespace Platform;

/// <summary>A whole texture (a camera's render texture, say); <see cref="uvRect"/> picks the part shown.</summary>
public sealed class RawImage : Graphic
{
    public Texture? texture;
    /// <summary>In 0..1 of the texture, origin top-left.</summary>
    public Rect uvRect = new(0, 0, 1, 1);

    internal override void Paint(IUiPainter painter, Rect r, Color finalColor, float pixelsPerUnit)
    {
        if (finalColor.a <= 0f) return;
        if (texture == null) painter.FillRect(r, finalColor, 0f);
        else painter.DrawTexture(texture, r, uvRect, finalColor);
    }
}
