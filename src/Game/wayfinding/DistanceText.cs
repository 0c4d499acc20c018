namespace Game.Wayfinding;

/// <summary>"350 m" style distances, rounded so the label steadies while driving; each text is made once.</summary>
public static class DistanceText
{
    private static readonly Dictionary<int, string> Made = new();

    /// <summary>Metres rounded to 5 m (10 m from 1 km), as the text to show.</summary>
    public static string Format(float metres)
    {
        int step = metres >= 1000f ? 10 : 5;
        int rounded = (int)MathF.Round(MathF.Max(0f, metres) / step) * step;
        if (!Made.TryGetValue(rounded, out var text)) Made[rounded] = text = rounded + " m";
        return text;
    }
}
