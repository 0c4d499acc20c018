using System.Globalization;
using App;
using Game.Scenes;
using Game.Sounds;
using Platform;

// Log lines, stored texts and the screen write numbers and dates the same way on every machine.
CultureInfo.DefaultThreadCurrentCulture = CultureInfo.DefaultThreadCurrentUICulture = CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

var (options, error) = AppOptions.Parse(args);
if (options == null)
{
    Console.Error.WriteLine($"TaxiCity: {error}; {AppOptions.Usage}");
    return 2;
}
if (options.Help)
{
    Console.WriteLine(AppOptions.Usage);
    return 0;
}

var registry = GameScenes.CreateRegistry();
string firstScene = options.Scene ?? registry.NameOf(0);
if (registry.IndexOf(firstScene) < 0)
{
    Console.Error.WriteLine($"TaxiCity: unknown scene '{firstScene}' (scenes: {string.Join(", ", registry.Names.Select(n => $"\"{n}\""))})");
    return 2;
}

// Everything that can refuse the start is checked before the data folder is touched, so a failed start
// leaves the last real run's log alone.
var screen = (Width: 0, Height: 0);
if (!options.Headless)
{
    var (problem, screenWidth, screenHeight) = DisplayProbe.Check();
    if (problem != null)
    {
        Console.Error.WriteLine($"TaxiCity: {problem}; run with --headless to play without a window");
        return 2;
    }
    screen = (screenWidth, screenHeight);
}

// The menu music takes a good part of start-up to synthesize: a worker makes it while the window opens.
_ = SynthClips.PrepareInBackground();
if (!options.Headless)
{
    var window = new WindowHost(registry, new WindowOptions
    {
        Title = "Taxi City",
        Frames = options.Frames,
        Screenshot = options.Screenshot,
        AddModules = SavedData.ApplyToModules,
    });
    using var windowData = SavedData.Open(window.Engine, options.DataDir);
    // --size wins over the size chosen in the settings; either is kept within the screen.
    var chosen = options.Size ?? windowData.WindowSize ?? (1280, 720);
    var (width, height, fitted) = DisplayProbe.Fit(chosen.Width, chosen.Height, screen.Width, screen.Height);
    window.Options = window.Options with { Width = width, Height = height };
    if (fitted != null) Debug.LogWarning(fitted);
    if (!window.Open(firstScene))
    {
        Console.Error.WriteLine("TaxiCity: the window could not be created");
        return 1;
    }
    return window.Run();
}

var host = new HeadlessHost(registry);
using var saved = SavedData.Open(host.Engine, options.DataDir);
SavedData.ApplyToModules(host.Engine);
host.Load(firstScene);
int frames = options.Frames ?? int.MaxValue;
for (int i = 0; i < frames && !host.Engine.QuitRequested; i++) host.Step();
host.Engine.Shutdown();
return 0;
