using Game.Driving;
using Game.Progress;
using Game.Scenes;
using Game.Tests.Shell;
using Game.Wayfinding;

namespace Game.Tests.Driving;

/// <summary>
/// The kit's HUD on the real driving scenes, with the target swung all round the vehicle: the distance shows once,
/// the pointer and its tag never lie under a button or a free-standing label (the key beside the pause button),
/// and the speed shows in km/h.
/// </summary>
public class DrivingHudTests
{
    [Theory]
    [InlineData(GameScenes.GameplayDuplicate)]
    [InlineData(GameScenes.Gameplay)]
    [InlineData(GameScenes.JeepLevel)]
    public void The_distance_shows_once_and_the_pointer_keeps_clear_of_buttons_and_labels(string scene)
    {
        var host = ShellFixture.Game(scene, () => PlayerPrefs.SetInt(PrefKeys.SelectedLevel, 0));
        host.Step(2);
        var pointer = EngineObject.FindObjectOfType<TargetPointer>()!;
        var way = pointer.way!;
        Assert.True(host.RunUntil(() => way.activeTarget != null, 64 * 30), "no target");
        var target = way.activeTarget!.transform;
        var vehicle = way.vehicle!;
        var faults = new List<string>();
        for (int step = 0; step < 24; step++)
        {
            float angle = step * MathF.PI / 12f;
            target.position = vehicle.position + new Vector3(MathF.Sin(angle), 0f, MathF.Cos(angle)) * 40f;
            host.Step(3);
            if (!pointer.pointer!.gameObject.activeInHierarchy) continue;
            var foot = Tests.Wayfinding.TargetPointerClearanceTests.Footprint(pointer);
            foreach (var (name, r) in Obstacles(pointer))
                if (foot.xMin < r.xMax && foot.xMax > r.xMin && foot.yMin < r.yMax && foot.yMax > r.yMin)
                    faults.Add($"{name} {r} over the pointer {foot} at {step * 15}°");
            string distance = pointer.label!.text;
            int shown = Texts(pointer.canvas!).Count(t => t.text == distance);
            if (shown != 1) faults.Add($"at {step * 15}°: the distance {distance} shows {shown} times");
        }
        Assert.Empty(faults);
    }

    [Theory]
    [InlineData(GameScenes.GameplayDuplicate)]
    [InlineData(GameScenes.Gameplay)]
    [InlineData(GameScenes.GamePlay)]
    [InlineData(GameScenes.JeepLevel)]
    public void The_speed_shows_in_km_h_as_the_vehicle_moves(string scene)
    {
        var host = ShellFixture.Game(scene, () => PlayerPrefs.SetInt(PrefKeys.SelectedLevel, 0));
        host.Step(2);
        var readout = EngineObject.FindObjectOfType<SpeedReadout>()!;
        // A scene's opening may watch a spot of its own before the camera comes to the vehicle.
        Assert.True(host.RunUntil(() =>
        {
            // Enter starts the ride from the delivery's objective card.
            host.Input.Tap(KeyCode.Return);
            return readout.views!.target?.GetComponentInParent<Rigidbody>() != null;
        }, 64 * 30), "the camera never follows a vehicle");
        var followed = readout.views!.target!;
        var body = followed.GetComponentInParent<Rigidbody>()!;
        host.Step(2);
        Assert.True(readout.pill!.activeInHierarchy);
        // 10 m/s along the road, held by hand for a frame: 36 km/h.
        body.velocity = followed.forward * 10f;
        host.Step();
        Assert.Equal("36 km/h", readout.label!.text);
    }

    private static IEnumerable<Text> Texts(Canvas canvas) =>
        canvas.GetComponentsInChildren<Text>(false).Where(t => t.gameObject.activeInHierarchy);

    /// <summary>The buttons, panels and labels standing on their own of the pointer's canvas, as shown this frame.</summary>
    private static IEnumerable<(string, Rect)> Obstacles(TargetPointer pointer)
    {
        var canvas = pointer.canvas!;
        foreach (var b in canvas.GetComponentsInChildren<Selectable>(false).Where(s => s.gameObject.activeInHierarchy))
            yield return (b.gameObject.name, b.GetComponent<RectTransform>()!.GetScreenRect());
        foreach (var t in Texts(canvas).Where(t => t.GetComponentInParent<Image>() == null && !t.rectTransform.IsChildOf(pointer.transform)))
            yield return ("label " + t.text, t.rectTransform.GetScreenRect());
    }
}
