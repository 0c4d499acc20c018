using Platform;

namespace Game.Traffic;

internal sealed partial class TrafficSim
{
    private const int OccupantsPerCrossing = 12;
    /// <summary>Metres before its stop line from which a car counts as waiting there.</summary>
    private const float ArrivalZone = 14f;

    private readonly int[] _occupants;
    private readonly int[] _occupantCount;

    private void NoteArrival(ref TrafficCar c, float toLine)
    {
        if (toLine < ArrivalZone && float.IsNaN(c.ArrivedAt)) c.ArrivedAt = Time;
        if (Signals.AspectFor(Streets.Links[c.Link].To, Streets.Links[c.Link].Heading, Time) == Aspect.Amber && !c.AmberGo)
            // Too close to stop without braking hard: it goes on through the amber.
            c.AmberGo = toLine < c.Speed * c.Speed / (2f * Brake) + 0.5f;
    }

    /// <summary>
    /// May car <paramref name="i"/> drive into the crossing now? Its signal shows green (or amber it could not stop
    /// for), nobody is on the crosswalks it passes, the lane it leaves by has room, no car in the box crosses its
    /// way, and no car that came up to the crossing before it and may go would cross its way.
    /// </summary>
    private bool MayEnter(int i)
    {
        ref var c = ref Cars[i];
        if (c.NextLink < 0 || c.Lateral < 0.3f || !SignalAllows(ref c) || !RoomOnExit(i)) return false;
        var link = Streets.Links[c.Link];
        int node = link.To;
        if (People != null && (People.CrosswalkBusy(node, (link.Heading + 2) % 4, c.Link) || People.CrosswalkBusy(node, Streets.Links[c.NextLink].Heading, c.NextLink))) return false;
        int first = node * OccupantsPerCrossing;
        if (_occupantCount[node] == OccupantsPerCrossing) return false;
        for (int k = 0; k < _occupantCount[node]; k++)
        {
            ref var o = ref Cars[_occupants[first + k]];
            // Its tail out of the box, it is only a car ahead on its new link.
            if (o.U < o.Path.Length - StreetNetwork.StopBack + HalfLength + 0.3f && Conflicts(ref c, ref o)) return false;
        }
        for (int j = 0; j < Cars.Length; j++)
        {
            if (j == i) continue;
            ref var w = ref Cars[j];
            if (!w.Active || w.InCrossing || float.IsNaN(w.ArrivedAt) || Streets.Links[w.Link].To != node) continue;
            bool earlier = float.IsNaN(c.ArrivedAt) || w.ArrivedAt < c.ArrivedAt || w.ArrivedAt == c.ArrivedAt && j < i;
            if (earlier && Conflicts(ref c, ref w) && SignalAllows(ref w) && RoomOnExit(j)) return false;
        }
        return true;
    }

    private bool SignalAllows(ref TrafficCar c)
    {
        var aspect = Signals.AspectFor(Streets.Links[c.Link].To, Streets.Links[c.Link].Heading, Time);
        return aspect == Aspect.Green || aspect == Aspect.Amber && c.AmberGo;
    }

    /// <summary>
    /// Do the two ways through one crossing cross or merge? Cars from the same road never do; right turns only
    /// where they merge; opposite roads only when one of them turns left.
    /// </summary>
    private bool Conflicts(ref TrafficCar a, ref TrafficCar b)
    {
        int inA = Streets.Links[a.Link].Heading, inB = Streets.Links[b.Link].Heading;
        if (inA == inB) return false;
        if (a.NextLink == b.NextLink) return true;
        if (a.NextTurn == Turn.Right || b.NextTurn == Turn.Right) return false;
        if ((inA + 2) % 4 == inB) return a.NextTurn == Turn.Left || b.NextTurn == Turn.Left;
        return true;
    }

    /// <summary>Does the lane the car leaves by have room for it past the far crosswalk?</summary>
    private bool RoomOnExit(int i)
    {
        ref var c = ref Cars[i];
        float lane = ExitLateral(c.NextTurn);
        for (int j = 0; j < Cars.Length; j++)
        {
            ref var o = ref Cars[j];
            if (j == i || !o.Active || o.InCrossing || o.Link != c.NextLink) continue;
            if (MathF.Abs(o.Lateral - lane) < 2f * HalfWidth + Clearance && o.S - HalfLength < StreetNetwork.StopBack + HalfLength + 1.5f) return false;
        }
        return true;
    }

    private static float ExitLateral(Turn turn) => turn == Turn.Left ? StreetNetwork.InnerLane : StreetNetwork.KerbLane;

    /// <summary>Starts car <paramref name="i"/> on its way through the crossing from its stop line; false if the first stretch is not free.</summary>
    private bool Enter(int i, float lateral, float past, float v)
    {
        ref var c = ref Cars[i];
        var link = Streets.Links[c.Link];
        var start = link.Point(link.Length - StreetNetwork.StopBack, lateral);
        var path = TurnPath.Through(Streets, c.Link, c.NextLink, c.NextTurn, start, ExitLateral(c.NextTurn));
        var (position, forward) = path.At(past);
        var pose = new Footprint(position + c.Knock, forward, HalfLength, HalfWidth);
        if (Blocked(i, pose)) return false;
        int node = link.To;
        _occupants[node * OccupantsPerCrossing + _occupantCount[node]++] = i;
        (c.InCrossing, c.Path, c.U, c.Lateral, c.LateralTarget) = (true, path, past, lateral, ExitLateral(c.NextTurn));
        (c.S, c.Speed, c.Position, c.Forward) = (link.Length - StreetNetwork.StopBack, v, pose.Centre, forward);
        return true;
    }

    private void LeaveCrossing(int i)
    {
        ref var c = ref Cars[i];
        c.InCrossing = false;
        int node = Streets.Links[c.Link].To, first = node * OccupantsPerCrossing;
        for (int k = 0; k < _occupantCount[node]; k++)
        {
            if (_occupants[first + k] != i) continue;
            _occupants[first + k] = _occupants[first + --_occupantCount[node]];
            return;
        }
    }

    /// <summary>
    /// For people about to cross arm <paramref name="arm"/> of crossing <paramref name="node"/>: is a car in the box
    /// coming from or going into that arm, one waiting at its stop line that may go that way (it came first), or
    /// one on its way in from that arm, close to its stop line and moving?
    /// </summary>
    public bool ArmInUse(int node, int arm, float approach)
    {
        int first = node * OccupantsPerCrossing;
        for (int k = 0; k < _occupantCount[node]; k++)
            if (UsesArm(ref Cars[_occupants[first + k]], arm)) return true;
        int inbound = Streets.Crossings[node].In[(arm + 2) % 4];
        for (int j = 0; j < Cars.Length; j++)
        {
            ref var o = ref Cars[j];
            if (!o.Active || o.InCrossing || Streets.Links[o.Link].To != node) continue;
            float line = Streets.Links[o.Link].Length - StreetNetwork.StopBack;
            if (o.Link == inbound && o.S > line - approach && o.Speed > 1f) return true;
            if (o.S > line - 3f && UsesArm(ref o, arm) && SignalAllows(ref o)) return true;
        }
        return false;
    }

    private bool UsesArm(ref TrafficCar c, int arm) => (Streets.Links[c.Link].Heading + 2) % 4 == arm || Streets.Links[c.NextLink].Heading == arm;
}
