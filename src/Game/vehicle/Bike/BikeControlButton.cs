using Game.Scenes.Common;
using Platform;

namespace Game.Vehicle;

/// <summary>
/// An on-screen hold button of the motorbike's button layout. A pointer or a key (through
/// <see cref="BikeKeyboardInput"/>) holds it; it darkens while held so the player sees which control a key works.
/// </summary>
public sealed class BikeControlButton : MonoBehaviour, IPointerDownHandler, IPointerUpHandler
{
    public UiEvent onDown = new();
    public UiEvent onUp = new();
    public Image? face;
    public Color idleColor = new(0f, 0f, 0f, 0.65f);
    // A deep gold, so the white label still reads on it.
    public Color heldColor = new(0.72f, 0.5f, 0.04f);

    public bool held { get; private set; }

    public void OnPointerDown(PointerEventData eventData) => Press();

    public void OnPointerUp(PointerEventData eventData) => Release();

    public void Press()
    {
        if (held) return;
        held = true;
        if (face != null) face.color = heldColor;
        onDown.Invoke();
    }

    public void Release()
    {
        if (!held) return;
        held = false;
        if (face != null) face.color = idleColor;
        onUp.Invoke();
    }

    protected override void OnDisable() => Release();
}
