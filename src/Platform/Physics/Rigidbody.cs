namespace Platform;

/// <summary>A body moved by the physics step.</summary>
public class Rigidbody : Behaviour
{
    public float mass = 1f;
    public Vector3 velocity;
    public Vector3 angularVelocity;
    public bool useGravity = true;
    public bool isKinematic;
}
