using Platform;

namespace Game.Decor;

/// <summary>Shows or hides every object of a list that still exists.</summary>
internal static class SceneObjectSwitch
{
    public static void SetAll(IReadOnlyList<GameObject?> objects, bool active)
    {
        for (int i = 0; i < objects.Count; i++)
            if (objects[i] is { IsDestroyed: false } o) o.SetActive(active);
    }
}
