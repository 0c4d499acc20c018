using Platform;

namespace Game.Shell;

/// <summary>Switches its objects on 0.3 s after it is created.</summary>
public sealed class ObjectsForceEnable : MonoBehaviour
{
    public GameObject?[] ObjectsToEnable = [];

    protected override void Awake() => Invoke(nameof(Enables), 0.3f);

    public void Enables()
    {
        foreach (var go in ObjectsToEnable) go?.SetActive(true);
    }
}
