namespace Platform;

/// <summary>
/// A plain colour (optionally with rounded corners) or a sprite. Filled images show only <see cref="fillAmount"/>
/// of themselves: from one edge (horizontal, vertical) or as a sweep around the centre (radial).
/// With <see cref="alphaHitTestMinimumThreshold"/> above 0 the pointer passes through sprite pixels less opaque than it.
/// </summary>
public class Image : Graphic
{
    public enum Type { Simple, Filled }
    public enum FillMethod { Horizontal, Vertical, Radial90, Radial180, Radial360 }
    public enum OriginHorizontal { Left, Right }
    public enum OriginVertical { Bottom, Top }
    public enum Origin360 { Bottom, Right, Top, Left }

    private float _fillAmount = 1f;

    public Sprite? sprite;
    public Type type = Type.Simple;
    public FillMethod fillMethod = FillMethod.Radial360;
    /// <summary>Horizontal: 0 left, 1 right. Vertical: 0 bottom, 1 top. Radial: 0 bottom, 1 right, 2 top, 3 left.</summary>
    public int fillOrigin;
    public bool fillClockwise = true;
    public bool preserveAspect;
    /// <summary>Corner radius in canvas units (plain colour only).</summary>
    public float cornerRadius;
    /// <summary>A line of this width (canvas units) around the image, inside its edge; 0 for none.</summary>
    public float borderWidth;
    public Color borderColor = Color.white;
    public float alphaHitTestMinimumThreshold;

    public float fillAmount
    {
        get => _fillAmount;
        set => _fillAmount = Mathf.Clamp01(value);
    }

    public Sprite? overrideSprite
    {
        get => sprite;
        set => sprite = value;
    }

    public override bool IsRaycastLocationValid(Vector2 screenPoint, Rect screenRect)
    {
        if (alphaHitTestMinimumThreshold <= 0f || sprite?.texture is not Texture2D tex) return true;
        if (screenRect.width <= 0 || screenRect.height <= 0) return false;
        float u = (screenPoint.X - screenRect.x) / screenRect.width;
        float v = 1f - (screenPoint.Y - screenRect.y) / screenRect.height;
        int px = (int)(sprite.x + u * sprite.width), py = (int)(sprite.y + v * sprite.height);
        return tex.GetPixel(px, py).a >= alphaHitTestMinimumThreshold;
    }

    internal override void Paint(IUiPainter painter, Rect r, Color finalColor, float pixelsPerUnit)
    {
        if (finalColor.a <= 0f) return;
        if (sprite != null && preserveAspect) r = Fit(r, sprite.width / Math.Max(1f, sprite.height));
        if (type == Type.Filled && _fillAmount < 1f)
        {
            if (_fillAmount <= 0f) return;
            PaintFilled(painter, r, finalColor, pixelsPerUnit);
            return;
        }
        if (sprite == null) painter.FillRect(r, finalColor, cornerRadius * pixelsPerUnit);
        else painter.DrawTexture(sprite.texture, r, SpriteUv(new Rect(0, 0, 1, 1)), finalColor);
        if (borderWidth > 0f) painter.StrokeRect(r, borderColor.WithAlpha(borderColor.a * finalColor.a), cornerRadius * pixelsPerUnit, borderWidth * pixelsPerUnit);
    }

    private void PaintFilled(IUiPainter painter, Rect r, Color c, float pixelsPerUnit)
    {
        if (fillMethod is FillMethod.Horizontal or FillMethod.Vertical)
        {
            var part = FillGeometry.LinearPart(fillMethod == FillMethod.Horizontal, fillOrigin, _fillAmount);
            var dest = new Rect(r.x + part.x * r.width, r.y + part.y * r.height, part.width * r.width, part.height * r.height);
            if (sprite == null) painter.FillRect(dest, c, Math.Min(cornerRadius * pixelsPerUnit, Math.Min(dest.width, dest.height) * 0.5f));
            else painter.DrawTexture(sprite.texture, dest, SpriteUv(part), c);
            return;
        }
        Span<Vector2> unit = stackalloc Vector2[FillGeometry.MaxFanPoints];
        int n = FillGeometry.RadialFan(fillMethod, fillOrigin, fillClockwise, _fillAmount, sprite == null, unit);
        Span<Vector2> points = stackalloc Vector2[n];
        Span<Vector2> uvs = stackalloc Vector2[n];
        var full = SpriteUv(new Rect(0, 0, 1, 1));
        for (int i = 0; i < n; i++)
        {
            points[i] = new Vector2(r.x + unit[i].X * r.width, r.y + unit[i].Y * r.height);
            uvs[i] = new Vector2(full.x + unit[i].X * full.width, full.y + unit[i].Y * full.height);
        }
        painter.FillFan(points, uvs, sprite?.texture, c);
    }

    /// <summary>A part of the image (0..1, top-left origin) as texture coordinates of the sprite.</summary>
    private Rect SpriteUv(Rect part)
    {
        if (sprite == null) return part;
        float tw = sprite.texture.width, th = sprite.texture.height;
        return new Rect((sprite.x + part.x * sprite.width) / tw, (sprite.y + part.y * sprite.height) / th,
            part.width * sprite.width / tw, part.height * sprite.height / th);
    }

    private static Rect Fit(Rect r, float aspect)
    {
        if (r.width / Math.Max(1f, r.height) > aspect)
        {
            float w = r.height * aspect;
            return new Rect(r.x + (r.width - w) * 0.5f, r.y, w, r.height);
        }
        float h = r.width / aspect;
        return new Rect(r.x, r.y + (r.height - h) * 0.5f, r.width, h);
    }
}
