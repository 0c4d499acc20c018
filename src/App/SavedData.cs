using Game.Controls;
using Game.Progress;
using Game.Shell;
using Platform;

namespace App;

/// <summary>
/// What a run keeps outside itself, on its engine: the game's name, the console and the data folder's log file on
/// its log, the folder's preference store, and the folder's lock (one game per data folder).
/// </summary>
internal sealed class SavedData : IDisposable
{
    private readonly Engine _engine;
    private readonly DataFolderLock _lock;
    private readonly FileLogSink? _log;
    private readonly PreferenceStore _preferences;

    private SavedData(Engine engine, DataFolderLock folderLock, FileLogSink? log, PreferenceStore preferences)
    {
        _engine = engine;
        _lock = folderLock;
        _log = log;
        _preferences = preferences;
    }

    /// <summary>
    /// Uses <paramref name="dataDir"/> (from --data-dir) or the default data folder. The engine gets the store, its
    /// stored quality level and display choices before the window is made: the level decides multisampling, fixed
    /// from then on. Null, with the folder named in <paramref name="folder"/> and nothing in it touched, while
    /// another game runs on it.
    /// </summary>
    public static SavedData? Open(Engine engine, string? dataDir, out string folder)
    {
        engine.ProductName = "TaxiCity";
        engine.SetPersistentDataPath(dataDir);
        folder = engine.PersistentDataPath;
        var folderLock = DataFolderLock.Take(folder);
        if (folderLock.HeldElsewhere) return null;
        engine.Log.AddSink(new ConsoleSink());
        // The log first, so trouble opening the store is in the file too.
        var log = FileLogSink.Open(folder);
        if (log != null) engine.Log.AddSink(log);
        if (folderLock.Problem != null) Debug.LogWarning(folderLock.Problem);
        var preferences = PreferenceStore.OpenAt(Path.Combine(folder, "prefs.db"));
        engine.Preferences = preferences;
        if (preferences.HasKey(PrefKeys.QualityLevel)) engine.Display.SetQualityLevel(preferences.GetInt(PrefKeys.QualityLevel), true);
        DisplayChoices.Apply(engine);
        return new SavedData(engine, folderLock, log, preferences);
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
        if (_log != null)
        {
            _engine.Log.RemoveSink(_log);
            _log.Dispose();
        }
        _lock.Dispose();
    }
}
