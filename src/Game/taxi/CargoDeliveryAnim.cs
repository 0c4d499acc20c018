using Platform;

namespace Game.Taxi;

/// <summary>The boot in the loading sequence: a cargo piece touching it lets the pieces drop and closes the lid.</summary>
public sealed class CargoDeliveryAnim : MonoBehaviour
{
    public Rigidbody Cargo1 = null!;
    public Rigidbody Cargo2 = null!;
    public Animator Diggi = null!;

    public const string CargoTag = "Cargo";

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag(CargoTag)) return;
        Debug.Log("Man collided with cube");
        SetGravity(true);
        Diggi.SetBool("Close", true);
    }

    protected override void Update()
    {
        if (Diggi.GetBool("Close")) SetGravity(false);
    }

    private void SetGravity(bool on)
    {
        Cargo1.useGravity = on;
        Cargo2.useGravity = on;
    }
}
