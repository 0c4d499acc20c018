using Platform;

namespace Game.Shell;

/// <summary>
/// The window the player chose (size, full screen, vertical sync, frame cap, interface scale, 3D resolution), kept
/// in the store and applied before the first frame. A choice the player made wins over the designers' frame-rate defaults.
/// </summary>
public static class DisplayChoices
{
    public const string WidthKey = "WindowWidth", HeightKey = "WindowHeight", FullScreenKey = "WindowFullScreen";
    public const string VSyncKey = "VerticalSync", FrameCapKey = "FrameCap", UiScaleKey = "UiScalePercent";
    /// <summary>The 3D view's resolution in percent of the window's; 0 leaves it to the renderer.</summary>
    public const string RenderScaleKey = "RenderScalePercent";

    /// <summary>Frame caps offered; 0 is uncapped.</summary>
    public static readonly int[] FrameCaps = [30, 60, 0];
    public static readonly int[] UiScales = [75, 90, 100, 110, 125, 150];
    /// <summary>3D resolutions offered, in percent; 0 is automatic.</summary>
    public static readonly int[] RenderScales = [0, 100, 75, 50];
    private static readonly (int W, int H)[] Sizes = [(1024, 576), (1280, 720), (1366, 768), (1600, 900), (1920, 1080), (2560, 1440), (3840, 2160)];

    /// <summary>The stored window size, or null when the player never chose one (or it is not a sane size).</summary>
    public static (int Width, int Height)? StoredSize(PreferenceStore store)
    {
        if (!store.HasKey(WidthKey) || !store.HasKey(HeightKey)) return null;
        int w = store.GetInt(WidthKey), h = store.GetInt(HeightKey);
        return w is >= 320 and <= 16384 && h is >= 180 and <= 16384 ? (w, h) : null;
    }

    /// <summary>Puts the stored choices on the engine; the window's size comes from <see cref="StoredSize"/> where the window is made.</summary>
    public static void Apply(Engine engine)
    {
        var store = engine.Preferences;
        var display = engine.Display;
        if (store.GetInt(FullScreenKey) == 1) display.SetFullScreen(true);
        if (store.HasKey(VSyncKey)) display.SetVSyncCount(store.GetInt(VSyncKey) == 1 ? 1 : 0);
        if (store.HasKey(FrameCapKey)) display.SetTargetFrameRate(Cap(store.GetInt(FrameCapKey)));
        if (store.HasKey(RenderScaleKey)) display.SetRenderScale(store.GetInt(RenderScaleKey) / 100f);
    }

    public static void ApplyUiScale(Engine engine)
    {
        if (engine.Preferences.HasKey(UiScaleKey)) engine.Module<UiModule>().UiScale = engine.Preferences.GetInt(UiScaleKey) / 100f;
    }

    public static bool VSyncChosen => PlayerPrefs.HasKey(VSyncKey);
    public static bool FrameCapChosen => PlayerPrefs.HasKey(FrameCapKey);

    /// <summary>An offered cap, or the nearest sane one (an edited store can hold anything).</summary>
    public static int Cap(int fps) => fps <= 0 ? 0 : Math.Clamp(fps, 30, 1000);

    public static string RenderScaleName(int percent) => percent == 0 ? "Auto" : $"{percent} %";

    /// <summary>What a quality level draws, in a line: how far, whether shadows, how edges are smoothed here.</summary>
    public static string QualityLine(int level, bool softwareGraphics)
    {
        var look = QualityLook.For(level);
        string edges = !look.antiAliasing ? "sharp edges" : softwareGraphics ? "edges smoothed by a filter" : "edges smoothed (4x multisampling)";
        return $"{look.drawDistance:0} m view, {(look.shadows ? "shadows" : "no shadows")}, {edges}";
    }

    /// <summary>Window sizes the monitor can show, the current one among them.</summary>
    public static List<(int Width, int Height)> SizesFor(Resolution monitor, int currentWidth, int currentHeight)
    {
        var sizes = Sizes.Where(s => s.W <= monitor.width && s.H <= monitor.height).ToList();
        if (!sizes.Contains((currentWidth, currentHeight))) sizes.Add((currentWidth, currentHeight));
        sizes.Sort();
        return sizes;
    }
}
