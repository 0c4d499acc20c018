namespace Platform;

/// <summary>
/// The persistent map from a case-sensitive key to one int, float or string.
/// Reads come from an in-memory mirror; a write that changes the value is committed to disk before it
/// returns (or, while another program holds the file's lock, kept and committed a moment later), and a
/// write that changes nothing never reaches the disk (some components write every frame).
/// A key holds one value: writing it under another type replaces it.
/// A typed read of a key stored under another type returns the default, as Unity documents for its PlayerPrefs
/// ("returns defaultValue if no float value is found for the given key"): GetInt on a float key gives the default.
/// </summary>
public sealed class PreferenceStore : IDisposable
{
    private readonly Dictionary<string, PrefValue> _values = new(StringComparer.Ordinal);
    private readonly PreferenceFile? _file;

    private PreferenceStore(string? path)
    {
        if (path != null) _file = PreferenceFile.Open(path, _values);
    }

    /// <summary>A store that keeps nothing on disk: the default of every engine, so tests never touch the user's files.</summary>
    public static PreferenceStore InMemory() => new(null);

    /// <summary>
    /// Opens (or creates) the store file at <paramref name="path"/>. A file SQLite reports as damaged is moved
    /// aside and the store starts empty; a locked or read-only file is loaded and left alone, and the store
    /// lives in memory for this run. Never throws.
    /// </summary>
    public static PreferenceStore OpenAt(string path) => new(path ?? throw new ArgumentNullException(nameof(path)));

    /// <summary>The file behind the store, or null when it lives in memory.</summary>
    public string? FilePath => _file?.Path;

    public int GetInt(string key, int defaultValue = 0) =>
        _values.TryGetValue(key, out var v) && v.Kind == PrefKind.Int ? v.Int : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f) =>
        _values.TryGetValue(key, out var v) && v.Kind == PrefKind.Float ? v.Float : defaultValue;

    public string GetString(string key, string defaultValue = "") =>
        _values.TryGetValue(key, out var v) && v.Kind == PrefKind.String ? v.String! : defaultValue;

    public bool HasKey(string key) => _values.ContainsKey(key);

    public void SetInt(string key, int value) => Set(key, PrefValue.Of(value));

    public void SetFloat(string key, float value) => Set(key, PrefValue.Of(value));

    public void SetString(string key, string value) => Set(key, PrefValue.Of(value ?? ""));

    public void DeleteKey(string key)
    {
        if (_values.Remove(key)) _file?.Delete(key);
    }

    public void DeleteAll()
    {
        if (_values.Count == 0) return;
        _values.Clear();
        _file?.DeleteAll();
    }

    /// <summary>Commits writes that had to wait for a lock; the engine calls it once a frame.</summary>
    public void RetryPendingWrites() => _file?.RetryPending();

    public void Dispose() => _file?.Dispose();

    private void Set(string key, PrefValue value)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (_values.TryGetValue(key, out var old) && old.SameAs(value)) return;
        _values[key] = value;
        _file?.Write(key, value);
    }
}
