using Platform;

namespace Game.Traffic;

internal sealed partial class TrafficSim
{
    /// <summary>How many paints and shapes the drawing has; a car gets one of each at random.</summary>
    public int Paints = 1, Shapes = 1;

    /// <summary>
    /// Puts a car at <paramref name="s"/> along <paramref name="link"/> in the lane at <paramref name="lateral"/>,
    /// turning <paramref name="turn"/> at the end of it (or a turn of its own choosing); -1 when there is no room
    /// there or in the town, or <paramref name="s"/> is off the link.
    /// </summary>
    public int Add(int link, float s, float lateral, float speed = 0f, Turn? turn = null)
    {
        int i = -1;
        for (int k = 0; k < Cars.Length && i < 0; k++)
            if (!Cars[k].Active) i = k;
        var l = Streets.Links[link];
        if (i < 0 || s < 0f || s > l.Length) return -1;
        var pose = new Footprint(l.Point(s, lateral), l.Direction, HalfLength, HalfWidth);
        if (Blocked(i, pose)) return -1;
        Cars[i] = new TrafficCar
        {
            Active = true,
            Link = link,
            S = s,
            Lateral = lateral,
            LateralTarget = lateral,
            Speed = speed,
            Cruise = 9f + 3f * _random.NextSingle(),
            ArrivedAt = float.NaN,
            Shape = _random.Next(Shapes),
            Paint = _random.Next(Paints),
            Position = pose.Centre,
            Forward = pose.Forward,
        };
        if (turn is { } chosen && Streets.Next(link, chosen) >= 0) (Cars[i].NextTurn, Cars[i].NextLink) = (chosen, Streets.Next(link, chosen));
        else ChooseNext(ref Cars[i]);
        return i;
    }

    /// <summary>
    /// Fills the town up to <paramref name="count"/> cars, each where the camera cannot see it, clear of the others,
    /// the kerbside places and <see cref="StartClearance"/> of each place in <paramref name="clear"/>.
    /// </summary>
    public void Populate(int count, IReadOnlyList<Vector3>? clear = null)
    {
        for (int n = ActiveCount; n < count; n++)
            for (int tries = 0; tries < 40; tries++)
                if (TryPlaceRandom(clear) >= 0) break;
    }

    public const float StartClearance = 30f;

    public void Remove(int i)
    {
        if (Cars[i].InCrossing) LeaveCrossing(i);
        Cars[i].Active = false;
    }

    /// <summary>Takes a car away and puts it back somewhere out of sight; it stays away until a place is found.</summary>
    private void Respawn(int i)
    {
        Remove(i);
        for (int tries = 0; tries < 10; tries++)
            if (TryPlaceRandom() >= 0) return;
    }

    private int TryPlaceRandom(IReadOnlyList<Vector3>? clear = null)
    {
        int link = _random.Next(Streets.Links.Length);
        var l = Streets.Links[link];
        float s = 6f + (l.Length - 18f) * _random.NextSingle();
        var at = l.Point(s, StreetNetwork.KerbLane);
        if (InSight(at, HalfLength + 2f) || NearOthers(at) || !LaneFree(link, StreetNetwork.KerbLane, s - HalfLength - 3f, s + HalfLength + 6f)) return -1;
        if (clear != null)
            for (int k = 0; k < clear.Count; k++)
                if (Vector3.DistanceSquared(clear[k] with { Y = 0f }, at) < StartClearance * StartClearance) return -1;
        return Add(link, s, StreetNetwork.KerbLane, speed: 4f);
    }

    /// <summary>Room round a new car, so it never starts nose to tail with another or a vehicle.</summary>
    private bool NearOthers(Vector3 at)
    {
        for (int j = 0; j < Cars.Length; j++)
            if (Cars[j].Active && Vector3.DistanceSquared(Cars[j].Position, at) < 12f * 12f) return true;
        for (int k = 0; k < ObstacleCount; k++)
            if (Vector3.DistanceSquared(Obstacles[k].Footprint.Centre, at) < 20f * 20f) return true;
        return false;
    }

    /// <summary>The turn at the end of the car's link: straight on twice as often as either way, never back.</summary>
    private void ChooseNext(ref TrafficCar c)
    {
        (c.ArrivedAt, c.AmberGo, c.Held) = (float.NaN, false, HeldBy.Nothing);
        int total = 0;
        foreach (var turn in TurnChoices) total += Streets.Next(c.Link, turn.Turn) >= 0 ? turn.Weight : 0;
        int pick = _random.Next(total);
        foreach (var (turn, weight) in TurnChoices)
        {
            if (Streets.Next(c.Link, turn) < 0) continue;
            if ((pick -= weight) < 0)
            {
                (c.NextTurn, c.NextLink) = (turn, Streets.Next(c.Link, turn));
                return;
            }
        }
    }

    private static readonly (Turn Turn, int Weight)[] TurnChoices = [(Turn.Straight, 2), (Turn.Right, 1), (Turn.Left, 1)];
}
