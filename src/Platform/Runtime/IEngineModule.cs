namespace Platform;

/// <summary>
/// A subsystem plugged into the frame: input, physics, animation, audio, UI, rendering.
/// Each hook has a fixed place in <see cref="Engine.Frame"/>; a module overrides only what it needs.
/// </summary>
public interface IEngineModule
{
    /// <summary>Before anything else in the frame (input polling).</summary>
    void BeginFrame(Engine engine) { }

    /// <summary>After every behaviour's FixedUpdate in one physics step.</summary>
    void FixedStep(Engine engine) { }

    /// <summary>After Update, delayed calls and sequences; before LateUpdate (animation).</summary>
    void AfterUpdate(Engine engine) { }

    /// <summary>After LateUpdate: draw the frame.</summary>
    void Render(Engine engine) { }

    /// <summary>After end-of-frame sequences and deferred destroys, and after a pending scene change.</summary>
    void EndFrame(Engine engine) { }

    /// <summary>A scene was activated.</summary>
    void SceneActivated(Engine engine, Scene scene) { }

    /// <summary>The engine is shutting down.</summary>
    void Shutdown(Engine engine) { }
}
