using Platform;

namespace Game.Ads;

/// <summary>The ad framework's downloads: 10 s per request, and no answer larger than a settings file may be.</summary>
internal static class AdDownloads
{
    internal static WebClient Client = new(TimeSpan.FromSeconds(10), SafeXml.MaxBytes);

    /// <summary>The server's address for one file; names from the settings are escaped so they cannot climb out of the folder.</summary>
    public static string ServerFile(string fileName) =>
        DOLVSettings.Instance.ADS_SERVER_URL + "advertisement_settings/" + Uri.EscapeDataString(fileName);
}
