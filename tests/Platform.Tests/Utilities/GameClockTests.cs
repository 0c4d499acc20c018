/*
 * Checks how GameClock turns dates into text and back under several cultures, and how its time
 * source can be replaced. Both the current culture and the clock outlive a single test, so Dispose
 * puts them back after each one.
 */
using System.Globalization;

namespace Platform.Tests.Utilities;

[Collection(ProcessWide.Name)]
public sealed class GameClockTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test case, so this is read before the test body
    /// changes the culture.
    /// </summary>
    private readonly CultureInfo _culture = CultureInfo.CurrentCulture;

    public void Dispose()
    {
        CultureInfo.CurrentCulture = _culture;
        GameClock.UseSystemClock();
    }

    [Theory]
    [InlineData("en-US")]
    [InlineData("de-DE")]
    [InlineData("ja-JP")]
    [InlineData("")]
    public void A_date_written_as_text_reads_back_in_the_same_culture(string culture)
    {
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(culture);
        // Day 23 cannot be a month, so a mix-up of day and month would not pass unnoticed.
        var time = new DateTime(2026, 12, 23, 17, 7, 9);

        Assert.Equal(time, GameClock.ParseLenient(GameClock.ToText(time)));
    }

    [Fact]
    public void The_text_is_the_cultures_default_date_and_time()
    {
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        Assert.Equal("23.12.2026 17:07:09", GameClock.ToText(new DateTime(2026, 12, 23, 17, 7, 9)));
    }

    [Theory]
    [InlineData("")]
    [InlineData(null)]
    [InlineData("yesterday")]
    [InlineData("31/31/2026 99:00")]
    public void Text_that_is_no_date_reads_as_the_earliest_date(string? text)
    {
        Assert.Equal(DateTime.MinValue, GameClock.ParseLenient(text));
    }

    [Fact]
    public void Now_comes_from_the_clock_a_test_sets()
    {
        var fixedNow = new DateTime(2026, 1, 2, 3, 4, 5);
        GameClock.Use(() => fixedNow);
        Assert.Equal(fixedNow, GameClock.Now);
        GameClock.UseSystemClock();
        // The two clock readings happen at slightly different moments, hence a tolerance instead
        // of equality.
        Assert.True((DateTime.Now - GameClock.Now).Duration() < TimeSpan.FromMinutes(1));
    }
}
