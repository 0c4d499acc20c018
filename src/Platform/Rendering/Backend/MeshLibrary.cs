using System.Runtime.InteropServices;
using Raylib_cs;

namespace Platform;

/// <summary>
/// One GPU mesh per built-in shape (and per coarse version of the round ones), uploaded on first use and kept until
/// the window closes, and one per game-built shape, kept until the scene that drew it goes (a scene builds its
/// terrain afresh on every load); one per window.
/// </summary>
internal sealed unsafe class MeshLibrary
{
    private static readonly int ShapeCount = Enum.GetValues<PrimitiveType>().Length;
    private readonly Mesh[] _meshes = new Mesh[2 * ShapeCount];
    private readonly bool[] _loaded = new bool[2 * ShapeCount];
    private readonly Dictionary<MeshShape, Mesh> _built = new(ReferenceEqualityComparer.Instance);

    public Mesh Get(PrimitiveType type, bool coarse = false)
    {
        coarse &= PrimitiveMeshes.HasCoarse(type);
        int i = (int)type + (coarse ? ShapeCount : 0);
        if (!_loaded[i])
        {
            _meshes[i] = Upload(PrimitiveMeshes.Build(type, coarse));
            _loaded[i] = true;
        }
        return _meshes[i];
    }

    public Mesh Get(MeshShape shape)
    {
        if (!_built.TryGetValue(shape, out var mesh)) _built[shape] = mesh = Upload(new PrimitiveMeshes.Soup(shape.positions, shape.normals));
        return mesh;
    }

    private static Mesh Upload(PrimitiveMeshes.Soup soup)
    {
        var mesh = new Mesh
        {
            VertexCount = soup.VertexCount,
            TriangleCount = soup.VertexCount / 3,
            Vertices = Copy(soup.positions),
            Normals = Copy(soup.normals),
            TexCoords = (float*)NativeMemory.AllocZeroed((nuint)(soup.VertexCount * 2 * sizeof(float))),
        };
        Raylib.UploadMesh(ref mesh, false);
        // The GPU has its copy; dropping ours now means Raylib never frees memory it didn't allocate.
        NativeMemory.Free(mesh.Vertices);
        NativeMemory.Free(mesh.Normals);
        NativeMemory.Free(mesh.TexCoords);
        mesh.Vertices = mesh.Normals = mesh.TexCoords = null;
        return mesh;
    }

    public void Release()
    {
        for (int i = 0; i < _meshes.Length; i++)
        {
            if (!_loaded[i]) continue;
            Raylib.UnloadMesh(_meshes[i]);
            _loaded[i] = false;
        }
        ReleaseBuilt();
    }

    /// <summary>Drops the game-built shapes, GPU copy and all; one still in use is uploaded again when next drawn.</summary>
    public void ReleaseBuilt()
    {
        foreach (var mesh in _built.Values) Raylib.UnloadMesh(mesh);
        _built.Clear();
    }

    private static float* Copy(float[] data)
    {
        var p = (float*)NativeMemory.Alloc((nuint)(data.Length * sizeof(float)));
        data.AsSpan().CopyTo(new Span<float>(p, data.Length));
        return p;
    }
}
