namespace Platform;

/// <summary>
/// A value between <see cref="minValue"/> and <see cref="maxValue"/> picked by dragging: the fill grows to it
/// and the handle sits on it. Setting <see cref="value"/> clamps (and rounds with <see cref="wholeNumbers"/>);
/// <see cref="onValueChanged"/> runs only when the value really changes.
/// </summary>
public class Slider : Selectable, IDragHandler
{
    private float _value;
    private float _min, _max = 1f;
    private bool _whole;

    public RectTransform? fillRect;
    public RectTransform? handleRect;
    public TrackDirection direction = TrackDirection.LeftToRight;
    public UiEvent<float> onValueChanged = new();

    public float minValue { get => _min; set { _min = value; Set(_value, true); } }
    public float maxValue { get => _max; set { _max = value; Set(_value, true); } }
    public bool wholeNumbers { get => _whole; set { _whole = value; Set(_value, true); } }

    public float value
    {
        get => _value;
        set => Set(value, true);
    }

    public float normalizedValue
    {
        get => Mathf.Approximately(_min, _max) ? 0f : Mathf.InverseLerp(_min, _max, _value);
        set => this.value = Mathf.Lerp(_min, _max, value);
    }

    public void SetValueWithoutNotify(float v) => Set(v, false);

    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        if (isPointerDown) MoveTo(eventData.position);
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (isPointerDown) MoveTo(eventData.position);
    }

    /// <summary>One keyboard step: a tenth of the range, or 1 for whole numbers.</summary>
    internal void Step(int sign)
    {
        if (IsInteractable()) value += sign * (_whole ? 1f : (_max - _min) * 0.1f);
    }

    private void MoveTo(Vector2 point)
    {
        var track = (handleRect?.parent ?? fillRect?.parent) as RectTransform ?? UiTree.RectOf(gameObject);
        normalizedValue = Track.Along(direction, track.GetScreenRect(), point);
    }

    private void Set(float v, bool notify)
    {
        float lo = Math.Min(_min, _max), hi = Math.Max(_min, _max);
        v = Mathf.Clamp(v, lo, hi);
        if (_whole) v = MathF.Round(v);
        bool changed = v != _value;
        _value = v;
        UpdateVisuals();
        if (changed && notify) onValueChanged.Invoke(v);
    }

    private void UpdateVisuals()
    {
        float n = normalizedValue;
        Track.Anchor(fillRect, direction, 0f, n);
        Track.Anchor(handleRect, direction, n, n);
    }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        UpdateVisuals();
    }

    internal override void OnCloned() => onValueChanged = onValueChanged.Copy();
}
