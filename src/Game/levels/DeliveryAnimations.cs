using Game.Scenes.Common;
using Platform;

namespace Game.Levels;

/// <summary>The state machines of the deliveries' people, built once per scene and shared.</summary>
internal sealed class DeliveryAnimations
{
    /// <summary>Waving at the kerb while the rider comes.</summary>
    public readonly AnimatorController Waiting = Single("Waiting", PersonAnimations.WaveClip());

    /// <summary>The recipient takes the gift (a breath), then cheers in "HandsUp".</summary>
    public readonly AnimatorController Receiving = CreateReceiving();

    /// <summary>The friend stands by until "Excited", then cheers too.</summary>
    public readonly AnimatorController Friend = CreateFriend();

    /// <summary>The opening's gift-bearer walks until "Idle".</summary>
    public readonly AnimatorController Walker = CreateWalker();

    private static AnimatorController Single(string name, AnimationClip clip)
    {
        var c = new AnimatorController(name);
        c.AddState(clip.name, clip);
        return c;
    }

    private static AnimatorController CreateReceiving()
    {
        var c = new AnimatorController("Receiving");
        var take = c.AddState("Receive", PersonAnimations.IdleClip());
        take.AddTransition(c.AddState(CakeRecieveAnim.HandsUpState, PersonAnimations.HandsUpClip())).AfterExitTime();
        return c;
    }

    private static AnimatorController CreateFriend()
    {
        var c = new AnimatorController("Friend");
        c.AddBool(CakeRecieveAnim.ExcitedParameter);
        var idle = c.AddState("Idle", PersonAnimations.IdleClip());
        idle.AddTransition(c.AddState("Cheer", PersonAnimations.HandsUpClip())).When(CakeRecieveAnim.ExcitedParameter);
        return c;
    }

    private static AnimatorController CreateWalker()
    {
        var c = new AnimatorController("Walker");
        c.AddBool(MoveCharacter.IdleParameter);
        var walk = c.AddState("Walk", PersonAnimations.WalkClip());
        walk.AddTransition(c.AddState("Idle", PersonAnimations.IdleClip())).When(MoveCharacter.IdleParameter);
        return c;
    }
}
