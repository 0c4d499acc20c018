using Platform;

namespace Game.Sounds;

/// <summary>The police car's two-tone siren.</summary>
internal static class PoliceSounds
{
    private static readonly float[] Horny = [1f, 0.5f, 0.35f, 0.2f, 0.12f];

    public const double HighHz = 950.0;
    public const double LowHz = 760.0;

    /// <summary>High, low, over and over: a seamless loop of 1.2 s.</summary>
    public static AudioClip Siren(int rate)
    {
        var b = new SynthBuffer(1.2, rate, loop: true);
        b.Note(0.0, 0.56, HighHz, 0.5f, Horny, attack: 0.02, release: 0.04);
        b.Note(0.6, 0.56, LowHz, 0.5f, Horny, attack: 0.02, release: 0.04);
        return b.Normalize(0.7f).ToClip("Siren");
    }
}
