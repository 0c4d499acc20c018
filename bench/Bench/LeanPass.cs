using Platform;
using Raylib_cs;
using Material = Platform.Material;

namespace Bench;

/// <summary>
/// One camera of <see cref="LeanScene"/>: what it sees, read once from the scene (the shapes by paint and shape,
/// each with its place and a sphere round it; the see-through ones farthest first; the sun's shade of each shape
/// that throws one; the sprites as quads) and drawn each frame with instanced draws of what is in view.
/// </summary>
internal sealed unsafe class LeanPass
{
    private const float ShadeHeight = 0.17f;
    private static readonly Vector4 ShadeColour = new(0.05f, 0.07f, 0.12f, 0.32f);

    /// <summary>Shapes of one paint and one form: all of them, and this frame's visible ones.</summary>
    private sealed class Batch(LeanProgram program, Mesh mesh, Vector4 colour, Vector4 glowShine)
    {
        public readonly LeanProgram Program = program;
        public readonly Mesh Mesh = mesh;
        public readonly Vector4 Colour = colour, GlowShine = glowShine;
        public readonly List<Matrix4x4> Places = new();
        public readonly List<Vector4> Spheres = new();
        public Matrix4x4[] Shown = [];
        public int Count;
        public float Nearest;
    }

    private readonly struct Sprite(uint texture, Vector3[] corners, Vector2[] uv, Raylib_cs.Color tint)
    {
        public readonly uint Texture = texture;
        public readonly Vector3[] Corners = corners;
        public readonly Vector2[] Uv = uv;
        public readonly Raylib_cs.Color Tint = tint;
    }

    private readonly LeanGpu _gpu;
    private readonly LeanView _view;
    private readonly List<Batch> _batches = new(), _shades = new(), _glass = new();
    private readonly List<Sprite> _sprites = new();
    private readonly Dictionary<(Material, object), Batch> _byPaint = new();
    private readonly Dictionary<object, Batch> _shadeOf = new();
    private readonly Vector3[] _skyCorners = new Vector3[4];
    private int[] _order = [];
    private float[] _nearest = [];

    /// <summary>What is painted under the shapes once the view is cleared and set up (a map's still town).</summary>
    public Action? Underlay;

    /// <summary>
    /// <paramref name="still"/>: only the static shapes (true), only those that move (false, with the instanced
    /// copies), or all; <paramref name="sprites"/>: whether it draws sprites.
    /// </summary>
    public LeanPass(LeanGpu gpu, LeanView view, RenderWorld world, TextureCache textures, bool? still = null, bool sprites = true)
    {
        (_gpu, _view) = (gpu, view);
        var glass = new List<(float Distance, Batch Batch)>();
        var flatten = view.Shadows ? Flatten(view.Sun) : (Matrix4x4?)null;
        for (int i = 0; i < world.meshes.Count; i++)
        {
            var m = world.meshes[i];
            if ((view.Mask & (1 << m.gameObject.layer)) == 0 || still is { } s && s != m.gameObject.isStatic) continue;
            var material = m.sharedMaterial ?? Fallback;
            var place = m.transform.localToWorldMatrix;
            var form = LeanGpu.FormOf(m);
            if (material.color.a >= 0.999f)
            {
                Take(material, form, place, m.mesh == null && m.castShadows, flatten);
                continue;
            }
            var (centre, radius, _) = gpu.Bounds(form, place);
            var one = NewBatch(material, form);
            one.Places.Add(Matrix4x4.Transpose(place));
            one.Spheres.Add(new Vector4(centre, radius));
            glass.Add((Vector3.DistanceSquared(centre, view.Eye), one));
        }
        for (int i = 0; i < world.instanced.Count && still != true; i++)
        {
            var r = world.instanced[i];
            if ((view.Mask & (1 << r.gameObject.layer)) == 0) continue;
            foreach (ref readonly var place in r.worlds) Take(r.sharedMaterial ?? Fallback, r.primitive, place, r.castShadows, flatten);
        }
        _glass.AddRange(glass.OrderByDescending(g => g.Distance).Select(g => g.Batch));
        if (sprites) TakeSprites(world, textures);
        if (view.Sky != null) SkyCorners();
    }

    private static readonly Material Fallback = new("Default", new Platform.Color(0.8f, 0.8f, 0.8f));

    /// <summary>An opaque shape into the batch of its paint and form, and its shade when it throws one.</summary>
    private void Take(Material material, object form, in Matrix4x4 place, bool castsShade, Matrix4x4? flatten)
    {
        var (centre, radius, scaleY) = _gpu.Bounds(form, place);
        if (!_byPaint.TryGetValue((material, form), out var batch)) _batches.Add(_byPaint[(material, form)] = batch = NewBatch(material, form));
        batch.Places.Add(Matrix4x4.Transpose(place));
        batch.Spheres.Add(new Vector4(centre, radius));
        bool throws = castsShade && centre.Y >= ShadeHeight && scaleY >= 0.2f && form is not (PrimitiveType.Plane or PrimitiveType.Quad);
        if (flatten is not { } f || !throws) return;
        if (!_shadeOf.TryGetValue(form, out var shade)) _shades.Add(_shadeOf[form] = shade = new Batch(_gpu.Unlit, _gpu.MeshOf(form), ShadeColour, Vector4.Zero));
        shade.Places.Add(Matrix4x4.Transpose(place * f));
        // A shade can fall into view from a shape just outside it.
        shade.Spheres.Add(new Vector4(centre, radius * 3f));
    }

    public int Shapes => _batches.Sum(b => b.Places.Count) + _glass.Count;

    private Batch NewBatch(Material material, object form)
    {
        var glow = material.emission ? new Vector3(material.emissionColor.r, material.emissionColor.g, material.emissionColor.b) : Vector3.Zero;
        var c = material.color;
        return new Batch(material.shader.IsUnlit ? _gpu.Unlit : _gpu.Lit, _gpu.MeshOf(form), new Vector4(c.r, c.g, c.b, c.a), new Vector4(glow, material.shininess));
    }

    private void TakeSprites(RenderWorld world, TextureCache textures)
    {
        for (int i = 0; i < world.sprites.Count; i++)
        {
            var r = world.sprites[i];
            if ((_view.Mask & (1 << r.gameObject.layer)) == 0 || r.sprite is not { } s) continue;
            float w = s.width / SpriteRenderer.PixelsPerUnit / 2f, h = s.height / SpriteRenderer.PixelsPerUnit / 2f;
            float u0 = s.x / s.texture.width, u1 = (s.x + s.width) / s.texture.width;
            float v0 = s.y / s.texture.height, v1 = (s.y + s.height) / s.texture.height;
            if (r.flipX) (u0, u1) = (u1, u0);
            if (r.flipY) (v0, v1) = (v1, v0);
            var t = r.transform;
            Vector3[] corners = [t.TransformPoint(new(-w, -h, 0f)), t.TransformPoint(new(w, -h, 0f)), t.TransformPoint(new(w, h, 0f)), t.TransformPoint(new(-w, h, 0f))];
            var c = r.color;
            _sprites.Add(new Sprite(textures.Get(s.texture).Id, corners, [new(u0, v1), new(u1, v1), new(u1, v0), new(u0, v0)],
                new Raylib_cs.Color((byte)(c.r * 255f), (byte)(c.g * 255f), (byte)(c.b * 255f), (byte)(c.a * 255f))));
        }
    }

    /// <summary>The far corners of the view, pulled in a little so the sky quad is not clipped.</summary>
    private void SkyCorners()
    {
        Matrix4x4.Invert(_view.View * _view.Projection, out var toWorld);
        Vector2[] corners = [new(-1f, -1f), new(1f, -1f), new(1f, 1f), new(-1f, 1f)];
        for (int i = 0; i < 4; i++)
        {
            var near = Vector4.Transform(new Vector4(corners[i], -1f, 1f), toWorld);
            var far = Vector4.Transform(new Vector4(corners[i], 1f, 1f), toWorld);
            var (n, f) = (new Vector3(near.X, near.Y, near.Z) / near.W, new Vector3(far.X, far.Y, far.Z) / far.W);
            _skyCorners[i] = n + (f - n) * 0.999f;
        }
    }

    /// <summary>Draws into the bound target at (x, y) from its bottom-left, w by h pixels; the target is <paramref name="targetHeight"/> high.</summary>
    public void Draw(int x, int y, int w, int h, int targetWidth, int targetHeight)
    {
        var v = _view;
        bool part = x != 0 || y != 0 || w != targetWidth || h != targetHeight;
        Rlgl.DrawRenderBatchActive();
        Rlgl.Viewport(x, y, w, h);
        if (part)
        {
            Rlgl.EnableScissorTest();
            Rlgl.Scissor(x, y, w, h);
        }
        Raylib.ClearBackground(v.Clear);
        var (savedProjection, savedView) = (Rlgl.GetMatrixProjection(), Rlgl.GetMatrixModelview());
        Rlgl.SetMatrixProjection(Matrix4x4.Transpose(v.Projection));
        Rlgl.SetMatrixModelView(Matrix4x4.Transpose(v.View));
        Rlgl.EnableDepthTest();
        // The view matrix mirrors Z, so outward faces arrive wound the other way.
        Rlgl.SetCullFace(0);
        Light(_gpu.Lit);
        Light(_gpu.Unlit);
        Underlay?.Invoke();

        var frustum = new LeanFrustum(v.View * v.Projection);
        float pixelsPerMetre = v.Projection.M22 * h * 0.5f;
        Cull(_batches, frustum, pixelsPerMetre);
        Array.Sort(_nearest, _order, 0, _batches.Count);
        for (int k = 0; k < _batches.Count; k++) DrawBatch(_batches[_order[k]]);
        if (v.Sky != null) DrawSky();
        if (_shades.Count > 0)
        {
            Cull(_shades, frustum, pixelsPerMetre);
            SeeThrough(_shades);
        }
        if (_sprites.Count > 0) DrawSprites();
        if (_glass.Count > 0)
        {
            Cull(_glass, frustum, pixelsPerMetre);
            SeeThrough(_glass);
        }

        Rlgl.DrawRenderBatchActive();
        Rlgl.SetCullFace(1);
        Rlgl.DisableDepthTest();
        Rlgl.SetMatrixProjection(savedProjection);
        Rlgl.SetMatrixModelView(savedView);
        if (part) Rlgl.DisableScissorTest();
        Rlgl.Viewport(0, 0, targetWidth, targetHeight);
    }

    private void Light(LeanProgram p)
    {
        var v = _view;
        p.Set(p.Sun, v.Sun);
        p.Set(p.SunColor, v.SunColour);
        p.Set(p.Ambient, v.Ambient);
        p.Set(p.Eye, v.Eye);
        p.Set(p.FogColor, v.Fog);
        p.Set(p.FogRange, v.FogRange);
    }

    /// <summary>Keeps what is in view and big enough on screen; notes each batch's nearest shape for the draw order.</summary>
    private void Cull(List<Batch> batches, in LeanFrustum frustum, float pixelsPerMetre)
    {
        if (_order.Length < batches.Count) (_order, _nearest) = (new int[batches.Count], new float[batches.Count]);
        var v = _view;
        float minPixels = v.DetailPixels;
        for (int b = 0; b < batches.Count; b++)
        {
            var batch = batches[b];
            int n = batch.Places.Count, shown = 0;
            if (batch.Shown.Length < n) batch.Shown = new Matrix4x4[n];
            float nearest = float.MaxValue;
            for (int i = 0; i < n; i++)
            {
                var s = batch.Spheres[i];
                var centre = new Vector3(s.X, s.Y, s.Z);
                if (!frustum.Touches(centre, s.W)) continue;
                float across = 2f * s.W * pixelsPerMetre;
                float distance = Vector3.DistanceSquared(centre, v.Eye);
                if (v.Orthographic ? across < minPixels : across * across < minPixels * minPixels * distance) continue;
                batch.Shown[shown++] = batch.Places[i];
                nearest = MathF.Min(nearest, distance);
            }
            (batch.Count, batch.Nearest) = (shown, nearest);
            (_order[b], _nearest[b]) = (b, nearest);
        }
    }

    private static void DrawBatch(Batch b)
    {
        if (b.Count == 0) return;
        b.Program.Material.Maps[0].Color = new Raylib_cs.Color((byte)(b.Colour.X * 255f), (byte)(b.Colour.Y * 255f), (byte)(b.Colour.Z * 255f), (byte)(b.Colour.W * 255f));
        b.Program.Set(b.Program.GlowShine, b.GlowShine);
        fixed (Matrix4x4* p = b.Shown) Raylib.DrawMeshInstanced(b.Mesh, b.Program.Material, p, b.Count);
    }

    /// <summary>Blended over what is drawn, without hiding what comes after.</summary>
    private static void SeeThrough(List<Batch> batches)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthMask();
        foreach (var b in batches) DrawBatch(b);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthMask();
    }

    /// <summary>After the shapes, so only the pixels they left uncovered are shaded.</summary>
    private void DrawSky()
    {
        var v = _view;
        var sky = _gpu.Sky;
        Raylib.SetShaderValue(sky, _gpu.SkyEye, v.Eye, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(sky, _gpu.SkyTop, v.SkyTop, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(sky, _gpu.SkyHorizon, v.SkyHorizon, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(sky, _gpu.SkyGround, v.SkyGround, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(sky, _gpu.SkyTurn, v.SkyTurn, ShaderUniformDataType.Float);
        Raylib.SetShaderValue(sky, _gpu.SkySun, v.Sun, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(sky, _gpu.SkySunColor, v.SunColour, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(sky, _gpu.SkyFog, v.SkyFog, ShaderUniformDataType.Vec4);
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableDepthMask();
        Raylib.BeginShaderMode(sky);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(255, 255, 255, 255);
        foreach (var c in _skyCorners) Rlgl.Vertex3f(c.X, c.Y, c.Z);
        Rlgl.End();
        Raylib.EndShaderMode();
        Rlgl.EnableDepthMask();
        Rlgl.EnableBackfaceCulling();
    }

    private void DrawSprites()
    {
        foreach (var s in _sprites) BenchFrame.Quad(s.Texture, s.Corners, s.Uv, s.Tint);
    }

    /// <summary>Squashes a shape onto the ground along the sun.</summary>
    private static Matrix4x4 Flatten(Vector3 sun) => new(
        1, 0, 0, 0,
        -sun.X / sun.Y, 0, -sun.Z / sun.Y, 0,
        0, 0, 1, 0,
        sun.X / sun.Y * ShadeHeight, ShadeHeight, sun.Z / sun.Y * ShadeHeight, 1);
}
