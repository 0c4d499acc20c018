/*
 * Adds a recording module before physics, after it or at the end, then checks its index, the calls
 * it gets in a frame and that the engine's modules keep their relative order around it.
 */
namespace Platform.Tests.Core;

/// <summary>A game's own module takes the place it asks for in the frame order, among the engine's.</summary>
public sealed class ModuleOrderTests
{
    private sealed class Marker(string name, List<string> calls) : IEngineModule
    {
        public void BeginFrame(Engine engine) => calls.Add(name + " begins");
        public void FixedStep(Engine engine) => calls.Add(name + " steps");
    }

    public static TheoryData<string> Places => ["before physics", "after physics", "last"];

    [Theory]
    [MemberData(nameof(Places))]
    public void A_module_runs_where_it_was_placed(string place)
    {
        // A frame of 0.02 s is long enough for the single Step below to hold a fixed step, which
        // "traffic steps" needs.
        var host = new HeadlessHost(frameSeconds: 0.02);
        var calls = new List<string>();
        var traffic = new Marker("traffic", calls);
        switch (place)
        {
            case "before physics": host.Engine.AddModuleBefore<PhysicsModule>(traffic); break;
            case "after physics": host.Engine.AddModuleAfter<PhysicsModule>(traffic); break;
            default: host.Engine.AddModule(traffic); break;
        }

        var modules = host.Engine.Modules;
        int physics = modules.ToList().FindIndex(m => m is PhysicsModule);
        int at = modules.ToList().IndexOf(traffic);
        // Both indexes are read after the insertion, so physics has already moved up when the
        // marker stands before it: input 0, UI 1, audio 2, traffic 3, physics 4.
        int expected = place switch { "before physics" => physics - 1, "after physics" => physics + 1, _ => modules.Count - 1 };
        Assert.Equal(expected, at);
        Assert.IsType<InputModule>(modules[0]);

        host.Step();
        Assert.Equal(["traffic begins", "traffic steps"], calls.Take(2));
        // The engine's own modules keep their order around it.
        Assert.Equal(
            [typeof(InputModule), typeof(UiModule), typeof(AudioModule), typeof(PhysicsModule), typeof(AnimationModule), typeof(RenderWorld)],
            modules.Where(m => m != traffic).Select(m => m.GetType()));
    }

    [Fact]
    public void Placing_beside_a_module_the_engine_lacks_is_refused()
    {
        // A bare engine starts without modules, unlike the one in a headless host, so there is no
        // physics to stand beside. The refusal must also leave the list empty.
        var engine = new Engine(new SceneRegistry());
        var error = Assert.Throws<InvalidOperationException>(() => engine.AddModuleAfter<PhysicsModule>(new Marker("traffic", [])));
        Assert.Contains("no PhysicsModule", error.Message);
        Assert.Empty(engine.Modules);
    }
}
