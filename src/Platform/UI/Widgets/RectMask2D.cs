namespace Platform;

/// <summary>Cuts everything below it to its own rectangle, for drawing and for the pointer (the viewport of a scroll view).</summary>
public sealed class RectMask2D : Behaviour
{
}
