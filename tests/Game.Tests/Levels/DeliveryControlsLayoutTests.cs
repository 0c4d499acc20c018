/*
 * Measures the bike's on-screen controls in the real Gameplay scene, against the ad banner and
 * against the people at the stop. Both tests wait for the objective card, then press Enter to
 * close it so the riding controls and the bike are there. The first compares control rectangles
 * with the banner's height at several screen sizes. The second places the bike by the stop and
 * projects the waiting people through the chase camera.
 */
using Game.Ads;
using Game.Levels;
using Game.Progress;
using Game.Scenes;
using Game.Tests.Shell;
using Game.Vehicle;

namespace Game.Tests.Levels;

/// <summary>The bike's on-screen controls, in both layouts, stay clear of the ad banner along the bottom edge and of the recipient waiting at the stop.</summary>
public class DeliveryControlsLayoutTests
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 576)]
    [InlineData(1920, 1080)]
    public void Every_control_sits_above_the_banner(int width, int height)
    {
        var host = ShellFixture.Game(GameScenes.Gameplay, () => PlayerPrefs.SetInt(PrefKeys.SelectedLevel, 0));
        host.Engine.Module<UiModule>().ScreenSize = new Vector2(width, height);
        var level = ShellFixture.Find<LevelHandler>();
        // The opening may play before the card appears, so this polls for up to 960 steps; Enter
        // before that would only cut the opening short.
        Assert.True(host.RunUntil(() => level.Objective!.activeSelf, 64 * 15));
        host.Input.Tap(KeyCode.Return);
        host.Step(2);
        var change = ShellFixture.Find<ChangeController>();
        // The banner height is given for a screen 720 high and scales with height: 1.5 times at
        // 1080, 0.8 times at 576.
        float banner = HouseAdViews.BannerHeight * height / 720f;

        foreach (var layout in new[] { change.ButtonControls!, change.JoystickControls! })
        {
            // A layout has to be switched on before it is measured, because the component search
            // below skips inactive objects. The NotEmpty check stops a hidden layout from passing
            // with nothing compared.
            if (layout == change.ButtonControls) change.ButtonControlsOn();
            else change.JoystickControlsOn();
            host.Step();
            var pieces = layout.GetComponentsInChildren<Image>();
            Assert.NotEmpty(pieces);
            foreach (var piece in pieces)
                Assert.True(piece.rectTransform.GetScreenRect().yMin >= banner - 0.5f, $"{piece.gameObject.name} reaches under the banner");
        }
    }

    /// <summary>Stopped anywhere along the ring (its centre, or a few metres short of it, where the hold already counts),
    /// the chase camera frames the recipient and its friend at the kerb: no hold button covers them.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(5)]
    public void No_control_covers_the_people_waiting_at_the_stop(int levelIndex)
    {
        var host = ShellFixture.Game(GameScenes.Gameplay, () =>
        {
            PlayerPrefs.SetInt(PrefKeys.SelectedLevel, levelIndex);
            PlayerPrefs.SetInt(PrefKeys.UnlockedLevelsCount, 10);
            Game.Traffic.TownDensity.Setting = Game.Traffic.TrafficDensity.Off;
        });
        var level = ShellFixture.Find<LevelHandler>();
        Assert.True(host.RunUntil(() => level.Objective!.activeSelf, 64 * 15));
        host.Input.Tap(KeyCode.Return);
        host.Step(2);
        var stop = level.levelItems[levelIndex]!.GetComponentInChildren<LevelEndStopPoint>()!.transform;
        var waiting = level.levelItems[levelIndex]!.transform.Find("Waiting")!.GetComponentsInChildren<Transform>();
        var buttons = ShellFixture.Find<ChangeController>().ButtonControls!.GetComponentsInChildren<BikeControlButton>();
        var bike = level.CurrentVehicle!;
        var body = bike.GetComponent<Rigidbody>()!;
        // Distances in metres before the centre, measured back along the stop's forward axis. The
        // underscore is there because short is a C# keyword.
        foreach (float short_ in new[] { 3.5f, 2f, 0f })
        {
            // Body and transform are moved together so that physics and scene agree on the pose.
            // The half metre of height lets the bike settle onto the road instead of starting
            // inside it.
            body.position = bike.transform.position = stop.position - stop.forward * short_ + new Vector3(0f, 0.5f, 0f);
            body.rotation = bike.transform.rotation = stop.rotation;
            body.velocity = Vector3.Zero;
            // Gives the camera time to catch up. Three waits add up to 4.5 s, below the 4.9 s for
            // which ArrivalTests still sees no black-out; longer waits or more positions could
            // start the hand-over mid-test.
            host.Seconds(1.5);
            var camera = Camera.main!;
            foreach (var part in waiting)
            {
                var at = camera.WorldToScreenPoint(part.position);
                // A point behind the camera still projects to screen coordinates, but they mean
                // nothing, so it is skipped.
                if (at.Z <= 0f) continue;
                foreach (var button in buttons)
                    Assert.False(button.face!.rectTransform.GetScreenRect().Contains(new Vector2(at.X, at.Y)),
                        $"{button.gameObject.name} covers {part.name} of the waiting people, {short_} m short of the centre");
            }
        }
    }
}
