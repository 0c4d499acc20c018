namespace Platform;

/// <summary>
/// Draws its object's text again behind itself, offset by <see cref="effectDistance"/> canvas units (x right,
/// y up) in <see cref="effectColor"/>, so labels stay readable over a busy 3D view.
/// </summary>
public class Shadow : Behaviour
{
    public Color effectColor = new(0f, 0f, 0f, 0.5f);
    public Vector2 effectDistance = new(1.5f, -1.5f);

    /// <summary>The offsets drawn, in canvas units.</summary>
    internal virtual int OffsetCount => 1;
    internal virtual Vector2 Offset(int i) => effectDistance;
}

/// <summary>A shadow on all four diagonals: a thin outline around the text.</summary>
public sealed class Outline : Shadow
{
    public Outline() => effectDistance = new Vector2(1f, -1f);

    internal override int OffsetCount => 4;

    internal override Vector2 Offset(int i) => new(i % 2 == 0 ? effectDistance.X : -effectDistance.X, i < 2 ? effectDistance.Y : -effectDistance.Y);
}
