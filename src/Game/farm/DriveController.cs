using Game.Controls;
using Game.Vehicle;
using Platform;

namespace Game.Farm;

/// <summary>
/// The driving controls shown while the farmer drives: the keys (W A S D or arrows, Space brake, R reset) and the on-screen
/// pedals and steering, written to the vehicle entered; the on-screen control a key works lights up with it, so the
/// player sees Space brake. A vehicle out of fuel crawls on its reserve, enough to reach the pump. Hidden, it lets go.
/// </summary>
public sealed class DriveController : MonoBehaviour
{
    public CarController? car;
    public BikeControlButton? gas, brake, left, right;

    public const float ReserveThrottle = 0.25f;

    private float _steer;

    /// <summary>Every physics step, as the car's own keys are: a key let go at a low frame rate acts from the next step.</summary>
    protected override void FixedUpdate()
    {
        if (car == null) return;
        float throttle = Input.GetAxisRaw("Vertical") + Held(gas) - Held(brake);
        float steer = Math.Clamp(Input.GetAxisRaw("Horizontal") + Held(right) - Held(left), -1f, 1f);
        float limit = car.GetComponent<VehicleFuel>() is { Empty: true } ? ReserveThrottle : 1f;
        car.throttle = Math.Clamp(throttle, -limit, limit);
        car.steering = _steer = CarKeyboardInput.Steer(_steer, steer, car.speed, Time.fixedDeltaTime);
        car.handbrake = Input.GetAction(GameActions.Handbrake);
    }

    protected override void Update()
    {
        float pedal = Input.GetAxisRaw("Vertical"), turn = Input.GetAxisRaw("Horizontal");
        gas?.Light(pedal > 0.1f);
        brake?.Light(pedal < -0.1f || Input.GetAction(GameActions.Handbrake));
        left?.Light(turn < -0.1f);
        right?.Light(turn > 0.1f);
        if (car != null && Time.timeScale > 0f && Input.GetActionDown(GameActions.Reset)) car.GetComponent<VehicleReset>()?.ResetNow();
    }

    protected override void OnDisable()
    {
        _steer = 0f;
        foreach (var control in new[] { gas, brake, left, right }) control?.Light(false);
        if (car == null) return;
        car.throttle = 0f;
        car.steering = 0f;
        car.handbrake = true;
    }

    private static float Held(BikeControlButton? button) => button != null && button.held ? 1f : 0f;
}
