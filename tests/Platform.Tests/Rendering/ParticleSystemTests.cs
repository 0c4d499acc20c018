/*
 * Checks particle counts and playing state as time passes. Counts are read straight after Play or
 * Emit, then again once host.Step or host.RunFor has moved the simulation on.
 */
using Platform;

namespace Platform.Tests.Rendering;

public class ParticleSystemTests
{
    [Fact]
    public void A_burst_flies_up_falls_and_is_gone_after_its_lifetime()
    {
        var host = new HeadlessHost();
        var confetti = new GameObject("confetti").AddComponent<ParticleSystem>();
        confetti.burstCount = 50;
        confetti.Play();
        Assert.True(confetti.isPlaying);
        Assert.Equal(50, confetti.particleCount);

        host.Step(10);
        Assert.All(confetti.Alive.ToArray(), p => Assert.True(p.position.Y > 0f));
        // Playing ends with the duration, but pieces may still be in the air; the count is only
        // sure to be 0 after a further startLifetime.
        host.RunFor(confetti.duration + 0.1);
        Assert.False(confetti.isPlaying);
        host.RunFor(confetti.startLifetime);
        Assert.Equal(0, confetti.particleCount);
    }

    [Fact]
    public void Emit_never_goes_past_the_maximum_and_stop_ends_a_looping_stream()
    {
        var host = new HeadlessHost();
        var stream = new GameObject("stream").AddComponent<ParticleSystem>();
        stream.maxParticles = 30;
        stream.burstCount = 0;
        stream.rateOverTime = 600f;
        stream.loop = true;
        stream.Play();
        // 100 are asked for and 30 are kept, the limit set above; with burstCount at 0, Play adds
        // no burst of its own.
        stream.Emit(100);
        Assert.Equal(30, stream.particleCount);

        host.RunFor(5);
        Assert.True(stream.isPlaying);
        stream.Stop();
        // Pieces already flying get time to live out their startLifetime, while no new ones may
        // join them.
        host.RunFor(stream.startLifetime + 0.1);
        Assert.False(stream.isPlaying);
        Assert.Equal(0, stream.particleCount);
    }

    [Fact]
    public void Lowering_the_maximum_while_pieces_fly_drops_the_ones_over_it()
    {
        var host = new HeadlessHost();
        var confetti = new GameObject("confetti").AddComponent<ParticleSystem>();
        confetti.Play();
        confetti.maxParticles = 10;
        confetti.Emit(5);
        // The limit shows in the count before any step has run, and Alive must agree after five.
        Assert.Equal(10, confetti.particleCount);
        host.Step(5);
        Assert.Equal(10, confetti.Alive.Length);
    }
}
