/*
 * Gives the physics tests a headless engine with a scene of their own, short ways to place
 * colliders and bodies, and a recorder for contact calls. A test passes a scene action to the
 * constructor, which registers and loads it, and calls Box, Body and AddComponent inside it. It
 * then steps the world and reads the bodies or the ContactLog.
 */
using Platform;

namespace Platform.Tests.Physics;

/// <summary>A headless engine with one scene built by the test, and helpers to place physics objects.</summary>
internal sealed class PhysicsWorld
{
    public HeadlessHost Host { get; }

    public PhysicsWorld(Action build)
    {
        var registry = new SceneRegistry();
        registry.Register("World", build);
        Host = new HeadlessHost(registry);
        // Loading runs the build action, so locals that the action assigns are ready once the
        // constructor returns.
        Host.Load("World");
    }

    public void Step(int frames = 1) => Host.Step(frames);

    /// <summary>
    /// Adds a collider but no Rigidbody, so the object is static until it is passed to Body.
    /// </summary>
    public static GameObject Box(string name, Vector3 position, Vector3 size, bool trigger = false)
    {
        var go = new GameObject(name);
        go.transform.position = position;
        var box = go.AddComponent<BoxCollider>();
        box.size = size;
        box.isTrigger = trigger;
        return go;
    }

    public static Rigidbody Body(GameObject go, bool kinematic = false, bool gravity = true)
    {
        var body = go.AddComponent<Rigidbody>();
        body.isKinematic = kinematic;
        body.useGravity = gravity;
        return body;
    }
}

/// <summary>Writes every trigger and collision call it gets as "Kind:other".</summary>
internal sealed class ContactLog : MonoBehaviour
{
    /// <summary>
    /// Kept in the order of arrival, so tests can compare positions in the list as well as counts.
    /// </summary>
    public readonly List<string> Calls = new();
    /// <summary>
    /// Point and normal come from the latest collision enter; exits leave them as they were.
    /// </summary>
    public Vector3 LastPoint;
    public Vector3 LastNormal;

    protected internal override void OnTriggerEnter(Collider other) => Calls.Add("TriggerEnter:" + other.name);
    protected internal override void OnTriggerStay(Collider other) => Calls.Add("TriggerStay:" + other.name);
    protected internal override void OnTriggerExit(Collider other) => Calls.Add("TriggerExit:" + other.name);

    protected internal override void OnCollisionEnter(Collision collision)
    {
        Calls.Add($"CollisionEnter:{collision.gameObject.name}/{collision.gameObject.tag}");
        LastPoint = collision.point;
        LastNormal = collision.normal;
    }

    protected internal override void OnCollisionExit(Collision collision) => Calls.Add("CollisionExit:" + collision.gameObject.name);

    /// <summary>
    /// Matches the whole text, so a collision enter must be given with its tag, as in
    /// "CollisionEnter:Ground/Road".
    /// </summary>
    public int Count(string call) => Calls.Count(c => c == call);
}
