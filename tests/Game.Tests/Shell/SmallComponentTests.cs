/*
 * Tests small components in scenes that hold little else: the item carousel and highlights, a rule
 * that enables objects, and a singleton that outlives scenes. Objects made in a scene callback are
 * passed out through locals and checked after a frame or two.
 */
using Game.Shell;

namespace Game.Tests.Shell;

public class SmallComponentTests
{
    [Fact]
    public void The_item_carousel_wraps_both_ways_and_the_highlights_ignore_unknown_buttons()
    {
        SelectionManager? carousel = null;
        MainMenuManager? chooser = null;
        var host = ShellFixture.Scenes("Menu", ("Menu", () =>
        {
            carousel = new GameObject("Carousel").AddComponent<SelectionManager>();
            carousel.jets = [new GameObject("Jet0"), new GameObject("Jet1"), new GameObject("Jet2")];
            carousel.descriptions = [new GameObject("Text0"), new GameObject("Text1"), new GameObject("Text2")];
            chooser = new GameObject("Chooser").AddComponent<MainMenuManager>();
            chooser.hover = new GameObject("Hover0");
            chooser.hover1 = new GameObject("Hover1");
            chooser.hover2 = new GameObject("Hover2");
        }
        ));
        host.Step();
        int Shown() => Array.FindIndex(carousel!.jets, j => j!.activeSelf);

        // With three items, left from index 0 wraps to 2, and right from 2 wraps back to 0.
        carousel!.moveLeft();
        Assert.Equal(2, Shown());
        Assert.True(carousel.descriptions[2]!.activeSelf);
        carousel.moveRight();
        Assert.Equal(0, Shown());

        chooser!.hoverManager(1);
        // There is no highlight for button 3, so the one set for button 1 has to stay as it is.
        chooser.hoverManager(3);
        Assert.Equal([false, true, false], new[] { chooser.hover!, chooser.hover1!, chooser.hover2! }.Select(h => h.activeSelf));
    }

    [Fact]
    public void Enable_when_all_enable_with_nothing_to_check_enables_at_the_end_of_its_first_frame_and_goes()
    {
        GameObject? target = null;
        EnableWhenAllEnable? rule = null;
        var host = ShellFixture.Scenes("Menu", ("Menu", () =>
        {
            target = new GameObject("Later");
            target.SetActive(false);
            rule = new GameObject("Rule").AddComponent<EnableWhenAllEnable>();
            // The null entry must be skipped without stopping the rule from enabling the target or
            // removing itself.
            rule.ToEnable = [target, null];
            rule.SelfDestructAfter = true;
        }
        ));
        host.Step();
        Assert.True(target!.activeSelf);
        Assert.False(EngineObject.IsAlive(rule));
    }

    [Fact]
    public void The_persistent_singleton_is_made_on_demand_survives_scene_changes_and_later_copies_remove_themselves()
    {
        var host = ShellFixture.Scenes("A", ("A", null), ("B", () => new GameObject("Copy").AddComponent<PersistentSingleton>()));
        using var log = new LogCapture();
        // The first read of Instance creates the object, so the log has to be open before it.
        // Scene B then adds a copy, which must remove itself without writing the line again or
        // replacing the first.
        var first = PersistentSingleton.Instance;
        SceneManager.LoadScene("B");
        host.Step(2);
        Assert.Same(first, PersistentSingleton.Instance);
        Assert.True(EngineObject.IsAlive(first));
        Assert.Single(EngineObject.FindObjectsOfType<PersistentSingleton>());
        Assert.Single(log.Lines, "This Will Get Called One Time Only, No Matter What Happens");
    }
}
