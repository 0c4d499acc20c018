using Platform;

namespace Game.Taxi;

/// <summary>Boarding: a passenger reaching the door trigger opens the taxi door, which closes again once they sit.</summary>
public sealed class DoorOpening : MonoBehaviour
{
    public Animator door = null!;
    public List<Animator> Passengers = new();
    public List<GameObject> PassengersPosition = new();
    public GameObject targetPosition = null!;

    public const string PassengerTag = "Passenger";

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag(PassengerTag)) return;
        Debug.Log("Man collided with cube");
        SetOnLive(Passengers, "OpenDoor", true);
    }

    /// <summary>Only switched-on characters take orders; the others would just complain every frame.</summary>
    internal static void SetOnLive(List<Animator> animators, string parameter, bool value)
    {
        foreach (var animator in animators)
            if (animator.isInitialized) animator.SetBool(parameter, value);
    }

    protected override void Update()
    {
        foreach (var passenger in Passengers)
        {
            if (passenger.GetCurrentAnimatorStateInfo(0).IsName("doorOpen")) door.SetBool("doorOpen", true);
            if (passenger.GetCurrentAnimatorStateInfo(0).IsName("sitting")) door.SetBool("doorClosed", true);
        }
        // Each boarding model is used once per cycle of seven passengers, so they go back together when it wraps.
        if (!PickPassenger.resetPositions || !PassengerHandler.CycleCompleted) return;
        foreach (var model in PassengersPosition)
        {
            Debug.Log("Getting targeted positions");
            StageObjects.PlaceAt(model, targetPosition);
        }
        SetOnLive(Passengers, "OpenDoor", false);
        PickPassenger.resetPositions = false;
        PassengerHandler.CycleCompleted = false;
    }
}
