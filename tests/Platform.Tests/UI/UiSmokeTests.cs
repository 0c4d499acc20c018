using Platform.Tests.Rendering;
using Raylib_cs;

namespace Platform.Tests.UI;

public class UiSmokeTests
{
    /// <summary>The UI test scene in a real window: the settings card's title, its primary button and the wallet panel are on screen.</summary>
    [XvfbFact]
    public void The_ui_test_scene_draws_readable_text_and_styled_widgets_over_the_3d_view() => AppProcess.Screenshot("UiTest", 20, image =>
    {
        // Pixels from the top-left, at the 1280 x 720 reference layout.
        var play = Raylib.GetImageColor(image, 640, 492);
        Assert.True(play.R > 220 && play.G is > 160 and < 225 && play.B < 90, $"the Play button is taxi yellow, not {play.R},{play.G},{play.B}");
        var wallet = Raylib.GetImageColor(image, 200, 70);
        Assert.True(wallet.R < 120 && wallet.G < 120 && wallet.B < 120, $"the wallet panel is dark, not {wallet.R},{wallet.G},{wallet.B}");
        int white = 0;
        for (int y = 185; y < 220; y++)
            for (int x = 560; x < 720; x++)
            {
                var c = Raylib.GetImageColor(image, x, y);
                if (c.R > 230 && c.G > 230 && c.B > 230) white++;
            }
        Assert.True(white > 300, $"the title 'Settings' shows as white text ({white} white pixels)");
    });
}
