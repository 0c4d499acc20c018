/*
 * Checks how a distant map target is represented: beyond a set range its own sprite gives way to a
 * proxy placed on a circle around the player. MarkerScene builds the player, the target and the
 * proxy template. The tests move these, step the host and read the proxy through
 * MapPointMidPointInstance.
 */
using Game.Taxi;

namespace Game.Tests.Taxi;

public class MapMarkerTests
{
    private sealed class MarkerScene
    {
        public GameObject Player = null!;
        public MapPoint Target = null!;

        public void Build()
        {
            Player = new GameObject("Taxi") { tag = "Player" };
            Target = new GameObject("Target").AddComponent<MapPoint>();
            Target.gameObject.AddComponent<SpriteRenderer>();
            // The target works with an instance of this template, so tests must read
            // MapPointMidPointInstance and not the template.
            var template = GameObject.CreateTemplate("Proxy");
            template.AddComponent<SpriteRenderer>();
            template.AddComponent<MidPoint>();
            Target.MapPointMidPoint = template;
        }
    }

    /// <summary>
    /// The two rows straddle the limit: exactly 250 already counts as far, 249.9 does not.
    /// </summary>
    [Theory]
    [InlineData(250f, true)]
    [InlineData(249.9f, false)]
    public void AFarTargetIsShownByItsProxyOnTheCircleAroundThePlayer(float distance, bool proxyShown)
    {
        var scene = new MarkerScene();
        var host = TaxiFixture.Host(scene.Build);
        scene.Player.transform.position = new Vector3(10, 0, 5);
        scene.Target.transform.position = new Vector3(10, 0, 5 + distance);
        host.Step(2);
        var proxy = scene.Target.MapPointMidPointInstance!;
        Assert.Equal(proxyShown, proxy.GetComponent<SpriteRenderer>()!.enabled);
        Assert.Equal(!proxyShown, scene.Target.GetComponent<SpriteRenderer>()!.enabled);
        // The player stands at z = 5, so the circle meets the line to the target at 255. This
        // holds in both rows, even while the proxy is hidden.
        Assert.Equal(5 + 250f, proxy.transform.position.Z, 3);
    }

    [Fact]
    public void TheProxyFollowsTheVisibilityOfItsTarget()
    {
        var scene = new MarkerScene();
        var host = TaxiFixture.Host(scene.Build);
        host.Step();
        var proxy = scene.Target.MapPointMidPointInstance!;
        // No frame is stepped before the assertion, so the proxy has to follow within the
        // SetActive call itself.
        scene.Target.gameObject.SetActive(false);
        Assert.False(proxy.activeSelf);
        scene.Target.gameObject.SetActive(true);
        Assert.True(proxy.activeSelf);
    }

    /// <summary>
    /// With both points equal there is no direction to move in; the result must be the start point
    /// and not the NaN that normalising a zero vector can give.
    /// </summary>
    [Fact]
    public void APlayerStandingOnTheTargetKeepsTheProxyAtThePlayer() =>
        Assert.Equal(Vector3.One, MidPoint.LerpByDistance(Vector3.One, Vector3.One, 250f));
}
