/*
 * Checks how on-screen buttons, keys and a gamepad become the throttle, steering and brake values
 * on the bike's control hub. Start builds a headless scene with the hub and the buttons on one
 * object and runs a frame; each test then presses and releases, steps the host and reads the hub.
 * Ramps advance only while frames run, so an expected value belongs to an exact stretch of stepped
 * time. The last test adds the keyboard component and wires its buttons to the same press and
 * release methods.
 */
using Game.Tests.Taxi;
using Game.Vehicle;

namespace Game.Tests.Vehicle;

public class BikeButtonsTests
{
    /// <summary>The hub and the on-screen buttons on "gameScenario"; <paramref name="more"/> adds to that object.</summary>
    private static (HeadlessHost Host, MobileControlsButtons Buttons, controlHub Hub) Start(Action<GameObject, MobileControlsButtons>? more = null)
    {
        MobileControlsButtons buttons = null!;
        controlHub hub = null!;
        var host = TaxiFixture.Host(() =>
        {
            var scenario = new GameObject(controlHub.ObjectName);
            hub = scenario.AddComponent<controlHub>();
            buttons = scenario.AddComponent<MobileControlsButtons>();
            buttons.outsideControls = hub;
            // Runs inside scene construction, after the hub is wired, so that whatever a test adds
            // is there before the first step.
            more?.Invoke(scenario, buttons);
        });
        host.Step();
        return (host, buttons, hub);
    }

    [Fact]
    public void Throttle_climbs_at_1_a_second_to_0_9_and_falls_back_in_0_9_seconds()
    {
        var (host, b, hub) = Start();
        b.RacePressedDown();
        b.BrakePressedDown();
        host.Seconds(0.5);
        Assert.Equal(0.5f, hub.Vertical, 0.02f);
        Assert.True(hub.rearBrakeOn);
        // Another second at 1 a second would make 1.5; the cap holds it at 0.9, with the brake
        // still down.
        host.Seconds(1);
        Assert.Equal(0.9f, hub.Vertical, 4);
        b.RacePressedUp();
        // 0.9 less 0.875 leaves 0.025, still above zero. The next 0.05 s would overshoot to
        // -0.025, so the fall has to stop at exactly 0.
        host.Seconds(0.875);
        Assert.True(hub.Vertical > 0f);
        host.Seconds(0.05);
        Assert.Equal(0f, hub.Vertical);
    }

    [Fact]
    public void The_wheelie_pushes_the_throttle_to_1_1_and_release_clamps_it_back()
    {
        var (host, b, hub) = Start();
        b.RacePressedDown();
        host.Seconds(1);
        b.WheelingPressedDown();
        host.Step();
        host.Step();
        Assert.Equal(1.1f, hub.Vertical, 4);
        b.WheelingPressedUp();
        host.Step();
        Assert.Equal(0.9f, hub.Vertical, 4);

        b.RacePressedUp();
        b.WheelingPressedDown();
        host.Step(3);
        // With the race button up the throttle falls, yet the wheelie button keeps lifting it: it
        // reads 1.1 less one frame's fall at 1 a second.
        Assert.Equal(1.1f - (float)TaxiFixture.Frame, hub.Vertical, 4);
    }

    [Fact]
    public void Steering_reaches_full_lock_in_half_a_second_the_later_press_wins_and_release_centres()
    {
        var (host, b, hub) = Start();
        b.MovementPressedDown(1f);
        host.Seconds(0.25);
        Assert.Equal(0.5f, hub.Horizontal, 0.04f);
        // Pressed while the right is still held. Steering moves 2 a second, so 0.25 s takes it
        // from 0.5 back to 0 and 0.5 s more to -1; the range below allows a small overshoot.
        b.MovementPressedDown(-1f);
        host.Seconds(0.25);
        Assert.Equal(0f, hub.Horizontal, 0.04f);
        host.Seconds(0.5);
        Assert.InRange(hub.Horizontal, -1.04f, -1f);
        b.MovementPressedUp();
        // Read before any step: the release itself writes the zero, and the step after it shows
        // that no ramp moves it again.
        Assert.Equal(0f, hub.Horizontal);
        host.Step();
        Assert.Equal(0f, hub.Horizontal);
    }

    [Fact]
    public void Keys_and_the_gamepad_drive_the_hub_at_once_and_light_the_buttons_without_taking_the_pointers_hold()
    {
        BikeKeyboardInput keys = null!;
        var (host, _, hub) = Start((scenario, buttons) =>
        {
            keys = scenario.AddComponent<BikeKeyboardInput>();
            BikeControlButton Button(string name, Action down, Action up)
            {
                var b = new GameObject(name).AddComponent<BikeControlButton>();
                b.onDown.AddListener(down);
                b.onUp.AddListener(up);
                return b;
            }
            keys.race = Button("Race", buttons.RacePressedDown, buttons.RacePressedUp);
            keys.brake = Button("Brake", buttons.BrakePressedDown, buttons.BrakePressedUp);
            // Left and right share one release method without a direction; only the press carries
            // the sign.
            keys.left = Button("Left", () => buttons.MovementPressedDown(-1f), buttons.MovementPressedUp);
            keys.right = Button("Right", () => buttons.MovementPressedDown(1f), buttons.MovementPressedUp);
            keys.wheelie = Button("Wheelie", buttons.WheelingPressedDown, buttons.WheelingPressedUp);
        });
        int used = 0;
        keys.race!.onHeld.AddListener(() => used++);
        host.Input.Press(KeyCode.W);
        host.Input.Press(KeyCode.D);
        host.Step();
        // Keys bypass the 0.9 ramp and give the full 1 within a frame, while steering still builds
        // up and is read after 0.25 s.
        Assert.Equal(1f, hub.Vertical);
        Assert.True(keys.race.lit && keys.right!.lit && !keys.race.held);
        Assert.Equal(1, used);
        host.Seconds(0.25);
        Assert.True(hub.Horizontal > 0.4f);

        // Let go, the throttle is shut in the same frame: no ramp keeps pushing. The pointer's brake stays held.
        keys.brake!.Press();
        host.Input.ReleaseAll();
        host.Step();
        Assert.Equal(0f, hub.Vertical);
        Assert.False(keys.race.lit);
        host.Seconds(0.5);
        Assert.True(keys.brake.held && hub.rearBrakeOn);
        Assert.Equal(0f, hub.Horizontal);
        keys.brake.Release();

        host.Input.Press(KeyCode.S);
        host.Step();
        Assert.Equal(-1f, hub.Vertical);
        Assert.True(keys.brake.lit);
        host.Input.ReleaseAll();

        host.Input.HasGamepad = true;
        host.Input.LeftStick = new Vector2(-1f, 0f);
        host.Input.RightTrigger = 1f;
        // No key is down now, so the stick and trigger act alone; a quarter second of steering at
        // 2 a second makes about -0.5.
        host.Seconds(0.25);
        Assert.True(keys.left!.lit && keys.race.lit);
        Assert.True(hub.Horizontal < -0.4f && hub.Vertical > 0.9f);
    }
}
