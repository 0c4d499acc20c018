using Game.Progress;
using Platform;

namespace Game.Taxi;

/// <summary>The arrival trigger of the delivery: the porter walking in pays the delivery fee and tells the delivery point.</summary>
public sealed class ManCollisionDetection : MonoBehaviour
{
    public const int DeliveryFee = 1200;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag(DoorOpening.PassengerTag)) return;
        Wallet.Credit(DeliveryFee);
        Debug.Log("Man collided with cube");
        CargoDestination.done = true;
    }
}
