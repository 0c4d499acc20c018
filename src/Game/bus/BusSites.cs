using Game.Scenes.Common;
using Platform;

namespace Game.Bus;

/// <summary>A bus stop in the kerb lane: the bay's middle, the way the bus faces there, and the stop's name.</summary>
public readonly record struct BusStopSite(string Name, Vector3 Bay, float Yaw)
{
    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation.Euler(0f, Yaw, 0f));

    /// <summary>Towards the kerb (right-hand traffic: the bus's right).</summary>
    public Vector3 Kerb => Vector3.Transform(Vector3.UnitX, Rotation.Euler(0f, Yaw, 0f));
}

/// <summary>
/// Where the bus levels happen on the taxi town's grid: six stops on a loop through the middle of town
/// (north along one avenue, east, then south), each in the outer lane with its shelter on the pavement.
/// </summary>
public sealed class BusSites
{
    public const float LaneOffset = CityLayout.RoadWidth / 2f - CityLayout.LaneWidth / 2f;
    /// <summary>Metres behind a level's first stop where the bus starts.</summary>
    public const float StartDistance = 40f;
    /// <summary>
    /// How far the two stops just past a right turn sit beyond their block's middle: the 11 m bus gets about
    /// 30 m of kerb to straighten up after the corner before its bay begins.
    /// </summary>
    public const float PastCorner = 8f;

    public CityLayout Layout { get; } = new();
    public IReadOnlyList<BusStopSite> Stops { get; }

    public BusSites()
    {
        float west = Layout.RoadLine(2), east = Layout.RoadLine(4), north = Layout.RoadLine(3);
        Stops =
        [
            new("MAIN STREET", new Vector3(west + LaneOffset, 0f, -75f), 0f),
            new("CENTRAL TERMINAL", new Vector3(west + LaneOffset, 0f, 5f), 0f),
            new("CITY PARK", new Vector3(PastCorner, 0f, north - LaneOffset), 90f),
            new("HILLSIDE HOMES", new Vector3(86f, 0f, north - LaneOffset), 90f),
            new("SEAFRONT BEACH", new Vector3(east - LaneOffset, 0f, -PastCorner), 180f),
            new("MARKET", new Vector3(east - LaneOffset, 0f, -86f), 180f),
        ];
    }

    /// <summary>Where the bus stands when level <paramref name="level"/> starts: in the lane behind its first stop.</summary>
    public (Vector3 Position, float Yaw) Start(int level)
    {
        var first = Stops[BusLevels.For(level).Calls[0].Stop];
        return (first.Bay - first.Forward * StartDistance, first.Yaw);
    }

    /// <summary>
    /// Each stop's pavement, and the pavement by each level's start, as station lots: the town keeps parked cars,
    /// trees and poles off them, so no parked car stands in the lane between a start and its stop.
    /// </summary>
    public IReadOnlyList<StationSite> Lots()
    {
        var lots = Stops.Select((s, i) => Lot("BusStop" + i, s.Bay, s.Forward, s.Kerb)).ToList();
        for (int level = 0; level < BusLevels.All.Count; level++)
        {
            var (position, yaw) = Start(level);
            var site = new BusStopSite("", position, yaw);
            lots.Add(Lot("BusStart" + level, position, site.Forward, site.Kerb));
        }
        return lots;
    }

    private static StationSite Lot(string key, Vector3 bay, Vector3 forward, Vector3 kerb)
    {
        var c = bay + kerb * 3.4f;
        var half = forward * 12f + kerb * 1.5f;
        var a = c - half;
        var b = c + half;
        var lot = new GroundRect(MathF.Min(a.X, b.X), MathF.Min(a.Z, b.Z), MathF.Max(a.X, b.X), MathF.Max(a.Z, b.Z));
        return new StationSite(key, StationKind.Drop, bay, forward, -kerb, lot);
    }
}
