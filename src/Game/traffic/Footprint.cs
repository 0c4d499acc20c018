using Platform;

namespace Game.Traffic;

/// <summary>What a car, a bus or a person covers on the ground: a box turned to face <see cref="Forward"/> (level, unit length).</summary>
internal readonly record struct Footprint(Vector3 Centre, Vector3 Forward, float HalfLength, float HalfWidth)
{
    public Vector3 Right => new(Forward.Z, 0f, -Forward.X);

    /// <summary>Half the box's extent along the ground direction <paramref name="axis"/> (a unit vector).</summary>
    public float Reach(Vector3 axis) =>
        MathF.Abs(Forward.X * axis.X + Forward.Z * axis.Z) * HalfLength + MathF.Abs(Forward.Z * axis.X - Forward.X * axis.Z) * HalfWidth;

    /// <summary>Do the two boxes overlap, each grown by <paramref name="margin"/>? (separating axes on the ground)</summary>
    public bool Overlaps(in Footprint other, float margin = 0f)
    {
        var d = other.Centre - Centre;
        float reach = HalfLength + HalfWidth + other.HalfLength + other.HalfWidth + 2f * margin;
        if (d.X * d.X + d.Z * d.Z > reach * reach) return false;
        return !Apart(Forward, other, d, margin) && !Apart(Right, other, d, margin) && !Apart(other.Forward, other, d, margin) && !Apart(other.Right, other, d, margin);
    }

    private bool Apart(Vector3 axis, in Footprint other, Vector3 d, float margin) =>
        MathF.Abs(d.X * axis.X + d.Z * axis.Z) > Reach(axis) + other.Reach(axis) + 2f * margin;
}
