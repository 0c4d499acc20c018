using Game.Progress;
using Game.Scenes;
using Game.Shell;

namespace Game.Tests.Shell;

/// <summary>
/// The main menu at the reference window, smaller and at full HD: its panels and bars (and the link notice when it
/// shows) neither overlap one another nor leave the screen, and all stay above the ad banner.
/// </summary>
public class MainMenuLayoutTests
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 576)]
    [InlineData(1920, 1080)]
    public void The_menu_s_panels_keep_apart_and_on_screen(int width, int height)
    {
        var host = ShellFixture.Game(GameScenes.MainMenu, () => PlayerPrefs.SetInt(PrefKeys.FirstTimeLaunch, 1));
        host.Engine.Module<UiModule>().ScreenSize = new Vector2(width, height);
        host.Seconds(2);
        LinkNotice.Show("Daily reward received: 100 Coins");
        host.Step();
        float banner = Game.Ads.HouseAdViews.BannerHeight * height / 720f;

        var parts = new List<(string Name, Rect Rect)>();
        foreach (var canvasName in new[] { "MenuCanvas", "NoticeCanvas" })
        {
            var canvas = GameObject.Find(canvasName)!.transform;
            for (int i = 0; i < canvas.childCount; i++)
            {
                var child = canvas.GetChild(i);
                if (!child.gameObject.activeInHierarchy || child.gameObject.GetComponent<Image>() is not { color.a: > 0.05f }) continue;
                var rect = ((RectTransform)child).GetScreenRect();
                string name = child.gameObject.name;
                Assert.True(rect.xMin >= 0 && rect.xMax <= width && rect.yMin >= banner - 0.5f && rect.yMax <= height, $"{name} leaves the screen or sits on the banner: {rect}");
                foreach (var (other, otherRect) in parts)
                    Assert.False(Overlap(rect, otherRect), $"{name} overlaps {other}");
                parts.Add((name, rect));
            }
        }
        Assert.Contains(parts, p => p.Name == "LinkNoticeBox");
        Assert.Contains(parts, p => p.Name == "MainPanel");
    }

    private static bool Overlap(Rect a, Rect b) => a.xMin < b.xMax - 0.5f && b.xMin < a.xMax - 0.5f && a.yMin < b.yMax - 0.5f && b.yMin < a.yMax - 0.5f;
}
