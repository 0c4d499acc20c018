using Platform;

namespace Game.Vehicle;

/// <summary>
/// The motorbike: a body kept upright by the physics (it leans only in its model), a rear wheel that drives and
/// a front wheel that steers, both on <see cref="WheelCollider"/>s, read from the <see cref="controlHub"/> on
/// "gameScenario". The model leans into turns as far as the steered turn needs (never past <see cref="maxLean"/>)
/// plus the rider's sideways shift; a lean past <see cref="crashLean"/>, which only the shift can add, or a hit harder
/// than <see cref="crashImpactSpeed"/> throws the rider off and sets <see cref="crash"/> until a restart.
/// </summary>
public sealed partial class BikeController : MonoBehaviour
{
    public controlHub? outsideControls;
    public WheelCollider? frontWheel, rearWheel;
    public Transform? frontWheelModel, rearWheelModel;
    /// <summary>The visual frame that leans and lifts its nose; the rider sits on it.</summary>
    public Transform? leanModel;
    public Transform? rider;
    /// <summary>Optional rag-doll template put in the rider's place on a crash.</summary>
    public GameObject? ragdollTemplate;
    public Transform? cameraTarget;

    /// <summary>km/h.</summary>
    public float topSpeed = 140f;
    /// <summary>km/h backing: a walking pace, reached in about half a second.</summary>
    public float reverseSpeed = 10f;
    /// <summary>m/s² from standstill at full throttle.</summary>
    public float acceleration = 6.5f;
    public float maxSteerAngle = 30f;
    /// <summary>Degrees; the lock narrows with speed down to this (see <see cref="cornerGrip"/>).</summary>
    public float highSpeedSteerAngle = 4f;
    /// <summary>m/s² of sideways pull a full-lock turn asks for at speed: the lock narrows to keep it.</summary>
    public float cornerGrip = 8f;
    /// <summary>km/h a held throttle settles at with the bars at full lock.</summary>
    public float cornerSpeed = 20f;
    public float steerSpeed = 160f;
    /// <summary>Torque of the front brake fully on.</summary>
    public float frontBrakePower = 900f;
    /// <summary>Torque of the rear brake fully on; the brake key works both brakes.</summary>
    public float rearBrakePower = 500f;
    /// <summary>m/s² of engine braking with the throttle closed, on both wheels, so the bike stops within a few lengths.</summary>
    public float engineBraking = 5.5f;
    /// <summary>m/s² more per m/s of speed with the throttle closed.</summary>
    public float rollingDrag = 0.05f;
    /// <summary>Degrees of lean the rider's sideways shift adds to the turn's own.</summary>
    public float massShiftLean = 25f;
    /// <summary>Rear sideways grip while the rear brake slides it.</summary>
    public float rearSlideGrip = 0.35f;
    public float maxLean = 50f;
    public float crashLean = 60f;
    /// <summary>m/s of closing speed into an obstacle that throws the rider.</summary>
    public float crashImpactSpeed = 8f;
    public float wheelieAngle = 28f;

    public float EngineRPM;
    public float EngineRPMMax = 9000f;
    public float EngineRPMIdle = 1200f;
    /// <summary>Overall ratio of each gear, engine turns per rear-wheel turn.</summary>
    public float[] gearRatios = [20f, 14.5f, 11.5f, 9.6f, 8.2f];
    /// <summary>1-based.</summary>
    public int CurrentGear = 1;
    /// <summary>km/h, never negative.</summary>
    public float bikeSpeed;
    public bool crash;
    public bool isReverseOn;

    /// <summary>Degrees, positive to the right.</summary>
    public float lean { get; private set; }
    public float wheelie { get; private set; }

    private Rigidbody? _body;
    private float _steer;
    private float _wheelbase = 1.4f;
    private Vector3 _startPosition;
    private Quaternion _startRotation;
    private Vector3 _riderLocalPosition;
    private Quaternion _riderLocalRotation;
    private GameObject? _thrownRider;
    private Vector3 _velocityBeforeStep;

    /// <summary>What the cameras follow: the target point, or the bike itself.</summary>
    public Transform CameraTarget => cameraTarget ?? transform;

    public Rigidbody? body => _body;

    protected override void Awake()
    {
        _body = GetComponent<Rigidbody>();
        if (frontWheel != null && rearWheel != null)
            _wheelbase = MathF.Max(0.5f, frontWheel.transform.localPosition.Z - rearWheel.transform.localPosition.Z);
    }

    protected override void Start()
    {
        outsideControls ??= controlHub.Find();
        _startPosition = transform.position;
        _startRotation = transform.rotation;
        if (rider != null)
        {
            _riderLocalPosition = rider.localPosition;
            _riderLocalRotation = rider.localRotation;
        }
    }

    protected override void FixedUpdate()
    {
        if (_body == null || frontWheel == null || rearWheel == null) return;
        var hub = outsideControls;
        if (hub != null && hub.fullRestartBike) Restart(_startPosition, _startRotation);
        else if (hub != null && hub.restartBike) Restart(transform.position, Rotation.Euler(0f, transform.eulerAngles.Y, 0f));

        _velocityBeforeStep = _body.velocity;
        float v = Vector3.Dot(_body.velocity, transform.forward);
        bikeSpeed = MathF.Abs(v) * 3.6f;
        if (crash)
        {
            Coast();
            return;
        }
        Drive(hub, v);
        Gearbox(v);
        Lean(hub, v);
        FollowGround();
    }

    protected override void LateUpdate()
    {
        Turn(frontWheel, frontWheelModel);
        Turn(rearWheel, rearWheelModel);
        if (crash) return;
        if (leanModel != null) leanModel.localRotation = Rotation.Euler(-wheelie, 0f, -Math.Clamp(lean, -maxLean, maxLean));
        var hub = outsideControls;
        if (rider != null && hub != null)
            rider.localRotation = _riderLocalRotation * Rotation.Euler(hub.VerticalMassShift * 15f, 0f, -hub.HorizontalMassShift * 20f);
    }

    /// <summary>Steer and roll a wheel model that rides on the leaning frame.</summary>
    private void Turn(WheelCollider? wheel, Transform? model)
    {
        if (wheel == null || model == null) return;
        wheel.GetWorldPose(out _, out var rotation);
        model.localRotation = Quaternion.Inverse(transform.rotation) * rotation;
    }
}
