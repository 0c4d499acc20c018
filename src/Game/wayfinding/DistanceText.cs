namespace Game.Wayfinding;

/// <summary>
/// "350 m" style distances, rounded so the label steadies while driving. Every text up to <see cref="MadeUpTo"/>
/// is made on first use of the class, so a frame that shows a distance never seen before allocates nothing.
/// </summary>
public static class DistanceText
{
    /// <summary>Metres covered by the ready-made texts: farther than any route in the game's maps.</summary>
    public const int MadeUpTo = 10_000;
    private const int FineStep = 5, CoarseStep = 10, CoarseFrom = 1000;

    // Index: metres / 5 below 1 km, then 200 + (metres - 1 km) / 10.
    private static readonly string[] Made = Build();

    /// <summary>Metres rounded to 5 m (10 m from 1 km), as the text to show.</summary>
    public static string Format(float metres)
    {
        int step = metres >= CoarseFrom ? CoarseStep : FineStep;
        int rounded = (int)MathF.Round(MathF.Max(0f, metres) / step) * step;
        return (uint)rounded <= MadeUpTo ? Made[Index(rounded)] : rounded + " m";
    }

    private static int Index(int rounded) =>
        rounded < CoarseFrom ? rounded / FineStep : CoarseFrom / FineStep + (rounded - CoarseFrom) / CoarseStep;

    private static string[] Build()
    {
        var texts = new string[Index(MadeUpTo) + 1];
        for (int m = 0; m <= MadeUpTo; m += m < CoarseFrom ? FineStep : CoarseStep) texts[Index(m)] = m + " m";
        return texts;
    }
}
