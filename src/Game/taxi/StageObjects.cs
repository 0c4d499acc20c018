using Platform;

namespace Game.Taxi;

/// <summary>Switching lists of scene objects, the way stages and stations show and hide their content.</summary>
public static class StageObjects
{
    public static void SetAll(List<GameObject> objects, bool active)
    {
        foreach (var o in objects) o.SetActive(active);
    }

    /// <summary>Driving objects off, then the sequence's objects on.</summary>
    public static void SwapIn(List<GameObject> inactiveObjects, List<GameObject> activeObjects)
    {
        SetAll(inactiveObjects, false);
        SetAll(activeObjects, true);
    }

    /// <summary>Driving objects back on, then the sequence's objects off.</summary>
    public static void SwapBack(List<GameObject> inactiveObjects, List<GameObject> activeObjects)
    {
        SetAll(inactiveObjects, true);
        SetAll(activeObjects, false);
    }

    /// <summary>Exactly the object at <paramref name="index"/> is on; the others are off.</summary>
    public static void ShowOnly(List<GameObject> objects, int index)
    {
        for (int i = 0; i < objects.Count; i++) objects[i].SetActive(i == index);
    }

    public static void PlaceAt(GameObject target, GameObject marker) =>
        target.transform.SetPositionAndRotation(marker.transform.position, marker.transform.rotation);
}
