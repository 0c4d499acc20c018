/*
 * Drives the on-screen joystick panel with a simulated mouse and reads the result from the control
 * hub. Each test calls Build first, which fills the shared hub, panel and host fields, then finds
 * a control by name and presses or lifts on it through Down and Up, which step the host so the
 * input is processed.
 */
using Game.Vehicle;

namespace Game.Tests.Vehicle;

[Collection(nameof(JoystickPanelTests))]
public class JoystickPanelTests
{
    private controlHub _hub = null!;
    private JoystickPanel _panel = null!;
    private HeadlessHost _host = null!;

    private void Build()
    {
        var registry = new SceneRegistry();
        registry.Register("Pad", () =>
        {
            _hub = new GameObject(controlHub.ObjectName).AddComponent<controlHub>();
            _panel = JoystickPanelLayout.Build(UiFactory.CreateCanvas().transform);
        });
        _host = new HeadlessHost(registry);
        _host.Engine.Module<UiModule>().ScreenSize = new Vector2(1280, 720);
        _host.Load("Pad");
        _host.Step(2);
    }

    private Vector2 CenterOf(string name) => ((RectTransform)GameObject.Find(name)!.transform).GetScreenRect().center;

    private void Down(Vector2 at)
    {
        // The pointer gets a frame at the new place before the press, so the press starts on the
        // control and not where the pointer was.
        _host.Input.MoveMouse(at.X, at.Y);
        _host.Step();
        _host.Input.PressMouse();
        _host.Step();
    }

    private void Up()
    {
        _host.Input.ReleaseMouse();
        _host.Step();
    }

    [Fact]
    public void Dragging_the_stick_steers_and_throttles_and_lifting_zeroes_the_axes()
    {
        Build();
        var center = CenterOf("DriveStick");
        Down(center + new Vector2(0, 60));
        Assert.Same(_hub, _panel.outsideControls);
        Assert.True(_hub.Vertical > 0.4f && MathF.Abs(_hub.Horizontal) < 0.05f);

        // The pointer is still down, so this is a drag: far to the right at the centre's height,
        // horizontal reads 1 and vertical falls back to 0.
        _host.Input.MoveMouse(center.X + 500, center.Y);
        _host.Step(2);
        Assert.Equal(1f, _hub.Horizontal, 2);
        Assert.Equal(0f, _hub.Vertical, 2);

        Up();
        Assert.Equal(0f, _hub.Horizontal);
        Assert.Equal(0f, _hub.Vertical);
    }

    [Theory]
    [InlineData("Button_X")]
    [InlineData("Button_R")]
    [InlineData("Button_Rf")]
    [InlineData("Button_rev")]
    public void A_held_button_sets_its_flag_until_the_finger_lifts(string button)
    {
        Build();
        // Each lambda reads the hub when called, so the same delegate sees the flag both while
        // held and after the lift.
        Func<bool> flag = button switch
        {
            "Button_X" => () => _hub.rearBrakeOn,
            "Button_R" => () => _hub.restartBike,
            "Button_Rf" => () => _hub.fullRestartBike,
            _ => () => _hub.reverse,
        };
        // Starting from a non-zero axis makes the last assertion meaningful: lifting a button must
        // clear the throttle as well as its flag.
        _hub.Vertical = 0.7f;
        Down(CenterOf(button));
        Assert.True(flag());
        Up();
        Assert.False(flag());
        Assert.Equal(0f, _hub.Vertical);
    }

    [Fact]
    public void The_assist_button_toggles()
    {
        Build();
        // The mode is read after the lift, so it must outlast the press: the first tap turns it
        // on, the second off.
        foreach (bool expected in new[] { true, false })
        {
            Down(CenterOf("Button_E"));
            Up();
            Assert.Equal(expected, _hub.ESPMode);
        }
    }
}
