using Platform;

namespace Game.Vehicle;

/// <summary>Drives the <see cref="CarController"/> on this object from "Horizontal", "Vertical" and Space (handbrake).</summary>
public sealed class CarKeyboardInput : MonoBehaviour
{
    public CarController? car;

    protected override void Awake() => car ??= GetComponent<CarController>();

    protected override void Update()
    {
        if (car == null) return;
        car.steering = Input.GetAxis("Horizontal");
        car.throttle = Input.GetAxis("Vertical");
        car.handbrake = Input.GetKey(KeyCode.Space);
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
