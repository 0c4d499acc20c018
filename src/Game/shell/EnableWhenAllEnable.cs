using Platform;

namespace Game.Shell;

/// <summary>At the end of each frame: once every object to check is on, switches the others on (and may go away).</summary>
public sealed class EnableWhenAllEnable : MonoBehaviour
{
    public GameObject?[] ToCheck = [];
    public GameObject?[] ToEnable = [];
    public bool SelfDestructAfter;

    protected override void LateUpdate()
    {
        foreach (var go in ToCheck)
            if (go != null && !go.activeSelf) return;
        foreach (var go in ToEnable) go?.SetActive(true);
        if (SelfDestructAfter) Destroy(gameObject);
    }
}
