using Game.Scenes.Common;
using Platform;

namespace Game.Vehicle;

/// <summary>
/// An on-screen hold button of the motorbike's button layout. A pointer holds it (<see cref="onDown"/> and
/// <see cref="onUp"/> drive the layout); a key that works the same control lights it (<see cref="BikeKeyboardInput"/>
/// drives the hub itself). Either way it darkens, so the player sees which control a key works, and
/// <see cref="onHeld"/> reports that the control was used.
/// </summary>
public sealed class BikeControlButton : MonoBehaviour, IPointerDownHandler, IPointerUpHandler
{
    public UiEvent onDown = new();
    public UiEvent onUp = new();
    /// <summary>The control was taken, by the pointer or by its key.</summary>
    public UiEvent onHeld = new();
    public Image? face;
    public Color idleColor = new(0f, 0f, 0f, 0.65f);
    // A deep gold, so the white label still reads on it.
    public Color heldColor = new(0.72f, 0.5f, 0.04f);

    /// <summary>Held by the pointer.</summary>
    public bool held { get; private set; }
    /// <summary>Lit by its key.</summary>
    public bool lit { get; private set; }

    public void OnPointerDown(PointerEventData eventData) => Press();

    public void OnPointerUp(PointerEventData eventData) => Release();

    public void Press()
    {
        if (held) return;
        held = true;
        Show();
        onDown.Invoke();
        if (!lit) onHeld.Invoke();
    }

    public void Release()
    {
        if (!held) return;
        held = false;
        Show();
        onUp.Invoke();
    }

    public void Light(bool on)
    {
        if (lit == on) return;
        lit = on;
        Show();
        if (on && !held) onHeld.Invoke();
    }

    private void Show()
    {
        if (face != null) face.color = held || lit ? heldColor : idleColor;
    }

    protected override void OnDisable()
    {
        Release();
        Light(false);
    }
}
