using Game.Controls;
using Game.Progress;
using Game.Shell;
using Platform;

namespace App;

/// <summary>
/// What a run keeps outside itself, on its engine: the game's name, the console and the data folder's log file on
/// its log, and the folder's preference store.
/// </summary>
internal sealed class SavedData : IDisposable
{
    private readonly Engine _engine;
    private readonly FileLogSink? _log;
    private readonly PreferenceStore _preferences;

    private SavedData(Engine engine, FileLogSink? log, PreferenceStore preferences)
    {
        _engine = engine;
        _log = log;
        _preferences = preferences;
    }

    /// <summary>
    /// Uses <paramref name="dataDir"/> (from --data-dir) or the default data folder. The engine gets the store, its
    /// stored quality level and display choices before the window is made: the level decides multisampling, fixed
    /// from then on.
    /// </summary>
    public static SavedData Open(Engine engine, string? dataDir)
    {
        engine.ProductName = "TaxiCity";
        engine.Log.AddSink(new ConsoleSink());
        engine.SetPersistentDataPath(dataDir);
        string folder = engine.PersistentDataPath;
        // The log first, so trouble opening the store is in the file too.
        var log = FileLogSink.Open(folder);
        if (log != null) engine.Log.AddSink(log);
        var preferences = PreferenceStore.OpenAt(Path.Combine(folder, "prefs.db"));
        engine.Preferences = preferences;
        if (preferences.HasKey(PrefKeys.QualityLevel)) engine.Display.SetQualityLevel(preferences.GetInt(PrefKeys.QualityLevel), true);
        DisplayChoices.Apply(engine);
        return new SavedData(engine, log, preferences);
    }

    /// <summary>The window size the player chose last time, if any.</summary>
    public (int Width, int Height)? WindowSize => DisplayChoices.StoredSize(_preferences);

    /// <summary>Once the engine has its input and interface, before the first scene: the player's keys and interface size.</summary>
    public static void ApplyToModules(Engine engine)
    {
        ControlsSetup.Install(engine);
        DisplayChoices.ApplyUiScale(engine);
    }

    public void Dispose()
    {
        _preferences.Dispose();
        if (_log == null) return;
        _engine.Log.RemoveSink(_log);
        _log.Dispose();
    }
}
