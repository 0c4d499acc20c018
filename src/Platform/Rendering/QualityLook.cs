namespace Platform;

/// <summary>What each quality level (0 lowest .. 5 highest) draws: how far, and whether objects cast shadows.</summary>
public readonly record struct QualityLook(float drawDistance, bool shadows, bool antiAliasing)
{
    private static readonly QualityLook[] Levels =
    [
        new(120f, false, false),
        new(200f, false, false),
        new(300f, false, true),
        new(450f, true, true),
        new(650f, true, true),
        new(900f, true, true),
    ];

    public static QualityLook For(int level) => Levels[Math.Clamp(level, 0, Levels.Length - 1)];

    public static QualityLook Current => For(Engine.Current.Display.QualityLevel);
}
