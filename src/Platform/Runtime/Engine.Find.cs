namespace Platform;

public sealed partial class Engine
{
    /// <summary>Roots of the active scene, then of the kept-alive objects.</summary>
    private IEnumerable<GameObject> LiveRoots()
    {
        foreach (var root in _active.roots) yield return root;
        foreach (var root in _persistent.roots) yield return root;
    }

    internal GameObject? FindByName(string name)
    {
        if (name.Contains('/'))
        {
            string path = name.TrimStart('/');
            int slash = path.IndexOf('/');
            string first = slash < 0 ? path : path[..slash];
            foreach (var root in LiveRoots())
            {
                if (root.name != first || !root.activeInHierarchy) continue;
                var found = slash < 0 ? root.transform : root.transform.Find(path[(slash + 1)..]);
                if (found != null && found.gameObject.activeInHierarchy) return found.gameObject;
            }
            return null;
        }
        foreach (var root in LiveRoots())
        {
            var found = FindInTree(root, go => go.name == name);
            if (found != null) return found;
        }
        return null;
    }

    internal GameObject? FindByTag(string tag)
    {
        foreach (var root in LiveRoots())
        {
            var found = FindInTree(root, go => go.tag == tag);
            if (found != null) return found;
        }
        return null;
    }

    internal GameObject[] FindAllByTag(string tag)
    {
        var list = new List<GameObject>();
        foreach (var root in LiveRoots()) CollectTree(root, go => go.tag == tag, list);
        return list.ToArray();
    }

    internal T? FindObjectOfType<T>() where T : class
    {
        foreach (var root in LiveRoots())
        {
            var found = FirstEnabledInTree<T>(root);
            if (found != null) return found;
        }
        return null;
    }

    private static T? FirstEnabledInTree<T>(GameObject go) where T : class
    {
        if (!go.activeInHierarchy) return null;
        foreach (var c in go.components)
            if (c is T t && !c.IsDestroyed && c is not Behaviour { enabled: false }) return t;
        foreach (var child in go.transform.children)
        {
            var found = FirstEnabledInTree<T>(child.gameObject);
            if (found != null) return found;
        }
        return null;
    }

    internal T[] FindObjectsOfType<T>() where T : class
    {
        var list = new List<T>();
        foreach (var root in LiveRoots()) root.CollectInChildren(list, includeInactive: false);
        return list.ToArray();
    }

    /// <summary>Refills <paramref name="into"/> with the live components of a type, allocating nothing in steady state.</summary>
    internal void CollectObjectsOfType<T>(List<T> into) where T : class
    {
        into.Clear();
        foreach (var root in _active.roots) root.CollectInChildren(into, includeInactive: false);
        foreach (var root in _persistent.roots) root.CollectInChildren(into, includeInactive: false);
    }

    private static GameObject? FindInTree(GameObject go, Func<GameObject, bool> match)
    {
        if (!go.activeInHierarchy) return null;
        if (match(go)) return go;
        foreach (var child in go.transform.children)
        {
            var found = FindInTree(child.gameObject, match);
            if (found != null) return found;
        }
        return null;
    }

    private static void CollectTree(GameObject go, Func<GameObject, bool> match, List<GameObject> into)
    {
        if (!go.activeInHierarchy) return;
        if (match(go)) into.Add(go);
        foreach (var child in go.transform.children) CollectTree(child.gameObject, match, into);
    }
}
