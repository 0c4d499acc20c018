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

        // The menu music takes a good part of start-up to synthesize: a worker makes it while the window opens.
        _ = SynthClips.PrepareInBackground();
        return options.Headless ? RunHeadless(registry, firstScene, options) : RunWindow(registry, firstScene, options, screen);
    }

    private static int Refuse(string reason)
    {
        Console.Error.WriteLine("TaxiCity: " + reason);
        return 2;
    }

    private static int FolderInUse(string folder) =>
        Refuse($"the data folder {folder} is in use by another Taxi City; close that one first, or give this one another --data-dir");

    private static int RunWindow(SceneRegistry registry, string firstScene, AppOptions options, (int Width, int Height) screen)
    {
        var window = new WindowHost(registry, new WindowOptions
        {
            Title = "Taxi City",
            Frames = options.Frames,
            Screenshot = options.Screenshot,
            AddModules = SavedData.ApplyToModules,
        });
        using var saved = SavedData.Open(window.Engine, options.DataDir, out string folder);
        if (saved == null) return FolderInUse(folder);
        // --size wins over the size chosen in the settings; either is kept within the screen.
        var chosen = options.Size ?? saved.WindowSize ?? (1280, 720);
        var (width, height, fitted) = DisplayProbe.Fit(chosen.Width, chosen.Height, screen.Width, screen.Height);
        window.Options = window.Options with { Width = width, Height = height };
        if (fitted != null) Debug.LogWarning(fitted);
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

    private static int RunHeadless(SceneRegistry registry, string firstScene, AppOptions options)
    {
        var host = new HeadlessHost(registry);
        using var saved = SavedData.Open(host.Engine, options.DataDir, out string folder);
        if (saved == null) return FolderInUse(folder);
        SavedData.ApplyToModules(host.Engine);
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
