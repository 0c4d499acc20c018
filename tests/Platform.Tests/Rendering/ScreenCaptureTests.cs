/*
 * Checks where a screenshot's file goes, and that captures asked for without a window leave
 * nothing waiting.
 */
using Platform;

namespace Platform.Tests.Rendering;

public class ScreenCaptureTests
{
    [Fact]
    public void A_relative_file_name_lands_in_the_data_folder_and_an_absolute_one_stays()
    {
        Assert.Equal(Path.Combine(Application.persistentDataPath, "Image 1.png"), ScreenCapture.ResolvePath("Image 1.png"));
        string absolute = Path.Combine(Path.GetTempPath(), "shot.png");
        Assert.Equal(absolute, ScreenCapture.ResolvePath(absolute));
    }

    [Fact]
    public void Without_a_window_captures_are_dropped_rather_than_piling_up()
    {
        var host = new HeadlessHost();
        for (int i = 0; i < 100; i++) ScreenCapture.CaptureScreenshot($"Image {i}.png", 4);
        // Read straight after the 100 requests, with no step run that could have cleared anything
        // up in between.
        Assert.Null(host.Engine.Module<RenderWorld>().drawing);
    }
}
