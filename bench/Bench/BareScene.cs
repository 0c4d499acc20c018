using Platform;
using Raylib_cs;
using Material = Platform.Material;

namespace Bench;

/// <summary>
/// A scene's frame as a hand-written Raylib program would draw it, taken from the scene as it stands: each
/// camera's shapes grouped by paint and shape into instanced draws with the game's own shaders, cut each
/// frame to what is in view at the quality level's distance and detail; the map's still town drawn once into
/// a texture with only what moves drawn over it; the same sky, sprites and interface, the same window and
/// multisampling. No objects, components, layout or caches of the engine run.
/// </summary>
internal sealed class BareScene
{
    private readonly List<BarePass> _passes = new();
    private readonly BareUi _ui;
    private readonly GpuPrograms _programs = new();
    private readonly Action? _overlay;
    private readonly Action _views;

    /// <summary><paramref name="overlay"/>: drawing of the bench's own that the engine does as an overlay too.</summary>
    public BareScene(WindowHost host, Action? overlay = null)
    {
        _overlay = overlay;
        _views = DrawViews;
        var world = host.Engine.Module<RenderWorld>();
        var cameras = new List<Camera>();
        RenderModule.DrawOrder(world.cameras, cameras);
        foreach (var camera in cameras) _passes.Add(BarePass.Of(camera, world, host.Render.Textures, _programs));
        _ui = new BareUi(host.Engine.Module<UiModule>(), host.Render.Textures, Raylib.GetScreenHeight());
    }

    public int Shapes => _passes.Sum(p => p.Shapes);

    public int UiCalls => _ui.Calls;

    /// <summary>Where the next frame is saved as a PNG, once.</summary>
    public string? ShotPath;

    public void Frame() => BenchFrame.Draw(_views, _overlay, _ui, ref ShotPath);

    private void DrawViews()
    {
        foreach (var pass in _passes) pass.Draw();
    }

    /// <summary>
    /// The passes free only their own layers; the programs are shared, so they are released once,
    /// here.
    /// </summary>
    public void Unload()
    {
        foreach (var pass in _passes) pass.Unload();
        _programs.Unload();
    }
}

/// <summary>One camera's part of <see cref="BareScene"/>.</summary>
internal sealed unsafe class BarePass
{
    /// <summary>One paint and shape: its instances, and this frame's visible ones, near (full mesh) and far (coarse).</summary>
    private sealed class Group(Material material, Mesh mesh, Mesh coarse, MeshProgram program)
    {
        public readonly Material Material = material;
        public readonly Mesh Mesh = mesh, Coarse = coarse;
        public readonly MeshProgram Program = program;
        /// <summary>
        /// Already transposed to the layout Raylib takes, so Draw can copy them straight into the
        /// instance arrays. Spheres runs parallel to it: centre in xyz, radius in w.
        /// </summary>
        public readonly List<Matrix4x4> Worlds = new();
        public readonly List<Vector4> Spheres = new();
        /// <summary>
        /// Scratch arrays that keep their size between frames. Only the first NearCount or FarCount
        /// entries belong to the current frame; the rest are left over from earlier ones.
        /// </summary>
        public Matrix4x4[] Near = [], Far = [];
        public float[] NearDistance = [], FarDistance = [];
        public int NearCount, FarCount;
    }

    private readonly List<Group> _groups = new();
    /// <summary>
    /// Kept one by one instead of grouped, with matrices not yet transposed; DrawGlass does that.
    /// </summary>
    private readonly List<(Material Material, Mesh Mesh, Matrix4x4 World)> _glass = new();
    private readonly PassView _view;
    private readonly FrameLighting _lighting;
    private readonly float _detailPixels;
    private readonly Material? _sky;
    private readonly bool _fog;
    private readonly RenderTexture2D? _target;
    private readonly int _width, _height;
    private readonly GpuPrograms _programs;
    private readonly RenderWorld _world;
    private readonly TextureCache _textures;
    /// <summary>
    /// Id 0 means there is no layer; Draw and Unload both test for it.
    /// </summary>
    private RenderTexture2D _layer;
    private Vector3[] _layerCorners = [];
    private int[] _order = [];
    private float[] _orderNearest = [];
    private bool _still;

    /// <summary>
    /// Reads the quality level, lighting and placements once, so a change to any of them needs a
    /// new pass. The takes filter lets a map camera leave static shapes to its layer, and lets the
    /// still pass take only those.
    /// </summary>
    private BarePass(PassView view, RenderWorld world, TextureCache textures, GpuPrograms programs, RenderTexture2D? target, int width, int height, Func<MeshRenderer, bool> takes)
    {
        (_view, _world, _textures, _programs, _target, _width, _height) = (view, world, textures, programs, target, width, height);
        var look = QualityLook.Current;
        _detailPixels = look.detailPixels;
        _lighting = CameraPass.Lighting(world, view.Eye, view.Orthographic, look);
        _sky = view.ClearFlags == CameraClearFlags.Skybox ? world.settings.skybox : null;
        _fog = world.settings.fog;
        var byPaint = new Dictionary<(Material, object), Group>();
        for (int i = 0; i < world.meshes.Count; i++)
        {
            var m = world.meshes[i];
            // The mask holds one bit per layer: an object on layer 3 is kept when bit 8 is set.
            if ((view.CullingMask & (1 << m.gameObject.layer)) == 0 || !takes(m)) continue;
            var material = m.sharedMaterial ?? new Material("Default", new Platform.Color(0.8f, 0.8f, 0.8f));
            var placed = m.transform.localToWorldMatrix;
            // A game-built shape is its own mesh, with no coarse version.
            var mesh = m.mesh != null ? programs.Meshes.Get(m.mesh) : programs.Meshes.Get(m.primitive);
            // Anything not fully opaque leaves here, before grouping, because it must be drawn
            // after the solid shapes and without writing depth.
            if (material.color.a < 0.999f)
            {
                _glass.Add((material, mesh, placed));
                continue;
            }
            // Held as object so that a mesh or a primitive can serve in the same key. Renderers
            // that share both material and shape fall into one group and so into one instanced
            // draw.
            object shape = m.mesh != null ? m.mesh : m.primitive;
            if (!byPaint.TryGetValue((material, shape), out var group))
            {
                group = new Group(material, mesh, m.mesh != null ? mesh : programs.Meshes.Get(m.primitive, coarse: true),
                    material.shader.IsUnlit ? programs.Unlit : programs.Lit);
                byPaint.Add((material, shape), group);
                _groups.Add(group);
            }
            var (centre, radius, _) = CameraPass.Bounds(placed, m);
            group.Worlds.Add(Matrix4x4.Transpose(placed));
            group.Spheres.Add(new Vector4(centre, radius));
        }
    }

    public int Shapes => _groups.Sum(g => g.Worlds.Count) + _glass.Count;

    /// <summary>The camera as it stands; a top-down map camera gets its still town drawn once into a layer.</summary>
    public static BarePass Of(Camera camera, RenderWorld world, TextureCache textures, GpuPrograms programs)
    {
        var look = QualityLook.Current;
        // The far plane is cut to just past the draw distance: a distance of 200 with a camera far
        // plane of 1000 gives 210.
        float far = MathF.Min(camera.farClipPlane, look.drawDistance * 1.05f);
        var projection = camera.orthographic
            ? ViewMath.Orthographic(camera.orthographicSize, camera.aspect, camera.nearClipPlane, far)
            : ViewMath.Perspective(camera.fieldOfView, camera.aspect, camera.nearClipPlane, far);
        var r = camera.pixelRect;
        var view = new PassView(camera.transform.position, camera.worldToCameraMatrix, projection, camera.orthographic, camera.clearFlags,
            camera.backgroundColor, camera.cullingMask, (int)r.x, (int)r.y, (int)r.width, (int)r.height);
        // Null draws straight to the window; the width and height below then come from the screen,
        // and Draw uses them to restore the full viewport.
        RenderTexture2D? target = camera.targetTexture is { } rt ? textures.TargetOf(rt) : null;
        int w = camera.targetTexture?.width ?? Raylib.GetScreenWidth(), h = camera.targetTexture?.height ?? Raylib.GetScreenHeight();
        bool map = camera.cacheStatic && StaticLayer.Suits(camera);
        // With a map camera, static shapes are refused here because the layer supplies them;
        // drawing them in both places would undo the saving.
        var pass = new BarePass(view, world, textures, programs, target, w, h, m => !map || !m.gameObject.isStatic);
        if (map) pass.DrawStillTownOnce(camera, far);
        return pass;
    }

    /// <summary>The static shapes from straight above over their whole extent, at twice the map's pixels per metre.</summary>
    private void DrawStillTownOnce(Camera camera, float far)
    {
        // The camera's height is kept and only its x and z move to the middle of the ground, so
        // near and far cut the town at the same heights as in the live view.
        var eye = camera.transform.position;
        // Same extent and size as the engine's layer: the same memory and the same pixels to fill.
        if (!StaticLayer.GroundExtent(_world, camera.cullingMask, eye.Y - camera.nearClipPlane, out var ground)) return;
        var (minX, minZ, maxX, maxZ) = (ground.X, ground.Y, ground.Z, ground.W);
        float extent = MathF.Max(maxX - minX, maxZ - minZ);
        // The second argument is the map's pixels per unit: a view 200 pixels high with an
        // orthographic size of 50 spans 100 units, so 2.
        int size = StaticLayer.SizeFor(extent, camera.pixelRect.height / (2f * camera.orthographicSize));
        _layer = Raylib.LoadRenderTexture(size, size);
        Raylib.SetTextureFilter(_layer.Texture, TextureFilter.Bilinear);
        var centre = new Vector3((minX + maxX) / 2f, eye.Y, (minZ + maxZ) / 2f);
        var top = new PassView(centre, ViewMath.View(centre, Rotation.Euler(90f, 0f, 0f)), ViewMath.Orthographic(extent / 2f, 1f, camera.nearClipPlane, far),
            true, CameraClearFlags.SolidColor, camera.backgroundColor, camera.cullingMask, 0, 0, size, size);
        // The still pass draws into the layer but does not own it: its own _layer stays empty, and
        // the outer pass unloads the texture.
        var still = new BarePass(top, _world, _textures, _programs, _layer, size, size, m => m.gameObject.isStatic) { _still = true };
        // This runs while the pass is being built, outside Frame, so it opens and closes a drawing
        // of its own.
        Raylib.BeginDrawing();
        still.Draw();
        Raylib.EndDrawing();
        // Just inside the far plane, so the quad is not clipped and shapes in view lie in front of
        // it: a far of 200 puts it 199 below the eye.
        float y = eye.Y - far * 0.995f;
        _layerCorners = [new(minX, y, minZ), new(maxX, y, minZ), new(maxX, y, maxZ), new(minX, y, maxZ)];
        // The still pass's own view put each corner at a texture corner: uv follows from the same matrices.
        _layerUv = _layerCorners.Select(p => Vector4.Transform(new Vector4(p, 1f), top.View * top.Projection)).Select(c => new Vector2(c.X * 0.5f + 0.5f, c.Y * 0.5f + 0.5f)).ToArray();
    }

    /// <summary>
    /// One coordinate per entry of _layerCorners, in the same order. Clip -1 maps to 0 and clip 1
    /// to 1; the projection is orthographic, so w stays 1 and no divide is needed.
    /// </summary>
    private Vector2[] _layerUv = [];

    public void Draw()
    {
        var v = _view;
        if (_target is { } t) Raylib.BeginTextureMode(t);
        // Flushes what is already batched; otherwise it would be drawn with the matrices set
        // below.
        Rlgl.DrawRenderBatchActive();
        Rlgl.Viewport(v.X, v.Y, v.Width, v.Height);
        Raylib.ClearBackground(ColourConvert.ToRaylib((_sky?.GetColor(RenderSettings.SkyHorizonColor) ?? v.Background).WithAlpha(1f)));
        var savedProjection = Rlgl.GetMatrixProjection();
        var savedView = Rlgl.GetMatrixModelview();
        // System.Numerics multiplies row vectors, Raylib the reverse, so both matrices are
        // transposed on the way in. The saved ones go back untouched at the end.
        Rlgl.SetMatrixProjection(Matrix4x4.Transpose(v.Projection));
        Rlgl.SetMatrixModelView(Matrix4x4.Transpose(v.View));
        Rlgl.EnableDepthTest();
        // Mode 0 culls front faces. Mode 1, back faces, is restored at the end for whatever is
        // drawn next.
        Rlgl.SetCullFace(0);
        _programs.Lit.SetFrame(_lighting);
        _programs.Unlit.SetFrame(_lighting);
        // Goes first, so everything that moves is drawn over it.
        if (_layer.Id != 0) PaintLayer();

        var frustum = new Frustum(v.View * v.Projection);
        var detail = new DetailCull(v, _detailPixels);
        // The group list is fixed once the pass is built, so this allocates on the first Draw
        // only.
        if (_order.Length < _groups.Count) (_order, _orderNearest) = (new int[_groups.Count], new float[_groups.Count]);
        for (int gi = 0; gi < _groups.Count; gi++)
        {
            var g = _groups[gi];
            int count = g.Worlds.Count;
            // Each array can hold the whole group, since all instances may land on the same side
            // of the near and far split.
            if (g.Near.Length < count) (g.Near, g.NearDistance, g.Far, g.FarDistance) = (new Matrix4x4[count], new float[count], new Matrix4x4[count], new float[count]);
            int near = 0, far = 0;
            for (int i = 0; i < count; i++)
            {
                var s = g.Spheres[i];
                var centre = new Vector3(s.X, s.Y, s.Z);
                if (!frustum.Touches(centre, s.W) || !detail.Shows(centre, s.W)) continue;
                // Small round shapes far off take the coarse mesh.
                if (detail.Coarse(centre, s.W)) (g.FarDistance[far], g.Far[far++]) = (Vector3.DistanceSquared(centre, v.Eye), g.Worlds[i]);
                else (g.NearDistance[near], g.Near[near++]) = (Vector3.DistanceSquared(centre, v.Eye), g.Worlds[i]);
            }
            // Nearest first within a group, and groups by their nearest shape, so hidden pixels are not shaded.
            Array.Sort(g.NearDistance, g.Near, 0, near);
            // Squared distances sort in the same order as true ones, so no square root is taken.
            Array.Sort(g.FarDistance, g.Far, 0, far);
            (g.NearCount, g.FarCount) = (near, far);
            _order[gi] = gi;
            // An empty side counts as infinitely far. This also avoids reading entry 0 of a
            // distance array that may hold an old frame's value.
            _orderNearest[gi] = MathF.Min(near > 0 ? g.NearDistance[0] : float.MaxValue, far > 0 ? g.FarDistance[0] : float.MaxValue);
        }
        Array.Sort(_orderNearest, _order, 0, _groups.Count);
        for (int k = 0; k < _groups.Count; k++)
        {
            var g = _groups[_order[k]];
            if (g.NearCount + g.FarCount == 0) continue;
            // The vector carries emission in xyz, black when the material has none, and shininess
            // in w. It is set once per group, which is why a group holds a single material.
            g.Program.SetSurface(g.Material.color, new Vector4(g.Material.emission ? ColourConvert.Rgb(g.Material.emissionColor) : Vector3.Zero, g.Material.shininess));
            fixed (Matrix4x4* p = g.Near) if (g.NearCount > 0) Raylib.DrawMeshInstanced(g.Mesh, g.Program.Material, p, g.NearCount);
            fixed (Matrix4x4* p = g.Far) if (g.FarCount > 0) Raylib.DrawMeshInstanced(g.Coarse, g.Program.Material, p, g.FarCount);
        }
        // Comes after the solid shapes and before the glass, so that glass blends over the sky.
        if (_sky != null) SkyPainter.Paint(_programs.Sky, _sky, v.View * v.Projection, _lighting, _fog);
        // Left out of the still layer, where sprites would be frozen; the live pass draws them
        // each frame.
        if (!_still) WorldSprites.Draw(_world, _textures, v.CullingMask);
        DrawGlass();

        // Sends out pending sprite vertices while this camera's matrices and viewport still hold.
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetCullFace(1);
        Rlgl.DisableDepthTest();
        Rlgl.SetMatrixProjection(savedProjection);
        Rlgl.SetMatrixModelView(savedView);
        Rlgl.Viewport(0, 0, _width, _height);
        if (_target != null) Raylib.EndTextureMode();
    }

    private void PaintLayer() => BenchFrame.Quad(_layer.Texture.Id, _layerCorners, _layerUv, Raylib_cs.Color.White);

    /// <summary>
    /// Draws in the order the shapes were found, with neither culling nor sorting by distance.
    /// </summary>
    private void DrawGlass()
    {
        if (_glass.Count == 0) return;
        Rlgl.DrawRenderBatchActive();
        // Glass is still tested against depth but does not write it, so one pane cannot hide
        // another drawn after it.
        Rlgl.DisableDepthMask();
        foreach (var (material, mesh, world) in _glass)
        {
            var program = material.shader.IsUnlit ? _programs.Unlit : _programs.Lit;
            program.SetSurface(material.color, new Vector4(Vector3.Zero, material.shininess));
            var placed = Matrix4x4.Transpose(world);
            Raylib.DrawMeshInstanced(mesh, program.Material, &placed, 1);
        }
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthMask();
    }

    public void Unload()
    {
        if (_layer.Id != 0) Raylib.UnloadRenderTexture(_layer);
    }
}
