using Game.Jeep;
using Game.Scenes;
using Game.Scenes.Jeep;
using Game.Tests.Shell;

namespace Game.Tests.Jeep;

public class JeepSceneTests
{
    private static HeadlessHost Level(int level)
    {
        var host = ShellFixture.Game(GameScenes.JeepLevel, () => PlayerPositionManager.currentLevel = level);
        host.Step();
        return host;
    }

    [Fact]
    public void The_first_level_is_driven_through_its_checkpoints_to_completion_and_opens_the_second()
    {
        var host = Level(0);
        var jeep = GameObject.Find(JeepLevelScene.JeepName)!;
        host.Seconds(2);
        var body = jeep.GetComponent<Rigidbody>()!;
        var ground = new JeepTerrain().Height(jeep.transform.position.X, jeep.transform.position.Z);
        Assert.InRange(jeep.transform.position.Y - ground, -0.3f, 1f);

        var points = ShellFixture.Find<CheckPointHander>().CheckPoints.Select(o => o!.GetComponent<CheckPointController>()!).ToList();
        Assert.Equal(5, points.Count);
        foreach (var cp in points)
        {
            Assert.True(cp.gameObject.activeInHierarchy);
            jeep.transform.position = cp.transform.position + Vector3.UnitY * 1f;
            body.velocity = Vector3.Zero;
            host.Seconds(0.5);
        }
        var manager = ShellFixture.Find<JEEPGameManager>();
        Assert.True(manager.levelCompleteMenu!.activeSelf);
        Assert.Equal(1, PlayerPrefs.GetInt("levelTwo"));
        Assert.True(JEEPGameManager.IsUnlocked(1));
    }

    [Fact]
    public void Standing_still_on_the_first_level_fails_it_when_the_clock_runs_out()
    {
        var host = Level(0);
        var manager = ShellFixture.Find<JEEPGameManager>();
        host.Seconds(44);
        Assert.False(manager.levelFailedMenu!.activeSelf);
        host.Seconds(2);
        Assert.True(manager.levelFailedMenu.activeSelf);
        Assert.Equal(JeepLevelResult.TimeUpText, ShellFixture.Find<JeepLevelResult>().failedText!.text);
        Assert.Equal(0f, Time.timeScale);
        Assert.Equal(0, PlayerPrefs.GetInt("levelTwo"));
    }
}
