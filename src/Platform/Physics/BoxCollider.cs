namespace Platform;

/// <summary>An oriented box: <see cref="center"/> and <see cref="size"/> in the object's local space.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 center;
    public Vector3 size = Vector3.One;

    internal override WorldShape WorldShape() =>
        Platform.WorldShape.Box(transform.TransformPoint(center), transform.rotation, size * 0.5f * Scale);
}
