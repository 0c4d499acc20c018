namespace Platform;

/// <summary>The tint of a selectable's graphic in each state; multiplied by <see cref="colorMultiplier"/>.</summary>
public record struct ColorBlock(Color normalColor, Color highlightedColor, Color pressedColor, Color selectedColor, Color disabledColor,
    float colorMultiplier = 1f, float fadeDuration = 0.1f)
{
    public static ColorBlock defaultColorBlock => new(
        Color.white, new Color(1.15f, 1.15f, 1.15f), new Color(0.75f, 0.75f, 0.75f), new Color(1.1f, 1.1f, 1.1f),
        new Color(0.55f, 0.55f, 0.55f, 0.6f));
}
