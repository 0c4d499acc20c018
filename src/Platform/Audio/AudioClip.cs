namespace Platform;

/// <summary>
/// Sound data held in memory as float PCM in -1..1, interleaved when it has more than one channel.
/// Clips are made in code; no sound files ship with the game.
/// </summary>
public sealed class AudioClip
{
    private readonly float[] _data;

    private AudioClip(string name, float[] data, int channels, int frequency)
    {
        this.name = name;
        _data = data;
        this.channels = channels;
        this.frequency = frequency;
        samples = data.Length / channels;
    }

    /// <summary>A clip over <paramref name="data"/> (not copied: the caller hands it over).</summary>
    public static AudioClip Create(string name, float[] data, int channels, int frequency)
    {
        ArgumentNullException.ThrowIfNull(data);
        if (channels < 1) throw new ArgumentOutOfRangeException(nameof(channels));
        if (frequency < 1) throw new ArgumentOutOfRangeException(nameof(frequency));
        if (data.Length % channels != 0) throw new ArgumentException("data must hold whole frames", nameof(data));
        return new AudioClip(name, data, channels, frequency);
    }

    public string name;

    /// <summary>Sample frames (one value per channel each).</summary>
    public int samples { get; }
    public int channels { get; }
    public int frequency { get; }

    /// <summary>Seconds.</summary>
    public float length => (float)samples / frequency;

    public ReadOnlySpan<float> data => _data;

    /// <summary>One channel at a sample frame (the first channel for a mono clip).</summary>
    internal float Sample(int frame, int channel) => _data[frame * channels + Math.Min(channel, channels - 1)];

    public override string ToString() => name;
}
