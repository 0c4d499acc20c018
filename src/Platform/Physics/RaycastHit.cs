/*
 * Carries ray queries as plain values: the ray going in, the hit coming out, and the choice of how
 * triggers are treated.
 */
namespace Platform;

public struct Ray
{
    public Vector3 origin;
    public Vector3 direction;

    /// <summary>
    /// The direction is stored as given, without normalising.
    /// </summary>
    public Ray(Vector3 origin, Vector3 direction)
    {
        this.origin = origin;
        this.direction = direction;
    }
}

/// <summary>Where a ray met a collider.</summary>
public struct RaycastHit
{
    internal RaycastHit(Collider collider, Vector3 point, Vector3 normal, float distance)
    {
        this.collider = collider;
        this.point = point;
        this.normal = normal;
        this.distance = distance;
    }

    public Collider collider { get; }
    public Vector3 point { get; }
    public Vector3 normal { get; }
    public float distance { get; }
    /// <summary>
    /// Read through the collider, so it needs a filled-in hit; on a default value collider is null
    /// and this throws.
    /// </summary>
    public readonly Transform transform => collider.transform;
    public readonly Rigidbody? rigidbody => collider.attachedRigidbody;
}

public enum QueryTriggerInteraction { UseGlobal, Ignore, Collide }
