using Platform;

namespace Game.Unplaced;

/// <summary>Holds a vehicle's wiper object for the scene data; it does nothing itself.</summary>
public sealed class OtherVisuals : MonoBehaviour
{
    public GameObject? Wiper;
}
