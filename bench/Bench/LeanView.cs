using Platform;
using RlColor = Raylib_cs.Color;

namespace Bench;

/// <summary>
/// What one camera of the scene looks like, read once: where it looks from and how, what it clears to, the
/// sun, ambient, fog and sky, and what the quality level puts in the picture (how far, how small, shade or not).
/// </summary>
internal sealed class LeanView
{
    public Vector3 Eye, Sun, SunColour, Ambient, SkyTop, SkyHorizon, SkyGround;
    public Matrix4x4 View, Projection;
    public bool Orthographic, Shadows;
    public int Mask;
    public RlColor Clear;
    public Vector4 Fog, SkyFog;
    public Vector2 FogRange;
    public float DetailPixels, SkyTurn;
    public Material? Sky;

    /// <summary><paramref name="aspect"/>: width over height of where the view is drawn.</summary>
    public static LeanView Of(Camera camera, RenderWorld world, QualityLook look, float aspect)
    {
        var s = world.settings;
        float far = MathF.Min(camera.farClipPlane, look.drawDistance * 1.05f);
        var v = new LeanView
        {
            Eye = camera.transform.position,
            View = camera.worldToCameraMatrix,
            Projection = camera.orthographic
                ? ViewMath.Orthographic(camera.orthographicSize, aspect, camera.nearClipPlane, far)
                : ViewMath.Perspective(camera.fieldOfView, aspect, camera.nearClipPlane, far),
            Orthographic = camera.orthographic,
            Mask = camera.cullingMask,
            Ambient = Rgb(s.ambientLight),
            DetailPixels = look.detailPixels,
            Sky = camera.clearFlags == CameraClearFlags.Skybox ? s.skybox : null,
        };
        var sun = FirstSun(world);
        v.Sun = sun != null ? Vector3.Normalize(sun.transform.forward) : -Vector3.UnitY;
        v.SunColour = sun != null ? Rgb(sun.color) * sun.intensity : Vector3.Zero;
        v.Shadows = look.shadows && !camera.orthographic && v.Sun.Y < -0.15f;
        // Where the scene has no fog, things still fade out before the draw distance ends them; a map has no haze.
        float end = MathF.Min(s.fogEndDistance, look.drawDistance);
        v.Fog = new Vector4(Rgb(s.fogColor), camera.orthographic ? 0f : 1f);
        v.FogRange = s.fog ? new Vector2(MathF.Min(s.fogStartDistance, end * 0.9f), end) : new Vector2(look.drawDistance * 0.8f, look.drawDistance);
        var clear = camera.backgroundColor;
        if (v.Sky is { } sky)
        {
            (v.SkyTop, v.SkyHorizon, v.SkyGround) = (Rgb(sky.GetColor(RenderSettings.SkyTopColor)), Rgb(sky.GetColor(RenderSettings.SkyHorizonColor)), Rgb(sky.GetColor(RenderSettings.SkyGroundColor)));
            v.SkyTurn = sky.GetFloat(RenderSettings.SkyRotation) * MathF.PI / 180f;
            v.SkyFog = s.fog ? v.Fog : Vector4.Zero;
            clear = sky.GetColor(RenderSettings.SkyHorizonColor);
        }
        v.Clear = new RlColor((byte)(clear.r * 255f), (byte)(clear.g * 255f), (byte)(clear.b * 255f), (byte)255);
        return v;
    }

    private static Light? FirstSun(RenderWorld world)
    {
        for (int i = 0; i < world.lights.Count; i++)
            if (world.lights[i].type == LightType.Directional) return world.lights[i];
        return null;
    }

    private static Vector3 Rgb(Color c) => new(c.r, c.g, c.b);
}
