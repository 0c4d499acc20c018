using Platform;

namespace Game.Vehicle;

/// <summary>
/// Writes the <see cref="controlHub"/> from the keyboard: W/S (or arrows) throttle and brake, A/D steer,
/// Space rear brake, Left Shift wheelie, Q/E rider lean, X stability assist on/off, R back upright,
/// Backspace start again. It writes only while one of its keys is held (and once more when let go), so
/// the on-screen controls can drive the same hub in between.
/// </summary>
public sealed class BikeKeyboardInput : MonoBehaviour
{
    private static readonly KeyCode[] Keys =
    [
        KeyCode.W, KeyCode.A, KeyCode.S, KeyCode.D, KeyCode.UpArrow, KeyCode.DownArrow, KeyCode.LeftArrow, KeyCode.RightArrow,
        KeyCode.LeftShift, KeyCode.Q, KeyCode.E, KeyCode.Space, KeyCode.R, KeyCode.Backspace,
    ];

    public controlHub? hub;
    private bool _wasHeld;

    protected override void Start() => hub ??= controlHub.Find();

    protected override void Update()
    {
        if (hub == null) return;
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

    protected override void OnDisable()
    {
        if (hub == null) return;
        hub.Vertical = hub.Horizontal = hub.HorizontalMassShift = 0f;
        hub.rearBrakeOn = hub.restartBike = hub.fullRestartBike = false;
    }
}
