using Platform;

namespace Game.Sounds;

/// <summary>The hunting fish's jaws: a crunching chomp when a bite takes a prey, a short hollow snap when it closes on nothing.</summary>
internal static class FishSounds
{
    /// <summary>Teeth meeting, a low thump of the jaw, then a muffled crunch and a second, smaller chew.</summary>
    public static AudioClip Bite(int rate)
    {
        var b = new SynthBuffer(0.3, rate, loop: false);
        b.Noise(0, 0.04, 0.7f, 0.008, 1200f, 6000f, seed: 81);
        b.Note(0, 0.04, 170, 0.9f, [1f, 0.5f, 0.25f], attack: 0.001, release: 0.12, decay: 0.05, endFrequency: 90);
        b.Noise(0.05, 0.2, 0.45f, 0.05, 300f, 2500f, seed: 82, attack: 0.005);
        b.Note(0.11, 0.03, 130, 0.45f, [1f, 0.4f], attack: 0.002, release: 0.1, decay: 0.04, endFrequency: 75);
        return b.Normalize(0.8f).ToClip("FishBite");
    }

    public static AudioClip Snap(int rate)
    {
        var b = new SynthBuffer(0.12, rate, loop: false);
        b.Note(0, 0.02, 260, 0.6f, [1f, 0.3f], attack: 0.001, release: 0.06, decay: 0.02, endFrequency: 160);
        b.Noise(0, 0.03, 0.5f, 0.006, 1500f, 7000f, seed: 83);
        return b.Normalize(0.6f).ToClip("FishSnap");
    }
}
