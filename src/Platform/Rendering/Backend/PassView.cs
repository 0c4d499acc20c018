namespace Platform;

/// <summary>Where one pass looks from and what it clears and draws: a camera's, or a made-up one for a cached layer.</summary>
internal readonly record struct PassView(
    Vector3 Eye, Matrix4x4 View, Matrix4x4 Projection, bool Orthographic, CameraClearFlags ClearFlags, Color Background,
    int CullingMask, int X, int Y, int Width, int Height);

/// <summary>
/// Leaves out shapes that would cover fewer than the quality level's pixels across (far-off small things cost
/// the rasteriser a draw each and are lost in the fog anyway), and picks the coarse mesh for small round ones.
/// </summary>
internal readonly struct DetailCull
{
    private readonly Vector3 _eye;
    private readonly bool _orthographic;
    // Pixels across per metre: at one metre's distance for a perspective view, everywhere for an orthographic one.
    private readonly float _pixelsPerMetre;
    private readonly float _minPixels;

    public DetailCull(in PassView v, float minPixels)
    {
        _eye = v.Eye;
        _orthographic = v.Orthographic;
        // Both projections put the view's half-height at M22 in clip units.
        _pixelsPerMetre = v.Projection.M22 * v.Height * 0.5f;
        _minPixels = minPixels;
    }

    public bool Shows(Vector3 centre, float radius) => Covers(centre, radius, _minPixels);

    /// <summary>Round shapes under this many pixels across take their coarse mesh: their facets are too small to see.</summary>
    public const float FinePixels = 24f;

    public bool Coarse(Vector3 centre, float radius) => !Covers(centre, radius, FinePixels);

    private bool Covers(Vector3 centre, float radius, float pixels)
    {
        float across = 2f * radius * _pixelsPerMetre;
        if (_orthographic) return across >= pixels;
        return across * across >= pixels * pixels * Vector3.DistanceSquared(centre, _eye);
    }
}

/// <summary>Whole pixels of a render target, from its bottom-left corner (GL's viewport and scissor boxes).</summary>
internal readonly record struct PixelRect(int X, int Y, int Width, int Height);
