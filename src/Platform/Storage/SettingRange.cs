using System.Globalization;

namespace Platform;

/// <summary>
/// A number from a settings file (or a server), held to the range the game can live with. A value outside it is
/// replaced, with one log line naming the setting, the value and what is used instead.
/// </summary>
public static class SettingRange
{
    /// <summary><paramref name="value"/>, or <paramref name="below"/> under <paramref name="min"/>, or <paramref name="max"/> over it.</summary>
    public static int Clamp(string setting, int value, int min, int max, int below)
    {
        if (value >= min && value <= max) return value;
        int used = value < min ? below : max;
        Report(setting, value.ToString(CultureInfo.InvariantCulture), min, max, used.ToString(CultureInfo.InvariantCulture));
        return used;
    }

    /// <summary>As the int form; NaN counts as below the range.</summary>
    public static float Clamp(string setting, float value, float min, float max, float below)
    {
        if (value >= min && value <= max) return value;
        float used = value > max ? max : below;
        Report(setting, value.ToString(CultureInfo.InvariantCulture), min, max, used.ToString(CultureInfo.InvariantCulture));
        return used;
    }

    /// <summary>The line for a setting whose text is not a number of its kind at all.</summary>
    public static void ReportUnreadable(string setting, string text, string kind, string used) =>
        Debug.LogWarning($"{setting} '{text}' is not {kind}; using {used}");

    private static void Report(string setting, string value, IFormattable min, IFormattable max, string used) =>
        Debug.LogWarning($"{setting} {value} is out of range ({min.ToString(null, CultureInfo.InvariantCulture)} to {max.ToString(null, CultureInfo.InvariantCulture)}); using {used}");
}
