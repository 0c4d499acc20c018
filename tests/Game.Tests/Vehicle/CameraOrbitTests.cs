/*
 * Checks that the orbit camera turns by dragging and zooms by scrolling, within limits, and
 * ignores input over a button. Build makes a small scene with a camera, a button and, if wanted, a
 * target, and has to run before any other helper because it fills the fields they use. Drag and
 * ZoomFrames then feed mouse input frame by frame, and the tests read the camera's angles,
 * distances and position.
 */
using Game.Vehicle;

namespace Game.Tests.Vehicle;

[Collection(nameof(CameraOrbitTests))]
public class CameraOrbitTests
{
    private HeadlessHost _host = null!;
    private CameraOrbit _orbit = null!;
    private Button _button = null!;

    private void Build(bool withTarget = true)
    {
        var registry = new SceneRegistry();
        registry.Register("Orbit", () =>
        {
            var target = new GameObject("Target");
            var camera = new GameObject("Camera");
            camera.transform.SetPositionAndRotation(new Vector3(0, 3, -10), Rotation.Euler(10f, 0f, 0f));
            _orbit = camera.AddComponent<CameraOrbit>();
            if (withTarget) _orbit.target = target.transform;
            var canvas = UiFactory.CreateCanvas();
            _button = UiFactory.CreateButton(canvas.transform, "Button", "B");
            UiFactory.Place(_button.rectTransform, new Vector2(0f, 0f), new Vector2(100, 100), new Vector2(200, 200));
        });
        _host = new HeadlessHost(registry);
        // Set before the scene loads, so that the button is laid out for this size and the mouse
        // positions in the tests fit it.
        _host.Engine.Module<UiModule>().ScreenSize = new Vector2(1280, 720);
        _host.Load("Orbit");
        _host.Step(2);
    }

    private void Drag(Vector2 from, Vector2 by, int frames)
    {
        // The pointer gets a frame at the start point before the press, so that the jump there
        // does not count as dragging.
        _host.Input.MoveMouse(from.X, from.Y);
        _host.Step();
        _host.Input.PressMouse();
        _host.Step();
        for (int i = 1; i <= frames; i++)
        {
            // Moves in equal parts and ends exactly at from + by: 2000 pixels over 20 frames are
            // 100 a frame.
            _host.Input.MoveMouse(from.X + by.X * i / frames, from.Y + by.Y * i / frames);
            _host.Step();
        }
        _host.Input.ReleaseMouse();
        _host.Step();
    }

    /// <summary>Frames of steady scrolling until the wanted distance falls to <paramref name="until"/>.</summary>
    private int ZoomFrames(float until)
    {
        int frames = 0;
        // The frame limit ends the loop if the distance stops falling, so a broken zoom fails a
        // check instead of hanging the run.
        while (_orbit.DesiredDistance > until && frames < 10_000)
        {
            _host.Input.Scroll(1f);
            _host.Step();
            frames++;
        }
        return frames;
    }

    [Fact]
    public void Without_a_target_the_camera_never_moves()
    {
        Build(withTarget: false);
        var before = _orbit.transform.position;
        Drag(new Vector2(640, 400), new Vector2(300, 100), 10);
        _host.Input.Scroll(5f);
        _host.Step(10);
        Assert.Equal(before, _orbit.transform.position);
    }

    [Fact]
    public void A_drag_over_a_button_neither_turns_nor_zooms_the_camera()
    {
        Build();
        // Lets the camera settle first, since its position is compared exactly afterwards.
        _host.Step(30);
        var before = _orbit.transform.position;
        var over = _button.rectTransform.GetScreenRect().center;
        _host.Input.MoveMouse(over.X, over.Y);
        _host.Step();
        _host.Input.PressMouse();
        for (int i = 1; i <= 10; i++)
        {
            _host.Input.MoveMouse(over.X + i, over.Y + i);
            _host.Input.Scroll(3f);
            _host.Step();
        }
        Assert.Equal(before, _orbit.transform.position);
        Assert.Equal(10f, _orbit.DesiredDistance);
    }

    [Fact]
    public void Dragging_turns_yaw_freely_and_pitch_stops_at_the_limits()
    {
        Build();
        Drag(new Vector2(640, 400), new Vector2(2000, 0), 20);
        // Above 360 shows that yaw adds up without wrapping, even though the pointer leaves the
        // 1280 pixel screen.
        Assert.True(_orbit.Yaw > 360f, $"yaw {_orbit.Yaw}");
        // Dragging towards larger y lowers the pitch to -80; the opposite drag then has to cross
        // the whole 160 degrees to 80.
        Drag(new Vector2(640, 100), new Vector2(0, 600), 20);
        Assert.Equal(-80f, _orbit.Pitch);
        Drag(new Vector2(640, 700), new Vector2(0, -600), 20);
        Assert.Equal(80f, _orbit.Pitch);
    }

    [Fact]
    public void Zoom_is_proportional_to_the_distance_and_stays_within_the_limits()
    {
        Build();
        Assert.Equal(10f, _orbit.DesiredDistance);
        _host.Input.Scroll(-1000f);
        _host.Step();
        Assert.Equal(20f, _orbit.DesiredDistance);
        int far = ZoomFrames(10f);
        _host.Input.Scroll(-1000f);
        _host.Step();
        // The lowered limit takes hold with the next scroll, which brings the wanted distance to
        // 2.
        _orbit.maxDistance = 2f;
        _host.Input.Scroll(-1f);
        _host.Step();
        Assert.Equal(2f, _orbit.DesiredDistance);
        int near = ZoomFrames(1f);
        // 20 to 10 and 2 to 1 are both a halving, so a proportional zoom needs about the same
        // frames for each; a fixed step would need ten times as many for the first.
        Assert.InRange(near, far - 1, far + 1);
        _host.Input.Scroll(1000f);
        _host.Step();
        Assert.Equal(0.6f, _orbit.DesiredDistance);

        // The actual distance trails the wanted one, so it gets 600 frames to catch up before the
        // offset from the raised target point is measured.
        _host.Step(600);
        Assert.Equal(0.6f, _orbit.CurrentDistance, 3);
        var offset = _orbit.transform.position - (_orbit.target!.position + new Vector3(0, _orbit.targetHeight, 0));
        Assert.Equal(0.6f, offset.Length(), 3);
    }
}
