using Game.Fish;
using Game.Scenes;
using Game.Tests.Shell;

namespace Game.Tests.Fish;

/// <summary>A bite at a prey in front, on the real "Ocean" scene with the fish swimming at full speed and the prey fleeing as it does.</summary>
public class FishBiteTests
{
    /// <summary>
    /// A prey plainly in front and close, ahead, a little to a side, above or below the nose: the bite (E) takes it.
    /// Far off, or well behind, it does not.
    /// </summary>
    [Theory]
    [InlineData(3f, 0f, 0f, true)]
    [InlineData(5f, 0f, 0f, true)]
    [InlineData(7f, 0f, 0f, true)]
    [InlineData(5f, 30f, 0f, true)]
    [InlineData(5f, -30f, 0f, true)]
    [InlineData(4f, 0f, 2f, true)]
    [InlineData(6f, 0f, -2.5f, true)]
    [InlineData(7f, 20f, 1.5f, true)]
    [InlineData(10f, 0f, 0f, true)]
    [InlineData(12f, 15f, 0f, true)]
    [InlineData(12f, 150f, 0f, false)]
    [InlineData(25f, 0f, 0f, false)]
    public void A_bite_takes_a_prey_in_front(float metres, float yaw, float rise, bool lands)
    {
        var host = ShellFixture.Game(GameScenes.Ocean);
        host.Step();
        var fish = ShellFixture.Find<FishSimulator>();
        fish.ChangeFishStateFromWaterSurfaceToUnderWater();
        // Far from every school, so only the prey set down takes part.
        fish.transform.SetPositionAndRotation(new Vector3(-65f, -7f, -65f), Rotation.Euler(0f, 0f, 0f));
        host.Input.Press(KeyCode.UpArrow);
        host.Seconds(1.5);
        var prey = EngineObject.FindObjectsOfType<PreySchool>().SelectMany(s => s.Members.Where(s.IsFree)).First()!;
        var nose = fish.transform.right with { Y = 0f };
        var ahead = Vector3.Transform(Vector3.Normalize(nose), Rotation.Euler(0f, yaw, 0f));
        prey.position = fish.MouthJoint!.position + ahead * metres + new Vector3(0f, rise, 0f);
        host.Step();
        host.Input.Tap(KeyCode.E);
        host.Seconds(1.2);
        float left = Vector3.Distance(prey.position, fish.MouthJoint.position);
        Assert.True((prey.parent == fish.MouthJoint) == lands, $"bitten {(lands ? "but missed" : "and taken")}: the prey ends {left:F1} m from the mouth");
    }
}
