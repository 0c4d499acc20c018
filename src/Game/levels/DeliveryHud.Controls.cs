using Game.Scenes.Common;
using Game.Shell;
using Game.Vehicle;
using Platform;

namespace Game.Levels;

/// <summary>The bike's driving controls: the hold buttons (each naming its key), the joystick layout and the switch between them.</summary>
internal sealed partial class DeliveryHud
{
    // The bottom row rides above the ad banner's strip.
    private const float ButtonRow = 30f + Ads.HouseAdViews.BannerHeight;
    private static readonly Vector2 ButtonSize = new(120f, 110f);
    /// <summary>Where the bottom row of hold buttons ends, counted up from the bottom of the screen.</summary>
    public static float ControlsTop => ButtonRow + ButtonSize.Y;

    private (GameObject Controls, BikeKeyboardInput Keys) Controls(Transform root, controlHub hub)
    {
        var controls = UiFactory.CreateObject("DrivingControls", root);
        controls.Stretch();
        var buttons = controls.gameObject.AddComponent<MobileControlsButtons>();
        buttons.outsideControls = hub;
        // The keys hold the same buttons, so they work only while the controls are up (not in the opening or the hand-over).
        var keys = controls.gameObject.AddComponent<BikeKeyboardInput>();
        keys.hub = hub;
        var layout = UiFactory.CreateObject("ButtonControls", controls);
        layout.Stretch();
        var bottomLeft = Vector2.Zero;
        var bottomRight = new Vector2(1f, 0f);
        const float row = ButtonRow;
        keys.left = Hold(layout, "SteerLeft", "<", "A", bottomLeft, new Vector2(40f, row), () => buttons.MovementPressedDown(-1f), buttons.MovementPressedUp);
        keys.right = Hold(layout, "SteerRight", ">", "D", bottomLeft, new Vector2(170f, row), () => buttons.MovementPressedDown(1f), buttons.MovementPressedUp);
        keys.brake = Hold(layout, "Brake", "BRAKE", "S", bottomRight, new Vector2(-300f, row), buttons.BrakePressedDown, buttons.BrakePressedUp);
        keys.race = Hold(layout, "Race", "GAS", "W", bottomRight, new Vector2(-170f, row), buttons.RacePressedDown, buttons.RacePressedUp);
        // Over the steering, not the pedals: the recipient waits on the right-hand kerb, where it would stand behind it.
        keys.wheelie = Hold(layout, "Wheelie", "WHEELIE", "Shift", bottomLeft, new Vector2(40f, row + 130f), buttons.WheelingPressedDown, buttons.WheelingPressedUp);

        TractionSign(controls, hub);

        var joystick = JoystickPanelLayout.Build(controls, hub, Ads.HouseAdViews.BannerHeight).gameObject;
        joystick.SetActive(false);
        var change = controls.gameObject.AddComponent<ChangeController>();
        change.ButtonControls = layout.gameObject;
        change.JoystickControls = joystick;
        var toJoystick = Style.Button(controls, "Joysticks", "STICK", new Vector2(0f, 0.5f), new Vector2(20f, 0f), new Vector2(100f, 44f), change.JoystickControlsOn);
        var toButtons = Style.Button(controls, "Buttons", "BUTTONS", new Vector2(0f, 0.5f), new Vector2(20f, 0f), new Vector2(100f, 44f), change.ButtonControlsOn);
        change.Joysticks = toJoystick.gameObject;
        change.Buttons = toButtons.gameObject;
        return (controls.gameObject, keys);
    }

    /// <summary>Under the level's plate, top left: the sign that X's traction control is on.</summary>
    private static void TractionSign(RectTransform controls, controlHub hub)
    {
        var plate = UiFactory.CreatePanel(controls, "TractionControl");
        plate.cornerRadius = 12f;
        plate.raycastTarget = false;
        UiFactory.Place(plate.rectTransform, new Vector2(0f, 1f), new Vector2(20f, -126f), new Vector2(210f, 30f));
        Style.Label(plate.transform, "Word", "TRACTION CONTROL (X)", Style.Theme.SmallSize - 4, new Vector2(0.5f), Vector2.Zero, new Vector2(204f, 28f), bold: true,
            color: Style.Theme.Accent).raycastTarget = false;
        plate.gameObject.SetActive(false);
        var sign = controls.gameObject.AddComponent<TractionSign>();
        (sign.hub, sign.sign) = (hub, plate.gameObject);
    }

    private static BikeControlButton Hold(RectTransform parent, string name, string label, string key, Vector2 corner, Vector2 at, Action down, Action up)
    {
        var face = UiFactory.CreateImage(parent, name, Style.Theme.Panel);
        face.cornerRadius = 16f;
        UiFactory.Place(face.rectTransform, corner, corner, at, ButtonSize, corner);
        Style.Label(face.transform, "Label", label, Style.Theme.BodySize, new Vector2(0.5f), new Vector2(0f, 12f), new Vector2(116f, 40f), bold: true).raycastTarget = false;
        Style.Label(face.transform, "Key", key, Style.Theme.SmallSize - 2, new Vector2(0.5f), new Vector2(0f, -26f), new Vector2(116f, 26f), color: Style.Theme.Accent)
            .raycastTarget = false;
        var button = face.gameObject.AddComponent<BikeControlButton>();
        button.face = face;
        button.onDown.AddListener(down);
        button.onUp.AddListener(up);
        return button;
    }
}
