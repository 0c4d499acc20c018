using Game.Scenes.Common;
using Game.Wayfinding;

namespace Game.Tests.Wayfinding;

/// <summary>Routes over a small street grid: along the streets, as short as the grid allows.</summary>
[Collection(nameof(RoadGraphTests))]
public class RoadGraphTests
{
    // Two blocks a side: roads at -86, 0 and 86 both ways, crossings on a 3 x 3 lattice.
    private readonly CityLayout _layout = new(2);

    [Theory]
    // From the middle of the west road to the middle of the east one, across the middle road.
    [InlineData(-86f, -43f, 86f, 43f, 43f + 172f + 43f)]
    // Along a single road: no crossing needed.
    [InlineData(-86f, -20f, -86f, 30f, 50f)]
    // Corner to opposite corner of the grid: any staircase, always the Manhattan distance.
    [InlineData(-86f, -86f, 86f, 86f, 344f)]
    public void The_route_follows_the_streets_and_is_the_shortest_on_the_grid(float fx, float fz, float tx, float tz, float expected)
    {
        var roads = _layout.Roads();
        var route = new List<Vector3>();
        Assert.True(roads.FindRoute(new Vector3(fx, 0, fz), new Vector3(tx, 0, tz), route, out float length));
        Assert.Equal(expected, length, 1);
        Assert.Equal(new Vector3(fx, 0, fz), route[0]);
        Assert.Equal(new Vector3(tx, 0, tz), route[^1]);
        for (int i = 1; i < route.Count; i++)
        {
            // Every leg runs along one street: east-west or north-south, on a road line.
            var (a, b) = (route[i - 1], route[i]);
            Assert.True(MathF.Abs(a.X - b.X) < 0.01f || MathF.Abs(a.Z - b.Z) < 0.01f, $"diagonal leg {a} -> {b}");
            var middle = (a + b) / 2f;
            Assert.True(_layout.OnRoad(middle.X, middle.Z), $"leg {a} -> {b} leaves the road");
        }
    }

    [Fact]
    public void A_bay_off_the_road_is_reached_from_the_nearest_street()
    {
        var roads = _layout.Roads();
        var route = new List<Vector3>();
        var bay = new Vector3(-20f, 0f, 30f);
        Assert.True(roads.FindRoute(new Vector3(43f, 0f, -86f), bay, route, out float length));
        // It leaves the street at the point nearest the bay, on the middle road x = 0.
        Assert.True(Vector3.Distance(new Vector3(0f, 0f, 30f), route[^2]) < 0.01f, $"leaves the street at {route[^2]}");
        Assert.Equal(43f + 86f + 30f + 20f, length, 1);
    }

    [Theory]
    // Just past the middle crossing, heading south: the north-south road, although the east-west one is nearer.
    [InlineData(3f, 2f, 0f, -1f, 0f, 1f)]
    // Same spot heading east: the east-west road.
    [InlineData(3f, 2f, 1f, 0f, 1f, 0f)]
    // On a lawn mid-block facing across the nearest street: still that street, not a far parallel one.
    [InlineData(-8f, 30f, 1f, 0f, 0f, 1f)]
    public void At_a_crossing_the_street_along_the_heading_wins(float x, float z, float hx, float hz, float alongX, float alongZ)
    {
        var roads = _layout.Roads();
        Assert.True(roads.NearestOnRoad(new Vector3(x, 0f, z), new Vector3(hx, 0f, hz), out var onRoad, out var along));
        Assert.Equal(1f, MathF.Abs(Vector3.Dot(along, new Vector3(alongX, 0f, alongZ))), 3);
        Assert.True(_layout.OnRoad(onRoad.X, onRoad.Z), $"put at {onRoad}");
    }
}
