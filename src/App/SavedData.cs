using Game.Controls;
using Game.Progress;
using Game.Shell;
using Platform;

namespace App;

/// <summary>The data folder of a run: its log file (on the debug log while open) and the preference store.</summary>
internal sealed class SavedData : IDisposable
{
    private readonly FileLogSink? _log;

    private SavedData(FileLogSink? log, PreferenceStore preferences)
    {
        _log = log;
        Preferences = preferences;
    }

    public PreferenceStore Preferences { get; }

    /// <summary>Uses <paramref name="dataDir"/> (from --data-dir) or the default data folder.</summary>
    public static SavedData Open(string? dataDir)
    {
        Application.SetPersistentDataPath(dataDir);
        string folder = Application.persistentDataPath;
        // The log first, so trouble opening the store is in the file too.
        var log = FileLogSink.Open(folder);
        if (log != null) Debug.AddSink(log);
        return new SavedData(log, PreferenceStore.OpenAt(Path.Combine(folder, "prefs.db")));
    }

    /// <summary>
    /// Gives <paramref name="engine"/> the store, its stored quality level and display choices before the window is
    /// made: the level decides multisampling, fixed from then on.
    /// </summary>
    public void AttachTo(Engine engine)
    {
        engine.Preferences = Preferences;
        if (Preferences.HasKey(PrefKeys.QualityLevel)) engine.Display.SetQualityLevel(Preferences.GetInt(PrefKeys.QualityLevel), true);
        DisplayChoices.Apply(engine);
    }

    /// <summary>Once the engine has its input and interface (the window is open), before the first frame: the player's keys and interface size.</summary>
    public static void ApplyToModules(Engine engine)
    {
        ControlsSetup.Install(engine);
        DisplayChoices.ApplyUiScale(engine);
    }

    /// <summary>The window size the player chose last time, if any.</summary>
    public (int Width, int Height)? WindowSize => DisplayChoices.StoredSize(Preferences);

    public void Dispose()
    {
        Preferences.Dispose();
        if (_log == null) return;
        Debug.RemoveSink(_log);
        _log.Dispose();
    }
}
