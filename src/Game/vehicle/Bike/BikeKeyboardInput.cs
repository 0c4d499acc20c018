using Platform;

namespace Game.Vehicle;

/// <summary>
/// The motorbike from the keyboard and a gamepad. While the on-screen button layout is up, the keys hold its
/// buttons (W/Up or the right trigger throttle, S/Down/Space or the left trigger brake, A/D or the stick steer,
/// Left Shift wheelie), so keys, mouse and touch drive the hub one way. Otherwise the keys write the
/// <see cref="controlHub"/>: W/S (or arrows) throttle and brake, A/D steer, Space rear brake, Left Shift wheelie,
/// Q/E rider lean, X stability assist on/off. R stands the bike up and Backspace starts again either way.
/// It writes only while one of its keys is held (and once more when let go), so the on-screen controls can
/// drive the same hub in between.
/// </summary>
public sealed class BikeKeyboardInput : MonoBehaviour
{
    private static readonly KeyCode[] Keys =
    [
        KeyCode.W, KeyCode.A, KeyCode.S, KeyCode.D, KeyCode.UpArrow, KeyCode.DownArrow, KeyCode.LeftArrow, KeyCode.RightArrow,
        KeyCode.LeftShift, KeyCode.Q, KeyCode.E, KeyCode.Space, KeyCode.R, KeyCode.Backspace,
    ];

    private const float AxisPress = 0.3f;

    public controlHub? hub;
    public BikeControlButton? race, brake, left, right, wheelie;
    private bool _wasHeld, _restartWasHeld;
    // Which buttons the keys hold, so a key let go never lets go of a button the pointer holds.
    private bool _race, _brake, _left, _right, _wheelie;

    protected override void Start() => hub ??= controlHub.Find();

    protected override void Update()
    {
        if (hub == null) return;
        if (race == null || !race.isActiveAndEnabled)
        {
            WriteHub(hub);
            return;
        }
        HoldButtons();
        bool restart = Input.GetKey(KeyCode.R) || Input.GetKey(KeyCode.Backspace);
        if (!restart && !_restartWasHeld) return;
        _restartWasHeld = restart;
        hub.restartBike = Input.GetKey(KeyCode.R);
        hub.fullRestartBike = Input.GetKey(KeyCode.Backspace);
    }

    private void WriteHub(controlHub hub)
    {
        if (Input.GetKeyDown(KeyCode.X)) hub.ESPMode = !hub.ESPMode;
        bool held = false;
        foreach (var key in Keys) held |= Input.GetKey(key);
        // Axes ease back to zero after the keys are let go.
        held |= Input.GetAxis("Vertical") != 0f || Input.GetAxis("Horizontal") != 0f;
        if (!held && !_wasHeld) return;
        _wasHeld = held;
        float vertical = Input.GetAxis("Vertical");
        hub.Vertical = Input.GetKey(KeyCode.LeftShift) && vertical >= 0f ? 1.1f : vertical;
        hub.Horizontal = Input.GetAxis("Horizontal");
        hub.HorizontalMassShift = (Input.GetKey(KeyCode.E) ? 1f : 0f) - (Input.GetKey(KeyCode.Q) ? 1f : 0f);
        hub.rearBrakeOn = Input.GetKey(KeyCode.Space);
        hub.restartBike = Input.GetKey(KeyCode.R);
        hub.fullRestartBike = Input.GetKey(KeyCode.Backspace);
    }

    private void HoldButtons()
    {
        float vertical = Input.GetAxisRaw("Vertical"), horizontal = Input.GetAxisRaw("Horizontal");
        Hold(race, ref _race, vertical > AxisPress);
        Hold(brake, ref _brake, vertical < -AxisPress || Input.GetKey(KeyCode.Space));
        Hold(wheelie, ref _wheelie, Input.GetKey(KeyCode.LeftShift));
        // A release centres the steering, so the side let go goes first and the side pressed holds.
        bool steerLeft = horizontal < -AxisPress, steerRight = horizontal > AxisPress;
        if (!steerLeft) Hold(left, ref _left, false);
        if (!steerRight) Hold(right, ref _right, false);
        Hold(left, ref _left, steerLeft);
        Hold(right, ref _right, steerRight);
    }

    private static void Hold(BikeControlButton? button, ref bool keyHolds, bool down)
    {
        if (button == null || down == keyHolds) return;
        keyHolds = down;
        if (down) button.Press();
        else button.Release();
    }

    protected override void OnDisable()
    {
        if (hub == null) return;
        hub.Vertical = hub.Horizontal = hub.HorizontalMassShift = 0f;
        hub.rearBrakeOn = hub.restartBike = hub.fullRestartBike = false;
    }
}
