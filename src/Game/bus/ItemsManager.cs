using Platform;

namespace Game.Bus;

/// <summary>A model of the showroom: removes itself on request and names the renderer that stands for its shape.</summary>
public sealed class ItemsManager : MonoBehaviour
{
    public void DestroyItem() => Destroy(gameObject);

    /// <summary>Its own renderer when it has no children, else the first child's renderer found in child order, or none.</summary>
    public MeshRenderer? ItemMesh()
    {
        if (transform.childCount == 0) return GetComponent<MeshRenderer>();
        return GetComponentInChildren<MeshRenderer>();
    }
}
