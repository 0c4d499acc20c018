namespace Platform;

/// <summary>
/// A shape that takes part in physics: solid, or a trigger volume that reports overlaps.
/// A collider with a <see cref="Rigidbody"/> on its object or an ancestor moves with that body; one without is static.
/// Contacts are only looked for when at least one side has a rigidbody (a kinematic one for things moved by script).
/// It joins the physics world while enabled on an active object; leaving (switched off, disabled, destroyed)
/// ends its contacts, and the other side gets the exit call on the next physics step.
/// </summary>
public abstract class Collider : Behaviour
{
    public bool isTrigger;

    [NonCopied] internal Rigidbody? body;
    [NonCopied] internal int id;
    [NonCopied] internal int queryStamp;
    [NonCopied] internal int listSlot = -1;
    [NonCopied] internal int gridVersion = int.MinValue;
    [NonCopied] internal int shapeVersion;
    [NonCopied] internal int placedShapeVersion = -1;
    [NonCopied] internal WorldShape placedShape;
    [NonCopied] internal HashSet<Collider>? ignoring;

    public Rigidbody? attachedRigidbody => isActiveAndEnabled ? body : GetComponentInParent<Rigidbody>();

    /// <summary>World-space bounding box of the shape.</summary>
    public Bounds bounds
    {
        get
        {
            var s = WorldShape();
            return new Bounds((s.Min + s.Max) * 0.5f, s.Max - s.Min);
        }
    }

    public bool Raycast(Ray ray, out RaycastHit hitInfo, float maxDistance)
    {
        hitInfo = default;
        var dir = Vector3.Normalize(ray.direction);
        if (!RayTests.Cast(WorldShape(), ray.origin, dir, maxDistance, out float distance, out var normal)) return false;
        hitInfo = new RaycastHit(this, ray.origin + dir * distance, normal, distance);
        return true;
    }

    internal abstract WorldShape WorldShape();

    /// <summary>The world shape, from the copy kept for a static collider while it has neither moved nor changed.</summary>
    internal WorldShape Shape() => IsPlacedShapeCurrent ? placedShape : WorldShape();

    internal bool IsPlacedShapeCurrent => body == null && listSlot >= 0 && gridVersion == transform.Version && placedShapeVersion == shapeVersion;

    /// <summary>Shapes call this when a size or offset changes, so the world looks at them again.</summary>
    private protected void ShapeChanged() => shapeVersion++;

    internal bool Ignores(Collider other) => ignoring != null && ignoring.Contains(other);

    protected internal override void OnEnable() => Engine.Current.Module<PhysicsModule>().Register(this);

    protected internal override void OnDisable()
    {
        if (Engine.HasCurrent) Engine.Current.Module<PhysicsModule>().Unregister(this);
    }

    /// <summary>Scale of the transform as a positive vector.</summary>
    private protected Vector3 Scale => Vector3.Abs(transform.lossyScale);
}
