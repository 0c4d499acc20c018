namespace Platform;

public sealed partial class EventSystem
{
    private const int SelectionHistory = 8;
    private GameObject? _selected;
    private readonly List<GameObject> _selectedBefore = new(SelectionHistory);

    /// <summary>
    /// The selected element. When it is destroyed (a dialog closing), the latest one selected before it that is
    /// still there takes over, so Enter keeps working on the screen underneath.
    /// </summary>
    public GameObject? currentSelectedGameObject
    {
        get
        {
            if (IsAlive(_selected)) return _selected;
            var fallBack = _selected is null ? null : LatestAliveBefore();
            if (fallBack == null) _selectedBefore.Clear();
            return _selected = fallBack;
        }
        private set
        {
            if (value == _selected) return;
            if (IsAlive(_selected))
            {
                if (_selectedBefore.Count == SelectionHistory) _selectedBefore.RemoveAt(0);
                _selectedBefore.Add(_selected!);
            }
            _selected = value;
        }
    }

    private GameObject? LatestAliveBefore()
    {
        while (_selectedBefore.Count > 0)
        {
            var go = _selectedBefore[^1];
            _selectedBefore.RemoveAt(_selectedBefore.Count - 1);
            if (IsAlive(go)) return go;
        }
        return null;
    }

    /// <summary>While an overlay is up, a screen underneath that selects one of its own widgets gets it when the overlay goes.</summary>
    public void SetSelectedGameObject(GameObject? selected)
    {
        if (_modal != null && selected != null && !InModal(selected))
        {
            _selectedUnderModal = selected;
            return;
        }
        currentSelectedGameObject = selected;
        focusVisible = !_pressing;
    }

    /// <summary>
    /// Whether the selection should be marked on screen: it should after the keys or a screen chose it (Enter
    /// presses it), not after the mouse pressed it, as the pointer already shows where the player is.
    /// </summary>
    internal bool focusVisible { get; private set; }

    private void SelectByKeys(GameObject go)
    {
        currentSelectedGameObject = go;
        focusVisible = true;
    }

    /// <summary>
    /// Enter confirms the selected element, or the one under the pointer when nothing is selected; while an
    /// overlay is up, only one under it.
    /// </summary>
    private bool Submit()
    {
        var go = currentSelectedGameObject is { activeInHierarchy: true } selected && InModal(selected) ? selected : _hovered;
        if (go == null || !InModal(go) || !Has<ISubmitHandler>(go)) return false;
        Send<ISubmitHandler>(go, static (h, _) => h.OnSubmit());
        return true;
    }

    private bool InModal(GameObject go) => _modal == null || go.transform.IsChildOf(_modal);

    private GameObject? _selectedUnderModal;

    /// <summary>
    /// An overlay coming up starts with nothing of its own selected; when it goes, the selection it found comes back,
    /// so Enter works again on the screen underneath as it did before.
    /// </summary>
    private void ChangeModal(Transform? modal)
    {
        if (modal == _modal) return;
        if (_modal == null) _selectedUnderModal = currentSelectedGameObject;
        var ended = _modal;
        _modal = modal;
        if (modal != null)
        {
            if (currentSelectedGameObject is { } s && !InModal(s)) _selected = null;
            return;
        }
        ForgetSelectionsUnder(ended!);
        _selected = IsAlive(_selectedUnderModal) ? _selectedUnderModal : null;
        _selectedUnderModal = null;
    }

    // A method of its own: a lambda capturing the root in ChangeModal would be allocated on every call, even the
    // usual one that changes nothing.
    private void ForgetSelectionsUnder(Transform root) => _selectedBefore.RemoveAll(go => !IsAlive(go) || go.transform.IsChildOf(root));
}
