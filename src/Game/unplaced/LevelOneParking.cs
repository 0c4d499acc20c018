using Game.Taxi;
using Platform;

namespace Game.Unplaced;

/// <summary>
/// A parking gate: anything that stays in its volume for 5 s switches on the taxi stand on the same object. No
/// scene has one: on a task's taxi stand it would add a second 5 s hold before the stand's own.
/// </summary>
public sealed class LevelOneParking : MonoBehaviour
{
    public GameObject gPController = null!;

    private float value;
    private bool TimeStarted;
    private float TimeValue;
    private readonly float maxValue = 1f;
    private Image? _fill;

    protected override void Start() => gPController.SetActive(false);

    protected override void OnTriggerEnter(Collider other)
    {
        gPController.SetActive(true);
        TimeValue = 0f;
        TimeStarted = true;
    }

    protected override void OnTriggerExit(Collider other)
    {
        gPController.SetActive(false);
        TimeValue = 0f;
        TimeStarted = false;
    }

    protected override void Update()
    {
        if (!TimeStarted) return;
        value = HoldFill.Advance(ref TimeValue, maxValue, gPController, ref _fill);
        if (value < maxValue) return;
        gPController.SetActive(false);
        TimeStarted = false;
        TimeValue = 0f;
        if (GetComponent<PickPassenger>() is { } stand) stand.enabled = true;
    }
}
