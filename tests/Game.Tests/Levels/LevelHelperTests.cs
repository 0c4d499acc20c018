/*
 * Checks two helpers around a level: the walker of the opening scene, who brings up the objective
 * after arriving, and the Christmas lights, which blink by switching a material's emission. Each
 * test builds just what its component needs, without the full LevelWorld. Both sample just before
 * and after, or half-way between, the expected moments, so that frame rounding cannot change the
 * result.
 */
using Game.Levels;
using Game.Progress;
using Game.Tests.Taxi;

namespace Game.Tests.Levels;

public class LevelHelperTests
{
    [Fact]
    public void The_opening_walker_asks_for_the_objective_1_2_seconds_after_arriving()
    {
        MoveCharacter walker = null!;
        LevelHandler level = null!;
        GameObject hud = null!;
        var host = TaxiFixture.Host(() =>
        {
            level = new GameObject("LevelHandler").AddComponent<LevelHandler>();
            // The walker's arrival leads to level 0's objective, so the handler needs one level
            // with a text.
            level.levels = [new LevelInfo { HelpText = LevelObjectives.For(0) }];
            level.Objective = TaxiFixture.Off("Objective");
            level.ObjectiveText = TaxiFixture.Label("Text");
            level.StartingAnimation = TaxiFixture.Off("Opening");
            hud = new GameObject("Hud");
            var santa = new GameObject("Walker");
            var agent = santa.AddComponent<NavMeshAgent>();
            agent.speed = 2f;
            // The spot is 4 m away and the agent stops 0.3 m short, so at 2 m/s the walk takes a
            // little under two seconds.
            agent.stoppingDistance = 0.3f;
            var controller = new AnimatorController("Walker");
            controller.AddBool(MoveCharacter.IdleParameter);
            var walk = controller.AddState("Walk");
            // The idle parameter is the condition for leaving Walk, so setting it on arrival ends
            // the walking animation.
            walk.AddTransition(controller.AddState("Idle")).When(MoveCharacter.IdleParameter);
            santa.AddComponent<Animator>().runtimeAnimatorController = controller;
            walker = santa.AddComponent<MoveCharacter>();
            walker.DestinationPosition = new GameObject("Spot").transform;
            walker.DestinationPosition.position = new Vector3(0, 0, 4);
            walker.ItemsToDeactivate = [hud];
        });
        host.Step();
        // The display is hidden for the walk and must be back when the objective shows.
        Assert.False(hud.activeSelf);
        Assert.True(host.RunUntil(() => walker.reachedAtDestination, 64 * 5));
        // The state may change a little after the parameter is set, so either one counts as having
        // stopped walking.
        Assert.True(walker.GetComponent<Animator>()!.GetCurrentAnimatorStateInfo(0).IsName("Idle") || walker.GetComponent<Animator>()!.GetBool("Idle"));
        // 1.1 seconds and then 0.2 more bracket the 1.2 seconds between arrival and objective.
        host.Seconds(1.1);
        Assert.False(level.Objective!.activeSelf);
        host.Seconds(0.2);
        Assert.True(level.Objective.activeSelf);
        Assert.Equal(LevelObjectives.For(0), level.ObjectiveText!.text);
        Assert.True(hud.activeSelf);
    }

    [Fact]
    public void The_lights_come_on_after_0_2_seconds_then_blink_on_game_time()
    {
        var bulbs = new Material("Bulbs", Color.red);
        var host = TaxiFixture.Host(() => new GameObject("Lights").AddComponent<ChristmasLights>().mat = bulbs);
        var seen = new List<bool>();
        // Sampled half-way between the flips.
        host.Seconds(0.1);
        for (int i = 0; i < 5; i++)
        {
            seen.Add(bulbs.IsKeywordEnabled(Material.EmissionKeyword));
            host.Seconds(0.2);
        }
        // The samples fall at 0.1, 0.3, 0.5, 0.7 and 0.9 seconds with flips at 0.2, 0.4 and so on,
        // so the first is dark and they then alternate.
        Assert.Equal([false, true, false, true, false], seen);
        // The loop ends at 1.1 seconds with the lights on. If they ignored the time scale, the
        // next second would bring five flips and leave them off.
        Time.timeScale = 0f;
        host.Seconds(1);
        Assert.True(bulbs.IsKeywordEnabled(Material.EmissionKeyword));
    }
}
