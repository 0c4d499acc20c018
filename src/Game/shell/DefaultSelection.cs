using Platform;

namespace Game.Shell;

/// <summary>
/// Selects its widget whenever it is shown, and again whenever the selection is gone or hidden (a dialogue over
/// it closed), so Enter confirms it without reaching for the mouse or Tab.
/// </summary>
public sealed class DefaultSelection : MonoBehaviour
{
    private Selectable? _widget;

    protected override void Awake() => _widget = GetComponent<Selectable>();

    protected override void OnEnable() => _widget?.Select();

    // A scene that has just opened clears the selection after its objects are enabled; pick again on the first frame.
    protected override void Start() => _widget?.Select();

    protected override void Update()
    {
        var events = EventSystem.current;
        if (events == null || events.currentSelectedGameObject is { activeInHierarchy: true }) return;
        _widget?.Select();
    }
}
