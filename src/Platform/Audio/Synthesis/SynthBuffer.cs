namespace Platform;

/// <summary>
/// A mono buffer that sounds are summed into. A looping buffer wraps what runs past its end back to its start,
/// so a note that rings over the loop point continues seamlessly at the beginning.
/// </summary>
public sealed class SynthBuffer
{
    private readonly bool _loop;

    public SynthBuffer(double seconds, int rate, bool loop)
    {
        Rate = rate;
        _loop = loop;
        Data = new float[(int)Math.Round(seconds * rate)];
    }

    public float[] Data { get; }
    public int Rate { get; }
    public int Length => Data.Length;

    public int IndexOf(double seconds) => (int)Math.Round(seconds * Rate);

    public void Add(int index, float value)
    {
        if (_loop) Data[((index % Length) + Length) % Length] += value;
        else if ((uint)index < (uint)Length) Data[index] += value;
    }

    /// <summary>
    /// A note of <paramref name="harmonics"/> (amplitude of the fundamental, the 2nd, ...) that rises over
    /// <paramref name="attack"/>, holds for <paramref name="duration"/>, then fades over <paramref name="release"/>.
    /// <paramref name="decay"/> (when above 0) is the time it takes a plucked note to fall to a third.
    /// <paramref name="endFrequency"/> (when above 0) slides the pitch there over the note.
    /// </summary>
    public void Note(double start, double duration, double frequency, float amplitude, ReadOnlySpan<float> harmonics,
        double attack = 0.005, double release = 0.05, double decay = 0, double vibratoHz = 0, double vibratoDepth = 0,
        double endFrequency = 0)
    {
        int first = IndexOf(start);
        int count = (int)((duration + release) * Rate);
        double phase = 0;
        for (int i = 0; i < count; i++)
        {
            double t = (double)i / Rate;
            double env = Math.Min(1.0, t / attack);
            if (t > duration) env *= Math.Max(0.0, 1.0 - (t - duration) / release);
            if (decay > 0) env *= Math.Exp(-t / decay);
            double f = endFrequency > 0 ? frequency + (endFrequency - frequency) * Math.Min(1.0, t / duration) : frequency;
            if (vibratoHz > 0) f *= 1.0 + vibratoDepth * Math.Sin(2 * Math.PI * vibratoHz * t);
            phase += f / Rate;
            Add(first + i, (float)(amplitude * env * Partials(phase, f, harmonics)));
        }
    }

    /// <summary>
    /// A burst of noise kept between <paramref name="lowCut"/> and <paramref name="highCut"/> that rises over
    /// <paramref name="attack"/> and falls to a third every <paramref name="decay"/> seconds.
    /// </summary>
    public void Noise(double start, double length, float amplitude, double decay, float lowCut, float highCut, uint seed,
        double attack = 0.001)
    {
        var noise = new NoiseSource(seed);
        var high = new OnePole(lowCut, Rate);
        var low = new OnePole(highCut, Rate);
        int first = IndexOf(start);
        int count = (int)(length * Rate);
        for (int i = 0; i < count; i++)
        {
            double t = (double)i / Rate;
            double env = Math.Min(1.0, t / attack) * Math.Exp(-t / decay) * Math.Min(1.0, (count - i) / (0.005 * Rate));
            Add(first + i, (float)(amplitude * env * low.Low(high.High(noise.Next()))));
        }
    }

    /// <summary>Sum of harmonics at a phase in cycles, leaving out those above the Nyquist frequency.</summary>
    public double Partials(double phase, double frequency, ReadOnlySpan<float> harmonics)
    {
        double sum = 0;
        for (int k = 0; k < harmonics.Length && frequency * (k + 1) < Rate / 2.0; k++)
            sum += harmonics[k] * Math.Sin(2 * Math.PI * (k + 1) * phase);
        return sum;
    }

    /// <summary>Scales so the loudest sample reaches <paramref name="peak"/>.</summary>
    public SynthBuffer Normalize(float peak)
    {
        float max = 0f;
        foreach (float v in Data) max = Math.Max(max, Math.Abs(v));
        if (max > 0f)
            for (int i = 0; i < Data.Length; i++) Data[i] *= peak / max;
        return this;
    }

    public AudioClip ToClip(string name) => AudioClip.Create(name, Data, 1, Rate);
}
