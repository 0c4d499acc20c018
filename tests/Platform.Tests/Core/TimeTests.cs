/*
 * Checks how frame length and Time.timeScale drive game time, unscaled time and the number of
 * physics steps. StepCounter counts the hooks it receives, and each test compares those counts or
 * the clocks after a set number of frames.
 */
namespace Platform.Tests.Core;

public class TimeTests
{
    private sealed class StepCounter : MonoBehaviour
    {
        public int Fixed, Updates;
        public float FixedDelta;

        protected internal override void FixedUpdate()
        {
            Fixed++;
            // Read inside FixedUpdate, deltaTime gives the physics step of 0.02 s and not the
            // frame length.
            FixedDelta = Time.deltaTime;
        }

        protected internal override void Update() => Updates++;
    }

    [Theory]
    [InlineData(1f, 50)]
    [InlineData(0.5f, 25)]
    [InlineData(0.01f, 0)]
    [InlineData(0f, 0)]
    public void PhysicsStepsFollowScaledTime(float scale, int steps)
    {
        StepCounter counter = null!;
        var host = CoreFixture.Host(() => counter = new GameObject("C").AddComponent<StepCounter>());
        Time.timeScale = scale;
        // Sixty frames make one real second, so steps are scale / 0.02: 50 at full speed, 25 at
        // half. At 0.01 the game time never fills one step.
        host.Step(60);

        Assert.Equal(steps, counter.Fixed);
        Assert.Equal(60, counter.Updates);
        Assert.Equal(scale, Time.time, 3);
        Assert.Equal(1f, Time.unscaledTime, 3);
        Assert.Equal(60, Time.frameCount);
        if (steps > 0) Assert.Equal(0.02f, counter.FixedDelta);
    }

    [Fact]
    public void FrameDeltasAreScaledAndUnscaled()
    {
        var host = CoreFixture.Host(() => { }, frameSeconds: 0.1);
        Time.timeScale = 0.25f;
        host.Step();
        // 0.1 s of real time at a scale of 0.25 gives 0.025 s of game time.
        Assert.Equal(0.025f, Time.deltaTime, 5);
        Assert.Equal(0.1f, Time.unscaledDeltaTime, 5);

        Time.timeScale = 0f;
        host.Step();
        Assert.Equal(0f, Time.deltaTime);
        // At scale 0 game time stands still at the first frame's 0.025, while real time goes on to
        // 0.2.
        Assert.Equal(0.025f, Time.time, 5);
        Assert.Equal(0.2f, Time.unscaledTime, 5);
    }

    // A slow machine's frames still move the game at real speed; only a stall longer than the cap loses time.
    [Theory]
    [InlineData(1.0 / 60.0, 120, 2.0, 100)]
    [InlineData(0.05, 40, 2.0, 100)]
    [InlineData(0.1, 20, 2.0, 100)]
    [InlineData(0.25, 8, 2.0, 100)]
    [InlineData(1.0, 1, 1.0 / 3.0, 16)]
    public void Low_frame_rates_keep_game_time_with_real_time(double frameSeconds, int frames, double gameSeconds, int steps)
    {
        StepCounter counter = null!;
        var host = CoreFixture.Host(() => counter = new GameObject("C").AddComponent<StepCounter>(), frameSeconds);
        host.Step(frames);

        // Frames of 0.25 s still count in full: 8 of them give 2 s and 100 steps. A 1 s frame is
        // cut to 1/3 s, which holds 16 whole steps of 0.02 s.
        Assert.Equal(gameSeconds, Time.time, 3);
        Assert.Equal(steps, counter.Fixed);
    }
}
