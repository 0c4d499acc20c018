namespace Platform;

/// <summary>
/// Draws one built-in shape with a material, placed by the object's transform.
/// <see cref="sharedMaterial"/> is shared with every renderer holding the same material; the first read of
/// <see cref="material"/> gives this renderer its own copy, as in the reference engine.
/// </summary>
public sealed class MeshRenderer : Behaviour, ISlotted
{
    public PrimitiveType primitive = PrimitiveType.Cube;
    /// <summary>When set, drawn instead of <see cref="primitive"/> (one draw of its own, never instanced).</summary>
    public MeshShape? mesh;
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

    protected internal override void OnEnable() => Join(true);

    protected internal override void OnDisable() => Join(false);

    private void Join(bool drawn)
    {
        var world = Engine.Current.Module<RenderWorld>();
        if (drawn) world.meshes.Add(this);
        else world.meshes.Remove(this);
        if (gameObject.isStatic) world.staticVersion++;
    }
}
