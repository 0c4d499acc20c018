using Platform;

namespace Game.Unplaced;

/// <summary>A developer leftover: pushes its body sideways with a force of 100 and turns it about its own y axis.</summary>
public sealed class ForceTest : MonoBehaviour
{
    public float RotateValue;
    private Rigidbody? _body;

    protected override void Start()
    {
        _body = GetComponent<Rigidbody>();
        InvokeRepeating(nameof(ChangeRotation), 5f, 5f);
    }

    /// <summary>Scheduled every 5 s; it was left empty.</summary>
    public void ChangeRotation()
    {
    }

    protected override void Update()
    {
        _body?.AddForce(transform.right * 100f);
        transform.Rotate(0f, RotateValue * Time.deltaTime, 0f);
    }
}
