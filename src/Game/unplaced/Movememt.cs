using Platform;

namespace Game.Unplaced;

/// <summary>A developer leftover: pushes its rigid body along the world's forward axis with a force of 1 every frame.</summary>
public sealed class Movememt : MonoBehaviour
{
    private Rigidbody? _body;

    protected override void Awake() => _body = GetComponent<Rigidbody>();

    protected override void Update() => _body?.AddForce(Vector3.UnitZ);
}
