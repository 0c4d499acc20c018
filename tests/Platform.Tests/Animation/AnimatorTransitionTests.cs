/*
 * Checks which transitions an Animator takes and when: on bools, on exit times, from any state and
 * on triggers, and what it does with unknown names. The door tests share one controller and a
 * scene with a hinge to turn; the others build small controllers and assign them after the scene
 * has loaded. Parameters set by a test take effect when the scene is next stepped, so each check
 * follows a step or a run of seconds.
 */
namespace Platform.Tests.Animation;

public class AnimatorTransitionTests
{
    /// <summary>A taxi door: opens on "doorOpen", waits open, closes on "doorClosed", then ends in "Finished".</summary>
    private static AnimatorController DoorController()
    {
        // The hinge turns 70 degrees in 1 second, so half a second gives the 35 degrees checked
        // below.
        var open = new AnimationClip("Open").LocalEulerAngles("Hinge", (0f, Vector3.Zero), (1f, new Vector3(0f, 70f, 0f)));
        // A single key keeps the hinge at 70 degrees for as long as the state lasts.
        var held = new AnimationClip("Held").LocalEulerAngles("Hinge", (0f, new Vector3(0f, 70f, 0f)));
        var close = new AnimationClip("Close").LocalEulerAngles("Hinge", (0f, new Vector3(0f, 70f, 0f)), (0.5f, Vector3.Zero));
        var c = new AnimatorController("Door").AddBool("doorOpen").AddBool("doorClosed");
        // The first state added is the one the animator starts in. It has no clip, so it leaves
        // the hinge alone.
        var idle = c.AddState("Idle");
        var opening = c.AddState("Opening", open);
        var wait = c.AddState("DoorRemainOpen", held);
        var closing = c.AddState("Closing", close);
        var finished = c.AddState("Finished");
        idle.AddTransition(opening).When("doorOpen");
        // Exit time counts passes through the clip, not seconds: 1 means 1 second for the opening
        // clip but half a second for the closing one.
        opening.AddTransition(wait).AfterExitTime(1f);
        wait.AddTransition(closing).When("doorClosed");
        closing.AddTransition(finished).AfterExitTime(1f);
        return c;
    }

    private static (AnimationScene scene, Animator animator, Transform hinge) Door()
    {
        Animator animator = null!;
        Transform hinge = null!;
        var scene = new AnimationScene(() =>
        {
            var taxi = new GameObject("Taxi");
            hinge = new GameObject("Hinge").transform;
            hinge.SetParent(taxi.transform, false);
            animator = taxi.AddComponent<Animator>();
            animator.runtimeAnimatorController = DoorController();
        });
        return (scene, animator, hinge);
    }

    private static string StateOf(Animator a) => a.GetCurrentAnimatorStateInfo(0).name;

    [Fact]
    public void Bools_and_exit_times_walk_the_door_through_its_states()
    {
        var (scene, animator, hinge) = Door();
        scene.Seconds(1);
        Assert.Equal("Idle", StateOf(animator));

        animator.SetBool("doorOpen", true);
        scene.Host.Step();
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("Opening"));
        // A state also answers to its name with the layer in front.
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("Base Layer.Opening"));

        scene.Seconds(0.5);
        Assert.Equal(35f, hinge.localEulerAngles.Y, 0.5f);
        var info = animator.GetCurrentAnimatorStateInfo(0);
        Assert.Equal(0.5f, info.normalizedTime, 0.02f);
        Assert.Equal(1f, info.length);

        // Together with the 0.5 seconds before, this passes the end of the 1-second clip and so
        // the exit time.
        scene.Seconds(0.6);
        Assert.Equal("DoorRemainOpen", StateOf(animator));
        // Waiting has no exit time, so only "doorClosed" ends it. "doorOpen" is still true here,
        // but no transition out of this state reads it.
        scene.Seconds(3);
        Assert.Equal("DoorRemainOpen", StateOf(animator));
        Assert.Equal(70f, hinge.localEulerAngles.Y, 0.01f);

        animator.SetBool("doorClosed", true);
        scene.Seconds(0.25);
        Assert.Equal("Closing", StateOf(animator));
        // 0.25 + 0.3 = 0.55 seconds, just past the half-second closing clip.
        scene.Seconds(0.3);
        Assert.Equal("Finished", StateOf(animator));
        // "Finished" has no clip, so the hinge stays where the closing clip left it.
        Assert.Equal(0f, hinge.localEulerAngles.Y, 0.01f);
        Assert.False(animator.GetCurrentAnimatorStateInfo(0).IsName("Closing"));
    }

    [Fact]
    public void Any_state_transition_fires_from_every_state_and_does_not_restart_its_target()
    {
        var c = new AnimatorController().AddBool("Exit");
        var shown = c.AddState("Shown", new AnimationClip("Loop", isLooping: true) { length = 1f });
        var other = c.AddState("Other");
        var hidden = c.AddState("Hidden");
        // Two passes of the 1-second loop, so the state is left after about 2 seconds and the
        // 2.5-second run ends in "Other".
        shown.AddTransition(other).AfterExitTime(2f);
        c.AddAnyStateTransition(hidden).When("Exit");
        Animator animator = null!;
        var scene = new AnimationScene(() => animator = new GameObject("Panel").AddComponent<Animator>());
        animator.runtimeAnimatorController = c;

        scene.Seconds(2.5);
        Assert.Equal("Other", StateOf(animator));
        animator.SetBool("Exit", true);
        scene.Host.Step();
        Assert.Equal("Hidden", StateOf(animator));
        scene.Seconds(1);
        // "Exit" is still true, so the any-state condition holds in every frame. If it could
        // re-enter its own target, the time would stay near 0 instead of growing over the second.
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).normalizedTime > 0.9f, "the any-state transition kept restarting its own target");

        // Playing a state directly does not clear "Exit", so the next step goes back to "Hidden".
        animator.Play("Shown");
        scene.Host.Step();
        Assert.Equal("Hidden", StateOf(animator));
    }

    [Fact]
    public void A_trigger_fires_one_transition_and_is_cleared()
    {
        var c = new AnimatorController().AddTrigger("Attack");
        var idle = c.AddState("Idle");
        var attack = c.AddState("Attack");
        idle.AddTransition(attack).When("Attack");
        attack.AddTransition(idle).AfterExitTime(0.5f);
        Animator animator = null!;
        var scene = new AnimationScene(() => animator = new GameObject("Fish").AddComponent<Animator>());
        animator.runtimeAnimatorController = c;

        animator.SetTrigger("Attack");
        scene.Host.Step();
        Assert.Equal("Attack", StateOf(animator));
        // The transition uses up the trigger, which can be read like a bool. Left set, it would
        // send the animator back into "Attack" once it returned to "Idle".
        Assert.False(animator.GetBool("Attack"));
        scene.Seconds(0.6);
        Assert.Equal("Idle", StateOf(animator));
    }

    [Fact]
    public void Unknown_names_warn_and_change_nothing()
    {
        var (scene, animator, _) = Door();
        using var log = new LogCapture();
        animator.SetBool("OpenDoor", true);
        animator.Play("Nowhere");
        scene.Host.Step();
        Assert.Equal("Idle", StateOf(animator));
        Assert.Contains("Parameter 'OpenDoor' does not exist.", log.Lines);
        // Setting an unknown parameter does not create it, and reading it gives false.
        Assert.False(animator.GetBool("OpenDoor"));
    }
}
