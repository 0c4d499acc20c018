/*
 * Checks a countdown held in sixtieths of a second: its read-out, running out, restarting, pausing
 * and the hurry warning. Apart from the formatting cases, a test builds its own JeepWorld, starts
 * the timer with StartTimer and moves time on through the host, then reads the timer's value or
 * the objects it shows and hides. Elapsed time is checked against ranges, since it advances in
 * whole frames.
 */
using Game.Tests.Taxi;

namespace Game.Tests.Jeep;

public class TimerTests
{
    /// <summary>
    /// 3930 sixtieths are 65 seconds and 30 left over, hence 01:05:30. A full 24 * 3600 wraps to
    /// zero, so 61 more reads 00:01:01, and a negative time reads as zero.
    /// </summary>
    [Theory]
    [InlineData(3600f, "01:00", "01:00:00")]
    [InlineData(3930f, "01:05", "01:05:30")]
    [InlineData(59f, "00:00", "00:00:59")]
    [InlineData(24 * 3600f + 61f, "00:01", "00:01:01")]
    [InlineData(-5f, "00:00", "00:00:00")]
    public void The_read_out_shows_minutes_seconds_and_sixtieths(float time, string plain, string checkpoint)
    {
        Assert.Equal(plain, Game.Jeep.Timer.Format(time, false));
        Assert.Equal(checkpoint, Game.Jeep.Timer.Format(time, true));
    }

    [Fact]
    public void A_minute_runs_out_after_60_seconds_and_says_so_once()
    {
        var w = JeepWorld.Start();
        using var log = new LogCapture();
        w.Timer.StartTimer(3600f);
        w.Host.Step();
        Assert.Equal("01:00", w.TimerText.text);
        // The step and 59.5 seconds stop just short of the minute; the next second crosses it.
        w.Host.Seconds(59.5);
        Assert.False(w.Result.isOver);
        w.Host.Seconds(1);
        Assert.InRange(w.Timer.CurrentTime, -6.999f, 0f);
        Assert.True(w.Manager.levelFailedMenu!.activeSelf);
        Assert.Equal(0f, Time.timeScale);

        // Running out set the time scale to 0. Without restoring it, an unchanged time would prove
        // nothing.
        Time.timeScale = 1f;
        float left = w.Timer.CurrentTime;
        w.Host.Seconds(2);
        Assert.Equal(left, w.Timer.CurrentTime);
        Assert.Single(log.Lines, l => l.Contains("Time's Up . . . . .. . . . .  ."));
    }

    [Fact]
    public void Starting_again_restarts_without_doubling_the_rate_and_pause_holds_the_time()
    {
        var w = JeepWorld.Start();
        w.Timer.StartTimer(3600f);
        w.Host.Seconds(1);
        w.Timer.StartTimer(3600f);
        w.Host.Seconds(2);
        // Two seconds after the restart should take 120 units, give or take 7; two countdowns at
        // once would take about 240.
        Assert.InRange(w.Timer.CurrentTime, 3600f - 127f, 3600f - 113f);

        w.Timer.PauseTimer();
        float held = w.Timer.CurrentTime;
        w.Host.Seconds(3);
        Assert.Equal(held, w.Timer.CurrentTime);
        w.Timer.ResumeTimer();
        // A second resume must not start a second countdown, so one second still costs about 60
        // units.
        w.Timer.ResumeTimer();
        w.Host.Seconds(1);
        Assert.InRange(w.Timer.CurrentTime, held - 67f, held - 53f);
    }

    [Fact]
    public void The_hurry_warning_shows_below_700_for_5_seconds_and_not_in_the_first_5_seconds()
    {
        var w = JeepWorld.Start();
        w.Timer.StartTimer(690f);
        w.Host.Seconds(1);
        Assert.False(w.Hurry.activeSelf);

        w.Host.Seconds(4.5);
        // By now the first five seconds are over. From 760 the time is about 730 after half a
        // second and 670 a second later, so the warning appears in between and is gone 4.8 seconds
        // after that.
        w.Timer.StartTimer(760f);
        w.Host.Seconds(0.5);
        Assert.False(w.Hurry.activeSelf);
        w.Host.Seconds(1);
        Assert.True(w.Hurry.activeSelf);
        w.Host.Seconds(4.8);
        Assert.False(w.Hurry.activeSelf);

        w.Timer.StartTimer(690f);
        w.Host.Step();
        Assert.True(w.Hurry.activeSelf);
        w.Timer.StartTimer(3000f);
        w.Host.Step();
        Assert.False(w.Hurry.activeSelf);
    }
}
