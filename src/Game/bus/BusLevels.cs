namespace Game.Bus;

/// <summary>One call of a level's route: the stop (by its index in the scene's stops) and who gets on and off there.</summary>
public readonly record struct BusCall(int Stop, int Board, int Alight);

/// <summary>A bus level: its calls in order and the bus balance it pays on completion (free play pays nothing and never ends).</summary>
public sealed record BusLevel(IReadOnlyList<BusCall> Calls, int Reward, bool Loop = false);

/// <summary>
/// The six bus levels on the city's stops (0 main street, 1 central terminal, 2 city park, 3 hillside homes,
/// 4 seafront beach, 5 market). A level ends when the passengers of its last call have left the bus.
/// </summary>
public static class BusLevels
{
    public static readonly IReadOnlyList<BusLevel> All =
    [
        new([new(0, 3, 0), new(1, 0, 3)], 600),
        new([new(1, 4, 0), new(2, 0, 4)], 700),
        new([new(3, 4, 0), new(4, 0, 4)], 800),
        new([new(0, 3, 0), new(1, 2, 1), new(2, 0, 4)], 900),
        new([new(2, 3, 0), new(3, 2, 2), new(4, 2, 2), new(5, 0, 3)], 1000),
        new([new(0, 2, 0), new(1, 2, 2), new(2, 2, 2), new(3, 2, 2), new(4, 2, 2), new(5, 2, 2)], 0, Loop: true),
    ];

    public static BusLevel For(int level) => All[Math.Clamp(level, 0, All.Count - 1)];
}
