/*
 * Checks that the static RenderSettings follow the active scene. "Foggy" changes fog and ambient
 * light; "Plain" sets nothing and is loaded behind it. While allowSceneActivation holds "Plain"
 * back the settings must not move, and once it is let through they must be the defaults, not what
 * "Foggy" left.
 */
using Platform;

namespace Platform.Tests.Rendering;

public class RenderSettingsTests
{
    [Fact]
    public void Each_scene_keeps_its_own_look_and_one_that_sets_nothing_starts_from_the_defaults()
    {
        var registry = new SceneRegistry();
        registry.Register("Foggy", () =>
        {
            RenderSettings.fog = false;
            RenderSettings.ambientLight = Color.red;
        });
        registry.Register("Plain", () => { });
        var host = new HeadlessHost(registry).Load("Foggy");
        Assert.False(RenderSettings.fog);

        var load = SceneManager.LoadSceneAsync("Plain");
        load.allowSceneActivation = false;
        host.Step(2);
        Assert.False(RenderSettings.fog); // the shown scene keeps its look while the next one is built

        load.allowSceneActivation = true;
        host.Step(2);
        Assert.Equal("Plain", SceneManager.GetActiveScene().name);
        Assert.True(RenderSettings.fog);
        Assert.NotEqual(Color.red, RenderSettings.ambientLight);
    }
}
