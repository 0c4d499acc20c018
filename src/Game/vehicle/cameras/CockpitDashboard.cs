using Platform;

namespace Game.Vehicle;

/// <summary>
/// The gauges shown with the cockpit view: speed in km/h against the car's top speed, and the engine's revs with
/// the gear. The numbers come from tables made once, so a frame allocates nothing.
/// </summary>
public sealed class CockpitDashboard : MonoBehaviour
{
    private const int MaxKmh = 400;
    private static readonly string[] Numbers = Enumerable.Range(0, MaxKmh + 1).Select(i => i.ToString()).ToArray();

    public CarController? car;
    public CarEngineSound? engine;
    public Image? SpeedGauge;
    public Text? SpeedText;
    public Image? RevGauge;
    public Text? GearText;

    /// <summary>Share of the dial the needle sweeps at full scale: the dial is open at the bottom.</summary>
    public float Sweep = 0.75f;

    public void Follow(CarController followed)
    {
        car = followed;
        engine = followed.GetComponent<CarEngineSound>();
    }

    protected override void Update()
    {
        if (car == null) return;
        float kmh = car.speed;
        float rev = engine != null ? engine.rev : Math.Clamp(kmh / MathF.Max(car.topSpeed, 1f), 0f, 1f);
        if (SpeedGauge != null) SpeedGauge.fillAmount = Math.Clamp(kmh / MathF.Max(car.topSpeed, 1f), 0f, 1f) * Sweep;
        if (RevGauge != null) RevGauge.fillAmount = Math.Clamp(rev, 0f, 1f) * Sweep;
        if (SpeedText != null) SpeedText.text = Numbers[Math.Clamp((int)MathF.Round(kmh), 0, MaxKmh)];
        if (GearText != null) GearText.text = car.forwardSpeed < -0.5f ? "R" : Numbers[engine?.gear ?? 1];
    }
}
