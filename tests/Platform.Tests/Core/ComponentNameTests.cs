/*
 * Renames one object first through the game object and then through its transform, and reads the
 * name back from the other side, so a component that kept its own copy of the name would fail. The
 * copy adds "(Clone)" to the name of that moment, Door.
 */
namespace Platform.Tests.Core;

/// <summary>A component answers to its object's name: the transform, a behaviour, a copy, and after a rename.</summary>
public sealed class ComponentNameTests
{
    private sealed class Marker : MonoBehaviour { }

    [Fact]
    public void Every_component_carries_its_objects_name_through_renames_and_copies()
    {
        Marker marker = null!;
        CoreFixture.Host(() => marker = new GameObject("GetOut").AddComponent<Marker>());
        var transform = marker.transform;
        Assert.Equal(["GetOut", "GetOut"], new[] { transform.name, marker.name });

        marker.gameObject.name = "Exit";
        Assert.Equal(["Exit", "Exit"], new[] { transform.name, marker.name });
        transform.name = "Door";
        Assert.Equal("Door", marker.gameObject.name);

        var copy = EngineObject.Instantiate(marker);
        Assert.Equal(["Door(Clone)", "Door(Clone)"], new[] { copy.name, copy.transform.name });
        // A component made with new has no object, and its name reads as empty instead of
        // throwing.
        Assert.Equal("", new Marker().name);
    }
}
