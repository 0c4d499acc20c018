using Platform;

namespace Game.Vehicle;

/// <summary>
/// A round pad with a knob: pressing and dragging sets <see cref="value"/> to the knob's offset from the
/// centre (each axis -1..1, within the unit circle); letting go returns it to zero and tells the panel.
/// </summary>
public sealed class TouchStick : MonoBehaviour, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    public RectTransform? knob;
    public JoystickPanel? panel;

    public Vector2 value { get; private set; }
    public bool held { get; private set; }

    public void OnPointerDown(PointerEventData eventData)
    {
        held = true;
        Follow(eventData.position);
    }

    public void OnDrag(PointerEventData eventData) => Follow(eventData.position);

    public void OnPointerUp(PointerEventData eventData)
    {
        held = false;
        value = Vector2.Zero;
        if (knob != null) knob.anchoredPosition = Vector2.Zero;
        panel?.Release();
    }

    private void Follow(Vector2 pointer)
    {
        var pad = ((RectTransform)transform).GetScreenRect();
        float radius = MathF.Max(1f, pad.width / 2f);
        var offset = (pointer - pad.center) / radius;
        if (offset.LengthSquared() > 1f) offset = Vector2.Normalize(offset);
        value = offset;
        if (knob != null) knob.anchoredPosition = offset * (((RectTransform)transform).rect.width / 2f);
    }
}
