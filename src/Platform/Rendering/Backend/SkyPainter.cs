using Raylib_cs;
using Material = Platform.Material;

namespace Platform;

/// <summary>Paints the gradient sky over a camera's viewport: one rectangle whose pixels work out where they look.</summary>
internal static class SkyPainter
{
    public static void Paint(SkyProgram p, Material sky, Matrix4x4 viewProjection, in FrameLighting lighting, Vector4 viewport, int width, int height, bool fog)
    {
        Matrix4x4.Invert(viewProjection, out var clipToWorld);
        var s = p.Shader;
        Raylib.SetShaderValueMatrix(s, p.ClipToWorld, Matrix4x4.Transpose(clipToWorld));
        Raylib.SetShaderValue(s, p.Viewport, viewport, ShaderUniformDataType.Vec4);
        Raylib.SetShaderValue(s, p.Top, ColourConvert.Rgb(sky.GetColor(RenderSettings.SkyTopColor)), ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(s, p.Horizon, ColourConvert.Rgb(sky.GetColor(RenderSettings.SkyHorizonColor)), ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(s, p.Ground, ColourConvert.Rgb(sky.GetColor(RenderSettings.SkyGroundColor)), ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(s, p.Rotation, sky.GetFloat(RenderSettings.SkyRotation) * Mathf.Deg2Rad, ShaderUniformDataType.Float);
        Raylib.SetShaderValue(s, p.SunDir, lighting.SunDirection, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(s, p.SunColor, lighting.SunColor, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(s, p.FogColor, fog ? lighting.Fog : Vector4.Zero, ShaderUniformDataType.Vec4);
        Raylib.BeginShaderMode(s);
        Raylib.DrawRectangle(0, 0, width, height, Raylib_cs.Color.White);
        Raylib.EndShaderMode();
    }
}
