/*
 * Tests animation data from single tracks up to a playing clip. The first tests evaluate tracks
 * and wrap times directly, with no scene; the last one runs a looping clip through an animator,
 * where values must reach a component on a child and events a method on the animator's own object.
 */
namespace Platform.Tests.Animation;

public class AnimationClipTests
{
    /// <summary>
    /// A rise over one second and a fall over two, so time 2 is halfway down at 0.5. The binder
    /// returns null because these tests evaluate the track without applying it.
    /// </summary>
    private static readonly ValueTrack<float> Bar = new("", [(0f, 0f), (1f, 1f), (3f, 0f)], Mathf.LerpUnclamped, _ => null);

    [Theory]
    [InlineData(-1f, 0f)]
    [InlineData(0f, 0f)]
    [InlineData(0.25f, 0.25f)]
    [InlineData(1f, 1f)]
    [InlineData(2f, 0.5f)]
    [InlineData(3f, 0f)]
    [InlineData(9f, 0f)]
    public void Keys_interpolate_linearly_and_hold_outside_their_span(float time, float expected) =>
        Assert.Equal(expected, Bar.Evaluate(time), 5);

    /// <summary>
    /// With a length of 2, looping maps 2.5 to 0.5, 4 to 0 and -0.5 to 1.5, while a one-shot stops
    /// 2.5 at 2.
    /// </summary>
    [Theory]
    [InlineData(false, 0.5f, 0.5f)]
    [InlineData(false, 2.5f, 2f)]
    [InlineData(true, 2.5f, 0.5f)]
    [InlineData(true, 4f, 0f)]
    [InlineData(true, -0.5f, 1.5f)]
    public void Looping_wraps_time_and_a_one_shot_clamps_it(bool loop, float time, float expected)
    {
        var clip = new AnimationClip("Walk", loop) { length = 2f };
        Assert.Equal(expected, clip.WrapTime(time), 5);
    }

    [Fact]
    public void Length_covers_the_last_key_and_easing_shapes_the_span()
    {
        var clip = new AnimationClip().LocalScale("Pop", Ease.InOutCubic, (0f, Vector3.Zero), (0.8f, Vector3.One));
        Assert.Equal(0.8f, clip.length);
        var track = (ValueTrack<Vector3>)clip.tracks[0];
        // 0.2 s into a 0.8 s span is a quarter of the way, hence the eased value of 0.25.
        Assert.Equal(Easing.InOutCubic(0.25f), track.Evaluate(0.2f).X, 5);
        var step = new ValueTrack<float>("", [(0f, 0f), (1f, 10f)], Mathf.LerpUnclamped, _ => null, Ease.Step);
        // Step easing holds the earlier key's value right up to the next key.
        Assert.Equal(0f, step.Evaluate(0.99f));
    }

    private sealed class FillBar : Behaviour
    {
        public float fillAmount;
        public int ended;
        /// <summary>
        /// The clip's event finds this by method name.
        /// </summary>
        public void OnFilled() => ended++;
    }

    [Fact]
    public void Float_tracks_reach_components_and_events_fire_once_per_loop()
    {
        // The last track names a path with no object behind it, and the rest of the clip must
        // still play.
        var fill = new AnimationClip("Fill", isLooping: true)
            .Float("Bar", AnimationBinders.On<FillBar, float>((b, v) => b.fillAmount = v), (0f, 0f), (2f, 1f))
            .AddEvent(2f, nameof(FillBar.OnFilled))
            .Active("Missing/Child", (0f, false));
        var c = new AnimatorController();
        c.AddState("Filling", fill);
        FillBar bar = null!;
        Animator animator = null!;
        var scene = new AnimationScene(() =>
        {
            var root = new GameObject("Station");
            var barObject = new GameObject("Bar");
            barObject.transform.SetParent(root.transform, false);
            bar = barObject.AddComponent<FillBar>();
            animator = root.AddComponent<Animator>();
            animator.runtimeAnimatorController = c;
            // A second FillBar beside the animator, so the test can tell which of the two objects
            // receives the event.
            root.AddComponent<FillBar>();
        });
        scene.Seconds(1);
        Assert.Equal(0.5f, bar.fillAmount, 0.02f);
        scene.Seconds(4.5);
        // 5.5 s of a 2 s loop passes the event at 2 s and 4 s, so it fires twice.
        Assert.Equal(2, animator.GetComponent<FillBar>()!.ended);
        Assert.Equal(0, bar.ended);
    }
}
