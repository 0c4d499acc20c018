/*
 * Checks how an Animator's pose and state behave when something interrupts play: the component or
 * its object is switched off, a template is copied, or time is frozen. Each test builds the same
 * lifter through one helper, gives orders through the "Up" bool, and advances a headless scene by
 * whole steps or seconds. The arm's height then shows how long the rising clip has really played,
 * so most checks compare heights before and after the interruption.
 */
namespace Platform.Tests.Animation;

public class AnimatorPoseTests
{
    /// <summary>A lifter that rises on "Up" and falls back when it is cleared.</summary>
    private static (AnimationScene scene, Animator animator, Transform arm) Lifter()
    {
        // The arm climbs 2 units in 2 seconds, so its height equals the seconds spent rising. The
        // expected values below rest on this rate and on staying short of the 2-second end.
        var rise = new AnimationClip("Rise").LocalPosition("Arm", (0f, Vector3.Zero), (2f, new Vector3(0f, 2f, 0f)));
        var fall = new AnimationClip("Fall").LocalPosition("Arm", (0f, new Vector3(0f, 2f, 0f)), (2f, Vector3.Zero));
        var c = new AnimatorController("Lifter").AddBool("Up");
        var down = c.AddState("Down", new AnimationClip("Rest").LocalPosition("Arm", (0f, Vector3.Zero)));
        var up = c.AddState("Rising", rise);
        var back = c.AddState("Falling", fall);
        down.AddTransition(up).When("Up");
        up.AddTransition(back).When("Up", false);
        back.AddTransition(down).AfterExitTime();
        Animator animator = null!;
        Transform arm = null!;
        // The two locals are filled in by the build action, which runs while the AnimationScene
        // constructor loads the scene. They must not be read before that constructor returns.
        var scene = new AnimationScene(() =>
        {
            var lifter = new GameObject("CarLifter");
            arm = new GameObject("Arm").transform;
            arm.SetParent(lifter.transform, false);
            animator = lifter.AddComponent<Animator>();
            animator.runtimeAnimatorController = c;
        });
        return (scene, animator, arm);
    }

    [Fact]
    public void Switched_off_it_holds_the_pose_and_resumes_where_it_was()
    {
        var (scene, animator, arm) = Lifter();
        animator.SetBool("Up", true);
        scene.Seconds(1);
        float held = arm.localPosition.Y;
        Assert.InRange(held, 0.9f, 1.1f);

        animator.enabled = false;
        scene.Seconds(5);
        // Compared without a tolerance: a disabled animator must not move the arm at all, however
        // long the scene runs.
        Assert.Equal(held, arm.localPosition.Y);

        animator.enabled = true;
        scene.Seconds(0.5);
        Assert.Equal("Rising", animator.GetCurrentAnimatorStateInfo(0).name);
        // Half a second more adds half a unit, about 1.5 in all. Had the 5 seconds off been
        // counted, the clip would have run to its end at 2.
        Assert.Equal(held + 0.5f, arm.localPosition.Y, 0.05f);
    }

    [Fact]
    public void Its_object_switched_off_and_on_restarts_from_the_default_state_and_parameters()
    {
        var (scene, animator, arm) = Lifter();
        animator.SetBool("Up", true);
        scene.Seconds(1);
        animator.gameObject.SetActive(false);
        scene.Host.Step();
        animator.gameObject.SetActive(true);
        // Read before another frame runs, so the reset must already show as soon as the object is
        // active again. The arm itself is checked only after the next step, which writes the rest
        // pose.
        Assert.Equal("Down", animator.GetCurrentAnimatorStateInfo(0).name);
        Assert.False(animator.GetBool("Up"));
        scene.Host.Step();
        Assert.Equal(0f, arm.localPosition.Y);
    }

    [Fact]
    public void On_a_switched_off_object_it_reports_no_state_and_ignores_orders()
    {
        var (scene, animator, arm) = Lifter();
        using var log = new LogCapture();
        animator.gameObject.SetActive(false);
        // This order must be dropped, not queued: if it were kept, the arm would be about 1 unit
        // up after the second that follows reactivation.
        animator.SetBool("Up", true);
        Assert.Equal("", animator.GetCurrentAnimatorStateInfo(0).name);
        Assert.False(animator.GetCurrentAnimatorStateInfo(0).IsName("Down"));
        Assert.Contains("Animator is not playing an AnimatorController", log.Lines);

        animator.gameObject.SetActive(true);
        scene.Seconds(1);
        Assert.Equal("Down", animator.GetCurrentAnimatorStateInfo(0).name);
        Assert.Equal(0f, arm.localPosition.Y);
    }

    [Fact]
    public void Keeping_state_on_disable_survives_its_object_switching_off()
    {
        var (scene, animator, _) = Lifter();
        // Has to be set before the object goes off. With the default setting the same switch
        // returns the animator to "Down" and clears "Up".
        animator.keepAnimatorStateOnDisable = true;
        animator.SetBool("Up", true);
        scene.Seconds(1);
        animator.gameObject.SetActive(false);
        animator.gameObject.SetActive(true);
        Assert.Equal("Rising", animator.GetCurrentAnimatorStateInfo(0).name);
        Assert.True(animator.GetBool("Up"));
    }

    [Fact]
    public void A_copied_template_animates_its_own_tree()
    {
        var (scene, animator, arm) = Lifter();
        var template = GameObject.CreateTemplate("LifterTemplate");
        var templateArm = GameObject.CreateTemplate("Arm");
        templateArm.transform.SetParent(template.transform, false);
        // Both animators share one controller, so the test also shows that state and parameters
        // belong to each animator. Only the copy gets "Up", and only the "Arm" below the copy may
        // move.
        template.AddComponent<Animator>().runtimeAnimatorController = animator.runtimeAnimatorController;
        var copy = EngineObject.Instantiate(template);
        copy.GetComponent<Animator>()!.SetBool("Up", true);
        scene.Seconds(1);
        Assert.InRange(copy.transform.Find("Arm")!.localPosition.Y, 0.9f, 1.1f);
        Assert.Equal(0f, arm.localPosition.Y);
    }

    [Fact]
    public void Frozen_time_freezes_normal_animators_but_not_unscaled_ones()
    {
        var (scene, animator, arm) = Lifter();
        animator.SetBool("Up", true);
        scene.Seconds(0.5);
        float at = arm.localPosition.Y;
        Time.timeScale = 0f;
        scene.Seconds(1);
        Assert.Equal(at, arm.localPosition.Y);
        animator.updateMode = AnimatorUpdateMode.UnscaledTime;
        scene.Seconds(1);
        // From about 0.5 the arm reaches about 1.5. The frozen second is not caught up, since that
        // would have taken it to the clip's end at 2.
        Assert.Equal(at + 1f, arm.localPosition.Y, 0.05f);
    }
}
