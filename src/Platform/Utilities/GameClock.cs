using System.Globalization;

namespace Platform;

/// <summary>
/// Wall-clock dates for the game (daily rewards, the rating prompt): local now, its text form in the
/// current culture, and a lenient parser. Tests set the clock by hand.
/// </summary>
public static class GameClock
{
    private static Func<DateTime> _now = static () => DateTime.Now;

    public static DateTime Now => _now();

    /// <summary>Makes <see cref="Now"/> answer from <paramref name="now"/> (tests); <see cref="UseSystemClock"/> undoes it.</summary>
    public static void Use(Func<DateTime> now) => _now = now;

    public static void UseSystemClock() => _now = static () => DateTime.Now;

    /// <summary>The current culture's default date-and-time text ("G"), as the game stores dates.</summary>
    public static string ToText(DateTime time) => time.ToString(CultureInfo.CurrentCulture);

    /// <summary>Reads a date written by <see cref="ToText"/> (or any form the current culture accepts);
    /// text that is not a date gives <see cref="DateTime.MinValue"/>.</summary>
    public static DateTime ParseLenient(string? text) =>
        DateTime.TryParse(text, CultureInfo.CurrentCulture, DateTimeStyles.AllowWhiteSpaces, out var time) ? time : DateTime.MinValue;
}
