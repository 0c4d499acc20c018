using Game.Progress;
using Platform;

namespace Game.Taxi;

/// <summary>Leaving: once the taxi holds its door open the passenger steps out; reaching the kerb trigger pays the fare and closes the door.</summary>
public sealed class DropPassenger : MonoBehaviour
{
    public List<Animator> Passengers = new();
    public Animator Car = null!;
    public List<GameObject> PassengersPosition = new();
    public GameObject targetPosition = null!;

    public const int Fare = 300;

    protected override void Update()
    {
        if (Car.GetCurrentAnimatorStateInfo(0).IsName("DoorRemainOpen"))
            DoorOpening.SetOnLive(Passengers, "DoorOpen", true);
        ResetPositions();
    }

    /// <summary>The drop-off raises the reset and switches this sequence off in the same step, so the reset is
    /// also taken on the way out: it happens once after every drop-off.</summary>
    protected override void OnDisable() => ResetPositions();

    private void ResetPositions()
    {
        if (!PassengerDrop.resetPositions) return;
        foreach (var model in PassengersPosition)
        {
            Debug.Log("Getting targeted positions");
            StageObjects.PlaceAt(model, targetPosition);
        }
        PassengerDrop.resetPositions = false;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag(DoorOpening.PassengerTag)) return;
        Wallet.Credit(Fare);
        Debug.Log("Man collided with cube");
        Car.SetBool("DoorClosed", true);
    }
}
