using System.Globalization;
using Game.Controls;
using Game.Progress;
using Game.Scenes.Common;
using Game.Shell;
using Game.Taxi;
using Game.Vehicle;
using Platform;

namespace Game.Levels;

/// <summary>What the level's other builders take from the HUD: the parking ring and the blackout of the end stops, the driving controls the hand-over hides, and the canvas.</summary>
internal sealed record DeliveryHudParts(GameObject ParkingRing, GameObject BlackOut, GameObject Controls, Text Hint, BikeKeyboardInput Keys, Canvas Canvas);

/// <summary>
/// The delivery HUD: balance and level top left, the objective line top centre (the driving kit puts the minimap and pause top right),
/// the parking ring centre-bottom, the driving controls along the bottom, the objective card, and the end screens.
/// Every widget goes straight into the component that uses it.
/// </summary>
internal sealed partial class DeliveryHud(LevelHandler level, GameplayScreensHandler screens)
{
    private static readonly Vector2 TopLeft = new(0, 1), TopCentre = new(0.5f, 1), BottomCentre = new(0.5f, 0), Middle = new(0.5f);

    public static DeliveryHudParts Build(LevelHandler level, GameplayScreensHandler screens, controlHub hub, IReadOnlyList<DeliveryLevel> levels, int current)
    {
        var hud = new DeliveryHud(level, screens);
        var canvas = Style.Canvas("HUD", keepWholeLayout: false);
        var root = canvas.transform;
        hud.Wallet(root, current);
        var line = hud.ObjectiveLine(root, levels, current);
        var ring = ParkingRing(root);
        var (controls, keys) = hud.Controls(root, hub);
        hud.ObjectiveCard(Style.Canvas("ObjectiveCanvas", 4).transform, levels);
        hud.Screens(Style.Canvas("Screens", 6).transform, levels[Math.Clamp(current, 0, levels.Count - 1)].Reward);
        var shade = Style.Canvas("BlackOut", 10, keepWholeLayout: false).transform;
        var black = UiFactory.CreateImage(shade, "BlackOut", Color.black);
        black.rectTransform.Stretch();
        black.gameObject.AddComponent<ShadeDip>();
        black.gameObject.SetActive(false);
        // The ride's HUD waits behind the opening and the objective card; the controller shows it when the ride starts.
        level.itemsToDeactivate = [line.transform.parent!.gameObject, controls];
        foreach (var item in level.itemsToDeactivate) item!.SetActive(false);
        return new DeliveryHudParts(ring, black.gameObject, controls, line, keys, canvas);
    }

    private void Wallet(Transform root, int current)
    {
        var bar = UiFactory.CreatePanel(root, "Wallet");
        bar.cornerRadius = 18f;
        UiFactory.Place(bar.rectTransform, TopLeft, new Vector2(20f, -20f), new Vector2(230f, 60f));
        var coin = Style.Coin(bar.transform, "Coin", 34f);
        UiFactory.Place(coin.rectTransform, new Vector2(0f, 0.5f), new Vector2(14f, 0f), new Vector2(34f, 34f));
        var balance = Style.Label(bar.transform, "Balance", "0", Style.Theme.BodySize + 4, new Vector2(0f, 0.5f), new Vector2(60f, 0f), new Vector2(160f, 44f),
            TextAnchor.MiddleLeft, bold: true);
        bar.gameObject.AddComponent<CoinsDiamondsDisplayCount>().CoinsCountDisplay = balance;
        // On a plate of its own: bare, the yellow words were lost on the town's lit yellow windows.
        var plate = UiFactory.CreatePanel(root, "LevelPlate");
        plate.cornerRadius = 12f;
        plate.raycastTarget = false;
        UiFactory.Place(plate.rectTransform, TopLeft, new Vector2(20f, -86f), new Vector2(124f, 32f));
        var label = Style.Label(plate.transform, "LevelNumber", "LEVEL " + (current + 1).ToString(CultureInfo.InvariantCulture), Style.Theme.SmallSize,
            new Vector2(0.5f), Vector2.Zero, new Vector2(116f, 30f), bold: true, color: Style.Theme.Accent);
        label.raycastTarget = false;
    }

    private Text ObjectiveLine(Transform root, IReadOnlyList<DeliveryLevel> levels, int current)
    {
        var panel = UiFactory.CreatePanel(root, "ObjectiveLine");
        UiFactory.Place(panel.rectTransform, TopCentre, new Vector2(0f, -20f), new Vector2(640f, 52f));
        var text = Style.Label(panel.transform, "Text", "", Style.Theme.SmallSize, Middle, Vector2.Zero, new Vector2(620f, 46f), bold: true);
        text.text = "Take the gift to " + levels[Math.Clamp(current, 0, levels.Count - 1)].Recipient + ": follow the marker, stop in the glowing ring";
        return text;
    }

    private static GameObject ParkingRing(Transform root)
    {
        var ring = UiFactory.CreateImage(root, "ParkingIndicator", Style.Theme.Accent);
        ring.type = Image.Type.Filled;
        ring.fillMethod = Image.FillMethod.Radial360;
        ring.cornerRadius = 60f;
        ring.fillAmount = 0f;
        // Above the bike, which rides in the lower middle of the picture.
        UiFactory.Place(ring.rectTransform, BottomCentre, new Vector2(0f, 330f), new Vector2(120f, 120f));
        var hole = UiFactory.CreateImage(ring.transform, "Centre", new Color(0f, 0f, 0f, 0.75f));
        hole.cornerRadius = 48f;
        hole.rectTransform.Stretch();
        hole.rectTransform.offsetMin = new Vector2(12f, 12f);
        hole.rectTransform.offsetMax = new Vector2(-12f, -12f);
        var label = Style.Label(ring.transform, "Label", "HOLD", Style.Theme.SmallSize, Middle, Vector2.Zero, new Vector2(100f, 40f), bold: true);
        var prompt = ring.gameObject.AddComponent<ParkingPrompt>();
        (prompt.label, prompt.parkedText) = (label, "HOLD");
        ring.gameObject.SetActive(false);
        return ring.gameObject;
    }

    /// <summary>The objective card: the recipient's picture, the objective, and the start button (Enter).</summary>
    private void ObjectiveCard(Transform canvas, IReadOnlyList<DeliveryLevel> levels)
    {
        // Tall enough that the picture and the objective clear the key line under them.
        var card = Style.Card(canvas, "Objective", new Vector2(640f, 350f));
        var c = card.rectTransform;
        Style.CardTitle(c, "YOUR DELIVERY");
        Style.Underline(c, new Vector2(0.5f, 1f), new Vector2(0f, -84f), 80f);
        level.objImages = levels.Select(l =>
        {
            var picture = UiFactory.CreateImage(c, "Picture" + l.Index, Color.white, Portraits.For(DeliveryPeople.For(l.Recipient)));
            picture.raycastTarget = false;
            UiFactory.Place(picture.rectTransform, new Vector2(0f, 0.5f), new Vector2(40f, 20f), new Vector2(110f, 110f));
            return (GameObject?)picture.gameObject;
        }).ToArray();
        level.ObjectiveText = Style.Label(c, "ObjectiveText", "", Style.Theme.BodySize, Middle, new Vector2(70f, 20f), new Vector2(420f, 120f));
        KeyHint.Attach(Style.Label(c, "Keys", "", Style.Theme.SmallSize - 2, new Vector2(0.5f, 0f), new Vector2(0f, 100f), new Vector2(600f, 28f), color: Style.Muted),
            "{Drive} ride   {Handbrake} brake   {Wheelie} wheelie   {Pause} pause");
        var start = Style.Button(c, "CloseObjective", "START  (Enter)", new Vector2(0.5f, 0f), new Vector2(0f, 26f), new Vector2(260f, 58f),
            level.closeObjective, primary: true);
        start.rectTransform.pivot = new Vector2(0.5f, 0f);
        start.gameObject.AddComponent<DefaultSelection>();
        level.Objective = card.gameObject;
        card.gameObject.SetActive(false);
    }
}
