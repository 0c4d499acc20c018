using Platform;

namespace Game.Taxi;

/// <summary>Moves its object onto the first active anchor whenever it is switched on (one drop-off sequence serves every drop location).</summary>
public sealed class PlaceAtActiveAnchor : MonoBehaviour
{
    public List<GameObject> anchors = new();

    protected override void OnEnable()
    {
        foreach (var anchor in anchors)
        {
            if (!anchor.activeInHierarchy) continue;
            StageObjects.PlaceAt(gameObject, anchor);
            return;
        }
    }
}
