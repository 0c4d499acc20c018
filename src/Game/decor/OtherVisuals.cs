using Platform;

namespace Game.Decor;

/// <summary>Holds a vehicle's wiper object for the scene data; it does nothing itself.</summary>
public sealed class OtherVisuals : MonoBehaviour
{
    public GameObject? Wiper;
}
