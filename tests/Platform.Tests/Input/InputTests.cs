/*
 * Checks how raw key, mouse and gamepad state turns into per-frame edges and smoothed axes. A test
 * changes the simulated devices on _host.Input, steps the host, and reads the result from the
 * static Platform.Input. Changes show up only after a step, so the order of press, step and read
 * matters. The axis numbers assume 60 frames a second.
 */
using Platform;

namespace Platform.Tests.Input;

public class InputTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so each starts with its own host.
    /// </summary>
    private readonly HeadlessHost _host = new();

    [Fact]
    public void A_key_is_down_and_up_for_exactly_one_frame_each()
    {
        var seen = new List<(bool down, bool held, bool up)>();
        void Frame()
        {
            _host.Step();
            // Inside this namespace plain Input would mean Platform.Tests.Input, hence the longer
            // name.
            seen.Add((Platform.Input.GetKeyDown(KeyCode.Space), Platform.Input.GetKey(KeyCode.Space), Platform.Input.GetKeyUp(KeyCode.Space)));
        }
        Frame();
        _host.Input.Press(KeyCode.Space);
        Frame();
        Frame();
        _host.Input.Release(KeyCode.Space);
        Frame();
        Frame();
        // One tuple per frame: idle, pressed, held, released, idle. The key no longer counts as
        // held on its up frame.
        Assert.Equal([(false, false, false), (true, true, false), (false, true, false), (false, false, true), (false, false, false)], seen);

        // A tap let go before the frame read it still goes down, for one frame.
        seen.Clear();
        _host.Input.Tap(KeyCode.Space);
        Frame();
        Frame();
        Assert.Equal([(true, true, false), (false, false, true)], seen);
    }

    [Fact]
    public void Mouse_buttons_have_the_same_edges()
    {
        _host.Input.PressMouse(1);
        _host.Step();
        Assert.True(Platform.Input.GetMouseButtonDown(1));
        Assert.True(Platform.Input.GetKeyDown(KeyCode.Mouse1));
        _host.Step();
        Assert.False(Platform.Input.GetMouseButtonDown(1));
        Assert.True(Platform.Input.GetMouseButton(1));
        Assert.True(Platform.Input.anyKey);
        _host.Input.ReleaseMouse(1);
        _host.Step();
        Assert.True(Platform.Input.GetMouseButtonUp(1));
    }

    [Fact]
    public void Horizontal_rises_to_one_in_a_third_of_a_second_and_falls_back_the_same()
    {
        _host.Input.Press(KeyCode.D);
        _host.Step(10);
        // Ten frames are a sixth of a second, and at 3 units a second the axis reaches 0.5, while
        // the raw axis is already at 1.
        Assert.Equal(0.5f, Platform.Input.GetAxis("Horizontal"), 3);
        Assert.Equal(1f, Platform.Input.GetAxisRaw("Horizontal"));
        _host.Step(10);
        Assert.Equal(1f, Platform.Input.GetAxis("Horizontal"), 3);
        _host.Input.Release(KeyCode.D);
        _host.Step(10);
        Assert.Equal(0.5f, Platform.Input.GetAxis("Horizontal"), 3);
        _host.Step(10);
        Assert.Equal(0f, Platform.Input.GetAxis("Horizontal"));
    }

    [Fact]
    public void Reversing_snaps_through_zero_and_arrows_work_like_letters()
    {
        _host.Input.Press(KeyCode.UpArrow);
        _host.Step(30);
        _host.Input.Release(KeyCode.UpArrow);
        _host.Input.Press(KeyCode.S);
        _host.Step();
        // The axis stood at 1. Reversing drops it to 0 first, then one frame moves it by 3/60,
        // giving -0.05; without the snap it would read 0.95.
        Assert.Equal(-0.05f, Platform.Input.GetAxis("Vertical"), 3);
    }

    [Fact]
    public void A_gamepad_stick_and_triggers_feed_the_axes_when_stronger_than_the_keys()
    {
        _host.Input.HasGamepad = true;
        _host.Input.LeftStick = new Vector2(-1f, 0.1f); // y inside the dead zone
        _host.Input.RightTrigger = 0.6f;
        _host.Step();
        Assert.Equal(-1f, Platform.Input.GetAxis("Horizontal"), 3);
        // The stick's 0.1 is ignored, so the trigger's 0.6 alone has to lift the axis above 0.5.
        Assert.True(Platform.Input.GetAxis("Vertical") > 0.5f);
    }

    [Fact]
    public void Mouse_axes_read_movement_and_the_wheel_since_the_last_frame()
    {
        // This first move and step set the starting point, so the next frame measures 30 and -10
        // rather than the full position.
        _host.Input.MoveMouse(100, 100);
        _host.Step();
        _host.Input.MoveMouse(130, 90);
        _host.Input.Scroll(2);
        _host.Step();
        // Movement is scaled by a tenth: 30 gives 3 and -10 gives -1. The wheel's 2 likewise gives
        // 0.2.
        Assert.Equal(3f, Platform.Input.GetAxis("Mouse X"), 3);
        Assert.Equal(-1f, Platform.Input.GetAxis("Mouse Y"), 3);
        Assert.Equal(0.2f, Platform.Input.GetAxis("Mouse ScrollWheel"), 3);
        Assert.Equal(new Vector3(130, 90, 0), Platform.Input.mousePosition);
        _host.Step();
        Assert.Equal(0f, Platform.Input.GetAxis("Mouse ScrollWheel"));
    }
}
