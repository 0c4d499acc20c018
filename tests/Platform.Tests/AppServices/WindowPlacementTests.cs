/*
 * Checks that WindowPlacement.Centred adds half the spare space to the monitor's origin, as in
 * 1920 + (1920 - 1280) / 2 = 2240, and counts a negative spare as zero.
 */
using Platform;

namespace Platform.Tests.AppServices;

public class WindowPlacementTests
{
    [Theory]
    [InlineData(0, 0, 1920, 1080, 1280, 720, 320, 180)]
    [InlineData(1920, 0, 1920, 1080, 1280, 720, 2240, 180)]
    [InlineData(0, 0, 1280, 720, 1280, 720, 0, 0)]
    [InlineData(0, 0, 1366, 768, 1920, 1080, 0, 0)]
    [InlineData(-1280, 200, 1280, 1024, 1024, 576, -1152, 424)]
    public void A_window_back_from_full_screen_is_centred_on_its_monitor_and_never_over_its_top_or_left_edge(
        int mx, int my, int mw, int mh, int w, int h, int x, int y) =>
        Assert.Equal((x, y), WindowPlacement.Centred(mx, my, mw, mh, w, h));
}
