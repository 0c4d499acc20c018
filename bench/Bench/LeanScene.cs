using Platform;
using Raylib_cs;

namespace Bench;

/// <summary>
/// A scene's frame drawn the cheapest plain way a hand-written Raylib program would: the scene is read once (its
/// cameras, shapes, sprites, sky and interface as they stand), then each frame every screen camera draws what is
/// in its view with instanced draws and the bench's own shaders, and the interface is replayed as plain calls,
/// a map picture being drawn straight into the frame as a clipped viewport where it shows (<see cref="LeanMap"/>;
/// a camera texture the interface does not show is not drawn). No object, component,
/// layout, cache or drawing code of the engine runs inside the frame. The scene holds still: the figure is the
/// cost of its picture. No particles: none of the measured scenes has any in its steady frame.
/// </summary>
internal sealed class LeanScene
{
    private readonly LeanGpu _gpu = new();
    private readonly List<(LeanPass Pass, Rect Area)> _screen = new();
    private readonly List<LeanMap> _maps = new();
    private readonly BareUi _ui;
    private readonly Action? _overlay;
    private readonly Action _views;
    private readonly bool _covered;
    private readonly int _width, _height;
    private RenderTexture2D _apart;
    private Raylib_cs.Shader _smooth;

    /// <summary><paramref name="overlay"/>: drawing of the bench's own that the engine does as an overlay too.</summary>
    public LeanScene(WindowHost host, Action? overlay = null)
    {
        _overlay = overlay;
        _views = DrawViews;
        (_width, _height) = (Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        var world = host.Engine.Module<RenderWorld>();
        var textures = host.Render.Textures;
        var look = QualityLook.Current;
        var mapCameras = new Dictionary<Texture, Camera>();
        foreach (var camera in world.cameras.OrderBy(c => c.depth))
        {
            if (camera.targetTexture is { } texture)
            {
                mapCameras[texture] = camera;
                continue;
            }
            var r = camera.rect;
            var pass = new LeanPass(_gpu, LeanView.Of(camera, world, look, r.width * _width / (r.height * _height)), world, textures);
            _screen.Add((pass, r));
            _covered |= r == new Rect(0, 0, 1, 1);
            Shapes += pass.Shapes;
        }
        DrawApart(host.Render.RenderScale, host.Render.EdgeFilter);
        _ui = new BareUi(host.Engine.Module<UiModule>(), textures, _height, (texture, area) =>
        {
            if (!mapCameras.Remove(texture, out var camera)) return null;
            var map = new LeanMap(_gpu, camera, world, textures, look, area.height);
            _maps.Add(map);
            Shapes += map.Shapes;
            return at => map.Draw(at, _width, _height);
        });
    }

    public int Shapes { get; private set; }

    public int UiCalls => _ui.Calls;

    /// <summary>Where the next frame is saved as a PNG, once.</summary>
    public string? ShotPath;

    public void Frame() => BenchFrame.Draw(_views, _overlay, _ui, ref ShotPath);

    private void DrawViews()
    {
        int w = _width, h = _height;
        if (_apart.Id != 0)
        {
            Raylib.BeginTextureMode(_apart);
            (w, h) = (_apart.Texture.Width, _apart.Texture.Height);
        }
        if (!_covered) Raylib.ClearBackground(Raylib_cs.Color.Black);
        foreach (var (pass, r) in _screen)
            pass.Draw((int)(r.x * w), (int)(r.y * h), (int)(r.width * w), (int)(r.height * h), w, h);
        if (_apart.Id == 0) return;
        Raylib.EndTextureMode();
        Rlgl.DisableColorBlend();
        if (_smooth.Id != 0) Raylib.BeginShaderMode(_smooth);
        Raylib.DrawTexturePro(_apart.Texture, new Rectangle(0, 0, w, -h), new Rectangle(0, 0, _width, _height), Vector2.Zero, 0f, Raylib_cs.Color.White);
        if (_smooth.Id != 0) Raylib.EndShaderMode();
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
    }

    /// <summary>Like the engine's frame: the 3D view drawn apart at its scale, and smoothed, when the engine's is.</summary>
    private void DrawApart(float scale, bool smooth)
    {
        if (scale >= 1f && !smooth) return;
        _apart = Raylib.LoadRenderTexture((int)MathF.Round(_width * scale), (int)MathF.Round(_height * scale));
        Raylib.SetTextureFilter(_apart.Texture, TextureFilter.Bilinear);
        if (!smooth) return;
        _smooth = Raylib.LoadShaderFromMemory(null, LeanShaders.Smooth);
        Raylib.SetShaderValue(_smooth, Raylib.GetShaderLocation(_smooth, "texel"), new Vector2(1f / _apart.Texture.Width, 1f / _apart.Texture.Height), ShaderUniformDataType.Vec2);
    }

    public void Unload()
    {
        foreach (var map in _maps) map.Unload();
        if (_apart.Id != 0) Raylib.UnloadRenderTexture(_apart);
        if (_smooth.Id != 0) Raylib.UnloadShader(_smooth);
        _gpu.Unload();
    }
}
