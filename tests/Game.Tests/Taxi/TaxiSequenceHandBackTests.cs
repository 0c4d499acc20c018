using Game.Taxi;

namespace Game.Tests.Taxi;

/// <summary>The end of a station's sequence, which no blackout hides: the player's taxi comes back where the sequence's taxi stood.</summary>
public partial class TaxiSceneTests
{
    [Fact]
    public void A_taxi_parked_askew_comes_back_from_the_boarding_where_the_boarding_taxi_stood()
    {
        var run = Run.Start(new ScriptedDraws(2));
        var stand = run.Handler.Pick[0];
        Assert.True(run.Host.RunUntil(() => stand.activeSelf, 60 * 60));
        // Inside the bay but off its middle and turned, as a player parks.
        var bay = stand.transform;
        run.Taxi.transform.SetPositionAndRotation(bay.TransformPoint(new Vector3(-0.4f, 0.05f, 1.2f)), bay.rotation * Rotation.Euler(0f, 9f, 0f));
        run.Body.velocity = run.Body.angularVelocity = Vector3.Zero;
        Transform? standIn = null;
        Assert.True(run.Host.RunUntil(() =>
        {
            standIn ??= EngineObject.FindObjectOfType<SequenceStandIn>()?.transform;
            return PickPassenger.IsPassengerPicked && run.Taxi.activeInHierarchy;
        }, 60 * 60), "the boarding never ended");
        Assert.NotNull(standIn);
        var taxi = run.Taxi.transform;
        var gap = new Vector2(taxi.position.X - standIn!.position.X, taxi.position.Z - standIn.position.Z).Length();
        Assert.True(gap < 0.05f, $"the taxi came back {gap:0.00} m from where the boarding's taxi stood");
        Assert.InRange(MathF.Abs(Mathf.DeltaAngle(taxi.eulerAngles.Y, standIn.eulerAngles.Y)), 0f, 1f);
        // And it stays there: at rest on its wheels, not dropped or thrown.
        run.Host.RunFor(1);
        Assert.True(run.Body.velocity.Length() < 0.3f, $"the taxi moves at {run.Body.velocity.Length():0.00} m/s after the boarding");
        Assert.True(taxi.up.Y > 0.99f);
    }
}
