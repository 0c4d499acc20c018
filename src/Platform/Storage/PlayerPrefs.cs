namespace Platform;

/// <summary>
/// The preference store of the current engine (see <see cref="Engine.Preferences"/>). Every write is already
/// durable when it returns; <see cref="Save"/> exists for code written against the reference engine.
/// </summary>
public static class PlayerPrefs
{
    private static PreferenceStore Store => Engine.Current.Preferences;

    /// <summary>Makes <paramref name="store"/> the current engine's store (tests: a fresh file in a temp folder).</summary>
    public static void Use(PreferenceStore store) => Engine.Current.Preferences = store;

    public static int GetInt(string key, int defaultValue = 0) => Store.GetInt(key, defaultValue);
    public static float GetFloat(string key, float defaultValue = 0f) => Store.GetFloat(key, defaultValue);
    public static string GetString(string key, string defaultValue = "") => Store.GetString(key, defaultValue);
    public static bool HasKey(string key) => Store.HasKey(key);
    public static void SetInt(string key, int value) => Store.SetInt(key, value);
    public static void SetFloat(string key, float value) => Store.SetFloat(key, value);
    public static void SetString(string key, string value) => Store.SetString(key, value);
    public static void DeleteKey(string key) => Store.DeleteKey(key);
    public static void DeleteAll() => Store.DeleteAll();

    /// <summary>Changes made until the scope is disposed reach the disk together, or not at all (a purchase: coins and item).</summary>
    public static PreferenceTransaction Transaction() => Store.Transaction();

    public static void Save() { }
}
