namespace Game.Tests.Taxi;

internal static class TestAnimators
{
    private static readonly string[] Bools = ["Help", "Exit", "OpenDoor", "doorOpen", "doorClosed", "DoorOpen", "DoorClosed", "Close"];

    /// <summary>Still states with no transitions (the first is the default) and every bool the taxi components use.</summary>
    public static Animator Make(GameObject owner, params string[] states)
    {
        var controller = new AnimatorController(owner.name);
        foreach (var b in Bools) controller.AddBool(b);
        foreach (var s in states) controller.AddState(s);
        var animator = owner.AddComponent<Animator>();
        animator.runtimeAnimatorController = controller;
        return animator;
    }
}
