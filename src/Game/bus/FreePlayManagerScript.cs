using Platform;

namespace Game.Bus;

/// <summary>The bus level's second free-play switch: nothing raises it and nothing reads it.</summary>
public sealed class FreePlayManagerScript : MonoBehaviour
{
    public static bool isFreePlayMode;
}
