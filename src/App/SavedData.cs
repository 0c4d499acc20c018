using Game.Progress;
using Platform;

namespace App;

/// <summary>The data folder of a run: its lock (one game per folder), its log file (on the debug log while open) and the preference store.</summary>
internal sealed class SavedData : IDisposable
{
    private readonly DataFolderLock _lock;
    private readonly FileLogSink? _log;

    private SavedData(DataFolderLock folderLock, FileLogSink? log, PreferenceStore preferences)
    {
        _lock = folderLock;
        _log = log;
        Preferences = preferences;
    }

    public PreferenceStore Preferences { get; }

    /// <summary>
    /// Uses <paramref name="dataDir"/> (from --data-dir) or the default data folder; null, with the folder named in
    /// <paramref name="folder"/> and nothing touched, while another game runs on it.
    /// </summary>
    public static SavedData? Open(string? dataDir, out string folder)
    {
        Application.SetPersistentDataPath(dataDir);
        folder = Application.persistentDataPath;
        var folderLock = DataFolderLock.Take(folder);
        if (folderLock.HeldElsewhere) return null;
        // The log first, so trouble opening the store is in the file too.
        var log = FileLogSink.Open(folder);
        if (log != null) Debug.AddSink(log);
        if (folderLock.Problem != null) Debug.LogWarning(folderLock.Problem);
        return new SavedData(folderLock, log, PreferenceStore.OpenAt(Path.Combine(folder, "prefs.db")));
    }

    /// <summary>
    /// Gives <paramref name="engine"/> the store and its stored quality level, before the window is made: the level
    /// decides multisampling, fixed from then on.
    /// </summary>
    public void AttachTo(Engine engine)
    {
        engine.Preferences = Preferences;
        if (Preferences.HasKey(PrefKeys.QualityLevel)) engine.Display.SetQualityLevel(Preferences.GetInt(PrefKeys.QualityLevel), true);
    }

    public void Dispose()
    {
        Preferences.Dispose();
        if (_log != null)
        {
            Debug.RemoveSink(_log);
            _log.Dispose();
        }
        _lock.Dispose();
    }
}
