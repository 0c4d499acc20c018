using Platform;

namespace Game.Jeep;

/// <summary>
/// Where R puts the jeep on the dirt loop: at the loop point nearest to it, facing the way the levels run; but
/// never on the next target or just past it, where a reset would collect a crate, take a photo or cross the line
/// for the player: then <see cref="KeepBack"/> metres before the target along the loop.
/// </summary>
public static class LoopReset
{
    /// <summary>Metres of loop between a reset spot and the target ahead of it, at the least.</summary>
    public const float KeepBack = 25f;
    /// <summary>Metres behind the jeep within which a target counts as just missed rather than a lap ahead.</summary>
    public const float MissedWithin = 150f;

    public static (Vector3 At, Vector3 Along) Spot(JeepTerrain land, Vector3 jeep, Vector3? target)
    {
        var loop = land.Loop;
        int n = loop.Count;
        int at = land.NearestIndex(jeep);
        if (target is { } goal)
        {
            int to = land.NearestIndex(goal);
            float ahead = Length(loop, at, to), behind = Length(loop, to, at);
            if (ahead < KeepBack || behind < MissedWithin)
            {
                at = to;
                for (float back = 0f; back < KeepBack; at = (at - 1 + n) % n) back += Vector3.Distance(loop[(at - 1 + n) % n], loop[at]);
            }
        }
        var along = loop[(at + 1) % n] - loop[at];
        along.Y = 0f;
        return (loop[at], Vector3.Normalize(along));
    }

    /// <summary>Metres along the loop, the way the levels run, from point <paramref name="from"/> to point <paramref name="to"/>.</summary>
    private static float Length(List<Vector3> loop, int from, int to)
    {
        float metres = 0f;
        for (int i = from; i != to; i = (i + 1) % loop.Count) metres += Vector3.Distance(loop[i], loop[(i + 1) % loop.Count]);
        return metres;
    }
}
