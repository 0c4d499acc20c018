namespace Game.Traffic;

/// <summary>What a signal shows to the drivers of one road through its crossing.</summary>
public enum Aspect { Green, Amber, Red }

/// <summary>
/// The timing every signalled crossing follows: north-south green, amber, a short all-red, then the same for
/// east-west. A crossing runs it from its own offset, so neighbouring crossings do not all change at once.
/// </summary>
internal static class SignalCycle
{
    public const float Green = 14f, Amber = 3f, AllRed = 2f;
    public const float Half = Green + Amber + AllRed;
    public const float Period = 2f * Half;

    /// <summary>The aspect for the roads along <paramref name="northSouth"/> at <paramref name="time"/> into the cycle.</summary>
    public static Aspect For(bool northSouth, float time)
    {
        float t = Wrap(time) - (northSouth ? 0f : Half);
        if (t < 0f) t += Period;
        return t < Green ? Aspect.Green : t < Green + Amber ? Aspect.Amber : Aspect.Red;
    }

    /// <summary>
    /// Seconds until the roads along <paramref name="northSouth"/> next get green (0 while they have it): for
    /// people crossing those roads, the time they have.
    /// </summary>
    public static float UntilGreen(bool northSouth, float time)
    {
        float t = Wrap(time) - (northSouth ? 0f : Half);
        if (t < 0f) t += Period;
        return t < Green ? 0f : Period - t;
    }

    private static float Wrap(float time) => time - MathF.Floor(time / Period) * Period;
}
