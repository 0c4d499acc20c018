using Platform;

namespace Game.Sounds;

/// <summary>
/// Four bars of a bouncy tune in C at 120 beats a minute (C, G, A minor, F): bass, off-beat chords, a melody and
/// drums. Everything is summed into a looping buffer, so notes ringing past the last bar carry on into the first.
/// </summary>
internal static class MusicLoop
{
    private const double Eighth = 0.25;
    private static readonly float[] Bass = [1f, 0.4f, 0.15f];
    private static readonly float[] Chord = [1f, 0f, 0.33f, 0f, 0.2f];
    private static readonly float[] Lead = [1f, 0.6f, 0.4f, 0.25f, 0.15f];

    // Chord of each bar as semitones from C5.
    private static readonly int[][] Chords = [[0, 4, 7], [-5, -1, 2], [-3, 0, 4], [-7, -3, 0]];

    // Melody: (eighth of the loop, semitones from C5, length in eighths).
    private static readonly (int At, int Note, int Length)[] Melody =
    [
        (0, 4, 1), (1, 7, 1), (2, 9, 1), (3, 7, 1), (4, 4, 1), (5, 2, 1), (6, 0, 1), (7, 2, 1),
        (8, 2, 2), (10, 7, 2), (12, 11, 2), (14, 9, 1), (15, 7, 1),
        (16, 0, 1), (17, 4, 1), (18, 9, 2), (20, 7, 1), (21, 4, 1), (22, 2, 1), (23, 0, 1),
        (24, 9, 2), (26, 7, 2), (28, 5, 2), (30, 2, 2),
    ];

    public static AudioClip Create(int rate)
    {
        var b = new SynthBuffer(32 * Eighth, rate, loop: true);
        for (int bar = 0; bar < 4; bar++)
        {
            double barStart = bar * 8 * Eighth;
            int root = Chords[bar][0] - 24;
            for (int e = 0; e < 8; e++)
            {
                int note = e % 4 == 2 ? root + 12 : root;
                b.Note(barStart + e * Eighth, 0.18, Pitch.FromC5(note), 0.4f, Bass, attack: 0.004, release: 0.05);
            }
            for (int beat = 0; beat < 4; beat++)
            {
                double offBeat = barStart + (beat * 2 + 1) * Eighth;
                foreach (int note in Chords[bar])
                    b.Note(offBeat, 0.1, Pitch.FromC5(note - 12), 0.12f, Chord, attack: 0.003, release: 0.06);
                Drums(b, barStart + beat * 2 * Eighth, beat, (uint)(bar * 4 + beat));
            }
        }
        foreach (var (at, note, length) in Melody)
            b.Note(at * Eighth, length * Eighth - 0.04, Pitch.FromC5(note), 0.3f, Lead, attack: 0.006, release: 0.08,
                vibratoHz: 5.5, vibratoDepth: 0.003);
        return b.Normalize(0.7f).ToClip("MusicLoop");
    }

    private static void Drums(SynthBuffer b, double onBeat, int beat, uint seed)
    {
        if (beat % 2 == 0)
            b.Note(onBeat, 0.06, 120, 0.8f, [1f], attack: 0.001, release: 0.1, decay: 0.07, endFrequency: 45);
        else
        {
            b.Noise(onBeat, 0.18, 0.45f, 0.05, 900f, 6000f, seed: 100 + seed);
            b.Note(onBeat, 0.03, 190, 0.25f, [1f], attack: 0.001, release: 0.06, decay: 0.04);
        }
        b.Noise(onBeat + Eighth, 0.05, 0.18f, 0.012, 5000f, 10000f, seed: 200 + seed);
    }
}
