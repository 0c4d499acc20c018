using Platform;

namespace Game.Jeep;

/// <summary>
/// A checkpoint: the car's touch hides it, and 0.2 s later it shows the next one, counts, restarts the countdown
/// with <see cref="NextCPTime"/> and, on the last, reports "JeepGameCompleted". It counts one touch only: the
/// car still inside it, or back before it is removed, does not count it again.
/// </summary>
public sealed class CheckPointController : MonoBehaviour
{
    public GameObject? NextCheckPoint;
    public bool isFinal;
    public CheckPointHander? CPH;
    public GameObject? gameplay;
    public float NextCPTime;
    public Timer? ChTimer;
    private bool _taken;

    protected override void OnTriggerEnter(Collider other)
    {
        Debug.Log("Colliding With " + other.tag);
        Debug.Log("ok");
        if (!other.CompareTag(JeepTags.CarCollider) || _taken) return;
        _taken = true;
        foreach (var r in GetComponentsInChildren<MeshRenderer>()) r.enabled = false;
        Debug.Log("Colliding 2 With " + other.tag);
        Invoke(nameof(Reset), 0.2f);
    }

    public void Reset()
    {
        Destroy(gameObject, 0.2f);
        NextCheckPoint?.SetActive(true);
        if (isFinal) gameplay?.SendMessage("JeepGameCompleted");
        CPH?.UpdateTargetCount();
        ChTimer?.StartTimer(NextCPTime);
    }
}
