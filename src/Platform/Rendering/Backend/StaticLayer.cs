using Raylib_cs;

namespace Platform;

/// <summary>
/// The static meshes under a top-down orthographic camera, drawn once into a texture over their whole extent
/// (at twice the camera's pixels per metre, within a size cap) and painted each frame as one ground quad under
/// what moves. Drawn again only when the static set, the camera's scale, height or clear colour, the light or
/// the quality level change.
/// </summary>
internal sealed class StaticLayer
{
    // 1536² colour and depth: about 19 MB, for a town a kilometre and a half across at a metre a pixel.
    private const int MaxSize = 1536;
    private const int Quads = 0x0007;

    private RenderTexture2D _target;
    private (int Version, int Mask, float PixelsPerMetre, float Height, float Near, float Far, Color Background, Vector3 Sun, int Quality) _key;
    private bool _built;
    private float _minX, _minZ, _maxX, _maxZ, _floor;
    private Matrix4x4 _viewProjection;

    /// <summary>The frame the layer was last painted in; the render module frees layers of cameras gone a while.</summary>
    public int LastFrame;

    /// <summary>Whether this camera can use a layer: orthographic and looking straight down.</summary>
    public static bool Suits(Camera camera) => camera.orthographic && camera.transform.forward.Y < -0.999f;

    public void Refresh(CameraPass pass, RenderWorld world, Camera camera, int frame)
    {
        LastFrame = frame;
        var look = QualityLook.Current;
        var eye = camera.transform.position;
        float far = MathF.Min(camera.farClipPlane, look.drawDistance * 1.05f);
        // Straight down, height changes nothing in the picture: the quad lies just inside the far plane, under all.
        _floor = eye.Y - far * 0.995f;
        var sun = Light.Sun;
        var key = (world.staticVersion, camera.cullingMask, camera.pixelRect.height / (2f * camera.orthographicSize), eye.Y, camera.nearClipPlane, far,
            camera.backgroundColor, sun != null ? sun.transform.forward : Vector3.Zero, Engine.Current.Display.QualityLevel);
        if (_built && key == _key) return;
        _key = key;
        _built = true;
        if (!GroundExtent(world, camera.cullingMask, eye.Y - camera.nearClipPlane, out var ground))
        {
            (_minX, _maxX) = (1f, 0f);
            return;
        }
        (_minX, _minZ, _maxX, _maxZ) = (ground.X, ground.Y, ground.Z, ground.W);
        float extent = MathF.Max(_maxX - _minX, _maxZ - _minZ);
        int size = SizeFor(extent, key.Item3);
        if (_target.Id == 0 || _target.Texture.Width != size)
        {
            Release();
            _target = Raylib.LoadRenderTexture(size, size);
            Raylib.SetTextureFilter(_target.Texture, TextureFilter.Bilinear);
        }
        var centre = new Vector3((_minX + _maxX) / 2f, eye.Y, (_minZ + _maxZ) / 2f);
        var viewMatrix = ViewMath.View(centre, Rotation.Euler(90f, 0f, 0f));
        var projection = ViewMath.Orthographic(extent / 2f, 1f, camera.nearClipPlane, far);
        _viewProjection = viewMatrix * projection;
        var view = new PassView(centre, viewMatrix, projection, true, CameraClearFlags.SolidColor, camera.backgroundColor, camera.cullingMask, 0, 0, size, size);
        Raylib.BeginTextureMode(_target);
        pass.Draw(view, world, size, size, CameraPass.Part.Static);
        Raylib.EndTextureMode();
    }

    /// <summary>The layer's side in pixels: twice the map's pixels per metre over <paramref name="extent"/>, within the cap.</summary>
    internal static int SizeFor(float extent, float pixelsPerMetre) => Math.Clamp((int)MathF.Ceiling(extent * pixelsPerMetre * 2f), 16, MaxSize);

    /// <summary>
    /// The ground extent (x, z) of the static meshes that reach below <paramref name="below"/> (the camera's near
    /// plane): boxes round the built-in shapes, spheres round meshes the game made. False when there are none.
    /// </summary>
    internal static bool GroundExtent(RenderWorld world, int mask, float below, out Vector4 extent)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        var meshes = world.meshes;
        for (int i = 0; i < meshes.Count; i++)
        {
            var m = meshes[i];
            if (!m.gameObject.isStatic || (mask & (1 << m.gameObject.layer)) == 0) continue;
            var world4 = m.transform.localToWorldMatrix;
            var (centre, radius, _) = CameraPass.Bounds(world4, m);
            var half = new Vector3(radius);
            if (m.mesh == null)
            {
                var h = PrimitiveMeshes.HalfExtents(m.primitive);
                half = new Vector3(
                    MathF.Abs(world4.M11) * h.X + MathF.Abs(world4.M21) * h.Y + MathF.Abs(world4.M31) * h.Z,
                    MathF.Abs(world4.M12) * h.X + MathF.Abs(world4.M22) * h.Y + MathF.Abs(world4.M32) * h.Z,
                    MathF.Abs(world4.M13) * h.X + MathF.Abs(world4.M23) * h.Y + MathF.Abs(world4.M33) * h.Z);
            }
            if (centre.Y - half.Y > below) continue;
            min = Vector2.Min(min, new Vector2(centre.X - half.X, centre.Z - half.Z));
            max = Vector2.Max(max, new Vector2(centre.X + half.X, centre.Z + half.Z));
        }
        extent = new Vector4(min, max.X, max.Y);
        return min.X <= max.X;
    }

    /// <summary>The kept picture as a quad below everything, in the pass's own view (which may turn with a car).</summary>
    public void Paint()
    {
        if (_target.Id == 0 || _minX > _maxX) return;
        Rlgl.DisableBackfaceCulling();
        Rlgl.SetTexture(_target.Texture.Id);
        Rlgl.Begin(Quads);
        Rlgl.Color4ub(255, 255, 255, 255);
        Corner(_minX, _minZ);
        Corner(_maxX, _minZ);
        Corner(_maxX, _maxZ);
        Corner(_minX, _maxZ);
        Rlgl.End();
        Rlgl.SetTexture(0);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
    }

    // Texture coordinates from where the layer's own view put the corner: GL stores the picture bottom row first.
    private void Corner(float x, float z)
    {
        var clip = Vector4.Transform(new Vector4(x, _floor, z, 1f), _viewProjection);
        Rlgl.TexCoord2f(clip.X * 0.5f + 0.5f, clip.Y * 0.5f + 0.5f);
        Rlgl.Vertex3f(x, _floor, z);
    }

    public void Release()
    {
        if (_target.Id != 0) Raylib.UnloadRenderTexture(_target);
        _target = default;
        _built = false;
    }
}
