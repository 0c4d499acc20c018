using Platform;

namespace Game.Jeep;

/// <summary>A pick-up object: the car's touch shows the next one (or reports the last), counts, and removes it 0.3 s later; once.</summary>
public sealed class ObjectController : MonoBehaviour
{
    public GameObject? NextObject;
    public bool isFinalObj;
    public ObjectsHander? objHandler;
    public GameObject? TruckGamePlayHandler;
    private bool _taken;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag(JeepTags.CarCollider) || _taken) return;
        _taken = true;
        if (isFinalObj) TruckGamePlayHandler?.SendMessage(nameof(JeepLevelResult.JeepGameCompleted));
        else if (NextObject != null)
        {
            NextObject.SetActive(true);
            Debug.Log("NextObject " + NextObject.name);
        }
        objHandler?.UpdateTargetCount();
        Destroy(gameObject, 0.3f);
    }
}
