using Platform;

namespace Game.Jeep;

/// <summary>
/// A checkpoint: the car's touch hides it, and 0.2 s later it shows the next one, counts, restarts the countdown
/// with <see cref="NextCPTime"/> and, on the last, reports "JeepGameCompleted" instead (the finished level's clock
/// stays stopped behind its complete card). It counts one touch only: the car still inside it, or back before it
/// is removed, does not count it again.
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

    // The log lines of each tag and the renderers being hidden, made once, so driving through allocates nothing.
    private static readonly Dictionary<string, (string Touched, string Taken)> Lines = new();
    private static readonly List<MeshRenderer> Hidden = new();

    protected override void OnTriggerEnter(Collider other)
    {
        var lines = LinesOf(other.tag);
        Debug.Log(lines.Touched);
        Debug.Log("ok");
        if (!other.CompareTag(JeepTags.CarCollider) || _taken) return;
        _taken = true;
        GetComponentsInChildren(false, Hidden);
        foreach (var r in Hidden) r.enabled = false;
        Hidden.Clear();
        Debug.Log(lines.Taken);
        Invoke(nameof(Reset), 0.2f);
    }

    private static (string Touched, string Taken) LinesOf(string tag)
    {
        if (!Lines.TryGetValue(tag, out var lines)) Lines[tag] = lines = ("Colliding With " + tag, "Colliding 2 With " + tag);
        return lines;
    }

    public void Reset()
    {
        Destroy(gameObject, 0.2f);
        NextCheckPoint?.SetActive(true);
        if (isFinal) gameplay?.SendMessage(nameof(JeepLevelResult.JeepGameCompleted));
        CPH?.UpdateTargetCount();
        if (!isFinal) ChTimer?.StartTimer(NextCPTime);
    }
}
