namespace Platform;

/// <summary>
/// What a solid contact reports: the other collider, where they touch, the contact normal (pointing from the
/// other collider towards the one being called) and their relative velocity at first touch.
/// One instance is reused between calls: keep the values, not the object.
/// </summary>
public sealed class Collision
{
    public Collider collider { get; internal set; } = null!;
    public Vector3 point { get; internal set; }
    public Vector3 normal { get; internal set; }
    /// <summary>Velocity of the other body relative to this one.</summary>
    public Vector3 relativeVelocity { get; internal set; }

    public GameObject gameObject => collider.gameObject;
    public Transform transform => collider.transform;
    public Rigidbody? rigidbody => collider.attachedRigidbody;
    public int contactCount => 1;

    public ContactPoint GetContact(int index) => new(point, normal, collider);
}

public readonly struct ContactPoint
{
    public ContactPoint(Vector3 point, Vector3 normal, Collider otherCollider)
    {
        this.point = point;
        this.normal = normal;
        this.otherCollider = otherCollider;
    }

    public Vector3 point { get; }
    public Vector3 normal { get; }
    public Collider otherCollider { get; }
}
