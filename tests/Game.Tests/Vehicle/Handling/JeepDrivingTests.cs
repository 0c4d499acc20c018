using Game.Jeep;
using Game.Tests.Shell;
using Xunit.Abstractions;

namespace Game.Tests.Vehicle.Handling;

/// <summary>The jeep on its valley: it stops where the player stops it, on the hills too.</summary>
public class JeepDrivingTests(ITestOutputHelper output)
{
    private static JeepTerrain Land => new();

    /// <summary>The steepest way down at a ground point, and how steep (degrees).</summary>
    private static (Vector3 Down, float Degrees) Fall(JeepTerrain land, Vector3 at)
    {
        const float e = 1f;
        var gradient = new Vector3(land.Height(at.X + e, at.Z) - land.Height(at.X - e, at.Z), 0f, land.Height(at.X, at.Z + e) - land.Height(at.X, at.Z - e)) / (2f * e);
        return (Vector3.Normalize(-gradient), MathF.Atan(gradient.Length()) * Mathf.Rad2Deg);
    }

    [Theory]
    [InlineData(KeyCode.Space)]
    [InlineData(KeyCode.None)]
    public void Stopped_on_the_steepest_slope_by_a_photo_point_the_jeep_stays_put_with_Space_held_or_let_go(KeyCode held)
    {
        var land = Land;
        var r = Rides.JeepRide((int)JeepLevels.Kind.Photos);
        var spots = ShellFixture.Find<PhotosHander>().Photos.Select(p => p!.transform.position).ToList();
        var spot = spots.SelectMany(p => Enumerable.Range(0, 36).Select(i => p + Vector3.Transform(new Vector3(5f, 0f, 0f), Rotation.Euler(0f, i * 10f, 0f))))
            .Select(p => land.OnGround(p)).OrderByDescending(p => Fall(land, p).Degrees).First();
        var (down, degrees) = Fall(land, spot);
        r.Vehicle.SetPositionAndRotation(spot + Vector3.UnitY * 0.6f, Rotation.LookRotation(down));
        r.Vehicle.GetComponent<Rigidbody>()!.velocity = Vector3.Zero;
        // Stopped there with Space; then Space held on, or every key let go.
        r.Hold(KeyCode.Space, true);
        r.Host.Seconds(1.5);
        r.Hold(KeyCode.Space, held == KeyCode.Space);
        var from = r.Vehicle.position;
        r.Host.Seconds(6);
        // Along the ground: the springs still settling as the body tilts onto the slope move it up and down, not away.
        float slid = Flat(r.Vehicle.position - from).Length();
        output.WriteLine($"{held} on a {degrees:F0} degree slope: slid {slid:F2} m in 6 s");
        Assert.True(degrees > 8f, $"only {degrees:F0} degrees");
        Assert.InRange(slid, 0f, 0.3f);
    }

    [Theory]
    [InlineData(4.5f, true)]
    [InlineData(8f, false)]
    public void A_crate_counts_when_the_jeep_passes_beside_it(float aside, bool counts)
    {
        var r = Rides.JeepRide((int)JeepLevels.Kind.Objects);
        var chain = ShellFixture.Find<ObjectsHander>();
        var crate = chain.Objects[0]!.transform.position;
        var heading = Vector3.Normalize(Flat(crate - r.Vehicle.position));
        var right = new Vector3(heading.Z, 0f, -heading.X);
        var land = Land;
        r.Vehicle.SetPositionAndRotation(land.OnGround(crate - heading * 14f + right * aside) + Vector3.UnitY * 0.6f, Rotation.LookRotation(heading));
        r.Vehicle.GetComponent<Rigidbody>()!.velocity = Vector3.Zero;
        // Straight past it, off the loop's bend the trail assist would follow.
        r.Vehicle.GetComponent<TrailAssist>()!.enabled = false;
        r.Host.Seconds(1);
        r.Run(() =>
        {
            r.Hold(KeyCode.W, r.Kmh < 30f);
            return Vector3.Dot(Flat(r.Vehicle.position - crate), heading) > 6f;
        }, 10f);
        output.WriteLine($"passing {aside} m beside the crate: {chain.doneCount} collected");
        Assert.Equal(counts ? 1 : 0, chain.doneCount);
    }

    /// <summary>
    /// A new player round the loop: W held, A or D held while the track a few metres ahead is off to that side,
    /// each decision 0.3 s late. The jeep stays on the dirt all the way, at a trail pace the clocks allow.
    /// </summary>
    [Fact]
    public void A_new_player_holding_W_and_steering_late_by_keys_stays_on_the_loop_at_trail_pace()
    {
        var r = Rides.JeepRide(0);
        var land = Land;
        var loop = land.Loop;
        var late = new Queue<(double At, bool Left, bool Right)>();
        float worst = 0f, speeds = 0f;
        int frames = 0;
        r.Hold(KeyCode.W, true);
        for (double t = 0; t < 60; t += 0.05)
        {
            var at = r.Vehicle.position;
            int nearest = Enumerable.Range(0, loop.Count).MinBy(i => Flat(loop[i] - at).LengthSquared());
            var aim = loop[(nearest + 2) % loop.Count];
            var forward = r.Vehicle.forward;
            float turn = (MathF.Atan2(aim.X - at.X, aim.Z - at.Z) - MathF.Atan2(forward.X, forward.Z)) * Mathf.Rad2Deg;
            turn = (turn % 360f + 540f) % 360f - 180f;
            late.Enqueue((t + 0.3, turn < -5f, turn > 5f));
            while (late.Peek().At <= t)
            {
                var (_, left, right) = late.Dequeue();
                r.Hold(KeyCode.A, left);
                r.Hold(KeyCode.D, right);
            }
            r.Host.Seconds(0.05);
            worst = MathF.Max(worst, land.DistanceToLoop(r.Vehicle.position.X, r.Vehicle.position.Z));
            (speeds, frames) = (speeds + r.Kmh, frames + 1);
        }
        output.WriteLine($"a minute round the loop: at most {worst:F1} m off its middle, {speeds / frames:F0} km/h on average");
        Assert.InRange(worst, 0f, JeepTerrain.TrackWidth / 2f);
        Assert.InRange(speeds / frames, 30f, 70f);
    }

    private static Vector3 Flat(Vector3 v) => new(v.X, 0f, v.Z);
}
