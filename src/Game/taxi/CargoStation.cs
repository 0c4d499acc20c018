using Platform;

namespace Game.Taxi;

/// <summary>
/// A cargo stop: after one entry it ignores further entries for 10 s, even if the vehicle left and came back;
/// switching its stage objects on again lifts the block at once. A vehicle standing inside when the block ends
/// starts its hold then.
/// </summary>
public abstract class CargoStation : ParkingHoldStation
{
    public GameObject CargoManposition = null!;
    public GameObject CargoMan = null!;
    public bool TriggerAllowed = true;

    private const float EntryBlockSeconds = 10f;

    protected override string ActionName => nameof(DeliverCargo);

    protected override bool AcceptEntry()
    {
        if (!TriggerAllowed) return false;
        TriggerAllowed = false;
        Invoke(nameof(AllowTrigger), EntryBlockSeconds);
        Debug.Log("Activating " + ParkingController.name);
        return true;
    }

    private void AllowTrigger()
    {
        TriggerAllowed = true;
        Debug.Log("Allowing Trigger again");
        Rearm();
    }

    protected override void OnEnable()
    {
        TriggerAllowed = true;
        Debug.Log("Game Object Became Enabled");
    }

    private void DeliverCargo()
    {
        BlackOut.SetActive(false);
        Debug.Log("Car entered into bus station");
        SwapIn();
        OnSequenceStarted();
    }

    protected virtual void OnSequenceStarted() { }
}
