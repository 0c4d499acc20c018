using System.Globalization;
using Game.Sounds;
using Platform;

namespace App;

/// <summary>
/// One run of the game from its command line: options, the data folder (one game per folder), the window or the
/// headless loop, and a shutdown that closes the store and the log, on a normal quit and on SIGTERM, SIGINT or
/// SIGHUP alike. Returns the exit code: 0, 1 when the window can't be made, 2 for a start that is refused.
/// </summary>
public static class GameProgram
{
    public static int Run(string[] args, SceneRegistry registry)
    {
        // Log lines, stored texts and the screen write numbers and dates the same way on every machine.
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.DefaultThreadCurrentUICulture = CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

        var (options, error) = AppOptions.Parse(args);
        if (options == null) return Refuse($"{error}; {AppOptions.Usage}");
        if (options.Help)
        {
            Console.WriteLine(AppOptions.Usage);
            return 0;
        }
        string firstScene = options.Scene ?? registry.NameOf(0);
        if (registry.IndexOf(firstScene) < 0)
            return Refuse($"unknown scene '{firstScene}' (scenes: {string.Join(", ", registry.Names.Select(n => $"\"{n}\""))})");

        // Everything that can refuse the start is checked before the data folder is touched, so a failed start
        // leaves the last real run's log alone.
        var screen = (Width: 0, Height: 0);
        if (!options.Headless)
        {
            var (problem, screenWidth, screenHeight) = DisplayProbe.Check();
            if (problem != null) return Refuse($"{problem}; run with --headless to play without a window");
            screen = (screenWidth, screenHeight);
        }

        var console = new ConsoleSink();
        Debug.AddSink(console);
        try
        {
            Application.productName = "TaxiCity";
            using var saved = SavedData.Open(options.DataDir, out string folder);
            if (saved == null) return Refuse($"the data folder {folder} is in use by another Taxi City; close that one first, or give this one another --data-dir");
            // The menu music takes a good part of start-up to synthesize: a worker makes it while the window opens.
            _ = SynthClips.PrepareInBackground();
            return options.Headless ? RunHeadless(registry, firstScene, options, saved) : RunWindow(registry, firstScene, options, saved, screen);
        }
        finally { Debug.RemoveSink(console); }
    }

    private static int Refuse(string reason)
    {
        Console.Error.WriteLine("TaxiCity: " + reason);
        return 2;
    }

    private static int RunWindow(SceneRegistry registry, string firstScene, AppOptions options, SavedData saved, (int Width, int Height) screen)
    {
        var (width, height, fitted) = DisplayProbe.Fit(options.Size?.Width ?? 1280, options.Size?.Height ?? 720, screen.Width, screen.Height);
        if (fitted != null) Debug.LogWarning(fitted);
        var window = new WindowHost(registry, new WindowOptions
        {
            Title = "Taxi City",
            Width = width,
            Height = height,
            Frames = options.Frames,
            Screenshot = options.Screenshot,
        });
        saved.AttachTo(window.Engine);
        using var signals = QuitSignals.Listen(window.Engine);
        if (!window.Open(firstScene))
        {
            Console.Error.WriteLine("TaxiCity: the window could not be created");
            return 1;
        }
        int code = window.Run();
        LogQuitSignal(signals);
        return code;
    }

    private static int RunHeadless(SceneRegistry registry, string firstScene, AppOptions options, SavedData saved)
    {
        var host = new HeadlessHost(registry);
        saved.AttachTo(host.Engine);
        using var signals = QuitSignals.Listen(host.Engine);
        host.Load(firstScene);
        int frames = options.Frames ?? int.MaxValue;
        for (int i = 0; i < frames && !host.Engine.QuitRequested; i++) host.Step();
        host.Engine.Shutdown();
        LogQuitSignal(signals);
        return 0;
    }

    private static void LogQuitSignal(QuitSignals signals)
    {
        if (signals.Received is { } signal) Debug.Log($"{signal} received: quit as on a normal exit");
    }
}
