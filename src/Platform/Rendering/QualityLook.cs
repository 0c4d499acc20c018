namespace Platform;

/// <summary>
/// What each quality level (0 lowest .. 5 highest) draws: how far, whether objects cast shadows, and how small
/// (pixels across on screen) a shape may get before it is left out.
/// </summary>
public readonly record struct QualityLook(float drawDistance, bool shadows, bool antiAliasing, float detailPixels)
{
    private static readonly QualityLook[] Levels =
    [
        new(120f, false, false, 3f),
        new(200f, false, false, 2f),
        new(300f, false, true, 1.5f),
        new(450f, true, true, 1f),
        new(650f, true, true, 0.75f),
        new(900f, true, true, 0.5f),
    ];

    public static QualityLook For(int level) => Levels[Math.Clamp(level, 0, Levels.Length - 1)];

    public static QualityLook Current => For(Engine.Current.Display.QualityLevel);
}
