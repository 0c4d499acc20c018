/*
 * Plays a seeded, busy town scene for 6000 frames of 0.1 s and inspects the active cars after each
 * frame, failing at once on one that is off the road, overlaps another, jumps in view or stands
 * there too long. Arrays indexed by car slot carry position, visibility and standing time from
 * frame to frame. Movement, car count and memory allocated are judged after the loop.
 */
using Game.Scenes;
using Game.Traffic;

namespace Game.Tests.Traffic;

/// <summary>Ten minutes of busy traffic and crowds in the taxi town, stepped coarsely so the run stays quick.</summary>
public class LongRunTests
{
    [Fact]
    public void Ten_busy_minutes_no_car_stuck_in_view_none_touching_none_off_the_road_and_nothing_allocated()
    {
        ClassWideState.Reset();
        var host = new HeadlessHost(GameScenes.CreateRegistry(), frameSeconds: 0.1);
        Rng.Seed(27);
        host.Load(GameScenes.TrafficTest);
        Time.fixedDeltaTime = 0.05f;
        host.Step();
        var life = EngineObject.FindObjectOfType<TownLife>()!;
        var sim = life.Traffic;
        var camera = Camera.main!;
        var stillInView = new float[sim.Cars.Length];
        var seen = new bool[sim.Cars.Length];
        var last = new Vector3[sim.Cars.Length];
        long allocated = 0;
        int frames = 6000, moved = 0;
        for (int frame = 0; frame < frames; frame++)
        {
            // Counting starts at frame 3000, which leaves loading and the first five minutes out
            // of the figure.
            if (frame == frames / 2) allocated = GC.GetAllocatedBytesForCurrentThread();
            host.Step();
            for (int i = 0; i < sim.Cars.Length; i++)
            {
                ref var c = ref sim.Cars[i];
                // An empty slot keeps its old entries, so a car that vanished in view fails the
                // jump check once its slot is filled again more than 5 m away.
                if (!c.Active) continue;
                // Messages are made only on failure: the run measures its own allocations.
                if (!sim.Streets.OnCarriageway(c.Position)) Assert.Fail($"a car left the road at {c.Position}");
                for (int j = i + 1; j < sim.Cars.Length; j++)
                    if (sim.Cars[j].Active && c.Footprint.Overlaps(sim.Cars[j].Footprint)) Assert.Fail($"two cars overlap at {c.Position}");
                bool inView = InView(camera, c.Position);
                // A car never appears or vanishes where the camera looks.
                if (frame > 0 && Vector3.Distance(last[i], c.Position) > 5f && (seen[i] || inView)) Assert.Fail($"a car popped from {last[i]} to {c.Position} in view");
                stillInView[i] = inView && c.Speed < 0.3f ? stillInView[i] + 0.1f : 0f;
                if (stillInView[i] >= 30f) Assert.Fail($"a car stood in view for 30 s at {c.Position}, held by {c.Held}");
                if (c.Speed > 0.3f) moved++;
                (last[i], seen[i]) = (c.Position, inView);
            }
        }
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        // 64 KiB over 3000 frames is about 21 bytes a frame, so even one small object made each
        // frame would fail.
        Assert.True(allocated < 64 * 1024, $"the second five minutes allocated {allocated} bytes");
        Assert.Equal(TownDensity.Counts(TrafficDensity.Busy, life.plan!.Layout).Cars, sim.ActiveCount);
        // Busy, but moving: most car-frames are on the move.
        Assert.True(moved > frames * sim.ActiveCount / 2, $"only {moved} moving car-frames");
    }

    private static bool InView(Camera camera, Vector3 p)
    {
        var v = camera.WorldToViewportPoint(p);
        // Viewport x and y run from 0 to 1 across the screen, and the 0.05 margin also counts cars
        // just beyond its edge.
        return v.Z > 0f && v.Z < 300f && v.X > -0.05f && v.X < 1.05f && v.Y > -0.05f && v.Y < 1.05f;
    }
}
