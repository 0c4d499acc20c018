using Raylib_cs;
using Material = Platform.Material;

namespace Platform;

/// <summary>
/// Paints the gradient sky over a camera's viewport: one rectangle on the far plane whose pixels work out where
/// they look. Painted after the solid shapes, so the depth test leaves only the uncovered pixels to shade.
/// </summary>
internal static class SkyPainter
{
    private const int Quads = 0x0007;

    public static void Paint(SkyProgram p, Material sky, Matrix4x4 viewProjection, in FrameLighting lighting, bool fog)
    {
        Matrix4x4.Invert(viewProjection, out var clipToWorld);
        var s = p.Shader;
        Raylib.SetShaderValueMatrix(s, p.ClipToWorld, Matrix4x4.Transpose(clipToWorld));
        Raylib.SetShaderValue(s, p.Top, ColourConvert.Rgb(sky.GetColor(RenderSettings.SkyTopColor)), ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(s, p.Horizon, ColourConvert.Rgb(sky.GetColor(RenderSettings.SkyHorizonColor)), ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(s, p.Ground, ColourConvert.Rgb(sky.GetColor(RenderSettings.SkyGroundColor)), ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(s, p.Rotation, sky.GetFloat(RenderSettings.SkyRotation) * Mathf.Deg2Rad, ShaderUniformDataType.Float);
        Raylib.SetShaderValue(s, p.SunDir, lighting.SunDirection, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(s, p.SunColor, lighting.SunColor, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(s, p.FogColor, fog ? lighting.Fog : Vector4.Zero, ShaderUniformDataType.Vec4);
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableDepthMask();
        Raylib.BeginShaderMode(s);
        Rlgl.Begin(Quads);
        Rlgl.Color4ub(255, 255, 255, 255);
        Rlgl.Vertex3f(-1f, -1f, 0f);
        Rlgl.Vertex3f(1f, -1f, 0f);
        Rlgl.Vertex3f(1f, 1f, 0f);
        Rlgl.Vertex3f(-1f, 1f, 0f);
        Rlgl.End();
        Raylib.EndShaderMode();
        Rlgl.EnableDepthMask();
        Rlgl.EnableBackfaceCulling();
    }
}
