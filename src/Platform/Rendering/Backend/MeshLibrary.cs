using System.Runtime.InteropServices;
using Raylib_cs;

namespace Platform;

/// <summary>One GPU mesh per built-in shape, uploaded on first use and kept until the window closes.</summary>
internal static unsafe class MeshLibrary
{
    private static readonly Mesh[] Meshes = new Mesh[Enum.GetValues<PrimitiveType>().Length];
    private static readonly bool[] Loaded = new bool[Meshes.Length];

    public static Mesh Get(PrimitiveType type)
    {
        int i = (int)type;
        if (!Loaded[i])
        {
            Meshes[i] = Upload(PrimitiveMeshes.Build(type));
            Loaded[i] = true;
        }
        return Meshes[i];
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

    public static void Release()
    {
        for (int i = 0; i < Meshes.Length; i++)
        {
            if (!Loaded[i]) continue;
            Raylib.UnloadMesh(Meshes[i]);
            Loaded[i] = false;
        }
    }

    private static float* Copy(float[] data)
    {
        var p = (float*)NativeMemory.Alloc((nuint)(data.Length * sizeof(float)));
        data.AsSpan().CopyTo(new Span<float>(p, data.Length));
        return p;
    }
}
