using Game.Controls;
using Game.Progress;
using Platform;

namespace Game.Fish;

/// <summary>
/// The player's fish: swims along its own right axis, pitches and turns with the keys, ramps its speed and its boost,
/// starves slowly and eats prey (one at a time). Under water it floats free; at the surface gravity is on and the
/// scene's water holds it up. The on-screen controls, the prey and the surface volumes call its public operations.
/// </summary>
public sealed partial class FishSimulator : MonoBehaviour
{
    /// <summary>Degrees per second of turn, and of pitch, while a steering key is held.</summary>
    public const float TurnRate = 60f, PitchRate = 40f;
    /// <summary>Steepest nose up or down, so the fish never loops over on its back.</summary>
    public const float MaxPitch = 65f;
    /// <summary>The push along the swimming axis while forward is held, until the next frame sets the speed again.</summary>
    public const float SwimForce = 10000f;

    public float SwimMaxVelocity = 5f;
    public float SwimAcceleration = 5f;
    public float BoostMaxValue = 1.5f;
    public float BoostAcceleration = 1f;
    public float MaxHealth = 100f;
    public float CurrentHealth = 100f;
    public float HealthStarvingSpeed = 0.1f;
    public Transform? MouthJoint;
    /// <summary>Metres per second a bite's dart adds along the nose, this frame (see <see cref="BiteLunge"/>).</summary>
    public float LungeSpeed;
    public Animator? AnimationController;
    public GameObject? AttackedPrey;
    public GameObject? ManualAttackButton;

    private float BoostCurrentValue = 1f;
    private float CurrentVelocity;
    private FishState CurrentState = FishState.WaterSurface;
    private float TimeOnSurface;
    private float TimeInWater;
    private float RotateUp;
    private float RotateLeft;
    private float Forward;
    private bool keyPressedW, keyPressedA, keyPressedS, keyPressedD;
    private bool keyPressedArrowForward;
    private bool keyPressedBoost;
    private bool WaterUpColliding;
    private bool _pushQueued;
    private Rigidbody? rigid;
    private int LevNO, LockedFrom;
    private float _loggedForward = float.NaN, _loggedTurn = float.NaN;

    public FishState State => CurrentState;
    public float Speed => CurrentVelocity;
    public float Boost => BoostCurrentValue;
    public bool Boosting => keyPressedBoost;
    public bool SwimmingForward => keyPressedArrowForward;
    public float Pitch => RotateUp;
    public float Turn => RotateLeft;
    public float SecondsOnSurface => TimeOnSurface;
    public float SecondsInWater => TimeInWater;
    public bool TouchingAirAbove => WaterUpColliding;
    /// <summary>The starting level keys as read at start; nothing uses them.</summary>
    public (int Level, int LockedFrom) LevelKeys => (LevNO, LockedFrom);

    protected override void Start()
    {
        LevNO = PlayerPrefs.GetInt(PrefKeys.FishLevelNumber);
        LockedFrom = PlayerPrefs.GetInt(PrefKeys.FishLockedFrom);
        rigid = GetComponent<Rigidbody>();
        if (rigid != null) rigid.interpolation = RigidbodyInterpolation.Interpolate;
        AnimationController ??= GetComponent<Animator>();
    }

    protected override void Update()
    {
        float dt = Time.deltaTime;
        TimeOnSurface = CurrentState == FishState.WaterSurface ? TimeOnSurface + dt : 0f;
        TimeInWater = CurrentState == FishState.UnderWater ? TimeInWater + dt : 0f;
        ReadKeys();
        Steer();
        LogInput();
        Ramp(dt);
        Move();
    }

    protected override void LateUpdate() => CurrentHealth -= HealthStarvingSpeed * Time.deltaTime;

    public void ForwardButtonDown() => keyPressedArrowForward = true;

    public void ForwardButtonUp() => keyPressedArrowForward = false;

    public void ToggleBoost() => keyPressedBoost = !keyPressedBoost;

    public void IncrementHealthBy(float value) => CurrentHealth = MathF.Min(CurrentHealth + value, MaxHealth);

    public void AttackingFishLevController() { }

    /// <summary>Every press of the frame before every release, so a key tapped within one frame ends up off.</summary>
    private void ReadKeys()
    {
        if (Input.GetActionDown(GameActions.Rise)) keyPressedW = true;
        if (Input.GetActionDown(GameActions.TurnLeft)) keyPressedA = true;
        if (Input.GetActionDown(GameActions.Dive)) keyPressedS = true;
        if (Input.GetActionDown(GameActions.TurnRight)) keyPressedD = true;
        if (Input.GetActionDown(GameActions.Swim)) keyPressedArrowForward = true;
        if (Input.GetActionDown(GameActions.Boost)) keyPressedBoost = true;
        if (Input.GetActionUp(GameActions.Rise)) keyPressedW = false;
        if (Input.GetActionUp(GameActions.TurnLeft)) keyPressedA = false;
        if (Input.GetActionUp(GameActions.Dive)) keyPressedS = false;
        if (Input.GetActionUp(GameActions.TurnRight)) keyPressedD = false;
        if (Input.GetActionUp(GameActions.Swim)) keyPressedArrowForward = false;
        if (Input.GetActionUp(GameActions.Boost)) keyPressedBoost = false;
    }

    /// <summary>S wins over W and A over D; with neither key of a pair held the fish holds its course.</summary>
    private void Steer()
    {
        RotateUp = keyPressedS ? -1f : keyPressedW ? 1f : 0f;
        RotateLeft = keyPressedA ? -1f : keyPressedD ? 1f : 0f;
        if (keyPressedArrowForward) Forward = 1f;
    }

    /// <summary>The input lines are logged when they change, not every frame.</summary>
    private void LogInput()
    {
        if (Forward != _loggedForward)
        {
            _loggedForward = Forward;
            Debug.Log("Forward " + Forward);
        }
        if (RotateLeft != _loggedTurn)
        {
            _loggedTurn = RotateLeft;
            Debug.Log("Input Vector " + RotateLeft);
        }
    }

    private void Ramp(float dt)
    {
        CurrentVelocity += (keyPressedArrowForward ? dt : -dt) * SwimAcceleration;
        CurrentVelocity = Math.Clamp(CurrentVelocity, 0f, SwimMaxVelocity);
        BoostCurrentValue += (keyPressedBoost ? dt : -dt) * BoostAcceleration;
        BoostCurrentValue = Math.Clamp(BoostCurrentValue, 1f, BoostMaxValue);
    }

    /// <summary>
    /// Under water the fish goes where its nose points. At the surface it swims level and keeps the rise or fall that
    /// gravity and the water give it, so a fish leaping out comes back down.
    /// </summary>
    private void Move()
    {
        if (rigid == null) return;
        var along = Vector3.Transform(Vector3.UnitX, rigid.rotation);
        float speed = CurrentVelocity * BoostCurrentValue + LungeSpeed;
        if (CurrentState == FishState.UnderWater)
        {
            rigid.velocity = along * speed;
        }
        else
        {
            var flat = new Vector3(along.X, 0f, along.Z);
            flat = flat.LengthSquared() > 1e-6f ? Vector3.Normalize(flat) : Vector3.Zero;
            rigid.velocity = flat * speed + new Vector3(0f, rigid.velocity.Y, 0f);
        }
        // One push for the coming step: two frames before a step would double it, and the fish would surge.
        if (!keyPressedArrowForward || _pushQueued) return;
        rigid.AddForce(along * SwimForce);
        _pushQueued = true;
    }

}
