/*
 * Names the choices for text layout and turns an anchor into horizontal and vertical fractions.
 */
namespace Platform;

/// <summary>
/// Order matters, because TextAnchorMath takes column and row from the number: MiddleRight is 5, so
/// 5 % 3 * 0.5 = 1 across and 5 / 3 * 0.5 = 0.5 down.
/// </summary>
public enum TextAnchor { UpperLeft, UpperCenter, UpperRight, MiddleLeft, MiddleCenter, MiddleRight, LowerLeft, LowerCenter, LowerRight }

public enum FontStyle { Normal, Bold }

public enum HorizontalWrapMode { Wrap, Overflow }

public enum VerticalWrapMode { Truncate, Overflow }

internal static class TextAnchorMath
{
    /// <summary>0 left, 0.5 centre, 1 right.</summary>
    public static float Horizontal(TextAnchor a) => (int)a % 3 * 0.5f;

    /// <summary>0 top, 0.5 middle, 1 bottom (screen y down).</summary>
    public static float Vertical(TextAnchor a) => (int)a / 3 * 0.5f;
}
