using Game.Scenes.Common;
using Platform;

namespace Game.Traffic;

internal sealed partial class PedestrianSim
{
    /// <summary>Round the block: turn back before a forecourt; at a corner, go on round or choose a road to cross.</summary>
    private void Walk(ref Pedestrian p, float ds)
    {
        if (ds <= 0f) return;
        var ring = _rings[p.Block];
        float toCorner = DistanceToCorner(ring, p.P, p.Dir, out int corner);
        if (ds >= toCorner)
        {
            p.P = ring.CornerAt(corner);
            AtCorner(ref p, corner);
            return;
        }
        float next = ring.Wrap(p.P + p.Dir * ds);
        if (IsBlocked(p.Block, next)) p.Dir = -p.Dir;
        else p.P = next;
    }

    private static float DistanceToCorner(in WalkRing ring, float p, int dir, out int corner)
    {
        float best = float.PositiveInfinity;
        corner = 0;
        for (int k = 0; k < 4; k++)
        {
            float d = ring.Wrap(dir * (ring.CornerAt(k) - p));
            if (d < 1e-4f) d += ring.Perimeter;
            if (d < best) (best, corner) = (d, k);
        }
        return best;
    }

    /// <summary>On round the corner twice as often as across either road; never onto a forecourt or off the town.</summary>
    private void AtCorner(ref Pedestrian p, int corner)
    {
        int pick = _random.Next(4);
        if (pick < 2 || !WaitToCross(ref p, corner, northSouthRoad: pick == 2)) p.P = _rings[p.Block].Wrap(p.P + p.Dir * 0.01f);
    }

    /// <summary>
    /// Has someone at <paramref name="corner"/> of their block wait there to cross the road running north-south
    /// (or east-west) to the next block's corner; false where there is no block or it is a forecourt.
    /// </summary>
    public bool WaitToCross(ref Pedestrian p, int corner, bool northSouthRoad)
    {
        int bx = p.Block / _blocks, bz = p.Block % _blocks;
        var (qx, qz) = WalkRing.Quadrant(corner);
        var (ni, nj) = WalkRing.NodeAt(bx, bz, corner);
        // The road running north-south is crossed towards x, the other towards z.
        int tx = northSouthRoad ? bx - qx : bx, tz = northSouthRoad ? bz : bz - qz;
        int toCorner = northSouthRoad ? WalkRing.CornerOf(-qx, qz) : WalkRing.CornerOf(qx, -qz);
        int toBlock = tx * _blocks + tz;
        if (tx < 0 || tz < 0 || tx >= _blocks || tz >= _blocks || IsBlocked(toBlock, _rings[toBlock].CornerAt(toCorner))) return false;
        p.P = _rings[p.Block].CornerAt(corner);
        p.From = _rings[p.Block].At(p.P).Point;
        p.To = _rings[toBlock].At(_rings[toBlock].CornerAt(toCorner)).Point;
        int arm = northSouthRoad ? (qz > 0 ? 0 : 2) : (qx > 0 ? 1 : 3);
        (p.Mode, p.Node, p.Arm, p.ToBlock, p.ToCorner, p.WaitedFor, p.Progress) = (Stroll.Waiting, Streets.NodeAt(ni, nj), arm, toBlock, toCorner, 0f, 0f);
        return true;
    }

    /// <summary>At the kerb until it is their turn; after long enough they give up and walk on round the block.</summary>
    private void Wait(ref Pedestrian p, float dt)
    {
        if (MayCross(ref p))
        {
            p.Mode = Stroll.Crossing;
            _onCrosswalk[p.Node * 4 + p.Arm]++;
            return;
        }
        p.WaitedFor += dt;
        if (p.WaitedFor < GiveUpSeconds) return;
        p.Mode = Stroll.Along;
        p.Dir = -p.Dir;
    }

    /// <summary>
    /// Where there are signals: the road they cross shows red, and stays red long enough to get over it. Everywhere:
    /// no car in the crossing uses that road, none comes up to it close and moving, and no vehicle stands on the crosswalk.
    /// </summary>
    private bool MayCross(ref Pedestrian p)
    {
        var walk = new Footprint((p.From + p.To) / 2f, Vector3.Normalize(p.To - p.From), Vector3.Distance(p.From, p.To) / 2f, Radius);
        for (int k = 0; k < Cars.ObstacleCount; k++)
            if (walk.Overlaps(Cars.Obstacles[k].Footprint, 0.3f)) return false;
        if (!Cars.Signals.IsSignalled(p.Node)) return !Cars.ArmInUse(p.Node, p.Arm, 30f);
        bool northSouth = p.Arm is 0 or 2;
        float needs = Vector3.Distance(p.From, p.To) / p.Speed + 1f;
        return Cars.Signals.AspectFor(p.Node, p.Arm, Cars.Time) == Aspect.Red && Cars.Signals.UntilGreen(p.Node, northSouth, Cars.Time) >= needs
            && !Cars.ArmInUse(p.Node, p.Arm, 6f);
    }

    private void Cross(ref Pedestrian p, float ds)
    {
        // Never into a car that is on the crosswalk already: they wait for it to pass.
        var next = new Footprint(p.From + Vector3.Normalize(p.To - p.From) * (p.Progress + ds) + p.Offset, Vector3.Normalize(p.To - p.From), Radius, Radius);
        if (ds > 0f && Cars.AnyCarWithin(next, 0.3f)) return;
        p.Progress += ds;
        if (p.Progress < Vector3.Distance(p.From, p.To)) return;
        _onCrosswalk[p.Node * 4 + p.Arm]--;
        (p.Mode, p.Block, p.P, p.Dir) = (Stroll.Along, p.ToBlock, _rings[p.ToBlock].CornerAt(p.ToCorner), _random.Next(2) * 2 - 1);
        p.P = _rings[p.Block].Wrap(p.P + p.Dir * 0.01f);
    }

    /// <summary>Stretches of a ring inside a kept-off area, as ranges of its measure (a stretch over the start is split in two).</summary>
    private static (float From, float To)[] BlockedStretches(in WalkRing ring, IReadOnlyList<GroundRect> keepOff)
    {
        var found = new List<(float, float)>();
        const float step = 0.25f;
        float start = -1f;
        for (float p = 0f; p <= ring.Perimeter; p += step)
        {
            var at = ring.At(p).Point;
            bool inside = keepOff.Any(r => Grown(r, 0.6f).Contains(at.X, at.Z));
            if (inside && start < 0f) start = p;
            if (!inside && start >= 0f)
            {
                found.Add((start - step, p));
                start = -1f;
            }
        }
        if (start >= 0f) found.Add((start - step, ring.Perimeter + step));
        return [.. found];
    }

    private static GroundRect Grown(GroundRect r, float by) => new(r.MinX - by, r.MinZ - by, r.MaxX + by, r.MaxZ + by);

    public bool IsBlocked(int block, float p)
    {
        var stretches = _blocked[block];
        for (int k = 0; k < stretches.Length; k++)
            if (p >= stretches[k].From && p <= stretches[k].To) return true;
        return false;
    }
}
