/*
 * Checks the order in which TutorialManager shows its help steps. Start builds a manager with a
 * chosen number of steps, each waiting 2 seconds; the tests then let time pass, report steps as
 * completed, and look at which help objects are active and whether the root still exists.
 */
using Game.Tests.Taxi;
using Game.Vehicle;

namespace Game.Tests.Vehicle;

public class TutorialTests
{
    private static (HeadlessHost Host, TutorialManager Manager, GameObject Root) Start(int steps)
    {
        TutorialManager manager = null!;
        GameObject root = null!;
        var host = TaxiFixture.Host(() =>
        {
            root = TaxiFixture.Off("TutorialUI");
            manager = new GameObject("Tutorial").AddComponent<TutorialManager>();
            manager.TutorialUIParent = root;
            manager.Tutorial = Enumerable.Range(0, steps).Select(i =>
            {
                // A new object starts out active, so finding all of them hidden after Start means
                // the manager switched them off.
                var help = new GameObject("Help" + i);
                help.transform.SetParent(root.transform, false);
                return new TutorialHelp { HelpGO = help, GoOnCompletion = new GameObject("Done" + i), Delay = 2f };
            }).ToArray();
        });
        host.Step();
        return (host, manager, root);
    }

    private static bool[] Shown(TutorialManager m) => m.Tutorial.Select(s => s.HelpGO!.activeSelf).ToArray();

    [Fact]
    public void Steps_show_one_at_a_time_after_their_delay_and_only_the_current_one_counts()
    {
        var (host, m, root) = Start(3);
        Assert.True(root.activeSelf);
        Assert.Equal([false, false, false], Shown(m));
        host.Seconds(2);
        Assert.Equal([true, false, false], Shown(m));
        // Completing the current step hides its help at once, but the next one appears only after
        // its own delay.
        m.TutorialHelpDidCompleted(0);
        Assert.Equal([false, false, false], Shown(m));
        Assert.True(m.Tutorial[0].GoOnCompletion!.activeSelf);
        host.Seconds(2);
        Assert.Equal([false, true, false], Shown(m));
        // Step 0 is over by now, so reporting it again must not move the index on from 1.
        m.TutorialHelpDidCompleted(0);
        Assert.Equal(1, m.CurrentHelpToShowShownIndex);
        m.TutorialHelpDidCompleted(1);
        host.Seconds(2);
        m.TutorialHelpDidCompleted(2);
        // Completing the last step removes the whole tutorial; the frame lets the destruction take
        // effect before the check.
        host.Step();
        Assert.False(EngineObject.IsAlive(root));
    }

    [Fact]
    public void Reporting_the_last_step_early_removes_the_tutorial_at_once()
    {
        var (host, m, root) = Start(3);
        host.Seconds(2);
        // The last step is reported while step 0 is showing. That ends the tutorial, yet the index
        // stays at 0 because the steps between were not gone through.
        m.TutorialHelpDidCompleted(2);
        host.Step();
        Assert.False(EngineObject.IsAlive(root));
        Assert.Equal(0, m.CurrentHelpToShowShownIndex);
    }
}
