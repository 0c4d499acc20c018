namespace Platform;

/// <summary>Equal-tempered note frequencies.</summary>
public static class Pitch
{
    /// <summary>The note <paramref name="semitones"/> above (or below) the A at 440 Hz.</summary>
    public static double FromA4(int semitones) => 440.0 * Math.Pow(2.0, semitones / 12.0);

    /// <summary>The note <paramref name="semitones"/> above middle C's octave up (C5).</summary>
    public static double FromC5(int semitones) => FromA4(semitones + 3);
}
