namespace Platform;

/// <summary>
/// The persistent map from a case-sensitive key to one int, float or string.
/// Reads come from an in-memory mirror; a write that changes the value is committed to disk before it
/// returns (or, while the file can't take it, kept and committed a moment later), and a write that changes
/// nothing never reaches the disk (some components write every frame). Changes that must hold together (coins
/// and the item they bought) are made inside one <see cref="Transaction"/>: they reach the disk in one commit.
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
    /// aside and the store starts empty; a locked, read-only or full file is read as far as it can be and left
    /// alone, and the store keeps trying to open it to save the run's changes. Never throws.
    /// </summary>
    public static PreferenceStore OpenAt(string path) => new(path ?? throw new ArgumentNullException(nameof(path)));

    /// <summary>The file the store saves to, or null while it lives in memory (for good, or until its file opens).</summary>
    public string? FilePath => _file is { IsOpen: true } ? _file.Path : null;

    /// <summary>How many commits the file has taken: a change that holds together is one.</summary>
    internal int Commits => _file?.Commits ?? 0;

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

    /// <summary>
    /// Holds the changes made until the returned scope is disposed and commits them together, so a kill or a
    /// power cut keeps all of them or none. Reads inside see the changes at once. Scopes nest; the outermost commits.
    /// </summary>
    public PreferenceTransaction Transaction()
    {
        _file?.Hold();
        return new PreferenceTransaction(this);
    }

    internal void EndTransaction() => _file?.Release();

    /// <summary>Commits writes that had to wait (a lock, a full disk, a file that did not open); the engine calls it once a frame.</summary>
    public void RetryPendingWrites() => _file?.RetryPending();

    /// <summary>Empties the file's write-ahead log into the file; the engine calls it at each scene change.</summary>
    public void Checkpoint() => _file?.Checkpoint();

    public void Dispose() => _file?.Dispose();

    private void Set(string key, PrefValue value)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (_values.TryGetValue(key, out var old) && old.SameAs(value)) return;
        _values[key] = value;
        _file?.Write(key, value);
    }
}

/// <summary>The scope of <see cref="PreferenceStore.Transaction"/>: disposing it commits what changed inside.</summary>
public readonly struct PreferenceTransaction : IDisposable
{
    private readonly PreferenceStore? _store;

    internal PreferenceTransaction(PreferenceStore store) => _store = store;

    public void Dispose() => _store?.EndTransaction();
}
