/*
 * Checks the display, quality and quit settings as the game sets them and as a backend reports
 * them. Each test creates a HeadlessHost first, because the static classes work on the current
 * engine, and a new host brings fresh defaults. Tests then go through the static classes or the
 * engine's Display, which share the same values.
 */
namespace Platform.Tests.AppServices;

public sealed class DisplaySettingsTests
{
    [Theory]
    [InlineData(-3, 0)]
    [InlineData(0, 0)]
    [InlineData(4, 4)]
    [InlineData(5, 5)]
    [InlineData(9, 5)]
    public void Quality_levels_are_clamped(int asked, int level)
    {
        new HeadlessHost();
        QualitySettings.SetQualityLevel(asked, false);
        Assert.Equal(level, QualitySettings.GetQualityLevel());
        Assert.False(Engine.Current.Display.QualityAppliesExpensiveChanges);
        Assert.Equal("Ultra", QualitySettings.names[5]);
    }

    [Fact]
    public void Changes_by_the_game_bump_the_version_and_reports_by_the_backend_do_not()
    {
        new HeadlessHost();
        var display = Engine.Current.Display;
        int version = display.Version;

        Screen.SetResolution(1920, 1080, true);
        // Out of range, so it is kept as 4. The sample count of 5 below also reads back as 4.
        QualitySettings.vSyncCount = 7;
        QualitySettings.antiAliasing = 5;
        Application.targetFrameRate = 60;

        // One for each of the four settings above, including the two whose values were adjusted.
        Assert.Equal(version + 4, display.Version);
        Assert.Equal((1920, 1080, true), (Screen.width, Screen.height, Screen.fullScreen));
        Assert.Equal(4, QualitySettings.vSyncCount);
        Assert.Equal(4, QualitySettings.antiAliasing);
        Assert.Equal(60, Application.targetFrameRate);

        display.ReportWindow(1280, 720, false);
        display.ReportMonitor(new Resolution(2560, 1440, 144), 120f);
        // The reports replace the size and monitor values read below, yet the count stays where
        // the game's own changes left it.
        Assert.Equal(version + 4, display.Version);
        Assert.Equal((1280, 720, false), (Screen.width, Screen.height, Screen.fullScreen));
        Assert.Equal(new Resolution(2560, 1440, 144), Screen.currentResolution);
    }

    [Fact]
    public void Each_engine_starts_from_the_defaults()
    {
        new HeadlessHost();
        QualitySettings.SetQualityLevel(0);
        new HeadlessHost();
        // The 0 set on the first engine does not carry over; 3 is the default level.
        Assert.Equal(3, QualitySettings.GetQualityLevel());
    }

    [Theory]
    [InlineData("llvmpipe (LLVM 15.0.6, 256 bits)", false, 1, true)]
    [InlineData("llvmpipe (LLVM 15.0.6, 256 bits)", true, 4, true)]
    [InlineData("Mesa Intel(R) UHD Graphics 620 (KBL GT2)", false, 3, false)]
    [InlineData("", false, 3, false)]
    public void A_software_renderer_lowers_only_a_level_nobody_chose(string renderer, bool chosen, int level, bool software)
    {
        new HeadlessHost();
        var display = Engine.Current.Display;
        // The choice must come before the report, because the report lowers the level only if none
        // was chosen: the default 3 drops to 1, while a chosen 4 stays.
        if (chosen) display.SetQualityLevel(4, true);
        display.ReportGraphicsDevice(renderer);
        Assert.Equal((level, software), (display.QualityLevel, SystemInfo.graphicsDeviceIsSoftware));
        // Lowering the level by a report does not count as a choice.
        Assert.Equal(chosen, display.QualityChosen);
        if (software && !chosen) Assert.False(QualityLook.For(display.QualityLevel).antiAliasing);
    }

    /// <summary>
    /// On a graphics card, either the level or an explicit sample count is enough: level 2
    /// qualifies with 0 samples, level 1 only with 4. A software renderer is refused in both cases.
    /// </summary>
    [Theory]
    [InlineData("Mesa Intel(R) UHD Graphics 620 (KBL GT2)", 5, 0, true)]
    [InlineData("Mesa Intel(R) UHD Graphics 620 (KBL GT2)", 2, 0, true)]
    [InlineData("Mesa Intel(R) UHD Graphics 620 (KBL GT2)", 1, 0, false)]
    [InlineData("Mesa Intel(R) UHD Graphics 620 (KBL GT2)", 1, 4, true)]
    [InlineData("llvmpipe (LLVM 15.0.6, 256 bits)", 5, 0, false)]
    [InlineData("llvmpipe (LLVM 15.0.6, 256 bits)", 1, 4, false)]
    public void Only_a_graphics_card_gets_a_multisampled_window(string renderer, int level, int samples, bool multisampled)
    {
        new HeadlessHost();
        var display = Engine.Current.Display;
        // Marks the level as chosen, so the report below keeps it. Level 5 on the software
        // renderer is thus refused because of the renderer, not because of a lowered level.
        display.SetQualityLevel(level, true);
        display.SetAntiAliasing(samples);
        display.ReportGraphicsDevice(renderer);
        Assert.Equal(multisampled, display.WantsMultisampledWindow);
    }

    /// <summary>
    /// Zero and below become 0, which leaves the scale to the renderer. Anything above is held
    /// between 0.5 and 1, so 0.2 becomes 0.5 and 3 becomes 1.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(-1f, 0f)]
    [InlineData(0.2f, 0.5f)]
    [InlineData(0.75f, 0.75f)]
    [InlineData(3f, 1f)]
    public void The_render_scale_is_half_to_full_or_left_to_the_renderer(float asked, float kept)
    {
        new HeadlessHost();
        QualitySettings.renderScale = asked;
        Assert.Equal(kept, QualitySettings.renderScale);
    }

    [Fact]
    public void Quit_asks_the_current_engine_to_stop()
    {
        var host = new HeadlessHost();
        Application.Quit();
        // Quit only sets a flag on the engine and returns, so the test can go on to read it.
        Assert.True(host.Engine.QuitRequested);
    }
}
