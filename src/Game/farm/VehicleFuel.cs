using Platform;

namespace Game.Farm;

/// <summary>
/// A farm vehicle's tank, the answer to "StartComsumption" and "StopComsumption": while the farmer drives it the
/// engine burns a little standing and more with every metre; at the pump it fills up again. The gauge shows the level.
/// </summary>
public sealed class VehicleFuel : MonoBehaviour
{
    public float fuel = 1f;
    /// <summary>Share of a tank burnt per second with the engine running, and per metre driven.</summary>
    public float idleUse = 0.001f, usePerMetre = 0.0007f;
    public Image? gauge;
    public Transform? pump;
    public float pumpRadius = 6f;
    public float fillPerSecond = 0.25f;

    private bool _running;
    private Vector3 _last;

    public bool Running => _running;
    public bool Empty => fuel <= 0f;

    public void StartComsumption()
    {
        _running = true;
        _last = transform.position;
    }

    public void StopComsumption() => _running = false;

    protected override void Update()
    {
        float dt = Time.deltaTime;
        var at = transform.position;
        if (_running)
        {
            float metres = Vector3.Distance(at, _last);
            fuel = MathF.Max(0f, fuel - idleUse * dt - usePerMetre * metres);
        }
        _last = at;
        if (pump != null && Vector3.DistanceSquared(at, pump.position) <= pumpRadius * pumpRadius)
            fuel = MathF.Min(1f, fuel + fillPerSecond * dt);
        if (gauge != null)
        {
            gauge.fillAmount = fuel;
            gauge.color = fuel < 0.2f ? new Color(0.9f, 0.25f, 0.2f) : new Color(1f, 0.78f, 0.1f);
        }
    }
}
