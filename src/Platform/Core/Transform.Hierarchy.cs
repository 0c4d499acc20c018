/*
 * Links transforms into a tree and keeps both sides of each link, _parent and the parent's
 * children list, in step. SetParent relinks a transform, then marks its world values stale,
 * restores its world pose if asked and refreshes its active state. The order of the children list
 * is the sibling order. A transform without a parent is listed as a root by its scene, if it has
 * one.
 */
namespace Platform;

public partial class Transform
{
    private Transform? _parent;
    internal readonly List<Transform> children = new();

    public Transform? parent
    {
        get => _parent;
        set => SetParent(value, true);
    }

    public Transform root
    {
        get
        {
            var t = this;
            while (t._parent != null) t = t._parent;
            return t;
        }
    }

    public int childCount => children.Count;

    public Transform GetChild(int index) => children[index];

    public IReadOnlyList<Transform> Children => children;

    /// <summary>A descendant by name, or by a slash path of names ("Body/Door"); inactive ones included.</summary>
    public Transform? Find(string path)
    {
        var current = this;
        foreach (var part in path.Split('/'))
        {
            // Each step takes the first child with a matching name and does not come back to try a
            // later one.
            Transform? next = null;
            foreach (var child in current.children)
                if (child.gameObject.name == part) { next = child; break; }
            if (next == null) return null;
            current = next;
        }
        return current;
    }

    public bool IsChildOf(Transform other)
    {
        for (var t = this; t != null; t = t._parent)
            if (t == other) return true;
        return false;
    }

    public void SetParent(Transform? newParent, bool worldPositionStays = true)
    {
        if (newParent == _parent) return;
        // IsChildOf counts a transform as its own child, so this also stops parenting to itself. A
        // loop would keep walks such as root from ending.
        if (newParent != null && newParent.IsChildOf(this)) throw new InvalidOperationException("a transform cannot become its own descendant");
        // World values are derived through _parent, so they are read before the links change.
        Vector3 worldPosition = position;
        Quaternion worldRotation = rotation;
        Vector3 worldScale = lossyScale;

        var go = gameObject;
        if (_parent != null) _parent.children.Remove(this);
        else go.scene?.RemoveRoot(go);
        _parent = newParent;
        if (newParent != null)
        {
            newParent.children.Add(this);
            if (go.scene != newParent.gameObject.scene) Engine.Current.MoveToScene(go, newParent.gameObject.scene);
        }
        else
        {
            go.scene?.AddRoot(go);
        }
        MarkDirty();
        if (worldPositionStays)
        {
            rotation = worldRotation;
            position = worldPosition;
            var parentScale = newParent?.lossyScale ?? Vector3.One;
            localScale = new Vector3(Safe(worldScale.X, parentScale.X), Safe(worldScale.Y, parentScale.Y), Safe(worldScale.Z, parentScale.Z));
        }
        // Active state depends on the new ancestors, so this waits until the links are in place.
        Engine.Current.RefreshHierarchy(go);
    }

    /// <summary>
    /// World scale 6 under parent scale 2 gives local 3. Under a parent scale of 0 the world value
    /// is kept, as dividing would give infinity or NaN.
    /// </summary>
    private static float Safe(float world, float parentScale) => parentScale == 0f ? world : world / parentScale;

    public int GetSiblingIndex() => _parent?.children.IndexOf(this) ?? gameObject.scene?.RootIndex(gameObject) ?? 0;

    public void SetSiblingIndex(int index)
    {
        if (_parent == null) return;
        _parent.children.Remove(this);
        // Count is already one lower after the removal: with three children, int.MaxValue clamps
        // to 2, which is the end.
        _parent.children.Insert(Math.Clamp(index, 0, _parent.children.Count), this);
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);
    public void SetAsFirstSibling() => SetSiblingIndex(0);

    private void MoveLinksFrom(Transform old)
    {
        _parent = old._parent;
        // Taking the old transform's index keeps the sibling order. A root needs no such step,
        // since the scene lists game objects, not transforms.
        if (_parent != null) _parent.children[_parent.children.IndexOf(old)] = this;
        foreach (var child in old.children)
        {
            child._parent = this;
            children.Add(child);
        }
        old.children.Clear();
        old._parent = null;
    }
}
