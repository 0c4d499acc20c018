namespace Game.Tests.Taxi;

internal static class TestAnimators
{
    public static Animator Make(GameObject owner, params string[] states) => owner.AddComponent<Animator>();
}
