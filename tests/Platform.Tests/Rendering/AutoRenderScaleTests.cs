namespace Platform.Tests.Rendering;

public sealed class AutoRenderScaleTests
{
    private const string Software = "llvmpipe (LLVM 15.0.6, 256 bits)", Card = "Mesa Intel(R) UHD Graphics 620 (KBL GT2)";

    /// <summary>The scale after <paramref name="frames"/> frames of <paramref name="milliseconds"/> each.</summary>
    private static float After(AutoRenderScale auto, DisplaySettings display, int frames, float milliseconds, int width = 1920, int height = 1080)
    {
        float scale = 1f;
        for (int i = 0; i < frames; i++) scale = auto.Next(display, milliseconds / 1000f, width, height);
        return scale;
    }

    private static DisplaySettings Display(string renderer, int frameCap = 0)
    {
        var display = new DisplaySettings();
        display.ReportGraphicsDevice(renderer);
        display.SetTargetFrameRate(frameCap);
        return display;
    }

    [Theory]
    [InlineData(Software, 1920, 1080, 0, 20f, 30, 0.875f)]  // late for half a second: one step down
    [InlineData(Software, 1920, 1080, 0, 20f, 29, 1f)]      // not yet half a second
    [InlineData(Software, 1920, 1080, 0, 20f, 300, 0.5f)]   // late on and on: never below half
    [InlineData(Software, 1920, 1080, 0, 16f, 300, 1f)]     // on time
    [InlineData(Software, 1920, 1080, 30, 33f, 300, 1f)]    // a 30 fps cap the frames keep to
    [InlineData(Software, 1280, 720, 0, 25f, 300, 1f)]      // scaling a small window up costs more than it saves
    [InlineData(Card, 1920, 1080, 0, 25f, 300, 1f)]         // a graphics card keeps its pixels
    public void A_software_renderer_in_a_big_window_steps_down_while_the_frame_runs_late(string renderer, int width, int height, int cap, float ms, int frames, float scale)
    {
        var auto = new AutoRenderScale();
        Assert.Equal(scale, After(auto, Display(renderer, cap), frames, ms, width, height));
    }

    [Fact]
    public void It_steps_back_up_after_a_calm_spell_and_starts_again_at_full_in_a_new_window()
    {
        var auto = new AutoRenderScale();
        var display = Display(Software);
        Assert.Equal(0.75f, After(auto, display, 60, 25f));
        Assert.Equal(0.75f, After(auto, display, 200, 8f));
        Assert.Equal(0.875f, After(auto, display, 40, 8f));
        Assert.Equal(0.75f, After(auto, display, 30, 25f));
        Assert.Equal(1f, After(auto, display, 1, 25f, 2560, 1440));
    }
}
