/*
 * Builds whole towns from a seed and checks that they repeat, stay within a renderer budget and
 * have solid buildings. Each build gets its own host, and towns are compared through a text
 * signature of their renderers.
 */
using Game.Scenes.Common;

namespace Game.Tests.Scenes;

[Collection(nameof(CityBuilderTests))]
public sealed class CityBuilderTests
{
    private static CityModel BuildCity(int seed)
    {
        CityModel? city = null;
        var registry = new SceneRegistry();
        registry.Register("Town", () => city = CityBuilder.Build(seed));
        new HeadlessHost(registry).Load("Town");
        return city!;
    }

    /// <summary>Every renderer by its path, place, size and paint: two towns alike in this are the same town.</summary>
    private static List<string> Signature(CityModel city) =>
        city.Root.GetComponentsInChildren<MeshRenderer>(includeInactive: true)
            .Select(r => $"{r.gameObject.name} {r.transform.position} {r.transform.lossyScale} {r.sharedMaterial?.name}")
            .ToList();

    [Fact]
    public void The_same_seed_builds_the_same_town_and_another_seed_a_different_one()
    {
        // The signature is plain text taken at once, so comparing it later doesn't depend on the
        // first town still standing.
        var first = Signature(BuildCity(11));
        Assert.Equal(first, Signature(BuildCity(11)));
        Assert.NotEqual(first, Signature(BuildCity(12)));
    }

    [Fact]
    public void The_town_stays_within_its_draw_budget_and_its_buildings_are_solid()
    {
        var city = BuildCity(7);
        // The lower bound catches a town that lost much of its scenery, the upper one a town too
        // costly to draw. Switched-off renderers count too.
        Assert.InRange(city.Root.GetComponentsInChildren<MeshRenderer>(includeInactive: true).Length, 1000, 3000);
        // Other models may also have a part called Body, so the parent's name picks out the
        // buildings.
        var bodies = city.Root.GetComponentsInChildren<MeshRenderer>().Where(r => r.gameObject.name == "Body" && r.transform.parent!.gameObject.name == "Building").ToList();
        Assert.NotEmpty(bodies);
        Assert.All(bodies, b => Assert.NotNull(b.gameObject.GetComponent<BoxCollider>()));
        Assert.All(city.ParkedCars, c => Assert.NotNull(c.Root.GetComponent<BoxCollider>()));
        Assert.Equal(city.Layout.DefaultStations().Count, city.Stations.Count);
        Assert.All(city.Stations, s => Assert.False(s.Beam.activeSelf));
    }
}
