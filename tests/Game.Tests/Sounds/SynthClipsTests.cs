/*
 * Measures the synthesised sound clips as raw samples. One theory checks length, loudness and the
 * clip's ends, one test looks for the horn's two tones through Level, and one checks that clips
 * are cached and repeatable. No host or scene is involved.
 */
using Game.Sounds;

namespace Game.Tests.Sounds;

/// <summary>
/// A collection of its own lets the class run beside others, so tests here must not touch the
/// game's class-wide state.
/// </summary>
[Collection(nameof(SynthClipsTests))]
public sealed class SynthClipsTests
{
    /// <summary>
    /// Each row holds the clip's name, its length in seconds and whether it loops; the name must
    /// equal exactly one clip's name in All.
    /// </summary>
    public static TheoryData<string, float, bool> Clips => new()
    {
        { nameof(SynthClips.EngineIdle), 1f, true },
        { nameof(SynthClips.EngineHigh), 1f, true },
        { nameof(SynthClips.MusicLoop), 8f, true },
        { nameof(SynthClips.Siren), 1.2f, true },
        { nameof(SynthClips.EngineStart), 1.4f, false },
        { nameof(SynthClips.GearShift), 0.2f, false },
        { nameof(SynthClips.Skid), 1.5f, false },
        { nameof(SynthClips.Horn), 0.5f, false },
        { nameof(SynthClips.ButtonClick), 0.07f, false },
        { nameof(SynthClips.WinJingle), 1.7f, false },
        { nameof(SynthClips.LoseJingle), 2.1f, false },
        { nameof(SynthClips.FishBite), 0.3f, false },
        { nameof(SynthClips.FishSnap), 0.12f, false },
    };

    [Theory]
    [MemberData(nameof(Clips))]
    public void Each_clip_is_audible_bounded_and_joins_cleanly(string name, float seconds, bool loops)
    {
        var clip = SynthClips.All.Single(c => c.name == name);
        var data = clip.data.ToArray();

        Assert.Equal(seconds, clip.length, 3);
        Assert.Equal((1, SynthClips.SampleRate), (clip.channels, clip.frequency));
        Assert.All(data, v => Assert.InRange(v, -1f, 1f));
        Assert.InRange(data.Max(Math.Abs), 0.5f, 1f);
        // The root mean square guards against a clip whose peak is a lone spike in near silence.
        Assert.True(Math.Sqrt(data.Average(v => v * v)) > 0.02, "too quiet");

        if (loops)
        {
            // The step from the last sample back to the first is no larger than an ordinary step inside the clip.
            double typical = Enumerable.Range(1, data.Length - 1).Average(i => Math.Abs(data[i] - data[i - 1]));
            Assert.True(Math.Abs(data[^1] - data[0]) < 4 * typical, $"loop point jumps in {name}");
        }
        else
        {
            // A one-shot clip must start and end near zero, or it would click when it begins or
            // stops.
            Assert.InRange(Math.Abs(data[0]), 0f, 0.05f);
            Assert.InRange(Math.Abs(data[^1]), 0f, 0.05f);
        }
    }

    [Fact]
    public void The_horn_sounds_both_of_its_tones_and_little_between_them()
    {
        var data = SynthClips.Horn.data.ToArray();
        double low = Level(data, HornSound.LowHz), high = Level(data, HornSound.HighHz);
        // The midpoint serves as a control: broadband noise would raise it along with the two
        // tones.
        double between = Level(data, (HornSound.LowHz + HornSound.HighHz) / 2);
        Assert.True(low > 0.1 && high > 0.1, $"tones at {low:F3} and {high:F3}");
        Assert.True(between < 0.1 * Math.Min(low, high), $"{between:F3} between the tones");
    }

    /// <summary>Amplitude of one frequency over the whole clip (a single-bin Fourier sum).</summary>
    private static double Level(float[] data, double hz)
    {
        // The phase step per sample in radians; a frequency of a quarter of the sample rate gives
        // half of pi.
        double re = 0, im = 0, w = 2 * Math.PI * hz / SynthClips.SampleRate;
        for (int i = 0; i < data.Length; i++)
        {
            re += data[i] * Math.Cos(w * i);
            im += data[i] * Math.Sin(w * i);
        }
        // A steady sine of amplitude A sums to about A times half the sample count, so this
        // scaling gives back A.
        return 2 * Math.Sqrt(re * re + im * im) / data.Length;
    }

    [Fact]
    public void Clips_are_made_once_and_the_same_every_run()
    {
        Assert.Same(SynthClips.EngineIdle, SynthClips.EngineIdle);
        // Idle is called afresh and compared sample by sample, so any varying random input in the
        // synthesis would fail here.
        Assert.Equal(SynthClips.EngineIdle.data.ToArray(), EngineSounds.Idle(SynthClips.SampleRate).data.ToArray());
    }
}
