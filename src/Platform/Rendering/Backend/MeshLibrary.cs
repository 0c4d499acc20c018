using System.Runtime.InteropServices;
using Raylib_cs;

namespace Platform;

/// <summary>
/// One GPU mesh per built-in shape (and per coarse version of the round ones), uploaded on first use and kept
/// until the window closes; one per window.
/// </summary>
internal sealed unsafe class MeshLibrary
{
    private static readonly int ShapeCount = Enum.GetValues<PrimitiveType>().Length;
    private readonly Mesh[] _meshes = new Mesh[2 * ShapeCount];
    private readonly bool[] _loaded = new bool[2 * ShapeCount];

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
    }

    private static float* Copy(float[] data)
    {
        var p = (float*)NativeMemory.Alloc((nuint)(data.Length * sizeof(float)));
        data.AsSpan().CopyTo(new Span<float>(p, data.Length));
        return p;
    }
}
