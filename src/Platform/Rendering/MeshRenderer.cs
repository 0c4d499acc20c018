namespace Platform;

/// <summary>
/// Draws one built-in shape with a material, placed by the object's transform.
/// <see cref="sharedMaterial"/> is shared with every renderer holding the same material; the first read of
/// <see cref="material"/> gives this renderer its own copy, as in the reference engine.
/// </summary>
public sealed class MeshRenderer : Behaviour, ISlotted
{
    public PrimitiveType primitive = PrimitiveType.Cube;
    public Material? sharedMaterial;

    /// <summary>Casts a blob of shade onto the ground at the quality levels that draw shadows.</summary>
    public bool castShadows = true;

    [NonCopied] private bool _ownsMaterial;
    [NonCopied] private int _slot = -1;

    int ISlotted.Slot { get => _slot; set => _slot = value; }

    public Material material
    {
        get
        {
            if (!_ownsMaterial)
            {
                sharedMaterial = sharedMaterial == null ? new Material(Shader.Find(Shader.Standard)) : new Material(sharedMaterial);
                sharedMaterial.name += " (Instance)";
                _ownsMaterial = true;
            }
            return sharedMaterial!;
        }
        set
        {
            sharedMaterial = value;
            _ownsMaterial = true;
        }
    }

    protected internal override void OnEnable() => Engine.Current.Module<RenderWorld>().meshes.Add(this);

    protected internal override void OnDisable() => Engine.Current.Module<RenderWorld>().meshes.Remove(this);
}
