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
    private readonly List<MeshRenderer> _built = new();
    private readonly MeshBatch _opaque = new();
    private readonly MeshBatch _shade = new();
    private static readonly Material ShadeMaterial = Shade();

    /// <summary>Meshes drawn since the counter was last reset (the benchmark checks it).</summary>
    public int MeshesDrawn;

    /// <summary>Which of the meshes a pass draws: a camera with a cached layer draws the static ones only into it.</summary>
    public enum Part { All, Static, Moving }

    /// <summary>Through <paramref name="camera"/>; with <paramref name="layer"/>, its picture stands in for the static meshes.</summary>
    public void Draw(Camera camera, RenderWorld world, int targetWidth, int targetHeight, StaticLayer? layer = null) =>
        Draw(camera, world, targetWidth, targetHeight, layer, camera.pixelRect, null);

    /// <summary>
    /// Into <paramref name="r"/> of the bound target (pixels from its bottom-left corner), drawing only inside
    /// <paramref name="scissor"/> when one is given.
    /// </summary>
    public void Draw(Camera camera, RenderWorld world, int targetWidth, int targetHeight, StaticLayer? layer, Rect r, PixelRect? scissor)
    {
        var look = QualityLook.Current;
        float far = MathF.Min(camera.farClipPlane, look.drawDistance * 1.05f);
        var projection = camera.orthographic
            ? ViewMath.Orthographic(camera.orthographicSize, camera.aspect, camera.nearClipPlane, far)
            : ViewMath.Perspective(camera.fieldOfView, camera.aspect, camera.nearClipPlane, far);
        var view = new PassView(camera.transform.position, camera.worldToCameraMatrix, projection, camera.orthographic,
            camera.clearFlags, camera.backgroundColor, camera.cullingMask, (int)r.x, (int)r.y, (int)r.width, (int)r.height);
        Draw(view, world, targetWidth, targetHeight, layer != null ? Part.Moving : Part.All, layer, scissor);
    }

    public void Draw(in PassView v, RenderWorld world, int targetWidth, int targetHeight, Part part, StaticLayer? layer = null, PixelRect? scissor = null)
    {
        var look = QualityLook.Current;
        bool partial = scissor != null || v.X != 0 || v.Y != 0 || v.Width != targetWidth || v.Height != targetHeight;

        Rlgl.DrawRenderBatchActive();
        Rlgl.Viewport(v.X, v.Y, v.Width, v.Height);
        if (partial)
        {
            // The clear obeys the scissor too: only this view's part of the target is wiped.
            var cut = scissor ?? new PixelRect(v.X, v.Y, v.Width, v.Height);
            Rlgl.EnableScissorTest();
            Rlgl.Scissor(cut.X, cut.Y, cut.Width, cut.Height);
        }

        var lighting = Lighting(world, v.Eye, v.Orthographic, look);
        var sky = v.ClearFlags == CameraClearFlags.Skybox ? world.settings.skybox : null;
        Clear(v.ClearFlags, v.Background, sky);

        var savedProjection = Rlgl.GetMatrixProjection();
        var savedView = Rlgl.GetMatrixModelview();
        Rlgl.SetMatrixProjection(Matrix4x4.Transpose(v.Projection));
        Rlgl.SetMatrixModelView(Matrix4x4.Transpose(v.View));
        Rlgl.EnableDepthTest();
        // The view mirrors Z, so outward faces reach GL wound clockwise.
        Rlgl.SetCullFace(CullFront);
        programs.Lit.SetFrame(lighting);
        programs.Unlit.SetFrame(lighting);

        layer?.Paint();
        // A map seen from straight above reads better without shade.
        bool shadows = look.shadows && !v.Orthographic && lighting.SunDirection.Y < -0.15f;
        Collect(world, v, part, new DetailCull(v, look.detailPixels), shadows ? Flatten(lighting.SunDirection) : null);
        _opaque.Draw(programs);
        for (int i = 0; i < _built.Count; i++)
            MeshBatch.DrawOne(programs, _built[i].sharedMaterial ?? Fallback, _built[i].mesh!, _built[i].transform.localToWorldMatrix);
        if (sky != null) SkyPainter.Paint(programs.Sky, sky, v.View * v.Projection, lighting, world.settings.fog);
        if (_shade.Count > 0) DrawShade();
        if (part != Part.Static) WorldSprites.Draw(world, textures, v.CullingMask);
        DrawSeeThrough(v.Eye);

        Rlgl.DrawRenderBatchActive();
        Rlgl.SetCullFace(CullBack);
        Rlgl.DisableDepthTest();
        Rlgl.SetMatrixProjection(savedProjection);
        Rlgl.SetMatrixModelView(savedView);
        if (partial) Rlgl.DisableScissorTest();
        Rlgl.Viewport(0, 0, targetWidth, targetHeight);
    }

    internal static FrameLighting Lighting(RenderWorld world, Vector3 eye, bool orthographic, QualityLook look)
    {
        var s = world.settings;
        var sun = Light.Sun;
        var sunDirection = sun != null ? Vector3.Normalize(sun.transform.forward) : -Vector3.UnitY;
        var sunColor = sun != null ? ColourConvert.Rgb(sun.color) * sun.intensity : Vector3.Zero;
        float fogEnd = MathF.Min(s.fogEndDistance, look.drawDistance);
        // Without scene fog, things still fade out before the draw distance cuts them off. A top-down map has no
        // distance to fade over.
        var fog = new Vector4(ColourConvert.Rgb(s.fogColor), orthographic ? 0f : 1f);
        var range = s.fog ? new Vector2(MathF.Min(s.fogStartDistance, fogEnd * 0.9f), fogEnd) : new Vector2(look.drawDistance * 0.8f, look.drawDistance);
        return new FrameLighting(sunDirection, sunColor, ColourConvert.Rgb(s.ambientLight), eye, fog, range);
    }

    private static void Clear(CameraClearFlags flags, Color background, Material? sky)
    {
        switch (flags)
        {
            case CameraClearFlags.Skybox when sky != null:
                Raylib.ClearBackground(ColourConvert.ToRaylib(sky.GetColor(RenderSettings.SkyHorizonColor)));
                break;
            case CameraClearFlags.Skybox:
            case CameraClearFlags.SolidColor:
                Raylib.ClearBackground(ColourConvert.ToRaylib(background.WithAlpha(1f)));
                break;
            case CameraClearFlags.Depth:
                GlDepth.Clear();
                break;
        }
    }

    /// <summary>Shapes the last <see cref="Collect"/> put in the opaque batch and in the shade.</summary>
    internal (int Opaque, int Shade) Collected => (_opaque.Count, _shade.Count);

    internal void Collect(RenderWorld world, in PassView v, Part part, in DetailCull detail, Matrix4x4? flatten)
    {
        var frustum = new Frustum(v.View * v.Projection);
        _seeThrough.Clear();
        _built.Clear();
        _opaque.Clear();
        _shade.Clear();
        var meshes = world.meshes;
        for (int i = 0; i < meshes.Count; i++)
        {
            var m = meshes[i];
            var go = m.gameObject;
            if ((v.CullingMask & (1 << go.layer)) == 0 || part != Part.All && go.isStatic != (part == Part.Static)) continue;
            var world4 = m.transform.localToWorldMatrix;
            var (centre, radius, sy) = Bounds(world4, m);
            if (m.mesh != null)
            {
                // Game-built shapes are big (terrain): drawn when in view, whatever their size on screen.
                if (!frustum.Touches(centre, radius)) continue;
                _built.Add(m);
                MeshesDrawn++;
                continue;
            }
            var material = m.sharedMaterial ?? Fallback;
            if (material.color.a < 0.999f)
            {
                if (detail.Shows(centre, radius) && frustum.Touches(centre, radius)) _seeThrough.Add(m);
                continue;
            }
            AddShape(material, m.primitive, m.castShadows, world4, centre, radius, sy, v.Eye, frustum, detail, flatten);
        }
        if (part == Part.Static) return;
        var instanced = world.instanced;
        for (int i = 0; i < instanced.Count; i++)
        {
            var r = instanced[i];
            if ((v.CullingMask & (1 << r.gameObject.layer)) == 0) continue;
            var material = r.sharedMaterial ?? Fallback;
            float shapeRadius = PrimitiveMeshes.BoundingRadius(r.primitive);
            foreach (ref readonly var world4 in r.worlds)
            {
                float sy = new Vector3(world4.M21, world4.M22, world4.M23).Length();
                float scale = MathF.Max(new Vector3(world4.M11, world4.M12, world4.M13).Length(), MathF.Max(sy, new Vector3(world4.M31, world4.M32, world4.M33).Length()));
                AddShape(material, r.primitive, r.castShadows, world4, world4.Translation, shapeRadius * scale, sy, v.Eye, frustum, detail, flatten);
            }
        }
    }

    /// <summary>One opaque built-in shape: into the batch when on screen, and its shade when it casts one.</summary>
    private void AddShape(Material material, PrimitiveType primitive, bool castShadows, in Matrix4x4 world4, Vector3 centre, float radius, float sy,
        Vector3 eye, in Frustum frustum, in DetailCull detail, Matrix4x4? flatten)
    {
        if (!detail.Shows(centre, radius)) return;
        bool onScreen = frustum.Touches(centre, radius);
        // A shape just off screen can still throw its shade into view.
        bool caster = flatten.HasValue && castShadows && centre.Y >= ShadeHeight && sy >= 0.2f && primitive is not (PrimitiveType.Plane or PrimitiveType.Quad)
            && (onScreen || frustum.Touches(centre, radius * 3f));
        if (onScreen)
        {
            _opaque.Add(material, primitive, world4, Vector3.DistanceSquared(centre, eye), detail.Coarse(centre, radius));
            MeshesDrawn++;
        }
        if (caster) _shade.Add(ShadeMaterial, primitive, world4 * flatten!.Value);
    }

    /// <summary>A sphere round the shape as placed, and its height scale (thin shapes cast no shade).</summary>
    internal static (Vector3 Centre, float Radius, float ScaleY) Bounds(in Matrix4x4 world4, MeshRenderer m)
    {
        float sx = new Vector3(world4.M11, world4.M12, world4.M13).Length();
        float sy = new Vector3(world4.M21, world4.M22, world4.M23).Length();
        float sz = new Vector3(world4.M31, world4.M32, world4.M33).Length();
        float scale = MathF.Max(sx, MathF.Max(sy, sz));
        if (m.mesh is { } shape) return (Vector3.Transform(shape.boundsCentre, world4), shape.boundsRadius * scale, sy);
        return (world4.Translation, PrimitiveMeshes.BoundingRadius(m.primitive) * scale, sy);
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
            if (m.mesh != null) MeshBatch.DrawOne(programs, m.sharedMaterial!, m.mesh, m.transform.localToWorldMatrix);
            else MeshBatch.DrawOne(programs, m.sharedMaterial!, m.primitive, m.transform.localToWorldMatrix);
        }
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthMask();
    }
}
