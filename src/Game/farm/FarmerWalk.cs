using Game.Controls;
using Game.Vehicle;
using Platform;

namespace Game.Farm;

/// <summary>
/// Walks the farmer with the keys (W S forward and back, A D turn, Shift to run) or the on-screen stick (up walks,
/// sideways turns), like the vehicles' controls, so the camera behind him never chases its own tail. His walk
/// cycle plays while he moves. He turns and walks in the physics step, so his body is shown gliding between steps.
/// </summary>
public sealed class FarmerWalk : MonoBehaviour
{
    public const string WalkParameter = "Walk";

    public TouchStick? stick;
    public float walkSpeed = 4f, runSpeed = 7f;
    /// <summary>Degrees a second of turn at full left or right, once the turn has been held <see cref="turnRamp"/> s.</summary>
    public float turnRate = 110f;
    /// <summary>A turn starts at this share of the full rate and builds up, so a tap of A or D nudges him a few degrees.</summary>
    public float turnStart = 0.3f;
    public float turnRamp = 0.4f;
    public Animator? animator;

    private Rigidbody? _body;
    private float _turning;

    protected override void Start()
    {
        _body = GetComponent<Rigidbody>();
        if (_body != null) _body.interpolation = RigidbodyInterpolation.Interpolate;
        animator ??= GetComponentInChildren<Animator>();
    }

    protected override void Update() => animator?.SetBool(WalkParameter, MathF.Abs(Steering().Y) > 0.1f);

    protected override void FixedUpdate()
    {
        if (_body == null) return;
        var input = Steering();
        float dt = Time.deltaTime;
        _turning = MathF.Abs(input.X) > 0.05f ? MathF.Min(_turning + dt, turnRamp) : 0f;
        float ease = turnStart + (1f - turnStart) * (turnRamp > 0f ? _turning / turnRamp : 1f);
        // Turned on the body, not the transform: a script's move of the transform would drop the shown pose.
        var facing = _body.rotation * Rotation.Euler(0f, input.X * turnRate * ease * dt, 0f);
        _body.MoveRotation(facing);
        float speed = (Input.GetAction(GameActions.Run) ? runSpeed : walkSpeed) * input.Y * (input.Y < 0f ? 0.6f : 1f);
        var move = Vector3.Transform(Vector3.UnitZ, facing) * speed;
        _body.velocity = new Vector3(move.X, _body.velocity.Y, move.Z);
    }

    /// <summary>The keys as they are, not eased: let go, he stops turning and walking at once instead of drifting on.</summary>
    private Vector2 Steering()
    {
        var input = new Vector2(Input.GetAxisRaw("Horizontal"), Input.GetAxisRaw("Vertical"));
        if (stick != null && stick.held) input = stick.value;
        return input.LengthSquared() > 1f ? Vector2.Normalize(input) : input;
    }

    protected override void OnDisable()
    {
        _turning = 0f;
        if (_body != null) _body.velocity = Vector3.Zero;
    }
}
