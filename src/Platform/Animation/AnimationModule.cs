namespace Platform;

/// <summary>
/// Steps every switched-on animator once a frame, after Update and before LateUpdate, so game code reads
/// states in Update that reflect the previous frame's step plus whatever it set since.
/// </summary>
public sealed class AnimationModule : IEngineModule
{
    private readonly BehaviourList _animators = new(
        static b => ((Animator)b).moduleSlot,
        static (b, slot) => ((Animator)b).moduleSlot = slot);

    internal void Add(Animator animator) => _animators.Add(animator);

    internal void Remove(Animator animator) => _animators.Remove(animator);

    public void AfterUpdate(Engine engine)
    {
        var time = engine.Time;
        float scaled = time.deltaTime;
        float unscaled = Math.Min(time.unscaledDeltaTime, time.maximumDeltaTime);
        _animators.Compact();
        // Animators switched on by a step join this same walk; ones switched off leave a hole.
        for (int i = 0; i < _animators.Count; i++)
        {
            if (_animators[i] is not Animator a) continue;
            try { a.Step(a.updateMode == AnimatorUpdateMode.UnscaledTime ? unscaled : scaled); }
            catch (Exception ex) { engine.ReportHookFailure(a, "Animate", ex); }
        }
    }
}
