using Platform;

namespace Game.Vehicle;

/// <summary>
/// While its object is active (a station's sequence playing), the driving camera follows <see cref="focus"/>
/// instead of the vehicle, so the player sees the people of the sequence walk; when the sequence ends the
/// camera goes back to what it followed.
/// </summary>
public sealed class SequenceView : MonoBehaviour
{
    public Transform? focus;

    private CameraSwitcher? _views;
    private Transform? _followed;

    protected override void OnEnable()
    {
        // Found by type: in the cockpit view the main camera is off, so it is not Camera.main.
        _views = FindObjectOfType<CameraSwitcher>();
        if (_views == null || focus == null) return;
        _followed = _views.target;
        _views.SetTarget(focus);
    }

    protected override void OnDisable()
    {
        if (_views != null && _views.target == focus) _views.SetTarget(_followed);
        _views = null;
    }
}
