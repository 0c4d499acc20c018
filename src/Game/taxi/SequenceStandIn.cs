using Platform;

namespace Game.Taxi;

/// <summary>
/// Marks the taxi a station's sequence shows in place of the player's: when the sequence ends, the player's taxi
/// comes back where this one stands, so the car does not jump back to where it was parked.
/// </summary>
public sealed class SequenceStandIn : MonoBehaviour
{
    /// <summary>Puts <paramref name="vehicle"/> at rest on this taxi's ground spot, facing its way; the vehicle keeps its height.</summary>
    public void HandBack(Transform vehicle)
    {
        var at = transform.position;
        vehicle.SetPositionAndRotation(new Vector3(at.X, vehicle.position.Y, at.Z), Rotation.Euler(0f, transform.eulerAngles.Y, 0f));
        if (vehicle.GetComponent<Rigidbody>() is not { } body) return;
        body.velocity = Vector3.Zero;
        body.angularVelocity = Vector3.Zero;
    }
}
