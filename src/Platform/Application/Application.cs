using System.Reflection;

namespace Platform;

public enum RuntimePlatform { LinuxPlayer, WindowsPlayer, OSXPlayer }

/// <summary>The running application: its folders, quit, links, frame-rate target and identity.</summary>
public static class Application
{
    /// <summary>The running engine's name for the game (<see cref="Engine.ProductName"/>).</summary>
    public static string productName
    {
        get => Engine.Current.ProductName;
        set => Engine.Current.ProductName = value;
    }

    /// <summary>The running engine's data folder (<see cref="Engine.PersistentDataPath"/>).</summary>
    public static string persistentDataPath => Engine.Current.PersistentDataPath;

    /// <summary>Read-only files shipped beside the executable.</summary>
    public static string dataPath { get; } = Path.Combine(AppContext.BaseDirectory, "Data");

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

    /// <summary>Is this a link <see cref="OpenURL"/> would hand to a browser (http or https, with a host)?</summary>
    public static bool IsWebLink(string url) => LinkOpener.TryParseWebLink(url, out _);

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
