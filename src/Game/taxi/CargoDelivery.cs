/*
 * Builds on CargoStation: OnSequenceStarted arms the wait, and Update polls the taxi's animator
 * until "Empty", then reports the pickup, puts porter and luggage back on their markers and swaps
 * back.
 */
using Platform;

namespace Game.Taxi;

/// <summary>The loading point: a porter loads two pieces of luggage into the boot; when the taxi animation is "Empty" the loading is reported once.</summary>
public sealed class CargoDelivery : CargoStation
{
    public Animator Car = null!;
    public GameObject Luggage1Position = null!;
    public GameObject Luggage1 = null!;
    public GameObject Luggage2Position = null!;
    public GameObject Luggage2 = null!;

    /// <summary>
    /// True from the start of a sequence to the first "Empty" frame, so a state that lasts many
    /// frames still reports a single pickup.
    /// </summary>
    private bool _loading;

    protected override void OnSequenceStarted() => _loading = true;

    protected override void StartTimer()
    {
        Debug.Log("Start Timer");
        base.StartTimer();
    }

    protected override void ResetTimer()
    {
        Debug.Log("Reset Timer");
        base.ResetTimer();
    }

    protected override void OnParkingCheck() => Debug.Log("Parking check");

    protected override void Update()
    {
        // Stands before the early return so the parking check runs on every frame, loading or not.
        ParkingCheck();
        if (!_loading || !Car.GetCurrentAnimatorStateInfo(0).IsName("Empty")) return;
        _loading = false;
        TaskSignals.CargoPicked();
        Debug.Log("FFFFFFFFFFFFFFFFFFFFFFFFFFFFFFFFFFFFFFFFFFFFFFF");
        StageObjects.PlaceAt(CargoMan, CargoManposition);
        StageObjects.PlaceAt(Luggage1, Luggage1Position);
        StageObjects.PlaceAt(Luggage2, Luggage2Position);
        SwapBack();
    }
}
