using Platform;

namespace Game.Sounds;

/// <summary>The bus's own sounds: the air doors, the air brake's release and a body knock.</summary>
internal static class BusSounds
{
    /// <summary>A burst of air, then the doors' leaves meeting their stops.</summary>
    public static AudioClip Doors(int rate)
    {
        var b = new SynthBuffer(0.9, rate, loop: false);
        b.Noise(0.0, 0.55, 0.55f, 0.3, 1500f, 7000f, seed: 51, attack: 0.01);
        b.Note(0.55, 0.08, 120, 0.7f, [1f, 0.4f, 0.2f], attack: 0.002, release: 0.15, decay: 0.05, endFrequency: 80);
        b.Noise(0.55, 0.05, 0.4f, 0.01, 500f, 4000f, seed: 52);
        return b.Normalize(0.75f).ToClip("BusDoors");
    }

    /// <summary>The hiss of the air brake letting go when the bus comes to a stand.</summary>
    public static AudioClip Brake(int rate)
    {
        var b = new SynthBuffer(0.7, rate, loop: false);
        b.Noise(0.0, 0.65, 0.6f, 0.22, 2500f, 9000f, seed: 61, attack: 0.005);
        return b.Normalize(0.6f).ToClip("BusBrake");
    }

    /// <summary>A dull knock of the body against something hard.</summary>
    public static AudioClip Hit(int rate)
    {
        var b = new SynthBuffer(0.4, rate, loop: false);
        b.Note(0, 0.12, 70, 1f, [1f, 0.6f, 0.3f, 0.2f], attack: 0.001, release: 0.25, decay: 0.08, endFrequency: 45);
        b.Noise(0, 0.08, 0.6f, 0.02, 200f, 3000f, seed: 71);
        return b.Normalize(0.85f).ToClip("BusHit");
    }
}
