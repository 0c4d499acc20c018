using Raylib_cs;
using Color = Platform.Color;
using Material = Platform.Material;

namespace Platform;

/// <summary>
/// Draws the world through one camera into the bound framebuffer: clear (sky, colour or depth), opaque meshes,
/// ground shadows at the quality levels that have them, particles and sprites, then see-through meshes.
/// </summary>
internal sealed class CameraPass(GpuPrograms programs, TextureCache textures)
{
    private const int CullFront = 0, CullBack = 1;
    private static readonly Material Fallback = new("Default", new Color(0.8f, 0.8f, 0.8f));
    private readonly List<MeshRenderer> _seeThrough = new();
    private readonly MeshBatch _opaque = new();
    private readonly MeshBatch _shade = new();
    private static readonly Material ShadeMaterial = Shade();

    /// <summary>Meshes drawn since the counter was last reset (the benchmark checks it).</summary>
    public int MeshesDrawn;

    public void Draw(Camera camera, RenderWorld world, int targetWidth, int targetHeight)
    {
        var look = QualityLook.Current;
        var r = camera.pixelRect;
        int vx = (int)r.x, vy = (int)r.y, vw = (int)r.width, vh = (int)r.height;
        bool partial = vx != 0 || vy != 0 || vw != targetWidth || vh != targetHeight;

        Rlgl.DrawRenderBatchActive();
        Rlgl.Viewport(vx, vy, vw, vh);
        if (partial)
        {
            Rlgl.EnableScissorTest();
            Rlgl.Scissor(vx, vy, vw, vh);
        }

        float far = MathF.Min(camera.farClipPlane, look.drawDistance * 1.05f);
        var view = camera.worldToCameraMatrix;
        var projection = camera.orthographic
            ? ViewMath.Orthographic(camera.orthographicSize, camera.aspect, camera.nearClipPlane, far)
            : ViewMath.Perspective(camera.fieldOfView, camera.aspect, camera.nearClipPlane, far);
        var lighting = Lighting(world, camera, look);

        var sky = camera.clearFlags == CameraClearFlags.Skybox ? world.settings.skybox : null;
        Clear(camera, sky);

        var savedProjection = Rlgl.GetMatrixProjection();
        var savedView = Rlgl.GetMatrixModelview();
        Rlgl.SetMatrixProjection(Matrix4x4.Transpose(projection));
        Rlgl.SetMatrixModelView(Matrix4x4.Transpose(view));
        Rlgl.EnableDepthTest();
        // The view mirrors Z, so outward faces reach GL wound clockwise.
        Rlgl.SetCullFace(CullFront);
        programs.Lit.SetFrame(lighting);
        programs.Unlit.SetFrame(lighting);

        // A map seen from straight above reads better without shade.
        bool shadows = look.shadows && !camera.orthographic && lighting.SunDirection.Y < -0.15f;
        Collect(world, camera, new Frustum(view * projection), shadows ? Flatten(lighting.SunDirection) : null);
        _opaque.Draw(programs);
        if (sky != null) SkyPainter.Paint(programs.Sky, sky, view * projection, lighting, new Vector4(vx, vy, vw, vh), world.settings.fog);
        if (_shade.Count > 0) DrawShade();
        WorldSprites.Draw(world, textures, camera.cullingMask);
        DrawSeeThrough(camera.transform.position);

        Rlgl.DrawRenderBatchActive();
        Rlgl.SetCullFace(CullBack);
        Rlgl.DisableDepthTest();
        Rlgl.SetMatrixProjection(savedProjection);
        Rlgl.SetMatrixModelView(savedView);
        if (partial) Rlgl.DisableScissorTest();
        Rlgl.Viewport(0, 0, targetWidth, targetHeight);
    }

    private static FrameLighting Lighting(RenderWorld world, Camera camera, QualityLook look)
    {
        var s = world.settings;
        var sun = Light.Sun;
        var sunDirection = sun != null ? Vector3.Normalize(sun.transform.forward) : -Vector3.UnitY;
        var sunColor = sun != null ? ColourConvert.Rgb(sun.color) * sun.intensity : Vector3.Zero;
        float fogEnd = MathF.Min(s.fogEndDistance, look.drawDistance);
        // Without scene fog, things still fade out before the draw distance cuts them off. A top-down map has no
        // distance to fade over.
        var fog = new Vector4(ColourConvert.Rgb(s.fogColor), camera.orthographic ? 0f : 1f);
        var range = s.fog ? new Vector2(MathF.Min(s.fogStartDistance, fogEnd * 0.9f), fogEnd) : new Vector2(look.drawDistance * 0.8f, look.drawDistance);
        return new FrameLighting(sunDirection, sunColor, ColourConvert.Rgb(s.ambientLight), camera.transform.position, fog, range);
    }

    private static void Clear(Camera camera, Material? sky)
    {
        switch (camera.clearFlags)
        {
            case CameraClearFlags.Skybox when sky != null:
                Raylib.ClearBackground(ColourConvert.ToRaylib(sky.GetColor(RenderSettings.SkyHorizonColor)));
                break;
            case CameraClearFlags.Skybox:
            case CameraClearFlags.SolidColor:
                Raylib.ClearBackground(ColourConvert.ToRaylib(camera.backgroundColor.WithAlpha(1f)));
                break;
            case CameraClearFlags.Depth:
                GlDepth.Clear();
                break;
        }
    }

    private void Collect(RenderWorld world, Camera camera, Frustum frustum, Matrix4x4? flatten)
    {
        _seeThrough.Clear();
        _opaque.Clear();
        _shade.Clear();
        var meshes = world.meshes;
        for (int i = 0; i < meshes.Count; i++)
        {
            var m = meshes[i];
            if ((camera.cullingMask & (1 << m.gameObject.layer)) == 0) continue;
            var t = m.transform;
            var world4 = t.localToWorldMatrix;
            var centre = world4.Translation;
            float sx = new Vector3(world4.M11, world4.M12, world4.M13).Length();
            float sy = new Vector3(world4.M21, world4.M22, world4.M23).Length();
            float sz = new Vector3(world4.M31, world4.M32, world4.M33).Length();
            float radius = PrimitiveMeshes.BoundingRadius(m.primitive) * MathF.Max(sx, MathF.Max(sy, sz));
            bool onScreen = frustum.Touches(centre, radius);
            // A shape just off screen can still throw its shade into view.
            bool caster = flatten.HasValue && m.castShadows && centre.Y >= ShadeHeight && sy >= 0.2f && m.primitive is not (PrimitiveType.Plane or PrimitiveType.Quad)
                && (onScreen || frustum.Touches(centre, radius * 3f));
            if (!onScreen && !caster) continue;

            var material = m.sharedMaterial ?? Fallback;
            if (material.color.a < 0.999f)
            {
                if (onScreen) _seeThrough.Add(m);
                continue;
            }
            if (onScreen)
            {
                _opaque.Add(material, m.primitive, world4);
                MeshesDrawn++;
            }
            if (caster) _shade.Add(ShadeMaterial, m.primitive, world4 * flatten!.Value);
        }
    }

    // Just above kerb height, so shade lies on pavements and roads as well as grass.
    private const float ShadeHeight = 0.17f;

    private static Material Shade() => new(Shader.Find(Shader.UnlitColor)) { name = "Shade", color = new Color(0.05f, 0.07f, 0.12f, 0.32f) };

    /// <summary>Squashes a shape onto the ground along the sun.</summary>
    private static Matrix4x4 Flatten(Vector3 sun) => new(
        1, 0, 0, 0,
        -sun.X / sun.Y, 0, -sun.Z / sun.Y, 0,
        0, 0, 1, 0,
        sun.X / sun.Y * ShadeHeight, ShadeHeight, sun.Z / sun.Y * ShadeHeight, 1);

    /// <summary>Only faces lit by the sun survive culling once flattened, so a shape shades its patch once.</summary>
    private void DrawShade()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthMask();
        _shade.Draw(programs);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthMask();
    }

    /// <summary>Farthest first, so nearer glass blends over what is behind it.</summary>
    private void DrawSeeThrough(Vector3 eye)
    {
        if (_seeThrough.Count == 0) return;
        for (int i = 1; i < _seeThrough.Count; i++)
        {
            var m = _seeThrough[i];
            float d = Vector3.DistanceSquared(m.transform.position, eye);
            int j = i;
            for (; j > 0 && Vector3.DistanceSquared(_seeThrough[j - 1].transform.position, eye) < d; j--) _seeThrough[j] = _seeThrough[j - 1];
            _seeThrough[j] = m;
        }
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthMask();
        for (int i = 0; i < _seeThrough.Count; i++)
        {
            var m = _seeThrough[i];
            MeshBatch.DrawOne(programs, m.sharedMaterial!, m.primitive, m.transform.localToWorldMatrix);
        }
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthMask();
    }
}
