namespace Game.Wayfinding;

/// <summary>
/// "350 m" style distances, rounded so the label steadies while driving: to the metre close by (where "0 m" would
/// claim an arrival that has not happened), to 5 m from 10 m, to 10 m from 1 km. Every text up to
/// <see cref="MadeUpTo"/> is made on first use of the class, so a frame that shows a distance never seen before
/// allocates nothing.
/// </summary>
public static class DistanceText
{
    /// <summary>Metres covered by the ready-made texts: farther than any route in the game's maps.</summary>
    public const int MadeUpTo = 10_000;
    private const int CloseStep = 1, FineStep = 5, CoarseStep = 10, FineFrom = 10, CoarseFrom = 1000;

    private static readonly string[] Made = Build();

    /// <summary>Metres rounded to 1 m (5 m from 10 m, 10 m from 1 km), as the text to show.</summary>
    public static string Format(float metres)
    {
        metres = MathF.Max(0f, metres);
        int step = metres >= CoarseFrom ? CoarseStep : metres >= FineFrom - 0.5f ? FineStep : CloseStep;
        int rounded = (int)MathF.Round(metres / step) * step;
        return (uint)rounded <= MadeUpTo ? Made[Index(rounded)] : rounded + " m";
    }

    private static int Index(int rounded) =>
        rounded < FineFrom ? rounded
        : rounded < CoarseFrom ? FineFrom + (rounded - FineFrom) / FineStep
        : FineFrom + (CoarseFrom - FineFrom) / FineStep + (rounded - CoarseFrom) / CoarseStep;

    private static string[] Build()
    {
        var texts = new string[Index(MadeUpTo) + 1];
        for (int m = 0; m <= MadeUpTo; m += m < FineFrom ? CloseStep : m < CoarseFrom ? FineStep : CoarseStep) texts[Index(m)] = m + " m";
        return texts;
    }
}
