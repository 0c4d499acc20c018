/*
 * Checks small decoration components by running them in throwaway scenes without a display. A test
 * passes Scene a callback that builds its objects and keeps them in captured locals, then advances
 * the returned host by frames or seconds and reads back the rotation, alpha, animator bool or
 * destroyed flag. The random pick is called directly and needs a loaded scene only for the
 * engine's generator.
 */
using Game.Decor;
using Game.Unplaced;

namespace Game.Tests.Decor;

[Collection(nameof(DecorTests))]
public class DecorTests
{
    /// <summary>
    /// The callback has run by the time this returns, so a test may use the locals it assigned, or
    /// search the scene, before the first step.
    /// </summary>
    private static HeadlessHost Scene(Action build)
    {
        var registry = new SceneRegistry();
        registry.Register("Decor", build);
        var host = new HeadlessHost(registry);
        host.Load("Decor");
        return host;
    }

    [Fact]
    public void DestroyAfter_with_no_time_destroys_its_object_in_the_first_frame()
    {
        GameObject go = null!;
        // The time is set in the same callback that adds the component, so zero is in place before
        // the first frame runs.
        var host = Scene(() => (go = new GameObject("Gone")).AddComponent<destroyAfter>().destroyTime = 0f);
        host.Step();
        Assert.True(go.IsDestroyed);
    }

    [Fact]
    public void RotateLoop_at_90_turns_a_quarter_a_second_about_own_x_and_world_y_and_z()
    {
        GameObject go = null!;
        var host = Scene(() =>
        {
            go = new GameObject("Coin");
            var spin = go.AddComponent<RotateLoop>();
            (spin.Speed, spin.RotateX, spin.RotateY, spin.RotateZ) = (90f, true, true, true);
        });
        host.RunFor(1.0);
        // Turns about different axes do not commute, so one 90° turn per axis would give another
        // result. The expected rotation is built up as 60 frames of 1.5° each: multiplying on the
        // right turns about the object's own X, multiplying on the left about the world's Y and Z.
        var expected = Quaternion.Identity;
        for (int i = 0; i < 60; i++)
        {
            float step = 90f / 60f;
            expected = expected * Rotation.AngleAxis(step, Vector3.UnitX);
            expected = Rotation.AngleAxis(step, Vector3.UnitY) * expected;
            expected = Rotation.AngleAxis(step, Vector3.UnitZ) * expected;
        }
        Assert.True(Rotation.Angle(expected, go.transform.rotation) < 0.5f);
    }

    [Fact]
    public void Three_texts_come_once_each_per_cycle_in_random_order_and_never_twice_in_a_row()
    {
        Scene(() => { }); // the draws come from the engine's generator
        var pick = new RandomPick(3);
        var order = new List<int>();
        for (int i = 0; i < 300; i++) order.Add(pick.Next());
        // Sorting each block of three proves that it holds every index once. The loop after it
        // also covers the seams between blocks: a cycle ending in 2 may not be followed by one
        // starting with 2.
        for (int cycle = 0; cycle < 100; cycle++)
            Assert.Equal([0, 1, 2], order.Skip(cycle * 3).Take(3).Order());
        for (int i = 1; i < order.Count; i++) Assert.NotEqual(order[i - 1], order[i]);
    }

    [Fact]
    public void FadeInOutAdvanced_blinks_its_count_then_stays_faded_out_unless_told_to_go()
    {
        GameObject stays = null!, goes = null!;
        var host = Scene(() =>
        {
            foreach (bool destroy in new[] { false, true })
            {
                var go = new GameObject(destroy ? "Goes" : "Stays");
                go.AddComponent<CanvasGroup>().alpha = 0f;
                go.AddComponent<Game.Shell.VUD_UIFade>();
                var blink = go.AddComponent<FadeInOutAdvanced>();
                (blink.Count, blink.SelfDestructAfter) = (3, destroy);
                if (destroy) goes = go;
                else stays = go;
            }
        });
        var fade = stays.GetComponent<Game.Shell.VUD_UIFade>()!;
        int fadeIns = 0;
        bool wasIn = false;
        // 14 s at 60 frames a second runs well past the expected end, so a fourth blink would be
        // counted too. A fade-in counts only on the frame where TextIn turns from false to true,
        // however long it then stays true.
        for (int i = 0; i < 60 * 14; i++)
        {
            host.Step();
            if (fade.TextIn && !wasIn) fadeIns++;
            wasIn = fade.TextIn;
        }
        // 1 s delay, then three rounds of 2 s visible and 1 s fading: done by 10 s.
        Assert.Equal(3, fadeIns);
        Assert.False(stays.IsDestroyed);
        Assert.Equal(0f, stays.GetComponent<CanvasGroup>()!.alpha);
        Assert.True(goes.IsDestroyed);
    }

    [Theory]
    [InlineData(3f, false)]
    [InlineData(-1f, true)]
    public void SetState_sets_the_bool_and_turns_it_back_after_the_duration_unless_it_is_negative(float duration, bool stillSet)
    {
        var host = Scene(() =>
        {
            var go = new GameObject("Head");
            var state = go.AddComponent<SetState>();
            var controller = new AnimatorController("Head");
            controller.AddBool("LookLeft");
            controller.AddState("Idle");
            state.Anim = go.AddComponent<Animator>();
            state.Anim.runtimeAnimatorController = controller;
            state.Duration = duration;
        });
        var anim = EngineObject.FindObjectOfType<Animator>()!;
        host.Step();
        Assert.True(anim.GetBool("LookLeft"));
        // Four seconds outlast the 3 s duration, so that bool is back to false, while with -1 it
        // must still be true.
        host.RunFor(4.0);
        Assert.Equal(stillSet, anim.GetBool("LookLeft"));
    }
}
