/*
 * Checks which objects the static searches return when some are inactive, disabled or nested.
 * Scenes are built with Make, and the searches run after loading, against the current engine's
 * scene.
 */
namespace Platform.Tests.Core;

public class FindTests
{
    private sealed class Marker : MonoBehaviour { }

    private static GameObject Make(string name, Transform? parent = null, string tag = "Untagged", bool active = true)
    {
        var go = new GameObject(name) { tag = tag };
        if (parent != null) go.transform.SetParent(parent, false);
        // Switched off last, once name, tag and parent are in place.
        go.SetActive(active);
        return go;
    }

    [Fact]
    public void FindsOnlyActiveObjectsByNamePathAndTag()
    {
        GameObject car = null!, door = null!, spare = null!;
        CoreFixture.Host(() =>
        {
            car = Make("Car", tag: "Player");
            door = Make("Door", car.transform);
            // Shares its tag with Crate, so being inactive is what keeps it out of the tag search.
            spare = Make("Spare", car.transform, tag: "Cargo", active: false);
            Make("Crate", tag: "Cargo");
        });

        Assert.Same(door, GameObject.Find("Door"));
        Assert.Same(door, GameObject.Find("Car/Door"));
        Assert.Null(GameObject.Find("Spare"));
        // Transform.Find looks through the children whether or not they are active, unlike
        // GameObject.Find just above.
        Assert.Same(spare.transform, car.transform.Find("Spare"));
        Assert.Same(car, GameObject.FindWithTag("Player"));
        Assert.Equal(["Crate"], GameObject.FindGameObjectsWithTag("Cargo").Select(g => g.name));
    }

    [Fact]
    public void FindObjectOfTypeSkipsDisabledAndInactiveComponents()
    {
        Marker wanted = null!;
        CoreFixture.Host(() =>
        {
            var root = Make("Root");
            // Three markers exist: one disabled, one on an inactive object and one usable. The
            // usable one is added last, so a search that just took the first marker would return
            // the wrong one.
            root.AddComponent<Marker>().enabled = false;
            Make("Off", root.transform, active: false).AddComponent<Marker>();
            wanted = Make("On", root.transform).AddComponent<Marker>();
        });
        Assert.Same(wanted, EngineObject.FindObjectOfType<Marker>());
    }
}
