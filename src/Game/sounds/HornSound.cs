using Platform;

namespace Game.Sounds;

/// <summary>A car's dual horn: two reedy tones a major third apart (A4 and C#5) sounding together.</summary>
internal static class HornSound
{
    private static readonly float[] Reedy = [1f, 0.75f, 0.55f, 0.42f, 0.3f, 0.22f, 0.15f, 0.1f];

    public const double LowHz = 440.0;
    public const double HighHz = 554.37;

    public static AudioClip Horn(int rate)
    {
        var b = new SynthBuffer(0.5, rate, loop: false);
        b.Note(0, 0.4, LowHz, 0.5f, Reedy, attack: 0.015, release: 0.07);
        b.Note(0, 0.4, HighHz, 0.45f, Reedy, attack: 0.015, release: 0.07);
        return b.Normalize(0.8f).ToClip("Horn");
    }
}
