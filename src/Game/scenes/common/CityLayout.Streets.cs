using Platform;

namespace Game.Scenes.Common;

/// <summary>A place on the street for a prop, turned (degrees about Y) to face the road.</summary>
public readonly record struct StreetSpot(Vector3 Position, float Yaw);

public sealed partial class CityLayout
{
    /// <summary>Width of one lane; a road carries two each way.</summary>
    public const float LaneWidth = 3.5f;

    /// <summary>
    /// The taxi town's stations, each on its own block and on a side that faces an inner road, so every bay
    /// opens onto a street with traffic on both sides. Needs at least a 5 x 5 grid.
    /// </summary>
    public IReadOnlyList<StationSite> DefaultStations() =>
    [
        Station("TaxiStand", 2, 1, BlockSide.North, StationKind.TaxiStand),
        Station("Drop1", 0, 0, BlockSide.East, StationKind.Drop),
        Station("Drop2", 4, 0, BlockSide.North, StationKind.Drop),
        Station("Drop3", 0, 4, BlockSide.South, StationKind.Drop),
        Station("Drop4", 4, 4, BlockSide.West, StationKind.Drop),
        Station("Drop5", 1, 3, BlockSide.East, StationKind.Drop),
        Station("Drop6", 3, 2, BlockSide.South, StationKind.Drop),
        Station("Cargo", 1, 1, BlockSide.South, StationKind.Cargo),
        Station("CargoDrop", 3, 4, BlockSide.South, StationKind.CargoDrop),
        Station("CNG", 0, 2, BlockSide.East, StationKind.Cng),
        Station("CarWash", 4, 2, BlockSide.West, StationKind.CarWash),
        Station("BodyShop", 2, 3, BlockSide.North, StationKind.BodyShop),
    ];

    /// <summary>
    /// Spots along the four pavements of a block, <paramref name="inset"/> in from the kerb, every
    /// <paramref name="spacing"/> metres from <paramref name="start"/> past each corner; none inside a station lot
    /// or within <paramref name="margin"/> of one.
    /// </summary>
    public IEnumerable<StreetSpot> PavementSpots(int bx, int bz, float inset, float spacing, float start, IReadOnlyList<StationSite> stations, float margin = 1.5f)
    {
        var b = Block(bx, bz);
        for (float d = start; d <= BlockSize - start + 0.01f; d += spacing)
        {
            var candidates = new[]
            {
                new StreetSpot(new Vector3(b.MinX + d, 0f, b.MaxZ - inset), 0f),
                new StreetSpot(new Vector3(b.MaxX - d, 0f, b.MinZ + inset), 180f),
                new StreetSpot(new Vector3(b.MaxX - inset, 0f, b.MaxZ - d), 90f),
                new StreetSpot(new Vector3(b.MinX + inset, 0f, b.MinZ + d), 270f),
            };
            foreach (var spot in candidates)
                if (!NearStation(spot.Position, stations, margin)) yield return spot;
        }
    }

    /// <summary>
    /// Kerbside places for parked cars, in the outer lane halfway along a road between two crossings, away from
    /// every station's driveway. Deterministic from <paramref name="seed"/>; yaw points along the traffic.
    /// </summary>
    public IReadOnlyList<StreetSpot> ParkingSpots(int count, int seed, IReadOnlyList<StationSite> stations)
    {
        var random = new Random(seed);
        var all = new List<StreetSpot>();
        float kerbOffset = RoadWidth / 2f - 1.3f;
        for (int road = 0; road <= BlocksPerSide; road++)
            for (int span = 0; span < BlocksPerSide; span++)
            {
                float line = RoadLine(road);
                float along = (RoadLine(span) + RoadLine(span + 1)) / 2f + (random.NextSingle() - 0.5f) * 30f;
                // Right-hand traffic: the kerb on a car's right.
                all.Add(new StreetSpot(new Vector3(line + kerbOffset, 0f, along), 0f));
                all.Add(new StreetSpot(new Vector3(line - kerbOffset, 0f, along), 180f));
                all.Add(new StreetSpot(new Vector3(along, 0f, line - kerbOffset), 90f));
                all.Add(new StreetSpot(new Vector3(along, 0f, line + kerbOffset), 270f));
            }
        var clear = all.Where(p => !stations.Any(s => Grow(s.Lot, 12f).Contains(p.Position.X, p.Position.Z))).ToList();
        var picked = new List<StreetSpot>();
        while (picked.Count < count && clear.Count > 0)
        {
            int i = random.Next(clear.Count);
            picked.Add(clear[i]);
            clear.RemoveAt(i);
        }
        return picked;
    }

    /// <summary>Is this point inside a station lot or within <paramref name="margin"/> of one?</summary>
    public static bool NearStation(Vector3 point, IReadOnlyList<StationSite> stations, float margin)
    {
        for (int i = 0; i < stations.Count; i++)
            if (Grow(stations[i].Lot, margin).Contains(point.X, point.Z)) return true;
        return false;
    }

    private static GroundRect Grow(GroundRect r, float by) => new(r.MinX - by, r.MinZ - by, r.MaxX + by, r.MaxZ + by);
}
