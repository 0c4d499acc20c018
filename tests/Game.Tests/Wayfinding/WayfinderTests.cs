using Game.Wayfinding;

namespace Game.Tests.Wayfinding;

[Collection(nameof(WayfinderTests))]
public sealed class WayfinderTests
{
    [Theory]
    // Far along the road: the way follows it to where it comes nearest the target, then leaves it.
    [InlineData(0f, 150f, 210f, true)]
    // At that point, or anywhere about as near the target as the road would bring it: straight.
    [InlineData(0f, 10f, 60.8f, false)]
    [InlineData(40f, 30f, 36.1f, false)]
    public void A_target_off_the_road_is_reached_along_the_road_until_it_is_about_as_near(float x, float z, float expected, bool viaRoad)
    {
        _ = new HeadlessHost();
        var roads = new RoadGraph();
        roads.Connect(roads.AddNode(new Vector3(0f, 0f, -200f)), roads.AddNode(new Vector3(0f, 0f, 200f)));
        var way = new GameObject("way").AddComponent<Wayfinder>();
        way.roads = roads;

        way.Recompute(new Vector3(x, 0f, z), new Vector3(60f, 0f, 0f));

        Assert.Equal(expected, way.distance, 0.5f);
        Assert.Equal(viaRoad, way.route.Count > 2);
    }

    [Theory]
    // A prey straight above: 0 m over the ground, 8 m through the water.
    [InlineData(false, 0f)]
    [InlineData(true, 8f)]
    public void A_target_above_is_as_far_as_its_height_when_the_height_counts(bool countHeight, float expected)
    {
        _ = new HeadlessHost();
        var way = new GameObject("way").AddComponent<Wayfinder>();
        way.countHeight = countHeight;

        way.Recompute(new Vector3(5f, -10f, 5f), new Vector3(5f, -2f, 5f));

        Assert.Equal(expected, way.distance, 0.01f);
    }
}
