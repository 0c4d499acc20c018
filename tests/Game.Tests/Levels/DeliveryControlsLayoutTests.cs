using Game.Ads;
using Game.Levels;
using Game.Progress;
using Game.Scenes;
using Game.Tests.Shell;
using Game.Vehicle;

namespace Game.Tests.Levels;

/// <summary>The bike's on-screen controls, in both layouts, stay clear of the ad banner along the bottom edge.</summary>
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
        Assert.True(host.RunUntil(() => level.Objective!.activeSelf, 64 * 15));
        host.Input.Tap(KeyCode.Return);
        host.Step(2);
        var change = ShellFixture.Find<ChangeController>();
        float banner = HouseAdViews.BannerHeight * height / 720f;

        foreach (var layout in new[] { change.ButtonControls!, change.JoystickControls! })
        {
            if (layout == change.ButtonControls) change.ButtonControlsOn();
            else change.JoystickControlsOn();
            host.Step();
            var pieces = layout.GetComponentsInChildren<Image>();
            Assert.NotEmpty(pieces);
            foreach (var piece in pieces)
                Assert.True(piece.rectTransform.GetScreenRect().yMin >= banner - 0.5f, $"{piece.gameObject.name} reaches under the banner");
        }
    }
}
