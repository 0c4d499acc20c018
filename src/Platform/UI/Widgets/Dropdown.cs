namespace Platform;

/// <summary>
/// Shows the chosen option in <see cref="captionText"/>; a click opens the list of <see cref="options"/> over
/// everything else on its canvas, and picking one sets <see cref="value"/>. A click outside, or Escape, closes it.
/// <see cref="value"/> is kept within the options; <see cref="onValueChanged"/> runs only on a real change.
/// </summary>
public class Dropdown : Selectable, IPointerClickHandler, ISubmitHandler
{
    public sealed class OptionData(string text = "", Sprite? image = null)
    {
        public string text = text;
        public Sprite? image = image;
    }

    private int _value;
    public List<OptionData> options = new();
    public Text? captionText;
    public UiEvent<int> onValueChanged = new();
    /// <summary>Height of one row of the open list, in canvas units.</summary>
    public float itemHeight = 40f;

    [NonCopied] private DropdownList? _list;

    public int value
    {
        get => _value;
        set => Set(value, true);
    }

    public bool IsExpanded => _list != null;

    /// <summary>The open list's rows (empty while closed), for tests and keyboard focus.</summary>
    public IReadOnlyList<Button> ShownItems => _list?.Items ?? [];

    public void SetValueWithoutNotify(int v) => Set(v, false);

    public void RefreshShownValue()
    {
        if (captionText != null) captionText.text = options.Count > 0 ? options[_value].text : "";
    }

    public void AddOptions(List<string> texts)
    {
        foreach (var t in texts) options.Add(new OptionData(t));
        Set(_value, false);
        RefreshShownValue();
    }

    public void AddOptions(List<OptionData> more)
    {
        options.AddRange(more);
        RefreshShownValue();
    }

    public virtual void OnPointerClick(PointerEventData eventData)
    {
        if (eventData.button != 0 || !IsInteractable()) return;
        if (IsExpanded) Hide();
        else Show();
    }

    public virtual void OnSubmit()
    {
        if (!IsInteractable()) return;
        if (IsExpanded) Pick(_list!.Highlighted);
        else Show();
    }

    public void Show()
    {
        if (IsExpanded || !IsActive() || options.Count == 0) return;
        _list = DropdownList.Open(this);
    }

    public void Hide()
    {
        _list?.Close();
        _list = null;
    }

    internal void Pick(int index)
    {
        Hide();
        value = index;
    }

    protected internal override void Update()
    {
        if (_list == null) return;
        if (Input.GetActionDown(StandardActions.Cancel)) Hide();
        else if (Input.GetKeyDown(KeyCode.DownArrow) || Input.GetKeyDown(KeyCode.PadDown) || Input.GetKeyDown(KeyCode.PadStickDown)) _list.MoveHighlight(1);
        else if (Input.GetKeyDown(KeyCode.UpArrow) || Input.GetKeyDown(KeyCode.PadUp) || Input.GetKeyDown(KeyCode.PadStickUp)) _list.MoveHighlight(-1);
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        Hide();
    }

    private void Set(int v, bool notify)
    {
        v = options.Count == 0 ? 0 : Math.Clamp(v, 0, options.Count - 1);
        bool changed = v != _value;
        _value = v;
        RefreshShownValue();
        if (changed && notify) onValueChanged.Invoke(v);
    }

    internal override void OnCloned() => onValueChanged = onValueChanged.Copy();
}
