using Game.Tests.Taxi;
using Game.Vehicle;

namespace Game.Tests.Vehicle;

public class BikeButtonsTests
{
    private static (HeadlessHost Host, MobileControlsButtons Buttons, controlHub Hub) Start()
    {
        MobileControlsButtons buttons = null!;
        controlHub hub = null!;
        var host = TaxiFixture.Host(() =>
        {
            var scenario = new GameObject(controlHub.ObjectName);
            hub = scenario.AddComponent<controlHub>();
            buttons = scenario.AddComponent<MobileControlsButtons>();
            buttons.outsideControls = hub;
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
        host.Seconds(1);
        Assert.Equal(0.9f, hub.Vertical, 4);
        b.RacePressedUp();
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
        Assert.Equal(1.1f - (float)TaxiFixture.Frame, hub.Vertical, 4);
    }

    [Fact]
    public void Steering_reaches_full_lock_in_half_a_second_the_later_press_wins_and_release_centres()
    {
        var (host, b, hub) = Start();
        b.MovementPressedDown(1f);
        host.Seconds(0.25);
        Assert.Equal(0.5f, hub.Horizontal, 0.04f);
        b.MovementPressedDown(-1f);
        host.Seconds(0.25);
        Assert.Equal(0f, hub.Horizontal, 0.04f);
        host.Seconds(0.5);
        Assert.InRange(hub.Horizontal, -1.04f, -1f);
        b.MovementPressedUp();
        Assert.Equal(0f, hub.Horizontal);
        host.Step();
        Assert.Equal(0f, hub.Horizontal);
    }
}
