/*
 * Checks that an agent accelerates, steers along its path, stops where it should and obeys
 * stopping and warping. Walker builds a scene with one agent and hands back its host; the tests
 * give it a destination or path, run simulated time and look at its pose, velocity and remaining
 * distance. No other object is placed in the scene, so paths are straight lines between the given
 * points.
 */
namespace Platform.Tests.Navigation;

public class NavMeshAgentTests
{
    private static (HeadlessHost host, NavMeshAgent agent) Walker(Vector3 start)
    {
        // Filled in by the scene action, which runs during host.Load, so the agent can be returned
        // only after that call.
        NavMeshAgent agent = null!;
        var registry = new SceneRegistry();
        registry.Register("Walk", () =>
        {
            var santa = new GameObject("Santa");
            santa.transform.position = start;
            agent = santa.AddComponent<NavMeshAgent>();
            agent.speed = 2f;
            agent.acceleration = 4f;
            agent.angularSpeed = 360f;
            agent.stoppingDistance = 0.5f;
        });
        var host = new HeadlessHost(registry);
        host.Load("Walk");
        return (host, agent);
    }

    [Fact]
    public void Walks_straight_to_its_destination_and_stops_within_the_stopping_distance()
    {
        var (host, agent) = Walker(new Vector3(0f, 0.3f, 0f));
        Assert.True(agent.SetDestination(new Vector3(0f, 5f, 10f)));
        Assert.True(agent.hasPath);
        // The target is 4.7 higher, yet the distance is exactly 10: only the horizontal part
        // counts, and the agent keeps its own height of 0.3.
        Assert.Equal(10f, agent.remainingDistance, 3);

        float last = agent.remainingDistance;
        for (int i = 0; i < 60; i++)
        {
            host.Step();
            Assert.True(agent.remainingDistance <= last);
            last = agent.remainingDistance;
        }
        // At an acceleration of 4 the speed of 2 is reached in half a second, so after 60 frames
        // it should be cruising.
        Assert.InRange(agent.velocity.Z, 1.9f, 2.01f);
        Assert.Equal(0f, Vector3.Dot(Vector3.UnitX, agent.transform.forward), 2);

        Assert.True(host.RunUntil(() => agent.remainingDistance <= agent.stoppingDistance, 600));
        host.RunFor(1);
        var p = agent.transform.position;
        Assert.Equal(0.3f, p.Y);
        // The target at 10 less the stopping distance of 0.5 gives 9.5. The path is kept after
        // arrival, though the velocity is zero.
        Assert.InRange(p.Z, 9.4f, 9.55f);
        Assert.True(agent.hasPath);
        Assert.Equal(Vector3.Zero, agent.velocity);
        Assert.Equal(1f, Vector3.Dot(Vector3.UnitZ, agent.transform.forward), 3);
    }

    /// <summary>
    /// Sets the same destination again on every frame, to show that doing so neither restarts the
    /// route nor loses its waypoints.
    /// </summary>
    private sealed class Reaimer : Behaviour
    {
        public NavMeshAgent agent = null!;
        public Vector3 target;
        protected internal override void Update() => agent.SetDestination(target);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Follows_waypoints_in_order_turning_to_face_each_leg(bool reaimedEveryFrame)
    {
        var (host, agent) = Walker(Vector3.Zero);
        agent.stoppingDistance = 0f;
        var end = new Vector3(4f, 0f, 3f);
        if (reaimedEveryFrame)
        {
            agent.waypoints.Add(new Vector3(4f, 0f, 0f));
            var driver = agent.gameObject.AddComponent<Reaimer>();
            // Both fields must be set before the next step, because Update uses them at once.
            driver.agent = agent;
            driver.target = end;
            host.Step();
        }
        else
        {
            agent.SetPath([new Vector3(4f, 0f, 0f), end]);
        }
        // The legs are 4 and 3 long. One decimal is enough because the re-aimed case has already
        // run a frame.
        Assert.Equal(7f, agent.remainingDistance, 1);
        // Half a second of speeding up covers 0.5 and one more second covers 2, so at 2.5 of 4 the
        // agent is still on the first leg.
        host.RunFor(1.5);
        Assert.Equal(0f, agent.transform.position.Z, 3);
        // When forward is +X, right points along -Z.
        Assert.True(agent.transform.right.Z < -0.9f, "should face +X on the first leg");
        host.RunFor(6);
        Assert.Equal(end, agent.transform.position);
        Assert.Equal(0f, agent.remainingDistance, 3);
        Assert.Equal(1f, Vector3.Dot(Vector3.UnitZ, agent.transform.forward), 2);
    }

    [Fact]
    public void Stopped_or_warped_it_does_not_move_on()
    {
        var (host, agent) = Walker(Vector3.Zero);
        agent.SetDestination(new Vector3(10f, 0f, 0f));
        agent.isStopped = true;
        host.RunFor(1);
        Assert.Equal(Vector3.Zero, agent.transform.position);
        agent.isStopped = false;
        // Warping drops the path, so the agent stays put although it is no longer stopped and had
        // a destination.
        agent.Warp(new Vector3(-3f, 0f, 0f));
        host.RunFor(1);
        Assert.False(agent.hasPath);
        Assert.Equal(new Vector3(-3f, 0f, 0f), agent.transform.position);
    }
}
