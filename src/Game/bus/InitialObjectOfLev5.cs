using Platform;

namespace Game.Bus;

/// <summary>The opening object of level 5, which has no opening: it stands in the scene and does nothing.</summary>
public sealed class InitialObjectOfLev5 : MonoBehaviour
{
}
