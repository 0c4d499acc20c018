using Game.Fish;
using Game.Scenes;
using Game.Scenes.Fish;
using Game.Tests.Shell;

namespace Game.Tests.Fish;

/// <summary>The hunt on the real "Ocean" scene: a dive through the surface volumes, then prey brought to the mouth one by one.</summary>
public class OceanSceneTests
{
    private static Transform FreePrey(IEnumerable<PreySchool> schools) =>
        schools.SelectMany(s => s.Members.Where(m => m != null && EngineObject.IsAlive(m) && m.parent == s.transform)).First()!;

    private static (HeadlessHost Host, FishSimulator Fish, FishGoal Goal, PreySchool[] Schools) Hunt()
    {
        var host = ShellFixture.Game(GameScenes.Ocean);
        host.Step();
        return (host, ShellFixture.Find<FishSimulator>(), ShellFixture.Find<FishGoal>(), EngineObject.FindObjectsOfType<PreySchool>());
    }

    [Fact]
    public void Diving_and_eating_the_prey_wins_the_hunt_and_retry_starts_it_again()
    {
        var (host, fish, goal, schools) = Hunt();
        Assert.Equal(FishState.WaterSurface, fish.State);

        host.Input.Press(KeyCode.UpArrow);
        host.Input.Press(KeyCode.S);
        Assert.True(host.RunUntil(() => fish.State == FishState.UnderWater, 64 * 3), "the fish never dived");
        host.Seconds(1.5);
        host.Input.Release(KeyCode.S);
        host.Seconds(0.5);
        host.Input.Release(KeyCode.UpArrow);
        Assert.Equal(FishState.UnderWater, fish.State);
        Assert.True(fish.transform.position.Y < -1.5f);

        for (int i = 1; i <= OceanScene.PreyToEat; i++)
        {
            float health = fish.CurrentHealth;
            var prey = FreePrey(schools);
            prey.position = fish.MouthJoint!.position;
            host.Step();
            Assert.Equal(i, goal.Eaten);
            Assert.Same(fish.MouthJoint, prey.parent);
            Assert.InRange(fish.CurrentHealth, MathF.Min(health + 10f, fish.MaxHealth) - 0.1f, fish.MaxHealth);
            host.Seconds(2.2);
            Assert.False(EngineObject.IsAlive(prey));
        }
        Assert.True(goal.Won);
        Assert.True(goal.resultScreen!.activeSelf);
        Assert.Equal("FEAST COMPLETE", goal.resultTitle!.text);
        Assert.False(goal.hud!.activeSelf);

        host.Click(goal.resultScreen.GetComponentsInChildren<Button>().First(b => b.name == "Retry"));
        Assert.True(host.RunUntil(() => host.Scene() == GameScenes.Ocean && ShellFixture.Find<FishGoal>() != goal, 64 * 10), "retry did not start a new hunt");
    }

    [Fact]
    public void A_fish_that_starves_loses_the_hunt_and_eaten_prey_grow_back()
    {
        var (host, fish, goal, schools) = Hunt();
        int alive = schools.Sum(s => s.Alive);
        // Prey keep below the surface band: the hunt is under water.
        fish.ChangeFishStateFromWaterSurfaceToUnderWater();
        fish.transform.position = new Vector3(0f, -6f, 20f);
        host.Step();

        FreePrey(schools).position = fish.MouthJoint!.position;
        host.Step();
        Assert.Equal(alive - 1, schools.Sum(s => s.Alive));
        host.Seconds(2.5 + 5.5);
        Assert.Equal(alive, schools.Sum(s => s.Alive));

        fish.CurrentHealth = 1f;
        host.Seconds(1.5);
        Assert.True(goal.Finished);
        Assert.False(goal.Won);
        Assert.Equal("YOU STARVED", goal.resultTitle!.text);
        Assert.False(fish.enabled);
    }
}
