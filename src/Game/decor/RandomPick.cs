using Platform;

namespace Game.Decor;

/// <summary>
/// Draws entries in random order, each once per cycle and never the one just shown. A cycle ends when every entry
/// has been drawn; the marks are then read the other way round instead of being cleared.
/// </summary>
public sealed class RandomPick
{
    private readonly bool[] Checked;
    private bool FreeBit;

    public RandomPick(int count) => Checked = new bool[count];

    public int Last { get; private set; } = -1;

    /// <summary>The next entry; a single entry is shown again (there is nothing else to draw).</summary>
    public int Next()
    {
        if (Checked.Length == 0) return -1;
        if (Checked.Length == 1) return Last = 0;
        if (Array.TrueForAll(Checked, c => c != FreeBit)) FreeBit = !FreeBit;
        int r;
        do r = Rng.Range(0, Checked.Length);
        while (Checked[r] != FreeBit || r == Last);
        Last = r;
        Checked[r] = !FreeBit;
        return r;
    }
}
