using Game.Controls;
using Platform;

namespace Game.Vehicle;

/// <summary>
/// Drives the <see cref="CarController"/> on this object from "Horizontal" (eased), "Vertical" (raw, eased in
/// corners) and Space (handbrake).
/// </summary>
public sealed class CarKeyboardInput : MonoBehaviour
{
    public CarController? car;

    protected override void Awake() => car ??= GetComponent<CarController>();

    protected override void Update()
    {
        if (car == null) return;
        car.steering = Input.GetAxis("Horizontal");
        // The pedal follows the key at once: an eased axis would keep pushing for a third of a second after W is let go.
        car.throttle = car.CornerThrottle(Input.GetAxisRaw("Vertical"), car.steering);
        car.handbrake = Input.GetAction(GameActions.Handbrake);
    }

    /// <summary>A car nobody drives lets go of the pedals.</summary>
    protected override void OnDisable()
    {
        if (car == null) return;
        car.steering = 0f;
        car.throttle = 0f;
        car.handbrake = true;
    }
}
