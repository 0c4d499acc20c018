using Platform;

namespace Game.Shell;

/// <summary>Selects its widget whenever it is shown, so Enter confirms it without reaching for the mouse.</summary>
public sealed class DefaultSelection : MonoBehaviour
{
    protected override void OnEnable() => GetComponent<Selectable>()?.Select();

    // A scene that has just opened clears the selection after its objects are enabled; pick again on the first frame.
    protected override void Start() => GetComponent<Selectable>()?.Select();
}
