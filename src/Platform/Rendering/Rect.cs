/*
 * Stores four numbers and works out edges, corner, size and centre from them on each read.
 */
namespace Platform;

/// <summary>An axis-aligned rectangle: a position (its minimum corner) and a size.</summary>
public record struct Rect(float x, float y, float width, float height)
{
    public readonly float xMin => x;
    public readonly float yMin => y;
    public readonly float xMax => x + width;
    public readonly float yMax => y + height;
    public readonly Vector2 position => new(x, y);
    public readonly Vector2 size => new(width, height);
    public readonly Vector2 center => new(x + width / 2f, y + height / 2f);

    /// <summary>
    /// Minimum edges are inside and maximum edges outside, so touching rectangles don't share
    /// border points and an empty one holds none.
    /// </summary>
    public readonly bool Contains(Vector2 point) => point.X >= x && point.X < x + width && point.Y >= y && point.Y < y + height;
}
