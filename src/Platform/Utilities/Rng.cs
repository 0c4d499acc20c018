namespace Platform;

/// <summary>
/// The game's random draws from the current engine's generator (<see cref="Engine.Random"/>), seeded from the clock
/// unless a test seeds it.
/// Integer draws are uniform from the lower bound inclusive to the upper bound exclusive.
/// </summary>
public static class Rng
{
    private static Random Source => Engine.Current.Random;

    /// <summary>Restarts the sequence: the same seed gives the same draws on every run and machine.</summary>
    public static void Seed(int seed) => Engine.Current.Random = new Random(seed);

    /// <summary>Draws from <paramref name="source"/> from now on (tests pass a scripted generator).</summary>
    public static void Use(Random source) => Engine.Current.Random = source;

    /// <summary>A uniform integer in [minInclusive, maxExclusive); minInclusive when the range is empty.</summary>
    public static int Range(int minInclusive, int maxExclusive) =>
        maxExclusive <= minInclusive ? minInclusive : Source.Next(minInclusive, maxExclusive);

    /// <summary>A uniform float between the two bounds, both included.</summary>
    public static float Range(float minInclusive, float maxInclusive) =>
        minInclusive + (maxInclusive - minInclusive) * value;

    /// <summary>A uniform float in [0, 1].</summary>
    public static float value => (float)(Source.Next(0, (1 << 24) + 1) / (double)(1 << 24));
}
