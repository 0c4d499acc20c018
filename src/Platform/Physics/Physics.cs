/*
 * Forwards physics calls to the PhysicsModule of the current engine and holds no state of its own.
 * Settings, layer rules and queries go straight through, with a default mask and trigger rule
 * filled in where the caller gives none. The array-returning overlap calls collect into a new list
 * and copy it out. Ignored pairs are the exception: they are kept on the two colliders, where the
 * step looks them up.
 */
namespace Platform;

/// <summary>The physics world of the running engine: gravity, layer rules and queries.</summary>
public static class Physics
{
    /// <summary>
    /// Every bit but bit 2, so a ray without a mask passes over layer 2. The overlap calls default
    /// to AllLayers and do report it.
    /// </summary>
    public const int DefaultRaycastLayers = ~(1 << 2);
    public const int AllLayers = ~0;
    public const int IgnoreRaycastLayer = 1 << 2;

    /// <summary>
    /// Looked up on each use, so a change of Engine.Current takes effect at the next call.
    /// </summary>
    private static PhysicsModule World => Engine.Current.Module<PhysicsModule>();

    public static Vector3 gravity
    {
        get => World.gravity;
        set => World.gravity = value;
    }

    /// <summary>Whether queries see trigger volumes when they don't say.</summary>
    public static bool queriesHitTriggers
    {
        get => World.queriesHitTriggers;
        set => World.queriesHitTriggers = value;
    }

    /// <summary>
    /// The direction need not be unit length: the module normalises it, so maxDistance is in world
    /// units. On a miss hitInfo is default.
    /// </summary>
    public static bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hitInfo, float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultRaycastLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal) =>
        World.Raycast(origin, direction, out hitInfo, maxDistance, layerMask, queryTriggerInteraction);

    public static bool Raycast(Vector3 origin, Vector3 direction, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers,
        QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal) =>
        World.Raycast(origin, direction, out _, maxDistance, layerMask, queryTriggerInteraction);

    public static bool Raycast(Ray ray, out RaycastHit hitInfo, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers,
        QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal) =>
        World.Raycast(ray.origin, ray.direction, out hitInfo, maxDistance, layerMask, queryTriggerInteraction);

    public static Collider[] OverlapSphere(Vector3 position, float radius, int layerMask = AllLayers,
        QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal)
    {
        var results = new List<Collider>();
        World.OverlapSphere(position, radius, results, layerMask, queryTriggerInteraction);
        return results.ToArray();
    }

    public static Collider[] OverlapBox(Vector3 center, Vector3 halfExtents, Quaternion orientation, int layerMask = AllLayers,
        QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal)
    {
        var results = new List<Collider>();
        World.OverlapBox(center, halfExtents, orientation, results, layerMask, queryTriggerInteraction);
        return results.ToArray();
    }

    /// <summary>
    /// A separate overload because Quaternion.Identity is no compile-time constant and so cannot be
    /// a default argument.
    /// </summary>
    public static Collider[] OverlapBox(Vector3 center, Vector3 halfExtents) => OverlapBox(center, halfExtents, Quaternion.Identity);

    /// <summary>Fills <paramref name="results"/> (cleared first) without allocating; returns the count.</summary>
    public static int OverlapSphereNonAlloc(Vector3 position, float radius, List<Collider> results, int layerMask = AllLayers,
        QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal) =>
        World.OverlapSphere(position, radius, results, layerMask, queryTriggerInteraction);

    /// <summary>Lets two colliders pass through each other (or stops that), with no calls between them.</summary>
    public static void IgnoreCollision(Collider collider1, Collider collider2, bool ignore = true)
    {
        // Marked on both sides because a step asks just one collider of the pair whether it
        // ignores the other, and either may be the one asked.
        Mark(collider1, collider2, ignore);
        Mark(collider2, collider1, ignore);
    }

    private static void Mark(Collider self, Collider other, bool ignore)
    {
        // The set is made at the first ignore. Ignoring a pair twice changes nothing, and neither
        // does lifting an ignore that was not set.
        if (ignore) (self.ignoring ??= new HashSet<Collider>(ReferenceEqualityComparer.Instance)).Add(other);
        else self.ignoring?.Remove(other);
    }

    /// <summary>
    /// Takes layer numbers, not masks, and sets the rule in both directions. Only the low five bits
    /// count, so 33 means layer 1.
    /// </summary>
    public static void IgnoreLayerCollision(int layer1, int layer2, bool ignore = true) => World.IgnoreLayerCollision(layer1, layer2, ignore);

    public static bool GetIgnoreLayerCollision(int layer1, int layer2) => World.GetIgnoreLayerCollision(layer1, layer2);
}
