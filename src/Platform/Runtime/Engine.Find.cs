/*
 * Searches the object trees depth first, a parent before its children and roots in list order. An
 * inactive object ends the descent, so nothing beneath it is found by the walks here. Single
 * lookups stop at the first match and give null when there is none, while the collecting ones go
 * through both root lists and give an empty result instead.
 */
namespace Platform;

/// <summary>Lookups over the live objects: the active scene first, then the kept-alive ones. They allocate only their results.</summary>
public sealed partial class Engine
{
    /// <summary>
    /// Must match LiveRoots, where 0 is the active scene and any other index is the persistent one;
    /// a larger count would visit the persistent roots twice.
    /// </summary>
    private const int LiveRootLists = 2;

    private List<GameObject> LiveRoots(int list) => list == 0 ? _active.roots : _persistent.roots;

    internal GameObject? FindByName(string name)
    {
        if (name.Contains('/'))
        {
            // "/Level/Door/Handle" is trimmed to "Level/Door/Handle", so the root must be named
            // "Level" and "Door/Handle" is looked up below it. "/Level" leaves no slash and
            // matches roots only, whereas plain "Level" matches at any depth.
            string path = name.TrimStart('/');
            int slash = path.IndexOf('/');
            string first = slash < 0 ? path : path[..slash];
            for (int l = 0; l < LiveRootLists; l++)
            {
                foreach (var root in LiveRoots(l))
                {
                    // A root whose path leads nowhere, or to an inactive object, doesn't end the
                    // search; a later root of the same name still gets its turn.
                    if (root.name != first || !root.activeInHierarchy) continue;
                    var found = slash < 0 ? root.transform : root.transform.Find(path[(slash + 1)..]);
                    if (found != null && found.gameObject.activeInHierarchy) return found.gameObject;
                }
            }
            return null;
        }
        return FindFirst(name, byTag: false);
    }

    internal GameObject? FindByTag(string tag) => FindFirst(tag, byTag: true);

    internal GameObject[] FindAllByTag(string tag)
    {
        var list = new List<GameObject>();
        for (int l = 0; l < LiveRootLists; l++)
            foreach (var root in LiveRoots(l)) CollectTagged(root, tag, list);
        return list.ToArray();
    }

    internal T? FindObjectOfType<T>() where T : class
    {
        for (int l = 0; l < LiveRootLists; l++)
        {
            foreach (var root in LiveRoots(l))
            {
                var found = FirstEnabledInTree<T>(root);
                if (found != null) return found;
            }
        }
        return null;
    }

    internal T[] FindObjectsOfType<T>() where T : class
    {
        var list = new List<T>();
        CollectObjectsOfType(list);
        return list.ToArray();
    }

    /// <summary>Refills <paramref name="into"/> with the live components of a type, allocating nothing in steady state.</summary>
    internal void CollectObjectsOfType<T>(List<T> into) where T : class
    {
        // Clearing keeps the list's capacity, so a caller that reuses one list avoids regrowing
        // it.
        into.Clear();
        for (int l = 0; l < LiveRootLists; l++)
            foreach (var root in LiveRoots(l)) root.CollectInChildren(into, includeInactive: false);
    }

    private GameObject? FindFirst(string value, bool byTag)
    {
        for (int l = 0; l < LiveRootLists; l++)
        {
            foreach (var root in LiveRoots(l))
            {
                var found = FindInTree(root, value, byTag);
                if (found != null) return found;
            }
        }
        return null;
    }

    private static T? FirstEnabledInTree<T>(GameObject go) where T : class
    {
        if (!go.activeInHierarchy) return null;
        // Only a Behaviour can be ruled out by being disabled; other components match whenever
        // they aren't destroyed. T may also be an interface, since the test is on the instance.
        foreach (var c in go.components)
            if (c is T t && !c.IsDestroyed && c is not Behaviour { enabled: false }) return t;
        foreach (var child in go.transform.children)
        {
            var found = FirstEnabledInTree<T>(child.gameObject);
            if (found != null) return found;
        }
        return null;
    }

    private static GameObject? FindInTree(GameObject go, string value, bool byTag)
    {
        if (!go.activeInHierarchy) return null;
        // The comparison is exact and case-sensitive.
        if ((byTag ? go.tag : go.name) == value) return go;
        foreach (var child in go.transform.children)
        {
            var found = FindInTree(child.gameObject, value, byTag);
            if (found != null) return found;
        }
        return null;
    }

    private static void CollectTagged(GameObject go, string tag, List<GameObject> into)
    {
        if (!go.activeInHierarchy) return;
        // A match doesn't stop the descent, so a tagged parent and its tagged child are both
        // collected, parent first.
        if (go.tag == tag) into.Add(go);
        foreach (var child in go.transform.children) CollectTagged(child.gameObject, tag, into);
    }
}
