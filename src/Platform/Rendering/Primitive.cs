namespace Platform;

/// <summary>Builds a game object that shows one built-in shape. It gets no collider: add one where it matters.</summary>
public static class Primitive
{
    public static GameObject Create(PrimitiveType type, string name, Material material, Transform? parent = null)
    {
        var go = new GameObject(name);
        if (parent != null) go.transform.SetParent(parent, false);
        var renderer = go.AddComponent<MeshRenderer>();
        renderer.primitive = type;
        renderer.sharedMaterial = material;
        return go;
    }

    /// <summary>A shape at a local position and scale, the usual way composite models are put together.</summary>
    public static GameObject Create(PrimitiveType type, string name, Material material, Transform? parent, Vector3 localPosition, Vector3 localScale)
    {
        var go = Create(type, name, material, parent);
        go.transform.localPosition = localPosition;
        go.transform.localScale = localScale;
        return go;
    }
}
