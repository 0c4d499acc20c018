namespace Platform;

/// <summary>
/// The one module list of a running engine, the same for every host and in frame order: input first (everything
/// reads it), then the UI (it routes the pointer and keys), audio, physics, animation, the render world, and last the
/// drawing when there is a window. Only the backends differ between hosts.
/// </summary>
internal static class EngineModules
{
    public static void Install(Engine engine, IInputBackend input, UiModule ui, AudioModule audio, RenderModule? drawing)
    {
        engine.AddModule(new InputModule(input));
        engine.AddModule(ui);
        engine.AddModule(audio);
        engine.AddModule(new PhysicsModule());
        engine.AddModule(new AnimationModule());
        engine.AddModule(new RenderWorld { drawing = drawing });
        if (drawing == null) return;
        drawing.AddOverlay(ui);
        engine.AddModule(drawing);
    }
}
