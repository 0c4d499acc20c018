using System.Diagnostics;

namespace Platform;

/// <summary>What the running application is to the outside world: its name, its data folder, its log, its browser.</summary>
public sealed partial class Engine
{
    private string? _persistentDataPath;

    /// <summary>The game's name as the default data folder uses it; the app sets it before anything reads the folder.</summary>
    public string ProductName { get; set; } = "Game";

    /// <summary>
    /// Where saved progress, caches and logs live: the folder given with <see cref="SetPersistentDataPath"/>, else
    /// $XDG_DATA_HOME/<see cref="ProductName"/> (~/.local/share/... when XDG_DATA_HOME is unset or not absolute).
    /// </summary>
    public string PersistentDataPath => _persistentDataPath ??= DefaultDataPath();

    /// <summary>Sets the data folder (null: back to the default); the host calls it before anything is saved.</summary>
    public void SetPersistentDataPath(string? folder) => _persistentDataPath = folder == null ? null : Path.GetFullPath(folder);

    /// <summary>This engine's debug lines (<see cref="Debug"/> writes here while the engine runs on the thread).</summary>
    public EngineLog Log { get; } = new();

    /// <summary>Starts the system's link opener; tests put their own here to see what would run.</summary>
    public Action<ProcessStartInfo> LaunchLink { get; set; } = static start => Process.Start(start)?.Dispose();

    private string DefaultDataPath()
    {
        string? xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        string root = !string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg)
            ? xdg
            : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
        return Path.Combine(root, ProductName);
    }
}
