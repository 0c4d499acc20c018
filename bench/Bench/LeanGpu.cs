using System.Runtime.InteropServices;
using Platform;
using Raylib_cs;
using RlMaterial = Raylib_cs.Material;
using RlShader = Raylib_cs.Shader;

namespace Bench;

/// <summary>The lean loop's programs and meshes: compiled and uploaded once, uniform places looked up once.</summary>
internal sealed unsafe class LeanGpu
{
    public readonly LeanProgram Lit, Unlit;
    public readonly RlShader Sky;
    public readonly int SkyEye, SkyTop, SkyHorizon, SkyGround, SkyTurn, SkySun, SkySunColor, SkyFog;
    private readonly Dictionary<object, Mesh> _meshes = new();
    private readonly Dictionary<object, Vector4> _spheres = new();
    private readonly Dictionary<object, (Vector3 Centre, Vector3 Half)> _boxes = new();

    public LeanGpu()
    {
        Lit = new LeanProgram(Raylib.LoadShaderFromMemory(LeanShaders.Shape, LeanShaders.Lit));
        Unlit = new LeanProgram(Raylib.LoadShaderFromMemory(LeanShaders.Shape, LeanShaders.Unlit));
        Sky = Raylib.LoadShaderFromMemory(LeanShaders.SkyVertex, LeanShaders.SkyFragment);
        (SkyEye, SkyTop, SkyHorizon, SkyGround) = (At("eye"), At("top"), At("horizon"), At("ground"));
        (SkyTurn, SkySun, SkySunColor, SkyFog) = (At("turn"), At("lightWay"), At("lightColour"), At("fogColor"));

        int At(string name) => Raylib.GetShaderLocation(Sky, name);
    }

    /// <summary>A renderer's form: its game-built shape, or its built-in one.</summary>
    public static object FormOf(MeshRenderer renderer) => renderer.mesh != null ? renderer.mesh : renderer.primitive;

    /// <summary>The form's triangles on the GPU (a <see cref="MeshShape"/> or a <see cref="PrimitiveType"/>, read once from the scene's geometry).</summary>
    public Mesh MeshOf(object form)
    {
        if (_meshes.TryGetValue(form, out var mesh)) return mesh;
        var (positions, normals) = form is MeshShape shape ? (shape.positions, shape.normals) : Soup((PrimitiveType)form);
        mesh = new Mesh { VertexCount = positions.Length / 3, TriangleCount = positions.Length / 9 };
        mesh.Vertices = Native(positions);
        mesh.Normals = Native(normals);
        Raylib.UploadMesh(ref mesh, false);
        _meshes[form] = mesh;
        _spheres[form] = Sphere(positions);
        _boxes[form] = Box(positions);
        return mesh;
    }

    /// <summary>A sphere round the shape as placed, and how much the place stretches it upwards (flat shapes throw no shade).</summary>
    public (Vector3 Centre, float Radius, float ScaleY) Bounds(object form, in Matrix4x4 place)
    {
        MeshOf(form);
        var local = _spheres[form];
        float sx = new Vector3(place.M11, place.M12, place.M13).Length();
        float sy = new Vector3(place.M21, place.M22, place.M23).Length();
        float sz = new Vector3(place.M31, place.M32, place.M33).Length();
        return (Vector3.Transform(new Vector3(local.X, local.Y, local.Z), place), local.W * MathF.Max(sx, MathF.Max(sy, sz)), sy);
    }

    /// <summary>The box round the shape as placed, along the world's axes: its centre and half size.</summary>
    public (Vector3 Centre, Vector3 Half) Box(object form, in Matrix4x4 place)
    {
        MeshOf(form);
        var (c, h) = _boxes[form];
        var half = new Vector3(
            MathF.Abs(place.M11) * h.X + MathF.Abs(place.M21) * h.Y + MathF.Abs(place.M31) * h.Z,
            MathF.Abs(place.M12) * h.X + MathF.Abs(place.M22) * h.Y + MathF.Abs(place.M32) * h.Z,
            MathF.Abs(place.M13) * h.X + MathF.Abs(place.M23) * h.Y + MathF.Abs(place.M33) * h.Z);
        return (Vector3.Transform(c, place), half);
    }

    private static (Vector3, Vector3) Box(float[] positions)
    {
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        for (int i = 0; i + 2 < positions.Length; i += 3)
        {
            var p = new Vector3(positions[i], positions[i + 1], positions[i + 2]);
            (min, max) = (Vector3.Min(min, p), Vector3.Max(max, p));
        }
        return ((min + max) / 2f, (max - min) / 2f);
    }

    /// <summary>Centred on the middle of the box round the corners, out to the farthest corner.</summary>
    private static Vector4 Sphere(float[] positions)
    {
        var (centre, _) = Box(positions);
        float radius = 0f;
        for (int i = 0; i + 2 < positions.Length; i += 3)
            radius = MathF.Max(radius, Vector3.Distance(centre, new Vector3(positions[i], positions[i + 1], positions[i + 2])));
        return new Vector4(centre, radius);
    }

    private static (float[], float[]) Soup(PrimitiveType type)
    {
        var soup = PrimitiveMeshes.Build(type);
        return (soup.positions, soup.normals);
    }

    private static float* Native(float[] data)
    {
        // Raylib frees these with the mesh, so they come from its allocator's side: the C heap.
        var p = (float*)NativeMemory.Alloc((nuint)(data.Length * sizeof(float)));
        data.AsSpan().CopyTo(new Span<float>(p, data.Length));
        return p;
    }

    public void Unload()
    {
        foreach (var mesh in _meshes.Values) Raylib.UnloadMesh(mesh);
        _meshes.Clear();
        Raylib.UnloadShader(Lit.Shader);
        Raylib.UnloadShader(Unlit.Shader);
        Raylib.UnloadShader(Sky);
    }
}

/// <summary>One shape program: its material for instanced draws and the places of its uniforms.</summary>
internal sealed class LeanProgram
{
    public readonly RlShader Shader;
    public RlMaterial Material;
    public readonly int GlowShine, Sun, SunColor, Ambient, Eye, FogColor, FogRange;

    public unsafe LeanProgram(RlShader shader)
    {
        Shader = shader;
        shader.Locs[(int)ShaderLocationIndex.MatrixModel] = Raylib.GetShaderLocationAttrib(shader, "instanceTransform");
        Material = Raylib.LoadMaterialDefault();
        Material.Shader = shader;
        (GlowShine, Sun, SunColor, Ambient) = (At("glowShine"), At("lightWay"), At("lightColour"), At("skyLight"));
        (Eye, FogColor, FogRange) = (At("eye"), At("fogColor"), At("fogRange"));

        int At(string name) => Raylib.GetShaderLocation(shader, name);
    }

    public void Set(int location, Vector4 value)
    {
        if (location >= 0) Raylib.SetShaderValue(Shader, location, value, ShaderUniformDataType.Vec4);
    }

    public void Set(int location, Vector3 value)
    {
        if (location >= 0) Raylib.SetShaderValue(Shader, location, value, ShaderUniformDataType.Vec3);
    }

    public void Set(int location, Vector2 value)
    {
        if (location >= 0) Raylib.SetShaderValue(Shader, location, value, ShaderUniformDataType.Vec2);
    }
}
