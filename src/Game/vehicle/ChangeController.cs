using Platform;

namespace Game.Vehicle;

/// <summary>Switches the motorbike between the button layout and the joystick layout; the choice is not kept.</summary>
public sealed class ChangeController : MonoBehaviour
{
    public GameObject? ButtonControls;
    public GameObject? JoystickControls;
    /// <summary>The switch button that selects the button layout.</summary>
    public GameObject? Buttons;
    /// <summary>The switch button that selects the joystick layout.</summary>
    public GameObject? Joysticks;

    protected override void Start()
    {
        Joysticks?.SetActive(true);
        Buttons?.SetActive(false);
    }

    public void ButtonControlsOn() => Use(buttons: true);

    public void JoystickControlsOn() => Use(buttons: false);

    private void Use(bool buttons)
    {
        Buttons?.SetActive(!buttons);
        Joysticks?.SetActive(buttons);
        ButtonControls?.SetActive(buttons);
        JoystickControls?.SetActive(!buttons);
        var layout = GetComponent<MobileControlsButtons>();
        if (layout != null) layout.enabled = buttons;
        Debug.Log(buttons ? "Contols changed to Buttons." : "Contols changed to Joystick.");
    }
}
