namespace Game.Ads;

/// <summary>
/// What the latest ad request came to, in the player's words, with the reason when nothing showed: the ads test
/// scene clears it before a button's request and shows what the request wrote. Written only on ad events.
/// </summary>
public static class AdOutcome
{
    private static readonly List<string> _lines = new();

    public static IReadOnlyList<string> Lines => _lines;

    /// <summary>Counts every change, so a display rewrites its text only when there is something new.</summary>
    public static int Version { get; private set; }

    public static void Clear()
    {
        _lines.Clear();
        Version++;
    }

    internal static void Note(string line)
    {
        _lines.Add(line);
        Version++;
    }
}
