using Platform;

namespace Game.Ads;

/// <summary>
/// The ranges the ad settings are held to, wherever they come from (the ids file, the shipped or cached document,
/// the settings server): a value outside is replaced with one log line, never taken as it stands.
/// </summary>
internal static class AdLimits
{
    public const float DefaultShowDelay = 60f;

    /// <summary>Seconds between two ads: a zero, negative or NaN delay would switch the pause off.</summary>
    public static float ShowDelay(string setting, float seconds) => SettingRange.Clamp(setting, seconds, 1f, 3600f, DefaultShowDelay);

    public static float IconDelay(float seconds) => SettingRange.Clamp("DelayPerAd", seconds, 1f, 3600f, IconAdHandler.DefaultDelayPerAd);

    /// <summary>Occurrences skipped between ads, or launches between update dialogues.</summary>
    public static int SkipCount(string setting, int count) => SettingRange.Clamp(setting, count, 0, 1000, 0);

    /// <summary>A network's share of an event; shares are weights, so a generous cap keeps any sensible ratio and
    /// the event's total far from overflowing.</summary>
    public static int Percentage(string setting, int share) => SettingRange.Clamp(setting, share, 0, 10_000, 0);

    /// <summary>
    /// The package name names the cached settings file in the data folder: only a plain name of letters, digits,
    /// '.', '_' and '-' (not starting with '.') is taken, so no value can reach outside the folder.
    /// </summary>
    public static bool IsPackageName(string name) =>
        name.Length is > 0 and <= 100 && name[0] != '.' && name.All(c => char.IsAsciiLetterOrDigit(c) || c is '.' or '_' or '-');
}
