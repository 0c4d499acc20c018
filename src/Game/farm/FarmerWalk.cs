using Game.Vehicle;
using Platform;

namespace Game.Farm;

/// <summary>
/// Walks the farmer with the keys (W A S D or arrows, Shift to run) or the on-screen stick, relative to the way
/// the camera looks; he turns to face where he goes and his walk cycle plays while he moves.
/// </summary>
public sealed class FarmerWalk : MonoBehaviour
{
    public const string WalkParameter = "Walk";

    public TouchStick? stick;
    public Transform? view;
    public float walkSpeed = 4f, runSpeed = 7f;
    public Animator? animator;

    private Rigidbody? _body;

    protected override void Start()
    {
        _body = GetComponent<Rigidbody>();
        animator ??= GetComponentInChildren<Animator>();
    }

    protected override void Update()
    {
        var input = new Vector2(Input.GetAxis("Horizontal"), Input.GetAxis("Vertical"));
        if (stick != null && stick.held) input = stick.value;
        if (input.LengthSquared() > 1f) input = Vector2.Normalize(input);
        var forward = view != null ? view.forward : Vector3.UnitZ;
        forward = new Vector3(forward.X, 0f, forward.Z);
        forward = forward.LengthSquared() > 1e-4f ? Vector3.Normalize(forward) : Vector3.UnitZ;
        var right = new Vector3(forward.Z, 0f, -forward.X);
        var move = forward * input.Y + right * input.X;
        bool moving = move.LengthSquared() > 0.01f;
        float speed = Input.GetKey(KeyCode.LeftShift) ? runSpeed : walkSpeed;
        if (_body != null) _body.velocity = new Vector3(move.X * speed, _body.velocity.Y, move.Z * speed);
        if (moving)
        {
            var face = Rotation.LookRotation(move);
            transform.rotation = Quaternion.Slerp(transform.rotation, face, MathF.Min(1f, 10f * Time.deltaTime));
        }
        animator?.SetBool(WalkParameter, moving);
    }

    protected override void OnDisable()
    {
        if (_body != null) _body.velocity = Vector3.Zero;
    }
}
