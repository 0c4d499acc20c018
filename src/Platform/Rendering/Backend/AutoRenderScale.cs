namespace Platform;

/// <summary>
/// The render scale when the game leaves it to the renderer: full on a graphics card, and in a window of up to
/// 1280 x 720 pixels (where scaling the picture up costs a software renderer more than the pixels it saves). On a
/// software renderer in a bigger window it steps down by an eighth (to half at most) each time the frame has run
/// late for half a second, and back up after four seconds well inside the frame's time (seen only with no frame
/// cap). A new window size starts again at full.
/// </summary>
internal sealed class AutoRenderScale
{
    private const int Window = 30, CalmWindows = 8;
    private const float Step = 0.125f, SmallWindowPixels = 1280f * 720f;
    private readonly float[] _times = new float[Window];
    private readonly float[] _sorted = new float[Window];
    private int _count, _calm;
    private (int, int) _size;

    public float Scale { get; private set; } = 1f;

    /// <summary>The scale for this frame, given how long the last one took.</summary>
    public float Next(DisplaySettings display, float lastFrameSeconds, int width, int height)
    {
        if (!display.SoftwareRenderer || (float)width * height <= SmallWindowPixels) return Reset(width, height);
        if (_size != (width, height)) Reset(width, height);
        _times[_count++] = lastFrameSeconds;
        if (_count < Window) return Scale;
        _count = 0;
        _times.CopyTo(_sorted, 0);
        Array.Sort(_sorted);
        float median = _sorted[Window / 2];
        // A frame cap the player chose sets the time a frame may take; otherwise a 60 Hz screen's.
        float budget = 1f / (display.TargetFrameRate > 0 ? Math.Min(display.TargetFrameRate, 60) : 60);
        if (median > budget * 1.05f)
        {
            Scale = MathF.Max(DisplaySettings.MinRenderScale, Scale - Step);
            _calm = 0;
        }
        else if (median < budget * 0.6f && ++_calm >= CalmWindows)
        {
            Scale = MathF.Min(1f, Scale + Step);
            _calm = 0;
        }
        return Scale;
    }

    private float Reset(int width, int height)
    {
        (_size, _count, _calm, Scale) = ((width, height), 0, 0, 1f);
        return Scale;
    }
}
