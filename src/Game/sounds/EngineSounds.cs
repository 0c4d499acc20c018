using Platform;

namespace Game.Sounds;

/// <summary>
/// Motor sounds. The two running loops last one second and use only whole-hertz frequencies, so every partial
/// completes whole cycles and the loop point cannot be heard; their noise is filtered round the loop for the same reason.
/// </summary>
internal static class EngineSounds
{
    private static readonly float[] Rumble = [1f, 0.8f, 0.55f, 0.7f, 0.35f, 0.3f, 0.22f, 0.25f, 0.12f, 0.1f, 0.08f, 0.06f];

    public static AudioClip Idle(int rate) =>
        RunningLoop(rate, fundamental: 38, firing: 19, noiseCutoff: 600f, noiseLevel: 0.25f, seed: 11).ToClip("EngineIdle");

    public static AudioClip HighRevs(int rate) =>
        RunningLoop(rate, fundamental: 96, firing: 48, noiseCutoff: 1800f, noiseLevel: 0.35f, seed: 12).ToClip("EngineHigh");

    /// <summary>The starter turning the motor over, then the motor catching and settling to idle.</summary>
    public static AudioClip Start(int rate)
    {
        var b = new SynthBuffer(1.4, rate, loop: false);
        for (int i = 0; i < 5; i++)
            b.Note(0.02 + i * 0.11, 0.05, 24, 0.5f, Rumble, attack: 0.01, release: 0.04);
        b.Noise(0.0, 0.6, 0.15f, 0.5, 200f, 1500f, seed: 21, attack: 0.02);
        b.Note(0.58, 0.55, 70, 0.9f, Rumble, attack: 0.03, release: 0.25, endFrequency: 38);
        b.Noise(0.58, 0.8, 0.25f, 0.35, 100f, 900f, seed: 22, attack: 0.03);
        return b.Normalize(0.8f).ToClip("EngineStart");
    }

    /// <summary>A short mechanical clunk.</summary>
    public static AudioClip GearShift(int rate)
    {
        var b = new SynthBuffer(0.2, rate, loop: false);
        b.Note(0, 0.05, 150, 0.8f, [1f, 0.3f], attack: 0.001, release: 0.12, decay: 0.04, endFrequency: 70);
        b.Noise(0, 0.03, 0.5f, 0.006, 800f, 5000f, seed: 31);
        return b.Normalize(0.8f).ToClip("GearShift");
    }

    /// <summary>Tyre squeal: a narrow band of noise with a wavering tone on top.</summary>
    public static AudioClip Skid(int rate)
    {
        var b = new SynthBuffer(1.5, rate, loop: false);
        b.Note(0, 1.2, 980, 0.35f, [1f, 0.3f, 0.15f], attack: 0.04, release: 0.25, vibratoHz: 7, vibratoDepth: 0.025);
        var noise = new NoiseSource(41);
        var band = new BandPass(1200f, 6f, rate);
        for (int i = 0; i < b.Length; i++)
        {
            double t = (double)i / rate;
            double env = Math.Min(1.0, t / 0.04) * Math.Min(1.0, (1.5 - t) / 0.3);
            b.Add(i, (float)(0.6 * env * band.Process(noise.Next())));
        }
        return b.Normalize(0.75f).ToClip("Skid");
    }

    private static SynthBuffer RunningLoop(int rate, int fundamental, int firing, float noiseCutoff, float noiseLevel, uint seed)
    {
        var b = new SynthBuffer(1.0, rate, loop: true);
        var noise = LoopedNoise(b.Length, noiseCutoff, rate, seed);
        for (int i = 0; i < b.Length; i++)
        {
            double t = (double)i / rate;
            double pulse = 0.5 + 0.5 * Math.Sin(2 * Math.PI * firing * t);
            double strokes = 0.65 + 0.35 * pulse * pulse + 0.08 * Math.Sin(2 * Math.PI * 3 * t);
            double tone = b.Partials(fundamental * t, fundamental, Rumble);
            b.Data[i] = (float)(strokes * (tone + noiseLevel * 4 * noise[i]));
        }
        return b.Normalize(0.8f);
    }

    /// <summary>Low-passed noise whose end runs into its start: the filter goes round twice and keeps the second lap.</summary>
    private static float[] LoopedNoise(int length, float cutoff, int rate, uint seed)
    {
        var white = new float[length];
        var source = new NoiseSource(seed);
        for (int i = 0; i < length; i++) white[i] = source.Next();
        var filter = new OnePole(cutoff, rate);
        foreach (float v in white) filter.Low(v);
        for (int i = 0; i < length; i++) white[i] = filter.Low(white[i]);
        return white;
    }
}
