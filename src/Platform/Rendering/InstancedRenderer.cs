namespace Platform;

/// <summary>
/// Many copies of one built-in shape in one opaque material, each placed by a world matrix that the owner writes
/// (<see cref="Clear"/>, then <see cref="Add"/> per copy) whenever they move: a crowd or a stream of cars without
/// an object per part. While enabled the copies are drawn with the meshes: culled one by one, shaded, and batched
/// with every other shape of the same material. The object's layer picks the cameras; its transform is not used.
/// The buffer grows to the most copies ever added and is kept.
/// </summary>
public sealed class InstancedRenderer : Behaviour, ISlotted
{
    public PrimitiveType primitive = PrimitiveType.Cube;
    public Material? sharedMaterial;
    /// <summary>Casts a blob of shade onto the ground at the quality levels that draw shadows.</summary>
    public bool castShadows = true;

    [NonCopied] private Matrix4x4[] _worlds = new Matrix4x4[16];
    [NonCopied] private int _count;
    [NonCopied] private int _slot = -1;

    int ISlotted.Slot { get => _slot; set => _slot = value; }

    /// <summary>The copies added since the last <see cref="Clear"/>.</summary>
    public int count => _count;

    public void Clear() => _count = 0;

    public void Add(in Matrix4x4 world)
    {
        if (_count == _worlds.Length) Array.Resize(ref _worlds, _count * 2);
        _worlds[_count++] = world;
    }

    internal ReadOnlySpan<Matrix4x4> worlds => _worlds.AsSpan(0, _count);

    protected internal override void OnEnable() => Engine.Current.Module<RenderWorld>().instanced.Add(this);

    protected internal override void OnDisable() => Engine.Current.Module<RenderWorld>().instanced.Remove(this);
}
