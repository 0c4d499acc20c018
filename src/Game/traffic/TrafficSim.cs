using Platform;

namespace Game.Traffic;

/// <summary>
/// The town's cars, moved along their lanes and through the crossings without physics. Each step first lets every
/// car decide from where everything was (follow what is ahead, stop for the signal, pick a lane), then moves the
/// cars one by one, none into another car, a vehicle or a person. Plain C#: the owner steps it on the physics clock,
/// tells it where the player's vehicle is and what the camera sees, and draws what it leaves in the cars.
/// </summary>
internal sealed partial class TrafficSim
{
    /// <summary>Every car has the town car's footprint, bumpers included.</summary>
    public const float HalfLength = 2.35f, HalfWidth = 0.95f;
    private const float Accel = 2f, Brake = 3f, HardBrake = 9f, MinGap = 2.2f, Headway = 1.2f, TurnSpeed = 5.5f;
    /// <summary>A still car is taken away, out of sight, after this long.</summary>
    public const float StuckSeconds = 45f;

    public readonly StreetNetwork Streets;
    public readonly SignalBoard Signals;
    public readonly TrafficCar[] Cars;
    public readonly Obstacle[] Obstacles = new Obstacle[4];
    public int ObstacleCount;
    public PedestrianSim? People;
    /// <summary>Can the camera see a sphere here? Cars only appear and go away where it cannot.</summary>
    public Func<Vector3, float, bool> InSight = static (_, _) => false;
    public float Time;
    /// <summary>Where cars honked during the last step.</summary>
    public readonly Vector3[] Honks = new Vector3[8];
    public int HonkCount;
    /// <summary>Cars taken away, stuck or pushed off the road, and put back elsewhere.</summary>
    public int Respawns;

    private readonly Random _random;
    private readonly float[] _accel, _reach;

    public TrafficSim(StreetNetwork streets, SignalBoard signals, int capacity, int seed, IReadOnlyList<KeepOut>? keepOut = null)
    {
        Streets = streets;
        Signals = signals;
        Cars = new TrafficCar[capacity];
        _accel = new float[capacity];
        _reach = new float[capacity];
        _random = new Random(seed);
        _occupants = new int[streets.Crossings.Length * OccupantsPerCrossing];
        _occupantCount = new int[streets.Crossings.Length];
        _keepOut = KeepOut.PerLink(streets, keepOut ?? []);
    }

    public int ActiveCount
    {
        get
        {
            int n = 0;
            for (int i = 0; i < Cars.Length; i++)
                if (Cars[i].Active) n++;
            return n;
        }
    }

    public void Step(float dt)
    {
        Time += dt;
        HonkCount = 0;
        for (int i = 0; i < Cars.Length; i++)
            if (Cars[i].Active) Plan(i);
        for (int i = 0; i < Cars.Length; i++)
            if (Cars[i].Active) Move(i, dt);
        for (int i = 0; i < Cars.Length; i++)
            if (Cars[i].Active) Upkeep(i, dt);
    }

    /// <summary>How hard to speed up or brake, and how far the car may go this step, from what lies ahead.</summary>
    private void Plan(int i)
    {
        ref var c = ref Cars[i];
        if (!c.InCrossing) PlanLane(i);
        float cruise = c.Cruise;
        float toLine = c.InCrossing ? 0f : Streets.Links[c.Link].Length - StreetNetwork.StopBack - c.S;
        if (c.NextTurn != Turn.Straight)
            cruise = c.InCrossing ? TurnSpeed : MathF.Min(cruise, MathF.Sqrt(TurnSpeed * TurnSpeed + 2.4f * MathF.Max(0f, toLine)));
        var ahead = new Ahead(c.Speed, cruise);
        if (!c.InCrossing)
        {
            NoteArrival(ref c, toLine);
            if (toLine < 45f && !MayEnter(i))
                ahead.Consider(toLine + MinGap - 0.3f, 0f, HeldBy.StopLine, toLine);
            KeepOutAhead(i, ref ahead);
        }
        LeadersAhead(i, ref ahead);
        _accel[i] = ahead.Acceleration;
        _reach[i] = ahead.Reach;
        c.Held = c.Speed < 1f ? ahead.HeldBy : HeldBy.Nothing;
    }

    /// <summary>Moves one car as planned, unless that would put it into something; crossing its stop line needs the way clear now.</summary>
    private void Move(int i, float dt)
    {
        ref var c = ref Cars[i];
        float v = Math.Clamp(c.Speed + _accel[i] * dt, 0f, 16f);
        float ds = v * dt;
        if (ds > _reach[i])
        {
            ds = MathF.Max(0f, _reach[i]);
            v = MathF.Min(v, ds / dt);
        }
        if (c.InCrossing)
        {
            MoveThroughCrossing(i, ds, v);
            return;
        }
        var link = Streets.Links[c.Link];
        float rate = (0.5f + 0.35f * v) * dt;
        float lateral = c.Lateral + Math.Clamp(c.LateralTarget - c.Lateral, -rate, rate);
        float s = c.S + ds;
        float line = link.Length - StreetNetwork.StopBack;
        if (s >= line && c.NextLink >= 0 && MayEnter(i))
        {
            if (Enter(i, lateral, s - line, v)) return;
            s = line;
        }
        s = MathF.Min(s, line);
        if (!Place(i, s, lateral, v, dt) && !Place(i, s, c.Lateral, v, dt)) Halt(ref c);
    }

    /// <summary>Puts car <paramref name="i"/> at (s, lateral) on its link if it fits there; false, and nothing changed, if not.</summary>
    private bool Place(int i, float s, float lateral, float v, float dt)
    {
        ref var c = ref Cars[i];
        var link = Streets.Links[c.Link];
        float drift = (lateral - c.Lateral) / dt;
        var forward = Vector3.Normalize(link.Direction + link.Right * Math.Clamp(drift / MathF.Max(v, 2f), -0.35f, 0.35f));
        var pose = new Footprint(link.Point(s, lateral) + c.Knock, forward, HalfLength, HalfWidth);
        if (s > c.S + 1e-4f || lateral != c.Lateral)
            if (Blocked(i, pose)) return false;
        (c.S, c.Lateral, c.Speed, c.Position, c.Forward) = (s, lateral, v, pose.Centre, forward);
        return true;
    }

    private void MoveThroughCrossing(int i, float ds, float v)
    {
        ref var c = ref Cars[i];
        float u = c.U + ds;
        if (u >= c.Path.Length)
        {
            var next = Streets.Links[c.NextLink];
            float s = StreetNetwork.StopBack + (u - c.Path.Length);
            var pose = new Footprint(next.Point(s, c.LateralTarget) + c.Knock, next.Direction, HalfLength, HalfWidth);
            if (Blocked(i, pose))
            {
                Halt(ref c);
                return;
            }
            LeaveCrossing(i);
            c.Link = c.NextLink;
            (c.S, c.Lateral, c.Speed, c.Position, c.Forward) = (s, c.LateralTarget, v, pose.Centre, pose.Forward);
            ChooseNext(ref c);
            return;
        }
        var (position, forward) = c.Path.At(u);
        var at = new Footprint(position + c.Knock, forward, HalfLength, HalfWidth);
        if (ds > 0f && Blocked(i, at))
        {
            Halt(ref c);
            return;
        }
        (c.U, c.Speed, c.Position, c.Forward) = (u, v, at.Centre, forward);
    }

    private static void Halt(ref TrafficCar c) => c.Speed = 0f;

    /// <summary>Does any car cover <paramref name="area"/> (grown by <paramref name="margin"/>)?</summary>
    public bool AnyCarWithin(in Footprint area, float margin)
    {
        for (int j = 0; j < Cars.Length; j++)
            if (Cars[j].Active && area.Overlaps(Cars[j].Footprint, margin)) return true;
        return false;
    }

    /// <summary>
    /// Would car <paramref name="i"/> at <paramref name="pose"/> run into another car, a vehicle or a person? What it
    /// touches already (a knock from the player's car pressed it there) holds it only from moving closer: it may
    /// move off.
    /// </summary>
    private bool Blocked(int i, in Footprint pose)
    {
        bool placed = Cars[i].Active;
        var now = Cars[i].Footprint;
        for (int j = 0; j < Cars.Length; j++)
            if (j != i && Cars[j].Active && Into(placed, now, pose, Cars[j].Footprint, 0.05f)) return true;
        for (int k = 0; k < ObstacleCount; k++)
            if (Into(placed, now, pose, Obstacles[k].Footprint, 0.1f)) return true;
        return People != null && People.AnyOnRoadWithin(pose, 0.2f);
    }

    private static bool Into(bool placed, in Footprint now, in Footprint next, in Footprint other, float margin)
    {
        if (!next.Overlaps(other, margin)) return false;
        if (!placed || !now.Overlaps(other, margin)) return true;
        return Vector3.DistanceSquared(next.Centre, other.Centre) < Vector3.DistanceSquared(now.Centre, other.Centre) - 1e-6f;
    }

    /// <summary>Timers, honking at the player holding it up, and a quiet new start elsewhere for a car stuck or pushed off the road, out of sight.</summary>
    private void Upkeep(int i, float dt)
    {
        ref var c = ref Cars[i];
        c.StillFor = c.Speed < 0.3f ? c.StillFor + dt : 0f;
        c.HeldFor = c.Held == HeldBy.Vehicle ? c.HeldFor + dt : 0f;
        if (c.HeldFor > 4f && Time >= c.NextHonk)
        {
            if (HonkCount < Honks.Length) Honks[HonkCount++] = c.Position;
            c.NextHonk = Time + 5f + 4f * _random.NextSingle();
        }
        c.Knock = Shrink(c.Knock, 1.2f * dt);
        bool lost = c.StillFor > StuckSeconds || !Streets.OnCarriageway(c.Position, -1f);
        if (!lost || InSight(c.Position, HalfLength)) return;
        Respawns++;
        Respawn(i);
    }

    /// <summary>An offset shortened by <paramref name="by"/> metres towards nothing.</summary>
    internal static Vector3 Shrink(Vector3 offset, float by)
    {
        float length = offset.Length();
        return length <= by ? Vector3.Zero : offset * (1f - by / length);
    }
}
