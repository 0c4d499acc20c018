/*
 * Builds the shaders for meshes and sky and owns the GPU meshes drawn with them. The constructor
 * compiles and uploads at once, so the window's GL context must exist before it runs and still
 * exist at Unload. In a pass, CameraPass first hands the same FrameLighting to the lit and unlit
 * programs through SetFrame; MeshBatch then calls SetSurface before each draw. Uniforms stay in a
 * program until overwritten, so a skipped call draws with the previous pass's or group's values.
 */
using Raylib_cs;
using Color = Platform.Color;
using RlMaterial = Raylib_cs.Material;
using RlShader = Raylib_cs.Shader;

namespace Platform;

/// <summary>The compiled programs and their uniform locations, looked up once so draws pass no strings.</summary>
internal sealed class GpuPrograms
{
    public readonly MeshProgram Lit;
    public readonly MeshProgram Unlit;
    public readonly SkyProgram Sky;
    public readonly MeshLibrary Meshes = new();

    public GpuPrograms()
    {
        Lit = new MeshProgram(Raylib.LoadShaderFromMemory(ShaderSources.MeshVertex, ShaderSources.LitFragment));
        Unlit = new MeshProgram(Raylib.LoadShaderFromMemory(ShaderSources.MeshVertex, ShaderSources.UnlitFragment));
        Sky = new SkyProgram(Raylib.LoadShaderFromMemory(ShaderSources.SkyVertex, ShaderSources.SkyFragment));
    }

    /// <summary>
    /// The readonly programs keep their dead handles afterwards, so drawing again takes a new
    /// instance.
    /// </summary>
    public void Unload()
    {
        Raylib.UnloadShader(Lit.Shader);
        Raylib.UnloadShader(Unlit.Shader);
        Raylib.UnloadShader(Sky.Shader);
        Meshes.Release();
    }
}

internal sealed unsafe class MeshProgram
{
    public readonly RlShader Shader;
    /// <summary>
    /// Passed to each instanced draw, carrying the shader and the colour last written by
    /// SetSurface.
    /// </summary>
    public RlMaterial Material;
    private readonly int _emissionShine, _sunDir, _sunColor, _ambient, _cameraPos, _fogColor, _fogRange;

    public MeshProgram(RlShader shader)
    {
        Shader = shader;
        // DrawMeshInstanced feeds its per-instance matrices to the attribute stored in this slot.
        // Locs is a pointer, so the copy of the shader in Material sees the change too.
        Shader.Locs[(int)ShaderLocationIndex.MatrixModel] = Raylib.GetShaderLocationAttrib(shader, "instanceTransform");
        Material = Raylib.LoadMaterialDefault();
        Material.Shader = shader;
        _emissionShine = Raylib.GetShaderLocation(shader, "emissionShine");
        _sunDir = Raylib.GetShaderLocation(shader, "sunDir");
        _sunColor = Raylib.GetShaderLocation(shader, "sunColor");
        _ambient = Raylib.GetShaderLocation(shader, "ambient");
        _cameraPos = Raylib.GetShaderLocation(shader, "cameraPos");
        _fogColor = Raylib.GetShaderLocation(shader, "fogColor");
        _fogRange = Raylib.GetShaderLocation(shader, "fogRange");
    }

    public void SetFrame(in FrameLighting f)
    {
        Set(_sunDir, f.SunDirection);
        Set(_sunColor, f.SunColor);
        Set(_ambient, f.Ambient);
        Set(_cameraPos, f.CameraPosition);
        Set(_fogColor, f.Fog);
        Set(_fogRange, f.FogRange);
    }

    /// <summary>
    /// The colour waits in the material until the draw sends it, rounded to bytes, while emission
    /// (xyz) and shininess (w) go to the shader immediately.
    /// </summary>
    public void SetSurface(Color color, Vector4 emissionShine)
    {
        Material.Maps[0].Color = ColourConvert.ToRaylib(color);
        Set(_emissionShine, emissionShine);
    }

    private void Set<T>(int location, T value) where T : unmanaged
    {
        // Raylib reports -1 for a uniform the linked shader lacks, so both mesh programs can share
        // SetFrame.
        if (location < 0) return;
        // The byte size picks the type: FogRange is two floats, 8 bytes, hence Vec2. Other sizes
        // fall through to Vec4, so T must be made of one to four floats.
        var type = sizeof(T) switch
        {
            4 => ShaderUniformDataType.Float,
            8 => ShaderUniformDataType.Vec2,
            12 => ShaderUniformDataType.Vec3,
            _ => ShaderUniformDataType.Vec4,
        };
        Raylib.SetShaderValue(Shader, location, value, type);
    }
}

/// <summary>
/// Holds only the handle and locations; whoever paints the sky sets the values.
/// </summary>
internal sealed class SkyProgram
{
    public readonly RlShader Shader;
    public readonly int ClipToWorld, Top, Horizon, Ground, Rotation, SunDir, SunColor, FogColor;

    public SkyProgram(RlShader shader)
    {
        Shader = shader;
        ClipToWorld = Raylib.GetShaderLocation(shader, "clipToWorld");
        Top = Raylib.GetShaderLocation(shader, "topColor");
        Horizon = Raylib.GetShaderLocation(shader, "horizonColor");
        Ground = Raylib.GetShaderLocation(shader, "groundColor");
        Rotation = Raylib.GetShaderLocation(shader, "rotation");
        SunDir = Raylib.GetShaderLocation(shader, "sunDir");
        SunColor = Raylib.GetShaderLocation(shader, "sunColor");
        FogColor = Raylib.GetShaderLocation(shader, "fogColor");
    }
}

/// <summary>What every mesh in one camera pass shares.</summary>
internal readonly record struct FrameLighting(
    Vector3 SunDirection, Vector3 SunColor, Vector3 Ambient, Vector3 CameraPosition, Vector4 Fog, Vector2 FogRange);
