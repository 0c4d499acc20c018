namespace Platform;

/// <summary>The shown part of a filled image, in 0..1 of its rectangle with the origin top-left, y down.</summary>
internal static class FillGeometry
{
    public const int MaxFanPoints = 2 + 72;

    public static Rect LinearPart(bool horizontal, int origin, float amount) => horizontal
        ? new Rect(origin == 1 ? 1f - amount : 0f, 0f, amount, 1f)
        : new Rect(0f, origin == 1 ? 0f : 1f - amount, 1f, amount);

    /// <summary>
    /// A fan: the centre, then points along the edge (the unit square, or the inscribed circle for a plain
    /// colour) from the origin direction, sweeping <paramref name="amount"/> of the method's arc. Returns the count.
    /// </summary>
    public static int RadialFan(Image.FillMethod method, int origin, bool clockwise, float amount, bool round, Span<Vector2> into)
    {
        float arc = method switch { Image.FillMethod.Radial90 => 90f, Image.FillMethod.Radial180 => 180f, _ => 360f };
        // Screen angles: 0 points right, 90 points down (y down); clockwise on screen is increasing angle.
        float start = (origin & 3) switch { 0 => 90f, 1 => 0f, 2 => 270f, _ => 180f };
        float sweep = arc * Mathf.Clamp01(amount) * (clockwise ? 1f : -1f);
        int segments = Math.Max(1, (int)MathF.Ceiling(MathF.Abs(sweep) / 5f));
        into[0] = new Vector2(0.5f, 0.5f);
        for (int i = 0; i <= segments; i++)
        {
            float a = (start + sweep * i / segments) * Mathf.Deg2Rad;
            var dir = new Vector2(MathF.Cos(a), MathF.Sin(a));
            float reach = round ? 0.5f : 0.5f / MathF.Max(MathF.Abs(dir.X), MathF.Abs(dir.Y));
            into[i + 1] = new Vector2(0.5f, 0.5f) + dir * reach;
        }
        return segments + 2;
    }
}
