/*
 * Builds the ocean hunt's interface and hands the changing parts to the objects that run the game.
 * Build makes one canvas and gives FishGoal the health fill and count text, then Controls wires
 * the on-screen buttons to FishSimulator, and Result makes the end card. The play group and the
 * result group are siblings under the canvas: the controls disappear with the play group when
 * goal.hud is switched off, while the result card can still be shown.
 */
using Game.Fish;
using Game.Scenes.Common;
using Game.Shell;
using Game.Vehicle;
using Platform;

namespace Game.Scenes.Fish;

/// <summary>The hunt's screen: health top left, the count top centre, the keys bottom left, the swim controls bottom right, the result card.</summary>
internal static class OceanHud
{
    public static void Build(FishSimulator fish, FishGoal goal)
    {
        var canvas = Style.Canvas("HUD", 1, keepWholeLayout: false).transform;
        var hud = Style.Group(canvas, "Play");
        goal.hud = hud.gameObject;

        var health = UiFactory.CreatePanel(hud, "HealthPanel");
        UiFactory.Place(health.rectTransform, new Vector2(0f, 1f), new Vector2(24f, -24f), new Vector2(330f, 74f));
        Style.Label(health.rectTransform, "HealthLabel", "HEALTH", Style.Theme.SmallSize, new Vector2(0f, 1f), new Vector2(18f, -8f), new Vector2(200f, 26f),
            TextAnchor.MiddleLeft, bold: true);
        var track = UiFactory.CreateImage(health.rectTransform, "HealthTrack", new Color(1f, 1f, 1f, 0.18f));
        track.cornerRadius = 6f;
        UiFactory.Place(track.rectTransform, new Vector2(0f, 0f), new Vector2(18f, 14f), new Vector2(294f, 20f));
        var fill = UiFactory.CreateImage(track.rectTransform, "HealthFill", goal.healthy);
        // A filled image is cropped by its fill amount instead of being resized. The rect stays
        // stretched over the 294-unit track, so a fill of 0.5 shows 147 units of it.
        fill.type = Image.Type.Filled;
        fill.fillMethod = Image.FillMethod.Horizontal;
        fill.cornerRadius = 6f;
        fill.rectTransform.Stretch();
        goal.healthFill = fill;

        var objective = UiFactory.CreatePanel(hud, "Objective");
        UiFactory.Place(objective.rectTransform, new Vector2(0.5f, 1f), new Vector2(0f, -24f), new Vector2(440f, 56f));
        // The text starts empty and only its reference is passed on, so nothing is counted here.
        goal.countText = Style.Label(objective.rectTransform, "Count", "", Style.Theme.BodySize, new Vector2(0.5f), Vector2.Zero, new Vector2(420f, 50f), bold: true);

        var keys = UiFactory.CreatePanel(hud, "Keys");
        UiFactory.Place(keys.rectTransform, new Vector2(0f, 0f), new Vector2(24f, 24f), new Vector2(620f, 40f));
        Style.Label(keys.rectTransform, "Text", "Up arrow swim   W S rise / dive   A D turn   Space boost   E bite   Esc menu", Style.Theme.SmallSize,
            new Vector2(0.5f), Vector2.Zero, new Vector2(600f, 36f), color: Style.Muted);

        Controls(hud, fish);
        Result(canvas, goal);
    }

    private static void Controls(Transform hud, FishSimulator fish)
    {
        var forward = Style.PlainButton(hud, "Forward", new Vector2(1f, 0f), new Vector2(-24f, 24f), new Vector2(150f, 96f));
        Style.Label(forward.transform, "Label", "SWIM", Style.Theme.BodySize, new Vector2(0.5f), Vector2.Zero, new Vector2(140f, 40f), bold: true);
        // With the button's own transition off, hover and press tints do not fight the colour that
        // is set on the face below.
        forward.transition = Selectable.Transition.None;
        // Swimming lasts as long as the button is held, so it needs separate press and release
        // events; an ordinary click gives only one.
        var hold = forward.gameObject.AddComponent<BikeControlButton>();
        // The cast gives null unless the button's target graphic is an Image, and the next line
        // relies on it being one.
        hold.face = forward.targetGraphic as Image;
        hold.face!.color = hold.idleColor;
        hold.onDown.AddListener(fish.ForwardButtonDown);
        hold.onUp.AddListener(fish.ForwardButtonUp);

        Style.Button(hud, "Boost", "BOOST", new Vector2(1f, 0f), new Vector2(-190f, 24f), new Vector2(130f, 64f), fish.ToggleBoost);
        var attack = Style.Button(hud, "Attack", "BITE", new Vector2(1f, 0f), new Vector2(-56f, 136f), new Vector2(118f, 64f), fish.ManualAttackButtonPressed, primary: true);
        // The simulator receives the whole button object besides handling its click, so Controls
        // must run with the same fish that drives the hunt.
        fish.ManualAttackButton = attack.gameObject;
    }

    private static void Result(Transform canvas, FishGoal goal)
    {
        // Built inactive and under the canvas instead of the play group, so the card stays hidden
        // until its root is switched on.
        var screen = Style.Group(canvas, "Result", active: false);
        Style.Dim(screen);
        var card = Style.Card(screen, "ResultCard", new Vector2(560f, 300f)).rectTransform;
        goal.resultTitle = Style.CardTitle(card, "");
        goal.resultLine = Style.Label(card, "Line", "", Style.Theme.BodySize, new Vector2(0.5f), new Vector2(0f, 10f), new Vector2(500f, 70f), color: Style.Muted);
        // Retry loads the ocean scene again, so no hunt state has to be reset by hand. The click
        // sound is skipped if there is no sound controller, but the load still happens.
        var retry = Style.Button(card, "Retry", "RETRY", new Vector2(0.5f, 0f), new Vector2(-120f, 44f), new Vector2(200f, 58f),
            () => { SoundController.instance?.PlayButtonSound(); DOLVApplication.LoadLevel(GameScenes.Ocean); }, primary: true);
        retry.gameObject.AddComponent<DefaultSelection>();
        Style.Button(card, "Menu", "MAIN MENU", new Vector2(0.5f, 0f), new Vector2(120f, 44f), new Vector2(200f, 58f),
            () => { SoundController.instance?.PlayButtonSound(); DOLVApplication.LoadLevel(GameScenes.MainMenu); });
        // Passing on the root means one activation shows the dim layer and the card together.
        goal.resultScreen = screen.gameObject;
    }
}
