using Platform;

namespace Game.Scenes.Common;

/// <summary>
/// Clips for the characters of <see cref="PersonModels"/> and a ready controller that plays them. Every clip
/// keys every joint, so switching state never leaves a limb in the last state's pose. Angles in degrees:
/// a negative X swings a limb forward, a positive Z raises the right arm sideways (a negative Z the left).
/// </summary>
public static class PersonAnimations
{
    public const string Idle = "Idle", Walk = "Walk", Sit = "Sit", Wave = "Wave", HandsUp = "HandsUp";

    /// <summary>Bool parameters of <see cref="CreateController"/>: each sends the character into the state of that name.</summary>
    public const string Walking = "Walking", Sitting = "Sitting", Waving = "Waving";

    /// <summary>One pose: hip height (every part rises and falls with it) and the angles of the joints.</summary>
    public readonly record struct Pose(float Hip, Vector3 ArmLeft, Vector3 ArmRight, Vector3 LegLeft, Vector3 LegRight, Vector3 KneeLeft, Vector3 KneeRight, Vector3 Head)
    {
        public static readonly Pose Standing = new(PersonModels.HipHeight, new(0, 0, -4), new(0, 0, 4), default, default, default, default, default);
    }

    /// <summary>A clip through the given poses; joints move between neighbouring keys.</summary>
    public static AnimationClip FromPoses(string name, bool loop, Ease ease, params (float time, Pose pose)[] keys)
    {
        var clip = new AnimationClip(name, loop);
        foreach (var (path, standing) in PersonModels.StandingPivots)
            clip.LocalPosition(path, ease, keys.Select(k => (k.time, standing + new Vector3(0f, k.pose.Hip - PersonModels.HipHeight, 0f))).ToArray());
        Joint(clip, PersonModels.ArmLeftPath, ease, keys, p => p.ArmLeft);
        Joint(clip, PersonModels.ArmRightPath, ease, keys, p => p.ArmRight);
        Joint(clip, PersonModels.LegLeftPath, ease, keys, p => p.LegLeft);
        Joint(clip, PersonModels.LegRightPath, ease, keys, p => p.LegRight);
        Joint(clip, PersonModels.KneeLeftPath, ease, keys, p => p.KneeLeft);
        Joint(clip, PersonModels.KneeRightPath, ease, keys, p => p.KneeRight);
        Joint(clip, PersonModels.HeadPath, ease, keys, p => p.Head);
        return clip;
    }

    /// <summary>Standing and breathing: a slow rise of the hips and a slight sway of the arms.</summary>
    public static AnimationClip IdleClip()
    {
        var s = Pose.Standing;
        var breathe = s with { Hip = s.Hip + 0.012f, ArmLeft = new(0, 0, -6), ArmRight = new(0, 0, 6), Head = new(-3, 0, 0) };
        return FromPoses(Idle, true, Ease.InOutSine, (0f, s), (1.2f, breathe), (2.4f, s));
    }

    /// <summary>A walk at about 1.4 m/s: legs and arms swing in opposition, the trailing knee bends, the hips bob.</summary>
    public static AnimationClip WalkClip(float period = 0.9f)
    {
        var s = Pose.Standing;
        Pose Stride(float side) => s with
        {
            Hip = s.Hip - 0.03f,
            LegLeft = new(-28 * side, 0, 0),
            LegRight = new(28 * side, 0, 0),
            KneeLeft = new(side > 0 ? 8 : 35, 0, 0),
            KneeRight = new(side > 0 ? 35 : 8, 0, 0),
            ArmLeft = new(24 * side, 0, -5),
            ArmRight = new(-24 * side, 0, 5),
        };
        var pass = s with { Hip = s.Hip + 0.01f, KneeLeft = new(15, 0, 0), KneeRight = new(15, 0, 0) };
        float q = period / 4f;
        return FromPoses(Walk, true, Ease.InOutSine, (0f, Stride(1)), (q, pass), (2 * q, Stride(-1)), (3 * q, pass), (period, Stride(1)));
    }

    /// <summary>Sitting on a seat about 0.45 m high: thighs forward, shins down, hands on the knees.</summary>
    public static AnimationClip SitClip()
    {
        var seated = new Pose(0.5f, new(-45, 0, -4), new(-45, 0, 4), new(-88, 0, 0), new(-88, 0, 0), new(88, 0, 0), new(88, 0, 0), default);
        return FromPoses(Sit, false, Ease.OutQuad, (0f, Pose.Standing with { Hip = 0.7f, LegLeft = new(-45, 0, 0), LegRight = new(-45, 0, 0), KneeLeft = new(50, 0, 0), KneeRight = new(50, 0, 0) }), (0.35f, seated));
    }

    /// <summary>The right hand raised and waving from side to side.</summary>
    public static AnimationClip WaveClip()
    {
        var s = Pose.Standing;
        var a = s with { ArmRight = new(0, 0, 150), Head = new(0, 10, 0) };
        var b = s with { ArmRight = new(0, 0, 115), Head = new(0, 10, 0) };
        return FromPoses(Wave, true, Ease.InOutSine, (0f, a), (0.35f, b), (0.7f, a));
    }

    /// <summary>Both arms up in a little cheer, bouncing on the toes.</summary>
    public static AnimationClip HandsUpClip()
    {
        var s = Pose.Standing;
        var up = s with { ArmLeft = new(0, 0, -160), ArmRight = new(0, 0, 160), Head = new(-12, 0, 0) };
        var bounce = up with { Hip = s.Hip + 0.06f, ArmLeft = new(0, 0, -145), ArmRight = new(0, 0, 145) };
        return FromPoses(HandsUp, true, Ease.InOutSine, (0f, up), (0.3f, bounce), (0.6f, up));
    }

    /// <summary>
    /// Idle by default; "Walking", "Sitting", "Waving" and "HandsUp" (bools) each switch to their state from any
    /// other, and back to "Idle" when cleared. Build it once per scene and share it between characters.
    /// </summary>
    public static AnimatorController CreateController()
    {
        var controller = new AnimatorController("Person");
        controller.AddBool(Walking).AddBool(Sitting).AddBool(Waving).AddBool(HandsUp);
        var idle = controller.AddState(Idle, IdleClip());
        foreach (var (state, parameter) in new[] { (controller.AddState(Walk, WalkClip()), Walking), (controller.AddState(Sit, SitClip()), Sitting),
                     (controller.AddState(Wave, WaveClip()), Waving), (controller.AddState(HandsUp, HandsUpClip()), HandsUp) })
        {
            idle.AddTransition(state).When(parameter);
            state.AddTransition(idle).When(parameter, false);
        }
        return controller;
    }

    /// <summary>Gives <paramref name="person"/> an animator playing <paramref name="controller"/>.</summary>
    public static Animator Animate(PersonModel person, AnimatorController controller)
    {
        var animator = person.Root.AddComponent<Animator>();
        animator.runtimeAnimatorController = controller;
        return animator;
    }

    private static void Joint(AnimationClip clip, string path, Ease ease, (float time, Pose pose)[] keys, Func<Pose, Vector3> angle) =>
        clip.LocalEulerAngles(path, ease, keys.Select(k => (k.time, angle(k.pose))).ToArray());
}
