namespace Game.Tests;

/// <summary>
/// How far a figure's shown pose moves from one rendered frame to the next, at the host's frame rate (60 a second
/// against 50 physics steps): a body shown only at its physics poses stands still on one frame in six and jumps
/// double on another, which the eye reads as judder.
/// </summary>
internal readonly record struct ShownSteps(float Least, float Mean, float Most, int StillFrames)
{
    /// <summary>The shown steps over <paramref name="frames"/> frames while the body moves.</summary>
    public static ShownSteps Measure(HeadlessHost host, Transform shown, int frames)
    {
        var last = shown.position;
        float least = float.MaxValue, most = 0f, sum = 0f;
        int still = 0;
        for (int i = 0; i < frames; i++)
        {
            host.Step();
            float d = Vector3.Distance(shown.position, last);
            last = shown.position;
            least = MathF.Min(least, d);
            most = MathF.Max(most, d);
            sum += d;
            if (d < 1e-4f) still++;
        }
        return new ShownSteps(least, sum / frames, most, still);
    }

    /// <summary>Every step within this share of the mean step.</summary>
    public bool EvenWithin(float share) => Least >= Mean * (1f - share) && Most <= Mean * (1f + share);

    public override string ToString() => $"steps {Least:F4}-{Most:F4} m (mean {Mean:F4}), {StillFrames} frames standing still";
}
