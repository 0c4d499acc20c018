using Game.Driving;
using Platform;

namespace Game.Taxi;

/// <summary>
/// A stop where the player's vehicle must stay inside the trigger volume for 5 s: the indicator fills, a black
/// overlay shows for 0.5 s, then the station's action (named by <see cref="ActionName"/>) plays its sequence by
/// swapping <see cref="inactiveObjects"/> for <see cref="activeObjects"/>.
/// Any collider leaving the volume aborts the hold; only a "Player" one can start it. The time counts only while
/// the vehicle is parked: mostly inside the bay and at rest; until then the indicator shows empty.
/// </summary>
public abstract class ParkingHoldStation : MonoBehaviour
{
    public GameObject ParkingController = null!;
    public GameObject BlackOut = null!;
    public float value;
    public bool TimeStarted;
    public float TimeValue;
    public float maxValue = 1f;
    public List<GameObject> inactiveObjects = new();
    public List<GameObject> activeObjects = new();
    /// <summary>The player's vehicle, which takes the place of the sequence's <see cref="SequenceStandIn"/> when the sequence ends.</summary>
    public Transform? vehicle;

    private const float BlackOutSeconds = 0.5f;
    private Image? _fill;
    private Collider? _vehicle;
    /// <summary>The player's vehicle while it is inside the volume, whether or not its entry started a hold.</summary>
    private Collider? _inside;
    private BoxCollider? _bay;
    private ParkingPrompt? _prompt;

    /// <summary>The player's vehicle is in the bay, held there, or the station's scene is playing.</summary>
    public bool Occupied => isActiveAndEnabled && (_inside != null || TimeStarted || value >= maxValue);

    /// <summary>Whether any station that is live has the player parking, holding or watching its scene.</summary>
    public static bool AnyOccupied()
    {
        foreach (var station in FindObjectsOfType<ParkingHoldStation>())
            if (station.Occupied) return true;
        return false;
    }

    /// <summary>The delayed call that runs once the blackout is up.</summary>
    protected abstract string ActionName { get; }

    /// <summary>Checked when the player enters and on every hold step.</summary>
    protected virtual bool HoldCondition => true;

    /// <summary>Called for a "Player" entry that meets <see cref="HoldCondition"/>; false ignores it.</summary>
    protected virtual bool AcceptEntry() => true;

    protected virtual void OnParkingCheck() { }

    protected override void Start()
    {
        ParkingController.SetActive(false);
        _bay = GetComponent<BoxCollider>();
        _prompt = ParkingController.GetComponent<ParkingPrompt>();
    }

    protected override void Update() => ParkingCheck();

    /// <summary>A station switched off mid-hold would otherwise leave the shared indicator on screen.</summary>
    protected override void OnDisable()
    {
        // Switched on again, the physics reports the vehicle anew if it is still inside.
        _inside = null;
        if (!TimeStarted) return;
        ParkingController.SetActive(false);
        ResetTimer();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag(DrivingLayers.PlayerTag)) return;
        _inside = other;
        if (!HoldCondition || !AcceptEntry()) return;
        Begin(other);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other == _inside) _inside = null;
        ParkingController.SetActive(false);
        ResetTimer();
    }

    /// <summary>
    /// A station that stops refusing entries (its lock-out over) while the vehicle already stands inside would
    /// otherwise wait for an entry that never comes: the hold starts as though the vehicle had just driven in.
    /// </summary>
    protected void Rearm()
    {
        if (_inside == null || TimeStarted || !isActiveAndEnabled || !HoldCondition || !AcceptEntry()) return;
        Begin(_inside);
    }

    private void Begin(Collider vehicle)
    {
        _vehicle = vehicle;
        ParkingController.SetActive(true);
        StartTimer();
    }

    protected void ParkingCheck()
    {
        if (!TimeStarted || !HoldCondition) return;
        var state = _vehicle == null || _bay == null ? BayState.Parked : BayFit.State(_vehicle, _bay);
        _prompt?.Show(state);
        if (state != BayState.Parked)
        {
            TimeValue = value = 0f;
            HoldFill.Empty(ParkingController, ref _fill);
            return;
        }
        value = HoldFill.Advance(ref TimeValue, maxValue, ParkingController, ref _fill);
        OnParkingCheck();
        if (value < maxValue) return;
        ParkingController.SetActive(false);
        ResetTimer();
        OnParkingCheck();
        BlackOutController();
    }

    private void BlackOutController()
    {
        BlackOut.SetActive(true);
        Invoke(ActionName, BlackOutSeconds);
    }

    protected virtual void StartTimer()
    {
        TimeValue = 0f;
        TimeStarted = true;
    }

    protected virtual void ResetTimer()
    {
        TimeValue = 0f;
        TimeStarted = false;
    }

    protected void SwapIn() => StageObjects.SwapIn(inactiveObjects, activeObjects);

    protected void SwapBack()
    {
        // The start of a sequence is hidden by the blackout; its end is not, so the car comes back where it is seen.
        if (vehicle != null)
            foreach (var shown in activeObjects)
                if (shown.activeInHierarchy && shown.GetComponentInChildren<SequenceStandIn>() is { } standIn) standIn.HandBack(vehicle);
        StageObjects.SwapBack(inactiveObjects, activeObjects);
    }
}
