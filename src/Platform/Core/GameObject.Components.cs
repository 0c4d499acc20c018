/*
 * Keeps the component list of a game object and answers type lookups on it, its descendants and
 * its ancestors. Both the generic and the by-type add end in Attach, which sets the owner, then
 * either swaps the transform or appends the component and reports a behaviour to the engine.
 * Lookups test by type, so a base class or interface matches too, and they skip components already
 * marked destroyed. Downward searches recurse through the transform's children, while the upward
 * one follows transform.parent.
 */
namespace Platform;

public sealed partial class GameObject
{
    public T AddComponent<T>() where T : Component, new() => (T)Attach(new T());

    /// <summary>
    /// An abstract component type passes the check but makes CreateInstance throw, as does a type
    /// without a public parameterless constructor.
    /// </summary>
    public Component AddComponent(Type type)
    {
        if (!typeof(Component).IsAssignableFrom(type)) throw new ArgumentException($"{type.Name} is not a component", nameof(type));
        return Attach((Component)Activator.CreateInstance(type)!);
    }

    /// <summary>Adds a component built by the caller (for components with constructor arguments).</summary>
    public T AddComponent<T>(T component) where T : Component => (T)Attach(component);

    private Component Attach(Component component)
    {
        component.gameObject = this;
        if (component is Transform replacement)
        {
            // A specialised transform (a UI rect) takes the place of the plain one.
            transform.HandOver(replacement);
            // The constructor puts the transform in slot 0, so overwriting that slot keeps it
            // first; appending would leave the old transform in the list for lookups to find.
            components[0] = replacement;
            transform = replacement;
            return replacement;
        }
        components.Add(component);
        if (component is Behaviour behaviour) Engine.Current.OnBehaviourAdded(behaviour);
        return component;
    }

    internal void DetachComponent(Component component) => components.Remove(component);

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in components)
            if (c is T t && !c.IsDestroyed) return t;
        return null;
    }

    public Component? GetComponent(Type type)
    {
        foreach (var c in components)
            if (type.IsInstanceOfType(c) && !c.IsDestroyed) return c;
        return null;
    }

    /// <summary>
    /// On false, component is null despite its non-nullable type.
    /// </summary>
    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component != null;
    }

    public T[] GetComponents<T>() where T : class
    {
        var list = new List<T>();
        foreach (var c in components)
            if (c is T t && !c.IsDestroyed) list.Add(t);
        return list.ToArray();
    }

    /// <summary>
    /// Depth-first with the object itself first: a match deep under the first child wins over one
    /// directly on the second. An inactive object ends its branch, since nothing below it can be
    /// active in the hierarchy.
    /// </summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !activeInHierarchy) return null;
        var own = GetComponent<T>();
        if (own != null) return own;
        foreach (var child in transform.children)
        {
            var found = child.gameObject.GetComponentInChildren<T>(includeInactive);
            if (found != null) return found;
        }
        return null;
    }

    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        CollectInChildren(list, includeInactive);
        return list.ToArray();
    }

    /// <summary>Fills <paramref name="results"/> (cleared first) instead of making an array, for callers that reuse one list.</summary>
    public void GetComponentsInChildren<T>(bool includeInactive, List<T> results) where T : class
    {
        results.Clear();
        CollectInChildren(results, includeInactive);
    }

    /// <summary>
    /// Appends without clearing, because the recursion shares one list; parents come before their
    /// children.
    /// </summary>
    internal void CollectInChildren<T>(List<T> into, bool includeInactive) where T : class
    {
        if (!includeInactive && !activeInHierarchy) return;
        foreach (var c in components)
            if (c is T t && !c.IsDestroyed) into.Add(t);
        foreach (var child in transform.children) child.gameObject.CollectInChildren(into, includeInactive);
    }

    /// <summary>
    /// Starts at this object and ignores active state.
    /// </summary>
    public T? GetComponentInParent<T>() where T : class
    {
        for (Transform? t = transform; t != null; t = t.parent)
        {
            var found = t.gameObject.GetComponent<T>();
            if (found != null) return found;
        }
        return null;
    }

    /// <summary>Every component of the object, transform first.</summary>
    public IReadOnlyList<Component> Components => components;
}
