using Platform;

namespace Game.Vehicle;

/// <summary>
/// The motorbike's on-screen joystick layout. The drive stick writes the hub's Horizontal and Vertical and the
/// lean stick the rider's mass shifts while held; pressing "Button_X", "Button_R", "Button_Rf" or "Button_rev"
/// sets rearBrakeOn, restartBike, fullRestartBike or reverse, and "Button_E" turns the stability assist on or
/// off. Lifting the finger clears those four flags and puts all four axes back to 0.
/// </summary>
public sealed class JoystickPanel : MonoBehaviour
{
    public controlHub? outsideControls;
    public TouchStick? driveStick;
    public TouchStick? leanStick;

    protected override void Start() => outsideControls ??= controlHub.Find();

    protected override void Update()
    {
        var hub = outsideControls;
        if (hub == null) return;
        if (driveStick != null && driveStick.held)
        {
            hub.Horizontal = driveStick.value.X;
            hub.Vertical = driveStick.value.Y;
        }
        if (leanStick != null && leanStick.held)
        {
            hub.HorizontalMassShift = leanStick.value.X;
            hub.VerticalMassShift = leanStick.value.Y;
        }
    }

    /// <summary>A finger went down on the control named <paramref name="control"/>.</summary>
    public void Press(string control)
    {
        var hub = outsideControls;
        if (hub == null) return;
        switch (control)
        {
            case "Button_X": hub.rearBrakeOn = true; break;
            case "Button_R": hub.restartBike = true; break;
            case "Button_Rf": hub.fullRestartBike = true; break;
            case "Button_rev": hub.reverse = true; break;
            case "Button_E": hub.ESPMode = !hub.ESPMode; break;
        }
    }

    /// <summary>The finger came up.</summary>
    public void Release()
    {
        var hub = outsideControls;
        if (hub == null) return;
        hub.rearBrakeOn = hub.restartBike = hub.fullRestartBike = hub.reverse = false;
        hub.Vertical = hub.Horizontal = hub.VerticalMassShift = hub.HorizontalMassShift = 0f;
    }
}

/// <summary>One of the joystick panel's buttons; its object's name says which.</summary>
public sealed class JoystickPanelButton : MonoBehaviour, IPointerDownHandler, IPointerUpHandler
{
    public JoystickPanel? panel;

    public void OnPointerDown(PointerEventData eventData) => panel?.Press(gameObject.name);

    public void OnPointerUp(PointerEventData eventData) => panel?.Release();
}
