namespace Platform;

/// <summary>
/// The display state the game asks for through <see cref="QualitySettings"/>, <see cref="Screen"/> and
/// <see cref="Application.targetFrameRate"/>. Every change the game makes bumps <see cref="Version"/>; the window
/// backend compares it once per frame, applies what changed, and reports what the system really did through the
/// Report methods, which don't bump it.
/// </summary>
public sealed class DisplaySettings
{
    public static readonly string[] QualityNames = { "Very Low", "Low", "Medium", "High", "Very High", "Ultra" };

    public int Version { get; private set; }

    public int QualityLevel { get; private set; } = 3;
    /// <summary>Set once anything (a stored choice, the player) picked the level; the engine's default until then.</summary>
    public bool QualityChosen { get; private set; }
    /// <summary>Whether the last quality change asked for the expensive parts (anti-aliasing) to be applied too.</summary>
    public bool QualityAppliesExpensiveChanges { get; private set; } = true;
    public int VSyncCount { get; private set; } = 1;
    public int AntiAliasing { get; private set; }
    /// <summary>Frames per second to aim for; -1 (or 0) means the platform's default.</summary>
    public int TargetFrameRate { get; private set; } = -1;

    public int Width { get; private set; } = 1280;
    public int Height { get; private set; } = 720;
    public bool FullScreen { get; private set; }
    public Resolution CurrentResolution { get; private set; } = new(1280, 720, 60);
    public float Dpi { get; private set; } = 96f;

    public void SetQualityLevel(int level, bool applyExpensiveChanges)
    {
        QualityLevel = Math.Clamp(level, 0, QualityNames.Length - 1);
        QualityAppliesExpensiveChanges = applyExpensiveChanges;
        QualityChosen = true;
        Version++;
    }

    /// <summary>The level a software renderer starts at when nothing was chosen: no multisampling, no shadows.</summary>
    public const int SoftwareRendererQualityLevel = 1;

    /// <summary>The GL renderer the window got ("" headless or before the window opens).</summary>
    public string GraphicsDeviceName { get; private set; } = "";

    /// <summary>The window draws on the CPU (llvmpipe and the like), where every sample per pixel costs frame time.</summary>
    public bool SoftwareRenderer { get; private set; }

    /// <summary>
    /// The window's renderer; on a software one, a level nobody chose drops to <see cref="SoftwareRendererQualityLevel"/>
    /// (that is no choice either, so the game may still store whatever the player picks later).
    /// </summary>
    public void ReportGraphicsDevice(string name)
    {
        GraphicsDeviceName = name;
        SoftwareRenderer = IsSoftwareRenderer(name);
        if (!SoftwareRenderer || QualityChosen) return;
        QualityLevel = SoftwareRendererQualityLevel;
        Version++;
    }

    private static readonly string[] SoftwareRendererNames = ["llvmpipe", "softpipe", "swrast", "SwiftShader", "Software Rasterizer", "GDI Generic", "Basic Render"];

    public static bool IsSoftwareRenderer(string name)
    {
        foreach (var word in SoftwareRendererNames)
            if (name.Contains(word, StringComparison.OrdinalIgnoreCase)) return true;
        return false;
    }

    /// <summary>
    /// Whether the window should be made with 4x multisampling: asked for, or the quality level smooths edges, on
    /// a graphics card. A software renderer smooths the quality level's edges with the edge filter instead.
    /// </summary>
    public bool WantsMultisampledWindow => !SoftwareRenderer && (AntiAliasing > 0 || QualityLook.For(QualityLevel).antiAliasing);

    /// <summary>Whether the window was made with 4x multisampling (fixed when it is made).</summary>
    public bool Multisampled { get; private set; }

    public void ReportMultisampling(bool multisampled) => Multisampled = multisampled;

    /// <summary>The smallest part of the window's width and height the 3D view may be drawn at.</summary>
    public const float MinRenderScale = 0.5f;

    /// <summary>
    /// The 3D view's resolution as a part of the window's (0.5 to 1), scaled up to fill it with the interface drawn
    /// at full resolution over it; 0 lets the renderer choose (see <see cref="AutoRenderScale"/>).
    /// </summary>
    public float RenderScale { get; private set; }

    /// <summary>Anything from <see cref="MinRenderScale"/> up to 1; 0 or less is automatic.</summary>
    public void SetRenderScale(float scale)
    {
        RenderScale = scale <= 0f ? 0f : Math.Clamp(scale, MinRenderScale, 1f);
        Version++;
    }

    /// <summary>Screen refreshes per frame, 0 (no vertical sync) to 4.</summary>
    public void SetVSyncCount(int count)
    {
        VSyncCount = Math.Clamp(count, 0, 4);
        Version++;
    }

    /// <summary>Samples per pixel: 0, 2, 4 or 8; anything else goes down to the nearest of those.</summary>
    public void SetAntiAliasing(int samples)
    {
        AntiAliasing = samples >= 8 ? 8 : samples >= 4 ? 4 : samples >= 2 ? 2 : 0;
        Version++;
    }

    public void SetTargetFrameRate(int fps)
    {
        TargetFrameRate = fps;
        Version++;
    }

    public void SetResolution(int width, int height, bool fullScreen)
    {
        Width = Math.Max(1, width);
        Height = Math.Max(1, height);
        FullScreen = fullScreen;
        Version++;
    }

    public void SetFullScreen(bool fullScreen)
    {
        FullScreen = fullScreen;
        Version++;
    }

    /// <summary>The window's real size and mode (after the user resized it, or the system refused a size).</summary>
    public void ReportWindow(int width, int height, bool fullScreen)
    {
        Width = width;
        Height = height;
        FullScreen = fullScreen;
    }

    /// <summary>The monitor the window is on.</summary>
    public void ReportMonitor(Resolution resolution, float dpi)
    {
        CurrentResolution = resolution;
        Dpi = dpi;
    }
}

/// <summary>A screen mode: size in pixels and refresh rate in hertz.</summary>
public readonly record struct Resolution(int width, int height, int refreshRate)
{
    public override string ToString() => $"{width} x {height} @ {refreshRate}Hz";
}
