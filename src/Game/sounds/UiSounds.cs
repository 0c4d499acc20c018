/*
 * Synthesizes three short clips by mixing notes and noise bursts into a non-looping buffer, then
 * normalizing it and naming the clip. SynthClips calls each method lazily and keeps the result.
 * Each buffer must outlast its latest note's start, length and release together.
 */
using Platform;

namespace Game.Sounds;

/// <summary>Interface sounds: the button click and the jingles for a won and a lost level.</summary>
internal static class UiSounds
{
    private static readonly float[] Bright = [1f, 0.5f, 0.33f, 0.25f, 0.2f, 0.12f];
    /// <summary>
    /// The zeros silence every second partial, giving the losing tune a hollower tone than Bright.
    /// </summary>
    private static readonly float[] Muted = [1f, 0f, 0.3f, 0f, 0.12f, 0f, 0.05f];

    public static AudioClip ButtonClick(int rate)
    {
        var b = new SynthBuffer(0.07, rate, loop: false);
        b.Note(0, 0.01, 1400, 0.7f, [1f, 0f, 0.2f], attack: 0.0008, release: 0.05, decay: 0.012);
        b.Note(0, 0.005, 2800, 0.25f, [1f], attack: 0.0005, release: 0.02, decay: 0.005);
        b.Noise(0, 0.006, 0.3f, 0.002, 2000f, 8000f, seed: 51);
        return b.Normalize(0.7f).ToClip("ButtonClick");
    }

    /// <summary>A rising C major arpeggio that lands on a ringing chord.</summary>
    public static AudioClip WinJingle(int rate)
    {
        var b = new SynthBuffer(1.7, rate, loop: false);
        int[] arpeggio = [0, 4, 7, 12];
        // Notes start 0.11 s apart but last 0.16 s, so each overlaps the next; the fourth starts
        // at 0.33 s and is still sounding when the chord enters at 0.48 s.
        for (int i = 0; i < arpeggio.Length; i++)
            b.Note(i * 0.11, 0.16, Pitch.FromC5(arpeggio[i]), 0.5f, Bright, release: 0.06);
        foreach (int note in (int[])[0, 4, 7, 12])
            b.Note(0.48, 0.8, Pitch.FromC5(note), 0.3f, Bright, attack: 0.01, release: 0.35, decay: 0.9, vibratoHz: 5, vibratoDepth: 0.004);
        b.Note(0.48, 0.3, Pitch.FromC5(24), 0.12f, [1f], attack: 0.002, release: 0.2, decay: 0.15);
        return b.Normalize(0.8f).ToClip("WinJingle");
    }

    /// <summary>Three falling steps and a long drooping last note.</summary>
    public static AudioClip LoseJingle(int rate)
    {
        var b = new SynthBuffer(2.1, rate, loop: false);
        int[] steps = [-5, -6, -7];
        for (int i = 0; i < steps.Length; i++)
            b.Note(i * 0.4, 0.3, Pitch.FromC5(steps[i]), 0.5f, Muted, attack: 0.02, release: 0.08);
        // Starts after the third step has died away (0.8 + 0.3 + 0.08 = 1.18 s) and slides down
        // one semitone; its release ends at 2.05 s, inside the 2.1 s buffer.
        b.Note(1.2, 0.6, Pitch.FromC5(-8), 0.55f, Muted, attack: 0.02, release: 0.25, vibratoHz: 5, vibratoDepth: 0.012,
            endFrequency: Pitch.FromC5(-9));
        return b.Normalize(0.8f).ToClip("LoseJingle");
    }
}
