/*
 * Builds the farm's play screen and hands its parts to the code that works them: FarmerController
 * gets the objects for walking and driving, FarmGoal the objective and the result card, FarmerWalk
 * the stick, and each VehicleFuel the fill of its gauge. Build is the entry point and calls the
 * other methods for the pedals and for each vehicle's icon and gauge. Walking and driving controls
 * overlap in the bottom corners, so the two sets must not be shown together.
 */
using Game.Controls;
using Game.Scenes;
using Game.Scenes.Common;
using Game.Sounds;
using Game.Vehicle;
using Platform;

namespace Game.Farm;

/// <summary>
/// The farm's screen: the objective top centre; the vehicle being driven (icon) and its fuel gauge top left; the
/// walking stick bottom left; GET IN and GET OUT bottom right; the pedals and steering while driving; the keys; the result.
/// </summary>
internal static class FarmHud
{
    /// <summary>
    /// Build leaves Drive without a car, and DriveController moves nothing until its car is set.
    /// </summary>
    public sealed record Parts(Canvas Canvas, DriveController Drive);

    public static Parts Build(FarmerController farmer, FarmGoal goal, FarmerWalk walk, FarmVehicles.Vehicle[] vehicles)
    {
        var hudCanvas = Style.Canvas("HUD", 1, keepWholeLayout: false);
        var canvas = hudCanvas.transform;
        // FarmGoal.Finish hides this whole group in one call, so whatever belongs to play goes
        // under it.
        var hud = Style.Group(canvas, "Play");
        goal.hud = hud.gameObject;

        var objective = UiFactory.CreatePanel(hud, "Objective");
        UiFactory.Place(objective.rectTransform, new Vector2(0.5f, 1f), new Vector2(0f, -24f), new Vector2(620f, 56f));
        // Starts empty, because FarmGoal.Show writes the text once its Start runs and again as the
        // count or the stage changes.
        goal.objective = Style.Label(objective.rectTransform, "Text", "", Style.Theme.BodySize, new Vector2(0.5f), Vector2.Zero, new Vector2(604f, 50f), bold: true);

        // This order is a contract: vehicles must hold at least three entries in the same order,
        // since the index picks the name, paint, fuel, picture and the farmer's field. Swapping
        // two entries would show one vehicle's icon with another's fuel.
        string[] names = ["TRACTOR + TROLLEY", "HARVESTER", "TRACTOR"];
        var icons = new GameObject[3];
        var fuels = new GameObject[3];
        for (int i = 0; i < 3; i++)
        {
            // The three icons share one place on the screen, and so do the three gauges, so just
            // one pair should be active at a time. Build leaves them as created and passes them to
            // the farmer below.
            icons[i] = Icon(hud, names[i], vehicles[i].Paint, i);
            fuels[i] = Gauge(hud, vehicles[i].Fuel);
        }
        (farmer.TractorTralliIcon, farmer.HarvestIcon, farmer.TractorIcon) = (icons[0], icons[1], icons[2]);
        (farmer.TractorTralliFuel, farmer.ThresherFuel, farmer.TractorFuel) = (fuels[0], fuels[1], fuels[2]);

        // The stick gets a group of its own so that the farmer can switch it as one object, while
        // the walk reads the stick itself.
        var stickRoot = Style.Group(hud, "JoyStick");
        walk.stick = JoystickPanelLayout.Stick(stickRoot, null, "WalkStick", new Vector2(0f, 0f), new Vector2(140f, 150f), 200f);
        farmer.JoyStick = stickRoot.gameObject;

        // Lies over the GAS pedal's corner, so it must be hidden while the pedals are up.
        var getIn = Style.Button(hud, "GetIn", "GET IN  (E)", new Vector2(1f, 0f), new Vector2(-24f, 150f), new Vector2(280f, 64f),
            farmer.VehicleSelection, primary: true);
        farmer.SelectButton = getIn.gameObject;
        // The texts are made once, in the order of names, for example "GET IN HARVESTER  (E)" at
        // index 1.
        var label = getIn.gameObject.AddComponent<GetInLabel>();
        (label.farmer, label.label, label.texts) = (farmer, getIn.GetComponentInChildren<Text>(), names.Select(n => "GET IN " + n + "  (E)").ToArray());
        // Above the pedals, clear of the minimap top right.
        farmer.DisSelectButton = Style.Button(hud, "GetOut", "GET OUT  (E)", new Vector2(1f, 0f), new Vector2(-24f, 226f), new Vector2(200f, 56f),
            farmer.VehicleDisSelection).gameObject;
        // The farmer receives the object and not the component: deactivating it hides the pedals
        // and also runs DriveController.OnDisable, which zeroes throttle and steering and sets the
        // handbrake.
        var drive = Pedals(hud);
        farmer.DriveController = drive.gameObject;

        var keys = UiFactory.CreatePanel(hud, "Keys");
        UiFactory.Place(keys.rectTransform, new Vector2(0.5f, 0f), new Vector2(0f, 24f), new Vector2(640f, 40f));
        // The label starts empty and the wording goes to KeyHint as a template, with action names
        // in braces in place of fixed keys.
        KeyHint.Attach(Style.Label(keys.rectTransform, "Text", "",
            Style.Theme.SmallSize, new Vector2(0.5f), Vector2.Zero, new Vector2(620f, 36f), color: Style.Muted), "{Drive} walk / drive   {Run} run   {GetInOut} get in / out   {Handbrake} brake   {View} camera   {Pause} pause");

        // Parented to the canvas and not to the play group, because Finish hides that group just
        // before it shows this card.
        var (result, jingle) = PlayCard.Result(canvas, GameScenes.Farm);
        result.Title.text = "DAY'S WORK DONE";
        (goal.resultScreen, goal.resultLine, goal.sound) = (result.Screen, result.Line, jingle);
        // Finish plays this clip through the audio source that came with the card.
        goal.wonClip = SynthClips.WinJingle;
        return new Parts(hudCanvas, drive);
    }

    /// <summary>The driving controls: steering bottom left, gas and brake bottom right, and the keys.</summary>
    private static DriveController Pedals(Transform hud)
    {
        // The component sits on the group that holds its buttons, so showing the controls and
        // letting them act are one switch.
        var group = Style.Group(hud, "DriveController");
        var drive = group.gameObject.AddComponent<DriveController>();
        // The offsets leave equal gaps: 150 - 24 - 110 = 16 between the steering buttons, and 160
        // - 24 - 120 = 16 between the pedals.
        drive.left = HoldButton.Build(group, "Left", "<", new Vector2(0f, 0f), new Vector2(24f, 90f), new Vector2(110f, 96f));
        drive.right = HoldButton.Build(group, "Right", ">", new Vector2(0f, 0f), new Vector2(150f, 90f), new Vector2(110f, 96f));
        drive.gas = HoldButton.Build(group, "Gas", "GAS", new Vector2(1f, 0f), new Vector2(-24f, 90f), new Vector2(120f, 120f));
        drive.brake = HoldButton.Build(group, "Brake", "BRAKE", new Vector2(1f, 0f), new Vector2(-160f, 90f), new Vector2(120f, 84f));
        return drive;
    }

    /// <summary>A card with a little side view of the vehicle in its paint and its name.</summary>
    private static GameObject Icon(Transform hud, string name, Color paint, int kind)
    {
        var card = UiFactory.CreatePanel(hud, name + "Icon");
        UiFactory.Place(card.rectTransform, new Vector2(0f, 1f), new Vector2(24f, -24f), new Vector2(300f, 70f));
        var art = UiFactory.CreateObject("Picture", card.rectTransform);
        UiFactory.Place(art, new Vector2(0f, 0.5f), new Vector2(14f, 0f), new Vector2(90f, 50f));
        // In these pictures kind 1 is the harvester, with a long, tall body; the other kinds share
        // a tractor's shape. Coordinates count from the picture's lower left corner.
        Block(art, paint, new Vector2(kind == 1 ? 0f : 10f, 18f), new Vector2(kind == 1 ? 70f : 44f, kind == 1 ? 26f : 16f));
        Block(art, new Color(0.55f, 0.75f, 0.85f), new Vector2(kind == 1 ? 44f : 10f, kind == 1 ? 38f : 28f), new Vector2(20f, 14f));
        // The trolley, for kind 0 alone: it starts at 56, just behind the body's end at 10 + 44 =
        // 54, and ends at 90, the full width of the picture.
        if (kind == 0) Block(art, new Color(0.75f, 0.2f, 0.15f), new Vector2(56f, 18f), new Vector2(34f, 14f));
        // The wheels come after the blocks so that they are drawn over the body. The harvester has
        // its big wheel on the right, the tractors on the left.
        Wheel(art, new Vector2(kind == 1 ? 44f : 8f, 2f), kind == 1 ? 26f : 24f);
        Wheel(art, new Vector2(kind == 1 ? 6f : 40f, 4f), kind == 1 ? 16f : 14f);
        var label = Style.Label(card.rectTransform, "Name", name, Style.Theme.SmallSize, new Vector2(0f, 0.5f), new Vector2(116f, 0f), new Vector2(176f, 40f),
            TextAnchor.MiddleLeft, bold: true);
        // With the pivot at the left edge, 116 is where the text starts, 12 past the picture's end
        // at 14 + 90 = 104.
        label.rectTransform.pivot = new Vector2(0f, 0.5f);
        return card.gameObject;
    }

    /// <summary>
    /// The pivot is moved to the lower left, so a part's position is its corner and not its centre.
    /// </summary>
    private static void Block(RectTransform parent, Color colour, Vector2 at, Vector2 size)
    {
        var b = UiFactory.CreateImage(parent, "Block", colour);
        b.cornerRadius = 3f;
        UiFactory.Place(b.rectTransform, Vector2.Zero, at, size).pivot = Vector2.Zero;
    }

    private static void Wheel(RectTransform parent, Vector2 at, float size)
    {
        var w = UiFactory.CreateImage(parent, "Wheel", new Color(0.1f, 0.1f, 0.1f));
        // A radius of half the side turns the square into a disc: 24 gives 12.
        w.cornerRadius = size / 2f;
        UiFactory.Place(w.rectTransform, Vector2.Zero, at, new Vector2(size, size)).pivot = Vector2.Zero;
    }

    /// <summary>
    /// The panel returned is for showing and hiding, while the level belongs to the vehicle's
    /// VehicleFuel, so each vehicle keeps its own gauge even when hidden.
    /// </summary>
    private static GameObject Gauge(Transform hud, VehicleFuel fuel)
    {
        var panel = UiFactory.CreatePanel(hud, "FuelGauge");
        UiFactory.Place(panel.rectTransform, new Vector2(0f, 1f), new Vector2(24f, -102f), new Vector2(300f, 44f));
        Style.Label(panel.rectTransform, "Label", "FUEL", Style.Theme.SmallSize, new Vector2(0f, 0.5f), new Vector2(14f, 0f), new Vector2(60f, 30f),
            TextAnchor.MiddleLeft, bold: true);
        var track = UiFactory.CreateImage(panel.rectTransform, "Track", new Color(1f, 1f, 1f, 0.18f));
        track.cornerRadius = 6f;
        UiFactory.Place(track.rectTransform, new Vector2(0f, 0.5f), new Vector2(78f, 0f), new Vector2(206f, 18f));
        var fill = UiFactory.CreateImage(track.rectTransform, "Fill", Style.Theme.Accent);
        // A filled image shows part of its width by its fill amount, so the level can change
        // without resizing the rectangle, which stays stretched over the track.
        fill.type = Image.Type.Filled;
        fill.fillMethod = Image.FillMethod.Horizontal;
        fill.cornerRadius = 6f;
        fill.rectTransform.Stretch();
        // From here on the level is the fuel component's to set; fuel must not be null.
        fuel.gauge = fill;
        return panel.gameObject;
    }
}
