using Raylib_cs;
using Color = Platform.Color;
using Material = Platform.Material;

namespace Platform;

/// <summary>
/// The shapes of one pass, grouped by material and shape so each group is a single instanced draw: a city of
/// a thousand boxes in a handful of materials costs tens of draw calls, not thousands. Within a group the nearest
/// come first, and the groups go in the order of their nearest shape, so the depth test spares the shading of
/// what they hide (a big ground or road group, centred far off, goes after the buildings in front of it).
/// Buffers grow and are kept.
/// </summary>
internal sealed class MeshBatch
{
    private Item[] _items = new Item[256];
    private Matrix4x4[] _matrices = new Matrix4x4[256];
    private int[] _groupStarts = new int[64];
    private float[] _groupNearest = new float[64];
    private int _count;

    private struct Item : IComparable<Item>
    {
        public long Key;
        public float Depth;
        public Material Material;
        public PrimitiveType Primitive;
        public bool Coarse;
        public Matrix4x4 World;

        public readonly int CompareTo(Item other) => Key != other.Key ? Key.CompareTo(other.Key) : Depth.CompareTo(other.Depth);
    }

    public int Count => _count;

    public void Clear() => _count = 0;

    /// <summary><paramref name="depth"/> orders the group's shapes, nearest (lowest) first; <paramref name="coarse"/> takes the shape's far version.</summary>
    public void Add(Material material, PrimitiveType primitive, in Matrix4x4 world, float depth = 0f, bool coarse = false)
    {
        if (_count == _items.Length) Array.Resize(ref _items, _count * 2);
        long key = ((long)material.id << 4) | (coarse ? 8L : 0L) | (long)primitive;
        _items[_count++] = new Item { Key = key, Depth = depth, Material = material, Primitive = primitive, Coarse = coarse, World = world };
    }

    /// <summary>Draws every group with its material's program and colours.</summary>
    public unsafe void Draw(GpuPrograms programs)
    {
        _items.AsSpan(0, _count).Sort();
        if (_matrices.Length < _count) _matrices = new Matrix4x4[_items.Length];
        int groups = 0;
        for (int i = 0; i < _count; i++)
        {
            if (i > 0 && _items[i].Key == _items[i - 1].Key) continue;
            if (groups == _groupStarts.Length)
            {
                Array.Resize(ref _groupStarts, groups * 2);
                Array.Resize(ref _groupNearest, groups * 2);
            }
            _groupStarts[groups] = i;
            _groupNearest[groups++] = _items[i].Depth;
        }
        Array.Sort(_groupNearest, _groupStarts, 0, groups);
        for (int g = 0; g < groups; g++)
        {
            int start = _groupStarts[g], end = start;
            ref var first = ref _items[start];
            while (end < _count && _items[end].Key == first.Key)
            {
                _matrices[end - start] = Matrix4x4.Transpose(_items[end].World);
                end++;
            }
            fixed (Matrix4x4* transforms = _matrices)
                DrawGroup(programs, first.Material, programs.Meshes.Get(first.Primitive, first.Coarse), transforms, end - start);
        }
    }

    public static unsafe void DrawOne(GpuPrograms programs, Material material, PrimitiveType primitive, in Matrix4x4 world)
    {
        var transform = Matrix4x4.Transpose(world);
        DrawGroup(programs, material, programs.Meshes.Get(primitive), &transform, 1);
    }

    /// <summary>A game-built shape, with the same programs as the batches.</summary>
    public static unsafe void DrawOne(GpuPrograms programs, Material material, MeshShape shape, in Matrix4x4 world)
    {
        var transform = Matrix4x4.Transpose(world);
        DrawGroup(programs, material, programs.Meshes.Get(shape), &transform, 1);
    }

    private static unsafe void DrawGroup(GpuPrograms programs, Material material, Mesh mesh, Matrix4x4* transforms, int count)
    {
        var program = material.shader.IsUnlit ? programs.Unlit : programs.Lit;
        var emission = material.emission ? ColourConvert.Rgb(material.emissionColor) : Vector3.Zero;
        program.SetSurface(material.color, new Vector4(emission, material.shininess));
        Raylib.DrawMeshInstanced(mesh, program.Material, transforms, count);
    }
}
