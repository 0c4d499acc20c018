using Game.Driving;
using Game.Scenes.Common;
using Game.Shell;
using Game.Vehicle;
using Platform;

namespace Game.Levels;

/// <summary>
/// The controls tutorial of level 0, one tip at a time over the controls, each naming the key and the button:
/// throttle, steering, wheelie, brake, then the way to the recipient. It starts with the ride.
/// </summary>
internal static class DeliveryTutorial
{
    private static readonly string[] Tips =
    [
        "Hold GAS  (W or Up)  to ride off",
        "Steer with  <  >  (A and D, or Left and Right)",
        "Hold WHEELIE  (Left Shift)  with GAS to lift the front wheel",
        "BRAKE  (S, Down or Space)  to slow down",
        "Follow the marker on the map and stop in the glowing ring",
    ];

    /// <summary>Returns the tutorial's interface root; it is shown when the ride starts.</summary>
    public static GameObject Build(DeliveryHudParts hud, DeliveryLevel level)
    {
        var root = UiFactory.CreateObject("Tutorial", hud.Canvas.transform);
        root.Stretch();
        var manager = root.gameObject.AddComponent<TutorialManager>();
        manager.TutorialUIParent = root.gameObject;
        manager.Tutorial = Tips.Select((tip, i) => new TutorialHelp { HelpGO = Tip(root, i, tip), Delay = i == 0 ? 0.5f : 1f }).ToArray();
        var reports = root.gameObject.AddComponent<TutorialCompleteTests>();
        reports.Manager = manager;
        var keys = hud.Keys;
        keys.race!.onHeld.AddListener(() => manager.TutorialHelpDidCompleted(0));
        keys.left!.onHeld.AddListener(reports.DriveCarPressed);
        keys.right!.onHeld.AddListener(reports.DriveCarPressed);
        keys.wheelie!.onHeld.AddListener(reports.RacePressed);
        keys.brake!.onHeld.AddListener(reports.BrakePressed);
        Approach(level, reports);
        return root.gameObject;
    }

    /// <summary>Nearing the recipient counts as having found the way.</summary>
    private static void Approach(DeliveryLevel level, TutorialCompleteTests reports)
    {
        var near = new GameObject("TutorialApproach");
        near.transform.position = level.Site.Stop;
        var volume = near.AddComponent<BoxCollider>();
        volume.isTrigger = true;
        volume.size = new Vector3(40f, 6f, 40f);
        var sensor = near.AddComponent<CollisionAndTriggerHandler>();
        sensor.comparingTag = DrivingLayers.PlayerTag;
        sensor.isTriggerToBeCalled = true;
        sensor.isDestroyAfterTrigger = true;
        sensor.triggerCallBack.AddListener(reports.ControlCarPressed);
    }

    private static GameObject Tip(RectTransform root, int index, string text)
    {
        var panel = UiFactory.CreatePanel(root, "TutorialHelp" + index);
        UiFactory.Place(panel.rectTransform, new Vector2(0.5f, 0f), new Vector2(0f, 290f), new Vector2(620f, 56f));
        Style.Label(panel.transform, "Tip", text, Style.Theme.BodySize - 2, new Vector2(0.5f), Vector2.Zero, new Vector2(600f, 50f), bold: true, color: Style.Theme.Accent)
            .raycastTarget = false;
        panel.raycastTarget = false;
        return panel.gameObject;
    }
}
