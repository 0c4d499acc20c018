using Platform;

namespace Game.Fish;

/// <summary>
/// The water's lift on a body whose gravity is on (a fish at the surface): below the water line it is pushed up, more
/// the deeper it is, and its rise or fall is damped, so it settles with its back just under the surface.
/// </summary>
public sealed class FishBuoyancy : MonoBehaviour
{
    public float waterLevel;
    /// <summary>Depth at which the lift equals gravity.</summary>
    public float floatDepth = 0.15f;
    public float damping = 3f;

    private Rigidbody? _body;

    protected override void Start() => _body = GetComponent<Rigidbody>();

    protected override void FixedUpdate()
    {
        if (_body == null || !_body.useGravity) return;
        float depth = waterLevel - transform.position.Y;
        if (depth <= 0f) return;
        float g = -Physics.gravity.Y;
        float lift = g * MathF.Min(depth / floatDepth, 2.5f) - _body.velocity.Y * damping;
        _body.AddForce(new Vector3(0f, lift, 0f), ForceMode.Acceleration);
    }
}
