using Platform;

namespace Game.Scenes.Common;

/// <summary>The clean taxi's paint: the city's taxis are built in it, and the taxi task's wash brings the player's back to it.</summary>
internal static class TaxiPaint
{
    public static readonly Color Clean = Color.FromBytes(236, 168, 36, 255);
    public const float CleanShininess = 0.06610363f;
}
