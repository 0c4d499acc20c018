using Platform;

namespace Game.Progress;

/// <summary>
/// The date arithmetic of the daily reward, on the engine's wall clock (<see cref="GameClock"/>) so tests can move it.
/// A last claim that lies in the future (the clock was set back) counts as "not yet due": the reward waits
/// until the clock passes the claim plus the interval again, so setting the clock back never pays twice.
/// </summary>
public static class DailyRewardTimes
{
    /// <summary>When the last claim was made; never claimed, or a claim time that can't be read, gives the earliest date, so the reward is due.</summary>
    public static DateTime LastClaim() => GameClock.ParseLenient(PlayerPrefs.GetString(PrefKeys.LastSavedTime));

    /// <summary>Seconds from <paramref name="lastClaim"/> to now; negative when the clock now reads before the claim.</summary>
    public static double SecondsSince(DateTime lastClaim) => (GameClock.Now - lastClaim).TotalSeconds;

    public static bool IsDue(double secondsSinceClaim, float hours) => secondsSinceClaim / 60.0 / 60.0 > hours;

    /// <summary>Whole seconds left until the next claim (0 once due).</summary>
    public static long SecondsLeft(double secondsSinceClaim, float hours) =>
        Math.Max(0L, (long)Math.Ceiling(hours * 3600.0 - secondsSinceClaim));

    /// <summary>"HH:MM:SS" with the hours counted in full (a wait of over a day shows 25:00:00, not 01:00:00).</summary>
    public static string Format(long seconds) =>
        string.Create(System.Globalization.CultureInfo.InvariantCulture, $"{seconds / 3600:D2}:{seconds / 60 % 60:D2}:{seconds % 60:D2}");
}
