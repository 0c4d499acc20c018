using Platform;
using Raylib_cs;

namespace Bench;

/// <summary>
/// A top-down map camera of <see cref="LeanScene"/>, drawn straight into the frame where the interface shows its
/// picture: the still town (the static shapes) drawn once into a texture over its whole extent, at twice the
/// map's pixels per metre on screen, painted as one ground quad; what moves drawn over it each frame.
/// </summary>
internal sealed class LeanMap
{
    private const int MaxLayer = 1536;
    private readonly LeanPass _moving;
    private readonly RenderTexture2D _layer;
    private readonly Vector3[] _corners = new Vector3[4];
    private readonly Vector2[] _uv = new Vector2[4];

    public LeanMap(LeanGpu gpu, Camera camera, RenderWorld world, TextureCache textures, QualityLook look, float onScreenPixels)
    {
        var view = LeanView.Of(camera, world, look, (float)camera.targetTexture!.width / camera.targetTexture.height);
        _moving = new LeanPass(gpu, view, world, textures, still: false) { Underlay = PaintLayer };
        if (!StillExtent(gpu, world, view.Mask, out var min, out var max)) return;
        float extent = MathF.Max(max.X - min.X, max.Y - min.Y);
        int size = Math.Clamp((int)MathF.Ceiling(extent * onScreenPixels / (2f * camera.orthographicSize) * 2f), 16, MaxLayer);
        _layer = Raylib.LoadRenderTexture(size, size);
        Raylib.SetTextureFilter(_layer.Texture, TextureFilter.Bilinear);

        var centre = new Vector3((min.X + max.X) / 2f, view.Eye.Y, (min.Y + max.Y) / 2f);
        var top = LeanView.Of(camera, world, look, 1f);
        top.Eye = centre;
        top.View = ViewMath.View(centre, Rotation.Euler(90f, 0f, 0f));
        top.Projection = ViewMath.Orthographic(extent / 2f, 1f, camera.nearClipPlane, MathF.Min(camera.farClipPlane, look.drawDistance * 1.05f));
        var still = new LeanPass(gpu, top, world, textures, still: true, sprites: false);
        Raylib.BeginTextureMode(_layer);
        still.Draw(0, 0, size, size, size, size);
        Raylib.EndTextureMode();

        // Just above the far plane, under everything that moves; each corner where the still view put it.
        float y = view.Eye.Y - (MathF.Min(camera.farClipPlane, look.drawDistance * 1.05f) - 1f);
        Vector2[] ground = [new(min.X, min.Y), new(max.X, min.Y), new(max.X, max.Y), new(min.X, max.Y)];
        for (int i = 0; i < 4; i++)
        {
            _corners[i] = new Vector3(ground[i].X, y, ground[i].Y);
            var clip = Vector4.Transform(new Vector4(_corners[i], 1f), top.View * top.Projection);
            _uv[i] = new Vector2(clip.X * 0.5f + 0.5f, clip.Y * 0.5f + 0.5f);
        }
    }

    public int Shapes => _moving.Shapes;

    /// <summary>Into the frame at <paramref name="area"/> (window pixels, top-left origin).</summary>
    public void Draw(Rectangle area, int screenWidth, int screenHeight) =>
        _moving.Draw((int)area.X, screenHeight - (int)(area.Y + area.Height), (int)area.Width, (int)area.Height, screenWidth, screenHeight);

    private void PaintLayer()
    {
        if (_layer.Id != 0) BenchFrame.Quad(_layer.Texture.Id, _corners, _uv, Raylib_cs.Color.White);
    }

    /// <summary>The ground the static shapes cover, from boxes round them as placed.</summary>
    private static bool StillExtent(LeanGpu gpu, RenderWorld world, int mask, out Vector2 min, out Vector2 max)
    {
        (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (int i = 0; i < world.meshes.Count; i++)
        {
            var m = world.meshes[i];
            if (!m.gameObject.isStatic || (mask & (1 << m.gameObject.layer)) == 0) continue;
            var (centre, half) = gpu.Box(LeanGpu.FormOf(m), m.transform.localToWorldMatrix);
            (min, max) = (Vector2.Min(min, new Vector2(centre.X - half.X, centre.Z - half.Z)), Vector2.Max(max, new Vector2(centre.X + half.X, centre.Z + half.Z)));
        }
        return min.X <= max.X;
    }

    public void Unload()
    {
        if (_layer.Id != 0) Raylib.UnloadRenderTexture(_layer);
    }
}
