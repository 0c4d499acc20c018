using Platform;

namespace Game.Traffic;

internal sealed partial class TrafficSim
{
    private readonly KeepOutStrip[][] _keepOut;
    /// <summary>A vehicle that has stood this long in a lane is driven round, like a parked car.</summary>
    private const float ParkedAfter = 2f;

    /// <summary>
    /// Which lane the car heads for: the kerb lane, or the inner one before a left turn; round anything standing in
    /// it (a bay, a stop, a parked car, a vehicle left in the lane) by the other lane when that is clear, or by the
    /// far side's inner lane when both of its own are blocked and nothing comes the other way.
    /// </summary>
    private void PlanLane(int i)
    {
        ref var c = ref Cars[i];
        var link = Streets.Links[c.Link];
        float preferred = c.NextTurn == Turn.Left && c.S > link.Length - 50f ? StreetNetwork.InnerLane : StreetNetwork.KerbLane;
        float other = preferred == StreetNetwork.KerbLane ? StreetNetwork.InnerLane : StreetNetwork.KerbLane;
        float from = c.S - HalfLength - 1.5f, to = c.S + HalfLength + MathF.Max(14f, c.Speed * 2.5f);
        float target;
        if (LaneFree(c.Link, preferred, from, to)) target = preferred;
        else if (LaneFree(c.Link, other, from, to)) target = other;
        else if (c.S + 45f < link.Length && LaneFree(c.Link, -StreetNetwork.InnerLane, from, to + 25f) && OncomingClear(c.Link, c.S)) target = -StreetNetwork.InnerLane;
        else return;
        if (target != c.LateralTarget && LaneTaken(i, target)) return;
        c.LateralTarget = target;
    }

    /// <summary>Nothing kept out, and no vehicle left standing, across the lane between <paramref name="from"/> and <paramref name="to"/>?</summary>
    private bool LaneFree(int link, float lateral, float from, float to)
    {
        float left = lateral - HalfWidth - 0.2f, right = lateral + HalfWidth + 0.2f;
        var strips = _keepOut[link];
        for (int k = 0; k < strips.Length; k++)
            if (strips[k].Along(from, to) && strips[k].Across(left, right)) return false;
        var l = Streets.Links[link];
        for (int k = 0; k < ObstacleCount; k++)
        {
            ref var o = ref Obstacles[k];
            if (o.StillFor < ParkedAfter) continue;
            var (s, lat) = l.Local(o.Footprint.Centre);
            float along = o.Footprint.Reach(l.Direction), across = o.Footprint.Reach(l.Right);
            if (s + along > from && s - along < to && lat + across > left && lat - across < right) return false;
        }
        return true;
    }

    /// <summary>Is another car of this link alongside, where it would move across into <paramref name="lateral"/>?</summary>
    private bool LaneTaken(int i, float lateral)
    {
        ref var c = ref Cars[i];
        for (int j = 0; j < Cars.Length; j++)
        {
            if (j == i || !Cars[j].Active || Cars[j].InCrossing || Cars[j].Link != c.Link) continue;
            ref var o = ref Cars[j];
            if (MathF.Abs(o.Lateral - lateral) < 2f * HalfWidth + Clearance && MathF.Abs(o.S - c.S) < 2f * HalfLength + 4f) return true;
        }
        return false;
    }

    /// <summary>Nothing coming the other way along the next stretch: no car on the road's other link, nor a vehicle on that side.</summary>
    private bool OncomingClear(int link, float s)
    {
        int reverse = Streets.Reverse(link);
        float length = Streets.Links[link].Length;
        for (int j = 0; j < Cars.Length; j++)
        {
            ref var o = ref Cars[j];
            if (!o.Active) continue;
            bool oncoming = o.InCrossing ? o.NextLink == reverse : o.Link == reverse;
            float mine = o.InCrossing ? length + StreetNetwork.BoxHalf : length - o.S;
            if (oncoming && mine > s - 10f && mine < s + 70f) return false;
        }
        var l = Streets.Links[link];
        for (int k = 0; k < ObstacleCount; k++)
        {
            var (os, lat) = l.Local(Obstacles[k].Footprint.Centre);
            if (lat < 0.5f && lat > -StreetNetwork.BoxHalf && os > s - 10f && os < s + 70f) return false;
        }
        return true;
    }
}
