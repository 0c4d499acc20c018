using System.Diagnostics;

namespace Platform;

/// <summary>
/// Hands a web link to the system's opener as a single argument, never through a shell, so a link from a
/// downloaded file can't smuggle a command in.
/// </summary>
internal static class LinkOpener
{
    /// <summary>False (after one log line) when the link is refused or the system has no opener for it.</summary>
    public static bool Open(string? url)
    {
        if (!TryParseWebLink(url, out var uri))
        {
            Debug.LogWarning($"not opening '{url}': only http and https links are opened");
            return false;
        }
        var start = new ProcessStartInfo(OpenerProgram()) { UseShellExecute = false };
        start.ArgumentList.Add(uri.AbsoluteUri);
        try
        {
            Engine.Current.LaunchLink(start);
            return true;
        }
        catch (Exception ex)
        {
            Debug.LogWarning($"could not open {uri.AbsoluteUri} with {start.FileName}: {ex.Message}");
            return false;
        }
    }

    internal static bool TryParseWebLink(string? url, out Uri uri)
    {
        uri = null!;
        if (!Uri.TryCreate(url?.Trim(), UriKind.Absolute, out var parsed)) return false;
        if (parsed.Scheme != Uri.UriSchemeHttp && parsed.Scheme != Uri.UriSchemeHttps) return false;
        if (string.IsNullOrEmpty(parsed.Host)) return false;
        uri = parsed;
        return true;
    }

    private static string OpenerProgram() =>
        OperatingSystem.IsWindows() ? "explorer.exe"
        : OperatingSystem.IsMacOS() ? "open"
        : "xdg-open";
}
