/*
 * Checks how an Engine is made current and how its modules are looked up by type.
 */
namespace Platform.Tests.Core;

public sealed class ModuleTests
{
    [Fact]
    public void A_host_makes_its_engine_current_but_a_bare_engine_does_not()
    {
        var host = new HeadlessHost();
        // Created after the host, so if a bare engine registered itself, it would have replaced
        // the host's as Engine.Current.
        _ = new Engine(new SceneRegistry());

        Assert.Same(host.Engine, Engine.Current);
    }

    [Fact]
    public void Every_host_module_answers_by_type_and_a_missing_one_is_named()
    {
        var engine = new HeadlessHost().Engine;

        Assert.Same(engine.Module<PhysicsModule>(), engine.Module<PhysicsModule>());
        Assert.NotNull(engine.Module<InputModule>());
        Assert.NotNull(engine.Module<UiModule>());
        Assert.NotNull(engine.Module<AudioModule>());
        Assert.NotNull(engine.Module<AnimationModule>());
        Assert.NotNull(engine.Module<RenderWorld>());
        // RenderModule is not among the headless host's modules, so the lookup must throw and name
        // the type.
        var missing = Assert.Throws<InvalidOperationException>(() => engine.Module<RenderModule>());
        Assert.Contains(nameof(RenderModule), missing.Message);
    }
}
