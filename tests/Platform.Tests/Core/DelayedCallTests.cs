/*
 * Checks Invoke, InvokeRepeating, CancelInvoke and IsInvoking on a component whose methods count
 * their calls. Setup builds one scene with one Caller, and the tests then run the host for real
 * seconds. Delays are counted in scaled time, so the real wait depends on Time.timeScale.
 */
namespace Platform.Tests.Core;

public class DelayedCallTests
{
    private sealed class Caller : MonoBehaviour
    {
        public int Rings, Ticks, Tocks;
        public void Ring() => Rings++;
        public void Tick() => Ticks++;
        /// <summary>
        /// Private, to show that lookup by name reaches non-public methods. The tests must spell
        /// the name out, because nameof can't access it from outside Caller.
        /// </summary>
        private void Tock() => Tocks++;
        public void Fail() => throw new InvalidOperationException("bad tick");
    }

    private static (HeadlessHost Host, Caller Caller) Setup()
    {
        Caller caller = null!;
        var host = CoreFixture.Host(() => caller = new GameObject("C").AddComponent<Caller>());
        return (host, caller);
    }

    /// <summary>
    /// The real wait is the delay divided by the scale: 1 s at 0.01 takes 100 s.
    /// </summary>
    [Theory]
    [InlineData(1f, 1.0)]
    [InlineData(0.5f, 2.0)]
    [InlineData(0.01f, 100.0)]
    public void DelayStretchesWithTimeScale(float scale, double realSeconds)
    {
        var (host, caller) = Setup();
        Time.timeScale = scale;
        caller.Invoke(nameof(Caller.Ring), 1f);

        // Stops two frames early and then runs three, so the call must land within a narrow window
        // around its due time, with room for rounding.
        host.RunFor(realSeconds - 2 * host.FrameSeconds);
        Assert.Equal(0, caller.Rings);
        Assert.True(caller.IsInvoking(nameof(Caller.Ring)));

        host.RunFor(3 * host.FrameSeconds);
        Assert.Equal(1, caller.Rings);
        Assert.False(caller.IsInvoking());

        // Waiting the same time again shows that a single Invoke does not repeat.
        host.RunFor(realSeconds);
        Assert.Equal(1, caller.Rings);
    }

    [Fact]
    public void DelayNeverEndsAtTimeScaleZero()
    {
        var (host, caller) = Setup();
        Time.timeScale = 0f;
        caller.Invoke(nameof(Caller.Ring), 0.5f);
        host.RunFor(200);
        Assert.Equal(0, caller.Rings);
        Assert.True(caller.IsInvoking());

        Time.timeScale = 1f;
        // None of the 200 s counted, so the full 0.5 s is still to go.
        host.RunFor(0.51);
        Assert.Equal(1, caller.Rings);
    }

    [Fact]
    public void RepeatingCallsFireOnTheirPeriodUntilCancelledByName()
    {
        var (host, caller) = Setup();
        caller.InvokeRepeating(nameof(Caller.Tick), 0.5f, 0.25f);
        caller.InvokeRepeating("Tock", 0f, 1f);

        host.RunFor(1.1);
        Assert.Equal(3, caller.Ticks); // 0.5, 0.75, 1.0
        Assert.Equal(2, caller.Tocks); // 0, 1.0

        caller.CancelInvoke(nameof(Caller.Tick));
        Assert.False(caller.IsInvoking(nameof(Caller.Tick)));
        Assert.True(caller.IsInvoking("Tock"));
        // Runs on to 2.1 s: Tock fires at 2.0 and reaches 3, while the cancelled Tick stays at 3.
        host.RunFor(1.0);
        Assert.Equal(3, caller.Ticks);
        Assert.Equal(3, caller.Tocks);

        caller.CancelInvoke();
        Assert.False(caller.IsInvoking());
        host.RunFor(2.0);
        Assert.Equal(3, caller.Tocks);
    }

    [Fact]
    public void UnknownNameIsReportedAndNothingIsScheduled()
    {
        var (host, caller) = Setup();
        using var log = new LogCapture();
        // The delay is zero, so a scheduled call would be due in the very next step.
        caller.Invoke("Missing", 0f);
        host.Step();
        Assert.Contains("Missing", Assert.Single(log.Of(LogLevel.Error)));
        Assert.False(caller.IsInvoking());
    }

    [Fact]
    public void FailingRepeatingCallIsLoggedOnceAndKeepsRepeating()
    {
        var (host, caller) = Setup();
        using var log = new LogCapture();
        caller.InvokeRepeating(nameof(Caller.Fail), 0f, 0.1f);
        // Tick shares the failing call's schedule. Its 11 calls show that the exception neither
        // stops other calls nor ends the frame, and the repeated error still makes one log entry.
        caller.InvokeRepeating(nameof(Caller.Tick), 0f, 0.1f);
        host.RunFor(1);
        Assert.Contains("bad tick", Assert.Single(log.Of(LogLevel.Error)));
        Assert.True(caller.IsInvoking(nameof(Caller.Fail)));
        Assert.Equal(11, caller.Ticks); // 0, 0.1, ..., 1.0
    }
}
