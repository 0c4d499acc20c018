using Game.Shell;
using Platform;

namespace Game.Bus;

/// <summary>Hides the ring counter except in free play, where it counts the passengers carried.</summary>
public sealed class FreePlayModeManagerScript : MonoBehaviour
{
    public static bool isFreePlayMode;
    public GameObject? ringCounter;

    protected override void Start()
    {
        if (!isFreePlayMode) SceneObjects.Hide(ringCounter);
    }
}
