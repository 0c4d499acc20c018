/*
 * Checks easing and loop timing as plain functions of time, then TweenRotation on objects in a
 * stepped scene. The scene tests rely on the same two ideas: elapsed time becomes progress through
 * the loop mode, and the ease turns progress into an angle.
 */
namespace Platform.Tests.Animation;

public class TweenTests
{
    /// <summary>
    /// The lower half follows 4t³, so 0.25 gives 0.0625. The upper half mirrors it, so 0.75 gives 1
    /// - 0.0625 = 0.9375. Input past 1 is held at 1.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.25f, 0.0625f)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(0.75f, 0.9375f)]
    [InlineData(1f, 1f)]
    [InlineData(1.5f, 1f)]
    public void Cubic_ease_in_out_is_slow_at_both_ends(float t, float expected)
    {
        Assert.Equal(expected, Easing.InOutCubic(t), 5);
        Assert.Equal(expected, Easing.Evaluate(Ease.InOutCubic, t), 5);
    }

    [Fact]
    public void Every_ease_starts_at_zero_and_ends_at_one()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            Assert.Equal(0f, Easing.Evaluate(ease, 0f), 5);
            Assert.Equal(1f, Easing.Evaluate(ease, 1f), 5);
        }
    }

    /// <summary>
    /// One pass lasts 2 s, so a ping-pong repeats every 4 s: 3 s is halfway back (0.5) and 5 s is
    /// halfway out again. Restart at 3 s is 1 s into its second pass, and Once stays at 1 after its
    /// end.
    /// </summary>
    [Theory]
    [InlineData(0.5f, TweenLoop.PingPong, 0.25f)]
    [InlineData(2f, TweenLoop.PingPong, 1f)]
    [InlineData(3f, TweenLoop.PingPong, 0.5f)]
    [InlineData(4f, TweenLoop.PingPong, 0f)]
    [InlineData(5f, TweenLoop.PingPong, 0.5f)]
    [InlineData(3f, TweenLoop.Restart, 0.5f)]
    [InlineData(9f, TweenLoop.Once, 1f)]
    public void Loops_map_elapsed_time_to_progress(float elapsed, TweenLoop loop, float expected) =>
        Assert.Equal(expected, TweenTiming.Progress(elapsed, 2f, loop, Ease.Linear), 5);

    [Fact]
    public void A_ping_pong_rotation_swings_to_its_angles_and_back_for_ever()
    {
        TweenRotation tween = null!;
        var scene = new AnimationScene(() =>
        {
            var sign = new GameObject("Sign");
            sign.transform.localEulerAngles = new Vector3(0f, 10f, 0f);
            tween = sign.AddComponent<TweenRotation>();
            // Y equals the starting Y, so the swing is in Z alone, from 0 to 30, and Y must still
            // read 10 at the end.
            tween.to = new Vector3(0f, 10f, 30f);
            tween.duration = 2f;
            tween.loop = TweenLoop.PingPong;
        });
        var t = tween.transform;
        scene.Seconds(1);
        Assert.Equal(15f, t.localEulerAngles.Z, 0.5f);
        scene.Seconds(1);
        Assert.Equal(30f, t.localEulerAngles.Z, 0.5f);
        // At 3.5 s the tween is three quarters through its way back, so it has undone
        // InOutCubic(0.75) of the 30 degrees.
        scene.Seconds(1.5);
        Assert.Equal(30f * (1f - Easing.InOutCubic(0.75f)), t.localEulerAngles.Z, 0.5f);
        // This brings the total to 44 s, eleven whole swings of 4 s. DeltaAngle is used because an
        // angle slightly below zero may read as almost 360.
        scene.Seconds(0.5 + 40);
        Assert.Equal(0f, Mathf.DeltaAngle(0f, t.localEulerAngles.Z), 0.5f);
        Assert.Equal(10f, t.localEulerAngles.Y, 0.5f);
        Assert.True(tween.isPlaying);
    }

    [Fact]
    public void Begin_reuses_the_tween_and_a_one_shot_stops_at_its_target()
    {
        GameObject door = null!;
        var scene = new AnimationScene(() => door = new GameObject("Door"));
        var first = TweenRotation.Begin(door, new Vector3(0f, 90f, 0f), 1f);
        // A second Begin on the same object must hand back the component already there, so that
        // two tweens don't drive one rotation.
        Assert.Same(first, TweenRotation.Begin(door, new Vector3(0f, 90f, 0f), 1f, Ease.Linear));
        scene.Seconds(0.5);
        Assert.Equal(45f, door.transform.localEulerAngles.Y, 0.5f);
        scene.Seconds(2);
        Assert.Equal(90f, door.transform.localEulerAngles.Y, 0.1f);
        Assert.False(first.isPlaying);
    }
}
