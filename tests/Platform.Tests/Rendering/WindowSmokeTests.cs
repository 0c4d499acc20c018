/*
 * Starts the built app as a separate process and judges it from outside, once through a screenshot
 * taken under a virtual display and once through its exit code and output with no display at all.
 * AppProcess does the launching in both cases.
 */
using Raylib_cs;

namespace Platform.Tests.Rendering;

public class WindowSmokeTests
{
    [XvfbFact]
    public void The_render_test_scene_saves_a_screenshot_of_a_lit_scene() => AppProcess.Screenshot("RenderTest", 30, image =>
    {
        Assert.Equal((1280, 720), (image.Width, image.Height));
        // One pixel in every 24 each way gives 54 x 30 = 1620 samples; a blank or single-colour
        // frame can't reach 40 distinct values.
        var colours = new HashSet<(byte, byte, byte)>();
        for (int y = 0; y < image.Height; y += 24)
            for (int x = 0; x < image.Width; x += 24)
            {
                var c = Raylib.GetImageColor(image, x, y);
                colours.Add((c.R, c.G, c.B));
            }
        Assert.True(colours.Count > 40, $"only {colours.Count} distinct colours: the scene didn't draw");
        var sky = Raylib.GetImageColor(image, image.Width / 2, 4);
        Assert.True(sky.B > sky.R, "the top of the picture is blue sky");
    });

    [Fact]
    public void Without_a_display_the_app_says_to_run_headless_and_exits_with_2()
    {
        // A null value makes AppProcess.Run remove the variable from the child's environment.
        var noDisplay = new Dictionary<string, string?> { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null };
        string folder = Path.Combine(Path.GetTempPath(), "taxicity-nodisplay-" + Guid.NewGuid().ToString("N"));
        try
        {
            var (exit, output) = AppProcess.Run(false, noDisplay, "--scene", "RenderTest", "--frames", "1", "--data-dir", folder);

            Assert.Equal(2, exit);
            Assert.Contains("--headless", output);
            Assert.Single(output.Split('\n', StringSplitOptions.RemoveEmptyEntries), line => line.Contains("display", StringComparison.OrdinalIgnoreCase));
        }
        finally
        {
            // The folder is only named here, never created, so it exists only if the app made it.
            if (Directory.Exists(folder)) Directory.Delete(folder, true);
        }
    }
}
