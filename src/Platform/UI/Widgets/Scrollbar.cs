/*
 * Turns pointer positions into a value and the value into handle anchors. A press records where
 * the handle was grabbed, then MoveTo runs for it and for each drag while isPointerDown holds. All
 * value changes end in Set, which clamps, snaps, redraws and then notifies. ScrollRect feeds size
 * and value in silently and listens to onValueChanged for user moves.
 */
namespace Platform;

/// <summary>
/// A handle of length <see cref="size"/> (0..1 of the track) at position <see cref="value"/> (0..1), dragged
/// along the track. With <see cref="numberOfSteps"/> above 1 the value snaps to that many positions.
/// </summary>
public class Scrollbar : Selectable, IDragHandler
{
    private float _value, _size = 0.2f;
    /// <summary>
    /// Distance from the handle's centre to the grabbed point, as a fraction of the track.
    /// </summary>
    private float _grab;

    public RectTransform? handleRect;
    public TrackDirection direction = TrackDirection.LeftToRight;
    public int numberOfSteps;
    public UiEvent<float> onValueChanged = new();

    public float value
    {
        get => _value;
        set => Set(value, true);
    }

    public float size
    {
        get => _size;
        set
        {
            _size = Mathf.Clamp01(value);
            UpdateVisuals();
        }
    }

    public void SetValueWithoutNotify(float v) => Set(v, false);

    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        if (!isPointerDown) return;
        // Dragging the handle keeps the grab point under the pointer; a press on the track jumps the handle there.
        float at = Track.Along(direction, TrackRect(), eventData.position, 0f);
        float start = _value * (1f - _size);
        // At value 0.5 and size 0.2 the handle covers 0.4 to 0.6, so a press at 0.45 stores -0.05.
        // Zero centres the handle on the pointer.
        _grab = at >= start && at <= start + _size ? at - start - _size * 0.5f : 0f;
        MoveTo(eventData.position);
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (isPointerDown) MoveTo(eventData.position);
    }

    private Rect TrackRect() => ((handleRect?.parent as RectTransform) ?? UiTree.RectOf(gameObject)).GetScreenRect();

    private void MoveTo(Vector2 point)
    {
        var track = TrackRect();
        bool v = Track.Vertical(direction);
        float length = v ? track.height : track.width;
        // On a reversed track the fraction grows against the screen axis, so the grab offset flips
        // too.
        float sign = Track.Reversed(direction) ? -1f : 1f;
        var shifted = point - (v ? new Vector2(0, _grab * length * sign) : new Vector2(_grab * length * sign, 0));
        value = Track.Along(direction, track, shifted, _size);
    }

    private void Set(float v, bool notify)
    {
        v = Mathf.Clamp01(v);
        // With 5 steps, 0.6 becomes round(2.4) / 4 = 0.5.
        if (numberOfSteps > 1) v = MathF.Round(v * (numberOfSteps - 1)) / (numberOfSteps - 1);
        bool changed = v != _value;
        _value = v;
        UpdateVisuals();
        if (changed && notify) onValueChanged.Invoke(v);
    }

    private void UpdateVisuals()
    {
        // The handle's start travels only 1 - size, so at value 1 its end meets the track's end.
        float start = _value * (1f - _size);
        Track.Anchor(handleRect, direction, start, start + _size);
    }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        UpdateVisuals();
    }

    internal override void OnCloned() => onValueChanged = onValueChanged.Copy();
}
