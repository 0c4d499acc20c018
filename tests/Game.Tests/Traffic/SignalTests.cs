/*
 * Checks the signal timing at two levels. The first tests ask SignalCycle directly for the aspect
 * of each road at chosen times, with no scene. The others build posts through Scene and compare
 * them with the board that came with them: lamp direction and position, the lit lamp frame by
 * frame, and which crossings count as signalled. The build callback hands its TrafficLights out
 * through a captured local, which is filled only once Scene has loaded.
 */
using Game.Scenes.Common;
using Game.Traffic;

namespace Game.Tests.Traffic;

public class SignalTests
{
    /// <summary>
    /// East-west repeats the north-south pattern 19 s later: amber at 14.1 s for one matches amber
    /// at 33.5 s for the other. The 38.1 s row is already in the next cycle and shows the same as 0
    /// s.
    /// </summary>
    [Theory]
    [InlineData(0f, Aspect.Green, Aspect.Red)]
    [InlineData(13.9f, Aspect.Green, Aspect.Red)]
    [InlineData(14.1f, Aspect.Amber, Aspect.Red)]
    // The short all-red: both roads stopped while the crossing clears.
    [InlineData(17.5f, Aspect.Red, Aspect.Red)]
    [InlineData(19.1f, Aspect.Red, Aspect.Green)]
    [InlineData(33.5f, Aspect.Red, Aspect.Amber)]
    [InlineData(37.5f, Aspect.Red, Aspect.Red)]
    [InlineData(38.1f, Aspect.Green, Aspect.Red)]
    public void The_cycle_runs_green_amber_all_red_for_each_road_in_turn(float time, Aspect northSouth, Aspect eastWest)
    {
        Assert.Equal(northSouth, SignalCycle.For(northSouth: true, time));
        Assert.Equal(eastWest, SignalCycle.For(northSouth: false, time));
    }

    [Fact]
    public void The_two_roads_of_a_crossing_never_both_show_go()
    {
        // Amber counts as go here, since anything but red on both roads at once fails.
        for (float t = 0f; t < 3f * SignalCycle.Period; t += 0.05f)
            Assert.False(SignalCycle.For(true, t) != Aspect.Red && SignalCycle.For(false, t) != Aspect.Red, $"both roads may go at {t} s");
    }

    /// <summary>The town's posts in a running scene: each crossing's lamps agree with one another and follow the cycle.</summary>
    [Fact]
    public void Every_post_of_a_crossing_lights_the_lamp_its_drivers_see_and_changes_with_the_cycle()
    {
        TrafficLights lights = null!;
        var host = Scene(() => lights = SignalPosts.Build(new GameObject("Props").transform, new CityLayout(), []));
        Assert.Equal(16, lights.posts.Count);
        var streets = new StreetNetwork(new CityLayout());
        foreach (var post in lights.posts)
        {
            // Facing the drivers it stops, on their right before the crossing.
            var lamp = post.Lamps[0].transform;
            // A dot product below -0.99 means the lamp faces against the direction of travel to
            // within about 8 degrees.
            Assert.True(Vector3.Dot(lamp.forward, StreetNetwork.Direction(post.Heading)) < -0.99f);
            var fromCentre = lamp.position - streets.Crossings[post.Crossing].Centre;
            Assert.True(Vector3.Dot(fromCentre, StreetNetwork.Direction(post.Heading + 1)) > StreetNetwork.BoxHalf);
            Assert.True(Vector3.Dot(fromCentre, StreetNetwork.Direction(post.Heading)) < -StreetNetwork.BoxHalf);
        }
        var seen = new HashSet<(int Crossing, int Heading, int Lit)>();
        // Period * 50 steps at the host's 50 frames a second cover one whole cycle.
        for (int frame = 0; frame < (int)(SignalCycle.Period * 50); frame++)
        {
            host.Step();
            float now = Time.time;
            foreach (var post in lights.posts)
            {
                // A lamp is lit when its shared material is one of SignalLamps.Lit. FindIndex
                // gives only the first such lamp, or -1 for none, so the count of exactly one
                // below is what makes this index valid for the later lookups.
                int lit = Array.FindIndex(post.Lamps, l => Array.IndexOf(SignalLamps.Lit, l.sharedMaterial) >= 0);
                Assert.Equal(1, post.Lamps.Count(l => Array.IndexOf(SignalLamps.Lit, l.sharedMaterial) >= 0));
                Assert.Equal(SignalLamps.LitLamp(lights.board!.AspectFor(post.Crossing, post.Heading, now)), lit);
                // Posts facing the two directions of one road show the same lamp.
                var twin = lights.posts.Single(p => p.Crossing == post.Crossing && p.Heading == (post.Heading + 2) % 4);
                Assert.Same(post.Lamps[lit].sharedMaterial, twin.Lamps[lit].sharedMaterial);
                // The set drops repeats, so its final size counts distinct post and lamp pairs,
                // not frames.
                seen.Add((post.Crossing, post.Heading, lit));
            }
        }
        // Over a whole cycle every post showed all three lamps.
        Assert.Equal(lights.posts.Count * 3, seen.Count);
    }

    [Fact]
    public void No_post_stands_by_a_station_and_a_crossing_without_posts_has_no_signal()
    {
        var layout = new CityLayout();
        var stations = layout.DefaultStations();
        TrafficLights lights = null!;
        Scene(() => lights = SignalPosts.Build(new GameObject("Props").transform, layout, stations));
        foreach (var post in lights.posts)
            Assert.False(CityLayout.NearStation(post.Lamps[0].transform.position, stations, SignalPosts.StationClearance - 2f));
        var streets = new StreetNetwork(layout);
        // Checked both ways: a single post makes a crossing signalled, and a crossing with none
        // must not be.
        for (int c = 0; c < streets.Crossings.Length; c++)
            Assert.Equal(lights.posts.Any(p => p.Crossing == c), lights.board!.IsSignalled(c));
    }

    /// <summary>
    /// Runs the build as the loading of a one-scene registry, after the reset. Callers may read
    /// what it built as soon as this returns, without stepping the host first.
    /// </summary>
    private static HeadlessHost Scene(Action build)
    {
        ClassWideState.Reset();
        var scenes = new SceneRegistry();
        scenes.Register("Test", build);
        return new HeadlessHost(scenes, 1.0 / 50.0).Load("Test");
    }
}
