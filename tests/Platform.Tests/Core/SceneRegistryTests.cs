/*
 * Checks that SceneRegistry rejects a null builder and a repeated name, and that neither failed
 * call leaves an entry behind.
 */
namespace Platform.Tests.Core;

public class SceneRegistryTests
{
    [Fact]
    public void A_scene_without_a_builder_or_registered_twice_is_refused()
    {
        var registry = new SceneRegistry();
        Assert.Throws<ArgumentNullException>(() => registry.Register("Empty", null!));
        registry.Register("Menu", () => { });
        Assert.Throws<ArgumentException>(() => registry.Register("Menu", () => { }));
        Assert.Equal(1, registry.Count);
    }
}
