namespace Platform;

public sealed partial class Engine
{
    private PreferenceStore? _preferences;

    /// <summary>
    /// The store <see cref="PlayerPrefs"/> talks to. It lives as long as the engine, so it survives scene changes.
    /// Until a host sets one, it is an empty in-memory store. Whoever sets a store disposes it.
    /// </summary>
    public PreferenceStore Preferences
    {
        get => _preferences ??= PreferenceStore.InMemory();
        set => _preferences = value;
    }

    /// <summary>The generator behind <see cref="Rng"/>; each engine has its own, so runs side by side draw apart.</summary>
    public Random Random { get; set; } = new();

    /// <summary>Quality, frame rate, vertical sync and window state asked for by the game; the window backend applies it.</summary>
    public DisplaySettings Display { get; } = new();
}
