using Raylib_cs;

namespace Platform;

/// <summary>What the window host is asked to do at start.</summary>
public sealed record WindowOptions
{
    public string Title { get; init; } = "";
    public int Width { get; init; } = 1280;
    public int Height { get; init; } = 720;

    /// <summary>Stop after this many frames (null: until the window closes or the game quits).</summary>
    public int? Frames { get; init; }

    /// <summary>Save the last frame here as a PNG.</summary>
    public string? Screenshot { get; init; }

    /// <summary>Places the game's own modules once the standard ones are in, before the first scene loads.</summary>
    public Action<Engine>? AddModules { get; init; }
}

/// <summary>
/// Runs the engine in a resizable Raylib window with the real frame time, drawing through <see cref="RenderModule"/>,
/// until the window closes, the game quits or the frame budget runs out. Display settings (frame cap, vertical
/// sync, full screen, window size) are applied between frames when the game has changed them.
/// </summary>
public sealed class WindowHost
{
    /// <summary>What <see cref="Open"/> makes the window with; the host may change it until then (a size read from the store).</summary>
    public WindowOptions Options { get; set; }
    private UiModule? _ui;
    private int _appliedVersion = -1;

    public WindowHost(SceneRegistry scenes, WindowOptions options)
    {
        Options = options;
        Engine = new Engine(scenes);
        Render = new RenderModule();
        Engine.MakeCurrent();
    }

    public Engine Engine { get; }
    public RenderModule Render { get; }

    /// <summary>Without a display that answers Raylib's window creation kills the process, so look before opening one.</summary>
    public static bool HasDisplay => DisplayProbe.Check().Problem == null;

    /// <summary>Runs the opened window's loop, then closes it; returns the process exit code.</summary>
    public int Run()
    {
        int frames = Options.Frames ?? int.MaxValue;
        for (int i = 0; i < frames && !Engine.QuitRequested && !Raylib.WindowShouldClose(); i++)
        {
            // A path on the command line is relative to where the command runs, not to the data folder.
            if (Options.Screenshot != null && i == frames - 1) Render.CaptureScreenshot(Path.GetFullPath(Options.Screenshot), 1);
            Step();
        }
        Close();
        return Options.Screenshot != null && Render.LastScreenshot == null ? 1 : 0;
    }

    /// <summary>Opens the window and the first scene; false if the window could not be made. Check <see cref="HasDisplay"/> first.</summary>
    public bool Open(string firstScene)
    {
        if (!OpenWindow()) return false;
        // The UI's painter loads fonts, so it is made once the window exists.
        _ui = UiModule.CreateForWindow(Render);
        var input = new RaylibInput();
        // A second look at the input each frame, so a click shorter than a slow frame is not lost.
        Render.BeforePresent = input.PollBetween;
        Engine.MakeCurrent();
        EngineModules.Install(Engine, input, _ui, AudioModule.CreateForWindow(), Render);
        Options.AddModules?.Invoke(Engine);
        Engine.LoadSceneNow(firstScene);
        return true;
    }

    /// <summary>One frame with the real time the last one took.</summary>
    public void Step()
    {
        ApplyDisplaySettings();
        float dt = Raylib.GetFrameTime();
        Engine.Frame(dt > 0f ? dt : 1.0 / 60.0);
    }

    public void Close()
    {
        Engine.Shutdown();
        Raylib.CloseWindow();
    }

    private bool OpenWindow()
    {
        var display = Engine.Display;
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        var flags = ConfigFlags.ResizableWindow | (display.VSyncCount > 0 ? ConfigFlags.VSyncHint : 0);
        // Multisampling is fixed when the window is made, so it follows the settings at start only: a first window
        // without it tells which renderer this is, and is made again with it where it is wanted. Some GL stacks
        // refuse a multisampled window; those keep a plain one.
        if (!TryInit(flags)) return false;
        display.ReportGraphicsDevice(GraphicsDeviceName.Read());
        if (display.WantsMultisampledWindow)
        {
            Raylib.CloseWindow();
            if (!TryInit(flags | ConfigFlags.Msaa4xHint) && !TryInit(flags)) return false;
        }
        display.ReportMultisampling(Raylib.IsWindowState(ConfigFlags.Msaa4xHint));
        return Ready();
    }

    private bool TryInit(ConfigFlags flags)
    {
        Raylib.SetConfigFlags(flags);
        Raylib.InitWindow(Options.Width, Options.Height, Options.Title);
        return Raylib.IsWindowReady();
    }

    private bool Ready()
    {
        if (Engine.Display.GraphicsDeviceName.Length == 0) Engine.Display.ReportGraphicsDevice(GraphicsDeviceName.Read());
        Raylib.SetWindowMinSize(320, 180);
        Raylib.SetExitKey(KeyboardKey.Null);
        int monitor = Raylib.GetCurrentMonitor();
        Engine.Display.ReportMonitor(new Resolution(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor), Raylib.GetMonitorRefreshRate(monitor)), 96f * Raylib.GetWindowScaleDPI().X);
        ReportWindow();
        return true;
    }

    /// <summary>Applies what the game changed since the last frame, then reports the window as it really is.</summary>
    private void ApplyDisplaySettings()
    {
        var display = Engine.Display;
        if (display.Version != _appliedVersion)
        {
            _appliedVersion = display.Version;
            Raylib.SetTargetFPS(Math.Max(0, display.TargetFrameRate));
            if (display.VSyncCount > 0) Raylib.SetWindowState(ConfigFlags.VSyncHint);
            else Raylib.ClearWindowState(ConfigFlags.VSyncHint);
            bool leftFullScreen = !display.FullScreen && Raylib.IsWindowFullscreen();
            if (display.FullScreen != Raylib.IsWindowFullscreen()) Raylib.ToggleFullscreen();
            if (!display.FullScreen && (leftFullScreen || display.Width != Raylib.GetScreenWidth() || display.Height != Raylib.GetScreenHeight()))
            {
                Raylib.SetWindowSize(display.Width, display.Height);
                // Back from full screen the system may keep the full-screen size's corner: the window goes back on
                // its monitor, whole and centred.
                if (leftFullScreen) Centre(display.Width, display.Height);
                // Takes in the resize now, so this frame is drawn and laid out at the new size, not the old one.
                Render.BeforePresent?.Invoke();
            }
        }
        ReportWindow();
    }

    private static void Centre(int width, int height)
    {
        int monitor = Raylib.GetCurrentMonitor();
        var origin = Raylib.GetMonitorPosition(monitor);
        var (x, y) = WindowPlacement.Centred((int)origin.X, (int)origin.Y, Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor), width, height);
        Raylib.SetWindowPosition(x, y);
    }

    private void ReportWindow()
    {
        int width = Raylib.GetScreenWidth(), height = Raylib.GetScreenHeight();
        Engine.Display.ReportWindow(width, height, Raylib.IsWindowFullscreen());
        if (_ui != null) _ui.ScreenSize = new Vector2(width, height);
    }
}
