/*
 * Lays out the hunt's screen and hands its live pieces to the objects that drive them. Build fills
 * FishGoal's display and sound fields, sets up the pointer for the Wayfinder, and has Controls
 * wire the touch buttons to FishSimulator's public operations. It needs all three objects to exist
 * already, and must run before OceanScene passes the goal's result screen to the pause menu.
 */
using Game.Controls;
using Game.Scenes;
using Game.Scenes.Common;
using Game.Sounds;
using Game.Wayfinding;
using Platform;

namespace Game.Fish;

/// <summary>The hunt's screen: health top left, the count top centre, the keys bottom left, the swim controls bottom right, the result card.</summary>
internal static class OceanHud
{
    public static void Build(FishSimulator fish, FishGoal goal, Wayfinder way)
    {
        var canvasComponent = Style.Canvas("HUD", 1, keepWholeLayout: false);
        var canvas = canvasComponent.transform;
        // The play widgets share this group while the result card hangs on the canvas, so hiding
        // the group leaves the card visible.
        var hud = Style.Group(canvas, "Play");
        goal.hud = hud.gameObject;

        var health = UiFactory.CreatePanel(hud, "HealthPanel");
        // Anchored to the top left corner; y runs upwards, so -24 moves the panel down from the
        // edge.
        UiFactory.Place(health.rectTransform, new Vector2(0f, 1f), new Vector2(24f, -24f), new Vector2(330f, 74f));
        Style.Label(health.rectTransform, "HealthLabel", "HEALTH", Style.Theme.SmallSize, new Vector2(0f, 1f), new Vector2(18f, -8f), new Vector2(200f, 26f),
            TextAnchor.MiddleLeft, bold: true);
        var track = UiFactory.CreateImage(health.rectTransform, "HealthTrack", new Color(1f, 1f, 1f, 0.18f));
        track.cornerRadius = 6f;
        // 294 is the panel's 330 less a margin of 18 on both sides.
        UiFactory.Place(track.rectTransform, new Vector2(0f, 0f), new Vector2(18f, 14f), new Vector2(294f, 20f));
        var fill = UiFactory.CreateImage(track.rectTransform, "HealthFill", goal.healthy);
        // A filled image is cropped by its fill amount, so the bar can shorten without being
        // resized.
        fill.type = Image.Type.Filled;
        fill.fillMethod = Image.FillMethod.Horizontal;
        fill.cornerRadius = 6f;
        fill.rectTransform.Stretch();
        goal.healthFill = fill;

        var objective = UiFactory.CreatePanel(hud, "Objective");
        UiFactory.Place(objective.rectTransform, new Vector2(0.5f, 1f), new Vector2(0f, -24f), new Vector2(440f, 56f));
        goal.countText = Style.Label(objective.rectTransform, "Count", "", Style.Theme.BodySize, new Vector2(0.5f), Vector2.Zero, new Vector2(420f, 50f), bold: true);

        var keys = UiFactory.CreatePanel(hud, "Keys");
        UiFactory.Place(keys.rectTransform, new Vector2(0f, 0f), new Vector2(24f, 24f), new Vector2(700f, 40f));
        // The label starts empty and KeyHint gets the template, whose braces hold action names,
        // not keys.
        KeyHint.Attach(Style.Label(keys.rectTransform, "Text", "", Style.Theme.SmallSize,
            new Vector2(0.5f), Vector2.Zero, new Vector2(680f, 36f), color: Style.Muted),
            "{Swim} swim   {Rise} {Dive} rise / dive   {TurnLeft} {TurnRight} turn   {Boost} boost   {Bite} bite   {View} camera   {Pause} menu");

        Controls(hud, fish);
        // Over the nearest prey, or at the screen edge pointing the way; above the keys line and the swim controls.
        var pointer = WayfindingHud.BuildPointer(canvasComponent, way);
        pointer.fromTargetHeight = true;
        pointer.lift = 0.9f;
        pointer.bottomMargin = 170f;
        var (result, jingle) = PlayCard.Result(canvas, GameScenes.Ocean);
        (goal.resultScreen, goal.resultTitle, goal.resultLine, goal.sound) = (result.Screen, result.Title, result.Line, jingle);
        goal.wonClip = SynthClips.WinJingle;
        goal.lostClip = SynthClips.LoseJingle;
    }

    private static void Controls(Transform hud, FishSimulator fish)
    {
        // Offsets run left and up from the bottom right corner. SWIM takes 24 to 174, so BOOST at
        // 190 and BITE at a height of 136 both keep a gap of 16.
        var hold = HoldButton.Build(hud, "Forward", "SWIM", new Vector2(1f, 0f), new Vector2(-24f, 24f), new Vector2(150f, 96f));
        // Swimming lasts from press to release, so both events are needed. They set the same flag
        // as the Swim key, and letting go of either one stops the push.
        hold.onDown.AddListener(fish.ForwardButtonDown);
        hold.onUp.AddListener(fish.ForwardButtonUp);

        // A tap switches boost on and the next one off, unlike the Boost key, which holds it on
        // only while pressed.
        Style.Button(hud, "Boost", "BOOST", new Vector2(1f, 0f), new Vector2(-190f, 24f), new Vector2(130f, 64f), fish.ToggleBoost);
        var attack = Style.Button(hud, "Attack", "BITE", new Vector2(1f, 0f), new Vector2(-56f, 136f), new Vector2(118f, 64f), fish.ManualAttackButtonPressed, primary: true);
        fish.ManualAttackButton = attack.gameObject;
    }
}
