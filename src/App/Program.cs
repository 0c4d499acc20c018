using App;
using Game.Scenes;
using Platform;

var (options, error) = AppOptions.Parse(args);
if (options == null)
{
    Console.Error.WriteLine($"TaxiCity: {error}");
    Console.Error.WriteLine(AppOptions.Usage);
    return 2;
}

var registry = GameScenes.CreateRegistry();
string firstScene = options.Scene ?? registry.NameOf(0);
if (registry.IndexOf(firstScene) < 0)
{
    Console.Error.WriteLine($"TaxiCity: unknown scene '{firstScene}' (scenes: {string.Join(", ", registry.Names.Select(n => $"\"{n}\""))})");
    return 2;
}

Debug.AddSink(new ConsoleSink());
Application.productName = "TaxiCity";
using var saved = SavedData.Open(options.DataDir);
if (!options.Headless)
{
    if (!WindowHost.HasDisplay)
    {
        Console.Error.WriteLine("TaxiCity: no display found (DISPLAY and WAYLAND_DISPLAY are unset); run with --headless to play without a window");
        return 2;
    }
    var window = new WindowHost(registry, new WindowOptions
    {
        Title = "Taxi City",
        Width = options.Size?.Width ?? 1280,
        Height = options.Size?.Height ?? 720,
        Frames = options.Frames,
        Screenshot = options.Screenshot,
    });
    window.Engine.Preferences = saved.Preferences;
    saved.ApplyStoredQuality(window.Engine.Display);
    if (!window.Open(firstScene))
    {
        Console.Error.WriteLine("TaxiCity: the window could not be created");
        return 1;
    }
    return window.Run();
}

var host = new HeadlessHost(registry);
host.Engine.Preferences = saved.Preferences;
saved.ApplyStoredQuality(host.Engine.Display);
host.Load(firstScene);
int frames = options.Frames ?? int.MaxValue;
for (int i = 0; i < frames && !host.Engine.QuitRequested; i++) host.Step();
host.Engine.Shutdown();
return 0;
