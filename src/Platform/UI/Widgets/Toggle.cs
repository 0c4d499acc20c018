namespace Platform;

/// <summary>
/// An on/off switch: a click or Enter flips <see cref="isOn"/>, shows or hides <see cref="graphic"/> (the check mark)
/// and calls <see cref="onValueChanged"/>. In a <see cref="ToggleGroup"/> at most one is on.
/// </summary>
public class Toggle : Selectable, IPointerClickHandler, ISubmitHandler
{
    private bool _isOn = true;

    public Graphic? graphic;
    public UiEvent<bool> onValueChanged = new();
    private ToggleGroup? _group;

    public bool isOn
    {
        get => _isOn;
        set => Set(value, true);
    }

    public ToggleGroup? group
    {
        get => _group;
        set
        {
            _group?.Unregister(this);
            _group = value;
            _group?.Register(this);
            if (_isOn) _group?.NotifyOn(this);
        }
    }

    public void SetIsOnWithoutNotify(bool value) => Set(value, false);

    public virtual void OnPointerClick(PointerEventData eventData)
    {
        if (eventData.button == 0) Flip();
    }

    public virtual void OnSubmit() => Flip();

    private void Flip()
    {
        if (!IsActive() || !IsInteractable()) return;
        if (_isOn && _group is { allowSwitchOff: false }) return;
        isOn = !_isOn;
    }

    private void Set(bool value, bool notify)
    {
        if (_isOn == value) return;
        _isOn = value;
        ShowGraphic();
        if (value) _group?.NotifyOn(this);
        if (notify) onValueChanged.Invoke(value);
    }

    private void ShowGraphic()
    {
        if (graphic != null && graphic.enabled != _isOn) graphic.enabled = _isOn;
    }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        ShowGraphic();
    }

    internal override void OnCloned()
    {
        onValueChanged = onValueChanged.Copy();
        var g = _group;
        _group = null;
        group = g;
    }
}

/// <summary>Toggles that act as one choice: turning one on turns the others off.</summary>
public sealed class ToggleGroup : MonoBehaviour
{
    public bool allowSwitchOff;
    [NonCopied] private readonly List<Toggle> _toggles = new();

    internal void Register(Toggle t)
    {
        if (!_toggles.Contains(t)) _toggles.Add(t);
    }

    internal void Unregister(Toggle t) => _toggles.Remove(t);

    internal void NotifyOn(Toggle on)
    {
        foreach (var t in _toggles)
            if (t != on && t.isOn) t.isOn = false;
    }
}
