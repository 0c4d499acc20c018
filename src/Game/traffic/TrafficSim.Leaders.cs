using Platform;

namespace Game.Traffic;

internal sealed partial class TrafficSim
{
    /// <summary>Sideways room kept between a car's corridor and what it passes.</summary>
    private const float Clearance = 0.35f;
    /// <summary>
    /// Extra room a car keeps behind something standing in the lane it means to stay in, so it can still pull out
    /// round it, rolling, once the way is clear.
    /// </summary>
    private const float Standoff = 6f;

    /// <summary>
    /// What lies ahead of one car, gathered leader by leader: the hardest braking any of them asks for (the
    /// intelligent driver model: keep a minimum gap plus a time headway, brake harder the faster the gap closes),
    /// and how far the car may go before it would touch the nearest.
    /// </summary>
    private struct Ahead(float speed, float cruise)
    {
        public float Acceleration = Accel * (1f - MathF.Pow(speed / MathF.Max(cruise, 0.5f), 4f));
        public float Reach = float.PositiveInfinity;
        public HeldBy HeldBy = HeldBy.Nothing;

        /// <param name="gap">Metres from this car's nose to the leader's back.</param>
        /// <param name="leaderSpeed">The leader's speed along this car's way (negative when it comes towards it).</param>
        /// <param name="reach">How far this car may still move before it touches the leader.</param>
        public void Consider(float gap, float leaderSpeed, HeldBy by, float reach)
        {
            float closing = speed * (speed - leaderSpeed) / (2f * MathF.Sqrt(Accel * Brake));
            float wanted = MinGap + MathF.Max(0f, speed * Headway + closing);
            float ratio = wanted / MathF.Max(gap, 0.1f);
            float free = Accel * (1f - MathF.Pow(speed / MathF.Max(cruise, 0.5f), 4f));
            float a = MathF.Max(-HardBrake, MathF.Min(free, free - Accel * ratio * ratio));
            if (a < Acceleration)
            {
                Acceleration = a;
                HeldBy = by;
            }
            Reach = MathF.Min(Reach, reach);
        }
    }

    /// <summary>Other cars, the player's vehicle and people on the road that stand in this car's way, straight ahead of it.</summary>
    private void LeadersAhead(int i, ref Ahead ahead)
    {
        ref var c = ref Cars[i];
        var me = c.Footprint;
        float look = 12f + MathF.Min(c.Speed * 3.5f, 38f);
        for (int j = 0; j < Cars.Length; j++)
        {
            if (j == i || !Cars[j].Active) continue;
            ref var o = ref Cars[j];
            if (InWay(me, o.Footprint, look, out float gap))
                ahead.Consider(gap, Vector3.Dot(o.Forward, me.Forward) * o.Speed, HeldBy.Car, gap - 0.3f);
        }
        for (int k = 0; k < ObstacleCount; k++)
        {
            ref var o = ref Obstacles[k];
            if (!InWay(me, o.Footprint, look, out float gap)) continue;
            float standoff = o.StillFor >= ParkedAfter && !c.InCrossing && StaysBehind(ref c, o.Footprint) ? Standoff : 0f;
            ahead.Consider(gap - standoff, Vector3.Dot(o.Velocity, me.Forward), HeldBy.Vehicle, gap - 0.4f);
        }
        if (People != null && People.NearestOnRoadAhead(me, look, out float personGap))
            ahead.Consider(personGap, 0f, HeldBy.Person, personGap - 0.8f);
    }

    /// <summary>
    /// Is <paramref name="other"/> in the corridor straight ahead of <paramref name="me"/>, within
    /// <paramref name="look"/> metres? <paramref name="gap"/> runs from my nose to its nearest edge.
    /// </summary>
    internal static bool InWay(in Footprint me, in Footprint other, float look, out float gap)
    {
        var d = other.Centre - me.Centre;
        float along = d.X * me.Forward.X + d.Z * me.Forward.Z;
        float reach = other.Reach(me.Forward);
        gap = along - me.HalfLength - reach;
        if (along <= 0f || gap > look) return false;
        var right = me.Right;
        float side = d.X * right.X + d.Z * right.Z;
        return MathF.Abs(side) < me.HalfWidth + other.Reach(right) + Clearance;
    }

    /// <summary>Does the lane the car is making for still run into <paramref name="other"/>?</summary>
    private bool StaysBehind(ref TrafficCar c, in Footprint other)
    {
        var link = Streets.Links[c.Link];
        var (_, lateral) = link.Local(other.Centre);
        return MathF.Abs(lateral - c.LateralTarget) < HalfWidth + other.Reach(link.Right) + Clearance;
    }

    /// <summary>Kerbside places the car must not drive into (bays, stops, parked cars) across its own corridor ahead.</summary>
    private void KeepOutAhead(int i, ref Ahead ahead)
    {
        ref var c = ref Cars[i];
        var strips = _keepOut[c.Link];
        for (int k = 0; k < strips.Length; k++)
        {
            ref readonly var strip = ref strips[k];
            if (strip.SMin < c.S || !strip.Across(c.Lateral - HalfWidth - 0.1f, c.Lateral + HalfWidth + 0.1f)) continue;
            float gap = strip.SMin - c.S - HalfLength;
            float standoff = strip.Across(c.LateralTarget - HalfWidth - 0.1f, c.LateralTarget + HalfWidth + 0.1f) ? Standoff : 0f;
            ahead.Consider(gap - standoff, 0f, HeldBy.Kerbside, gap - 0.2f);
        }
    }
}
