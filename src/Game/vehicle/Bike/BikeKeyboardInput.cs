using Game.Controls;
using Platform;

namespace Game.Vehicle;

/// <summary>
/// The motorbike from the keyboard and a gamepad, written straight to the <see cref="controlHub"/>, by the player's
/// actions (by default W/S or the arrows or the triggers throttle and brake, S held at a stop backs the bike, A/D or the
/// stick steer, Space rear brake, Left Shift wheelie, Q/E rider lean, X stability assist on/off, R stands the bike up,
/// Backspace starts again).
/// The pedals follow the keys at once (no ramp after a key is let go). While the on-screen button layout is up, the
/// keys light its buttons, so the player sees which control a key works. It writes only while one of its keys is
/// held (and once more when let go), and after the buttons' own writes, so the on-screen controls drive the same hub
/// in between.
/// </summary>
public sealed class BikeKeyboardInput : MonoBehaviour
{
    private static readonly InputAction[] Actions =
    [
        GameActions.Accelerate, GameActions.Brake, GameActions.SteerLeft, GameActions.SteerRight, GameActions.Wheelie,
        GameActions.LeanLeft, GameActions.LeanRight, GameActions.Handbrake, GameActions.Reset, GameActions.RestartRide,
    ];

    private const float AxisPress = 0.3f;

    public controlHub? hub;
    public BikeControlButton? race, brake, left, right, wheelie;
    private bool _wasHeld;
    private float _steer;

    protected override void Start() => hub ??= controlHub.Find();

    /// <summary>Per second the bars come on from a steering key; let go, they come back at the car's centring rate.</summary>
    public const float SteerRate = 3f;

    /// <summary>Each physics step too, so at a low frame rate the bike answers a key from the next step, not the next frame.</summary>
    protected override void FixedUpdate()
    {
        _steer = CarKeyboardInput.Ease(_steer, Input.GetAxisRaw("Horizontal"), SteerRate, Time.fixedDeltaTime);
        Write();
    }

    protected override void LateUpdate()
    {
        if (hub == null) return;
        if (Input.GetActionDown(GameActions.TractionControl)) hub.ESPMode = !hub.ESPMode;
        LightButtons(Input.GetAxisRaw("Vertical"), Input.GetAxisRaw("Horizontal"), Input.GetAction(GameActions.Wheelie));
        Write();
    }

    private void Write()
    {
        if (hub == null) return;
        float vertical = Input.GetAxisRaw("Vertical"), steering = _steer;
        bool wheelieKey = Input.GetAction(GameActions.Wheelie);
        bool held = vertical != 0f || steering != 0f;
        foreach (var action in Actions) held |= Input.GetAction(action);
        if (!held && !_wasHeld) return;
        _wasHeld = held;
        hub.Vertical = wheelieKey && vertical >= 0f ? MobileControlsButtons.WheelieThrottle : vertical;
        hub.Horizontal = steering;
        hub.HorizontalMassShift = (Input.GetAction(GameActions.LeanRight) ? 1f : 0f) - (Input.GetAction(GameActions.LeanLeft) ? 1f : 0f);
        hub.rearBrakeOn = Input.GetAction(GameActions.Handbrake);
        hub.restartBike = Input.GetAction(GameActions.Reset);
        hub.fullRestartBike = Input.GetAction(GameActions.RestartRide);
    }

    private void LightButtons(float vertical, float horizontal, bool wheelieKey)
    {
        race?.Light(vertical > AxisPress);
        brake?.Light(vertical < -AxisPress || Input.GetAction(GameActions.Handbrake));
        wheelie?.Light(wheelieKey);
        left?.Light(horizontal < -AxisPress);
        right?.Light(horizontal > AxisPress);
    }

    protected override void OnDisable()
    {
        foreach (var button in new[] { race, brake, left, right, wheelie }) button?.Light(false);
        _wasHeld = false;
        _steer = 0f;
        if (hub == null) return;
        hub.Vertical = hub.Horizontal = hub.HorizontalMassShift = 0f;
        hub.rearBrakeOn = hub.restartBike = hub.fullRestartBike = false;
    }
}
