namespace Game.Traffic;

/// <summary>
/// Which crossings of a town have signals and where each is in its cycle. The aspect a driver sees depends only on
/// the crossing, the road (north-south or east-west) and the time, so every lamp of a crossing agrees.
/// </summary>
internal sealed class SignalBoard(int crossings)
{
    private readonly bool[] _signalled = new bool[crossings];
    private readonly float[] _offset = new float[crossings];

    public int Count => _signalled.Length;

    public bool IsSignalled(int crossing) => _signalled[crossing];

    public void Signal(int crossing, float offset)
    {
        _signalled[crossing] = true;
        _offset[crossing] = offset;
    }

    public static bool NorthSouth(int heading) => (heading & 1) == 0;

    /// <summary>What drivers heading <paramref name="heading"/> see; green at a crossing without signals.</summary>
    public Aspect AspectFor(int crossing, int heading, float time) =>
        _signalled[crossing] ? SignalCycle.For(NorthSouth(heading), time + _offset[crossing]) : Aspect.Green;

    /// <summary>Seconds until the road along <paramref name="northSouth"/> gets green again at a signalled crossing.</summary>
    public float UntilGreen(int crossing, bool northSouth, float time) => SignalCycle.UntilGreen(northSouth, time + _offset[crossing]);
}
