using Game.Scenes.Common;
using Platform;

namespace Game.Traffic;

/// <summary>
/// The town's people: they walk round the blocks on the pavements (keeping right), turn back before a station's
/// forecourt, and at a corner go on round or wait to cross to the next block: on their green where there are
/// signals, in a gap in the traffic where there are none. They step back from a car on the pavement and look round
/// at a horn. Plain C#, stepped with the traffic it shares the signals, the vehicles and the camera with.
/// </summary>
internal sealed partial class PedestrianSim
{
    public const float Radius = 0.3f;
    private const float GiveUpSeconds = 25f;

    public readonly StreetNetwork Streets;
    public readonly TrafficSim Cars;
    public readonly Pedestrian[] People;
    /// <summary>How many looks the drawing has; a person gets one at random.</summary>
    public int Dresses = 1;

    private readonly WalkRing[] _rings;
    private readonly (float From, float To)[][] _blocked;
    private readonly int[] _onCrosswalk;
    private readonly int[] _onRoad;
    private int _onRoadCount;
    private readonly Random _random;
    private readonly int _blocks;

    public PedestrianSim(TrafficSim cars, int capacity, int seed, IReadOnlyList<GroundRect>? keepOff = null)
    {
        Cars = cars;
        Streets = cars.Streets;
        People = new Pedestrian[capacity];
        _onRoad = new int[capacity];
        _random = new Random(seed);
        _blocks = Streets.Layout.BlocksPerSide;
        _rings = new WalkRing[_blocks * _blocks];
        _blocked = new (float, float)[_rings.Length][];
        for (int bx = 0; bx < _blocks; bx++)
            for (int bz = 0; bz < _blocks; bz++)
            {
                var ring = new WalkRing(Streets.Layout.Block(bx, bz));
                _rings[bx * _blocks + bz] = ring;
                _blocked[bx * _blocks + bz] = BlockedStretches(ring, keepOff ?? []);
            }
        _onCrosswalk = new int[Streets.Crossings.Length * 4];
    }

    public int ActiveCount
    {
        get
        {
            int n = 0;
            for (int i = 0; i < People.Length; i++)
                if (People[i].Active) n++;
            return n;
        }
    }

    public void Step(float dt)
    {
        _onRoadCount = 0;
        for (int i = 0; i < People.Length; i++)
        {
            if (!People[i].Active) continue;
            ref var p = ref People[i];
            bool stepping = StepAside(ref p, dt);
            bool looking = p.LookFor > 0f;
            p.LookFor -= dt;
            float ds = stepping || looking && p.Mode != Stroll.Crossing ? 0f : p.Speed * dt;
            switch (p.Mode)
            {
                case Stroll.Along: Walk(ref p, ds); break;
                case Stroll.Waiting: Wait(ref p, dt); break;
                default: Cross(ref p, ds); break;
            }
            Pose(ref p, ds, dt, stepping, looking);
            if (p.OnRoad) _onRoad[_onRoadCount++] = i;
        }
    }

    /// <summary>Everyone within earshot stops and looks towards the horn for a moment (those crossing keep walking).</summary>
    public void Honked(Vector3 from, float heardWithin = 35f)
    {
        for (int i = 0; i < People.Length; i++)
        {
            ref var p = ref People[i];
            if (!p.Active || Vector3.DistanceSquared(p.Position, from) > heardWithin * heardWithin) continue;
            p.LookFor = 1.8f;
            p.LookAt = from;
        }
    }

    /// <summary>
    /// Is anyone crossing arm <paramref name="arm"/> of crossing <paramref name="node"/> on the half of the road that
    /// <paramref name="link"/> drives on (or about to step onto it)? A car turning in waits for them; those on the far
    /// half, walking away, it lets be.
    /// </summary>
    public bool CrosswalkBusy(int node, int arm, int link)
    {
        if (_onCrosswalk[node * 4 + arm] == 0) return false;
        var l = Streets.Links[link];
        for (int i = 0; i < People.Length; i++)
        {
            ref var p = ref People[i];
            if (!p.Active || p.Mode != Stroll.Crossing || p.Node != node || p.Arm != arm) continue;
            var (_, lateral) = l.Local(p.Position);
            bool towards = Vector3.Dot(p.To - p.From, l.Right) > 0f;
            if (lateral > (towards ? -4f : -1f)) return true;
        }
        return false;
    }

    /// <summary>Is anyone on the carriageway under <paramref name="pose"/> (grown by <paramref name="margin"/>)?</summary>
    public bool AnyOnRoadWithin(in Footprint pose, float margin)
    {
        for (int k = 0; k < _onRoadCount; k++)
            if (pose.Overlaps(FootprintOf(ref People[_onRoad[k]]), margin)) return true;
        return false;
    }

    /// <summary>The nearest person on the carriageway in the corridor ahead of <paramref name="me"/>.</summary>
    public bool NearestOnRoadAhead(in Footprint me, float look, out float gap)
    {
        gap = float.PositiveInfinity;
        for (int k = 0; k < _onRoadCount; k++)
            if (TrafficSim.InWay(me, FootprintOf(ref People[_onRoad[k]]), look, out float g) && g < gap) gap = g;
        return gap < float.PositiveInfinity;
    }

    private static Footprint FootprintOf(ref Pedestrian p) => new(p.Position, p.Forward, Radius, Radius);
}
