using System.Reflection;

namespace Platform;

public enum RuntimePlatform { LinuxPlayer, WindowsPlayer, OSXPlayer }

/// <summary>The running application: its folders, quit, links, frame-rate target and identity.</summary>
public static class Application
{
    private static string? _persistentDataPath;

    /// <summary>
    /// Where saved progress, caches and logs live: the folder given with --data-dir, else
    /// $XDG_DATA_HOME/<see cref="productName"/> (~/.local/share/... when XDG_DATA_HOME is unset or not absolute).
    /// </summary>
    /// <summary>The game's name as the data folder uses it; the app sets it before anything reads the folder.</summary>
    public static string productName { get; set; } = "Game";

    public static string persistentDataPath => _persistentDataPath ??= DefaultDataPath();

    /// <summary>Read-only files shipped beside the executable.</summary>
    public static string dataPath { get; } = Path.Combine(AppContext.BaseDirectory, "Data");

    /// <summary>Sets the persistent data folder (null: back to the default); the host calls it before anything is saved.</summary>
    public static void SetPersistentDataPath(string? folder) =>
        _persistentDataPath = folder == null ? null : Path.GetFullPath(folder);

    public static bool isPlaying => Engine.HasCurrent;

    public static RuntimePlatform platform =>
        OperatingSystem.IsWindows() ? RuntimePlatform.WindowsPlayer
        : OperatingSystem.IsMacOS() ? RuntimePlatform.OSXPlayer
        : RuntimePlatform.LinuxPlayer;

    /// <summary>The executable's version, without any build metadata after '+'.</summary>
    public static string version { get; } = ReadVersion();

    public static int targetFrameRate
    {
        get => Engine.Current.Display.TargetFrameRate;
        set => Engine.Current.Display.SetTargetFrameRate(value);
    }

    /// <summary>Asks the host to stop after the current frame.</summary>
    public static void Quit() => Engine.Current.RequestQuit();

    /// <summary>Is there a scene of this exact (case-sensitive) name to load?</summary>
    public static bool CanStreamedLevelBeLoaded(string sceneName) => Engine.Current.Scenes.IndexOf(sceneName) >= 0;

    /// <summary>Opens an http or https link in the system browser; anything else is refused. Logs failures, never throws.</summary>
    public static void OpenURL(string url) => LinkOpener.Open(url);

    /// <summary>As <see cref="OpenURL"/>, telling whether a browser was started (a machine may have none).</summary>
    public static bool TryOpenURL(string url) => LinkOpener.Open(url);

    private static string DefaultDataPath()
    {
        string? xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        string root = !string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg)
            ? xdg
            : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
        return Path.Combine(root, productName);
    }

    private static string ReadVersion()
    {
        var assembly = Assembly.GetEntryAssembly() ?? typeof(Application).Assembly;
        string? text = assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion
            ?? assembly.GetName().Version?.ToString();
        if (string.IsNullOrEmpty(text)) return "1.0";
        int plus = text.IndexOf('+');
        return plus >= 0 ? text[..plus] : text;
    }
}
