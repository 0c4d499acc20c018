using Platform;

namespace Game.Vehicle;

/// <summary>The motorbike's wiper slot: it has nothing to do on a bike, so it does nothing.</summary>
public sealed class Wipers : MonoBehaviour
{
}
