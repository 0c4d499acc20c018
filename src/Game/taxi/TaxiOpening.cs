using Platform;

namespace Game.Taxi;

/// <summary>
/// The first seconds of a task, one card at a time: the keys, then the task (the presentation brings its title over
/// it), then the call that starts the pick-up. The player can drive from the first frame; a driving key or Enter
/// skips the lot (<see cref="TaxiHudKeys"/>).
/// </summary>
public sealed class TaxiOpening : MonoBehaviour
{
    public GameObject? keys;
    public GameObject? task;
    /// <summary>Seconds the key card shows alone before the task takes its place.</summary>
    public float keysFor = 3f;

    protected override void Start()
    {
        keys?.SetActive(true);
        task?.SetActive(false);
        Invoke(nameof(ShowTask), keysFor);
    }

    /// <summary>Skipped already (the key card gone), the task card does not come back.</summary>
    private void ShowTask()
    {
        if (keys == null || !keys.activeSelf) return;
        keys.SetActive(false);
        task?.SetActive(true);
    }
}
