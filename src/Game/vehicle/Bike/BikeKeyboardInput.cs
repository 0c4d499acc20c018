using Platform;

namespace Game.Vehicle;

/// <summary>
/// Writes the <see cref="controlHub"/> from the keyboard: W/S (or arrows) throttle and brake, A/D steer,
/// Space rear brake, Left Shift wheelie, Q/E rider lean, X stability assist on/off, R back upright,
/// Backspace start again.
/// </summary>
public sealed class BikeKeyboardInput : MonoBehaviour
{
    public controlHub? hub;

    protected override void Start() => hub ??= controlHub.Find();

    protected override void Update()
    {
        if (hub == null) return;
        float vertical = Input.GetAxis("Vertical");
        hub.Vertical = Input.GetKey(KeyCode.LeftShift) && vertical >= 0f ? 1.1f : vertical;
        hub.Horizontal = Input.GetAxis("Horizontal");
        hub.HorizontalMassShift = (Input.GetKey(KeyCode.E) ? 1f : 0f) - (Input.GetKey(KeyCode.Q) ? 1f : 0f);
        hub.rearBrakeOn = Input.GetKey(KeyCode.Space);
        hub.restartBike = Input.GetKey(KeyCode.R);
        hub.fullRestartBike = Input.GetKey(KeyCode.Backspace);
        if (Input.GetKeyDown(KeyCode.X)) hub.ESPMode = !hub.ESPMode;
    }

    protected override void OnDisable()
    {
        if (hub == null) return;
        hub.Vertical = hub.Horizontal = hub.HorizontalMassShift = 0f;
        hub.rearBrakeOn = hub.restartBike = hub.fullRestartBike = false;
    }
}
