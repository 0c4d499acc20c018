/*
 * Lays out the display page and wires each control to the component that acts on it. Quality goes
 * through the framework's own dropdown component, with QualityLine describing the level below it;
 * the window, sync, cap and scale controls go to one DisplayOptions on the page, and traffic to
 * TrafficSetting. Rows stack in the order they are created.
 */
using Game.Traffic;
using Platform;

namespace Game.Shell;

/// <summary>
/// Quality (with what it draws) and window size on the left; vertical sync, frame cap, 3D resolution, interface
/// scale and how busy the towns are on the right.
/// </summary>
internal static class DisplayPage
{
    public static void Build(RectTransform page)
    {
        var (left, right) = SettingsRows.Columns(page);
        // One quality control, the framework's: it names every level and stores the choice.
        var quality = SettingsRows.Choice(left, "Quality", "Quality", QualitySettings.names);
        var framework = quality.gameObject.AddComponent<QualitySettingsDropDown>();
        quality.onValueChanged.AddListener(_ => framework.SetValue());
        var line = quality.gameObject.AddComponent<QualityLine>();
        line.quality = quality;
        // Starts empty; QualityLine writes the text in its first LateUpdate, because its
        // remembered level starts at -1.
        line.line = SettingsRows.Note(left, "QualityLine", "");
        if (SystemInfo.graphicsDeviceIsSoftware) SettingsRows.Note(left, "SoftwareGraphics", "No graphics card: edge smoothing starts off, for speed");

        var options = page.gameObject.AddComponent<DisplayOptions>();
        // No options yet, as the sizes depend on the monitor and the current window;
        // DisplayOptions.ShowCurrent fills them in.
        options.windowSize = SettingsRows.Choice(left, "Window size", "WindowSize", []);
        options.windowSize.onValueChanged.AddListener(_ => options.WindowSizeChanged());
        options.fullScreen = SettingsRows.Switch(left, "Full screen (F5)", "FullScreen");
        options.fullScreen.onValueChanged.AddListener(_ => options.FullScreenChanged());

        options.verticalSync = SettingsRows.Switch(right, "Vertical sync", "VerticalSync");
        options.verticalSync.onValueChanged.AddListener(_ => options.VerticalSyncChanged());
        // Captions are made from the array itself, giving 30 fps, 60 fps, Uncapped, because
        // FrameCapChanged uses the chosen index to look up that array. The two scale lists below
        // work the same way.
        options.frameCap = SettingsRows.Choice(right, "Frame cap", "FrameCap", DisplayChoices.FrameCaps.Select(f => f == 0 ? "Uncapped" : $"{f} fps").ToList());
        options.frameCap.onValueChanged.AddListener(_ => options.FrameCapChanged());
        options.renderScale = SettingsRows.Choice(right, "3D resolution", "RenderScale", DisplayChoices.RenderScales.Select(DisplayChoices.RenderScaleName).ToList());
        options.renderScale.onValueChanged.AddListener(_ => options.RenderScaleChanged());
        options.uiScale = SettingsRows.Choice(right, "Interface size", "UiScale", DisplayChoices.UiScales.Select(p => $"{p} %").ToList());
        options.uiScale.onValueChanged.AddListener(_ => options.UiScaleChanged());
        TrafficSetting.Fit(SettingsRows.Choice(right, "Traffic", "Traffic", TownDensity.Names));
    }
}
