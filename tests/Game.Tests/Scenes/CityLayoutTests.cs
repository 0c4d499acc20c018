/*
 * Checks the town plan as plain geometry, without building a scene: station bays, building lots
 * and parking spots are tested against blocks and roads. Areas are probed with a grid of sample
 * points, so a failure can name the place. The layout and its default stations are shared by the
 * tests and only read.
 */
using Game.Scenes.Common;

namespace Game.Tests.Scenes;

[Collection(nameof(CityLayoutTests))]
public sealed class CityLayoutTests
{
    private static readonly CityLayout Layout = new();
    /// <summary>
    /// Must stay below Layout: static fields are set in the order they are written, and this one
    /// calls it.
    /// </summary>
    private static readonly IReadOnlyList<StationSite> Stations = Layout.DefaultStations();

    /// <summary>
    /// Yields (n + 1) squared points with the edges and corners included, so 81 for the default n
    /// of 8.
    /// </summary>
    private static IEnumerable<(float X, float Z)> Samples(GroundRect r, int n = 8)
    {
        for (int i = 0; i <= n; i++)
            for (int j = 0; j <= n; j++)
                yield return (r.MinX + r.Width * i / n, r.MinZ + r.Depth * j / n);
    }

    /// <summary>
    /// The bay is BayLength long along Facing and BayDepth deep along Outward. These directions can
    /// point towards negative X or Z, so a and b may be any two opposite corners, and Min and Max
    /// sort them.
    /// </summary>
    private static GroundRect BayRect(StationSite s)
    {
        var half = s.Facing * (CityLayout.BayLength / 2f) + s.Outward * (CityLayout.BayDepth / 2f);
        var a = s.BayCenter - half;
        var b = s.BayCenter + half;
        return new GroundRect(MathF.Min(a.X, b.X), MathF.Min(a.Z, b.Z), MathF.Max(a.X, b.X), MathF.Max(a.Z, b.Z));
    }

    [Fact]
    public void Every_bay_lies_on_its_block_and_off_the_carriageway()
    {
        foreach (var s in Stations)
        {
            // Single also fails when the bay's centre lies in no block or in two.
            var block = Layout.Blocks().Select(b => Layout.Block(b.X, b.Z)).Single(r => r.Contains(s.BayCenter.X, s.BayCenter.Z));
            foreach (var (x, z) in Samples(BayRect(s)))
            {
                Assert.True(block.Contains(x, z), $"{s.Key} bay leaves its block at ({x}, {z})");
                Assert.False(Layout.OnRoad(x, z), $"{s.Key} bay reaches the road at ({x}, {z})");
            }
            // The bay opens onto the road: a step past the lot's kerb edge is carriageway.
            var kerb = s.BayCenter + s.Outward * (CityLayout.BayDepth / 2f + CityLayout.Pavement + 1f);
            Assert.True(Layout.OnRoad(kerb.X, kerb.Z), $"{s.Key} does not face a road");
        }
    }

    [Fact]
    public void Station_lots_are_apart_and_no_building_lot_touches_a_road_or_a_station()
    {
        // Keys name the stations, so two with the same key could not be told apart.
        Assert.Equal(Stations.Count, Stations.Select(s => s.Key).Distinct().Count());
        for (int i = 0; i < Stations.Count; i++)
            for (int j = i + 1; j < Stations.Count; j++)
                Assert.False(CityLayout.Overlaps(Stations[i].Lot, Stations[j].Lot), $"{Stations[i].Key} and {Stations[j].Key} share ground");

        foreach (var (bx, bz) in Layout.Blocks())
            foreach (var lot in Layout.BuildingLots(bx, bz, Stations))
            {
                Assert.All(Samples(lot), p => Assert.False(Layout.OnRoad(p.X, p.Z), $"building lot on the road at {p}"));
                Assert.DoesNotContain(Stations, s => CityLayout.Overlaps(s.Lot, lot));
            }
    }

    [Fact]
    public void Parked_cars_stand_in_the_outer_lane_clear_of_the_stations()
    {
        var spots = Layout.ParkingSpots(10, seed: 3, Stations);
        Assert.Equal(10, spots.Count);
        // The same seed must give the same spots in the same order, so parked cars don't move
        // between loads.
        Assert.Equal(spots, Layout.ParkingSpots(10, seed: 3, Stations));
        foreach (var spot in spots)
        {
            var p = spot.Position;
            Assert.True(Layout.OnRoad(p.X, p.Z));
            // Right-hand traffic: the kerb is on the car's right, within a lane's width.
            var right = Vector3.Transform(Vector3.UnitX, Rotation.Euler(0f, spot.Yaw, 0f));
            // One lane to the right must already be off the road. A car in an inner lane would
            // still have road there, so this proves the outer lane as well as the direction.
            var kerbSide = p + right * CityLayout.LaneWidth;
            Assert.False(Layout.OnRoad(kerbSide.X, kerbSide.Z), $"no kerb on the right of the car at {p}");
            Assert.DoesNotContain(Stations, s => s.Lot.Contains(p.X, p.Z));
        }
    }
}
