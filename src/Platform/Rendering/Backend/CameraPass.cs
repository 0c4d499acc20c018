using Raylib_cs;
using Color = Platform.Color;
using Material = Platform.Material;

namespace Platform;

/// <summary>
/// Draws the world through one camera into the bound framebuffer: clear (sky, colour or depth), opaque meshes,
/// ground shadows at the quality levels that have them, particles and sprites, then see-through meshes.
/// </summary>
internal sealed class CameraPass(GpuPrograms programs)
{
    private const int CullFront = 0, CullBack = 1;
    private static readonly Material Fallback = new("Default", new Color(0.8f, 0.8f, 0.8f));
    private readonly List<MeshRenderer> _seeThrough = new();
    private readonly List<MeshRenderer> _casters = new();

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

        Clear(camera, world, view * projection, lighting, new Vector4(vx, vy, vw, vh), targetWidth, targetHeight);

        var savedProjection = Rlgl.GetMatrixProjection();
        var savedView = Rlgl.GetMatrixModelview();
        Rlgl.SetMatrixProjection(Matrix4x4.Transpose(projection));
        Rlgl.SetMatrixModelView(Matrix4x4.Transpose(view));
        Rlgl.EnableDepthTest();
        // The view mirrors Z, so outward faces reach GL wound clockwise.
        Rlgl.SetCullFace(CullFront);
        programs.Lit.SetFrame(lighting);
        programs.Unlit.SetFrame(lighting);

        bool shadows = look.shadows && lighting.SunDirection.Y < -0.15f;
        DrawMeshes(world, camera, new Frustum(view * projection), shadows);
        if (shadows) DrawShadows(lighting.SunDirection);
        WorldSprites.Draw(world, camera.cullingMask);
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

    private void Clear(Camera camera, RenderWorld world, Matrix4x4 viewProjection, in FrameLighting lighting, Vector4 viewport, int width, int height)
    {
        switch (camera.clearFlags)
        {
            case CameraClearFlags.Skybox when world.settings.skybox is { } sky:
                Raylib.ClearBackground(ColourConvert.ToRaylib(sky.GetColor(RenderSettings.SkyHorizonColor)));
                SkyPainter.Paint(programs.Sky, sky, viewProjection, lighting, viewport, width, height, world.settings.fog);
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

    private void DrawMeshes(RenderWorld world, Camera camera, Frustum frustum, bool shadows)
    {
        _seeThrough.Clear();
        _casters.Clear();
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
            bool caster = shadows && m.castShadows && sy >= 0.2f && m.primitive is not (PrimitiveType.Plane or PrimitiveType.Quad)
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
                DrawOne(m, material, world4);
                MeshesDrawn++;
            }
            if (caster) _casters.Add(m);
        }
    }

    private void DrawOne(MeshRenderer m, Material material, in Matrix4x4 world4)
    {
        var program = material.shader.IsUnlit ? programs.Unlit : programs.Lit;
        var emission = material.emission ? ColourConvert.Rgb(material.emissionColor) : Vector3.Zero;
        program.SetSurface(material.color, new Vector4(emission, material.shininess));
        Raylib.DrawMesh(MeshLibrary.Get(m.primitive), program.Material, Matrix4x4.Transpose(world4));
    }

    /// <summary>Each caster flattened onto the ground along the sun; only faces lit by the sun survive culling, so a shape shades once.</summary>
    private void DrawShadows(Vector3 sun)
    {
        // Just above kerb height, so shade lies on pavements and roads as well as grass.
        const float groundY = 0.17f;
        var flatten = new Matrix4x4(
            1, 0, 0, 0,
            -sun.X / sun.Y, 0, -sun.Z / sun.Y, 0,
            0, 0, 1, 0,
            sun.X / sun.Y * groundY, groundY, sun.Z / sun.Y * groundY, 1);
        var program = programs.Unlit;
        program.SetSurface(new Color(0.05f, 0.07f, 0.12f, 0.32f), Vector4.Zero);
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthMask();
        for (int i = 0; i < _casters.Count; i++)
        {
            var m = _casters[i];
            if (m.transform.position.Y < groundY) continue;
            Raylib.DrawMesh(MeshLibrary.Get(m.primitive), program.Material, Matrix4x4.Transpose(m.transform.localToWorldMatrix * flatten));
        }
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
            DrawOne(_seeThrough[i], _seeThrough[i].sharedMaterial!, _seeThrough[i].transform.localToWorldMatrix);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthMask();
    }
}
